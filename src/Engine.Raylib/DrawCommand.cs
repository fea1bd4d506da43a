using Slots.Engine.Rendering;

namespace Slots.Engine.Raylib;

/// <summary>
/// One recorded quad of a frame with everything that decides its pixels: texture, premultiplied
/// corner colours, corners and the clip in force. Two steps that draw the same pixels hold the
/// same bytes, so frames compare as memory. The struct has no padding for that reason.
/// </summary>
internal struct DrawCommand
{
    /// <summary>The quad's texture.</summary>
    public uint Texture;

    /// <summary>The premultiplied colour of each corner.</summary>
    public QuadColors Corners;

    /// <summary>The quad, in canvas space.</summary>
    public Quad Quad;

    /// <summary>The clip rectangle in canvas space (the whole canvas when nothing clips).</summary>
    public RectF Clip;

    /// <summary>The quad's bounding box inside <see cref="Clip"/>, in canvas space: the only place it can change a pixel.</summary>
    public RectF Bounds;

    /// <summary>1 for an upright quad of an opaque picture in an opaque colour: it hides everything under its bounds.</summary>
    public uint Hides;
}
