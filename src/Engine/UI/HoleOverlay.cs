using System.Numerics;
using Slots.Engine.Rendering;
using Slots.Engine.Scene;

namespace Slots.Engine.UI;

/// <summary>
/// A dark layer over the node's rectangle with a rectangular hole, for pointing at one thing on
/// the screen. The hole is <see cref="HoleTarget"/>'s rectangle, or else <see cref="HoleRect"/>,
/// grown by <see cref="HolePadding"/>. The dark part blocks the pointer; a press in the hole goes
/// through to what is under it.
/// </summary>
public sealed class HoleOverlay : Graphic
{
    private static readonly RectF FullUv = new(0, 0, 1, 1);

    /// <summary>Creates an overlay of black at 60 %.</summary>
    public HoleOverlay() => Color = new Color(0, 0, 0, 153);

    /// <summary>The node whose rectangle is the hole.</summary>
    public Node? HoleTarget { get; set; }

    /// <summary>The hole in canvas space, used when there is no <see cref="HoleTarget"/>.</summary>
    public RectF? HoleRect { get; set; }

    /// <summary>How far the hole reaches beyond the target's edges.</summary>
    public float HolePadding { get; set; }

    /// <summary>The hole in canvas space, or null when there is none.</summary>
    public RectF? CanvasHole
    {
        get
        {
            RectF? hole = HoleTarget is { IsDestroyed: false } target
                ? RectMask.CanvasBounds(target.Transform.LocalToWorld, target.Transform.LocalRect)
                : HoleRect;
            return hole is { } h
                ? new RectF(h.X - HolePadding, h.Y - HolePadding, h.Width + 2f * HolePadding, h.Height + 2f * HolePadding)
                : null;
        }
    }

    /// <inheritdoc />
    protected internal override void Draw(IRenderer renderer, in Matrix3x2 toCanvas, float alpha)
    {
        var tint = Shade(Color, alpha);
        var r = Transform.LocalRect;
        if (tint.A == 0 || r.Width <= 0 || r.Height <= 0)
        {
            return;
        }

        if (LocalHole(toCanvas) is not { } h)
        {
            renderer.DrawQuad(null, Quad.FromRect(toCanvas, r, FullUv), tint);
            return;
        }

        Band(renderer, toCanvas, new RectF(r.X, r.Y, r.Width, h.Y - r.Y), tint);
        Band(renderer, toCanvas, new RectF(r.X, h.Top, r.Width, r.Top - h.Top), tint);
        Band(renderer, toCanvas, new RectF(r.X, h.Y, h.X - r.X, h.Height), tint);
        Band(renderer, toCanvas, new RectF(h.Right, h.Y, r.Right - h.Right, h.Height), tint);
    }

    /// <inheritdoc />
    protected internal override bool HitTest(Vector2 localPoint, in Matrix3x2 toCanvas) =>
        Transform.LocalRect.Contains(localPoint) && !(LocalHole(toCanvas) is { } h && h.Contains(localPoint));

    private static void Band(IRenderer renderer, in Matrix3x2 toCanvas, RectF band, Color tint)
    {
        if (band.Width > 0 && band.Height > 0)
        {
            renderer.DrawQuad(null, Quad.FromRect(toCanvas, band, FullUv), tint);
        }
    }

    /// <summary>The hole in local space cut to the overlay's rectangle, or null when they do not meet.</summary>
    private RectF? LocalHole(in Matrix3x2 toCanvas)
    {
        if (CanvasHole is not { } hole || !Matrix3x2.Invert(toCanvas, out var inverse))
        {
            return null;
        }

        var local = RectMask.CanvasBounds(inverse, hole).Intersect(Transform.LocalRect);
        return local.Width > 0 && local.Height > 0 ? local : null;
    }
}
