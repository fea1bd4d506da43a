using System.Buffers;
using System.Text;
using Slots.Engine.Logging;
using Slots.Engine.Storage;

namespace Slots.Game.Services.Tracking;

/// <summary>
/// A text file of one JSON document per line, owner-only. Appended lines wait in memory and go out
/// together in one write when <see cref="Flush"/> is called (at the game's save points) or when
/// <see cref="MaxWaitingLines"/> have gathered, so a crash loses at most the lines since the last
/// write and never leaves half a batch: a batch is one write of whole lines. A journal is rotated
/// when it reaches a few megabytes. The whole file can be replaced crash-safely (a temporary file
/// flushed to disk, then renamed over the old one), so a reader after a crash finds either the old
/// or the new content. A failed write is logged, its lines stay waiting, and the caller carries on.
/// </summary>
internal sealed class JsonLinesFile
{
    /// <summary>The most lines that wait in memory before they are written without a save point.</summary>
    public const int MaxWaitingLines = 256;

    private static readonly Encoding Utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
    private readonly ArrayBufferWriter<byte> waiting = new(4096);
    private readonly bool durable;
    private readonly bool rotates;
    private readonly string tempPath;
    private int waitingLines;
    private bool unsynced;
    private long? length;

    /// <summary>
    /// Creates the file handle; <paramref name="durable"/> flushes to the disk also the batches
    /// written because they were full, <paramref name="rotates"/> keeps a journal to a few
    /// megabytes and three older copies.
    /// </summary>
    public JsonLinesFile(string path, bool durable, bool rotates = false)
    {
        Path = path;
        tempPath = path + ".tmp";
        this.durable = durable;
        this.rotates = rotates;
        length = rotates ? LengthOnDisk(path) : null;
    }

    /// <summary>Full path of the file.</summary>
    public string Path { get; }

    /// <summary>Lines appended and not yet written.</summary>
    public int WaitingLines => waitingLines;

    /// <summary>Adds one line at the end, written with the next batch; false (logged) when a full batch could not be written.</summary>
    public bool Append(string line)
    {
        Add(line);
        return waitingLines < MaxWaitingLines || Write(durable);
    }

    /// <summary>Writes the waiting lines in one write and flushes the file to the disk; false (logged) when it could not.</summary>
    public bool Flush() => Write(flushToDisk: true);

    /// <summary>
    /// Reads every complete line into <paramref name="into"/>. False when the file ends inside a
    /// line (a write cut short), which is left out.
    /// </summary>
    public bool ReadLines(List<string> into)
    {
        string text;
        try
        {
            if (!File.Exists(Path))
            {
                return true;
            }

            text = File.ReadAllText(Path, Utf8);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[Tracking] {Path} cannot be read: {e.Message}");
            return true;
        }

        var lines = text.Split('\n');
        var complete = lines.Length - 1;
        for (var i = 0; i < complete; i++)
        {
            if (lines[i].Length > 0)
            {
                into.Add(lines[i]);
            }
        }

        return lines[^1].Length == 0;
    }

    /// <summary>
    /// Replaces the whole file with <paramref name="lines"/>, which take the place of the lines
    /// waiting too; false (logged) when it could not.
    /// </summary>
    public bool Replace(List<string> lines)
    {
        waiting.ResetWrittenCount();
        foreach (var line in lines)
        {
            Add(line);
        }

        try
        {
            SyncedFile.Replace(Path, tempPath, backup: null, waiting.WrittenSpan);
            length = waiting.WrittenCount;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[Tracking] {Path} not replaced: {e.Message}");
            return false;
        }
        finally
        {
            waiting.ResetWrittenCount();
            waitingLines = 0;
        }
    }

    /// <summary>The length of the file, 0 when there is none, or null when it cannot be told.</summary>
    private static long? LengthOnDisk(string path)
    {
        try
        {
            var file = new FileInfo(path);
            return file.Exists ? file.Length : 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return null;
        }
    }

    /// <summary>Puts one line and its line end at the end of the waiting bytes.</summary>
    private void Add(string line)
    {
        var span = waiting.GetSpan(Utf8.GetMaxByteCount(line.Length) + 1);
        var size = Utf8.GetBytes(line, span);
        span[size++] = (byte)'\n';
        waiting.Advance(size);
        waitingLines++;
    }

    private bool Write(bool flushToDisk)
    {
        if (waiting.WrittenCount == 0 && !(flushToDisk && unsynced))
        {
            return true;
        }

        try
        {
            // The length is known from the opening and counted with each write, so the file is looked at only when it may be full.
            if (rotates && waiting.WrittenCount > 0 && !(length < FileRotation.DefaultMaxBytes))
            {
                FileRotation.RotateIfFull(Path);
            }

            SyncedFile.Append(Path, waiting.WrittenSpan, flushToDisk);
            length += waiting.WrittenCount;
            unsynced = !flushToDisk;
            waiting.ResetWrittenCount();
            waitingLines = 0;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[Tracking] {Path} not written: {e.Message}");
            return false;
        }
    }
}
