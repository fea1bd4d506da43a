/*
 * Checks how Letterbox.Fit places the 1080 by 1920 canvas in a window and how points are mapped
 * both ways. Window points start at the top left with y down; canvas points run from (-540, -960)
 * to (540, 960) with y up.
 */
using System.Numerics;
using Slots.Engine.Raylib;
using Slots.Engine.Rendering;

namespace Slots.App.Tests;

public class LetterboxTests
{
    /// <summary>
    /// For 1280 x 960 the height limits the scale to 960 / 1920 = 0.5, giving 540 x 960 with (1280
    /// - 540) / 2 = 370 on the left. For 540 x 1200 the width limits it, leaving 120 above.
    /// </summary>
    public static TheoryData<float, float, RectF> Windows => new()
    {
        { 540, 960, new RectF(0, 0, 540, 960) },
        { 1080, 1920, new RectF(0, 0, 1080, 1920) },
        { 1280, 960, new RectF(370, 0, 540, 960) },
        { 540, 1200, new RectF(0, 120, 540, 960) },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_canvas_is_scaled_uniformly_and_centred(float width, float height, RectF expected)
    {
        Assert.Equal(expected, Letterbox.Fit(width, height).Destination);
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void Window_points_map_to_canvas_space_with_the_origin_at_the_centre_and_y_up(float width, float height, RectF dest)
    {
        var box = Letterbox.Fit(width, height);

        Assert.Equal(Vector2.Zero, box.WindowToCanvas(new Vector2(width / 2, height / 2)));
        Assert.Equal(new Vector2(-540, 960), box.WindowToCanvas(new Vector2(dest.X, dest.Y)));
        // Top is the larger y, which in window space is the lower edge, so this is the bottom
        // right corner.
        Assert.Equal(new Vector2(540, -960), box.WindowToCanvas(new Vector2(dest.Right, dest.Top)));
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void Canvas_points_drawn_into_the_window_map_back_to_themselves(float width, float height, RectF dest)
    {
        var box = Letterbox.Fit(width, height);

        Assert.Equal(new Vector2(dest.X, dest.Y), box.CanvasToWindow(new Vector2(-540, 960)));
        Assert.Equal(new Vector2(dest.Right, dest.Top), box.CanvasToWindow(new Vector2(540, -960)));
        foreach (var point in new[] { new Vector2(-300, 250), new Vector2(17, -911), Vector2.Zero })
        {
            var back = box.WindowToCanvas(box.CanvasToWindow(point));
            Assert.Equal(point.X, back.X, 3);
            Assert.Equal(point.Y, back.Y, 3);
        }
    }

    [Fact]
    public void A_window_without_area_maps_everything_to_the_centre()
    {
        // The scale is zero here, so a plain division would give no finite point.
        var box = Letterbox.Fit(0, 0);

        Assert.Equal(Vector2.Zero, box.WindowToCanvas(new Vector2(10, 10)));
    }
}
