/*
 * Drives buttons with a simulated pointer and checks the events they raise, their tint and their
 * scale. A test builds its own UiScene, places buttons on a canvas, attaches listeners, then
 * presses, releases or clicks through scene.Host. Events and the end of a press are checked
 * straight after the pointer call, while the scale animation and tint changes caused from above
 * need Step or RunFor first. Frame gives the quads drawn, which shows that a tint reaches the
 * screen.
 */
using System.Numerics;
using Slots.Engine.Rendering;
using Slots.Engine.UI;
using static Slots.Engine.Tests.UI.UiScene;

namespace Slots.Engine.Tests.UI;

public class ButtonTests
{
    [Fact]
    public void A_click_presses_releases_and_clicks_once()
    {
        var scene = new UiScene();
        var button = Button(scene.Canvas("Canvas"), "Spin");
        // One list takes the entries of three events, so the comparison covers their order as well
        // as their number: the release must come before the click.
        var journal = new List<string>();
        button.OnPress.AddListener(() => journal.Add("press"));
        button.OnRelease.AddListener(() => journal.Add("release"));
        button.OnClick.AddListener(() => journal.Add("click"));

        scene.Host.Press(button.Node);

        Assert.Equal(["press"], journal);
        Assert.True(button.IsPressed);

        scene.Host.Release(button.Node);

        Assert.Equal(["press", "release", "click"], journal);
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void Releasing_somewhere_else_ends_the_press_without_a_click()
    {
        var scene = new UiScene();
        var canvas = scene.Canvas("Canvas");
        var a = Button(canvas, "A", -300);
        var b = Button(canvas, "B", 300);
        var clicksA = CountClicks(a);
        var clicksB = CountClicks(b);
        var released = 0;
        a.OnRelease.AddListener(() => released++);

        // Two presses on A end in different places: over B, then at a point that lies on neither
        // button. Both raise A's release, hence 2, and B gets no click because the press did not
        // begin there.
        scene.Host.Press(a.Node);
        scene.Host.Release(b.Node);
        scene.Host.Press(a.Node);
        scene.Host.ReleaseAt(new Vector2(0, 800));

        Assert.Equal(0, clicksA());
        Assert.Equal(0, clicksB());
        Assert.Equal(2, released);
    }

    [Fact]
    public void A_click_on_a_child_graphic_reaches_the_button_above_it()
    {
        var scene = new UiScene();
        var button = Button(scene.Canvas("Canvas"), "Buy");
        // The icon has no button of its own, so the click has to travel up from the node that was
        // hit to the nearest button above.
        var icon = Image(button.Node, "Icon", Tag(1), 0, 0, 50, 50);
        var clicks = CountClicks(button);

        scene.Host.Click(icon.Node);

        Assert.Equal(1, clicks());
    }

    [Fact]
    public void A_listener_removed_by_another_listener_during_a_click_is_not_called()
    {
        var scene = new UiScene();
        var button = Button(scene.Canvas("Canvas"), "Collect");
        var calls = new List<string>();
        Action second = () => calls.Add("second");
        // The first listener removes the second while the click is still being raised. The second
        // is registered later and so would run next; the removal must count within the same click,
        // not just from the following one.
        button.OnClick.AddListener(() =>
        {
            calls.Add("first");
            button.OnClick.RemoveListener(second);
        });
        button.OnClick.AddListener(second);

        scene.Host.Click(button.Node);
        scene.Host.Click(button.Node);

        Assert.Equal(["first", "first"], calls);
    }

    /// <summary>
    /// The first row switches off the button itself, the second the group above it. Either alone
    /// must be enough to disable the button.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_button_that_is_not_interactable_is_dimmed_ignores_clicks_and_still_blocks(bool byGroup, bool bySelf)
    {
        var scene = new UiScene();
        var canvas = scene.Canvas("Canvas");
        // Shares its position with the upper button, so a click let through by the disabled one
        // would be counted here.
        var under = Button(canvas, "Under");
        var panel = Box(canvas, "Panel", 0, 0, 0, 0);
        var button = Button(panel, "Over");
        var group = panel.AddComponent<CanvasGroup>();
        group.Interactable = !byGroup;
        button.Interactable = !bySelf;
        var pressed = 0;
        button.OnPress.AddListener(() => pressed++);
        var overClicks = CountClicks(button);
        var underClicks = CountClicks(under);

        scene.Host.Click(button.Node);

        Assert.Equal(0, pressed);
        Assert.Equal(0, overClicks());
        Assert.Equal(0, underClicks());
        Assert.Equal(button.DisabledTint, button.Target!.StateTint);
        // The last quad belongs to the upper button, which is drawn after the one under it. Its
        // white is multiplied by the disabled tint.
        Assert.Equal(Color.White.Multiply(button.DisabledTint), scene.Frame().QuadColors[^1]);

        // Both flags are set because the two rows switched off different ones; setting the one
        // that is already true changes nothing.
        group.Interactable = true;
        button.Interactable = true;
        scene.Host.Click(button.Node);

        Assert.Equal(1, overClicks());
        Assert.Equal(Color.White, button.Target.StateTint);
    }

    [Fact]
    public void The_dimming_follows_every_change_above_the_button_from_the_next_frame()
    {
        var scene = new UiScene();
        var canvas = scene.Canvas("Canvas");
        var locked = Box(canvas, "Locked", 0, 0, 0, 0);
        var open = Box(canvas, "Open", 0, 0, 0, 0);
        var lockedGroup = locked.AddComponent<CanvasGroup>();
        lockedGroup.Interactable = false;
        var openGroup = open.AddComponent<CanvasGroup>();
        var button = Button(open, "Button");
        // The steps build on each other, so their order matters. For example, switching the
        // locking group off clears the dimming only because the step before locked it, and moving
        // back out leaves that group locked behind the button.
        var steps = new (string What, Action Change, bool Dimmed)[]
        {
            ("moved under a locked group", () => button.Node.SetParent(locked), true),
            ("its group unlocked", () => lockedGroup.Interactable = true, false),
            ("its group locked again", () => lockedGroup.Interactable = false, true),
            ("the locking group switched off", () => lockedGroup.Enabled = false, false),
            ("the locking group switched on", () => lockedGroup.Enabled = true, true),
            ("moved back out", () => button.Node.SetParent(open), false),
            ("the new group locked", () => openGroup.Interactable = false, true),
        };

        // Runs a frame before the first change, so the changes act on a button that has already
        // settled in its normal state.
        scene.Host.Step();
        foreach (var (what, change, dimmed) in steps)
        {
            change();
            scene.Host.Step();

            // The step's description is passed as the failure message, since the loop would
            // otherwise hide which change went wrong.
            Assert.True(button.Target!.StateTint == (dimmed ? button.DisabledTint : Color.White), what);
        }
    }

    [Fact]
    public void A_held_button_shrinks_and_grows_back_keeping_its_own_scale()
    {
        var scene = new UiScene();
        var button = Button(scene.Canvas("Canvas"), "Spin");
        button.Transform.LocalScale = new Vector3(2, 2, 1);

        scene.Host.Press(button.Node);
        scene.Host.RunFor(0.5f);

        // 1.7 is 85% of the button's own scale of 2. A shrink that ignored that scale would end at
        // 0.85.
        Assert.Equal(1.7f, button.Transform.LocalScale.X, 3);

        scene.Host.Release(button.Node);
        scene.Host.RunFor(0.5f);

        Assert.Equal(2f, button.Transform.LocalScale.X, 4);
    }

    [Fact]
    public void Hiding_a_held_button_ends_its_press_and_restores_its_scale()
    {
        var scene = new UiScene();
        var button = Button(scene.Canvas("Canvas"), "Spin");
        var released = 0;
        button.OnRelease.AddListener(() => released++);
        scene.Host.Press(button.Node);
        scene.Host.RunFor(0.2f);

        // No frame runs between hiding and the checks, so the release and the full scale must come
        // at once and not from the animation.
        button.Node.SetActive(false);

        Assert.Equal(1, released);
        Assert.Equal(1f, button.Transform.LocalScale.X, 4);

        button.Node.SetActive(true);
        // The press already ended when the button was hidden, so this late release must not raise
        // a second one.
        scene.Host.Release(button.Node);

        Assert.Equal(1, released);
    }
}
