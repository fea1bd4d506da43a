namespace Slots.Engine.Raylib;

/// <summary>A rectangle of whole window pixels, from (<paramref name="X0"/>, <paramref name="Y0"/>) up to but not including (<paramref name="X1"/>, <paramref name="Y1"/>); y down.</summary>
internal readonly record struct PixelRect(int X0, int Y0, int X1, int Y1)
{
    /// <summary>True when the rectangle holds no pixel.</summary>
    public bool IsEmpty => X1 <= X0 || Y1 <= Y0;

    /// <summary>The pixels in both rectangles.</summary>
    public PixelRect Intersect(PixelRect other) =>
        new(Math.Max(X0, other.X0), Math.Max(Y0, other.Y0), Math.Min(X1, other.X1), Math.Min(Y1, other.Y1));

    /// <summary>True when the rectangles share a pixel.</summary>
    public bool Overlaps(PixelRect other) => !Intersect(other).IsEmpty;
}
