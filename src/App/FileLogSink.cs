using System.Globalization;
using System.Text;
using Slots.Engine.Logging;
using Slots.Engine.Storage;

namespace Slots.App;

/// <summary>
/// Appends every log line, timestamped, to an owner-only file, flushing each line; the file is
/// rotated when it reaches a few megabytes (<see cref="FileRotation"/>). A file that cannot be
/// opened or written is given up with one line on standard error; the game never stops for it.
/// Warnings and errors are echoed to standard error as well, unless the caller turns that off.
/// Developer detail (debug lines) is left out.
/// </summary>
internal sealed class FileLogSink : IDisposable
{
    private readonly object gate = new();
    private readonly Action<LogLevel, string> sink;
    private readonly bool echoWarnings;
    private readonly string path;
    private readonly long maxBytes;
    private StreamWriter? writer;

    private FileLogSink(string path, long maxBytes, bool echoWarnings)
    {
        this.path = path;
        this.maxBytes = maxBytes;
        this.echoWarnings = echoWarnings;
        writer = Open();
        sink = Write;
        Log.AddSink(sink);
    }

    /// <summary>
    /// Attaches a sink writing to <paramref name="path"/>, rotated at <paramref name="maxBytes"/>;
    /// lines still reach standard error when the file cannot be opened.
    /// </summary>
    public static FileLogSink Attach(string path, bool echoWarnings = true, long maxBytes = FileRotation.DefaultMaxBytes) =>
        new(path, maxBytes, echoWarnings);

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

    private StreamWriter? Open()
    {
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(folder))
            {
                OwnerOnly.CreateDirectory(folder);
            }

            FileRotation.RotateIfFull(path, maxBytes);
            return new StreamWriter(OwnerOnly.OpenWrite(path, FileMode.Append, FileShare.ReadWrite), new UTF8Encoding(false)) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Console.Error.WriteLine($"Log file {path} not writable ({e.Message}); logging to standard error.");
            return null;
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
                if (writer.BaseStream.Length >= maxBytes)
                {
                    writer.Dispose();
                    writer = Open();
                }
            }
            catch (Exception e) when (e is IOException or ObjectDisposedException)
            {
                Console.Error.WriteLine($"Log file no longer writable ({e.Message}); logging to standard error.");
                writer = null;
            }
        }
    }
}
