using Slots.Engine.Logging;
using Slots.Engine.Scene;
using Slots.Engine.Timing;
using Slots.Game.Data;

namespace Slots.Game.Tests.Data;

/// <summary>
/// A fresh game state for one data test: a new player's save document, a seeded generator, the
/// shipped tables (or a temporary table folder) and the log lines written meanwhile.
/// </summary>
internal sealed class DataScope : IDisposable
{
    private readonly Action<LogLevel, string> sink;
    private string? folder;

    public DataScope(int seed = 11)
    {
        GameState.Bind(new World(new ManualClock(new DateTime(2025, 3, 7, 14, 5, 9, DateTimeKind.Local)), new GameRandom(seed)));
        sink = (level, line) => Lines.Add((level, line));
        Log.AddSink(sink);
    }

    public List<(LogLevel Level, string Text)> Lines { get; } = [];

    /// <summary>Reads tables from a new empty temporary folder instead of the shipped ones.</summary>
    public void UseTableFolder()
    {
        folder = Path.Combine(Path.GetTempPath(), "slots-data-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(folder, "Datas"));
        DataTables.Root = folder;
    }

    /// <summary>Writes a table file at a resource path of the temporary folder.</summary>
    public string WriteTable(string resourcePath, string text)
    {
        var file = DataTables.FileOf(resourcePath);
        File.WriteAllText(file, text);
        return file;
    }

    /// <summary>A new file path in a temporary folder.</summary>
    public string TempFile(string name)
    {
        if (folder is null)
        {
            UseTableFolder();
        }

        return Path.Combine(folder!, name);
    }

    public void Dispose()
    {
        Log.RemoveSink(sink);
        if (folder is not null)
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
