using System.Numerics;
using System.Runtime.CompilerServices;
using Slots.Engine.Logging;
using Slots.Engine.Rendering;

namespace Slots.Engine.Painting;

/// <summary>
/// What a shape is filled with: one colour, a linear gradient or a radial gradient. Gradient
/// positions are canvas pixels; colours between stops blend with their alpha (premultiplied), so
/// fading to transparent keeps the hue.
/// </summary>
public sealed class Paint
{
    private const int RampSize = 1024;

    private readonly Vector4[] ramp;
    private readonly Vector2 origin;
    private readonly Vector2 axis;
    private readonly bool radial;

    private Paint(ReadOnlySpan<GradientStop> stops, Vector2 origin, Vector2 axis, bool radial)
    {
        this.origin = origin;
        this.axis = axis;
        this.radial = radial;
        if (stops.IsEmpty)
        {
            Log.Warn("A gradient without stops paints nothing");
            ramp = [Vector4.Zero];
            return;
        }

        if (stops.Length == 1)
        {
            ramp = [Premultiply(stops[0].Color)];
            return;
        }

        var sorted = stops.ToArray();
        Array.Sort(sorted, static (a, b) => a.Offset.CompareTo(b.Offset));
        ramp = new Vector4[RampSize];
        for (var k = 0; k < RampSize; k++)
        {
            ramp[k] = ColorAt(sorted, k / (RampSize - 1f));
        }
    }

    /// <summary>One colour everywhere.</summary>
    public static Paint Solid(Color color) => new([new GradientStop(0f, color)], Vector2.Zero, Vector2.Zero, false);

    /// <summary>A gradient along the line from <paramref name="start"/> (offset 0) to <paramref name="end"/> (offset 1), constant across it.</summary>
    public static Paint Linear(Vector2 start, Vector2 end, params ReadOnlySpan<GradientStop> stops)
    {
        var d = end - start;
        var lengthSquared = d.LengthSquared();
        return new Paint(stops, start, lengthSquared > 1e-12f ? d / lengthSquared : Vector2.Zero, false);
    }

    /// <summary>A linear gradient from <paramref name="start"/> to <paramref name="end"/> through colours spaced evenly.</summary>
    public static Paint Linear(Vector2 start, Vector2 end, params ReadOnlySpan<Color> colors) => Linear(start, end, Even(colors));

    /// <summary>
    /// A linear gradient across a rectangle at an angle in degrees (0 = left to right, 90 = top to
    /// bottom), stretched so that the first and last stops sit on the rectangle's far corners.
    /// </summary>
    public static Paint Linear(RectF area, float angleDegrees, params ReadOnlySpan<GradientStop> stops)
    {
        var angle = angleDegrees * MathF.PI / 180f;
        var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        var half = (MathF.Abs(area.Width * direction.X) + MathF.Abs(area.Height * direction.Y)) / 2f;
        return Linear(area.Center - direction * half, area.Center + direction * half, stops);
    }

    /// <summary>A gradient from the top of a rectangle to its bottom through colours spaced evenly.</summary>
    public static Paint Vertical(RectF area, params ReadOnlySpan<Color> colors) => Vertical(area, Even(colors));

    /// <summary>A gradient with several stops from the top of a rectangle (offset 0) to its bottom (offset 1).</summary>
    public static Paint Vertical(RectF area, params ReadOnlySpan<GradientStop> stops) =>
        Linear(new Vector2(area.Center.X, area.Y), new Vector2(area.Center.X, area.Y + area.Height), stops);

    /// <summary>A gradient from a centre (offset 0) out to a radius (offset 1).</summary>
    public static Paint Radial(Vector2 center, float radius, params ReadOnlySpan<GradientStop> stops) =>
        new(stops, center, new Vector2(radius > 1e-6f ? 1f / radius : 0f, 0f), true);

    /// <summary>A radial gradient from the centre out to a radius through colours spaced evenly.</summary>
    public static Paint Radial(Vector2 center, float radius, params ReadOnlySpan<Color> colors) => Radial(center, radius, Even(colors));

    /// <summary>A colour used where a paint is expected.</summary>
    public static implicit operator Paint(Color color) => Solid(color);

    /// <summary>Stops for colours spaced evenly from 0 to 1.</summary>
    private static GradientStop[] Even(ReadOnlySpan<Color> colors)
    {
        var stops = new GradientStop[colors.Length];
        for (var i = 0; i < colors.Length; i++)
        {
            stops[i] = new GradientStop(colors.Length > 1 ? i / (float)(colors.Length - 1) : 0f, colors[i]);
        }

        return stops;
    }

    /// <summary>A colour as premultiplied red, green, blue and alpha in [0, 1].</summary>
    internal static Vector4 Premultiply(Color color)
    {
        var a = color.A / 255f;
        return new Vector4(color.R / 255f * a, color.G / 255f * a, color.B / 255f * a, a);
    }

    /// <summary>
    /// The premultiplied colours of a run of pixels along a row: the first at canvas point
    /// (<paramref name="x"/>, <paramref name="y"/>), the next one pixel to the right, and so on.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal void ShadeRow(float x, float y, Span<Vector4> target)
    {
        if (ramp.Length == 1)
        {
            target.Fill(ramp[0]);
            return;
        }

        if (radial)
        {
            var dy = y - origin.Y;
            for (var i = 0; i < target.Length; i++)
            {
                var dx = x + i - origin.X;
                target[i] = ramp[RampIndex(MathF.Sqrt(dx * dx + dy * dy) * axis.X)];
            }

            return;
        }

        var t = (x - origin.X) * axis.X + (y - origin.Y) * axis.Y;
        for (var i = 0; i < target.Length; i++)
        {
            target[i] = ramp[RampIndex(t + i * axis.X)];
        }
    }

    private static int RampIndex(float t) => (int)(Math.Clamp(t, 0f, 1f) * (RampSize - 1) + 0.5f);

    private static Vector4 ColorAt(GradientStop[] stops, float t)
    {
        if (!(t > stops[0].Offset))
        {
            return Premultiply(stops[0].Color);
        }

        for (var i = 1; i < stops.Length; i++)
        {
            if (t < stops[i].Offset)
            {
                var span = stops[i].Offset - stops[i - 1].Offset;
                return Vector4.Lerp(Premultiply(stops[i - 1].Color), Premultiply(stops[i].Color), span > 0f ? (t - stops[i - 1].Offset) / span : 1f);
            }
        }

        return Premultiply(stops[^1].Color);
    }
}
