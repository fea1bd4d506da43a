using System.Runtime.InteropServices;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Slots.Engine.Raylib;

/// <summary>
/// RGBA textures made with storage of their final size, all levels at once, then filled level by
/// level. raylib uploads each level into a texture whose size the GL has to guess at, and Mesa's
/// software GL holds such a texture at up to twice its size until its first draw; with the size
/// given first it holds exactly the levels. Works where raylib's GL loader found the calls
/// (<see cref="IsAvailable"/>); elsewhere raylib's own upload stays.
/// </summary>
internal static unsafe class TextureStorage
{
    private const int Texture2DTarget = 0x0DE1;
    private const int Rgba8 = 0x8058;
    private const int Rgba = 0x1908;
    private const int UnsignedByte = 0x1401;
    private const int UnpackAlignment = 0x0CF5;

    private static bool looked;
    private static delegate* unmanaged<int, uint*, void> genTextures;
    private static delegate* unmanaged<int, uint, void> bindTexture;
    private static delegate* unmanaged<int, int, void> pixelStore;
    private static delegate* unmanaged<int, int, int, int, int, void> texStorage2D;
    private static delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> texSubImage2D;

    /// <summary>True once the window's GL offers every call this needs.</summary>
    public static bool IsAvailable
    {
        get
        {
            if (!looked)
            {
                looked = true;
                Look();
            }

            return texStorage2D != null;
        }
    }

    /// <summary>Makes an RGBA texture of a chain's levels, one after another from <paramref name="chain"/>, largest first.</summary>
    public static Texture2D Create(byte* chain, int width, int height, int levels)
    {
        uint id;
        genTextures(1, &id);
        bindTexture(Texture2DTarget, id);
        pixelStore(UnpackAlignment, 1);
        texStorage2D(Texture2DTarget, levels, Rgba8, width, height);
        var offset = 0;
        for (int level = 0, w = width, h = height; level < levels; level++, w = Math.Max(1, w / 2), h = Math.Max(1, h / 2))
        {
            texSubImage2D(Texture2DTarget, level, 0, 0, w, h, Rgba, UnsignedByte, chain + offset);
            offset += w * h * 4;
        }

        bindTexture(Texture2DTarget, 0);
        return new Texture2D { Id = id, Width = width, Height = height, Mipmaps = levels, Format = PixelFormat.UncompressedR8G8B8A8 };
    }

    private static void Look()
    {
        if (!NativeLibrary.TryLoad(RL.NativeLibName, typeof(RL).Assembly, null, out var library))
        {
            return;
        }

        var gen = Call(library, "glad_glGenTextures");
        var bind = Call(library, "glad_glBindTexture");
        var store = Call(library, "glad_glPixelStorei");
        var storage = Call(library, "glad_glTexStorage2D");
        var sub = Call(library, "glad_glTexSubImage2D");
        if (gen == 0 || bind == 0 || store == 0 || storage == 0 || sub == 0)
        {
            return;
        }

        genTextures = (delegate* unmanaged<int, uint*, void>)gen;
        bindTexture = (delegate* unmanaged<int, uint, void>)bind;
        pixelStore = (delegate* unmanaged<int, int, void>)store;
        texSubImage2D = (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)sub;
        texStorage2D = (delegate* unmanaged<int, int, int, int, int, void>)storage;
    }

    /// <summary>The GL call raylib's loader keeps in an exported pointer of that name, or 0.</summary>
    private static nint Call(nint library, string pointer) =>
        NativeLibrary.TryGetExport(library, pointer, out var address) ? *(nint*)address : 0;
}
