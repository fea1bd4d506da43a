/*
 * Plays a big win from the spin button to the payout, with the reward tables swapped so that the
 * outcome is known. The spin must stay unfinished while the panel is open and end only after the
 * video has been watched and closed.
 */
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.Progression.BigWin;
using Slots.Game.Tests.Spin;

namespace Slots.Game.Tests.BigWin;

public sealed class BigWinSpinTests
{
    [Fact]
    public void A_big_spin_win_holds_the_spin_until_the_panel_closes_and_pays_only_through_the_video()
    {
        using var scope = new OfferWorld();
        // Both tables must be in place before the click on the spin button, which sets off the
        // draw.
        DataTables.Use(SlotRewardConfig.ResourcePath, SpinTables.ApplesOnly(30000));
        DataTables.Use(ExtraRewardConfig.ResourcePath, SpinTables.OnlyRow(RewardType.Gold, 0));
        OfferWorld.SetGold(1000);

        scope.Host.Click(scope.Slot.mSpinButton.Node);
        Assert.True(scope.Host.RunUntil(() => OfferWorld.IsVisible(PanelName.BigWinPanel), 10f), "the big win never showed");
        scope.Host.RunFor(4f);
        Assert.True(GameManager.Instance.IsSlotSpinning);
        Assert.Equal(1000, SaveManager.Gold);
        // Read while the panel is still open; FixGoldCount turns the panel's reward into the gold
        // expected on the balance.
        var paid = GameManager.FixGoldCount(BigWinPanel.rewardCount);

        scope.Host.Click(OfferWorld.Panel<BigWinPanel>(PanelName.BigWinPanel).mDoubleButton.Node);
        scope.WatchVideo();

        Assert.True(scope.Host.RunUntil(() => !GameManager.Instance.IsSlotSpinning, 5f), "the spin never ended");
        scope.Host.RunFor(1.2f);
        Assert.Equal(1000 + paid, SaveManager.Gold);
        Assert.Equal(1, SaveManager.BigWinTimes);
    }
}
