using System.Numerics;

namespace Slots.Engine.Painting;

/// <summary>
/// Working memory of the canvases on one thread (coverage masks, blur and row buffers), kept so
/// that painting hundreds of images at start-up does not allocate and clear it again each time.
/// Each canvas call finishes with it before returning, so canvases on one thread can share it.
/// </summary>
internal sealed class PaintScratch
{
    [ThreadStatic]
    private static PaintScratch? current;

    /// <summary>The working memory of the calling thread.</summary>
    public static PaintScratch Current => current ??= new PaintScratch();

    /// <summary>Lets go of the calling thread's working memory; the next canvas call makes it again.</summary>
    public static void Release() => current = null;

    /// <summary>The mask a call paints through.</summary>
    public CoverageMask Mask { get; } = new();

    /// <summary>A second mask for effects built from two.</summary>
    public CoverageMask Effect { get; } = new();

    /// <summary>Scratch plane of the blur.</summary>
    public float[] Blur = [];

    /// <summary>Colours of one row of a paint.</summary>
    public Vector4[] Row = [];
}
