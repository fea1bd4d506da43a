/*
 * Checks the geometry and texture coordinates that an image produces for its simple, filled and
 * sliced types. A test sets up one image, draws a frame and inspects the quads. Rects are given by
 * their lower left corner, with y growing upwards, while v grows downwards in the texture. Many
 * tests move the pivot to zero so that the rect starts at the image's position; the others keep
 * the rect centred on it.
 */
using System.Numerics;
using Slots.Engine.Rendering;
using Slots.Engine.UI;
using static Slots.Engine.Tests.UI.UiScene;

namespace Slots.Engine.Tests.UI;

public class ImageTests
{
    /// <summary>
    /// A 100 by 50 sprite whose borders are left 10, bottom 5, right 20 and top 15. The four
    /// differ, so a mixed-up side shows in the sliced tests.
    /// </summary>
    private static readonly Sprite Picture = new("picture", 100, 50, () => new PixelBuffer(100, 50), new Vector4(10, 5, 20, 15));

    [Fact]
    public void A_simple_image_covers_its_rect_with_the_whole_sprite()
    {
        var scene = new UiScene();
        var image = Image(scene.Canvas("Canvas"), "Image", Tag(1), 50, 20, 200, 100);
        image.Sprite = Picture;
        image.Transform.Pivot = Vector2.Zero;

        var quad = Assert.Single(scene.Frame().Quads);

        Assert.Same(Picture, quad.Sprite);
        Assert.Equal(new RectF(50, 20, 200, 100), quad.Bounds);
        Assert.Equal(new Vector2(0, 1), quad.Quad.Uv0);
        Assert.Equal(new Vector2(1, 0), quad.Quad.Uv2);
    }

    /// <summary>
    /// A quarter of 200 is 50 wide, starting at 150 when filled from the right; 0.6 of 100 is 60
    /// tall, starting at 40 when filled from the top.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, FillOrigin.Left, 0.25f, 0f, 0f, 50f, 100f)]
    [InlineData(FillMethod.Horizontal, FillOrigin.Right, 0.25f, 150f, 0f, 50f, 100f)]
    [InlineData(FillMethod.Vertical, FillOrigin.Bottom, 0.6f, 0f, 0f, 200f, 60f)]
    [InlineData(FillMethod.Vertical, FillOrigin.Top, 0.6f, 0f, 40f, 200f, 60f)]
    public void A_linear_fill_draws_the_filled_part_with_matching_texture_coordinates(
        FillMethod method, FillOrigin origin, float amount, float x, float y, float w, float h)
    {
        var scene = new UiScene();
        var image = Image(scene.Canvas("Canvas"), "Image", Tag(1), 0, 0, 200, 100);
        image.Transform.Pivot = Vector2.Zero;
        image.Sprite = Picture;
        image.Type = ImageType.Filled;
        image.FillMethod = method;
        image.FillOrigin = origin;
        image.FillAmount = amount;

        var quad = Assert.Single(scene.Frame().Quads);

        Near.Equal(new RectF(x, y, w, h), quad.Bounds);

        // Texture coordinates follow the position: u = x / width, v = 1 - y / height.
        Near.Equal(new Vector2(x / 200f, 1f - y / 100f), quad.Quad.Uv0);
        Near.Equal(new Vector2((x + w) / 200f, 1f - (y + h) / 100f), quad.Quad.Uv2);
    }

