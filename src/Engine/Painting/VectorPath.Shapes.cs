using System.Numerics;
using Slots.Engine.Rendering;

namespace Slots.Engine.Painting;

/// <summary>Ready-made shapes. Closed shapes run clockwise on screen.</summary>
public sealed partial class VectorPath
{
    /// <summary>A rectangle (x, y is the top left corner).</summary>
    public static VectorPath Rect(RectF rect) => new VectorPath()
        .MoveTo(rect.X, rect.Y)
        .LineTo(rect.Right, rect.Y)
        .LineTo(rect.Right, rect.Y + rect.Height)
        .LineTo(rect.X, rect.Y + rect.Height)
        .Close();

    /// <summary>A rectangle with all corners rounded by one radius (shrunk to fit when too large).</summary>
    public static VectorPath RoundedRect(RectF rect, float radius) => RoundedRect(rect, radius, radius, radius, radius);

    /// <summary>
    /// A rectangle with its own radius per corner; radii that do not fit are scaled down together,
    /// keeping their proportions.
    /// </summary>
    public static VectorPath RoundedRect(RectF rect, float topLeft, float topRight, float bottomRight, float bottomLeft)
    {
        var w = MathF.Max(rect.Width, 0f);
        var h = MathF.Max(rect.Height, 0f);
        topLeft = MathF.Max(topLeft, 0f);
        topRight = MathF.Max(topRight, 0f);
        bottomRight = MathF.Max(bottomRight, 0f);
        bottomLeft = MathF.Max(bottomLeft, 0f);
        var scale = MathF.Min(
            MathF.Min(Fit(w, topLeft + topRight), Fit(w, bottomLeft + bottomRight)),
            MathF.Min(Fit(h, topLeft + bottomLeft), Fit(h, topRight + bottomRight)));
        var x0 = rect.X;
        var y0 = rect.Y;
        var x1 = rect.X + w;
        var y1 = rect.Y + h;
        var path = new VectorPath();
        Corner(path, new Vector2(x0, y0), topLeft * scale, 1f, 1f, 180f);
        Corner(path, new Vector2(x1, y0), topRight * scale, -1f, 1f, 270f);
        Corner(path, new Vector2(x1, y1), bottomRight * scale, -1f, -1f, 0f);
        Corner(path, new Vector2(x0, y1), bottomLeft * scale, 1f, -1f, 90f);
        return path.Close();
    }

    /// <summary>A capsule filling the rectangle: the short sides are half circles.</summary>
    public static VectorPath Pill(RectF rect) => RoundedRect(rect, MathF.Min(rect.Width, rect.Height) / 2f);

    /// <summary>A circle.</summary>
    public static VectorPath Circle(Vector2 center, float radius) => Ellipse(center, new Vector2(radius, radius));

    /// <summary>An axis-aligned ellipse with its two radii.</summary>
    public static VectorPath Ellipse(Vector2 center, Vector2 radii) => new VectorPath().ArcTo(center, radii, 0f, 360f).Close();

    /// <summary>The band between two circles of one centre.</summary>
    public static VectorPath Ring(Vector2 center, float outerRadius, float innerRadius) => new VectorPath()
        .ArcTo(center, outerRadius, 0f, 360f).Close()
        .ArcTo(center, innerRadius, 360f, -360f).Close();

    /// <summary>A closed polygon through the points, in order.</summary>
    public static VectorPath Polygon(params ReadOnlySpan<Vector2> points) => Polyline(points).Close();

    /// <summary>An open line through the points, for stroking.</summary>
    public static VectorPath Polyline(params ReadOnlySpan<Vector2> points)
    {
        var path = new VectorPath();
        foreach (var p in points)
        {
            path.LineTo(p);
        }

        return path;
    }

    /// <summary>A star with a number of tips, alternating between the outer and inner radius; the first tip points up unless rotated (degrees, clockwise).</summary>
    public static VectorPath Star(Vector2 center, int tips, float outerRadius, float innerRadius, float rotationDegrees = 0f)
    {
        tips = Math.Max(tips, 2);
        var path = new VectorPath();
        for (var i = 0; i < tips * 2; i++)
        {
            var a = (rotationDegrees - 90f + 180f * i / tips) * MathF.PI / 180f;
            var r = i % 2 == 0 ? outerRadius : innerRadius;
            path.LineTo(center + new Vector2(r * MathF.Cos(a), r * MathF.Sin(a)));
        }

        return path.Close();
    }

    /// <summary>A pie slice: the centre and an arc of the circle (degrees, 0 = right, clockwise).</summary>
    public static VectorPath Pie(Vector2 center, float radius, float startDegrees, float sweepDegrees) =>
        new VectorPath().MoveTo(center).ArcTo(center, radius, startDegrees, sweepDegrees).Close();

    /// <summary>An open arc of a circle, for stroking (degrees, 0 = right, clockwise).</summary>
    public static VectorPath Arc(Vector2 center, float radius, float startDegrees, float sweepDegrees) =>
        new VectorPath().ArcTo(center, radius, startDegrees, sweepDegrees);

    /// <summary>An open straight line, for stroking.</summary>
    public static VectorPath Line(Vector2 from, Vector2 to) => new VectorPath().MoveTo(from).LineTo(to);

    private static float Fit(float side, float radii) => radii > side ? side / radii : 1f;

    /// <summary>A quarter circle in a corner; <paramref name="inwardX"/>/<paramref name="inwardY"/> point into the rectangle.</summary>
    private static void Corner(VectorPath path, Vector2 corner, float radius, float inwardX, float inwardY, float startDegrees)
    {
        if (radius <= 0f)
        {
            path.LineTo(corner);
            return;
        }

        path.ArcTo(corner + new Vector2(inwardX * radius, inwardY * radius), radius, startDegrees, 90f);
    }
}
