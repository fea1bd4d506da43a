using Slots.Engine.Logging;

namespace Slots.Engine.Tests.Timing;

/// <summary>Collects the log lines written while it is alive (from any test running in parallel).</summary>
internal sealed class LogCapture : IDisposable
{
    private readonly List<(LogLevel Level, string Text)> lines = [];
    private readonly Action<LogLevel, string> sink;

    public LogCapture()
    {
        sink = (level, text) =>
        {
            lock (lines)
            {
                lines.Add((level, text));
            }
        };
        Log.AddSink(sink);
    }

    /// <summary>The number of lines at a level that contain a piece of text.</summary>
    public int Count(LogLevel level, string containing)
    {
        lock (lines)
        {
            var n = 0;
            foreach (var (l, text) in lines)
            {
                if (l == level && text.Contains(containing, StringComparison.Ordinal))
                {
                    n++;
                }
            }

            return n;
        }
    }

    public void Dispose() => Log.RemoveSink(sink);
}
