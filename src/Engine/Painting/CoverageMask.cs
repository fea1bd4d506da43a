using System.Numerics;
using System.Runtime.CompilerServices;
using Slots.Engine.Rendering;

namespace Slots.Engine.Painting;

/// <summary>
/// How much of each pixel a shape covers (0..1), over a frame of the canvas. Fills are
/// rasterised analytically: every edge adds the exact signed area it sweeps in each cell and a
/// running sum along each row gives the covered fraction (clamped, so overlapping contours of the
/// same direction unite and opposite ones cut holes). Strokes use the distance to the outline.
/// </summary>
internal sealed class CoverageMask
{
    private float[] values = [];

    /// <summary>Left column of the frame in canvas pixels.</summary>
    public int X { get; private set; }

    /// <summary>Top row of the frame in canvas pixels.</summary>
    public int Y { get; private set; }

    /// <summary>Frame width in pixels.</summary>
    public int Width { get; private set; }

    /// <summary>Frame height in pixels.</summary>
    public int Height { get; private set; }

    /// <summary>Distance between rows in <see cref="Values"/> (two spare cells per row for the area sums).</summary>
    public int Stride => Width + 2;

    /// <summary>The coverage, row by row.</summary>
    public float[] Values => values;

    /// <summary>Sets the frame and clears it to zero coverage.</summary>
    public void Reset(int x, int y, int width, int height)
    {
        X = x;
        Y = y;
        Width = Math.Max(width, 0);
        Height = Math.Max(height, 0);
        var size = Stride * Height;
        if (values.Length < size)
        {
            values = new float[size];
        }
        else
        {
            Array.Clear(values, 0, size);
        }
    }

    /// <summary>Adds the filled area of a path moved by an offset; call <see cref="Resolve"/> afterwards.</summary>
    public void AddFill(VectorPath path, Vector2 offset)
    {
        var shift = offset - new Vector2(X, Y);
        for (var c = 0; c < path.ContourCount; c++)
        {
            var contour = path.Contour(c, out _);
            for (var i = 0; i < contour.Length; i++)
            {
                var next = i + 1 < contour.Length ? contour[i + 1] : contour[0];
                AddEdge(contour[i] + shift, next + shift);
            }
        }
    }

    /// <summary>Turns the area sums of <see cref="AddFill"/> into coverage.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Resolve()
    {
        for (var row = 0; row < Height; row++)
        {
            var start = row * Stride;
            var sum = 0f;
            for (var x = 0; x < Width; x++)
            {
                sum += values[start + x];
                values[start + x] = MathF.Min(MathF.Abs(sum), 1f);
            }

            values[start + Width] = 0f;
            values[start + Width + 1] = 0f;
        }
    }

    /// <summary>
    /// Adds the band within half a width of a path's outline (round joins and caps), moved by an
    /// offset. Closed contours include their closing segment; a single point makes a dot.
    /// </summary>
    public void AddStroke(VectorPath path, float width, Vector2 offset)
    {
        var half = MathF.Max(width / 2f, 0.5f);
        var strength = Math.Clamp(width, 0f, 1f);
        var shift = offset - new Vector2(X, Y);
        for (var c = 0; c < path.ContourCount; c++)
        {
            var contour = path.Contour(c, out var isClosed);
            if (contour.Length == 1)
            {
                AddCapsule(contour[0] + shift, contour[0] + shift, half, strength);
                continue;
            }

            var count = isClosed ? contour.Length : contour.Length - 1;
            for (var i = 0; i < count; i++)
            {
                var next = i + 1 < contour.Length ? contour[i + 1] : contour[0];
                AddCapsule(contour[i] + shift, next + shift, half, strength);
            }
        }
    }

    /// <summary>Takes the coverage from the alpha channel of an image placed with its top left at a canvas pixel.</summary>
    public void SetFromAlpha(PixelBuffer image, int x, int y)
    {
        Reset(x, y, image.Width, image.Height);
        for (var row = 0; row < Height; row++)
        {
            for (var col = 0; col < Width; col++)
            {
                values[row * Stride + col] = image[col, row].A / 255f;
            }
        }
    }

