using System.Runtime.InteropServices;

namespace Slots.Engine.Raylib;

/// <summary>
/// Checks that a window can be opened before raylib tries: on Linux raylib's window library needs
/// an X display, and raylib does not survive failing to find one. The probe keeps its connection
/// open until disposed, so an X server that resets when its last client leaves (Xvfb does) cannot
/// reset between the probe and the window opening.
/// </summary>
internal sealed partial class DisplayProbe : IDisposable
{
    private const string X11 = "libX11.so.6";
    private IntPtr display;

    private DisplayProbe(IntPtr display, string? problem)
    {
        this.display = display;
        Problem = problem;
    }

    /// <summary>Why no window can be opened, or null when a display is there.</summary>
    public string? Problem { get; }

    /// <summary>Connects to the display the window will open on.</summary>
    public static DisplayProbe Connect()
    {
        if (!OperatingSystem.IsLinux())
        {
            return new DisplayProbe(IntPtr.Zero, null);
        }

        var name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name))
        {
            return new DisplayProbe(IntPtr.Zero, "No display: DISPLAY is not set (run under a desktop session, or under xvfb-run -a).");
        }

        try
        {
            var display = XOpenDisplay(IntPtr.Zero);
            return display == IntPtr.Zero
                ? new DisplayProbe(IntPtr.Zero, $"Cannot connect to the X display '{name}'.")
                : new DisplayProbe(display, null);
        }
        catch (DllNotFoundException)
        {
            return new DisplayProbe(IntPtr.Zero, "The X11 client library (libX11.so.6) is not installed.");
        }
    }

    /// <summary>Closes the probe's own connection.</summary>
    public void Dispose()
    {
        if (display != IntPtr.Zero)
        {
            _ = XCloseDisplay(display);
            display = IntPtr.Zero;
        }
    }

    [LibraryImport(X11)]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(IntPtr display);
}
