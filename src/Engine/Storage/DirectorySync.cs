using System.Runtime.InteropServices;

namespace Slots.Engine.Storage;

/// <summary>
/// Flushes a directory's entries to disk so a rename inside it survives a power cut. Done on Linux
/// through the C library; elsewhere the file system gives no such call to .NET and this does nothing.
/// </summary>
internal static partial class DirectorySync
{
    private const int ReadOnly = 0;
    private static bool unavailable = !OperatingSystem.IsLinux();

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
            var fd = Open(directory, ReadOnly);
            if (fd < 0)
            {
                problem = $"cannot open the directory (error {Marshal.GetLastPInvokeError()})";
                return false;
            }

            var result = Fsync(fd);
            var error = Marshal.GetLastPInvokeError();
            _ = Close(fd);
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

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Fsync(int fd);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int fd);
}
