using System.Numerics;
using System.Runtime.CompilerServices;
using Slots.Engine.Logging;
using Slots.Engine.Rendering;

namespace Slots.Engine.Painting;

/// <summary>
/// Paints anti-aliased vector art into a <see cref="PixelBuffer"/>: shapes filled or stroked with
/// solid colours and gradients, shadows, glows, blur, text and images, blended source-over with
/// straight alpha. Coordinates are pixels from the buffer's top left corner, x right and y down;
/// pixel (i, j) covers [i, i + 1) × [j, j + 1). Output is dithered so gradients do not band.
/// </summary>
public sealed partial class PixelCanvas
{
    private const float MinCoverage = 1f / 4096f;

    private static readonly float[] Dither = BuildDither();

    private readonly List<float[]> clips = [];

    /// <summary>Paints into an existing image.</summary>
    public PixelCanvas(PixelBuffer target, ITextRasterizer? textRasterizer = null)
    {
        Buffer = target;
        TextRasterizer = textRasterizer;
    }

    /// <summary>Paints into a new transparent image of a size.</summary>
    public PixelCanvas(int width, int height, ITextRasterizer? textRasterizer = null)
        : this(new PixelBuffer(width, height), textRasterizer)
    {
    }

    /// <summary>The image painted into.</summary>
    public PixelBuffer Buffer { get; }

    /// <summary>
    /// Lets go of the working memory the calling thread's canvases share (masks and blur planes as
    /// large as the largest picture painted), once a run of painting is over; the next canvas
    /// call makes it again.
    /// </summary>
    public static void ReleaseScratch() => PaintScratch.Release();

    /// <summary>Width in pixels.</summary>
    public int Width => Buffer.Width;

    /// <summary>Height in pixels.</summary>
    public int Height => Buffer.Height;

    /// <summary>Renders text for <c>DrawText</c>; without one, text is skipped.</summary>
    public ITextRasterizer? TextRasterizer { get; set; }

    /// <summary>Sets every pixel to a colour, ignoring the clip.</summary>
    public void Clear(Color color) => Array.Fill(Buffer.Pixels, color);

    /// <summary>Fills a path (non-zero rule).</summary>
    public void Fill(VectorPath path, Paint paint)
    {
        var mask = PaintScratch.Current.Mask;
        if (FrameFill(mask, path, Vector2.Zero, 0))
        {
            Composite(mask, paint);
        }
    }

    /// <summary>Strokes a path's outline with a line of a width centred on it, with round joins and caps.</summary>
    public void Stroke(VectorPath path, float width, Paint paint)
    {
        var mask = PaintScratch.Current.Mask;
        if (!(width > 0f) || !Frame(mask, path.Bounds, Vector2.Zero, (int)MathF.Ceiling(width / 2f) + 2, 0))
        {
            return;
        }

        mask.AddStroke(path, width, Vector2.Zero);
        Composite(mask, paint);
    }

    /// <summary>Fills a rectangle.</summary>
    public void FillRect(RectF rect, Paint paint) => Fill(VectorPath.Rect(rect), paint);

    /// <summary>Fills a rectangle with rounded corners.</summary>
    public void FillRoundedRect(RectF rect, float radius, Paint paint) => Fill(VectorPath.RoundedRect(rect, radius), paint);

    /// <summary>Strokes the outline of a rounded rectangle (the line is centred on the outline).</summary>
    public void StrokeRoundedRect(RectF rect, float radius, float width, Paint paint) =>
        Stroke(VectorPath.RoundedRect(rect, radius), width, paint);

    /// <summary>Fills a circle.</summary>
    public void FillCircle(Vector2 center, float radius, Paint paint) => Fill(VectorPath.Circle(center, radius), paint);

    /// <summary>Strokes a circle (the line is centred on the circle).</summary>
    public void StrokeCircle(Vector2 center, float radius, float width, Paint paint) =>
        Stroke(VectorPath.Circle(center, radius), width, paint);

