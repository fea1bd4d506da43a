using System.Buffers;
using System.Text;
using Slots.Engine.Logging;
using Slots.Engine.Storage;

namespace Slots.Game.Services.Tracking;

/// <summary>
/// A text file of one JSON document per line, owner-only. Lines are appended (a journal is rotated
/// when it reaches a few megabytes); the whole file can be replaced crash-safely (a temporary file
/// flushed to disk, then renamed over the old one), so a reader after a crash finds either the old
/// or the new content. A failed write is logged and the caller carries on.
/// </summary>
internal sealed class JsonLinesFile
{
    private static readonly Encoding Utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
    private readonly bool durable;
    private readonly bool rotates;

    /// <summary>
    /// Creates the file handle; <paramref name="durable"/> flushes each append to the disk,
    /// <paramref name="rotates"/> keeps a journal to a few megabytes and three older copies.
    /// </summary>
    public JsonLinesFile(string path, bool durable, bool rotates = false)
    {
        Path = path;
        this.durable = durable;
        this.rotates = rotates;
    }

    /// <summary>Full path of the file.</summary>
    public string Path { get; }

    /// <summary>Adds one line at the end; false (logged) when it could not be written.</summary>
    public bool Append(string line)
    {
        try
        {
            if (rotates)
            {
                FileRotation.RotateIfFull(Path);
            }

            // The line and its line feed go out in one write from a pooled buffer, through a stream
            // without a buffer of its own, so an event costs little more than the file handle.
            var bytes = ArrayPool<byte>.Shared.Rent(Utf8.GetMaxByteCount(line.Length) + 1);
            try
            {
                var length = Utf8.GetBytes(line, bytes);
                bytes[length++] = (byte)'\n';
                using var stream = OwnerOnly.OpenWrite(Path, FileMode.Append, FileShare.ReadWrite, bufferSize: 0);
                stream.Write(bytes, 0, length);
                stream.Flush(durable);
                return true;
            }
            finally
            {
                ArrayPool<byte>.Shared.Return(bytes);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[Tracking] {Path} not written: {e.Message}");
            return false;
        }
    }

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

    /// <summary>Replaces the whole file with <paramref name="lines"/>; false (logged) when it could not.</summary>
    public bool Replace(List<string> lines)
    {
        var temp = Path + ".tmp";
        try
        {
            using (var stream = OwnerOnly.OpenWrite(temp, FileMode.Create))
            {
                foreach (var line in lines)
                {
                    stream.Write(Utf8.GetBytes(line + "\n"));
                }

                stream.Flush(flushToDisk: true);
            }

            File.Move(temp, Path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[Tracking] {Path} not replaced: {e.Message}");
            return false;
        }
    }
}
