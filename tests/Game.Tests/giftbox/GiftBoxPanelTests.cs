/*
 * Checks what a full gift box pays and what backing out of it leaves behind. The payout test puts
 * its own two-row table in place and sets the cash to choose which rows are offered, then takes
 * the video and compares balances with what RewardPanel was given. OpenFullBox fills the progress,
 * opens the box through its button and confirms that opening already used the progress up.
 */
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.Progression.GiftBox;
using Slots.Game.Progression.Rewards;
using Slots.Game.Slots.Screen;
using Slots.Game.Tests.BigWin;

namespace Slots.Game.Tests.GiftBox;

public sealed class GiftBoxPanelTests
{
    private const int Gold = 1000;
    private const int CashBandTop = 5000;

    /// <summary>A gold row paying exactly 100 raw and a far heavier cash row of 10 to 49 offered up to a cash band top.</summary>
    private static readonly GiftBoxConfig Table = new()
    {
        giftBoxDatas =
        [
            new GiftBoxData { name = "gold", isGold = true, countClamp = new IntPair(100, 101), weight = 1 },
            new GiftBoxData { name = "cash", isGold = false, countClamp = new IntPair(10, 50), weight = 1000, min = 0, max = CashBandTop },
        ],
    };

    /// <summary>
    /// At cash 0 both rows are offered and the cash row outweighs gold 1000 to 1. At 5001, one
    /// above its max, the cash row is out and only gold is left.
    /// </summary>
    [Theory]
    [InlineData(0, false, false)]
    [InlineData(CashBandTop + 1, true, false)]
    [InlineData(CashBandTop + 1, true, true)]
    public void The_video_pays_scaled_gold_or_unscaled_cash_from_the_rows_the_cash_balance_allows(int cash, bool paysGold, bool primaryChoice)
    {
        using var scope = new OfferWorld();
        // The table has to be in place before the box opens and draws from it.
        DataTables.Use(GiftBoxConfig.ResourcePath, Table);
        OfferWorld.SetGold(Gold);
        // The update adds, so passing the difference brings the total cash to the value the case
        // asks for.
        SaveManager.UpdateGenericCash(cash - SaveManager.Cash);
        var box = OpenFullBox(scope);

        if (primaryChoice)
        {
            box.TakePrimaryChoice();
        }
        else
        {
            scope.Host.Click(box.mOpenButton.Node);
        }

        scope.WatchVideo();
        scope.Host.RunFor(1.2f);

        Assert.False(OfferWorld.IsVisible(PanelName.GiftBoxPanel));
        Assert.False(SaveManager.IsGiftBoxFirstTimeOpen);
        Assert.Equal(paysGold, RewardPanel.isGold);
        if (paysGold)
        {
            // The gold row draws 100, as the upper end 101 is excluded, and the player receives
            // 500: gold is scaled up before it is paid.
            Assert.Equal((Gold + 500, cash), (SaveManager.Gold, SaveManager.Cash));
            Assert.Equal(500, RewardPanel.count);
        }
        else
        {
            Assert.Equal(Gold, SaveManager.Gold);
            // Cash is paid as drawn, from 10 to 49 because 50 is excluded. The exact amount is
            // random, so the reward panel is compared with the change in the balance.
            Assert.InRange(SaveManager.Cash - cash, 10, 49);
            Assert.Equal(SaveManager.Cash - cash, RewardPanel.count);
        }
    }

    [Fact]
    public void Backing_out_pays_nothing_and_the_box_stays_empty()
    {
        using var scope = new OfferWorld();
        OfferWorld.SetGold(Gold);
        var cash = SaveManager.Cash;
        var box = OpenFullBox(scope);

        scope.Host.Click(box.mBackButton.Node);
        scope.Host.RunFor(0.4f);

        Assert.False(OfferWorld.IsVisible(PanelName.GiftBoxPanel));
        // The progress is 0 because opening spent it; backing out does not give it back. The
        // first-time flag stays set, since only a paid box clears it.
        Assert.Equal((Gold, cash, 0), (SaveManager.Gold, SaveManager.Cash, SaveManager.GiftBoxProgressCount));
        Assert.True(SaveManager.IsGiftBoxFirstTimeOpen);
        Assert.Contains("noadup(id=" + GiftBoxPanel.AdDescription + ")", scope.Events);
    }

    [Fact]
    public void The_glitter_plays_over_the_open_box_and_stops_when_it_closes()
    {
        using var scope = new OfferWorld();
        var box = OpenFullBox(scope);
        // The particle belongs to the GameManager and not to the panel, so it would go on playing
        // if closing did not stop it.
        Assert.True(GameManager.Instance.mSpinParticle.IsEmitting);

        scope.Host.Click(box.mBackButton.Node);
        scope.Host.RunFor(0.4f);

        Assert.False(GameManager.Instance.mSpinParticle.IsEmitting);
    }

    private static GiftBoxPanel OpenFullBox(OfferWorld scope)
    {
        // Only the missing segments are added, so the box ends up exactly full whatever the
        // progress was.
        scope.Slot.UpdateGiftBoxProgress(GamePanel.GiftBoxSegments - SaveManager.GiftBoxProgressCount);
        scope.Host.RunFor(0.2f);
        scope.Host.Click(scope.Slot.mGiftButton.Node);
        scope.Host.RunFor(0.4f);
        Assert.True(OfferWorld.IsVisible(PanelName.GiftBoxPanel), "the gift box did not open");
        Assert.Equal(0, SaveManager.GiftBoxProgressCount);
        return OfferWorld.Panel<GiftBoxPanel>(PanelName.GiftBoxPanel);
    }
}
