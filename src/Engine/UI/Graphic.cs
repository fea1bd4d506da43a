using System.Numerics;
using Slots.Engine.Rendering;
using Slots.Engine.Scene;

namespace Slots.Engine.UI;

/// <summary>
/// Something visible on a canvas: drawn in hierarchy order within its canvas, and a possible
/// target for pointer events when <see cref="RaycastTarget"/> is set.
/// </summary>
public abstract class Graphic : Component
{
    /// <summary>Tint multiplied into everything the graphic draws.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer can hit this graphic.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>
    /// A second tint set by the widget that owns the graphic (a disabled button dims it), so the
    /// caller's <see cref="Color"/> stays untouched.
    /// </summary>
    public Color StateTint { get; set; } = Color.White;

    /// <summary>Draws the graphic; <paramref name="toCanvas"/> places the node, <paramref name="alpha"/> is the canvas groups' alpha.</summary>
    protected internal abstract void Draw(IRenderer renderer, in Matrix3x2 toCanvas, float alpha);

    /// <summary>
    /// True when a point in the node's local space hits the graphic; by default anywhere inside
    /// the node's rectangle.
    /// </summary>
    protected internal virtual bool HitTest(Vector2 localPoint, in Matrix3x2 toCanvas) =>
        Transform.LocalRect.Contains(localPoint);

    /// <summary>A colour with the state tint applied and its alpha multiplied by <paramref name="alpha"/>.</summary>
    protected internal Color Shade(Color color, float alpha)
    {
        var c = color.Multiply(StateTint);
        return c with { A = (byte)MathF.Round(c.A * Math.Clamp(alpha, 0f, 1f)) };
    }
}
