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
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast", "Software Rasterizer"];

    private readonly IntPtr display;
    private readonly IntPtr drawable;
    private readonly delegate* unmanaged<IntPtr, IntPtr, int, int, int, int, void> copySubBuffer;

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

            var renderer = Marshal.PtrToStringAnsi(glGetString(GlRenderer)) ?? string.Empty;
            if (!SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase)))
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
            return entry == IntPtr.Zero ? null : new FrontBufferCopy(display, drawable, entry);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Shows the back buffer of a window of the given size; the back buffer keeps its pixels.</summary>
    public void Show(int width, int height) => copySubBuffer(display, drawable, 0, 0, width, height);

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
