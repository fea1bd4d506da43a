/*
 * Checks how spin energy is spent and comes back. A spin takes one, and once fewer than ten are
 * left a two-minute countdown returns one at a time, up to ten. SaveManager holds the energy and
 * the time of the next return, and the panel shows both. With no energy a tap starts no spin and
 * asks for two panels instead.
 */
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Data;

namespace Slots.Game.Tests.Spin;

public sealed class SpinEnergyTests
{
    /// <summary>
    /// The two cases lie on either side of the limit: 10 falls to 9 and starts the countdown, while
    /// 11 falls to 10 and does not.
    /// </summary>
    [Theory]
    [InlineData(10, 9, true)]
    [InlineData(11, 10, false)]
    public void A_spin_spends_one_energy_and_below_ten_starts_the_countdown(int before, int after, bool countdown)
    {
        using var scope = new SpinWorld();
        SpinWorld.SetEnergy(before);
        // Kept from before the tap to show that a spin which stays at ten or more leaves this time
        // alone.
        var next = SaveManager.NextPlusSpinTimes;
        scope.Tap();

        Assert.Equal(after, SaveManager.LeftSpinTimes);
        Assert.Equal(after.ToString(System.Globalization.CultureInfo.InvariantCulture), scope.Panel.mLeftTimesText.Content);
        Assert.Equal(countdown, scope.Panel.mDown.ActiveSelf);
        if (countdown)
        {
            Assert.Equal(scope.Now.AddMinutes(2), SaveManager.NextPlusSpinTimes);
        }
        else
        {
            Assert.Equal(next, SaveManager.NextPlusSpinTimes);
        }
    }

    [Fact]
    public void The_countdown_runs_down_and_after_two_minutes_one_spin_comes_back()
    {
        using var scope = new SpinWorld();
        SpinWorld.SetEnergy(10);
        scope.Tap();
        scope.FinishSpin();
        // The return time less two minutes is when the countdown began, so the bracket is the time
        // already gone. If the spin took 6 seconds, this runs 23.5 more and always lands at 29.5,
        // with 90.5 seconds left.
        scope.Host.RunFor(29.5f - (float)(scope.Now - SaveManager.NextPlusSpinTimes.AddMinutes(-2)).TotalSeconds);
        Assert.Equal("01:30", scope.Panel.mLeftTimesCountDownText.Content);
        Assert.Equal(9, SaveManager.LeftSpinTimes);

        // Brings the countdown to 120.1 seconds, just past its end.
        scope.Host.RunFor(90.6f);
        Assert.Equal(10, SaveManager.LeftSpinTimes);
        Assert.Equal("10", scope.Panel.mLeftTimesText.Content);
        Assert.False(scope.Panel.mDown.ActiveSelf);

        // Longer than a full countdown, so it shows that nothing is added once ten is reached.
        scope.Host.RunFor(150f);
        Assert.Equal(10, SaveManager.LeftSpinTimes);
    }

    [Fact]
    public void Time_away_brings_back_only_one_spin_at_once_then_one_per_two_minutes()
    {
        using var scope = new SpinWorld();
        SpinWorld.SetEnergy(5);
        // One hour holds thirty countdowns, yet the next frame returns one energy only.
        scope.Host.Clock.Advance(TimeSpan.FromHours(1));
        scope.Host.Step();
        Assert.Equal(6, SaveManager.LeftSpinTimes);
        // The next wait starts from that frame, not from the old return time: 119 seconds bring
        // nothing and 120.1 bring the second energy.
        scope.Host.RunFor(119f);
        Assert.Equal(6, SaveManager.LeftSpinTimes);
        scope.Host.RunFor(1.1f);
        Assert.Equal(7, SaveManager.LeftSpinTimes);
    }

    [Fact]
    public void Without_energy_a_tap_offers_extra_spins_and_unlocks_the_daily_bonus()
    {
        using var scope = new SpinWorld();
        SpinWorld.SetEnergy(0);
        Assert.False(SaveManager.IsDailyBonusUnlock);

        scope.Tap();

        Assert.False(GameManager.Instance.IsSlotSpinning);
        Assert.Equal(0, SaveManager.SpinTimes);
        Assert.True(SaveManager.IsDailyBonusUnlock);
        Assert.Equal(1, scope.Logged("panel template not found: " + nameof(PanelName.ExtraSpinPanel)));
        Assert.Equal(1, scope.Logged("panel template not found: " + nameof(PanelName.DailyBonusPanel)));
    }
}
