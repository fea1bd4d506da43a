/*
 * Plays the daily bonus through the real panel: unlock, collect, watch the video, and check what
 * was paid and which day is stored. StartUnlocked starts the game at a chosen time and Claim
 * performs one full collection. Quit followed by another StartUnlocked carries the save into a
 * later session. The stored value is the last claimed day, so the day on offer is one higher, and
 * day 7 is stored as 0. Money is held in cents, so $5.00 is 500.
 */
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.Progression.DailyBonus;
using Slots.Game.Tests.Settings;
using Slots.Game.UI.Panels;

namespace Slots.Game.Tests.Daily;

[Collection("Game")]
public sealed class DailyBonusTests : IDisposable
{
    private static readonly DateTime Monday = new(2026, 3, 2, 10, 0, 0);
    /// <summary>
    /// Not readonly, because the plain-game test replaces it with a scope of its own.
    /// </summary>
    private SettingsScope scope = new();

    public void Dispose() => scope.Dispose();

    /// <summary>
    /// Looked up on each use, since every start of the game builds its own panel.
    /// </summary>
    private static DailyBonusPanel Panel => SettingsScope.Panel<DailyBonusPanel>(PanelName.DailyBonusPanel);

    /// <summary>
    /// Single throws if a day has no tile or more than one.
    /// </summary>
    private static DailyItem Tile(int day) => Panel.dailyItems.Single(t => t.dailyBonusIndex == day);

    /// <summary>Starts the game as a player whose bonus is unlocked, with the stored progress a test chooses.</summary>
    private void StartUnlocked(Action? progress = null, DateTime? now = null) => scope.Start(answered: true, () =>
    {
        SaveManager.SetDailyBonusUnlock();
        // The progress action runs after the unlock, so a test's own values have the last word.
        progress?.Invoke();
    }, now ?? Monday);

    /// <summary>
    /// Needs the panel on screen, and returns only once it has closed, so that the caller can quit
    /// or show it again.
    /// </summary>
    private void Claim()
    {
        Assert.True(SettingsScope.IsVisible(PanelName.DailyBonusPanel), "the daily bonus is not on screen");
        scope.Host.Click(Panel.mCollectButton.Node);
        scope.WatchVideo();
        Assert.True(scope.Host.RunUntil(() => !SettingsScope.IsVisible(PanelName.DailyBonusPanel), 2f), "the daily bonus never closed");
    }

    [Fact]
    public void The_first_claim_pays_day_one_of_the_first_table_after_the_video_and_stamps_its_tile()
    {
        StartUnlocked();
        Assert.True(SettingsScope.IsVisible(PanelName.DailyBonusPanel));
        Assert.Equal("DAY 1", Tile(1).mDay.Content);
        Assert.Equal("<color=#35D07F>+$5.00</color>\n<color=#FF4FA3>+20 TICKETS</color>", Tile(1).mCount.Content);
        Assert.False(Tile(1).mClaimedMask.ActiveSelf);
        Assert.True(Tile(1).mLightParitcle.ActiveSelf);

        scope.Host.Click(Panel.mCollectButton.Node);
        // Clicking collect alone pays nothing; the reward comes with the finished video.
        Assert.Equal((0, 0), (SaveManager.Cash, SaveManager.PrizePaper));
        scope.WatchVideo();

        Assert.Equal((500, 20), (SaveManager.Cash, SaveManager.PrizePaper));
        Assert.True(Tile(1).mClaimedMask.ActiveSelf);
        Assert.Equal(1, SaveManager.LastClaimedDailyBonusDayIndex);
        Assert.True(SaveManager.IsDailyBonusClaimed);
        Assert.True(scope.Host.RunUntil(() => !SettingsScope.IsVisible(PanelName.DailyBonusPanel), 2f));
    }

    [Fact]
    public void Once_claimed_today_collect_closes_the_panel_and_a_late_video_reward_pays_nothing_more()
    {
        StartUnlocked();
        Claim();
        var paid = (SaveManager.Cash, SaveManager.PrizePaper, SaveManager.LastClaimedDailyBonusDayIndex);

        UIManager.ShowUIPanel(PanelName.DailyBonusPanel);
        scope.Host.RunFor(0.4f);
        scope.Host.Click(Panel.mCollectButton.Node);
        Assert.True(scope.Host.RunUntil(() => !SettingsScope.IsVisible(PanelName.DailyBonusPanel), 2f), "collect left the claimed panel up");
        // Calls the reward handler directly, as a video finishing after the claim would; the
        // totals must not move.
        Panel.OnVideoReward();

        Assert.Equal(paid, (SaveManager.Cash, SaveManager.PrizePaper, SaveManager.LastClaimedDailyBonusDayIndex));
        // The ad screen staying hidden shows that the second collect closed the panel without
        // starting a video.
        Assert.False(scope.Host.World.Root.GetComponentInChildren<Game.Services.Ads.LocalAdNetwork>(true)!.Screen.Node.ActiveInHierarchy);
    }

