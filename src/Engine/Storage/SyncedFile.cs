using System.Runtime.InteropServices;

namespace Slots.Engine.Storage;

/// <summary>
/// Whole-file replacements and appends that reach the disk, for files of the player's data. On
/// Linux they go straight through the C library and allocate nothing on the managed heap, so a
/// save point makes no garbage; elsewhere they go through .NET's file streams. Files they create
/// are owner-only. A failure throws an <see cref="IOException"/> (or the
/// <see cref="UnauthorizedAccessException"/> of .NET) naming the file and the reason.
/// </summary>
public static class SyncedFile
{
    private const int OwnerReadWrite = 0x180;
    private static bool native = Libc.Available;

    /// <summary>
    /// Writes <paramref name="content"/> to <paramref name="temp"/> and flushes it to the disk,
    /// then renames it over <paramref name="path"/>; with <paramref name="backup"/>, an existing
    /// <paramref name="path"/> is kept under that name first. After a crash at any moment
    /// <paramref name="path"/> holds either the old or the new content, never part of one.
    /// </summary>
    public static void Replace(string path, string temp, string? backup, ReadOnlySpan<byte> content)
    {
        if (native)
        {
            try
            {
                NativeReplace(path, temp, backup, content);
                return;
            }
            catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
            {
                native = false;
            }
        }

        ManagedReplace(path, temp, backup, content);
    }

    /// <summary>
    /// Appends <paramref name="content"/> to <paramref name="path"/> in one write, creating the
    /// file when missing, and flushes it to the disk when <paramref name="flushToDisk"/>.
    /// </summary>
    public static void Append(string path, ReadOnlySpan<byte> content, bool flushToDisk)
    {
        if (native)
        {
            try
            {
                NativeAppend(path, content, flushToDisk);
                return;
            }
            catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
            {
                native = false;
            }
        }

        ManagedAppend(path, content, flushToDisk);
    }

    /// <summary><see cref="Replace"/> through the C library.</summary>
    internal static void NativeReplace(string path, string temp, string? backup, ReadOnlySpan<byte> content)
    {
        var fd = Libc.Open(temp, Libc.WriteOnly | Libc.Create | Libc.Truncate | Libc.CloseOnExec, OwnerReadWrite);
        if (fd < 0)
        {
            throw Failure(temp, "cannot be created");
        }

        try
        {
            WriteAll(fd, temp, content);
            if (Libc.Fsync(fd) != 0)
            {
                throw Failure(temp, "cannot be flushed to the disk");
            }
        }
        finally
        {
            _ = Libc.Close(fd);
        }

        if (backup != null && Libc.Access(path, Libc.Exists) == 0)
        {
            KeepAs(path, backup);
        }

        if (Libc.Rename(temp, path) != 0)
        {
            throw Failure(path, "cannot be replaced");
        }
    }

    /// <summary><see cref="Replace"/> through .NET's file streams.</summary>
    internal static void ManagedReplace(string path, string temp, string? backup, ReadOnlySpan<byte> content)
    {
        using (var stream = OwnerOnly.OpenWrite(temp, FileMode.Create, bufferSize: 0))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        if (backup != null && File.Exists(path))
        {
            File.Replace(temp, path, backup, ignoreMetadataErrors: true);
        }
        else
        {
            File.Move(temp, path, overwrite: true);
        }
    }

    /// <summary><see cref="Append"/> through the C library.</summary>
    internal static void NativeAppend(string path, ReadOnlySpan<byte> content, bool flushToDisk)
    {
        var fd = Libc.Open(path, Libc.WriteOnly | Libc.Create | Libc.Append | Libc.CloseOnExec, OwnerReadWrite);
        if (fd < 0)
        {
            throw Failure(path, "cannot be opened");
        }

        try
        {
            WriteAll(fd, path, content);
            if (flushToDisk && Libc.Fsync(fd) != 0)
            {
                throw Failure(path, "cannot be flushed to the disk");
            }
        }
        finally
        {
            _ = Libc.Close(fd);
        }
    }

    /// <summary><see cref="Append"/> through .NET's file streams.</summary>
    internal static void ManagedAppend(string path, ReadOnlySpan<byte> content, bool flushToDisk)
    {
        using var stream = OwnerOnly.OpenWrite(path, FileMode.Append, FileShare.ReadWrite, bufferSize: 0);
        stream.Write(content);
        stream.Flush(flushToDisk);
    }

    /// <summary>Writes all of <paramref name="content"/>, going on after a short or interrupted write.</summary>
    private static unsafe void WriteAll(int fd, string path, ReadOnlySpan<byte> content)
    {
        fixed (byte* start = content)
        {
            nint done = 0;
            while (done < content.Length)
            {
                var written = Libc.Write(fd, start + done, content.Length - done);
                if (written > 0)
                {
                    done += written;
                }
                else if (written == 0 || Marshal.GetLastPInvokeError() != Libc.Interrupted)
                {
                    throw Failure(path, "cannot be written");
                }
            }
        }
    }

    /// <summary>
    /// Makes <paramref name="backup"/> a second name of the file at <paramref name="path"/>, in
    /// place of what it held; a copy where the file system has no second names.
    /// </summary>
    private static void KeepAs(string path, string backup)
    {
        if (Libc.Unlink(backup) != 0 && Marshal.GetLastPInvokeError() != Libc.NoEntry)
        {
            throw Failure(backup, "cannot be removed");
        }

        if (Libc.Link(path, backup) != 0)
        {
            File.Copy(path, backup, overwrite: true);
        }
    }

    private static IOException Failure(string path, string what)
    {
        var error = Marshal.GetLastPInvokeError();
        return new IOException($"{path} {what}: {Marshal.GetPInvokeErrorMessage(error)} (error {error})");
    }
}