    /// <summary>Fills an axis-aligned ellipse.</summary>
    public void FillEllipse(Vector2 center, Vector2 radii, Paint paint) => Fill(VectorPath.Ellipse(center, radii), paint);

    /// <summary>Draws a straight line of a width with round caps.</summary>
    public void DrawLine(Vector2 from, Vector2 to, float width, Paint paint) => Stroke(VectorPath.Line(from, to), width, paint);

    /// <summary>Draws a line through points, with round joins and caps.</summary>
    public void DrawPolyline(ReadOnlySpan<Vector2> points, float width, Paint paint) => Stroke(VectorPath.Polyline(points), width, paint);

    /// <summary>Draws an image with its top left at a pixel.</summary>
    public void Blit(PixelBuffer source, int x, int y) => Blit(source, x, y, Color.White);

    /// <summary>Draws an image with its top left at a pixel, each pixel multiplied by a tint.</summary>
    public void Blit(PixelBuffer source, int x, int y, Color tint)
    {
        var clip = clips.Count > 0 ? clips[^1] : null;
        var tintColor = Paint.Premultiply(tint);
        var fromX = Math.Max(0, -x);
        var toX = Math.Min(source.Width, Width - x);
        var pixels = Buffer.Pixels;
        for (var row = Math.Max(0, -y); row < Math.Min(source.Height, Height - y); row++)
        {
            var cy = y + row;
            for (var col = fromX; col < toX; col++)
            {
                var cx = x + col;
                var index = cy * Width + cx;
                var color = Paint.Premultiply(source[col, row]) * tintColor;
                if (clip != null)
                {
                    color *= clip[index];
                }

                if (color.W > MinCoverage)
                {
                    pixels[index] = Blend(pixels[index], color, Dither[((cy & 3) << 2) | (cx & 3)]);
                }
            }
        }
    }

    /// <summary>
    /// Restricts painting to the inside of a path (anti-aliased), within any restriction already
    /// pushed, until <see cref="PopClip"/>. <see cref="Clear"/> and <see cref="Blur"/> ignore it.
    /// </summary>
    public void PushClip(VectorPath path)
    {
        var clip = new float[Width * Height];
        var mask = PaintScratch.Current.Mask;
        if (FrameFill(mask, path, Vector2.Zero, 0))
        {
            var outer = clips.Count > 0 ? clips[^1] : null;
            for (var row = 0; row < mask.Height; row++)
            {
                for (var col = 0; col < mask.Width; col++)
                {
                    var index = (mask.Y + row) * Width + mask.X + col;
                    clip[index] = mask.Values[row * mask.Stride + col] * (outer?[index] ?? 1f);
                }
            }
        }

        clips.Add(clip);
    }

    /// <summary>Lifts the last restriction pushed.</summary>
    public void PopClip()
    {
        if (clips.Count == 0)
        {
            Log.Warn("PixelCanvas.PopClip called with no clip pushed");
            return;
        }

        clips.RemoveAt(clips.Count - 1);
    }

    /// <summary>
    /// Sets a mask's frame to the bounds of a path moved by an offset, grown by a margin, within
    /// the canvas grown by <paramref name="outside"/>; false when nothing of it is left.
    /// </summary>
    private bool Frame(CoverageMask target, RectF bounds, Vector2 offset, int margin, int outside)
    {
        if (!float.IsFinite(bounds.X) || !float.IsFinite(bounds.Y) || !float.IsFinite(bounds.Width) || !float.IsFinite(bounds.Height)
            || !float.IsFinite(offset.X) || !float.IsFinite(offset.Y))
        {
            Log.Warn("PixelCanvas skipped a shape with a point that is not a finite number");
            return false;
        }

        var x0 = Math.Max((int)MathF.Floor(MathF.Max(bounds.X + offset.X, -1e6f)) - margin, -outside);
        var y0 = Math.Max((int)MathF.Floor(MathF.Max(bounds.Y + offset.Y, -1e6f)) - margin, -outside);
        var x1 = Math.Min((int)MathF.Ceiling(MathF.Min(bounds.Right + offset.X, 1e6f)) + margin + 1, Width + outside);
        var y1 = Math.Min((int)MathF.Ceiling(MathF.Min(bounds.Y + bounds.Height + offset.Y, 1e6f)) + margin + 1, Height + outside);
        if (x1 <= x0 || y1 <= y0)
        {
            return false;
        }

        target.Reset(x0, y0, x1 - x0, y1 - y0);
        return true;
    }

