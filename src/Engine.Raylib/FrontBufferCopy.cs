using System.Runtime.InteropServices;

namespace Slots.Engine.Raylib;

/// <summary>
/// Shows a frame by copying the window's back buffer to the screen without swapping buffers
/// (GLX_MESA_copy_sub_buffer, which Mesa's drivers offer, the software one included). The back
/// buffer is then never swapped away and keeps the last picture exactly, so a frame only has to
/// draw what changed. Copying the whole buffer every frame also repaints whatever the desktop
/// uncovered. Only a software renderer uses it: there every pixel drawn costs the CPU, while on a
/// graphics card a redraw is cheap and the copy, which does not wait for the display's refresh,
/// could tear. Null from <see cref="TryOpen"/> when the GL is hardware or has no such copy.
/// </summary>
internal sealed unsafe partial class FrontBufferCopy
{
    private const string Gl = "libGL.so.1";
    private const int GlxScreen = 0x800C;
    private const string Extension = "GLX_MESA_copy_sub_buffer";
    private const uint GlRenderer = 0x1F01;
    private const string X11 = "libX11.so.6";
    private const byte ShmPutImage = 3;
    private const byte BadValue = 2;

    /// <summary>Frames swapped and drawn whole at a new window size or after a refused copy.</summary>
    private const int SettleFrames = 4;
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast", "Software Rasterizer"];
    private static delegate* unmanaged<IntPtr, XErrorEvent*, int> previousHandler;
    private static int shmMajor = -1;
    private static int refused;

    private readonly IntPtr display;
    private readonly IntPtr drawable;
    private readonly delegate* unmanaged<IntPtr, IntPtr, int, int, int, int, void> copySubBuffer;
    private int shownWidth;
    private int shownHeight;
    private int waitFrames;

    private FrontBufferCopy(IntPtr display, IntPtr drawable, IntPtr copySubBuffer)
    {
        this.display = display;
        this.drawable = drawable;
        this.copySubBuffer = (delegate* unmanaged<IntPtr, IntPtr, int, int, int, int, void>)copySubBuffer;
    }

    /// <summary>The copy for the window whose GL context is current, or null when its GL is hardware or cannot copy without a swap.</summary>
    public static FrontBufferCopy? TryOpen()
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }

        try
        {
            var display = glXGetCurrentDisplay();
            var drawable = glXGetCurrentDrawable();
            var context = glXGetCurrentContext();
            var screen = 0;
            if (display == IntPtr.Zero || drawable == IntPtr.Zero || context == IntPtr.Zero
                || glXQueryContext(display, context, GlxScreen, &screen) != 0)
            {
                return null;
            }

            if (!IsSoftware())
            {
                return null;
            }

            // The dispatcher hands out an entry point for any name: only the extension list tells whether it works.
            var extensions = Marshal.PtrToStringAnsi(glXQueryExtensionsString(display, screen)) ?? string.Empty;
            if (!extensions.Split(' ').Contains(Extension))
            {
                return null;
            }

            var entry = glXGetProcAddressARB("glXCopySubBufferMESA"u8);
            if (entry == IntPtr.Zero)
            {
                return null;
            }

            WatchRefusals(display);
            return previousHandler == null ? null : new FrontBufferCopy(display, drawable, entry);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>True when the GL whose context is current draws on the CPU (one of Mesa's software renderers).</summary>
    public static bool IsSoftware()
    {
        if (!OperatingSystem.IsLinux())
        {
            return false;
        }

        try
        {
            var renderer = Marshal.PtrToStringAnsi(glGetString(GlRenderer)) ?? string.Empty;
            return SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    /// <summary>
    /// Shows the back buffer of a window of the given size; the back buffer keeps its pixels. False,
    /// with nothing copied, for the first frames after the window changes size and after the X
    /// server refused a copy: the driver's buffers follow a new window size a few frames late, and a
    /// copy larger than they are is refused (see <see cref="WatchRefusals"/>). The caller then swaps
    /// and draws whole.
    /// </summary>
    public bool TryShow(int width, int height)
    {
        if (width != shownWidth || height != shownHeight)
        {
            // The window opens with buffers of its size; only a later change has them lag behind.
            waitFrames = shownWidth == 0 ? 0 : SettleFrames;
            (shownWidth, shownHeight) = (width, height);
        }

        if (Interlocked.Exchange(ref refused, 0) != 0)
        {
            waitFrames = SettleFrames;
        }

        if (waitFrames > 0)
        {
            waitFrames--;
            return false;
        }

        copySubBuffer(display, drawable, 0, 0, width, height);
        return true;
    }

    /// <summary>
    /// Catches the X server's refusal of a copy out of a buffer that has not caught up with the
    /// window's size, which Xlib's default handler would answer by ending the program; every other
    /// X error still goes to the handler that was there before.
    /// </summary>
    private static void WatchRefusals(IntPtr display)
    {
        int major = 0, firstEvent = 0, firstError = 0;
        if (previousHandler != null || XQueryExtension(display, "MIT-SHM"u8, &major, &firstEvent, &firstError) == 0)
        {
            return;
        }

        shmMajor = major;
        previousHandler = XSetErrorHandler(&OnXError);
    }

    [UnmanagedCallersOnly]
    private static int OnXError(IntPtr display, XErrorEvent* error)
    {
        if (error->RequestCode == shmMajor && error->MinorCode == ShmPutImage && error->ErrorCode == BadValue)
        {
            Interlocked.Exchange(ref refused, 1);
            return 0;
        }

        return previousHandler != null ? previousHandler(display, error) : 0;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XErrorEvent
    {
        public int Type;
        public IntPtr Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }

    private static int XQueryExtension(IntPtr display, ReadOnlySpan<byte> name, int* major, int* firstEvent, int* firstError)
    {
        Span<byte> terminated = stackalloc byte[name.Length + 1];
        name.CopyTo(terminated);
        fixed (byte* p = terminated)
        {
            return XQueryExtension(display, p, major, firstEvent, firstError);
        }
    }

    [LibraryImport(X11)]
    private static partial int XQueryExtension(IntPtr display, byte* name, int* major, int* firstEvent, int* firstError);

    [LibraryImport(X11)]
    private static partial delegate* unmanaged<IntPtr, XErrorEvent*, int> XSetErrorHandler(delegate* unmanaged<IntPtr, XErrorEvent*, int> handler);

    private static IntPtr glXGetProcAddressARB(ReadOnlySpan<byte> name)
    {
        Span<byte> terminated = stackalloc byte[name.Length + 1];
        name.CopyTo(terminated);
        fixed (byte* p = terminated)
        {
            return GetProcAddress(p);
        }
    }

    [LibraryImport(Gl)]
    private static partial IntPtr glXGetCurrentDisplay();

    [LibraryImport(Gl)]
    private static partial IntPtr glXGetCurrentDrawable();

    [LibraryImport(Gl)]
    private static partial IntPtr glXGetCurrentContext();

    [LibraryImport(Gl)]
    private static partial int glXQueryContext(IntPtr display, IntPtr context, int attribute, int* value);

    [LibraryImport(Gl)]
    private static partial IntPtr glXQueryExtensionsString(IntPtr display, int screen);

    [LibraryImport(Gl)]
    private static partial IntPtr glGetString(uint name);

    [LibraryImport(Gl, EntryPoint = "glXGetProcAddressARB")]
    private static partial IntPtr GetProcAddress(byte* name);
}
