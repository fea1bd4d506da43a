/*
 * Checks shadows, inner glows, blur and clipping on small canvases by measuring the result rather
 * than comparing stored pictures. The centroid tells where the paint lies, the total alpha how
 * much there is, in fully covered pixels, and single pixels show how soft an edge is. The ranges
 * leave room for rounding and for the exact shape of the blur.
 */
using System.Numerics;
using Slots.Engine.Painting;
using Slots.Engine.Rendering;

namespace Slots.Engine.Tests.Painting;

public sealed class EffectTests
{
    [Fact]
    public void A_drop_shadow_sits_under_the_shape_moved_by_its_offset_with_a_soft_edge()
    {
        var canvas = new PixelCanvas(96, 96);
        var square = VectorPath.Rect(new RectF(28, 28, 32, 32));
        canvas.DropShadow(square, new Vector2(10, 6), 8, Color.Black);

        // The square spans 28 to 60, so its centre is 44 and the shadow's centre is (54, 50).
        // Blurring spreads paint without adding any, so the total stays within 2 percent of 32 *
        // 32 = 1024.
        var (x, y) = Painted.Centroid(canvas.Buffer);
        Assert.InRange(x, 44 + 10 - 0.3, 44 + 10 + 0.3);
        Assert.InRange(y, 44 + 6 - 0.3, 44 + 6 + 0.3);
        Assert.InRange(Painted.TotalAlpha(canvas.Buffer), 32 * 32 * 0.98, 32 * 32 * 1.02);
        Assert.InRange(canvas.Buffer[54, 50].A, 252, 255);
        // The shadow's left edge is at x 38, where a blurred edge is about half strength, near
        // 128. Four pixels further out it is faint, and at x 10 it has ended.
        Assert.InRange(canvas.Buffer[28 + 10, 50].A, 100, 155);
        Assert.InRange(canvas.Buffer[28 + 10 - 4, 50].A, 1, 60);
        Assert.Equal(0, canvas.Buffer[10, 50].A);
        // The blur may change the alpha but must leave the colour pure black.
        Assert.Equal(Color.Black with { A = canvas.Buffer[40, 50].A }, canvas.Buffer[40, 50]);
    }

    [Fact]
    public void Painting_after_the_working_memory_is_let_go_makes_the_same_picture()
    {
        static PixelBuffer Paint()
        {
            var canvas = new PixelCanvas(120, 90);
            var shape = VectorPath.RoundedRect(new RectF(20, 15, 80, 60), 14);
            canvas.DropShadow(shape, new Vector2(4, 6), 9, Color.Black);
            canvas.Fill(shape, new Color(40, 160, 230));
            canvas.InnerGlow(shape, 8, Color.White, new Vector2(0, 3));
            return canvas.Buffer;
        }

        // A larger picture first leaves the shared masks and blur planes bigger than the next needs.
        new PixelCanvas(300, 200).DropShadow(VectorPath.Rect(new RectF(10, 10, 280, 180)), Vector2.Zero, 20, Color.Black);
        // The first picture is painted with the oversized buffers left by the call above, the
        // second with buffers made anew after the release. Equal pixels show that neither stale
        // contents nor buffer size leaks into the result.
        var kept = Paint();
        PixelCanvas.ReleaseScratch();
        var fresh = Paint();

        Assert.Equal(kept.Pixels, fresh.Pixels);
        // Guards against a hollow pass: partly clear pixels show that soft edges were really
        // painted.
        Assert.Contains(fresh.Pixels, p => p.A is > 0 and < 255);
    }

    [Fact]
    public void An_inner_glow_stays_inside_and_gathers_on_the_side_away_from_its_offset()
    {
        var canvas = new PixelCanvas(64, 64);
        var square = VectorPath.Rect(new RectF(8, 8, 48, 48));
        canvas.InnerGlow(square, 4, Color.White, new Vector2(0, 4));

        // The offset points towards higher y, so the glow is strong along the first row inside the
        // square, 8, and almost gone along the last, 55.
        Assert.InRange(canvas.Buffer[32, 8].A, 200, 255);
        Assert.InRange(canvas.Buffer[32, 55].A, 0, 20);
        Assert.InRange(canvas.Buffer[32, 32].A, 0, 5);
        Assert.Equal(0, canvas.Buffer[32, 6].A);
        Assert.Equal(0, canvas.Buffer[4, 32].A);
    }

    [Fact]
    public void An_inner_glow_without_offset_lines_every_edge()
    {
        var canvas = new PixelCanvas(64, 64);
        canvas.InnerGlow(VectorPath.Rect(new RectF(8, 8, 48, 48)), 4, Color.White);

        foreach (var (x, y) in new[] { (32, 8), (32, 55), (8, 32), (55, 32) })
        {
            // Without an offset an edge pixel gets about half strength, because the blur there
            // takes in the inside and the outside about equally.
            Assert.InRange(canvas.Buffer[x, y].A, 90, 170);
        }

        Assert.InRange(canvas.Buffer[32, 32].A, 0, 5);
    }

    [Fact]
    public void Blur_spreads_an_image_keeping_its_amount_and_colour()
    {
        var canvas = new PixelCanvas(64, 64);
        canvas.FillRect(new RectF(24, 24, 16, 16), new Color(255, 200, 0));
        var before = Painted.TotalAlpha(canvas.Buffer);

        canvas.Blur(6);

        Assert.InRange(Painted.TotalAlpha(canvas.Buffer), before * 0.98, before * 1.02);
        // The square starts at x 24, so this pixel was empty before and has its paint from the
        // blur alone.
        Assert.InRange(canvas.Buffer[22, 32].A, 40, 200);
        // Alpha is set to 0 on both sides so that just the colour is compared. A darker value here
        // would mean that clear pixels had been mixed into the colour.
        Assert.True(Painted.Near(canvas.Buffer[22, 32] with { A = 0 }, new Color(255, 200, 0, 0), 2), $"{canvas.Buffer[22, 32]}");
        Assert.InRange(canvas.Buffer[32, 32].A, 200, 255);
    }

    [Fact]
    public void A_clip_limits_painting_to_its_shape_until_it_is_popped()
    {
        var canvas = new PixelCanvas(64, 64);
        canvas.PushClip(VectorPath.Circle(new Vector2(32, 32), 16));
        canvas.PushClip(VectorPath.Rect(new RectF(0, 0, 32, 64)));
        canvas.FillRect(new RectF(0, 0, 64, 64), Color.White);

        // Clips combine by intersection, which leaves the left half of the circle. (24, 32) is in
        // both shapes, (40, 32) in the circle alone and (2, 2) in the rectangle alone. The area is
        // half of pi * 16 * 16, or pi * 128.
        Assert.Equal(255, canvas.Buffer[24, 32].A);
        Assert.Equal(0, canvas.Buffer[40, 32].A);
        Assert.Equal(0, canvas.Buffer[2, 2].A);
        Assert.InRange(Painted.TotalAlpha(canvas.Buffer), Math.PI * 128 - 2, Math.PI * 128 + 2);

        // One pop for each push. With both clips gone the corner can be painted again.
        canvas.PopClip();
        canvas.PopClip();
        canvas.FillRect(new RectF(0, 0, 64, 64), Color.White);
        Assert.Equal(255, canvas.Buffer[2, 2].A);
    }
}
