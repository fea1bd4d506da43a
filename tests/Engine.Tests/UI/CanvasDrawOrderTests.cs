/*
 * Checks in which order, and with what placement and opacity, canvases and their graphics are
 * drawn. Images get distinct Tag colours, so the list of quad colours from scene.Frame reads as
 * the draw order. Canvases are sorted by layer, then by order, then by place in the hierarchy, and
 * inside one canvas the tree is walked parent first. Several tests draw a frame, change the scene
 * and draw again, to show that the result follows the change.
 */
using System.Numerics;
using Slots.Engine.Rendering;
using Slots.Engine.UI;
using static Slots.Engine.Tests.UI.UiScene;

namespace Slots.Engine.Tests.UI;

public class CanvasDrawOrderTests
{
    [Fact]
    public void Canvases_draw_by_layer_then_order_then_hierarchy()
    {
        var scene = new UiScene();
        // The canvases are created in a different order from the one expected. Debug has the
        // lowest order, -10, yet draws last, because the layer is compared first. The two default
        // canvases tie on both keys, so their place in the hierarchy decides.
        Image(scene.Canvas("Pop", "Pop"), "P", Tag(1));
        Image(scene.Canvas("BaseHigh", "Base", 5), "BH", Tag(2));
        Image(scene.Canvas("BaseLow", "Base", 1), "BL", Tag(3));
        Image(scene.Canvas("DefaultFirst"), "D1", Tag(4));
        Image(scene.Canvas("DefaultSecond"), "D2", Tag(5));
        Image(scene.Canvas("Debug", "Debug", -10), "Dbg", Tag(6));

        var colors = scene.Frame().QuadColors;

        Assert.Equal([Tag(4), Tag(5), Tag(3), Tag(2), Tag(1), Tag(6)], colors);
    }

    [Fact]
    public void Within_a_canvas_parents_draw_before_children_and_siblings_in_order()
    {
        var scene = new UiScene();
        var canvas = scene.Canvas("Canvas");
        var a = Image(canvas, "A", Tag(1));
        Image(a.Node, "A1", Tag(2));
        Image(a.Node, "A2", Tag(3));
        var b = Image(canvas, "B", Tag(4));
        Image(b.Node, "B1", Tag(5));

        Assert.Equal([Tag(1), Tag(2), Tag(3), Tag(4), Tag(5)], scene.Frame().QuadColors);

        // Moving A takes its children along: the whole branch 1, 2, 3 now follows 4, 5.
        a.Node.SetAsLastSibling();

        Assert.Equal([Tag(4), Tag(5), Tag(1), Tag(2), Tag(3)], scene.Frame().QuadColors);
    }

    [Fact]
    public void Canvases_with_equal_keys_follow_a_change_of_sibling_order()
    {
        var scene = new UiScene();
        var first = scene.Canvas("First", "Pop");
        Image(first, "F", Tag(1));
        Image(scene.Canvas("Second", "Pop"), "S", Tag(2));
        // Draws once before the move, so that a draw order kept from this frame would show up as a
        // failure.
        scene.Frame();

        first.SetAsLastSibling();

        Assert.Equal([Tag(2), Tag(1)], scene.Frame().QuadColors);
    }

    [Fact]
    public void A_nested_canvas_draws_by_its_own_keys_and_is_left_out_of_its_parent()
    {
        var scene = new UiScene();
        var outer = scene.Canvas("Outer", "Base");
        Image(outer, "Before", Tag(1));
        // The nested canvas sits between two images of its parent but draws after the Menu canvas.
        // Were it also walked as part of the parent, Tag(2) would appear between Tag(1) and
        // Tag(3).
        var nested = scene.Canvas("Nested", "Top", parent: outer);
        Image(nested, "InNested", Tag(2));
        Image(outer, "After", Tag(3));
        Image(scene.Canvas("Menu", "Menu"), "M", Tag(4));

        Assert.Equal([Tag(1), Tag(3), Tag(4), Tag(2)], scene.Frame().QuadColors);
    }

