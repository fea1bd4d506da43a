/*
 * Follows a marquee draw from the spin button to the payout, including the cases where it is
 * refused, closed or refreshed. The usual path is click, video, spin, reward panel, second video,
 * claim; Draw takes a test as far as the reward panel. DealOnly runs first when the result must be
 * known, since it leaves one tile for the draw to choose. Outcomes are read from SaveManager's
 * balances and saved tile states as well as from the panels.
 */
using Slots.Game.Activities.Fragments;
using Slots.Game.Activities.Marquee;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.UI.Panels;

namespace Slots.Game.Tests.Activities;

[Collection("Game")]
public sealed class MarqueeDrawTests : IDisposable
{
    private readonly ActivityWorld scope = new();

    public void Dispose() => scope.Dispose();

    private static RewardFragmentPanel Reward => ActivityWorld.Panel<RewardFragmentPanel>(PanelName.RewardFragmentPanel);

    /// <summary>
    /// A draw costs 5 energy. With 4 the video adds 20 and nothing spins; with 5 it pays for the
    /// draw and leaves 0.
    /// </summary>
    [Theory]
    [InlineData(4, 24, false)]
    [InlineData(5, 0, true)]
    public void The_spin_video_refills_twenty_below_a_draws_worth_or_spends_five_on_a_draw(int energy, int after, bool draws)
    {
        // UpdateMarqueeEnergy adds a difference, so the current balance is subtracted to arrive at
        // the wanted one.
        SaveManager.UpdateMarqueeEnergy(energy - SaveManager.MarqueeEnergy);
        var marquee = scope.Marquee;
        Assert.Equal(energy.ToString(System.Globalization.CultureInfo.InvariantCulture), marquee.mEnergyRollNum.mNum!.Content);

        scope.Click(marquee.mSpinButton);
        // The click alone must not touch the energy; the change belongs to the end of the video.
        Assert.Equal(energy, SaveManager.MarqueeEnergy);
        scope.WatchVideo();

        Assert.Equal(after, SaveManager.MarqueeEnergy);
        Assert.Equal(draws, marquee.mMarquee.IsSpinning);
        // The energy label rolls towards its new value, so it is read after a second, while the
        // balance is correct at once.
        scope.Host.RunFor(1f);
        Assert.Equal(after.ToString(System.Globalization.CultureInfo.InvariantCulture), marquee.mEnergyRollNum.mNum.Content);
    }

    [Fact]
    public void A_fragment_tile_taken_through_its_video_pays_marks_the_tile_saves_the_mark_and_shows_the_notice()
    {
        var marquee = scope.Marquee;
        var tile = DealOnly(marquee, RewardType.SonyTV);
        var bar = marquee.mFragmentItems.Single(f => f.mRewardType == RewardType.SonyTV).mProgress;
        // Read after the deal and before the draw, so the difference at the end is the payout of
        // this one claim.
        var before = SaveManager.GetItemByType(RewardType.SonyTV);

        Draw(marquee);
        Assert.Equal(tile.ItemIndex, marquee.currentSelectItemIndex);
        Assert.True(ActivityWorld.IsVisible(PanelName.RewardFragmentPanel));
        Assert.Equal(MarqueePanel.ClaimAdDescription, Reward.adDes);
        scope.Click(Reward.mAcceptButton);
        scope.WatchVideo();
        scope.Host.RunFor(1f);

        Assert.Equal(before + tile.fragmentBonusData.count, SaveManager.GetItemByType(RewardType.SonyTV));
        Assert.True(tile.IsClaimed);
        Assert.False(tile.IsSelect);
        // The claim has to reach the saved states too, or the tile would be open again after a
        // restart.
        Assert.Contains(SaveManager.MarqueeItemStates, s => s.itemIndex == tile.ItemIndex && s.isClaimed && s.rewardType == RewardType.SonyTV);
        Assert.Equal(FragmentItem.Share(SaveManager.GetItemByType(RewardType.SonyTV), 100), bar.mProgressSlider!.Value, 3);
        Assert.True(bar.mProgressSlider.Value > 0f);
        var notice = ActivityWorld.Panel<RewardFragmentNoticePanel>(PanelName.RewardFragmentNoticePanel);
        Assert.Equal(RewardType.SonyTV, notice.rewardType);
        Assert.NotNull(notice.mIcon.Sprite);
        // The ad description is cleared after the claim, so it cannot carry over to a later
        // showing of the panel.
        Assert.Equal(string.Empty, Reward.adDes);
        // Nobody closes the notice here; it has to go away by itself within three seconds.
        Assert.True(scope.Host.RunUntil(() => !ActivityWorld.IsVisible(PanelName.RewardFragmentNoticePanel), 3f), "the notice stayed");
    }

