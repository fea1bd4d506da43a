using System.Numerics;
using System.Runtime.InteropServices;
using Slots.Engine.Rendering;

namespace Slots.Engine.Painting;

/// <summary>
/// A shape outline in canvas pixels (x right, y down): contours of straight segments, with curves
/// and arcs flattened as they are added (within a fiftieth of a pixel). Filled shapes treat every
/// contour as closed and use the non-zero rule, so a contour running the other way cuts a hole.
/// Builder calls return the path so they chain.
/// </summary>
public sealed partial class VectorPath
{
    /// <summary>
    /// Largest distance in pixels between a curve and its flattened segments: small enough that
    /// the area lost inside the chords is below a hundredth of a pixel per pixel of outline.
    /// </summary>
    internal const float Tolerance = 0.02f;

    private const int MaxCurveSegments = 256;
    private const int MaxArcSegments = 1024;

    private readonly List<Vector2> points = [];
    private readonly List<int> starts = [];
    private readonly List<bool> closed = [];
    private bool drawing;

    /// <summary>Number of contours.</summary>
    public int ContourCount => starts.Count;

    /// <summary>The smallest rectangle holding every point; empty for an empty path.</summary>
    public RectF Bounds
    {
        get
        {
            if (points.Count == 0)
            {
                return default;
            }

            var min = points[0];
            var max = points[0];
            foreach (var p in points)
            {
                min = Vector2.Min(min, p);
                max = Vector2.Max(max, p);
            }

            return new RectF(min.X, min.Y, max.X - min.X, max.Y - min.Y);
        }
    }

    /// <summary>Starts a new contour at a point.</summary>
    public VectorPath MoveTo(Vector2 point)
    {
        starts.Add(points.Count);
        closed.Add(false);
        points.Add(point);
        drawing = true;
        return this;
    }

    /// <summary>Starts a new contour at a point.</summary>
    public VectorPath MoveTo(float x, float y) => MoveTo(new Vector2(x, y));

    /// <summary>A straight segment to a point (starting a contour there when none is open).</summary>
    public VectorPath LineTo(Vector2 point)
    {
        if (!drawing)
        {
            return MoveTo(point);
        }

        points.Add(point);
        return this;
    }

    /// <summary>A straight segment to a point.</summary>
    public VectorPath LineTo(float x, float y) => LineTo(new Vector2(x, y));

    /// <summary>A quadratic Bézier curve to <paramref name="end"/> (a contour starts at the control point when none is open).</summary>
    public VectorPath QuadTo(Vector2 control, Vector2 end)
    {
        var start = Current(control);
        var n = Segments(0.25f * (start - 2f * control + end).Length());
        for (var i = 1; i <= n; i++)
        {
            var t = i / (float)n;
            var u = 1f - t;
            points.Add(u * u * start + 2f * u * t * control + t * t * end);
        }

        return this;
    }

    /// <summary>A cubic Bézier curve to <paramref name="end"/> (a contour starts at the first control point when none is open).</summary>
    public VectorPath CubicTo(Vector2 control1, Vector2 control2, Vector2 end)
    {
        var start = Current(control1);
        var bend = MathF.Max((start - 2f * control1 + control2).Length(), (control1 - 2f * control2 + end).Length());
        var n = Segments(0.75f * bend);
        for (var i = 1; i <= n; i++)
        {
            var t = i / (float)n;
            var u = 1f - t;
            points.Add(u * u * u * start + 3f * u * u * t * control1 + 3f * u * t * t * control2 + t * t * t * end);
        }

        return this;
    }

    /// <summary>
    /// An elliptical arc around a centre, joined to the open contour by a straight segment (or
    /// starting one). Angles are degrees: 0 points right, positive sweeps turn clockwise on screen.
    /// Negative radii count as zero.
    /// </summary>
    public VectorPath ArcTo(Vector2 center, Vector2 radii, float startDegrees, float sweepDegrees)
    {
        radii = Vector2.Max(radii, Vector2.Zero);
        var start = startDegrees * MathF.PI / 180f;
        var sweep = sweepDegrees * MathF.PI / 180f;
        var radius = MathF.Max(radii.X, radii.Y);
        var step = radius > Tolerance ? 2f * MathF.Acos(1f - Tolerance / radius) : MathF.PI / 2f;
        var n = (int)Math.Clamp(MathF.Ceiling(MathF.Abs(sweep) / step), 1f, MaxArcSegments);
        for (var i = 0; i <= n; i++)
        {
            var a = start + sweep * i / n;
            LineTo(center + new Vector2(radii.X * MathF.Cos(a), radii.Y * MathF.Sin(a)));
        }

        return this;
    }

    /// <summary>A circular arc; see <see cref="ArcTo(Vector2, Vector2, float, float)"/>.</summary>
    public VectorPath ArcTo(Vector2 center, float radius, float startDegrees, float sweepDegrees) =>
        ArcTo(center, new Vector2(radius, radius), startDegrees, sweepDegrees);

    /// <summary>Closes the open contour back to its first point.</summary>
    public VectorPath Close()
    {
        if (drawing)
        {
            closed[^1] = true;
            drawing = false;
        }

        return this;
    }

    /// <summary>Adds every contour of another path, as they are.</summary>
    public VectorPath Add(VectorPath other)
    {
        for (var c = 0; c < other.ContourCount; c++)
        {
            var contour = other.Contour(c, out var isClosed);
            MoveTo(contour[0]);
            for (var i = 1; i < contour.Length; i++)
            {
                points.Add(contour[i]);
            }

            if (isClosed)
            {
                Close();
            }
        }

        drawing = false;
        return this;
    }

    /// <summary>A copy with every point moved by a matrix (rotate, scale, translate).</summary>
    public VectorPath Transformed(Matrix3x2 matrix)
    {
        var copy = new VectorPath().Add(this);
        var span = CollectionsMarshal.AsSpan(copy.points);
        for (var i = 0; i < span.Length; i++)
        {
            span[i] = Vector2.Transform(span[i], matrix);
        }

        return copy;
    }

    /// <summary>The points of a contour, and whether it was closed.</summary>
    internal ReadOnlySpan<Vector2> Contour(int index, out bool isClosed)
    {
        isClosed = closed[index];
        var start = starts[index];
        var end = index + 1 < starts.Count ? starts[index + 1] : points.Count;
        return CollectionsMarshal.AsSpan(points).Slice(start, end - start);
    }

    private static int Segments(float bend) =>
        (int)Math.Clamp(MathF.Ceiling(MathF.Sqrt(bend / Tolerance)), 1f, MaxCurveSegments);

    private Vector2 Current(Vector2 fallback)
    {
        if (!drawing)
        {
            MoveTo(fallback);
        }

        return points[^1];
    }
}
