using Slots.Engine.Logging;
using Slots.Game.Data;

namespace Slots.Game.Tests.Data;

/// <summary>
/// A fresh game state for one data test: a new player's save document, a seeded generator, the
/// shipped tables (or a temporary table folder) and the log lines written meanwhile.
/// </summary>
internal sealed class DataWorld : TestWorld
{
    private string? folder;

    public DataWorld(int seed = 11)
        : base(new TestWorldOptions { Seed = seed, Start = new DateTime(2025, 3, 7, 14, 5, 9, DateTimeKind.Local) })
    {
    }

    public IReadOnlyList<(LogLevel Level, string Text)> Lines => Log.Lines;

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

    protected override void Dispose(bool disposing)
    {
        if (disposing && folder is not null && Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }

        base.Dispose(disposing);
    }
}
