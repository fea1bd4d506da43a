using Slots.Engine.Rendering;

namespace Slots.Engine.Raylib;

/// <summary>One recorded step of a frame: a textured quad, or a new clip rectangle (canvas space) for what follows.</summary>
internal struct DrawCommand
{
    /// <summary>What the step does.</summary>
    public DrawCommandKind Kind;

    /// <summary>The quad's texture.</summary>
    public uint Texture;

    /// <summary>The quad's premultiplied colour.</summary>
    public Color Color;

    /// <summary>The premultiplied corner colours of a <see cref="DrawCommandKind.ShadedQuad"/> step.</summary>
    public QuadColors Corners;

    /// <summary>The quad, in canvas space.</summary>
    public Quad Quad;

    /// <summary>The clip rectangle of a <see cref="DrawCommandKind.Clip"/> step.</summary>
    public RectF Clip;
}
