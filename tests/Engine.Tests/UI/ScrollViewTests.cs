/*
 * Drives a ScrollView through a headless host with drags, wheel steps and clicks, and checks where
 * its content ends up. Build gives each test a fresh 400 px viewport over 1200 px of content, so
 * the content can travel 800 px, from Y 200 at the top of the list to Y 1000 at its end. Inertia
 * is off unless a test asks for it, which lets the others expect an exact position as soon as a
 * drag ends.
 */
using System.Numerics;
using Slots.Engine.Rendering;
using Slots.Engine.Hosting;
using Slots.Engine.UI;
using static Slots.Engine.Tests.UI.UiScene;

namespace Slots.Engine.Tests.UI;

public class ScrollViewTests
{
    [Theory]
    [InlineData(300f, 500f, 0.625f)]
    [InlineData(2000f, 1000f, 0f)]
    [InlineData(-300f, 200f, 1f)]
    public void Dragging_moves_the_content_within_its_bounds(float up, float contentY, float normalizedY)
    {
        var (scene, scroll, _) = Build();

        // Y points up, so dragging up by 300 moves the content from 200 to 500. The normalized
        // position is 1 at the top and 0 at the end: (1000 - 500) / 800 = 0.625.
        scene.Drag(new Vector2(100, -100), new Vector2(100, -100 + up));

        Assert.Equal(contentY, scroll.Content!.Transform.Y, 3);
        Assert.Equal(normalizedY, scroll.NormalizedPosition.Y, 3);
    }

    [Fact]
    public void The_wheel_scrolls_by_steps_and_stops_at_the_ends()
    {
        var (scene, scroll, _) = Build();
        var content = scroll.Content!.Transform;

        // One wheel step is worth 80 px and a negative delta moves towards the end: 200 + 2 × 80 =
        // 360.
        scene.Host.Scroll(Vector2.Zero, -2f);

        Assert.Equal(360f, content.Y);

        scene.Host.Scroll(Vector2.Zero, -100f);

        Assert.Equal(1000f, content.Y);

        scene.Host.Scroll(Vector2.Zero, 3f);

        Assert.Equal(760f, content.Y);
    }

    [Fact]
    public void A_tap_clicks_a_button_in_the_list_but_a_drag_from_it_only_scrolls()
    {
        var (scene, scroll, buttons) = Build();
        var clicks = CountClicks(buttons[0]);
        var released = 0;
        buttons[0].OnRelease.AddListener(() => released++);
        var start = Center(buttons[0]);

        scene.Host.Click(buttons[0].Node);

        Assert.Equal(1, clicks());

        // The drag starts on the button, so its release is still reported (the second one), but
        // scrolling has taken over and no click follows.
        scene.Drag(start, start + new Vector2(0, 100));

        Assert.Equal(1, clicks());
        Assert.Equal(2, released);
        Assert.Equal(300f, scroll.Content!.Transform.Y, 3);
    }

    [Fact]
    public void A_small_wobble_while_pressing_still_clicks()
    {
        var (scene, scroll, buttons) = Build();
        var clicks = CountClicks(buttons[0]);
        var start = Center(buttons[0]);

        // The pointer travels under 8 px in total, which stays a press: the content must not move
        // at all, hence the exact comparison below.
        scene.Drag(start, start + new Vector2(5, 6), steps: 2);

        Assert.Equal(1, clicks());
        Assert.Equal(200f, scroll.Content!.Transform.Y);
    }

    [Fact]
    public void Buttons_scrolled_out_of_the_viewport_cannot_be_clicked()
    {
        var (scene, _, buttons) = Build();
        var hidden = buttons[^1];
        var clicks = CountClicks(hidden);

        // The last button lies 1100 below the content's top edge, at canvas Y -900, far under the
        // viewport's lower edge at -200. Scrolled to the end it sits at -100 and can be hit.
        scene.Host.Click(hidden.Node);

        Assert.Equal(0, clicks());

        scene.Host.Scroll(Vector2.Zero, -100f);
        scene.Host.Click(hidden.Node);

        Assert.Equal(1, clicks());
    }

