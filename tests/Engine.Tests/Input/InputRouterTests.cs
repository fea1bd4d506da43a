/*
 * Checks which UI element receives a pointer click and where key presses go. The pointer tests
 * build canvases in a UiScene, click at the centre of a node and count the clicks that reach each
 * button, so a click that something else takes shows as a zero. The keyboard tests switch between
 * a registered shortcut and a focused probe. Click counters are never reset, so later assertions
 * in a test hold running totals.
 */
using System.Numerics;
using Slots.Engine.Input;
using Slots.Engine.Rendering;
using Slots.Engine.Tests.UI;
using Slots.Engine.UI;
using static Slots.Engine.Tests.UI.UiScene;

namespace Slots.Engine.Tests.Input;

public class InputRouterTests
{
    [Fact]
    public void A_press_goes_to_the_topmost_canvas_and_then_the_last_sibling()
    {
        // OnBase and OnPop share one spot, and Earlier and Later share another at x 500, so each
        // click has two candidates. The Pop canvas is created first and still wins, which shows
        // that the sorting layer decides and not the order of creation.
        var scene = new UiScene();
        var popCanvas = scene.Canvas("Pop", "Pop");
        var baseCanvas = scene.Canvas("Base", "Base");
        var onBase = Button(baseCanvas, "OnBase");
        var onPop = Button(popCanvas, "OnPop");
        var earlier = Button(baseCanvas, "Earlier", 500);
        var later = Button(baseCanvas, "Later", 500);
        var counts = new[] { onBase, onPop, earlier, later }.Select(CountClicks).ToArray();

        scene.Host.Click(onBase.Node);
        scene.Host.Click(later.Node);

        Assert.Equal([0, 1, 0, 1], counts.Select(c => c()));

        // The Default layer lies under Base, so this uncovers OnBase, and making Earlier the last
        // sibling puts it over Later. The two clicks now reach the two buttons that had none,
        // which brings all four totals to 1.
        popCanvas.GetComponent<Canvas>()!.SortingLayer = "Default";
        earlier.Node.SetAsLastSibling();
        scene.Host.Click(onBase.Node);
        scene.Host.Click(later.Node);

        Assert.Equal([1, 1, 1, 1], counts.Select(c => c()));
    }

