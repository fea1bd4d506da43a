using System.Numerics;

namespace Slots.Engine.Rendering;

/// <summary>
/// Four corners in canvas space (centre origin, y up), counter-clockwise from bottom left, with the
/// matching texture coordinates inside the sprite (0..1, v = 0 at the top of the picture).
/// </summary>
public struct Quad
{
    /// <summary>Bottom-left corner.</summary>
    public Vector2 P0;

    /// <summary>Bottom-right corner.</summary>
    public Vector2 P1;

    /// <summary>Top-right corner.</summary>
    public Vector2 P2;

    /// <summary>Top-left corner.</summary>
    public Vector2 P3;

    /// <summary>Texture coordinate of <see cref="P0"/>.</summary>
    public Vector2 Uv0;

    /// <summary>Texture coordinate of <see cref="P1"/>.</summary>
    public Vector2 Uv1;

    /// <summary>Texture coordinate of <see cref="P2"/>.</summary>
    public Vector2 Uv2;

    /// <summary>Texture coordinate of <see cref="P3"/>.</summary>
    public Vector2 Uv3;

    /// <summary>A quad covering a local rectangle, placed by a matrix, with texture coordinates of a sub-rectangle.</summary>
    public static Quad FromRect(in Matrix3x2 toCanvas, RectF local, RectF uv)
    {
        return new Quad
        {
            P0 = Vector2.Transform(new Vector2(local.X, local.Y), toCanvas),
            P1 = Vector2.Transform(new Vector2(local.Right, local.Y), toCanvas),
            P2 = Vector2.Transform(new Vector2(local.Right, local.Top), toCanvas),
            P3 = Vector2.Transform(new Vector2(local.X, local.Top), toCanvas),
            Uv0 = new Vector2(uv.X, uv.Top),
            Uv1 = new Vector2(uv.Right, uv.Top),
            Uv2 = new Vector2(uv.Right, uv.Y),
            Uv3 = new Vector2(uv.X, uv.Y),
        };
    }
}
