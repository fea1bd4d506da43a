using Slots.Engine.Logging;

namespace Slots.Engine.Tests.UI;

/// <summary>Collects the log lines written while it is alive (from any test running in parallel).</summary>
internal sealed class LogCapture : IDisposable
{
    private readonly List<string> lines = [];
    private readonly Action<LogLevel, string> sink;

    public LogCapture()
    {
        sink = (_, text) =>
        {
            lock (lines)
            {
                lines.Add(text);
            }
        };
        Log.AddSink(sink);
    }

    public bool Any(string containing)
    {
        lock (lines)
        {
            return lines.Exists(l => l.Contains(containing, StringComparison.Ordinal));
        }
    }

    public void Dispose() => Log.RemoveSink(sink);
}
