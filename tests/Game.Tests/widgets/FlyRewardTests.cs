/*
 * Tests the reward flight and the FlyRewardPool that supplies its widgets. ShowFlyReward takes a
 * hidden widget or clones the template, sets the amount and starts the flight, and the widget
 * hides itself at the end, which makes it available again. The tests step simulated time and
 * compare positions in canvas coordinates, with the pool's root moved and scaled so that skipping
 * the conversion to local space would show.
 */
using System.Numerics;
using Slots.Engine.Logging;
using Slots.Engine.Scene;
using Slots.Engine.UI;
using Slots.Game.Progression.Widgets;

namespace Slots.Game.Tests.Widgets;

public sealed class FlyRewardTests
{
    private static readonly Vector2 From = new(300, -600);
    private static readonly Vector2 To = new(-400, 800);

    [Fact]
    public void A_flight_pops_up_gathers_at_the_centre_flies_to_the_target_and_hides_after_two_point_three_seconds()
    {
        using var scope = new WidgetWorld();
        var pool = NewPool(scope, out _);

        var widget = pool.ShowFlyReward(From, To, 1234)!;
        AssertAt(widget, From);

        // The checks fall at 0.3 s (full size), 0.8 s (centre, double size), 1.3 s (still at the
        // centre) and 1.8 s (at the target, shrunk to nothing).
        scope.Host.RunFor(0.3f);
        Assert.Equal(1f, widget.Transform.LocalScale.X, 0.02f);
        scope.Host.RunFor(0.5f);
        AssertAt(widget, Vector2.Zero);
        Assert.Equal(2f, widget.Transform.LocalScale.X, 0.02f);
        scope.Host.RunFor(0.5f);
        AssertAt(widget, Vector2.Zero);
        scope.Host.RunFor(0.5f);
        AssertAt(widget, To);
        Assert.Equal(0f, widget.Transform.LocalScale.X, 0.02f);

        // Brackets the end of the flight: 1.8 + 0.45 = 2.25 s is just before 2.3 and the widget is
        // still active; 2.35 s is just after.
        scope.Host.RunFor(0.45f);
        Assert.True(widget.Node.ActiveSelf);
        scope.Host.RunFor(0.1f);
        Assert.False(widget.Node.ActiveSelf);
    }

    [Theory]
    [InlineData(true, "+$12.34")]
    [InlineData(false, "+1,234")]
    public void The_amount_is_shown_as_cash_after_a_plus(bool bundleB, string expected)
    {
        using var scope = new WidgetWorld(bundleB);
        var pool = NewPool(scope, out _);

        var widget = pool.ShowFlyReward(From, To, 1234)!;

        // The text is set by the call itself, before any step. The bundle decides whether 1234
        // reads as hundredths or as a grouped whole number.
        Assert.Equal(expected, widget.mCount!.Content);
    }

    [Fact]
    public void Busy_widgets_are_never_taken_and_a_hidden_one_is_reused_before_a_new_clone()
    {
        using var scope = new WidgetWorld();
        var pool = NewPool(scope, out var root);

        // No time passes between the two calls, so the first widget is still flying and the second
        // call has to clone another.
        var first = pool.ShowFlyReward(From, To, 100);
        var second = pool.ShowFlyReward(From, To, 200);
        Assert.NotSame(first, second);
        // Just over the 2.3 seconds of a flight, so both widgets are hidden and free.
        scope.Host.RunFor(2.4f);
        Assert.All(pool.FlyRewards, w => Assert.False(w.Node.ActiveSelf));

        // Swapped end points and a new amount reveal anything left over from the first flight: the
        // widget must start at To and read 300 as $3.00.
        var third = pool.ShowFlyReward(To, From, 300);

        Assert.Same(first, third);
        Assert.Equal(2, pool.FlyRewards.Count);
        Assert.Equal(2, root.Children.Count);
        Assert.Equal("+$3.00", third!.mCount!.Content);
        AssertAt(third, To);
    }

    [Fact]
    public void A_template_without_the_widget_is_logged_and_starts_no_flight()
    {
        using var scope = new WidgetWorld();
        // This template builds a node without a FlyReward, so the pool has nothing to fly. It
        // returns null, logs an error and keeps no entry in its list.
        var pool = new FlyRewardPool(scope.Root.AddChild("FlyRewardRoot"), new Template("Empty", _ => { }));

        Assert.Null(pool.ShowFlyReward(From, To, 100));
        Assert.Empty(pool.FlyRewards);
        Assert.Contains(scope.Lines, l => l.Level == LogLevel.Error && l.Text.Contains("[FlyRewardPool]", StringComparison.Ordinal));
    }

    [Fact]
    public void The_template_paints_a_bill_beside_an_outlined_amount_and_starts_unseen()
    {
        using var scope = new WidgetWorld();
        var node = new Node("FlyReward");

        FlyRewardTemplate.Build(node);

        var widget = node.GetComponent<FlyReward>()!;
        // A scale of zero hides the widget although its node is active, and the flight then grows
        // it from there.
        Assert.Equal(Vector3.Zero, node.Transform.LocalScale);
        Assert.True(widget.mCount!.OutlineWidth > 0f);
        Assert.Equal("bill", node.GetComponentInChildren<Image>(includeInactive: true)!.Sprite!.Name);
    }

    /// <summary>A pool under a root that is moved and scaled, so canvas and local positions differ.</summary>
    private static FlyRewardPool NewPool(WidgetWorld scope, out Node root)
    {
        root = scope.Root.AddChild("FlyRewardRoot");
        // A world point is local * 2 + (100, -200) under this root. From (300, -600) therefore
        // needs the local position (100, -200); used unconverted, it would land at (700, -1400).
        root.Transform.LocalPosition = new Vector3(100, -200, 0);
        root.Transform.LocalScale = new Vector3(2, 2, 1);
        return new FlyRewardPool(root, FlyRewardTemplate.Create());
    }

    private static void AssertAt(FlyReward widget, Vector2 canvasPoint)
    {
        var at = widget.Transform.WorldPosition;
        // The third argument is a tolerance of one unit, which absorbs rounding in the tween and
        // the conversion.
        Assert.Equal(canvasPoint.X, at.X, 1f);
        Assert.Equal(canvasPoint.Y, at.Y, 1f);
    }
}