    /// <summary>Frames a mask on a path (see <see cref="Frame"/>) and rasterises its fill; false when nothing of it is on the canvas.</summary>
    private bool FrameFill(CoverageMask target, VectorPath path, Vector2 offset, int margin)
    {
        if (!Frame(target, path.Bounds, offset, margin, margin))
        {
            return false;
        }

        target.AddFill(path, offset);
        target.Resolve();
        return true;
    }

    /// <summary>Blends a paint into the canvas through a mask (and the clip).</summary>
    private void Composite(CoverageMask source, Paint paint)
    {
        var clip = clips.Count > 0 ? clips[^1] : null;
        var pixels = Buffer.Pixels;
        var values = source.Values;
        var fromX = Math.Max(0, -source.X);
        var count = Math.Min(source.Width, Width - source.X) - fromX;
        var toY = Math.Min(source.Height, Height - source.Y);
        if (count <= 0)
        {
            return;
        }

        var work = PaintScratch.Current;
        if (work.Row.Length < count)
        {
            work.Row = new Vector4[count];
        }

        var colors = work.Row.AsSpan(0, count);
        ReadOnlySpan<float> dither = Dither;
        var left = source.X + fromX;
        for (var row = Math.Max(0, -source.Y); row < toY; row++)
        {
            var cy = source.Y + row;
            paint.ShadeRow(left + 0.5f, cy + 0.5f, colors);
            var line = row * source.Stride + fromX;
            var start = cy * Width + left;
            var ditherRow = (cy & 3) << 2;
            for (var i = 0; i < count; i++)
            {
                var coverage = values[line + i];
                if (clip != null)
                {
                    coverage *= clip[start + i];
                }

                if (coverage > MinCoverage)
                {
                    pixels[start + i] = Blend(pixels[start + i], colors[i] * coverage, dither[ditherRow | ((left + i) & 3)]);
                }
            }
        }
    }

    /// <summary>Source-over of a premultiplied colour onto a straight-alpha pixel, rounded with a dither threshold.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Color Blend(Color under, Vector4 over, float threshold)
    {
        Vector4 result;
        if (over.W >= 1f || under.A == 0)
        {
            if (over.W <= 0f)
            {
                return Color.Transparent;
            }

            result = over * (over.W >= 1f ? 255f : 255f / over.W);
            result.W = over.W * 255f;
        }
        else
        {
            var keep = under.A / 255f * (1f - over.W);
            var alpha = over.W + keep;
            result = (over * 255f + new Vector4(under.R, under.G, under.B, 0f) * keep) / alpha;
            result.W = alpha * 255f;
        }

        result = Vector4.Clamp(result + new Vector4(threshold), Vector4.Zero, new Vector4(255f));
        return new Color((byte)result.X, (byte)result.Y, (byte)result.Z, (byte)result.W);
    }

    /// <summary>A 4 × 4 ordered-dither matrix of rounding thresholds in (0, 1).</summary>
    private static float[] BuildDither()
    {
        ReadOnlySpan<int> order = [0, 8, 2, 10, 12, 4, 14, 6, 3, 11, 1, 9, 15, 7, 13, 5];
        var thresholds = new float[16];
        for (var i = 0; i < 16; i++)
        {
            thresholds[i] = (order[i] + 0.5f) / 16f;
        }

        return thresholds;
    }
}
