/*
 * Tests the Broadcast ticker, which rolls its items along one axis, sends an item that passes the
 * end back to the start and then holds for a while. Ticker builds one with items at given
 * positions; the tests advance the headless host in simulated time and compare item positions
 * before and after. The wrap callbacks serve both as evidence and as the signal to stop running.
 */
using System.Numerics;
using Slots.Game.UI.Widgets;

namespace Slots.Game.Tests.Widgets;

/// <summary>
/// xUnit does not run tests of the same collection in parallel with one another.
/// </summary>
[Collection("Game")]
public sealed class BroadcastTests
{
    /// <summary>
    /// Each position is placed on the axis of the chosen direction with the other axes at 0. Items
    /// are named by index, so "news 2" is the text of the third position.
    /// </summary>
    private static Broadcast Ticker(WidgetWorld scope, ItemDirection direction, float[] positions, List<string> wrapped, Action? onWrap = null) =>
        scope.Add<Broadcast>((ticker, node) =>
        {
            ticker.mItemDirection = direction;
            ticker.mRollSpeed = 100f;
            ticker.mRollTimeGap = 1f;
            ticker.OnReachEnd_String = wrapped.Add;
            ticker.OnReachEnd = onWrap;
            for (var i = 0; i < positions.Length; i++)
            {
                var itemNode = node.AddChild("Item" + i);
                itemNode.Transform.LocalPosition = direction == ItemDirection.Vertical ? new Vector3(0, positions[i], 0) : new Vector3(positions[i], 0, 0);
                var item = itemNode.AddComponent<BroadcastItem>();
                item.mContent = WidgetWorld.NewText(itemNode, "Content", "news " + i);
                ticker.AddNewItem(item);
            }
        });

    /// <summary>
    /// Copies the values into a new array, so a result taken earlier stays as a snapshot while the
    /// items move on.
    /// </summary>
    private static float[] Ys(Broadcast ticker) => [.. ticker.broadcastItems.Select(i => i.Transform.LocalPosition.Y)];

    [Fact]
    public void A_vertical_item_passing_the_bottom_jumps_to_the_top_and_every_item_snaps_and_holds_for_the_gap()
    {
        using var scope = new WidgetWorld();
        var wrapped = new List<string>();
        var wraps = 0;
        var ticker = Ticker(scope, ItemDirection.Vertical, [40, 0, -40], wrapped, () => wraps++);

        // Stops on the frame of the first wrap. At that moment the wrapped item is already in the
        // top slot, but the others are aligned only in the next step.
        Assert.True(scope.Host.RunUntil(() => wraps > 0, 1f));
        Assert.Equal(40f, ticker.verticalGap);
        Assert.Equal(["news 2"], wrapped);
        Assert.Equal(40f, ticker.broadcastItems[2].Transform.LocalPosition.Y);
        Assert.True(ticker.NeedStop);

        scope.Host.Step();
        // Every item has moved one slot down from 40, 0, -40, and the lowest has taken the top
        // slot.
        Assert.Equal([0f, -40f, 40f], Ys(ticker));
        // 0.8 seconds is still inside the 1 second hold; the further 0.4 brings the total past it.
        scope.Host.RunFor(0.8f);
        Assert.Equal([0f, -40f, 40f], Ys(ticker));
        Assert.Equal(1, wraps);

        scope.Host.RunFor(0.4f);
        Assert.False(ticker.NeedStop);
        // Slots lie at multiples of 40, so a remainder other than zero shows that each item is
        // between slots and rolling again.
        Assert.All(Ys(ticker), y => Assert.NotEqual(0f, y % 40f));
    }

    [Fact]
    public void A_horizontal_item_passing_the_left_edge_jumps_to_the_far_right_slot()
    {
        using var scope = new WidgetWorld();
        var wrapped = new List<string>();
        var ticker = Ticker(scope, ItemDirection.Horizontal, [0, 50, 100], wrapped);

        Assert.True(scope.Host.RunUntil(() => wrapped.Count > 0, 1f));
        Assert.Equal(["news 0"], wrapped);
        // With slots at 0, 50 and 100, the item leaving on the left takes 100, and one step later
        // the other two stand at 0 and 50.
        Assert.Equal(new Vector3(100, 0, 0), ticker.broadcastItems[0].Transform.LocalPosition);
        scope.Host.Step();
        Assert.Equal([100f, 0f, 50f], ticker.broadcastItems.Select(i => i.Transform.LocalPosition.X));
    }

    [Theory]
    [InlineData(new float[] { 10 })]
    [InlineData(new float[] { 20, 20, 20 })]
    public void Fewer_than_two_items_or_no_gap_is_logged_once_and_nothing_moves(float[] positions)
    {
        using var scope = new WidgetWorld();
        var ticker = Ticker(scope, ItemDirection.Vertical, positions, []);
        scope.Host.RunFor(2f);

        // Two seconds cover many frames, so a warning repeated on each frame would fail here.
        Assert.Single(scope.Warnings, w => w.StartsWith("[Broadcast]", StringComparison.Ordinal));
        Assert.Equal(positions, Ys(ticker));
    }

    [Fact]
    public void A_hidden_ticker_stops_and_showing_it_again_measures_and_rolls_anew()
    {
        using var scope = new WidgetWorld();
        var ticker = Ticker(scope, ItemDirection.Vertical, [40, 0, -40], []);
        scope.Host.RunFor(0.1f);
        ticker.Node.SetActive(false);
        var held = Ys(ticker);
        scope.Host.RunFor(1f);
        Assert.Equal(held, Ys(ticker));

        ticker.Node.SetActive(true);
        scope.Host.RunFor(0.1f);
        Assert.NotEqual(held, Ys(ticker));
    }

    [Fact]
    public void A_ticker_hidden_while_it_holds_after_a_wrap_rolls_again_when_shown()
    {
        using var scope = new WidgetWorld();
        var wraps = 0;
        var ticker = Ticker(scope, ItemDirection.Vertical, [40, 0, -40], [], () => wraps++);
        Assert.True(scope.Host.RunUntil(() => wraps > 0, 1f));
        ticker.Node.SetActive(false);
        // Longer than the 1 second hold, so the ticker is shown again only after the hold would
        // have run out.
        scope.Host.RunFor(2f);

        ticker.Node.SetActive(true);
        scope.Host.RunFor(0.1f);
        // Sampled after the ticker is visible again, so the comparison proves movement since then
        // and not a mere realignment on showing.
        var shown = Ys(ticker);
        scope.Host.RunFor(0.1f);

        Assert.False(ticker.NeedStop);
        Assert.NotEqual(shown, Ys(ticker));
    }
}