    [Fact]
    public void Graphics_that_are_not_raycast_targets_or_are_switched_off_let_the_pointer_through()
    {
        var scene = new UiScene();
        var canvas = scene.Canvas("Canvas");
        var button = Button(canvas, "Button");
        var clicks = CountClicks(button);
        // Both images cover the button. The label alone would let the click through, so the first
        // zero is the work of the cover, and disabling the cover is enough to free the button.
        var label = Image(canvas, "Label", Tag(1), 0, 0, 300, 300);
        label.RaycastTarget = false;
        var cover = Image(canvas, "Cover", Tag(2), 0, 0, 300, 300);

        scene.Host.Click(button.Node);

        Assert.Equal(0, clicks());

        cover.Enabled = false;
        scene.Host.Click(button.Node);

        Assert.Equal(1, clicks());
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void A_canvas_group_blocks_the_pointer_unless_it_lets_it_through(bool blocks, int expectedClicks)
    {
        var scene = new UiScene();
        var button = Button(scene.Canvas("Base", "Base"), "Button");
        var overlay = scene.Canvas("Overlay", "Pop");
        // The group sits on the canvas node while the image that takes the pointer is two levels
        // below, so the setting has to reach down to descendants.
        overlay.AddComponent<CanvasGroup>().BlocksRaycasts = blocks;
        Image(Box(overlay, "Panel", 0, 0, 0, 0), "Dim", Tag(1), 0, 0, 1080, 1920);
        var clicks = CountClicks(button);

        scene.Host.Click(button.Node);

        Assert.Equal(expectedClicks, clicks());
    }

    [Fact]
    public void Hits_outside_a_clipping_ancestor_are_ignored()
    {
        var scene = new UiScene();
        var canvas = scene.Canvas("Canvas");
        // The window spans -100 to 100 on both axes. Inside covers y 25 to 75 and is hit, while
        // the buttons at y 300 and -300 lie wholly beyond the mask.
        var window = Box(canvas, "Window", 0, 0, 200, 200);
        window.AddComponent<RectMask>();
        var inside = Button(window, "Inside", 0, 50, 100, 50);
        var outside = Button(window, "Outside", 0, 300, 100, 50);
        // A nested canvas with its own, higher sorting layer is still cut by the mask of the
        // window it sits in.
        var nested = scene.Canvas("Nested", "Top", parent: window);
        var nestedOutside = Button(nested, "NestedOutside", 0, -300, 100, 50);
        var counts = new[] { inside, outside, nestedOutside }.Select(CountClicks).ToArray();

        scene.Host.Click(inside.Node);
        scene.Host.Click(outside.Node);
        scene.Host.Click(nestedOutside.Node);

        Assert.Equal([1, 0, 0], counts.Select(c => c()));
    }

    [Fact]
    public void A_hole_overlay_blocks_everywhere_but_its_hole()
    {
        var scene = new UiScene();
        var baseCanvas = scene.Canvas("Base", "Base");
        var target = Button(baseCanvas, "Target", -200, 0);
        var other = Button(baseCanvas, "Other", 200, 0);
        var overlayNode = Box(scene.Canvas("Tutorial", "Top"), "Overlay", 0, 0, 1080, 1920);
        // The overlay covers the whole screen on the top layer, so a click reaches the base canvas
        // only through the hole around the target.
        var overlay = overlayNode.AddComponent(new HoleOverlay { HoleTarget = target.Node, HolePadding = 10 });
        var targetClicks = CountClicks(target);
        var otherClicks = CountClicks(other);

        scene.Host.Click(target.Node);
        scene.Host.Click(other.Node);

        Assert.Equal(1, targetClicks());
        Assert.Equal(0, otherClicks());

        // The hole follows the target, here once its pressed look has worn off.
        scene.Host.RunFor(0.5f);
        // The target spans (-300, -50) to (-100, 50). A padding of 10 on each side gives a corner
        // at (-310, -60) and a size of 220 by 120.
        Near.Equal(new RectF(-310, -60, 220, 120), overlay.CanvasHole!.Value);
    }

    [Fact]
    public void A_hole_overlay_draws_four_bands_around_its_hole()
    {
        var scene = new UiScene();
        var node = Box(scene.Canvas("Canvas"), "Overlay", 0, 0, 1000, 1000);
        node.AddComponent(new HoleOverlay { HoleRect = new RectF(-100, 0, 200, 100) });

        var bands = scene.Frame().Quads.Select(q => q.Bounds).ToList();

        // The overlay spans -500 to 500. Two full-width bands cover y -500 to 0 and 100 to 500,
        // and two side bands fill the hole's own height, so the four meet without overlapping and
        // leave just the hole. The comparison also fixes the order in which they are drawn.
        Assert.Equal(
            [new RectF(-500, -500, 1000, 500), new RectF(-500, 100, 1000, 400), new RectF(-500, 0, 400, 100), new RectF(100, 0, 400, 100)],
            bands);
        Assert.All(scene.Renderer.Quads, q => Assert.Equal(new Color(0, 0, 0, 153), q.Color));
    }

    [Fact]
    public void Shortcuts_run_only_while_nothing_has_the_keyboard()
    {
        var scene = new UiScene();
        var router = InputRouter.Of(scene.World);
        var spins = 0;
        // Kept in a variable so that adding and removing the shortcut pass the same delegate.
        // Writing the lambda out twice would make two unequal ones.
        Action spin = () => spins++;
        router.AddShortcut(Key.Space, spin);
        var focusable = new FocusProbe();

        scene.Host.TapKey(Key.Space);
        router.Focus(focusable);
        // While the probe has focus the key goes to it instead of the shortcut, so spins stays at
        // 1.
        scene.Host.TapKey(Key.Space);

        Assert.Equal(1, spins);
        Assert.Equal([Key.Space], focusable.Keys);

        router.ClearFocus();
        scene.Host.TapKey(Key.Space);
        router.RemoveShortcut(Key.Space, spin);
        // The shortcut is gone by now, so this tap must leave the total at 2.
        scene.Host.TapKey(Key.Space);

        Assert.Equal(2, spins);
        Assert.Equal("gained lost", focusable.Journal);
    }

    [Fact]
    public void Moving_the_focus_tells_the_old_holder_first()
    {
        var scene = new UiScene();
        var router = InputRouter.Of(scene.World);
        var a = new FocusProbe();
        var b = new FocusProbe();

        router.Focus(a);
        // Focusing b takes the focus from a without a call to ClearFocus, so a has been told of
        // both the gain and the loss.
        router.Focus(b);

        Assert.Same(b, router.Focused);
        Assert.Equal("gained lost", a.Journal);
        Assert.Equal("gained", b.Journal);
    }

    [Fact]
    public void The_pointer_is_over_the_ui_only_above_a_raycast_target()
    {
        var scene = new UiScene();
        // The panel spans -100 to 100 around the origin, so (50, 50) is over it and (300, 50) is
        // not.
        Image(scene.Canvas("Canvas"), "Panel", Tag(1), 0, 0, 200, 200);
        var router = scene.Canvases.Router;

        scene.Host.MovePointer(new Vector2(50, 50));

        Assert.True(router.IsPointerOverUI);

        scene.Host.MovePointer(new Vector2(300, 50));

        Assert.False(router.IsPointerOverUI);
    }

    /// <summary>Records what the router tells the keyboard holder.</summary>
    private sealed class FocusProbe : IFocusable
    {
        public List<Key> Keys { get; } = [];

        public string Journal { get; private set; } = string.Empty;

        public void OnFocusGained() => Add("gained");

        public void OnFocusLost() => Add("lost");

        public void OnTyped(int codepoint) => Add($"typed {codepoint}");

        public void OnKey(Key key) => Keys.Add(key);

        /// <summary>
        /// Joins the entries with spaces in the order they arrive, so one string comparison checks
        /// both the calls and their order.
        /// </summary>
        private void Add(string what) => Journal = Journal.Length == 0 ? what : $"{Journal} {what}";
    }
}
