using Slots.Engine.Logging;

namespace Slots.Engine.Tests;

/// <summary>
/// Collects the engine log lines written while it is alive. Tests run in parallel and the log is
/// shared, so lines of other tests arrive too: ask for something unique to the test.
/// </summary>
public sealed class LogCapture : IDisposable
{
    private readonly List<(LogLevel Level, string Text)> lines = [];

    public LogCapture() => Log.AddSink(Collect);

    /// <summary>Lines at a level that contain a piece of text.</summary>
    public List<string> Lines(LogLevel level, string containing)
    {
        lock (lines)
        {
            return [.. lines.Where(l => l.Level == level && l.Text.Contains(containing, StringComparison.Ordinal)).Select(l => l.Text)];
        }
    }

    /// <summary>The number of lines at a level that contain a piece of text.</summary>
    public int Count(LogLevel level, string containing) => Lines(level, containing).Count;

    /// <summary>Whether any line, at any level, contains a piece of text.</summary>
    public bool Any(string containing)
    {
        lock (lines)
        {
            return lines.Exists(l => l.Text.Contains(containing, StringComparison.Ordinal));
        }
    }

    public void Dispose() => Log.RemoveSink(Collect);

    private void Collect(LogLevel level, string text)
    {
        lock (lines)
        {
            lines.Add((level, text));
        }
    }
}
