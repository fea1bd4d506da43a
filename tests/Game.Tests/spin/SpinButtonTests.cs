/*
 * Drives the spin button and the space key through the simulated host and checks what a press
 * turns into. A short press gives one spin, while a hold of one and a half seconds turns on
 * automatic spinning, which repeats every seven seconds until a tap or a lack of energy ends it.
 * Energy spent is the main measure, since each spin that starts takes one from
 * SaveManager.LeftSpinTimes. A running spin or an open pop-up blocks new input.
 */
using Slots.Engine.Hosting;
using Slots.Engine.Input;
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.UI.Panels;

namespace Slots.Game.Tests.Spin;

public sealed class SpinButtonTests
{
    [Theory]
    [InlineData(1.4f, false)]
    [InlineData(1.55f, true)]
    public void A_hold_shorter_than_one_and_a_half_seconds_spins_once_and_a_longer_one_spins_automatically(float seconds, bool automatic)
    {
        using var scope = new SpinWorld();
        SpinWorld.SetEnergy(20);
        scope.Hold(seconds);

        Assert.Equal(automatic, scope.Panel.isAutoSpin);
        // Both cases spend exactly one energy: reaching automatic mode starts the first spin and
        // adds none for the release.
        Assert.Equal(19, SaveManager.LeftSpinTimes);
        Assert.True(GameManager.Instance.IsSlotSpinning);
        Assert.Equal(automatic ? "STOP" : "SPIN", scope.Panel.mSpinText.Content);
        Assert.Equal(automatic ? 1 : 0, scope.Logged("//////////////////////AUTO"));
        // The hold time must be back at zero, or the next press would start with part of the wait
        // already done.
        Assert.Equal(0f, scope.Panel.pressSpinTime);
    }

    [Fact]
    public void Automatic_spinning_spins_every_seven_seconds_until_a_tap_stops_it()
    {
        using var scope = new SpinWorld();
        SpinWorld.SetEnergy(20);
        scope.Hold(1.55f);
        // The hold has paid for the first spin and 14 seconds add two more, so 20 goes down to 17.
        scope.Host.RunFor(14f);
        Assert.Equal(17, SaveManager.LeftSpinTimes);
        Assert.False(scope.Panel.mExtraLight.Node.ActiveSelf);

        scope.Tap();

        Assert.False(scope.Panel.isAutoSpin);
        Assert.Equal("SPIN", scope.Panel.mSpinText.Content);
        Assert.Equal(1, scope.Logged("/////////////////////////STOP"));
        // Twenty seconds would have room for at least two more automatic spins, so an unchanged
        // energy shows that the repeat has ended.
        scope.Host.RunFor(20f);
        Assert.Equal(17, SaveManager.LeftSpinTimes);
    }

    [Fact]
    public void Automatic_spinning_ends_by_itself_when_the_energy_runs_out()
    {
        using var scope = new SpinWorld();
        SpinWorld.SetEnergy(2);
        scope.Hold(1.55f);
        scope.Host.RunFor(7.5f);
        // The first spin and the one after seven seconds use up both energies, but the mode stays
        // on, because the lack is noticed only when the next spin is due.
        Assert.Equal(0, SaveManager.LeftSpinTimes);
        Assert.True(scope.Panel.isAutoSpin);

        // Brings the total to 14.5 seconds, past the third due time, where no energy is left and
        // the mode switches off.
        scope.Host.RunFor(7f);

        Assert.False(scope.Panel.isAutoSpin);
        Assert.Equal("SPIN", scope.Panel.mSpinText.Content);
        Assert.Equal(2, SaveManager.SpinTimes);
    }

    [Fact]
    public void A_tap_while_a_spin_runs_changes_nothing_and_the_fast_button_waits_for_the_spin()
    {
        using var scope = new SpinWorld();
        SpinWorld.SetEnergy(20);
        scope.Tap();
        scope.Host.RunFor(1f);
        // The first spin is still running after one second, so this tap must neither spend energy
        // nor count as a spin.
        scope.Tap();
        scope.Host.Click(scope.Panel.mFastButton.Node);

        Assert.Equal(19, SaveManager.LeftSpinTimes);
        Assert.Equal(1, SaveManager.SpinTimes);
        Assert.False(scope.Panel.isFastModeOn);
        Assert.False(scope.Panel.mFastDot.ActiveSelf);

        scope.FinishSpin();
        scope.Host.Click(scope.Panel.mFastButton.Node);
        Assert.True(scope.Panel.isFastModeOn);
        Assert.True(scope.Panel.mFastDot.ActiveSelf);
    }

    [Theory]
    [InlineData(1.4f, false)]
    [InlineData(1.55f, true)]
    public void Space_works_as_the_spin_button(float seconds, bool automatic)
    {
        using var scope = new SpinWorld();
        SpinWorld.SetEnergy(20);

        scope.Host.PressKey(Key.Space);
        // Leaves two default frames out of the run to make room for the press and release around
        // it, so the whole hold lasts about the given time.
        scope.Host.RunFor(seconds - 2 * HeadlessHost.DefaultStep);
        scope.Host.ReleaseKey(Key.Space);

        Assert.Equal(automatic, scope.Panel.isAutoSpin);
        Assert.Equal(19, SaveManager.LeftSpinTimes);
    }

    [Fact]
    public void A_tap_of_space_between_two_frames_makes_one_spin()
    {
        using var scope = new SpinWorld();
        SpinWorld.SetEnergy(20);

        // Press and release both fall between two frames, so a check of the key's held state at
        // each frame would miss them.
        scope.Host.QuickTapKey(Key.Space);
        scope.Host.RunFor(0.2f);

        Assert.Equal(19, SaveManager.LeftSpinTimes);
        Assert.True(GameManager.Instance.IsSlotSpinning);
        Assert.False(scope.Panel.isAutoSpin);
    }

    [Fact]
    public void Space_does_nothing_while_a_pop_up_covers_the_machine()
    {
        using var scope = new SpinWorld();
        SpinWorld.SetEnergy(20);
        UIManager.ShowUIPanel(PanelName.TipPanel);
        // Gives the pop-up one frame to take its place before the key is pressed.
        scope.Host.Step();

        scope.Host.TapKey(Key.Space);

        Assert.Equal(20, SaveManager.LeftSpinTimes);
        Assert.False(GameManager.Instance.IsSlotSpinning);
    }
}
