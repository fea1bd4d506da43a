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
                damage.Mark(PixelsOf(box, now[i++].Bounds));
                damage.Mark(PixelsOf(box, before[j++].Bounds));
            }
        }

        MarkAll(now[i..], box, damage);
        MarkAll(before[j..], box, damage);
    }

    /// <summary>The window pixels a canvas rectangle touches: every pixel whose centre it may hold, so every pixel a quad inside it can draw.</summary>
    public static PixelRect PixelsOf(in Letterbox box, RectF rect)
    {
        var topLeft = box.CanvasToWindow(new Vector2(rect.X, rect.Top));
        return new PixelRect(
            (int)MathF.Floor(topLeft.X),
            (int)MathF.Floor(topLeft.Y),
            (int)MathF.Ceiling(topLeft.X + (rect.Width * box.Scale)),
            (int)MathF.Ceiling(topLeft.Y + (rect.Height * box.Scale)));
    }

    /// <summary>The window pixels lying wholly inside a canvas rectangle.</summary>
    public static PixelRect InnerPixelsOf(in Letterbox box, RectF rect)
    {
        var topLeft = box.CanvasToWindow(new Vector2(rect.X, rect.Top));
        return new PixelRect(
            (int)MathF.Ceiling(topLeft.X),
            (int)MathF.Ceiling(topLeft.Y),
            (int)MathF.Floor(topLeft.X + (rect.Width * box.Scale)),
            (int)MathF.Floor(topLeft.Y + (rect.Height * box.Scale)));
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
            damage.Mark(PixelsOf(box, step.Bounds));
        }
    }
}
