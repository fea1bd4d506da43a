/*
 * Paints the sample pictures and probes a few pixels that must hold for finished art: a solid
 * middle, clear corners and a soft dark shadow below the shape. The pictures are also saved as PNG
 * files in the temp folder, where they can be looked at. A separate test times a large rounded
 * panel with a shadow and a gradient against a budget.
 */
using System.Diagnostics;
using System.Numerics;
using System.Reflection;
using Slots.Engine.Painting;
using Slots.Engine.Rendering;

namespace Slots.Engine.Tests.Painting;

public sealed class SampleArtTests
{
    /// <summary>
    /// The numbers are a column, the shape's bottom edge in that column and a row below it within
    /// the shadow. For the coin the edge is 124 + 100 = 224, and 232 lies 8 below.
    /// </summary>
    public static TheoryData<string, Func<PixelBuffer>, int, int, int> Samples => new()
    {
        { "panel", SampleArt.Panel, 300, 350, 362 },
        { "coin", SampleArt.Coin, 128, 224, 232 },
        { "gem", SampleArt.Gem, 128, 222, 232 },
    };

    [Theory]
    [MemberData(nameof(Samples))]
    public void Sample_art_is_opaque_in_the_middle_clear_in_the_corners_and_casts_a_soft_shadow(string name, Func<PixelBuffer> paint, int x, int bottom, int below)
    {
        var image = paint();
        var path = Path.Combine(Path.GetTempPath(), $"slots-sample-{name}.png");

        // Saving comes before the pixel checks, so the picture is there to look at when one of
        // them fails.
        Assert.True(PngWriter.Save(image, path));
        Assert.Equal(255, image[image.Width / 2, image.Height / 2].A);
        Assert.Equal(0, image[0, 0].A);
        Assert.Equal(0, image[image.Width - 1, image.Height - 1].A);
        // Two rows above the edge avoids the partly covered edge pixel.
        Assert.Equal(255, image[x, bottom - 2].A);
        // The alpha must be neither nearly clear nor nearly solid, which shows that the shadow is
        // blurred there.
        Assert.InRange(image[x, below].A, 10, 200);
        Assert.True(image[x, below].R < 40, $"{name}: the shadow at {x},{below} is {image[x, below]}");
    }

    [Fact]
    public void A_large_panel_with_gradient_and_shadow_paints_quickly()
    {
        // A missing attribute gives null, and null != true holds, so such an assembly counts as
        // optimised and gets the tighter budget.
        var optimized = typeof(PixelCanvas).Assembly.GetCustomAttribute<DebuggableAttribute>()?.IsJITOptimizerDisabled != true;
        var budget = optimized ? 120 : 250;
        // The best of five runs counts, so first-run compilation or a busy machine does not fail
        // the test.
        var best = double.MaxValue;
        for (var run = 0; run < 5; run++)
        {
            var clock = Stopwatch.StartNew();
            var canvas = new PixelCanvas(512, 512);
            var rect = new RectF(32, 24, 448, 448);
            var shape = VectorPath.RoundedRect(rect, 40);
            canvas.DropShadow(shape, new Vector2(0, 10), 24, new Color(0, 0, 0, 160));
            canvas.Fill(shape, Paint.Vertical(rect, SampleArt.GoldLight, SampleArt.GoldDark));
            best = Math.Min(best, clock.Elapsed.TotalMilliseconds);
        }

        Assert.True(best < budget, $"painting took {best:F1} ms, more than {budget} ms");
    }
}