    [Fact]
    public void Hidden_nodes_disabled_graphics_and_hidden_canvases_are_not_drawn()
    {
        var scene = new UiScene();
        var canvas = scene.Canvas("Canvas");
        var hidden = Image(canvas, "Hidden", Tag(1));
        Image(hidden.Node, "UnderHidden", Tag(2));
        hidden.Node.SetActive(false);
        Image(canvas, "Disabled", Tag(3)).Enabled = false;
        Image(canvas, "Shown", Tag(4));
        var other = scene.Canvas("Other");
        Image(other, "InHiddenCanvas", Tag(5));
        other.SetActive(false);

        Assert.Equal([Tag(4)], scene.Frame().QuadColors);

        // Showing the nodes again brings back 1, 2 and 5, but not 3: that graphic was disabled
        // itself, which activating nodes does not undo.
        other.SetActive(true);
        hidden.Node.SetActive(true);

        Assert.Equal([Tag(1), Tag(2), Tag(4), Tag(5)], scene.Frame().QuadColors);
    }

    [Fact]
    public void Node_placement_and_group_alpha_pass_down_the_tree()
    {
        var scene = new UiScene();
        var canvas = scene.Canvas("Canvas");
        var parent = Box(canvas, "Parent", 100, 50, 0, 0);
        parent.Transform.LocalScale = new Vector3(2, 2, 1);
        parent.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var inner = Box(parent, "Inner", 10, 0, 0, 0);
        inner.AddComponent<CanvasGroup>().Alpha = 0.5f;
        Image(inner, "Leaf", Color.White, 0, 0, 20, 10);

        var quad = Assert.Single(scene.Frame().Quads);

        // Inner lands at x = 100 + 10 × 2 = 120, y = 50. The leaf's 20 by 10 doubles to 40 by 20
        // around that point, so its lower left corner is (100, 40).
        Assert.Equal(new RectF(100, 40, 40, 20), quad.Bounds);
        // The two alphas multiply: 0.5 × 0.5 × 255 = 63.75, rounded to 64.
        Assert.Equal(64, quad.Color.A);
    }

    [Fact]
    public void A_transparent_group_skips_its_branch_even_below_a_nested_canvas()
    {
        var scene = new UiScene();
        var canvas = scene.Canvas("Canvas");
        var faded = Box(canvas, "Faded", 0, 0, 100, 100);
        faded.AddComponent<CanvasGroup>().Alpha = 0f;
        Image(faded, "Hidden", Tag(1));
        // This canvas draws by its own keys, apart from its parent, but still has to obey the zero
        // alpha of the group above it.
        Image(scene.Canvas("Nested", "Top", parent: faded), "AlsoHidden", Tag(2));
        Image(canvas, "Seen", Tag(3));

        Assert.Equal([Tag(3)], scene.Frame().QuadColors);
    }

    [Fact]
    public void Sorting_layers_can_be_replaced_and_unknown_names_sort_first()
    {
        var scene = new UiScene();
        Image(scene.Canvas("Pop", "Pop"), "P", Tag(1));
        Image(scene.Canvas("Base", "Base"), "B", Tag(2));
        // Opened before the canvas with the unknown layer exists, so the message is caught whether
        // it is written on creation or on drawing.
        using var log = new LogCapture();
        Image(scene.Canvas("Odd", "NoSuchLayer"), "O", Tag(3));

        Assert.Equal([Tag(3), Tag(2), Tag(1)], scene.Frame().QuadColors);
        Assert.True(log.Any("NoSuchLayer"));

        // The new list reverses Pop and Base and makes the third name known. The existing canvases
        // must be sorted again although none of them was touched.
        scene.Canvases.SetSortingLayers(["Pop", "Base", "NoSuchLayer"]);

        Assert.Equal([Tag(1), Tag(2), Tag(3)], scene.Frame().QuadColors);
    }

    [Fact]
    public void Changing_a_canvas_order_moves_it()
    {
        var scene = new UiScene();
        var low = scene.Canvas("Low", "Menu");
        Image(low, "L", Tag(1));
        Image(scene.Canvas("High", "Menu", 3), "H", Tag(2));
        scene.Frame();

        // 4 passes the other canvas's 3 within the same layer, so Low moves from first to last.
        low.GetComponent<Canvas>()!.SortingOrder = 4;

        Assert.Equal([Tag(2), Tag(1)], scene.Frame().QuadColors);
    }

    [Fact]
    public void A_top_level_canvas_takes_the_game_canvas_size_and_a_nested_one_keeps_its_own()
    {
        var scene = new UiScene();
        var top = scene.Canvas("Top");
        var nested = scene.Canvas("Nested", parent: top);

        Assert.Equal(Canvas.ReferenceSize, top.Transform.Size);
        Assert.Equal(Vector2.Zero, nested.Transform.Size);
    }
}
