/*
 * Checks how colours combine when a fill or an image is painted over existing pixels. Colours are
 * stored with straight alpha, so a half-clear red keeps its full 255 red and carries the strength
 * in its alpha. The fill test covers a whole canvas in one colour, while the blit tests also check
 * tinting, cutting at the canvas sides and clear source pixels.
 */
using Slots.Engine.Painting;
using Slots.Engine.Rendering;

namespace Slots.Engine.Tests.Painting;

public sealed class BlendTests
{
    /// <summary>
    /// For half over half, 128 is about 0.502, so the alpha is 0.502 + 0.502 * 0.498 = 0.752, or
    /// 192. Red is 255 * 0.502 / 0.752 = 170, and blue gets the remaining third, 85.
    /// </summary>
    public static TheoryData<string, Color, Color, Color> Cases => new()
    {
        { "opaque over anything", new Color(40, 50, 60, 200), new Color(255, 0, 0), new Color(255, 0, 0) },
        { "half red over blue", new Color(0, 0, 255), new Color(255, 0, 0, 128), new Color(128, 0, 127) },
        { "half red over nothing keeps red", Color.Transparent, new Color(255, 0, 0, 128), new Color(255, 0, 0, 128) },
        { "half over half", new Color(0, 0, 255, 128), new Color(255, 0, 0, 128), new Color(170, 0, 85, 192) },
        { "clear over anything", new Color(9, 8, 7, 6), new Color(255, 255, 255, 0), new Color(9, 8, 7, 6) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Paint_goes_over_what_is_there_by_source_over(string name, Color under, Color over, Color expected)
    {
        var canvas = new PixelCanvas(8, 8);
        canvas.Clear(under);
        canvas.FillRect(new RectF(0, 0, 8, 8), over);

        for (var y = 0; y < 8; y++)
        {
            for (var x = 0; x < 8; x++)
            {
                // One step of difference per channel is allowed for rounding.
                Assert.True(Painted.Near(canvas.Buffer[x, y], expected, 1), $"{name} at {x},{y}: {canvas.Buffer[x, y]}");
            }
        }
    }

    [Fact]
    public void Blit_draws_an_image_tinted_and_cut_at_the_canvas_sides()
    {
        var image = new PixelBuffer(4, 4);
        Array.Fill(image.Pixels, Color.White);
        image[0, 0] = new Color(255, 255, 255, 0);
        var canvas = new PixelCanvas(8, 8);
        canvas.Clear(new Color(0, 0, 255));

        // The image would cover x 6 to 9 and y -2 to 1, so just a 2 by 2 corner lands on the
        // canvas. Canvas pixel (6, 0) shows image pixel (0, 2), and the clear pixel (0, 0) is cut
        // away.
        canvas.Blit(image, 6, -2, new Color(255, 0, 0, 128));

        Assert.True(Painted.Near(canvas.Buffer[6, 0], new Color(128, 0, 127), 1));
        Assert.True(Painted.Near(canvas.Buffer[7, 1], new Color(128, 0, 127), 1));
        // These two lie one pixel left of the image and one pixel past its last row, and must keep
        // the blue.
        Assert.Equal(new Color(0, 0, 255), canvas.Buffer[5, 0]);
        Assert.Equal(new Color(0, 0, 255), canvas.Buffer[6, 2]);
    }

    [Fact]
    public void Blit_of_a_transparent_pixel_leaves_the_canvas_alone()
    {
        var image = new PixelBuffer(2, 2);
        var canvas = new PixelCanvas(4, 4);
        // Such a faint colour would round away if it were scaled by its alpha and back in whole
        // bytes, so the exact match shows that the pixels were left untouched.
        canvas.Clear(new Color(1, 2, 3, 4));

        canvas.Blit(image, 1, 1);

        Assert.All(canvas.Buffer.Pixels, p => Assert.Equal(new Color(1, 2, 3, 4), p));
    }
}
