using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Slots.Engine.Rendering;

namespace Slots.Engine.Raylib;

/// <summary>
/// Finds where a frame's recorded quads draw differently from the frame before. The two lists are
/// walked side by side: equal steps pair up, and at a difference the walk looks a few steps ahead
/// on either side for the step to pair with next (a quad that a clip now hides, or a glyph more in
/// a text, shifts the rest of the list without changing it). Every step left unpaired marks the
/// window pixels it reaches. Paired steps are equal and keep their order, so outside the marked
/// pixels both frames draw the same quads in the same order: the same picture.
/// </summary>
internal static class FrameDiff
{
    /// <summary>How far ahead the walk looks for a step to pair with after a difference.</summary>
    public const int Lookahead = 8;

    /// <summary>Marks on <paramref name="damage"/> every window pixel where <paramref name="now"/> may draw differently from <paramref name="before"/>.</summary>
    public static void Mark(ReadOnlySpan<DrawCommand> now, ReadOnlySpan<DrawCommand> before, in Letterbox box, Damage damage)
    {
        var start = MemoryMarshal.AsBytes(now).CommonPrefixLength(MemoryMarshal.AsBytes(before)) / Unsafe.SizeOf<DrawCommand>();
        now = now[start..];
        before = before[start..];
        var end = 0;
        while (end < now.Length && end < before.Length && Same(now[^(end + 1)], before[^(end + 1)]))
        {
            end++;
        }

        now = now[..^end];
        before = before[..^end];
        int i = 0, j = 0;
        while (i < now.Length && j < before.Length)
        {
            if (Same(now[i], before[j]))
            {
                i++;
                j++;
                continue;
            }

            var skip = Resync(now[i..], before[j..]);
            if (skip > 0)
            {
                MarkAll(before.Slice(j, skip), box, damage);
                j += skip;
            }
            else if (skip < 0)
            {
                MarkAll(now.Slice(i, -skip), box, damage);
                i -= skip;
            }
            else
            {
                damage.Mark(PixelsOf(box, now[i++]));
                damage.Mark(PixelsOf(box, before[j++]));
            }
        }

        MarkAll(now[i..], box, damage);
        MarkAll(before[j..], box, damage);
    }

    /// <summary>
    /// The GL draws a pixel when its centre lies inside a triangle. Centres this close to an edge
    /// count as reached and not as covered: rounding the corners to the GL's sub-pixel grid can
    /// move an edge that far.
    /// </summary>
    private const float EdgeSlack = 1f / 64f;

    /// <summary>The window pixels a canvas rectangle touches, partly or wholly: the scissor of a clip.</summary>
    public static PixelRect PixelsOf(in Letterbox box, RectF rect)
    {
        var (x0, y0, x1, y1) = WindowEdges(box, rect);
        return new PixelRect((int)MathF.Floor(x0), (int)MathF.Floor(y0), (int)MathF.Ceiling(x1), (int)MathF.Ceiling(y1));
    }

    /// <summary>
    /// The window pixels a step can draw: those inside the scissor of its clip whose centres its
    /// quad may hold. A quad ending inside a pixel leaves it alone unless it reaches the centre.
    /// </summary>
    public static PixelRect PixelsOf(in Letterbox box, in DrawCommand step)
    {
        var (x0, y0, x1, y1) = WindowEdges(box, BoundsOf(step.Quad));
        var centres = new PixelRect(
            (int)MathF.Ceiling(x0 - EdgeSlack - 0.5f),
            (int)MathF.Ceiling(y0 - EdgeSlack - 0.5f),
            (int)MathF.Floor(x1 + EdgeSlack - 0.5f) + 1,
            (int)MathF.Floor(y1 + EdgeSlack - 0.5f) + 1);
        return PixelsOf(box, step.Bounds).Intersect(centres);
    }

    /// <summary>The window pixels whose centres lie inside a canvas rectangle: all an upright quad filling it draws.</summary>
    public static PixelRect InnerPixelsOf(in Letterbox box, RectF rect)
    {
        var (x0, y0, x1, y1) = WindowEdges(box, rect);
        return new PixelRect(
            (int)MathF.Floor(x0 + EdgeSlack - 0.5f) + 1,
            (int)MathF.Floor(y0 + EdgeSlack - 0.5f) + 1,
            (int)MathF.Ceiling(x1 - EdgeSlack - 0.5f),
            (int)MathF.Ceiling(y1 - EdgeSlack - 0.5f));
    }

    /// <summary>The smallest canvas rectangle holding a quad.</summary>
    public static RectF BoundsOf(in Quad q)
    {
        var min = Vector2.Min(Vector2.Min(q.P0, q.P1), Vector2.Min(q.P2, q.P3));
        var max = Vector2.Max(Vector2.Max(q.P0, q.P1), Vector2.Max(q.P2, q.P3));
        return new RectF(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    /// <summary>A canvas rectangle's left, top, right and bottom edges in window pixels.</summary>
    private static (float X0, float Y0, float X1, float Y1) WindowEdges(in Letterbox box, RectF rect)
    {
        var topLeft = box.CanvasToWindow(new Vector2(rect.X, rect.Top));
        return (topLeft.X, topLeft.Y, topLeft.X + (rect.Width * box.Scale), topLeft.Y + (rect.Height * box.Scale));
    }

    private static bool Same(in DrawCommand a, in DrawCommand b) =>
        MemoryMarshal.AsBytes(new ReadOnlySpan<DrawCommand>(in a)).SequenceEqual(MemoryMarshal.AsBytes(new ReadOnlySpan<DrawCommand>(in b)));

    /// <summary>
    /// After two unequal first steps: k &gt; 0 when the first step of <paramref name="now"/> pairs with
    /// step k of <paramref name="before"/> (k steps gone), -k when step k of <paramref name="now"/>
    /// pairs with the first of <paramref name="before"/> (k steps new), 0 when neither is near.
    /// </summary>
    private static int Resync(ReadOnlySpan<DrawCommand> now, ReadOnlySpan<DrawCommand> before)
    {
        for (var k = 1; k <= Lookahead; k++)
        {
            if (k < before.Length && Same(now[0], before[k]))
            {
                return k;
            }

            if (k < now.Length && Same(now[k], before[0]))
            {
                return -k;
            }
        }

        return 0;
    }

    private static void MarkAll(ReadOnlySpan<DrawCommand> steps, in Letterbox box, Damage damage)
    {
        foreach (ref readonly var step in steps)
        {
            damage.Mark(PixelsOf(box, step));
        }
    }
}