    [Fact]
    public void A_gold_tile_pays_gold_at_once_shows_no_notice_and_stays_open()
    {
        var marquee = scope.Marquee;
        var tile = DealOnly(marquee, RewardType.Gold);
        var gold = SaveManager.Gold;

        Draw(marquee);
        scope.Click(Reward.mAcceptButton);
        scope.WatchVideo();

        Assert.Equal(gold + tile.fragmentBonusData.count, SaveManager.Gold);
        // Gold differs from fragments: it can be won repeatedly, so its tile is not marked and
        // stays in the path of later draws.
        Assert.False(tile.IsClaimed);
        Assert.False(ActivityWorld.IsVisible(PanelName.RewardFragmentNoticePanel));
        Assert.DoesNotContain(SaveManager.MarqueeItemStates, s => s.isClaimed);
    }

    [Fact]
    public void Closing_the_reward_without_its_video_pays_nothing_and_leaves_the_tile_open()
    {
        var marquee = scope.Marquee;
        var tile = DealOnly(marquee, RewardType.Switch);
        var held = SaveManager.GetItemByType(RewardType.Switch);

        Draw(marquee);
        // The draw has already chosen the tile, but payment and claim mark hang on the reward's
        // own video, which is skipped here.
        scope.Click(Reward.mCloseButton);
        scope.Host.RunFor(0.5f);

        Assert.False(ActivityWorld.IsVisible(PanelName.RewardFragmentPanel));
        Assert.Equal(held, SaveManager.GetItemByType(RewardType.Switch));
        Assert.False(tile.IsClaimed);
        Assert.Contains("noadup(id=实物碎片领取)", scope.PanelEvents);
    }

    [Fact]
    public void A_capped_reward_still_lights_on_the_path_but_is_never_the_stop_tile()
    {
        var marquee = scope.Marquee;
        var capped = marquee.SpinItems[4];
        var row = capped.fragmentBonusData;
        // Raises the balance to exactly the row's maximum, which is enough to bar the tile from
        // being chosen.
        SaveManager.UpdateItem(row.rewardType, row.max - SaveManager.GetItemByType(row.rewardType));

        // The choice is random, so it is sampled 200 times: enough for the seven other tiles to
        // turn up while the capped one must stay away.
        var stops = Enumerable.Range(0, 200).Select(_ => marquee.GetSpinItemIndex()).ToHashSet();
        Assert.DoesNotContain(capped.ItemIndex, stops);
        Assert.Equal(7, stops.Count);

        Assert.True(marquee.mMarquee.StartDraw(marquee.GetSpinItemIndex()));
        // The path is made of unclaimed tiles, and a cap is not a claim, so the light still passes
        // over this tile.
        Assert.Contains(capped.mMarqueeItem, marquee.mMarquee.Steps);
    }

    /// <summary>
    /// Two separate reasons for having no candidate: claimed tiles leave the path, while capped
    /// tiles stay on it but cannot be the stop.
    /// </summary>
    public static TheoryData<string> NothingToDraw => ["all claimed", "all capped"];

