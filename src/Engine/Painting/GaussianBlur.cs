using System.Runtime.CompilerServices;

namespace Slots.Engine.Painting;

/// <summary>
/// A gaussian blur of a plane of floats, approximated by three box blurs per direction (running
/// sums, so the cost does not grow with the radius). Cells outside the plane count as zero.
/// </summary>
internal static class GaussianBlur
{
    private const int Passes = 3;

    /// <summary>
    /// Blurs the first <paramref name="width"/> cells of each of <paramref name="height"/> rows
    /// (rows <paramref name="stride"/> apart) with a standard deviation in pixels; the scratch
    /// array grows when too small.
    /// </summary>
    public static void Apply(float[] plane, int width, int height, int stride, float sigma, ref float[] scratch)
    {
        if (!(sigma >= 0.3f) || width <= 0 || height <= 0)
        {
            return;
        }

        if (scratch.Length < stride * height + width)
        {
            scratch = new float[stride * height + width];
        }

        Span<int> radii = stackalloc int[Passes];
        BoxRadii(sigma, radii);
        foreach (var r in radii)
        {
            for (var row = 0; row < height; row++)
            {
                BoxRow(plane.AsSpan(row * stride, width), scratch.AsSpan(row * stride, width), r);
            }

            BoxColumns(scratch, plane, width, height, stride, r);
        }
    }

    /// <summary>Box radii whose three passes together have the given standard deviation.</summary>
    private static void BoxRadii(float sigma, Span<int> radii)
    {
        var n = radii.Length;
        var ideal = MathF.Sqrt(12f * sigma * sigma / n + 1f);
        var lower = (int)MathF.Floor(ideal);
        if (lower % 2 == 0)
        {
            lower--;
        }

        var upper = lower + 2;
        var lowerCount = (int)MathF.Round((12f * sigma * sigma - n * lower * lower - 4f * n * lower - 3f * n) / (-4f * lower - 4f));
        for (var i = 0; i < n; i++)
        {
            radii[i] = ((i < lowerCount ? lower : upper) - 1) / 2;
        }
    }

    /// <summary>One box pass along a row.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void BoxRow(ReadOnlySpan<float> source, Span<float> target, int radius)
    {
        var count = source.Length;
        var scale = 1f / (2 * radius + 1);
        var sum = 0f;
        for (var k = 0; k <= radius && k < count; k++)
        {
            sum += source[k];
        }

        for (var i = 0; i < count; i++)
        {
            target[i] = sum * scale;
            if (i + radius + 1 < count)
            {
                sum += source[i + radius + 1];
            }

            if (i - radius >= 0)
            {
                sum -= source[i - radius];
            }
        }
    }

    /// <summary>
    /// One box pass down every column at once, keeping a running sum per column (row by row, so
    /// memory is read in order); the running sums live after the plane in <paramref name="source"/>.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void BoxColumns(float[] source, float[] target, int width, int height, int stride, int radius)
    {
        var scale = 1f / (2 * radius + 1);
        var sums = source.AsSpan(stride * height, width);
        sums.Clear();
        for (var k = 0; k <= radius && k < height; k++)
        {
            Add(sums, source.AsSpan(k * stride, width), 1f);
        }

        for (var row = 0; row < height; row++)
        {
            var output = target.AsSpan(row * stride, width);
            for (var col = 0; col < width; col++)
            {
                output[col] = sums[col] * scale;
            }

            if (row + radius + 1 < height)
            {
                Add(sums, source.AsSpan((row + radius + 1) * stride, width), 1f);
            }

            if (row - radius >= 0)
            {
                Add(sums, source.AsSpan((row - radius) * stride, width), -1f);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Add(Span<float> sums, ReadOnlySpan<float> row, float sign)
    {
        for (var col = 0; col < sums.Length; col++)
        {
            sums[col] += sign * row[col];
        }
    }
}