    /// <summary>
    /// The fan is split at each corner of the rect it passes. Seen from the centre of a 200 by 100
    /// rect, the first corner lies about 63° from the bottom midpoint: 0.1 (36°) stays before it
    /// and needs one triangle, 0.25 (90°) passes it and needs two. 0.999 passes all four corners
    /// and needs five.
    /// </summary>
    [Theory]
    [InlineData(0.1f, FillOrigin.Bottom, true, 1)]
    [InlineData(0.25f, FillOrigin.Bottom, true, 2)]
    [InlineData(0.5f, FillOrigin.Top, false, 3)]
    [InlineData(0.8f, FillOrigin.Left, true, 4)]
    [InlineData(0.999f, FillOrigin.Right, false, 5)]
    public void A_radial_fill_covers_its_share_of_the_rect_with_counter_clockwise_triangles(
        float amount, FillOrigin origin, bool clockwise, int triangles)
    {
        var scene = new UiScene();
        var image = Image(scene.Canvas("Canvas"), "Image", Tag(1), 0, 0, 200, 100);
        image.Type = ImageType.Filled;
        image.FillMethod = FillMethod.Radial360;
        image.FillOrigin = origin;
        image.FillClockwise = clockwise;
        image.FillAmount = amount;

        var quads = scene.Frame().Quads.ToList();

        Assert.Equal(triangles, quads.Count);
        var swept = 0f;
        foreach (var q in quads)
        {
            // A triangle is sent as a quad with its last point repeated, and its first point is
            // the centre of the rect.
            Assert.Equal(q.Quad.P2, q.Quad.P3);
            Assert.Equal(Vector2.Zero, q.Quad.P0);
            // Holds for both fill directions, so a clockwise fill has to swap its outer points.
            Assert.True(Cross(q.Quad.P1, q.Quad.P2) > 0, "triangles wind counter-clockwise");
            swept += Angle(q.Quad.P1, q.Quad.P2);
        }

        // The fan around the centre sweeps the filled share of a full turn.
        Assert.Equal(amount * MathF.PI * 2f, swept, 3);
    }

    [Fact]
    public void A_radial_fill_starts_at_its_origin_and_sweeps_the_chosen_way()
    {
        var scene = new UiScene();
        var image = Image(scene.Canvas("Canvas"), "Image", Tag(1), 0, 0, 200, 100);
        image.Type = ImageType.Filled;
        image.FillMethod = FillMethod.Radial360;
        image.FillOrigin = FillOrigin.Bottom;
        image.FillClockwise = true;
        // An eighth of a turn is 45°. With the edge 50 below the centre, the sweep ends 50 to the
        // side, at (-50, -50).
        image.FillAmount = 0.125f;

        var quad = Assert.Single(scene.Frame().Quads);

        // Clockwise from the bottom midpoint reaches towards the bottom-left corner; the triangle is sent reversed.
        Near.Equal(new Vector2(0, -50), quad.Quad.P2);
        Near.Equal(new Vector2(-50, -50), quad.Quad.P1);
        Near.Equal(new Vector2(0.5f, 0.5f), quad.Quad.Uv0);
        // That point is 50 from the left edge of 200, so u = 0.25, and on the bottom edge, so v =
        // 1.
        Near.Equal(new Vector2(0.25f, 1f), quad.Quad.Uv1);
    }

    [Fact]
    public void Empty_and_full_fills_draw_nothing_and_one_quad()
    {
        var scene = new UiScene();
        var image = Image(scene.Canvas("Canvas"), "Image", Tag(1));
        image.Type = ImageType.Filled;
        image.FillMethod = FillMethod.Radial360;
        // NaN has to count as empty; an amount above 1, set further down, counts as full and gives
        // one plain quad instead of a fan.
        image.FillAmount = float.NaN;

        Assert.Empty(scene.Frame().Quads);

        image.FillAmount = 3f;

        Assert.Equal(new RectF(-50, -50, 100, 100), Assert.Single(scene.Frame().Quads).Bounds);
    }

