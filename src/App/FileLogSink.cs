using System.Globalization;
using System.Text;
using Slots.Engine.Logging;

namespace Slots.App;

/// <summary>
/// Appends every log line, timestamped, to a file, flushing each line. A file that cannot be
/// opened or written is given up with one line on standard error; the game never stops for it.
/// Warnings and errors are echoed to standard error as well, unless the caller turns that off.
/// Developer detail (debug lines) is left out.
/// </summary>
internal sealed class FileLogSink : IDisposable
{
    private readonly object gate = new();
    private readonly Action<LogLevel, string> sink;
    private readonly bool echoWarnings;
    private StreamWriter? writer;

    private FileLogSink(StreamWriter? writer, bool echoWarnings)
    {
        this.writer = writer;
        this.echoWarnings = echoWarnings;
        sink = Write;
        Log.AddSink(sink);
    }

    /// <summary>Attaches a sink writing to <paramref name="path"/>; lines still reach standard error when the file cannot be opened.</summary>
    public static FileLogSink Attach(string path, bool echoWarnings = true)
    {
        StreamWriter? writer = null;
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(folder))
            {
                Directory.CreateDirectory(folder);
            }

            var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
            writer = new StreamWriter(stream, new UTF8Encoding(false)) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Console.Error.WriteLine($"Log file {path} not writable ({e.Message}); logging to standard error.");
        }

        return new FileLogSink(writer, echoWarnings);
    }

    /// <summary>The line written for a message at a time.</summary>
    public static string Format(DateTime time, LogLevel level, string message) =>
        string.Create(CultureInfo.InvariantCulture, $"{time:yyyy-MM-dd HH:mm:ss.fff} [{level}] {message}");

    /// <inheritdoc />
    public void Dispose()
    {
        Log.RemoveSink(sink);
        lock (gate)
        {
            writer?.Dispose();
            writer = null;
        }
    }

    private void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Debug)
        {
            return;
        }

        var line = Format(DateTime.Now, level, message);
        lock (gate)
        {
            if (writer == null || (echoWarnings && level >= LogLevel.Warning))
            {
                Console.Error.WriteLine(line);
            }

            if (writer == null)
            {
                return;
            }

            try
            {
                writer.WriteLine(line);
            }
            catch (Exception e) when (e is IOException or ObjectDisposedException)
            {
                Console.Error.WriteLine($"Log file no longer writable ({e.Message}); logging to standard error.");
                writer = null;
            }
        }
    }
}
