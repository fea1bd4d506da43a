/*
 * Checks the geometry of stroked lines and outlines: width, round ends, closing sides and strokes
 * thinner than a pixel. The tests draw in opaque white on a fresh canvas, so alpha divided by 255
 * reads as coverage. Adding it up along a column across a horizontal line therefore gives the
 * painted width, whichever way the edges fall on the pixel grid.
 */
using System.Numerics;
using Slots.Engine.Painting;
using Slots.Engine.Rendering;

namespace Slots.Engine.Tests.Painting;

public sealed class StrokeTests
{
    [Theory]
    [InlineData(2f)]
    [InlineData(5f)]
    [InlineData(8.5f)]
    public void A_line_covers_its_width_across_and_is_solid_in_the_middle(float width)
    {
        var canvas = new PixelCanvas(64, 64);
        canvas.DrawLine(new Vector2(10, 32), new Vector2(54, 32), width, Color.White);

        var across = 0.0;
        for (var y = 0; y < 64; y++)
        {
            // Column 30 is far from both ends, so the caps do not affect the sum.
            across += canvas.Buffer[30, y].A / 255.0;
        }

        Assert.InRange(across, width - 0.1, width + 0.1);
        Assert.Equal(255, canvas.Buffer[30, 32].A);
        // The probe is the first row wholly beyond the lower edge: at width 5 the edge is at 34.5
        // and 35.5 truncates to row 35.
        Assert.Equal(0, canvas.Buffer[30, (int)(32 + width / 2 + 1)].A);
    }

    [Fact]
    public void Line_ends_are_round_caps_of_half_the_width()
    {
        var canvas = new PixelCanvas(64, 64);
        canvas.DrawLine(new Vector2(10, 32), new Vector2(40, 32), 10, Color.White);

        // The cap has radius 5 and reaches x = 45, so pixel 43 is wholly inside and pixel 46
        // outside.
        Assert.Equal(255, canvas.Buffer[43, 32].A);
        Assert.Equal(0, canvas.Buffer[46, 32].A);
        // The nearest corner of this pixel is 4 right and 4 down from the line's end, 5.7 away. A
        // square cap would cover it, a round one does not.
        Assert.Equal(0, canvas.Buffer[44, 36].A);
    }

    [Fact]
    public void A_circle_outline_is_a_band_centred_on_the_radius()
    {
        var canvas = new PixelCanvas(64, 64);
        canvas.StrokeCircle(new Vector2(32, 32), 20, 6, Color.White);

        Assert.Equal(255, canvas.Buffer[32 + 20, 32].A);
        Assert.Equal(255, canvas.Buffer[32 + 17, 32].A);
        Assert.Equal(0, canvas.Buffer[32 + 15, 32].A);
        Assert.Equal(0, canvas.Buffer[32 + 24, 32].A);
        Assert.Equal(0, canvas.Buffer[32, 32].A);
        // The band runs from radius 17 to 23, and its area π(23² - 17²) equals 2π · 20 · 6, about
        // 754.
        Assert.InRange(Painted.TotalAlpha(canvas.Buffer), 2 * Math.PI * 20 * 6 * 0.99, 2 * Math.PI * 20 * 6 * 1.01);
    }

    [Fact]
    public void A_closed_outline_includes_its_closing_side_and_an_open_one_does_not()
    {
        var corners = new Vector2[] { new(10, 10), new(54, 10), new(54, 54), new(10, 54) };
        var closed = new PixelCanvas(64, 64);
        closed.Stroke(VectorPath.Polygon(corners), 4, Color.White);
        var open = new PixelCanvas(64, 64);
        open.Stroke(VectorPath.Polyline(corners), 4, Color.White);

        // Column 10 lies on the side from the last corner back to the first, which only the
        // polygon has.
        Assert.Equal(255, closed.Buffer[10, 32].A);
        Assert.Equal(0, open.Buffer[10, 32].A);
        Assert.Equal(255, open.Buffer[54, 32].A);
    }

    [Fact]
    public void A_thin_line_is_fainter_instead_of_wider()
    {
        var canvas = new PixelCanvas(32, 32);
        canvas.DrawLine(new Vector2(2, 16), new Vector2(30, 16), 0.5f, Color.White);

        var across = 0.0;
        for (var y = 0; y < 32; y++)
        {
            across += canvas.Buffer[16, y].A / 255.0;
        }

        // The line covers a quarter of rows 15 and 16, 0.5 in all. Widening thin lines to a full
        // pixel would give about 1.
        Assert.InRange(across, 0.4, 0.6);
    }
}