    /// <summary>
    /// Makes this mask the source mask grown by a radius (the shape's outline thickened outwards),
    /// with a soft edge one pixel wide. Distances run between pixel centres, and a covered pixel's
    /// edge is half a pixel from its centre.
    /// </summary>
    public void SetDilated(CoverageMask source, float radius)
    {
        var reach = (int)MathF.Ceiling(radius + 1f);
        Reset(source.X - reach, source.Y - reach, source.Width + 2 * reach, source.Height + 2 * reach);
        for (var dy = -reach; dy <= reach; dy++)
        {
            for (var dx = -reach; dx <= reach; dx++)
            {
                var weight = Math.Clamp(radius + 1f - MathF.Sqrt(dx * dx + dy * dy), 0f, 1f);
                if (weight > 0f)
                {
                    MaxShifted(source, reach + dx, reach + dy, weight);
                }
            }
        }
    }

    /// <summary>Multiplies every cell by one minus the matching cell of another mask of the same frame.</summary>
    public void MultiplyInverse(CoverageMask other)
    {
        for (var i = 0; i < Stride * Height; i++)
        {
            values[i] *= 1f - other.values[i];
        }
    }

    /// <summary>Keeps, for each cell, the larger of its coverage and the source's (weighted), the source placed at a column and row of this frame.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void MaxShifted(CoverageMask source, int left, int top, float weight)
    {
        for (var row = 0; row < source.Height; row++)
        {
            var from = row * source.Stride;
            var to = (row + top) * Stride + left;
            for (var col = 0; col < source.Width; col++)
            {
                var v = source.values[from + col] * weight;
                if (v > values[to + col])
                {
                    values[to + col] = v;
                }
            }
        }
    }

    /// <summary>Adds one edge, cut where it leaves the frame on the left or right: outside parts run along the frame's side.</summary>
    private void AddEdge(Vector2 a, Vector2 b)
    {
        if (!float.IsFinite(a.X) || !float.IsFinite(a.Y) || !float.IsFinite(b.X) || !float.IsFinite(b.Y))
        {
            return;
        }

        Span<float> cuts = stackalloc float[4];
        var n = 0;
        cuts[n++] = 0f;
        foreach (var side in (ReadOnlySpan<float>)[0f, Width])
        {
            var t = (side - a.X) / (b.X - a.X);
            if (t > 0f && t < 1f)
            {
                cuts[n++] = t;
            }
        }

        cuts[n++] = 1f;
        if (n == 4 && cuts[1] > cuts[2])
        {
            (cuts[1], cuts[2]) = (cuts[2], cuts[1]);
        }

        var from = a;
        for (var i = 1; i < n; i++)
        {
            var to = i == n - 1 ? b : Vector2.Lerp(a, b, cuts[i]);
            AddLine(Math.Clamp(from.X, 0f, Width), from.Y, Math.Clamp(to.X, 0f, Width), to.Y);
            from = to;
        }
    }

    /// <summary>Adds the signed area an edge inside the frame's columns sweeps in each cell of the rows it crosses.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddLine(float x0, float y0, float x1, float y1)
    {
        if (y0 == y1)
        {
            return;
        }

        var dir = 1f;
        if (y0 > y1)
        {
            (x0, x1) = (x1, x0);
            (y0, y1) = (y1, y0);
            dir = -1f;
        }

        if (y1 <= 0f || y0 >= Height)
        {
            return;
        }

        var dxdy = (x1 - x0) / (y1 - y0);
        var x = x0;
        if (y0 < 0f)
        {
            x -= y0 * dxdy;
            y0 = 0f;
        }

        y1 = MathF.Min(y1, Height);
        var rowEnd = (int)MathF.Ceiling(y1);
        for (var row = (int)y0; row < rowEnd; row++)
        {
            var dy = MathF.Min(row + 1f, y1) - MathF.Max(row, y0);
            var xNext = Math.Clamp(x + dxdy * dy, 0f, Width);
            AddSpan(row * Stride, x, xNext, dy * dir);
            x = xNext;
        }
    }

