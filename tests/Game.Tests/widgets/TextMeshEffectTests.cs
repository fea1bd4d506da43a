/*
 * Checks two effects that rewrite a text's glyph mesh: a vertical gradient that cuts glyphs into
 * coloured bands, and a circle that bends the line of glyphs round an arc. Most tests build a
 * small mesh with Glyphs, call ModifyMesh directly and inspect the vertices. The last one puts
 * both effects on a real text in a headless world and reads what reaches the renderer through a
 * recorder, including the switch back to plain glyphs once the effects are disabled.
 */
using System.Numerics;
using Slots.Engine.Rendering;
using Slots.Engine.Tests;
using Slots.Engine.UI;
using Slots.Game.Progression.Widgets;

namespace Slots.Game.Tests.Widgets;

public sealed class TextMeshEffectTests
{
    private static readonly Color Red = new(255, 0, 0);
    private static readonly Color Green = new(0, 255, 0);
    private static readonly Color Blue = new(0, 0, 255);
    /// <summary>
    /// The glyphs' starting colour, unlike any gradient key, so a vertex the gradient failed to
    /// recolour shows up in the comparison.
    /// </summary>
    private static readonly Color Grey = new(90, 90, 90);

    [Fact]
    public void Keys_at_0_half_and_1_turn_each_glyph_into_two_bands_meeting_halfway_down_in_the_middle_keys_colour()
    {
        var mesh = Glyphs(new Vector2(0, 0), new Vector2(100, 0));
        Gradient((Red, 0f), (Green, 0.5f), (Blue, 1f)).ModifyMesh(mesh);

        // Two glyphs of two bands each. A band has four vertices, so glyph g owns vertices 8g to
        // 8g + 7, upper band first.
        Assert.Equal(4, mesh.QuadCount);
        for (var glyph = 0; glyph < 2; glyph++)
        {
            var x = glyph * 100f;
            var upper = mesh.Vertices.Slice(glyph * 8, 4).ToArray();
            var lower = mesh.Vertices.Slice((glyph * 8) + 4, 4).ToArray();
            AssertCorners(upper, x, 100f, 50f, Red, Green);
            AssertCorners(lower, x, 50f, 0f, Green, Blue);
            // The texture is cut along with the shape: the seam lies at half the glyph's height,
            // so its texture coordinate must be 0.5 or the picture would be stretched.
            Assert.Equal(new Vector2(0f, 0.5f), upper[3].Uv);
            Assert.Equal(new Vector2(1f, 0.5f), upper[2].Uv);
            Assert.Equal(new Vector2(1f, 1f), lower[2].Uv);
        }
    }

    [Fact]
    public void A_middle_key_cuts_at_its_own_time_while_the_outer_keys_times_never_move_the_edges()
    {
        var mesh = Glyphs(Vector2.Zero);
        // Time runs from the top down, so the middle key at 0.25 cuts at 100 - 0.25 × 100 = 75.
        // The outer keys colour the top and bottom edges whatever their times, even though the
        // first key's 0.3 is later than the middle one's.
        Gradient((Red, 0.3f), (Green, 0.25f), (Blue, 0.7f)).ModifyMesh(mesh);

        Assert.Equal(2, mesh.QuadCount);
        AssertCorners(mesh.Vertices[..4].ToArray(), 0f, 100f, 75f, Red, Green);
        AssertCorners(mesh.Vertices[4..8].ToArray(), 0f, 75f, 0f, Green, Blue);
    }

    [Fact]
    public void One_key_gives_each_glyph_a_single_solid_quad_and_no_key_leaves_the_glyphs_as_they_were()
    {
        var solid = Glyphs(Vector2.Zero, new Vector2(100, 0));
        Gradient((Blue, 0.4f)).ModifyMesh(solid);
        Assert.Equal(2, solid.QuadCount);
        AssertCorners(solid.Vertices[..4].ToArray(), 0f, 100f, 0f, Blue, Blue);
        AssertCorners(solid.Vertices[4..].ToArray(), 100f, 100f, 0f, Blue, Blue);

        var plain = Glyphs(Vector2.Zero, new Vector2(100, 0));
        var before = plain.Vertices.ToArray();
        Gradient().ModifyMesh(plain);
        Assert.Equal(before, plain.Vertices.ToArray());
    }

    /// <summary>
    /// The expected values follow an angle of x × spaceCoff / radius. For radius 100, x 50 and y 20
    /// the angle is 0.5: x becomes 100 × sin 0.5 = 47.94, y becomes 20 + 100 × cos 0.5 - 100 =
    /// 7.76, and the glyph turns by -0.5. A negative radius bends the line the other way, and
    /// radius 0 leaves the glyph where it was.
    /// </summary>
    [Theory]
    [InlineData(100, 1f, 50f, 20f, 47.9426f, 7.7583f, -0.5f)]
    [InlineData(200, 2f, -50f, 0f, -95.8851f, -24.4835f, 0.5f)]
    [InlineData(-100, 1f, 50f, 0f, 47.9426f, 12.2417f, 0.5f)]
    [InlineData(100, 1f, 0f, 30f, 0f, 30f, 0f)]
    [InlineData(0, 1f, 50f, 20f, 50f, 20f, 0f)]
    public void The_circle_carries_a_glyph_round_the_arc_and_turns_it_to_follow(
        int radius, float spaceCoff, float x, float y, float expectedX, float expectedY, float expectedTurn)
    {
        // A 20 × 40 glyph centred on (x, y).
        var mesh = Glyphs(new Vector2(x - 10f, y - 20f), width: 20f, height: 40f);
        var circle = new CircleText { radius = radius, spaceCoff = spaceCoff };
        circle.ModifyMesh(mesh);

        var v = mesh.Vertices;
        // The midpoint of a diagonal is the centre whatever the turn, and the direction of the top
        // edge gives the turn. The two lengths below show that the glyph is turned without being
        // stretched.
        var centre = (v[0].Position + v[2].Position) / 2f;
        var top = v[1].Position - v[0].Position;
        Assert.Equal(expectedX, centre.X, 0.01f);
        Assert.Equal(expectedY, centre.Y, 0.01f);
        Assert.Equal(expectedTurn, MathF.Atan2(top.Y, top.X), 0.0001f);
        Assert.Equal(20f, top.Length(), 0.01f);
        Assert.Equal(40f, (v[0].Position - v[3].Position).Length(), 0.01f);
        Assert.Equal(new Vector2(0f, 0f), v[0].Uv);
    }

