using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Slots.Engine.Logging;

namespace Slots.Game.Data;

/// <summary>
/// Loads the game's data tables by resource path ("Datas/SlotReward" is the JSON file
/// Resources/Datas/SlotReward.json beside the game) on first use and keeps each for the run of the bound world.
/// A missing or unreadable file is logged and behaves as an empty table.
/// </summary>
public static class DataTables
{
    /// <summary>The folder that holds the "Datas" folder of the tables shipped with the game.</summary>
    public static string DefaultRoot => Path.Combine(AppContext.BaseDirectory, "Resources");

    /// <summary>The folder the tables are read from; <see cref="DefaultRoot"/> unless changed.</summary>
    internal static string Root
    {
        get => TableCache.Current.Root;
        set => TableCache.Current.Root = value;
    }

    /// <summary>The file of a table's resource path.</summary>
    public static string FileOf(string resourcePath) => Path.Combine(Root, resourcePath + ".json");

    /// <summary>The table at a resource path, read from its file the first time and kept for the run.</summary>
    internal static T Get<T>(string resourcePath, JsonTypeInfo<T> typeInfo)
        where T : class, new()
    {
        var loaded = TableCache.Current.Loaded;
        if (loaded.TryGetValue(resourcePath, out var cached) && cached is T table)
        {
            return table;
        }

        var read = Read(resourcePath, typeInfo);
        loaded[resourcePath] = read;
        return read;
    }

    /// <summary>Reads a table file; on any failure logs the file and the reason and returns an empty table.</summary>
    internal static T Read<T>(string resourcePath, JsonTypeInfo<T> typeInfo)
        where T : class, new()
    {
        var file = FileOf(resourcePath);
        try
        {
            using var stream = File.OpenRead(file);
            if (JsonSerializer.Deserialize(stream, typeInfo) is { } table)
            {
                return table;
            }

            Log.Error($"[DataTables] table file holds no table: {file}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or NotSupportedException)
        {
            Log.Error($"[DataTables] cannot read table file {file}: {e.Message}");
        }

        return new T();
    }

    /// <summary>Makes <paramref name="table"/> the table of a resource path for the rest of the run.</summary>
    internal static void Use<T>(string resourcePath, T table)
        where T : class => TableCache.Current.Loaded[resourcePath] = table;
}