    /// <summary>Distributes the area of one edge piece inside one row (from x to xNext, height |d|) over the row's cells.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddSpan(int line, float x, float xNext, float d)
    {
        var left = MathF.Min(x, xNext);
        var right = MathF.Max(x, xNext);
        var leftFloor = MathF.Floor(left);
        var leftCell = (int)leftFloor;
        var rightCell = (int)MathF.Ceiling(right);
        if (rightCell <= leftCell + 1)
        {
            var middle = 0.5f * (x + xNext) - leftFloor;
            values[line + leftCell] += d - d * middle;
            values[line + leftCell + 1] += d * middle;
            return;
        }

        var s = 1f / (right - left);
        var leftFraction = left - leftFloor;
        var firstArea = 0.5f * s * (1f - leftFraction) * (1f - leftFraction);
        var rightFraction = right - rightCell + 1f;
        var lastArea = 0.5f * s * rightFraction * rightFraction;
        values[line + leftCell] += d * firstArea;
        if (rightCell == leftCell + 2)
        {
            values[line + leftCell + 1] += d * (1f - firstArea - lastArea);
        }
        else
        {
            var second = s * (1.5f - leftFraction);
            values[line + leftCell + 1] += d * (second - firstArea);
            for (var cell = leftCell + 2; cell < rightCell - 1; cell++)
            {
                values[line + cell] += d * s;
            }

            var beforeLast = second + (rightCell - leftCell - 3) * s;
            values[line + rightCell - 1] += d * (1f - beforeLast - lastArea);
        }

        values[line + rightCell] += d * lastArea;
    }

    /// <summary>Raises the coverage of pixels near a segment: full within the half width, fading over one pixel.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddCapsule(Vector2 a, Vector2 b, float half, float strength)
    {
        if (!float.IsFinite(a.X) || !float.IsFinite(a.Y) || !float.IsFinite(b.X) || !float.IsFinite(b.Y))
        {
            return;
        }

        var reach = half + 1f;
        var top = Math.Max((int)MathF.Floor(MathF.Min(a.Y, b.Y) - reach), 0);
        var bottom = Math.Min((int)MathF.Ceiling(MathF.Max(a.Y, b.Y) + reach), Height);
        var minX = Math.Max((int)MathF.Floor(MathF.Min(a.X, b.X) - reach), 0);
        var maxX = Math.Min((int)MathF.Ceiling(MathF.Max(a.X, b.X) + reach), Width);
        var ab = b - a;
        var lengthSquared = ab.LengthSquared();
        var inverse = lengthSquared > 1e-12f ? 1f / lengthSquared : 0f;
        var dxdy = MathF.Abs(ab.Y) > 1e-6f ? ab.X / ab.Y : 0f;
        var across = MathF.Abs(ab.Y) > 1e-6f ? reach * MathF.Sqrt(lengthSquared) / MathF.Abs(ab.Y) : float.PositiveInfinity;
        for (var row = top; row < bottom; row++)
        {
            var py = row + 0.5f;
            var from = minX;
            var to = maxX;
            if (float.IsFinite(across))
            {
                var lineX = a.X + (py - a.Y) * dxdy;
                from = Math.Max(from, (int)MathF.Floor(lineX - across));
                to = Math.Min(to, (int)MathF.Ceiling(lineX + across));
            }

            var line = row * Stride;
            for (var col = from; col < to; col++)
            {
                var p = new Vector2(col + 0.5f, py) - a;
                var t = Math.Clamp(Vector2.Dot(p, ab) * inverse, 0f, 1f);
                var distance = (p - ab * t).Length();
                var coverage = Math.Clamp(half + 0.5f - distance, 0f, 1f) * strength;
                if (coverage > values[line + col])
                {
                    values[line + col] = coverage;
                }
            }
        }
    }
}
