/*
 * Checks where row and column layout groups place their children and how they size them. Build
 * makes a group on a fresh canvas; a test sets its options, adds boxes and calls Step, as the
 * layout is worked out during a frame and not when a property is set. The group is centred on the
 * origin unless its pivot is changed, so its edges lie at plus and minus half its size.
 */
using System.Numerics;
using Slots.Engine.Scene;
using Slots.Engine.UI;
using static Slots.Engine.Tests.UI.UiScene;

namespace Slots.Engine.Tests.UI;

public class LayoutGroupTests
{
    [Theory]
    [InlineData(Alignment.Left, -190f, 5f, -130f, -10f)]
    [InlineData(Alignment.Center, -60f, 5f, 0f, -10f)]
    [InlineData(Alignment.BottomRight, 70f, -35f, 130f, -60f)]
    [InlineData(Alignment.TopLeft, -190f, 45f, -130f, 40f)]
    public void A_row_places_children_left_to_right_with_padding_spacing_and_alignment(
        Alignment alignment, float ax, float ay, float bx, float by)
    {
        var (scene, group) = Build<HorizontalLayoutGroup>(500, 200);
        // The order is left, right, top, bottom. In this 500 by 200 group the children get x from
        // -240 to 230 and y from -60 to 70. Left alignment puts A's centre at -240 + 50 = -190 and
        // B's left edge at -190 + 50 + 10 = -130.
        group.Padding = new Padding(10, 20, 30, 40);
        group.Spacing = 10;
        group.ChildAlignment = alignment;
        var a = Box(group.Node, "A", 0, 0, 100, 50);
        var b = Box(group.Node, "B", 0, 0, 100, 30);
        b.Transform.Pivot = Vector2.Zero;

        scene.Host.Step();

        // A is placed by its centre, B by its bottom-left corner.
        Assert.Equal(new Vector2(ax, ay), Position(a));
        Assert.Equal(new Vector2(bx, by), Position(b));
    }

    [Fact]
    public void A_column_stacks_children_from_the_top_and_follows_changes()
    {
        var (scene, group) = Build<VerticalLayoutGroup>(300, 600);
        group.Spacing = 20;
        group.ChildAlignment = Alignment.Top;
        var a = Box(group.Node, "A", 0, 0, 100, 100);
        var b = Box(group.Node, "B", 0, 0, 200, 50);
        var c = Box(group.Node, "C", 0, 0, 100, 100);
        scene.Host.Step();

        // Counted down from the top edge at 300: A at 300 - 50, B at 300 - 100 - 20 - 25 = 155, C
        // at 300 - 100 - 20 - 50 - 20 - 50 = 60.
        Assert.Equal([new(0, 250), new(0, 155), new(0, 60)], new[] { a, b, c }.Select(Position));

        b.SetActive(false);
        scene.Host.Step();

        // The hidden B takes up neither its height nor a gap: 300 - 100 - 20 - 50 = 130.
        Assert.Equal(new Vector2(0, 130), Position(c));

        c.SetAsFirstSibling();
        a.Transform.Height = 10;
        scene.Host.Step();

        Assert.Equal([new(0, 250), new(0, 175)], new[] { c, a }.Select(Position));
    }

    [Fact]
    public void Controlled_children_share_the_row_and_fill_its_height()
    {
        var (scene, group) = Build<HorizontalLayoutGroup>(420, 100);
        group.Padding = Padding.All(10);
        group.Spacing = 20;
        group.ControlChildWidth = true;
        group.ControlChildHeight = true;
        var a = Box(group.Node, "A", 0, 0, 5, 5);
        var b = Box(group.Node, "B", 0, 0, 5, 5);
        scene.Host.Step();

        // Width 420 less padding 20 and one gap of 20 leaves 380, or 190 per child; height is 100
        // - 20 = 80. The boxes' own 5 by 5 is overridden.
        Assert.Equal(new Vector2(190, 80), a.Transform.Size);
        Assert.Equal(new Vector2(190, 80), b.Transform.Size);
        Assert.Equal(new Vector2(-105, 0), Position(a));
        Assert.Equal(new Vector2(105, 0), Position(b));
    }

    [Fact]
    public void Fit_content_grows_a_column_to_hold_its_children()
    {
        var (scene, group) = Build<VerticalLayoutGroup>(300, 10);
        // With the pivot on the top edge the group grows downwards, so the rows are measured from
        // a top that stays put.
        group.Node.Transform.Pivot = new Vector2(0.5f, 1f);
        group.Padding = new Padding(0, 0, 5, 15);
        group.Spacing = 10;
        group.FitContent = true;
        for (var i = 0; i < 3; i++)
        {
            Box(group.Node, $"Row{i}", 0, 0, 300, 100);
        }

        scene.Host.Step();

        // Three rows of 100, two gaps of 10 and padding of 5 and 15 make 340.
        Assert.Equal(340f, group.Transform.Height);
        Assert.Equal(new Vector2(0, -55), Position(group.Node.Children[0]));
        Assert.Equal(new Vector2(0, -275), Position(group.Node.Children[2]));
    }

    [Fact]
    public void Nested_groups_settle_in_one_frame_inner_first()
    {
        var (scene, outer) = Build<VerticalLayoutGroup>(300, 1000);
        var inner = Box(outer.Node, "Inner", 0, 0, 300, 10);
        inner.AddComponent(new VerticalLayoutGroup { FitContent = true });
        for (var i = 0; i < 3; i++)
        {
            Box(inner, $"Row{i}", 0, 0, 300, 100);
        }

        var after = Box(outer.Node, "After", 0, 0, 300, 100);

        // Without a renderer only the pass before input runs, so one pass must get it right.
        scene.Host.Headless.Renderer = null;
        scene.Host.Step();

        Assert.Equal(300f, inner.Transform.Height);
        Assert.Equal(new Vector2(0, 350), Position(inner));
        // Inner fills 500 down to 200, so After is centred at 150. Had the outer group gone first,
        // it would have used Inner's old height of 10 and put After at 440.
        Assert.Equal(new Vector2(0, 150), Position(after));
    }

    private static Vector2 Position(Node n) => new(n.Transform.X, n.Transform.Y);

    private static (UiScene Scene, T Group) Build<T>(float w, float h)
        where T : LayoutGroup, new()
    {
        var scene = new UiScene();
        var node = Box(scene.Canvas("Canvas"), "Group", 0, 0, w, h);
        return (scene, node.AddComponent<T>());
    }
}