    [Theory]
    [MemberData(nameof(NothingToDraw))]
    public void With_no_tile_to_choose_the_draw_is_refused_with_a_tip_before_and_after_its_video(string why)
    {
        var marquee = scope.Marquee;
        foreach (var item in marquee.SpinItems)
        {
            if (why == "all claimed")
            {
                item.SetClaim(true);
            }
            else
            {
                var row = item.fragmentBonusData;
                // UpdateItem takes a difference; the floor of 0 keeps a balance already above its
                // maximum from being lowered.
                SaveManager.UpdateItem(row.rewardType, Math.Max(0, row.max - SaveManager.GetItemByType(row.rewardType)));
            }
        }

        var energy = SaveManager.MarqueeEnergy;
        scope.Click(marquee.mSpinButton);
        scope.Host.RunFor(0.5f);
        Assert.Equal(MarqueePanel.NothingToDrawTip, ActivityWorld.Tip);
        Assert.False(scope.Video.Node.ActiveSelf, "a video started for a refused draw");

        // Clears the tip of the first refusal before the second one is provoked.
        UIManager.HideUIPanel(PanelName.TipPanel);
        // Calls the step that follows the video directly, since the refused click never starts
        // one. It has to check again, because -1 from GetSpinItemIndex means there is no tile to
        // stop on, and no energy may be spent.
        marquee.SpinContinuation();
        Assert.Equal(MarqueePanel.NothingToDrawTip, ActivityWorld.Tip);
        Assert.Equal(-1, marquee.GetSpinItemIndex());
        Assert.Equal(energy, SaveManager.MarqueeEnergy);
        Assert.False(marquee.mMarquee.IsSpinning);
        Assert.Empty(marquee.mMarquee.Steps);
    }

    [Fact]
    public void A_refresh_after_its_video_deals_the_gold_row_and_seven_distinct_others_and_clears_the_claims()
    {
        var marquee = scope.Marquee;
        marquee.SpinItems[1].SetClaim(true);

        scope.Click(marquee.mRefreshButton);
        scope.WatchVideo();

        var rows = marquee.SpinItems.Select(i => i.fragmentBonusData.rewardType).ToList();
        Assert.Single(rows, r => r == RewardType.Gold);
        // Eight different rewards on eight tiles, one of them gold, leave seven distinct others.
        Assert.Equal(8, rows.Distinct().Count());
        Assert.DoesNotContain(marquee.SpinItems, i => i.IsClaimed);
        // Compared in sequence, so the saved list must match the board in tile order, reward and
        // cleared claims.
        Assert.Equal(marquee.SpinItems.Select(i => (i.ItemIndex, false, i.fragmentBonusData.rewardType)),
            SaveManager.MarqueeItemStates.Select(s => (s.itemIndex, s.isClaimed, s.rewardType)));
    }

    /// <summary>Claims every tile but the one paying <paramref name="type"/> (dealing it to tile 0 when the deal lacks it) and gives that tile.</summary>
    private static MarqueeSpinItem DealOnly(MarqueePanel marquee, RewardType type)
    {
        var tile = marquee.SpinItems.FirstOrDefault(i => i.fragmentBonusData.rewardType == type) ?? marquee.SpinItems[0];
        // Done even when the tile already pays this reward, so both ways of finding it end with
        // the row from the config.
        tile.UpdateUI(marquee.mFragmentBonusConfig.GetFragmentBonusDataByType(type));
        foreach (var item in marquee.SpinItems)
        {
            // Sets the mark on the chosen tile to false as well, which reopens it if it had been
            // claimed.
            item.SetClaim(item != tile);
        }

        return tile;
    }

    private void Draw(MarqueePanel marquee)
    {
        scope.Click(marquee.mSpinButton);
        scope.WatchVideo();
        // Fails early when the video refilled energy or the draw was refused, instead of leaving
        // later checks to fail without a clear cause.
        Assert.True(marquee.mMarquee.IsSpinning, "no draw started");
        scope.FinishDraw(marquee);
        // The reward panel opens shortly after the light stops.
        scope.Host.RunFor(0.4f);
    }
}