    [Fact]
    public void A_sliced_image_keeps_its_corners_at_the_border_size()
    {
        var scene = new UiScene();
        var image = Image(scene.Canvas("Canvas"), "Image", Tag(1), 0, 0, 300, 200);
        image.Transform.Pivot = Vector2.Zero;
        image.Sprite = Picture;
        image.Type = ImageType.Sliced;

        var quads = scene.Frame().Quads.ToList();

        Assert.Equal(9, quads.Count);
        // The pieces run row by row from the bottom left, so 0 is that corner, 4 the centre and 8
        // the top right. The centre measures 300 - 10 - 20 = 270 by 200 - 5 - 15 = 180.
        Assert.Equal(new RectF(0, 0, 10, 5), quads[0].Bounds);
        Assert.Equal(new RectF(280, 185, 20, 15), quads[8].Bounds);
        Assert.Equal(new RectF(10, 5, 270, 180), quads[4].Bounds);

        // The bottom-left corner samples the bottom-left of the picture (v grows downwards).
        Assert.Equal(new Vector2(0, 1), quads[0].Quad.Uv0);
        // 10 of 100 pixels gives u = 0.1, and 5 of 50 from the bottom gives v = 0.9.
        Assert.Equal(new Vector2(0.1f, 0.9f), quads[0].Quad.Uv2);

        image.FillCenter = false;

        quads = [.. scene.Frame().Quads];
        Assert.Equal(8, quads.Count);
        Assert.DoesNotContain(quads, q => q.Bounds == new RectF(10, 5, 270, 180));
    }

    [Fact]
    public void A_sliced_image_narrower_than_its_borders_shrinks_them_until_the_corners_meet()
    {
        var scene = new UiScene();
        var image = Image(scene.Canvas("Canvas"), "Image", Tag(1), 0, 0, 15, 40);
        image.Transform.Pivot = Vector2.Zero;
        image.Sprite = Picture;
        image.Type = ImageType.Sliced;

        var quads = scene.Frame().Quads.ToList();

        // Left and right borders (10 + 20) halve to fit 15 wide; the middle column vanishes.
        Assert.Equal(6, quads.Count);
        // The factor 15 / 30 = 0.5 applies to both axes: the bottom border shrinks from 5 to 2.5
        // although 40 is tall enough for the full borders. Two columns by three rows make six
        // quads.
        Assert.Equal(new RectF(0, 0, 5, 2.5f), quads[0].Bounds);
        Assert.Equal(new RectF(5, 32.5f, 10, 7.5f), quads[^1].Bounds);
        Assert.All(quads, q => Assert.True(q.Bounds.Width > 0));
    }

    /// <summary>
    /// The sprite is twice as wide as tall. In 400 by 100 the height limits it to 200 by 100, in
    /// 100 by 400 the width limits it to 100 by 50, centred both times.
    /// </summary>
    [Theory]
    [InlineData(400, 100, -100, -50, 200, 100)]
    [InlineData(100, 400, -50, -25, 100, 50)]
    public void Preserve_aspect_fits_the_sprite_inside_the_rect(float w, float h, float x, float y, float fw, float fh)
    {
        var scene = new UiScene();
        var image = Image(scene.Canvas("Canvas"), "Image", Tag(1), 0, 0, w, h);
        image.Sprite = Picture;
        image.PreserveAspect = true;

        Assert.Equal(new RectF(x, y, fw, fh), Assert.Single(scene.Frame().Quads).Bounds);
    }

    [Fact]
    public void Native_size_comes_from_the_sprite_and_a_null_sprite_draws_a_solid_rect()
    {
        var scene = new UiScene();
        var image = Image(scene.Canvas("Canvas"), "Image", Tag(1), 0, 0, 7, 7);
        using var log = new LogCapture();

        // Without a sprite there is no size to take, so the call keeps 7 by 7 and logs a message.
        image.SetNativeSize();

        Assert.Equal(new Vector2(7, 7), image.Transform.Size);
        Assert.True(log.Any("native size"));
        var quad = Assert.Single(scene.Frame().Quads);
        Assert.Null(quad.Sprite);
        Assert.Equal(Tag(1), quad.Color);

        image.Sprite = Picture;
        image.SetNativeSize();

        Assert.Equal(new Vector2(100, 50), image.Transform.Size);
    }

    /// <summary>
    /// Positive when b lies counter-clockwise from a, which gives the winding of a triangle that
    /// starts at the origin.
    /// </summary>
    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>
    /// Signed angle from a to b, whatever their lengths: from (1, 0) to (0, 2) it is Atan2(2, 0), a
    /// quarter turn.
    /// </summary>
    private static float Angle(Vector2 a, Vector2 b) => MathF.Atan2(Cross(a, b), Vector2.Dot(a, b));
}
