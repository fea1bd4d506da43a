using System.Numerics;
using Slots.Engine.Logging;
using Slots.Engine.Painting;
using Slots.Engine.Rendering;

namespace Slots.Engine.Tests.Painting;

public sealed class TextTests
{
    private static readonly Color Gold = new(255, 201, 60);

    [Fact]
    public void Text_is_the_rasterised_coverage_filled_with_the_paint_at_the_top_left_point()
    {
        var rasterizer = new BlockRasterizer();
        var canvas = new PixelCanvas(64, 32, rasterizer);

        var area = canvas.DrawText("AB", 5.2f, 3.8f, 12, Gold);

        Assert.Equal(("AB", 12f), rasterizer.Last);
        // The point (5.2, 3.8) is rounded to whole pixels (5, 4), and the size is that of the
        // rasterised image, not the font size 12.
        Assert.Equal(new RectF(5, 4, 10, 6), area);
        Assert.Equal(Gold, canvas.Buffer[5, 4]);
        Assert.Equal(Gold, canvas.Buffer[14, 9]);
        // Column 1 of the block's top row has alpha 128, and that becomes the alpha of the gold
        // pixel.
        Assert.Equal(Gold with { A = 128 }, canvas.Buffer[6, 4]);
        Assert.Equal(0, canvas.Buffer[15, 4].A);
        Assert.Equal(0, canvas.Buffer[4, 4].A);
    }

    [Fact]
    public void Aligned_text_centres_on_its_anchor_and_an_outline_surrounds_it()
    {
        var canvas = new PixelCanvas(64, 32, new BlockRasterizer());

        var area = canvas.DrawText("AB", new Vector2(32, 16), new Vector2(0.5f, 0.5f), 12, Color.White, Color.Black, 2);

        // The alignment is a fraction of the block: 32 - 0.5 · 10 = 27 and 16 - 0.5 · 6 = 13. The
        // returned area leaves out the outline.
        Assert.Equal(new RectF(27, 13, 10, 6), area);
        Assert.Equal(Color.White, canvas.Buffer[27, 13]);
        // An outline of 2 reaches from column 27 back to column 25, so column 23 below must stay
        // clear.
        Assert.Equal(Color.Black, canvas.Buffer[25, 15]);
        Assert.Equal(Color.Black, canvas.Buffer[30, 19]);
        Assert.Equal(0, canvas.Buffer[23, 15].A);
    }

    [Fact]
    public void Without_a_rasteriser_text_draws_nothing_and_is_logged_once()
    {
        // The flag that the warning was given outlives a single canvas, so it is cleared first;
        // otherwise an earlier test could have used the warning up.
        PixelCanvas.ResetTextWarning();
        using var log = new LogCapture();
        var canvas = new PixelCanvas(16, 16);

        var first = canvas.DrawText("x", 0, 0, 10, Color.White);
        var second = canvas.DrawText("y", 0, 0, 10, Color.White);

        Assert.Equal(default, first);
        Assert.Equal(default, second);
        Assert.Equal(0, Painted.TotalAlpha(canvas.Buffer));
        Assert.Single(log.Lines(LogLevel.Warning, "text rasteriser"));
    }

    /// <summary>Rasterises any text as a 10 × 6 block, its top row half covered from the second column on.</summary>
    private sealed class BlockRasterizer : ITextRasterizer
    {
        /// <summary>
        /// Holds only the latest request, which lets a test check what text and size the canvas
        /// asked for.
        /// </summary>
        public (string Text, float Size) Last { get; private set; }

        public PixelBuffer? Rasterize(string text, float size)
        {
            Last = (text, size);
            var image = new PixelBuffer(10, 6);
            Array.Fill(image.Pixels, new Color(255, 255, 255, 255));
            // Column 0 stays fully covered, so a test can tell full from half coverage within one
            // row.
            for (var x = 1; x < 10; x++)
            {
                image[x, 0] = new Color(255, 255, 255, 128);
            }

            return image;
        }
    }
}
