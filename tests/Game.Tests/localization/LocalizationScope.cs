using Slots.Engine.Hosting;
using Slots.Engine.Logging;
using Slots.Game.Data;
using Slots.Game.Services.Localization;

namespace Slots.Game.Tests.Localization;

/// <summary>
/// A fresh localization state for one test: English, the shipped term tables (or tables written
/// to a temporary folder) and the log lines written meanwhile.
/// </summary>
internal sealed class LocalizationScope : IDisposable
{
    private readonly Action<LogLevel, string> sink;
    private string? folder;

    public LocalizationScope()
    {
        GameState.Bind(HeadlessHost.Create().World);
        sink = (level, line) => Lines.Add((level, line));
        Log.AddSink(sink);
    }

    public List<(LogLevel Level, string Text)> Lines { get; } = [];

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

    public void Dispose()
    {
        Log.RemoveSink(sink);
        if (folder is not null)
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
