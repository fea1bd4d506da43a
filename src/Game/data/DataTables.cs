using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Slots.Engine.Logging;

namespace Slots.Game.Data;

/// <summary>
/// Loads the game's data tables by resource path ("Datas/SlotReward" is the JSON file
/// Resources/Datas/SlotReward.json beside the game) on first use and keeps each for the run.
/// A missing or unreadable file is logged and behaves as an empty table.
/// </summary>
public static class DataTables
{
    private static readonly Dictionary<string, object> Loaded = new(StringComparer.Ordinal);

    /// <summary>The folder that holds the "Datas" folder of the tables shipped with the game.</summary>
    public static string DefaultRoot => Path.Combine(AppContext.BaseDirectory, "Resources");

    /// <summary>The folder the tables are read from; <see cref="DefaultRoot"/> unless changed.</summary>
    internal static string Root { get; set; } = DefaultRoot;

    /// <summary>The file of a table's resource path.</summary>
    public static string FileOf(string resourcePath) => Path.Combine(Root, resourcePath + ".json");

    /// <summary>The table at a resource path, read from its file the first time and kept for the run.</summary>
    internal static T Get<T>(string resourcePath, JsonTypeInfo<T> typeInfo)
        where T : class, new()
    {
        if (Loaded.TryGetValue(resourcePath, out var cached) && cached is T table)
        {
            return table;
        }

        var loaded = Read(resourcePath, typeInfo);
        Loaded[resourcePath] = loaded;
        return loaded;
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
        where T : class => Loaded[resourcePath] = table;

    /// <summary>Forgets every loaded table and reads from the shipped folder again, for a fresh game world.</summary>
    internal static void Reset()
    {
        Loaded.Clear();
        Root = DefaultRoot;
    }
}
