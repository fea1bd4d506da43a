using System.Numerics;

namespace Slots.Engine.Rendering;

/// <summary>
/// A named picture with its native size. Its pixels are painted on first use by a painter
/// function, so headless runs that never draw never paint. A nine-slice border (left, bottom,
/// right, top, in pixels) lets panels stretch without bending their corners.
/// </summary>
public sealed class Sprite
{
    private readonly Func<PixelBuffer> paint;
    private readonly Sprite? same;
    private PixelBuffer? pixels;
    private object? rendererData;
    private bool drawnLarger;

    /// <summary>Creates a sprite painted by a function returning an image of the native size.</summary>
    public Sprite(string name, int width, int height, Func<PixelBuffer> paint, Vector4 border = default)
    {
        Name = name;
        Width = width;
        Height = height;
        this.paint = paint;
        Border = border;
    }

    /// <summary>
    /// Creates a sprite that shows another's picture under its own name: its pixels and its
    /// texture are the other sprite's, painted and uploaded once for both.
    /// </summary>
    public Sprite(string name, Sprite same)
        : this(name, same.Width, same.Height, static () => throw new InvalidOperationException("A sprite showing another's picture paints nothing itself."), same.Border)
    {
        this.same = same.same ?? same;
    }

    /// <summary>The sprite's name inside its atlas.</summary>
    public string Name { get; }

    /// <summary>Native width in pixels.</summary>
    public int Width { get; }

    /// <summary>Native height in pixels.</summary>
    public int Height { get; }

    /// <summary>Native size.</summary>
    public Vector2 NativeSize => new(Width, Height);

    /// <summary>Nine-slice border: left, bottom, right, top.</summary>
    public Vector4 Border { get; }

    /// <summary>
    /// True for a picture drawn larger than its native size (stretched backdrops, glows and
    /// bursts), so a renderer keeps all its detail; the others it may keep only as fine as the
    /// window shows them (the shown sprite's flag for one that shows another's picture).
    /// </summary>
    public bool DrawnLarger
    {
        get => same?.DrawnLarger ?? drawnLarger;
        set
        {
            if (same != null)
            {
                same.DrawnLarger = value;
            }
            else
            {
                drawnLarger = value;
            }
        }
    }

    /// <summary>True once the pixels exist.</summary>
    public bool IsPainted => same?.IsPainted ?? pixels != null;

    /// <summary>Slot where a renderer keeps its texture for this sprite (the shown sprite's own slot for one that shows another's picture).</summary>
    public object? RendererData
    {
        get => same != null ? same.RendererData : rendererData;
        set
        {
            if (same != null)
            {
                same.RendererData = value;
            }
            else
            {
                rendererData = value;
            }
        }
    }

    /// <summary>The pixels, painted now if not yet.</summary>
    public PixelBuffer Pixels => same?.Pixels ?? (pixels ??= paint());

    /// <summary>
    /// Lets go of the painted pixels once a renderer holds its own copy; they are painted again,
    /// the same, when next asked for.
    /// </summary>
    public void ReleasePixels()
    {
        if (same != null)
        {
            same.ReleasePixels();
        }
        else
        {
            pixels = null;
        }
    }
}
