/*
 * Tests the gift card panel in its two modes: the new player's gift, which pays on the click, and
 * the later offer, which pays when a video ends. SaveManager's gift flag and the description given
 * to InitPanel select the mode, so both are set before the panel is shown. The constructor first
 * claims the cash gift that is open from boot, and the tests then drive the panel by clicks and
 * simulated time.
 */
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.Progression.Menu;
using Slots.Game.Progression.Rewards;

namespace Slots.Game.Tests.Rewards;

public sealed class AmazonCashPanelTests : IDisposable
{
    private readonly RewardWorld scope = new();

    public AmazonCashPanelTests() => scope.ClaimNewbieGift();

    public void Dispose() => scope.Dispose();

    private static RewardAmazonCashPanel Panel => RewardWorld.Panel<RewardAmazonCashPanel>(PanelName.RewardAmazonCashPanel);

    [Fact]
    public void The_new_player_gift_card_hides_close_and_no_thanks_and_pays_at_once_ending_the_gift()
    {
        // Amounts are in cents: 20000 is shown as $200.00. The empty description means that no
        // video is asked for.
        RewardAmazonCashPanel.InitPanel(20000, string.Empty);
        scope.Show(PanelName.RewardAmazonCashPanel);
        Assert.False(Panel.mCloseButton.Node.ActiveSelf);
        Assert.False(Panel.mNoThanksButton.Node.ActiveSelf);
        Assert.True(Panel.mContent1.ActiveSelf);
        Assert.False(Panel.mContent2.ActiveSelf);
        Assert.Equal("$200.00", Panel.mRewardCash.Content);

        scope.Host.Click(Panel.mSaveInWalletButton.Node);

        Assert.Equal(20000, SaveManager.AmazonCash);
        Assert.False(SaveManager.IsNewbieAmazonAvailable);
        Assert.Equal("$200.00", RewardWorld.Panel<MenuPanel>(PanelName.MenuPanel).mAmazonCashCount.Content);
        scope.Host.RunFor(0.6f);
        Assert.False(RewardWorld.IsHiding(PanelName.RewardAmazonCashPanel));
        // The bar needs 0.2 seconds to reach 0.2 and the panel then waits half a second, so hiding
        // starts at about 0.7: not yet at 0.6, but under way at 0.75.
        Assert.Equal(0.2f, Panel.mProgress.mProgressSlider!.Value, 3);
        scope.Host.RunFor(0.15f);
        Assert.True(RewardWorld.IsHiding(PanelName.RewardAmazonCashPanel));
    }

    [Fact]
    public void After_the_gift_card_a_video_panel_can_be_refused_and_pays_only_through_the_video()
    {
        // With the gift flag cleared, the panel shows its second content and both ways to refuse.
        SaveManager.SetNewBieAmazonAvailable(false);
        RewardAmazonCashPanel.InitPanel(350, "转动领亚马逊");
        scope.Show(PanelName.RewardAmazonCashPanel);
        Assert.True(Panel.mCloseButton.Node.ActiveSelf);
        Assert.True(Panel.mNoThanksButton.Node.ActiveSelf);
        Assert.True(Panel.mContent2.ActiveSelf);

        scope.Host.Click(Panel.mSaveInWalletButton.Node);
        // The click has started the video but paid nothing; the 350 arrives in WatchVideo.
        Assert.Equal(0, SaveManager.AmazonCash);
        scope.WatchVideo();

        Assert.Equal(350, SaveManager.AmazonCash);
        Assert.True(scope.Host.RunUntil(() => !RewardWorld.IsVisible(PanelName.RewardAmazonCashPanel), 2f));

        // Shown again without a description once the gift is over, saving pays nothing.
        scope.Show(PanelName.RewardAmazonCashPanel);
        scope.Host.Click(Panel.mSaveInWalletButton.Node);
        scope.Host.RunFor(1f);
        Assert.Equal(350, SaveManager.AmazonCash);
        Assert.True(RewardWorld.IsVisible(PanelName.RewardAmazonCashPanel));
    }
}
