/*
 * Tests the cash reward panel: how its progress bar follows the balance, when it pays and when it
 * closes itself. InitPanel stores amount and description statically, so it comes before Show, and
 * a later Show without it reuses the amount. An empty description pays on the click, any other
 * waits for the end of the video. After paying, the bar moves to the new balance and the panel
 * closes half a second later, which is why the tests advance the host in small steps.
 */
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.Progression.Rewards;

namespace Slots.Game.Tests.Rewards;

public sealed class CashPanelTests : IDisposable
{
    private readonly RewardWorld scope = new();

    public CashPanelTests() => scope.ClaimNewbieGift();

    public void Dispose() => scope.Dispose();

    private static RewardCashPanel Panel => RewardWorld.Panel<RewardCashPanel>(PanelName.RewardCashPanel);

    /// <summary>
    /// Fill of the bar from 0 to 1, where 1 stands for the goal of $1,000, or 100000 cents.
    /// </summary>
    private static float Bar => Panel.mProgress.mProgressSlider!.Value;

    [Fact]
    public void With_half_the_goal_the_bar_fills_to_half_then_collecting_moves_it_on_and_closes_half_a_second_later()
    {
        // UpdateGenericCash adds a difference, so this brings the balance to exactly 50000
        // whatever the gift left in it.
        SaveManager.UpdateGenericCash(50000 - SaveManager.Cash);
        RewardCashPanel.InitPanel(1000, string.Empty);
        scope.Show(PanelName.RewardCashPanel);
        Assert.True(RewardWorld.SpinPaused);
        Assert.Equal("$10.00", Panel.mRewardCount.Content);
        // The bar is still on its way here, which proves that it is animated and not set at once.
        Assert.InRange(Bar, 0.1f, 0.49f);
        scope.Host.RunFor(0.2f);
        Assert.Equal(0.5f, Bar, 3);
        Assert.Equal("$500 / $1,000", Panel.mProgress.mProgressDivideText!.Content);

        scope.Host.Click(Panel.mCollectButton.Node);

        Assert.Equal(51000, SaveManager.Cash);
        scope.Host.RunFor(0.05f);
        // The 1000 cents are worth 0.01 of the bar, so it arrives almost at once. The half second
        // wait then ends shortly after 0.5: no hiding at 0.45 in total, hiding at 0.55.
        Assert.Equal(0.51f, Bar, 3);
        scope.Host.RunFor(0.4f);
        Assert.False(RewardWorld.IsHiding(PanelName.RewardCashPanel));
        scope.Host.RunFor(0.1f);
        Assert.True(RewardWorld.IsHiding(PanelName.RewardCashPanel));
        Assert.True(scope.Host.RunUntil(() => !RewardWorld.IsVisible(PanelName.RewardCashPanel), 1f));
        Assert.False(RewardWorld.SpinPaused);
    }

    [Fact]
    public void A_balance_past_the_goal_shows_a_full_bar()
    {
        // The balance is now at least two and a half times the goal, and the bar must stop at 1.
        SaveManager.UpdateGenericCash(250000);
        RewardCashPanel.InitPanel(1000, string.Empty);
        scope.Show(PanelName.RewardCashPanel);
        scope.Host.RunFor(1f);

        Assert.Equal(1f, Bar);
    }

    [Fact]
    public void With_a_description_the_cash_comes_only_when_the_video_closes_and_the_description_is_then_forgotten()
    {
        var before = SaveManager.Cash;
        RewardCashPanel.InitPanel(700, "转动领现金");
        scope.Show(PanelName.RewardCashPanel);
        Assert.Contains("adup01(id=转动领现金)", scope.PanelEvents);
        Assert.True(Panel.mVideoBadge!.ActiveSelf);

        scope.Host.Click(Panel.mCollectButton.Node);
        Assert.Equal(before, SaveManager.Cash);

        scope.WatchVideo();
        Assert.Equal(before + 700, SaveManager.Cash);
        Assert.True(scope.Host.RunUntil(() => !RewardWorld.IsVisible(PanelName.RewardCashPanel), 2f));
        Assert.Equal(string.Empty, RewardCashPanel.adDes);

        // Shown again without a new description, it pays without a video.
        scope.Show(PanelName.RewardCashPanel);
        Assert.False(Panel.mVideoBadge.ActiveSelf);
        scope.Host.Click(Panel.mCollectButton.Node);
        // Closing cleared the description but kept the amount, so the second showing pays another
        // 700: 1400 in all.
        Assert.Equal(before + 1400, SaveManager.Cash);
        Assert.False(scope.Video.Node.ActiveInHierarchy);
    }

    [Fact]
    public void Refused_while_its_bar_still_moves_the_panel_does_not_close_itself_when_shown_again()
    {
        // 60000 is worth 0.6 of the bar, long enough for the refusal to come while the bar still
        // moves and the close that follows it is outstanding.
        RewardCashPanel.InitPanel(60000, string.Empty);
        scope.Show(PanelName.RewardCashPanel);
        scope.Host.Click(Panel.mCollectButton.Node);
        scope.ClickUntilHidden(Panel.mNoThanksButton, PanelName.RewardCashPanel);

        RewardCashPanel.InitPanel(100, string.Empty);
        scope.Show(PanelName.RewardCashPanel);
        // Three seconds outlast the delayed close of the first showing, so a leftover one would
        // hide the panel within this time.
        scope.Host.RunFor(3f);

        Assert.True(RewardWorld.IsVisible(PanelName.RewardCashPanel));
        Assert.False(RewardWorld.IsHiding(PanelName.RewardCashPanel));
    }
}
