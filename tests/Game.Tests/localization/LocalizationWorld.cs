using Slots.Engine.Logging;
using Slots.Game.Data;
using Slots.Game.Services.Localization;

namespace Slots.Game.Tests.Localization;

/// <summary>
/// A fresh localization state for one test: English, the shipped term tables (or tables written
/// to a temporary folder) and the log lines written meanwhile.
/// </summary>
internal sealed class LocalizationWorld : TestWorld
{
    private string? folder;

    public IReadOnlyList<(LogLevel Level, string Text)> Lines => Log.Lines;

    /// <summary>Reads the term tables from a new temporary folder holding the given tables by language.</summary>
    public void UseTables(params (string Language, string Json)[] tables)
    {
        folder = Path.Combine(Path.GetTempPath(), "slots-terms-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(folder, "Localization"));
        DataTables.Root = folder;
        foreach (var (language, json) in tables)
        {
            File.WriteAllText(DataTables.FileOf(LocalizationManager.ResourcePathOf(language)!), json);
        }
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
