/*
 * Checks the offer that opens when a player presses spin without energy: watching the video pays
 * spins, closing it pays nothing, and a missing video keeps it open. Every test enters through
 * PressSpinWithoutEnergy, which drains the spins, presses the button and returns the open panel.
 * The outcome is read from the saved spin count, the visible panels and the recorded events.
 */
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.Progression.GiftBox;
using Slots.Game.Tests.BigWin;

namespace Slots.Game.Tests.GiftBox;

public sealed class ExtraSpinTests
{
    /// <summary>
    /// Reported when the offer is closed without a video, so it must be absent after watching and
    /// present after closing.
    /// </summary>
    private const string CloseEvent = "noadup(id=" + ExtraSpinPanel.AdDescription + ")";

    /// <summary>
    /// The panel's primary choice and a click on the video button must lead to the same result.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Watching_the_offer_at_zero_energy_leaves_ten_spins(bool primaryChoice)
    {
        using var scope = new OfferWorld();
        var offer = PressSpinWithoutEnergy(scope);

        if (primaryChoice)
        {
            offer.TakePrimaryChoice();
        }
        else
        {
            scope.Host.Click(offer.mVideoButton.Node);
        }

        scope.WatchVideo();

        // The spins start at 0, so the total equals the reward itself, and the slot's text shows
        // the same 10.
        Assert.Equal(ExtraSpinPanel.SpinReward, SaveManager.LeftSpinTimes);
        Assert.Equal("10", scope.Slot.mLeftTimesText.Content);
        Assert.False(OfferWorld.IsVisible(PanelName.ExtraSpinPanel));
        Assert.Contains("adup01(id=" + ExtraSpinPanel.AdDescription + ")", scope.Events);
        Assert.DoesNotContain(CloseEvent, scope.Events);
    }

    [Fact]
    public void Closing_the_offer_leaves_no_energy_and_the_next_press_offers_it_again()
    {
        using var scope = new OfferWorld();

        // A player whose daily bonus is already unlocked: it does not follow the offer.
        SaveManager.SetDailyBonusUnlock();
        var offer = PressSpinWithoutEnergy(scope);

        scope.Host.Click(offer.mCloseButton.Node);
        scope.Host.RunFor(0.4f);

        Assert.False(OfferWorld.IsVisible(PanelName.ExtraSpinPanel));
        Assert.Equal(0, SaveManager.LeftSpinTimes);
        Assert.Contains(CloseEvent, scope.Events);
        // The call is itself the check, since the helper fails if the offer does not open again.
        PressSpinWithoutEnergy(scope);
    }

    [Fact]
    public void Without_a_video_ready_the_offer_stays_and_gives_nothing()
    {
        using var scope = new OfferWorld(videosFill: false);
        var offer = PressSpinWithoutEnergy(scope);

        scope.Host.Click(offer.mVideoButton.Node);
        // Waits longer than a video lasts, so a reward paid late would be noticed.
        scope.Host.RunFor(OfferWorld.VideoSeconds + 0.5f);

        Assert.True(OfferWorld.IsVisible(PanelName.TipPanel));
        Assert.True(OfferWorld.IsVisible(PanelName.ExtraSpinPanel));
        Assert.Equal(0, SaveManager.LeftSpinTimes);
    }

    private static ExtraSpinPanel PressSpinWithoutEnergy(OfferWorld scope)
    {
        // Adding the negative of the current count leaves exactly zero, the condition for the
        // offer.
        GameManager.Instance.UpdateLeftSpinTimes(-SaveManager.LeftSpinTimes);
        SaveManager.UpdateNextPlusSpinTimes();
        scope.Host.Click(scope.Slot.mSpinButton.Node);
        scope.Host.RunFor(0.4f);
        Assert.True(OfferWorld.IsVisible(PanelName.ExtraSpinPanel), "the extra-spin offer did not open");
        return OfferWorld.Panel<ExtraSpinPanel>(PanelName.ExtraSpinPanel);
    }
}