    [Fact]
    public void The_content_draws_inside_a_clip_of_the_viewport()
    {
        var (scene, scroll, _) = Build();
        Image(scroll.Node.Parent!, "AfterList", Tag(7), 0, 0, 10, 10);

        var calls = scene.Frame().Calls;

        var push = calls.FindIndex(c => c.What == RecordingRenderer.Kind.PushClip);
        var pop = calls.FindIndex(c => c.What == RecordingRenderer.Kind.PopClip);
        Assert.Equal(new RectF(-200, -200, 400, 400), calls[push].Clip);

        // The list's own image is transparent, so nothing is drawn before the clip.
        Assert.Equal(0, push);
        // The image added after the list is the last call, so the pop has to come directly before
        // it; a later pop would clip the sibling too.
        Assert.Equal(calls.Count - 2, pop);
        Assert.Equal(Tag(7), calls[^1].Color);
        Assert.Equal(1, calls.Count(c => c.What == RecordingRenderer.Kind.PushClip));
    }

    [Fact]
    public void A_flick_coasts_and_comes_to_rest()
    {
        var (scene, scroll, _) = Build(inertia: true);
        var content = scroll.Content!.Transform;

        // The position is read at release, before any further step, so movement seen after the
        // next step can only come from coasting.
        scene.Drag(new Vector2(0, -150), new Vector2(0, 0), steps: 3);
        var released = content.Y;
        scene.Host.Step();

        Assert.True(content.Y > released);
        Assert.True(scroll.Velocity.Y > 0);

        scene.Host.RunFor(5f);

        Assert.Equal(Vector2.Zero, scroll.Velocity);
        Assert.InRange(content.Y, released, 1000f);

        // With inertia off the same kind of gesture must leave the content exactly where the
        // pointer let go.
        scroll.Inertia = false;
        scene.Drag(new Vector2(0, -150), new Vector2(0, -50), steps: 2);
        var stopped = content.Y;
        scene.Host.Step();

        Assert.Equal(stopped, content.Y);
    }

    [Fact]
    public void The_normalized_position_can_be_set_and_a_horizontal_list_scrolls_sideways()
    {
        var (scene, scroll, _) = Build();
        // 0.25 lies a quarter of the travel above the end: 1000 - 0.25 × 800 = 800.
        scroll.NormalizedPosition = new Vector2(0, 0.25f);

        Assert.Equal(800f, scroll.Content!.Transform.Y, 3);

        scroll.Vertical = false;
        scroll.Horizontal = true;
        scroll.Content.Transform.Width = 1000f;
        // The vertical axis is off by now, so the zero Y is ignored and the content stays at 800.
        // Horizontally there are 1000 - 400 = 600 px of travel, and 0 puts the centred pivot at X
        // 300.
        scroll.NormalizedPosition = Vector2.Zero;
        // 300 - 450 = -150, which is 450 of 600 px, or 0.75. The second drag would reach -600 and
        // is held at -300.
        scene.Drag(new Vector2(0, 0), new Vector2(-450, 0));

        Assert.Equal(800f, scroll.Content.Transform.Y, 3);
        Assert.Equal(-150f, scroll.Content.Transform.X, 3);
        Assert.Equal(0.75f, scroll.NormalizedPosition.X, 3);

        scene.Drag(new Vector2(0, 0), new Vector2(-450, 0));

        Assert.Equal(-300f, scroll.Content.Transform.X, 3);
        Assert.Equal(1f, scroll.NormalizedPosition.X, 3);
    }

    private static Vector2 Center(Button b) => HeadlessHost.CenterOf(b.Node);

    /// <summary>A 400 × 400 list at the centre of the canvas with 1200 px of content and six buttons.</summary>
    private static (UiScene Scene, ScrollView Scroll, List<Button> Buttons) Build(bool inertia = false)
    {
        var scene = new UiScene();
        var canvas = scene.Canvas("Canvas");
        var view = Image(canvas, "List", Color.Transparent, 0, 0, 400, 400).Node;
        var content = Box(view, "Content", 0, 200, 400, 1200);
        // With the pivot on the top edge, Y 200 lines the content's top up with the viewport's,
        // and the buttons' negative offsets count down from there.
        content.Transform.Pivot = new Vector2(0.5f, 1f);
        var buttons = new List<Button>();
        for (var i = 0; i < 6; i++)
        {
            buttons.Add(Button(content, $"Item{i}", 0, -100 - 200 * i, 300, 150));
        }

        var scroll = view.AddComponent(new ScrollView { Content = content, Inertia = inertia });
        return (scene, scroll, buttons);
    }
}
