/*
 * Follows the gift box on the spin screen through its cycle: wins fill it to six, a full box can
 * be opened for one minute, and then it empties and stays hidden for two. The count and the two
 * end times live in SaveManager, while the panel shows them as lit segments, a button and a glow.
 * The tests move the host's clock forward and compare the saved state with what the panel shows.
 */
using Slots.Game.Core.Save;
using Slots.Game.Services.AB;
using Slots.Game.Slots.Screen;
using Slots.Game.UI.Tips;

namespace Slots.Game.Tests.Spin;

public sealed class GiftBoxSlotTests
{
    [Fact]
    public void A_win_at_five_fills_the_box_and_opens_a_one_minute_window()
    {
        using var scope = new SpinWorld(ABBundleType.B);
        // The method takes a change, not a target, so the difference brings the box to five
        // whatever it held before.
        scope.Panel.UpdateGiftBoxProgress(5 - SaveManager.GiftBoxProgressCount);
        Assert.Equal(5, Shown(scope));
        Assert.False(scope.Panel.mGiftTimeBg.ActiveSelf);

        scope.Tap();
        scope.FinishSpin();
        // The win is not counted when the reels stop but within the next 1.1 seconds.
        Assert.Equal(5, SaveManager.GiftBoxProgressCount);
        scope.Host.RunFor(1.1f);

        Assert.Equal(6, SaveManager.GiftBoxProgressCount);
        Assert.Equal(6, Shown(scope));
        Assert.True(scope.Panel.mGiftTimeBg.ActiveSelf);
        Assert.True(scope.Panel.mGiftBoxAni.GetBool(GamePanel.ProgressFullParameter));
        Assert.True(scope.Panel.mGiftBoxBgParticle.IsEmitting);
        var left = (SaveManager.HideGiftBoxTime - scope.Now).TotalSeconds;
        // The lower bound leaves room for the time that passed between the box filling up and this
        // check.
        Assert.InRange(left, 58.0, 60.0);

        // A full box takes no more progress, so the count stays at six.
        scope.Panel.UpdateGiftBoxProgress(1);
        Assert.Equal(6, SaveManager.GiftBoxProgressCount);
    }

    [Fact]
    public void Missing_the_window_empties_the_box_and_hides_it_for_two_minutes_while_wins_still_count()
    {
        using var scope = new SpinWorld(ABBundleType.B);
        scope.Panel.UpdateGiftBoxProgress(6 - SaveManager.GiftBoxProgressCount);
        // Leaves about 30.2 of the 60 seconds, which the text shows as 30. The next run brings the
        // total to 60.2 seconds, just past the end.
        scope.Host.RunFor(29.8f);
        Assert.Equal("30", scope.Panel.mBoxCountDownTime.Content[^2..]);
        scope.Host.RunFor(30.4f);

        Assert.Equal(0, SaveManager.GiftBoxProgressCount);
        Assert.Equal(0, Shown(scope));
        Assert.False(scope.Panel.mGiftButton.Node.ActiveSelf);
        Assert.False(scope.Panel.mGiftBoxAni.GetBool(GamePanel.ProgressFullParameter));
        Assert.False(scope.Panel.mGiftBoxBgParticle.IsEmitting);

        scope.Tap();
        scope.FinishSpin();
        Assert.Equal(1, SaveManager.GiftBoxProgressCount);

        // The spin has already used some of the 120 hidden seconds, so 112 more still end short of
        // them and the 4 after that go past.
        scope.Host.RunFor(112f);
        Assert.False(scope.Panel.mGiftButton.Node.ActiveSelf);
        scope.Host.RunFor(4f);
        Assert.True(scope.Panel.mGiftButton.Node.ActiveSelf);
        Assert.Equal(1, Shown(scope));
    }

    [Fact]
    public void Opening_a_full_box_shows_the_gift_panel_and_empties_it_but_a_box_not_full_stays()
    {
        using var scope = new SpinWorld(ABBundleType.B);
        scope.Panel.UpdateGiftBoxProgress(4 - SaveManager.GiftBoxProgressCount);
        scope.Host.Click(scope.Panel.mGiftButton.Node);
        Assert.Equal(4, SaveManager.GiftBoxProgressCount);
        Assert.Equal(TipContentType.NotEnoughGiftBoxEnergy, TipPanel.tipContentType);
        Assert.Equal(0, scope.Logged("panel template not found: GiftBoxPanel"));

        // Waits until the tip has closed itself before the button is clicked again.
        scope.Host.RunFor(TipPanel.AutoCloseSeconds + 0.5f);
        scope.Panel.UpdateGiftBoxProgress(2);
        scope.Host.Click(scope.Panel.mGiftButton.Node);

        Assert.Equal(0, SaveManager.GiftBoxProgressCount);
        // The log entry for the absent template is the sign that the gift panel was asked for.
        Assert.Equal(1, scope.Logged("panel template not found: GiftBoxPanel"));
        Assert.Equal(scope.Now.AddMinutes(2), SaveManager.ShowGiftBoxTime, TimeSpan.FromSeconds(0.1));
        // The button follows the saved time on the next frame, not within the click.
        scope.Host.Step();
        Assert.False(scope.Panel.mGiftButton.Node.ActiveSelf);
    }

    /// <summary>
    /// Counts the lit segments, which is the progress the player sees; it can lag behind the saved
    /// count.
    /// </summary>
    private static int Shown(SpinWorld scope) => scope.Panel.mProgressFill.Count(s => s.ActiveSelf);
}
