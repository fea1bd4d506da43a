/*
 * Tests the new player's cash panel, which is already open when RewardWorld has been built. The
 * constructor therefore claims nothing: the first test takes the gift itself, two others call
 * ClaimNewbieGift to get past it, and the countdown tests read the panel as it stands. The gift
 * pays on the click, a later showing with a description pays after the video, and one with neither
 * pays nothing. The countdown comes from the end time in the save data, measured against
 * GameContext.Clock.
 */
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.Progression.Rewards;

namespace Slots.Game.Tests.Rewards;

public sealed class NewbieCashPanelTests : IDisposable
{
    private readonly RewardWorld scope = new();

    public void Dispose() => scope.Dispose();

    private static RewardNewbieCashPanel Panel => RewardWorld.Panel<RewardNewbieCashPanel>(PanelName.RewardNewbieCashPanel);

    [Fact]
    public void The_boot_gift_cannot_be_refused_pays_200_at_once_and_closes_half_a_second_after_its_bar_arrives()
    {
        // The gift is on screen without any call to show it, and it holds back spinning until it
        // has closed.
        Assert.True(RewardWorld.SpinPaused);
        Assert.False(Panel.mNoThanksButton.Node.ActiveSelf);
        Assert.True(Panel.mContent1.ActiveSelf);
        Assert.False(Panel.mContent2.ActiveSelf);
        Assert.Equal("$200.00", Panel.mRewardCount.Content);
        Assert.Equal("$0.00", Panel.mWalletCount.Content);

        scope.Host.Click(Panel.mSaveInWalletButton.Node);

        Assert.Equal(20000, SaveManager.Cash);
        Assert.False(SaveManager.IsNewbieCashAvailable);
        Assert.False(scope.Video.Node.ActiveInHierarchy);

        // The bar moves from 0 to 0.2 at one bar per second, then the panel waits half a second.
        scope.Host.RunFor(0.6f);
        Assert.False(RewardWorld.IsHiding(PanelName.RewardNewbieCashPanel));
        Assert.Equal(0.2f, Panel.mProgress.mProgressSlider!.Value, 3);
        scope.Host.RunFor(0.15f);
        Assert.True(RewardWorld.IsHiding(PanelName.RewardNewbieCashPanel));
        Assert.True(scope.Host.RunUntil(() => !RewardWorld.IsVisible(PanelName.RewardNewbieCashPanel), 1f));
        Assert.False(RewardWorld.SpinPaused);
    }

    [Fact]
    public void After_the_gift_a_video_panel_offers_no_thanks_and_pays_only_when_the_video_closes()
    {
        scope.ClaimNewbieGift();
        RewardNewbieCashPanel.InitPanel(150, "转动领现金");
        scope.Show(PanelName.RewardNewbieCashPanel);
        Assert.True(Panel.mNoThanksButton.Node.ActiveSelf);
        Assert.True(Panel.mContent2.ActiveSelf);
        Assert.Equal("$200.00", Panel.mWalletCount.Content);

        scope.Host.Click(Panel.mSaveInWalletButton.Node);
        // Still the 20000 from the gift: the click just starts the video, and its end adds 150 to
        // make 20150.
        Assert.Equal(20000, SaveManager.Cash);

        scope.WatchVideo();
        Assert.Equal(20150, SaveManager.Cash);
        Assert.True(scope.Host.RunUntil(() => !RewardWorld.IsVisible(PanelName.RewardNewbieCashPanel), 2f));
        Assert.Equal(string.Empty, RewardNewbieCashPanel.adDes);
    }

    [Fact]
    public void Shown_again_without_a_description_once_the_gift_is_taken_saving_pays_nothing()
    {
        scope.ClaimNewbieGift();
        // No InitPanel call comes first, so the description is empty while the gift flag is
        // already cleared. Neither the direct payout nor the video applies, and the panel stays
        // open.
        scope.Show(PanelName.RewardNewbieCashPanel);

        scope.Host.Click(Panel.mSaveInWalletButton.Node);
        scope.Host.RunFor(1.5f);

        Assert.Equal(20000, SaveManager.Cash);
        Assert.True(RewardWorld.IsVisible(PanelName.RewardNewbieCashPanel));
        Assert.False(scope.Video.Node.ActiveInHierarchy);
    }

    /// <summary>
    /// Digits run in pairs from days to seconds. 12 days, 23:59:58 becomes 1 2, 2 3, 5 9, 5 8, and
    /// values below ten get a leading zero.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 3, 4, new[] { "0", "1", "0", "2", "0", "3", "0", "4" })]
    [InlineData(12, 23, 59, 58, new[] { "1", "2", "2", "3", "5", "9", "5", "8" })]
    public void The_countdown_shows_tens_and_units_of_days_hours_minutes_and_seconds(int days, int hours, int minutes, int seconds, string[] digits)
    {
        // The extra half second absorbs the time the next step takes. With 4.5 seconds left a
        // short step still leaves more than 4, which is cut to 4; without it the last digit could
        // already read 3.
        SaveManager.saveData.userData.NewbieActivityEndTime = GameContext.Clock.Now + new TimeSpan(days, hours, minutes, seconds) + TimeSpan.FromSeconds(0.5);
        scope.Host.Step();

        Assert.Equal(digits, Panel.mTimeText.Select(t => t.Content));
    }

    [Fact]
    public void Once_the_period_is_over_the_countdown_keeps_its_last_digits()
    {
        SaveManager.saveData.userData.NewbieActivityEndTime = GameContext.Clock.Now + TimeSpan.FromSeconds(5.5);
        scope.Host.Step();
        Assert.Equal(["0", "0", "0", "0", "0", "0", "0", "5"], Panel.mTimeText.Select(t => t.Content));

        // The end now lies a second in the past. The digits must stay at 5 through a whole second
        // of updates, without turning to zero or going negative.
        SaveManager.saveData.userData.NewbieActivityEndTime = GameContext.Clock.Now - TimeSpan.FromSeconds(1);
        scope.Host.RunFor(1f);

        Assert.Equal(["0", "0", "0", "0", "0", "0", "0", "5"], Panel.mTimeText.Select(t => t.Content));
    }
}
