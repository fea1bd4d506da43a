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

    /// <summary>Draws the graphic; <paramref name="toCanvas"/> places the node, <paramref name="alpha"/> is the canvas groups' alpha.</summary>
    protected internal abstract void Draw(IRenderer renderer, in Matrix3x2 toCanvas, float alpha);
}