    [Fact]
    public void The_seventh_day_goes_back_to_day_zero_and_later_claims_use_the_later_table()
    {
        // With day 6 stored, tile 7 is the one due and tile 6 is already stamped.
        StartUnlocked(() => SaveManager.UpdateLastClaimedDailyBonusByDayIndex(6));
        var day7 = DailyBonusConfig.GetDailyBonusFirstRoundByDayIndex(7)!;
        Assert.Equal("<color=#35D07F>+$30.00</color>\n<color=#FF9F1C>+$10.00</color>\n<color=#FF4FA3>+150 TICKETS</color>", Tile(7).mCount.Content);
        Assert.True(Tile(6).mClaimedMask.ActiveSelf);
        Assert.False(Tile(6).mLightParitcle.ActiveSelf);

        Claim();
        Assert.Equal(day7.rewardDatas.Sum(r => r.rewardType == RewardType.Cash ? r.count : 0), SaveManager.Cash);
        Assert.Equal(1000, SaveManager.AmazonCash);
        // Day 7 wraps to 0 and ends the first round, which is what switches the next claim to the
        // later table.
        Assert.Equal(0, SaveManager.LastClaimedDailyBonusDayIndex);
        Assert.False(SaveManager.IsDailyBonusFirstRound);
        scope.Quit();

        StartUnlocked(now: Monday.AddDays(1));
        var later = DailyBonusConfig.GetDailyBonusByDayIndex(1)!;
        Assert.Equal("<color=#35D07F>+$2.00</color>\n<color=#FF4FA3>+10 TICKETS</color>", Tile(1).mCount.Content);
        // A stored day of 0 leaves all seven tiles unstamped for the new round.
        Assert.All(Panel.dailyItems, t => Assert.False(t.mClaimedMask.ActiveSelf));
        var cash = SaveManager.Cash;
        Claim();
        // Relies on the first reward of that row being the cash one.
        Assert.Equal(cash + later.rewardDatas[0].count, SaveManager.Cash);
        Assert.Equal(1, SaveManager.LastClaimedDailyBonusDayIndex);
    }

    [Fact]
    public void A_week_away_takes_the_next_day_not_day_one_and_the_same_day_does_not_offer_it_again()
    {
        StartUnlocked();
        Claim();
        scope.Quit();

        // Five hours later is still the same calendar day, so the bonus must not come up. The
        // dictionary is asked first because the panel may not have been loaded.
        StartUnlocked(now: Monday.AddHours(5));
        Assert.False(UIManager.LoadedPanelDic.ContainsKey(PanelName.DailyBonusPanel) && SettingsScope.IsVisible(PanelName.DailyBonusPanel));
        scope.Quit();

        StartUnlocked(now: Monday.AddDays(7));
        Assert.True(Tile(1).mClaimedMask.ActiveSelf);
        Claim();
        Assert.Equal(2, SaveManager.LastClaimedDailyBonusDayIndex);
        // Day 1 pays 500 and day 2 pays 800; a streak reset by the missed days would have paid day
        // 1 twice.
        Assert.Equal(500 + 800, SaveManager.Cash);
    }

    [Fact]
    public void Closing_without_the_video_keeps_the_day_due_and_each_showing_repaints_the_tiles()
    {
        StartUnlocked();
        scope.ClickUntilHidden(Panel.mCloseButton, PanelName.DailyBonusPanel);
        Assert.False(SaveManager.IsDailyBonusClaimed);
        Assert.Equal(0, SaveManager.Cash);

        // The panel is already loaded and was painted for day 0, so three stamped tiles can only
        // come from a repaint on showing.
        SaveManager.UpdateLastClaimedDailyBonusByDayIndex(3);
        UIManager.ShowUIPanel(PanelName.DailyBonusPanel);
        scope.Host.RunFor(0.4f);
        Assert.Equal([true, true, true, false, false, false, false], Panel.dailyItems.Select(t => t.mClaimedMask.ActiveSelf));
    }

    [Theory]
    [InlineData(-3)]
    [InlineData(9)]
    public void A_stored_day_outside_the_week_reads_as_day_zero(int stored)
    {
        // Written straight into the save, because the updater would already turn 9 into 0 and hide
        // how reading treats it.
        StartUnlocked(() => SaveManager.saveData.userData.LastClaimedDailyBonusDayIndex = stored);
        Assert.All(Panel.dailyItems, t => Assert.False(t.mClaimedMask.ActiveSelf));
        Claim();
        Assert.Equal(1, SaveManager.LastClaimedDailyBonusDayIndex);
        Assert.Equal(500, SaveManager.Cash);
    }

    [Fact]
    public void The_plain_game_never_queues_the_daily_bonus()
    {
        // The first scope has to end before another one is created; Dispose later ends the
        // replacement.
        scope.Dispose();
        scope = new SettingsScope(bundleB: false);
        StartUnlocked();
        GameManager.CheckShowDailyBonusPanel();
        scope.Host.RunFor(1f);

        // Both checks are needed: a panel could have been loaded already or still be waiting in
        // the queue.
        Assert.False(UIManager.LoadedPanelDic.ContainsKey(PanelName.DailyBonusPanel));
        Assert.False(UIManager.IsPanelWaitingToShow(PanelName.DailyBonusPanel));
    }
}
