using Slots.Engine.Logging;

namespace Slots.Engine.Tests.Storage;

/// <summary>Collects the engine log lines written while it is alive.</summary>
public sealed class LogCapture : IDisposable
{
    private readonly List<(LogLevel Level, string Message)> lines = [];

    public LogCapture() => Log.AddSink(Collect);

    /// <summary>Lines at a level that mention a text (tests run in parallel, so filter by something unique).</summary>
    public List<string> Lines(LogLevel level, string mentioning)
    {
        lock (lines)
        {
            return [.. lines.Where(l => l.Level == level && l.Message.Contains(mentioning, StringComparison.Ordinal)).Select(l => l.Message)];
        }
    }

    public void Dispose() => Log.RemoveSink(Collect);

    private void Collect(LogLevel level, string message)
    {
        lock (lines)
        {
            lines.Add((level, message));
        }
    }
}
