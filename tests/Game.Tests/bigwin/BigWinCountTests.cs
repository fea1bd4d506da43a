/*
 * Follows the big win panel through time: the pause, the count to the scaled win, the coin rain
 * and the fading fanfare. Each test opens the panel through Show in a fresh OfferWorld and runs
 * the headless host to moments just before and after an expected change. The waits add up, so each
 * RunFor depends on those before it.
 */
using System.Globalization;
using Slots.Engine.Animation;
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.Progression.BigWin;
using Slots.Game.UI.Panels;

namespace Slots.Game.Tests.BigWin;

public sealed class BigWinCountTests
{
    /// <summary>
    /// Seconds from the show to the first count: the panel's opening, then its own delay.
    /// </summary>
    private const float CountStart = PanelShowHideController.ShowDuration + BigWinPanel.StartDelay;

    [Theory]
    [InlineData(1000, 30000, 150000)]
    [InlineData(3_000_000, 30000, 60000)]
    [InlineData(1000, 0, 0)]
    public void The_counter_runs_from_zero_to_the_scaled_win_in_two_seconds_after_a_half_second_pause(int gold, int win, int shown)
    {
        using var scope = new OfferWorld();
        OfferWorld.SetGold(gold);
        var panel = Show(win);

        scope.Host.RunFor(CountStart - 0.05f);
        Assert.Equal(("0", "0"), (panel.mCountUp.Content, panel.mCountDown.Content));

        // The first wait ended 0.05 s before the count, so this lands one second into its two.
        scope.Host.RunFor(1.05f);
        // The text carries thousands separators, which a plain int.Parse would reject.
        var halfway = int.Parse(panel.mCountUp.Content, NumberStyles.AllowThousands, CultureInfo.InvariantCulture);
        Assert.InRange(halfway, shown * 0.4, shown * 0.6);
        Assert.Equal(panel.mCountUp.Content, panel.mCountDown.Content);

        scope.Host.RunFor(1.1f);
        var final = ExtensionManager.GetFormatGoldOutput(shown);
        Assert.Equal((final, final), (panel.mCountUp.Content, panel.mCountDown.Content));
        // Showing the win leaves the balance as it was; the panel does not pay it out.
        Assert.Equal(gold, SaveManager.Gold);
    }

    [Fact]
    public void Each_showing_counts_again_from_zero()
    {
        using var scope = new OfferWorld();
        var panel = Show(100);
        scope.Host.RunFor(3.5f);
        scope.Host.Click(panel.mBackButton.Node);

        Show(100);
        scope.Host.Step();
        Assert.Equal("0", panel.mCountUp.Content);
    }

    [Fact]
    public void Coins_rain_for_three_seconds_from_the_counter_start()
    {
        using var scope = new OfferWorld();
        var rain = Show(30000).mCoinRain;

        // The four waits look 0.1 s before and after the rain's start, then 0.1 s before and after
        // its end.
        scope.Host.RunFor(CountStart - 0.1f);
        Assert.False(rain.IsEmitting);
        scope.Host.RunFor(0.2f);
        Assert.True(rain.IsEmitting);
        scope.Host.RunFor(BigWinPanel.CoinRainSeconds - 0.2f);
        Assert.True(rain.IsEmitting);
        scope.Host.RunFor(0.2f);
        Assert.False(rain.IsEmitting);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_fanfare_fades_four_seconds_after_the_show_even_when_the_panel_was_closed(bool closeFirst)
    {
        using var scope = new OfferWorld();
        var panel = Show(30000);
        scope.Host.RunFor(0.5f);
        // The player is fetched before the panel closes, so the same one is followed in both
        // cases.
        var fanfare = OfferWorld.Fanfare;
        Assert.NotNull(fanfare);
        if (closeFirst)
        {
            scope.Host.Click(panel.mBackButton.Node);
            Assert.False(OfferWorld.IsVisible(PanelName.BigWinPanel));
        }

        // Together with the first 0.5 s this stops 0.1 s before the fade. The next wait ends 0.5 s
        // into it, at middling volume, and the last 1.2 s after it began, when the fade of about a
        // second is over.
        scope.Host.RunFor(BigWinPanel.SoundSeconds - 0.6f);
        Assert.Equal((true, 1f), (fanfare.IsPlaying, fanfare.Volume));
        scope.Host.RunFor(0.6f);
        Assert.True(fanfare.IsPlaying);
        Assert.InRange(fanfare.Volume, 0.2f, 0.8f);
        scope.Host.RunFor(0.7f);
        Assert.False(fanfare.IsPlaying);
    }

    internal static BigWinPanel Show(int win)
    {
        // The win is handed over before the panel is shown, so that the showing counts to it.
        BigWinPanel.InitPanel(win);
        UIManager.ShowUIPanel(PanelName.BigWinPanel);
        return OfferWorld.Panel<BigWinPanel>(PanelName.BigWinPanel);
    }
}
