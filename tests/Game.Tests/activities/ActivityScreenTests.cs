/*
 * Drives the marquee and lottery panels through real button clicks on a fully booted game. Each
 * test gets a fresh ActivityWorld, because xUnit creates the class anew per test, and disposing it
 * also fails the test on unexpected logged exceptions. After a click the host's manual clock has
 * to be run on, since panels and slides need simulated time to finish.
 */
using Slots.Game.Activities;
using Slots.Game.Activities.Lottery;
using Slots.Game.Activities.Marquee;
using Slots.Game.Data;
using Slots.Game.Progression.Menu;

namespace Slots.Game.Tests.Activities;

[Collection("Game")]
public sealed class ActivityScreenTests : IDisposable
{
    private readonly ActivityWorld scope = new();

    public void Dispose() => scope.Dispose();

    private static MenuPanel Menu => ActivityWorld.Panel<MenuPanel>(PanelName.MenuPanel);

    [Fact]
    public void The_menu_opens_both_activities_and_their_rules_which_close_with_ok()
    {
        scope.Click(Menu.mMarqueeButton);
        scope.Host.RunFor(0.3f);
        var marquee = ActivityWorld.Panel<MarqueePanel>(PanelName.MarqueePanel);
        // Opening the marquee must also have been tracked, and the event is read back from the
        // journal file by its exact text.
        Assert.Contains("adup01(id=实物碎片抽取)", scope.PanelEvents);
        scope.Click(marquee.mHelpButton);
        scope.Host.RunFor(0.3f);
        CloseRules(PanelName.MarqueeHelpPanel);
        scope.Click(marquee.mBackButton);
        // Closing takes some frames, so the check polls for up to one simulated second instead of
        // looking at once.
        Assert.True(scope.Host.RunUntil(() => !ActivityWorld.IsVisible(PanelName.MarqueePanel), 1f));

        scope.Click(Menu.mPrizePaperButton);
        scope.Host.RunFor(0.3f);
        var lottery = ActivityWorld.Panel<PrizePaperPanel>(PanelName.PrizePaperPanel);
        scope.Click(lottery.mHelpButton);
        scope.Host.RunFor(0.3f);
        CloseRules(PanelName.PrizePaperHelpPanel);
        scope.Click(lottery.mBackToGameButton);
        Assert.True(scope.Host.RunUntil(() => !ActivityWorld.IsVisible(PanelName.PrizePaperPanel), 1f));
    }

    [Fact]
    public void The_lottery_tabs_slide_between_the_ranking_and_the_prizes_and_a_new_showing_starts_on_the_ranking()
    {
        scope.Open(PanelName.PrizePaperPanel);
        var lottery = ActivityWorld.Panel<PrizePaperPanel>(PanelName.PrizePaperPanel);
        var pages = lottery.Node.Find("Window/Pages/Slide")!.Transform;
        var animator = lottery.Node.GetComponent<Engine.Animation.Animator>()!;
        var slides = 0;
        // Counts the event raised at the end of the slide to the right, to show that one click
        // raises it exactly once.
        animator.AddEventListener(LotteryPagesController.ToRightEndEvent, () => slides++);

        scope.Click(lottery.mToRightButton);
        scope.Host.RunFor(0.5f);
        Assert.Equal(-PrizePaperPanelTemplate.PageWidth, pages.X);
        Assert.Equal(1, slides);
        // The gold sprite marks the tab of the page being shown and the grey one the other tab.
        Assert.Same(Art.UiFactory.Ui("button_gold"), lottery.mToRightButton.Node.GetComponent<Engine.UI.Image>()!.Sprite);
        Assert.Same(Art.UiFactory.Ui("button_grey"), lottery.mToLeftButton.Node.GetComponent<Engine.UI.Image>()!.Sprite);

        scope.Click(lottery.mToLeftButton);
        scope.Host.RunFor(0.5f);
        Assert.Equal(0f, pages.X);

        // The panel is closed while the prizes are showing, so the checks after reopening can tell
        // a reset from a position that never changed.
        scope.Click(lottery.mToRightButton);
        scope.Host.RunFor(0.5f);
        scope.Click(lottery.mCloseButton);
        Assert.True(scope.Host.RunUntil(() => !ActivityWorld.IsVisible(PanelName.PrizePaperPanel), 1f));
        scope.Open(PanelName.PrizePaperPanel);
        Assert.Equal(0f, pages.X);
        Assert.False(animator.GetBool(LotteryPagesController.ToRightParameter));
        Assert.Same(Art.UiFactory.Ui("button_gold"), lottery.mToLeftButton.Node.GetComponent<Engine.UI.Image>()!.Sprite);
    }

    /// <summary>
    /// Expects the rules panel to be open already, then closes it with its OK button and waits
    /// until it is hidden, so the panel beneath can be clicked next.
    /// </summary>
    private void CloseRules(PanelName name)
    {
        Assert.True(ActivityWorld.IsVisible(name), $"{name} did not open");
        scope.Click(ActivityWorld.Panel<HelpPanel>(name).mOkButton);
        Assert.True(scope.Host.RunUntil(() => !ActivityWorld.IsVisible(name), 1f), $"{name} did not close");
    }
}
