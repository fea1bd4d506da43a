using System.Numerics;
using Slots.Engine.Raylib;
using Slots.Engine.Rendering;

namespace Slots.App.Tests;

public class LetterboxTests
{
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
        Assert.Equal(new Vector2(540, -960), box.WindowToCanvas(new Vector2(dest.Right, dest.Top)));
    }

    [Fact]
    public void A_window_without_area_maps_everything_to_the_centre()
    {
        var box = Letterbox.Fit(0, 0);

        Assert.Equal(Vector2.Zero, box.WindowToCanvas(new Vector2(10, 10)));
    }
}
