using System.Text;
using Slots.Engine.Logging;

namespace Slots.App.Simulation;

/// <summary>
/// The log file of one simulated game. Games run side by side on their own threads, so one sink
/// on the engine log hands each line to the file of the game whose flow of control wrote it.
/// Debug lines are left out, as in the program's own log.
/// </summary>
internal sealed class RunLog : IDisposable
{
    private static readonly AsyncLocal<RunLog?> Current = new();
    private static readonly Lazy<bool> Attached = new(static () =>
    {
        Log.AddSink(static (level, text) => Current.Value?.Write(level, text));
        return true;
    });

    private readonly object gate = new();
    private readonly StreamWriter writer;
    private bool closed;

    private RunLog(string path)
    {
        writer = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite), new UTF8Encoding(false));
    }

    /// <summary>Opens the log file of the game run on the calling flow of control.</summary>
    public static RunLog Open(string path)
    {
        _ = Attached.Value;
        var log = new RunLog(path);
        Current.Value = log;
        return log;
    }

    /// <inheritdoc />
    public void Dispose()
    {
        if (ReferenceEquals(Current.Value, this))
        {
            Current.Value = null;
        }

        lock (gate)
        {
            closed = true;
            writer.Dispose();
        }
    }

    private void Write(LogLevel level, string text)
    {
        if (level == LogLevel.Debug)
        {
            return;
        }

        lock (gate)
        {
            if (!closed)
            {
                writer.WriteLine(FileLogSink.Format(DateTime.Now, level, text));
            }
        }
    }
}
