/*
 * Drives the big-win panel to its possible ends: paid through the rewarded video, closed unpaid
 * with the back button, or left open when no video fills. A test boots an OfferWorld, sets the
 * gold to 1000, shows a win of 30000 and then reads the static SaveManager and GameManager for the
 * balance and the spin pause. The world has to exist before gold is set or the panel shown,
 * because both act on the game it boots.
 */
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.Progression.BigWin;

namespace Slots.Game.Tests.BigWin;

public sealed class BigWinPayTests
{
    /// <summary>
    /// Written the way OfferWorld.Events prints a tracked event, token(key=value), so the
    /// comparison is on exact text.
    /// </summary>
    private const string ShowEvent = "adup01(id=" + BigWinPanel.AdDescription + ")";
    private const string CloseEvent = "noadup(id=" + BigWinPanel.AdDescription + ")";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_the_video_pays_the_scaled_win_and_then_the_spin_goes_on(bool primaryChoice)
    {
        using var scope = new OfferWorld();
        OfferWorld.SetGold(1000);
        var panel = BigWinCountTests.Show(30000);
        // Three seconds with the panel open must leave the gold at 1000: showing the win pays
        // nothing by itself.
        scope.Host.RunFor(3f);
        Assert.True(GameManager.Instance.SpinPause);
        Assert.Equal(1000, SaveManager.Gold);

        // The direct call and the click on the double button must lead to the same video and the
        // same payout.
        if (primaryChoice)
        {
            panel.TakePrimaryChoice();
        }
        else
        {
            scope.Host.Click(panel.mDoubleButton.Node);
        }

        scope.WatchVideo();
        scope.Host.RunFor(1.2f);

        // The win of 30000 pays 150000, five times as much, on top of the starting 1000.
        Assert.Equal(1000 + 150000, SaveManager.Gold);
        Assert.False(OfferWorld.IsVisible(PanelName.BigWinPanel));
        Assert.False(GameManager.Instance.SpinPause);
        Assert.False(panel.mCoinRain.IsEmitting);
        Assert.Contains(ShowEvent, scope.Events);
        Assert.DoesNotContain(CloseEvent, scope.Events);
    }

    [Fact]
    public void The_back_button_closes_at_once_pays_nothing_stops_the_coins_and_releases_the_spin()
    {
        using var scope = new OfferWorld();
        OfferWorld.SetGold(1000);
        var panel = BigWinCountTests.Show(30000);
        scope.Host.RunFor(1.5f);
        Assert.True(panel.mCoinRain.IsEmitting);

        scope.Host.Click(panel.mBackButton.Node);

        Assert.False(OfferWorld.IsVisible(PanelName.BigWinPanel));
        Assert.False(panel.mCoinRain.IsEmitting);
        Assert.False(GameManager.Instance.SpinPause);
        // Keeps the game running after the close, so a delayed payout would show in the balance.
        scope.Host.RunFor(3f);
        Assert.Equal(1000, SaveManager.Gold);
        Assert.Contains(CloseEvent, scope.Events);
    }

    [Fact]
    public void Without_a_video_ready_the_tip_shows_and_the_panel_stays_unpaid()
    {
        using var scope = new OfferWorld(videosFill: false);
        OfferWorld.SetGold(1000);
        var panel = BigWinCountTests.Show(30000);
        scope.Host.RunFor(1f);

        scope.Host.Click(panel.mDoubleButton.Node);
        // Waits half a second longer than a whole video lasts, so a payout without a video would
        // be noticed.
        scope.Host.RunFor(OfferWorld.VideoSeconds + 0.5f);

        Assert.True(OfferWorld.IsVisible(PanelName.TipPanel));
        Assert.True(OfferWorld.IsVisible(PanelName.BigWinPanel));
        Assert.True(GameManager.Instance.SpinPause);
        Assert.Equal(1000, SaveManager.Gold);
    }
}
