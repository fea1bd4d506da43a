/*
 * Boots the game in the shared hidden window, opens an activity, lets game time run so that it can
 * draw, and passes each screenshot through Check. Boot and Shot are borrowed from
 * GameScreenshotTests, which each test creates and disposes. UIManager and GameManager are reached
 * statically, so a panel stays up until it is hidden, and later steps build on the state earlier
 * ones left.
 */
using Slots.Engine.Hosting;
using Slots.Game.Activities;
using Slots.Game.Activities.Balloon;
using Slots.Game.Activities.Fragments;
using Slots.Game.Activities.Lottery;
using Slots.Game.Activities.Marquee;
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.UI.Panels;

namespace Slots.App.Tests.Activities;

/// <summary>
/// The side activities drawn by the desktop renderer over the slot screen: the marquee at rest and
/// mid-draw, its reward and notice, both rules pages, the balloon flying over the menu, the
/// lottery with its ranking and the lottery result; kept under screenshots/ for people to look at.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class ActivityScreenshotTests(OffscreenWindow window) : IDisposable
{
    private static readonly (byte R, byte G, byte B) Gold = (0xFF, 0xC9, 0x3C);
    private readonly GameScreenshotTests shots = new(window);

    public void Dispose() => shots.Dispose();

    [Fact]
    public void The_marquee_draws_at_rest_mid_draw_and_with_its_reward_and_notice()
    {
        var host = shots.Boot(seed: 4);
        host.RunFor(1f);
        UIManager.ShowUIPanel(PanelName.MarqueePanel);
        host.RunFor(0.6f);
        var rest = Check(shots.Shot(host, "marquee-rest"));

        var marquee = Panel<MarqueePanel>(PanelName.MarqueePanel);
        marquee.SpinContinuation();
        // Makes sure the draw really began, so that the next picture catches it midway.
        Assert.True(marquee.mMarquee.IsSpinning);
        host.RunFor(1.2f);
        var drawing = Check(shots.Shot(host, "marquee-draw"));
        Assert.NotEqual(rest.Rgba, drawing.Rgba);

        // The reward shows only when the draw has ended, so this polls for up to 10 seconds
        // instead of running a fixed time.
        Assert.True(host.RunUntil(() => IsVisible(PanelName.RewardFragmentPanel), 10f), "the reward never showed");
        host.RunFor(0.6f);
        Check(shots.Shot(host, "fragment-reward"));

        // Hidden first, so that the reward does not remain in the pictures that follow.
        UIManager.HideUIPanel(PanelName.RewardFragmentPanel);
        RewardFragmentNoticePanel.InitPanel(RewardType.PhilipsCoffeeMachine);
        UIManager.ShowUIPanel(PanelName.RewardFragmentNoticePanel);
        host.RunFor(0.5f);
        Check(shots.Shot(host, "fragment-notice"));

        UIManager.HideUIPanel(PanelName.RewardFragmentNoticePanel);
        // Marks one item as claimed directly, without waiting for a draw to land on it.
        marquee.mMarquee.mMarqueeItems[1].SetClaim(true);
        host.RunFor(0.3f);
        var claimed = Check(shots.Shot(host, "marquee-claimed"));
        Assert.NotEqual(drawing.Rgba, claimed.Rgba);
    }

    [Theory]
    [InlineData(PanelName.MarqueeHelpPanel, "marquee-help")]
    [InlineData(PanelName.PrizePaperHelpPanel, "lottery-help")]
    public void The_rules_pages_draw_over_the_slot_screen(PanelName panel, string name)
    {
        var host = shots.Boot(seed: 4);
        host.RunFor(1f);
        UIManager.ShowUIPanel(panel);
        host.RunFor(0.6f);
        Check(shots.Shot(host, name));
        Assert.NotNull(Panel<HelpPanel>(panel));
    }

    [Fact]
    public void The_balloon_flies_over_the_menu()
    {
        var host = shots.Boot(seed: 4);
        var balloon = GameManager.Instance.MenuPanel!.Node.GetComponentInChildren<MenuBallon>()!;
        // The balloon is not there from the start: wait up to 40 seconds until its button is both
        // active and within the bounds of OnScreen. It must still be inside them 2 seconds later.
        Assert.True(host.RunUntil(() => balloon.mClickButton.Node.ActiveInHierarchy && OnScreen(balloon), 40f), "the balloon never flew in");
        host.RunFor(2f);
        Check(shots.Shot(host, "balloon"));
        Assert.True(OnScreen(balloon), "the balloon left the screen");
    }

    [Fact]
    public void The_lottery_draws_with_its_ranking_and_its_result()
    {
        var host = shots.Boot(seed: 4);
        host.RunFor(1f);
        SaveManager.UpdatePrizePaper(2500);
        UIManager.ShowUIPanel(PanelName.PrizePaperPanel);
        host.RunFor(0.6f);
        // Sets the clock one second before the opening time; the 1.5 seconds that follow carry the
        // game past it with the panel open, which brings up the result.
        host.Clock.Set(SaveManager.PrizePaperOpenTime.AddSeconds(-1));
        host.RunFor(1.5f);
        Assert.True(host.RunUntil(() => IsVisible(PanelName.PrizePaperOpenPanel), 2f), "the result never showed");
        host.RunFor(0.6f);
        Check(shots.Shot(host, "lottery-result"));

        // The result lies over the lottery, so it has to go before the ranking can be pictured.
        UIManager.HideUIPanel(PanelName.PrizePaperOpenPanel);
        host.RunFor(0.3f);
        var ranking = Check(shots.Shot(host, "lottery"));
        // The opening took 1000 papers: 2500 were passed in above and 1500 remain.
        Assert.Equal(1500, SaveManager.PrizePaper);
        var lottery = Panel<PrizePaperPanel>(PanelName.PrizePaperPanel);
        Assert.Equal(50, lottery.RankDatas.Count);

        host.Click(lottery.mToRightButton.Node);
        host.RunFor(0.6f);
        // The button must change the picture, so the prizes page is compared with the ranking
        // taken before the click.
        Assert.NotEqual(ranking.Rgba, Check(shots.Shot(host, "lottery-prizes")).Rgba);
    }

    /// <summary>
    /// Passes a picture only if it has the window's size, more than 300 colours, which a blank or
    /// flat frame lacks, and more than 200 pixels close to the gold. Returns it so that callers can
    /// compare pictures.
    /// </summary>
    private static PngImage Check(PngImage png)
    {
        Assert.Equal((540, 960), (png.Width, png.Height));
        Assert.True(png.DistinctColours() > 300, $"only {png.DistinctColours()} colours");
        Assert.True(png.CountNear(Gold, 8) > 200, "the gold is missing");
        return png;
    }

    /// <summary>
    /// Positions are measured from the middle of the screen, so both signs are covered by Abs: a
    /// button centre at X 439 counts as on screen, one at 440 or -440 does not.
    /// </summary>
    private static bool OnScreen(MenuBallon balloon)
    {
        var position = HeadlessHost.CenterOf(balloon.mClickButton.Node);
        return Math.Abs(position.X) < 440 && Math.Abs(position.Y) < 860;
    }

    /// <summary>
    /// False for a panel that does not exist yet as well as for a hidden one, so RunUntil can poll
    /// it before the panel is created.
    /// </summary>
    private static bool IsVisible(PanelName name) => UIManager.GetPanelByPanelName(name) is { ActiveInHierarchy: true };

    /// <summary>
    /// Throws when the panel is missing or lacks a T, so callers never receive null.
    /// </summary>
    private static T Panel<T>(PanelName name)
        where T : Engine.Scene.Component =>
        UIManager.GetPanelByPanelName(name)?.GetComponent<T>() ?? throw new InvalidOperationException($"{name} was never created.");
}