    [Fact]
    public void A_text_with_both_effects_draws_bent_bands_rebuilds_on_a_new_setting_and_allocates_nothing_per_frame()
    {
        var recorder = new GlyphQuadRecorder();
        using var world = new TestWorld(new TestWorldOptions { Renderer = recorder });
        var canvas = world.Host.World.Root.AddChild("Canvas");
        canvas.AddComponent<Canvas>();
        var node = canvas.AddChild("Title");
        node.Transform.Size = new Vector2(800, 200);
        var text = node.AddComponent<Text>();
        text.Content = "BIG WIN";
        text.FontSize = 80f;
        text.Color = Grey;
        text.OutlineWidth = 0f;
        var gradient = node.AddComponent<TextVerticalMultiColor>();
        gradient.UI_Gradient = [new(Red, 0f), new(Green, 0.5f), new(Blue, 1f)];
        var circle = node.AddComponent<CircleText>();
        circle.radius = 400;
        circle.spaceCoff = 1f;
        world.Host.Step();

        // Six letters drawn (the space has no picture), two bands each, and no plain glyph.
        Assert.Equal(0, recorder.PlainGlyphs);
        Assert.Equal(12, recorder.Quads.Count);
        // The recorded quads number their corners differently from the mesh: C3 carries the top
        // colour and C0 the bottom one.
        Assert.Equal(
            Enumerable.Range(0, 12).Select(i => i % 2 == 0 ? (Red, Green) : (Green, Blue)),
            recorder.Quads.Select(q => (q.Colors.C3, q.Colors.C0)));
        var firstTop = recorder.Quads[0].Quad.P3.Y;
        // With two bands a letter, quad 6 is the upper band of the fourth letter, W, near the
        // middle of the arc. Y grows upwards, so the lower first letter has the smaller value.
        var middleTop = recorder.Quads[6].Quad.P3.Y;
        Assert.True(firstTop < middleTop - 5f, $"the first letter sits lower on the arc ({firstTop} against {middleTop})");

        circle.radius = 0;
        world.Host.Step();
        var straightTop = recorder.Quads[0].Quad.P3.Y;
        Assert.True(straightTop > firstTop + 5f, $"a radius of 0 straightens the text ({straightTop} against {firstTop})");
        Assert.All(recorder.Quads.Where((_, i) => i % 2 == 0), q => Assert.Equal(straightTop, q.Quad.P3.Y, 0.01f));

        circle.radius = 400;
        // Setting the radius again forces a rebuild, which the warm-up frames take in. The
        // recorder clears its list without giving up its capacity, so it adds no allocations of
        // its own.
        var allocated = Allocations.PerWindow(() => world.Host.Step(), warmUp: 60, measured: 300);
        Assert.Equal(0, allocated);
        Assert.Equal(12, recorder.Quads.Count);

        gradient.Enabled = false;
        circle.Enabled = false;
        world.Host.Step();
        Assert.Empty(recorder.Quads);
        Assert.Equal(6, recorder.PlainGlyphs);
    }

    private static TextVerticalMultiColor Gradient(params (Color Color, float Time)[] keys) =>
        new() { UI_Gradient = [.. keys.Select(k => new GradientColorKey(k.Color, k.Time))] };

    /// <summary>Glyph quads of 50 × 100 (or the given size) with their bottom left at each point, in the text's grey, covering the whole atlas.</summary>
    private static TextMesh Glyphs(params Vector2[] bottomLefts) => Glyphs(bottomLefts, 50f, 100f);

    private static TextMesh Glyphs(Vector2 bottomLeft, float width, float height) => Glyphs([bottomLeft], width, height);

    private static TextMesh Glyphs(Vector2[] bottomLefts, float width, float height)
    {
        var mesh = new TextMesh();
        foreach (var p in bottomLefts)
        {
            // Corners go clockwise from the top left, with texture V growing downwards while Y
            // grows upwards. The tests index vertices by this order.
            mesh.AddQuad(
                new TextVertex(p + new Vector2(0, height), new Vector2(0, 0), Grey),
                new TextVertex(p + new Vector2(width, height), new Vector2(1, 0), Grey),
                new TextVertex(p + new Vector2(width, 0), new Vector2(1, 1), Grey),
                new TextVertex(p, new Vector2(0, 1), Grey));
        }

        return mesh;
    }

    /// <summary>A band of a 50-wide glyph at <paramref name="x"/>: corners top left, top right, bottom right, bottom left.</summary>
    private static void AssertCorners(TextVertex[] band, float x, float top, float bottom, Color topColor, Color bottomColor)
    {
        // The width is fixed at 50 and positions are compared exactly, so this suits glyphs of the
        // default size that have not been bent.
        Assert.Equal([new(x, top), new(x + 50f, top), new(x + 50f, bottom), new Vector2(x, bottom)], band.Select(v => v.Position));
        Assert.Equal([topColor, topColor, bottomColor, bottomColor], band.Select(v => v.Color));
    }
}
