using System.Numerics;
using Slots.Engine.Rendering;
using Slots.Engine.Scene;

namespace Slots.Engine.UI;

/// <summary>
/// Clips the node and everything below it to the node's rectangle (its canvas-space bounding box)
/// when drawing, and ignores pointer hits outside it.
/// </summary>
public sealed class RectMask : Component
{
    /// <summary>The canvas-space bounding box of a local rectangle placed by a matrix.</summary>
    public static RectF CanvasBounds(in Matrix3x2 toCanvas, RectF local)
    {
        var a = Vector2.Transform(new Vector2(local.X, local.Y), toCanvas);
        var b = Vector2.Transform(new Vector2(local.Right, local.Y), toCanvas);
        var c = Vector2.Transform(new Vector2(local.Right, local.Top), toCanvas);
        var d = Vector2.Transform(new Vector2(local.X, local.Top), toCanvas);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return new RectF(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }
}
