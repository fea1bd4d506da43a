/*
 * Exercises the fragment rows and the prize ticker of the marquee panel in a simulated game world.
 * The tests set balances through SaveManager, reach the controls through the world's Marquee,
 * advance frames with Host and then read the widgets. xUnit builds a new instance for every case,
 * so each case gets its own world, which Dispose tears down.
 */
using Slots.Game.Activities.Fragments;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.UI.Panels;

namespace Slots.Game.Tests.Activities;

/// <summary>
/// SaveManager and UIManager are reached statically, and xUnit runs the classes of one collection
/// one after another, so these tests cannot overlap with others in the same collection.
/// </summary>
[Collection("Game")]
public sealed class FragmentTests : IDisposable
{
    private readonly ActivityWorld scope = new();

    public void Dispose() => scope.Dispose();

    /// <summary>
    /// The share is clamped to 0..1: 12 of 10 gives 1 and -2 of 10 gives 0. A maximum of 0 gives 0
    /// rather than an infinity.
    /// </summary>
    [Theory]
    [InlineData(3, 10, 0.3f)]
    [InlineData(0, 10, 0f)]
    [InlineData(12, 10, 1f)]
    [InlineData(5, 0, 0f)]
    [InlineData(-2, 10, 0f)]
    public void The_share_of_a_prize_stays_within_the_bar(int held, int max, float share) =>
        Assert.Equal(share, FragmentItem.Share(held, max), 5);

    [Theory]
    [InlineData(3, FragmentItem.NotEnoughTip)]
    [InlineData(10, FragmentItem.NoRedeemTip)]
    public void A_collection_row_shows_its_share_and_redeem_only_explains(int held, string tip)
    {
        var marquee = scope.Marquee;
        var row = marquee.mFragmentItems.Single(f => f.mRewardType == RewardType.SonyTV);
        row.mFragmentConfig = new FragmentConfig
        {
            fragmentDatas = [new FragmentData { name = "TV", fragmentType = FragmentType.SonyTV, sprite = "prize_tv", detail = "A TV", maxCount = 10 }],
        };
        SaveManager.UpdateItem(RewardType.SonyTV, held);
        // Switching the node off and on makes the row take up the replaced config and the new
        // balance; the second that follows lets the bar settle.
        row.Node.SetActive(false);
        row.Node.SetActive(true);
        scope.Host.RunFor(1f);
        var before = SaveManager.GetItemByType(RewardType.SonyTV);

        scope.Click(row.mRedeemButton);

        Assert.Equal(held / 10f, row.mProgress.mProgressSlider!.Value, 3);
        Assert.Equal($"{held}/10", row.mProgress.mProgressDivideText!.Content);
        Assert.Equal("A TV", row.mItemDetail!.Content);
        Assert.Equal(tip, ActivityWorld.Tip);
        Assert.Equal(before, SaveManager.GetItemByType(RewardType.SonyTV));
    }

    [Fact]
    public void Collection_rows_alternate_their_background_and_follow_the_prize_order()
    {
        var rows = scope.Marquee.mFragmentItems;
        Assert.Equal(Enumerable.Range(7, 10).Select(t => (RewardType)t), rows.Select(r => r.mRewardType));
        Assert.Equal(Enumerable.Range(0, 10).Select(i => i % 2 == 0), rows.Select(r => r.mBg!.ActiveSelf));
        Assert.All(rows, r => Assert.NotNull(r.mIcon.Sprite));
    }

    [Fact]
    public void The_ticker_holds_the_ten_prizes_in_order_rolls_wraps_and_rolls_again_after_being_hidden()
    {
        var marquee = scope.Marquee;
        var ticker = marquee.Node.GetComponentInChildren<FragmentBroadcast>()!;
        Assert.Equal(10, ticker.broadcastItems.Count);
        Assert.Equal(FragmentType.SonyTV, ticker.broadcastItems[0].mFragmentType);
        Assert.Equal(FragmentType.ChanelLipstick, ticker.broadcastItems[^1].mFragmentType);
        Assert.All(ticker.broadcastItems, i => Assert.NotNull(i.mIcon.Sprite));

        var first = ticker.broadcastItems[0].Transform;
        var x = first.X;
        scope.Host.RunFor(0.3f);
        Assert.True(first.X < x, "the ticker does not roll");
        Assert.True(scope.Host.RunUntil(() => first.X > 0f, 3f), "the first prize never wrapped to the end");
        // Ten entries stand one EntryGap apart, so the entry that rolls out rejoins nine gaps from
        // the origin. RunUntil stops on the first frame with a positive X, and the comparison
        // rounds to whole units.
        Assert.Equal(FragmentBroadcast.EntryGap * 9, first.X, 0);

        UIManager.HideUIPanel(PanelName.MarqueePanel);
        scope.Host.RunFor(0.5f);
        scope.Open(PanelName.MarqueePanel);
        scope.Host.RunFor(1.2f);
        // Sampled after the reopened panel has run for 1.2 seconds, so a difference proves that
        // the ticker is rolling again, not just that it was placed anew.
        var again = ticker.broadcastItems[1].Transform.X;
        scope.Host.RunFor(0.3f);
        Assert.NotEqual(again, ticker.broadcastItems[1].Transform.X);
    }
}
