using System.Runtime.InteropServices;

namespace Slots.Engine.Raylib;

/// <summary>
/// Keeps the ALSA library's own error lines ("ALSA lib confmisc.c… cannot find card '0'") off the
/// terminal: on a machine without a sound card it prints dozens while the audio device is probed.
/// The game's log says in one line of its own that it plays silently.
/// </summary>
internal static unsafe partial class AlsaMessages
{
    /// <summary>Routes ALSA's error lines to a handler that drops them; false where there is no ALSA.</summary>
    public static bool Silence()
    {
        if (!OperatingSystem.IsLinux())
        {
            return false;
        }

        try
        {
            return SetErrorHandler(&Drop) == 0;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    // ALSA calls the handler with printf-style arguments after these five; they are never read.
    [UnmanagedCallersOnly]
    private static void Drop(byte* file, int line, byte* function, int error, byte* format)
    {
    }

    [LibraryImport("libasound.so.2", EntryPoint = "snd_lib_error_set_handler")]
    private static partial int SetErrorHandler(delegate* unmanaged<byte*, int, byte*, int, byte*, void> handler);
}
