/*
 * Checks the hook that lets an effect change a text's glyph quads before they are drawn. The
 * nested Lift effect records the corners it receives and moves the vertices up by 7, so one object
 * shows both what came in and whether its change reached the screen. While an effect is attached,
 * the renderer gets glyph quads instead of plain glyphs; removing it brings the glyphs back.
 */
using System.Numerics;
using Slots.Engine.Rendering;
using Slots.Engine.UI;
using static Slots.Engine.Tests.UI.UiScene;

namespace Slots.Engine.Tests.UI;

public sealed class TextMeshEffectHookTests
{
    [Fact]
    public void An_effect_gets_each_glyphs_quad_in_local_space_and_its_moved_quads_are_drawn_in_place_of_the_glyphs()
    {
        var scene = new UiScene(new MonoMetrics());
        var node = Box(scene.Canvas("Base"), "Title", 100, 50, 400, 100);
        var text = node.AddComponent(new Text { Content = "AB C", FontSize = 40f, Color = new Color(200, 100, 0) });
        var lift = new Lift();
        text.AddMeshEffect(lift);
        var frame = scene.Frame();

        // Three glyphs of 20 × 40 (the space has no picture), laid out around the rectangle's centre.
        Assert.Empty(frame.Glyphs);
        // Four characters of 20 px, the space included, span -40 to 40, so C starts at 20. The
        // node's own position of (100, 50) must not appear in these local values.
        Assert.Equal([new(-40, 20), new(-20, 20), new Vector2(20, 20)], lift.SeenTopLefts);
        var quads = frame.GlyphQuads.ToList();
        Assert.Equal(3, quads.Count);
        // The drawn quad adds the node's position and the lift to the local corner. P3 is the top
        // left, with texture coordinate (0, 0), and P1 the bottom right, with (1, 1).
        Assert.Equal(new Vector2(100 - 40, 50 + 20 + 7), quads[0].Quad.P3);
        Assert.Equal(new Vector2(100 - 20, 50 - 20 + 7), quads[0].Quad.P1);
        Assert.Equal(new Vector2(0, 0), quads[0].Quad.Uv3);
        Assert.Equal(new Vector2(1, 1), quads[0].Quad.Uv1);
        Assert.All(quads, q => Assert.Equal(new QuadColors(new Color(200, 100, 0)), q.Corners));
    }

    [Fact]
    public void The_mesh_is_rebuilt_only_when_the_text_its_colour_or_the_effect_changes_and_not_for_a_fade()
    {
        var scene = new UiScene(new MonoMetrics());
        var text = Box(scene.Canvas("Base"), "Title", 0, 0, 400, 100).AddComponent(new Text { Content = "AB" });
        var lift = new Lift();
        text.AddMeshEffect(lift);
        for (var i = 0; i < 5; i++)
        {
            scene.Frame();
        }

        // Five frames share one build, because nothing changed between them.
        Assert.Equal(1, lift.Builds);
        // Alpha is applied when drawing, so the fade shows in the corners without another build.
        text.Color = text.Color with { A = 100 };
        var faded = scene.Frame();
        Assert.Equal(1, lift.Builds);
        Assert.Equal(100, faded.GlyphQuads.First().Corners.C0.A);

        text.Content = "ABC";
        scene.Frame();
        // The alpha stays at 100, so the rebuild is caused by the new red, green and blue alone.
        text.Color = new Color(0, 0, 255, 100);
        scene.Frame();
        text.SetMeshDirty();
        scene.Frame();
        text.Transform.Size = new Vector2(300, 100);
        scene.Frame();
        // Content, colour, the explicit dirty call and the new size add one build each to the
        // first.
        Assert.Equal(5, lift.Builds);

        text.RemoveMeshEffect(lift);
        var plain = scene.Frame();
        Assert.Empty(plain.GlyphQuads);
        Assert.Equal("ABC", plain.GlyphText);
    }

    [Fact]
    public void Outline_and_shadow_copies_follow_the_moved_quads_in_their_own_colour()
    {
        var scene = new UiScene(new MonoMetrics());
        var text = Box(scene.Canvas("Base"), "Title", 0, 0, 400, 100).AddComponent(new Text
        {
            Content = "A",
            FontSize = 40f,
            OutlineWidth = 2f,
            OutlineColor = new Color(0, 0, 0),
            ShadowColor = new Color(9, 9, 9),
            ShadowOffset = new Vector2(3, -3),
        });
        text.AddMeshEffect(new Lift());
        var quads = scene.Frame().GlyphQuads.ToList();

        // One letter gives one shadow, eight outline copies and the letter itself, in that order.
        Assert.Equal(10, quads.Count);
        Assert.Equal(new QuadColors(new Color(9, 9, 9)), quads[0].Corners);
        // The 20 × 40 letter starts at (-10, 20). Its shadow is offset from the lifted place, not
        // from the laid-out one: (-10 + 3, 20 + 7 - 3).
        Assert.Equal(new Vector2(-10 + 3, 20 + 7 - 3), quads[0].Quad.P3);
        Assert.All(quads.Skip(1).Take(8), q => Assert.Equal(new QuadColors(new Color(0, 0, 0)), q.Corners));
        Assert.Equal(new Vector2(-10 - 2, 20 + 7 - 2), quads[1].Quad.P3);
        Assert.Equal(new Vector2(-10, 20 + 7), quads[9].Quad.P3);
        Assert.Equal(new QuadColors(Color.White), quads[9].Corners);
    }

    /// <summary>Notes where each glyph's top left came in and lifts every glyph by 7.</summary>
    private sealed class Lift : ITextMeshEffect
    {
        public int Builds { get; private set; }

        public List<Vector2> SeenTopLefts { get; } = [];

        public void ModifyMesh(TextMesh mesh)
        {
            Builds++;
            // Only the latest build is kept, so corners from earlier builds don't pile up.
            SeenTopLefts.Clear();
            var v = mesh.Vertices;
            for (var i = 0; i < v.Length; i++)
            {
                // Each glyph owns four consecutive vertices and its top left comes first. It is
                // read before the shift below, so the list holds the untouched layout.
                if (i % 4 == 0)
                {
                    SeenTopLefts.Add(v[i].Position);
                }

                v[i].Position += new Vector2(0, 7);
            }
        }
    }
}
