using System.Runtime.InteropServices;

namespace Slots.Engine.Storage;

/// <summary>
/// Flushes a directory's entries to disk so a rename inside it survives a power cut. Done on Linux
/// through the C library; elsewhere the file system gives no such call to .NET and this does nothing.
/// </summary>
internal static class DirectorySync
{
    private static bool unavailable = !Libc.Available;

    /// <summary>Flushes the directory; false (with the reason) when the system refused.</summary>
    public static bool TryFlush(string directory, out string problem)
    {
        problem = string.Empty;
        if (unavailable)
        {
            return true;
        }

        try
        {
            var fd = Libc.Open(directory, Libc.ReadOnly, 0);
            if (fd < 0)
            {
                problem = $"cannot open the directory (error {Marshal.GetLastPInvokeError()})";
                return false;
            }

            var result = Libc.Fsync(fd);
            var error = Marshal.GetLastPInvokeError();
            _ = Libc.Close(fd);
            if (result != 0)
            {
                problem = $"fsync of the directory failed (error {error})";
                return false;
            }

            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            unavailable = true;
            return true;
        }
    }
}
