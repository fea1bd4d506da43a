/*
 * Checks the experience bar, the bubble announcing the next level's reward and the rules for when
 * that bubble appears. The bar is painted from the experience stored in SaveManager, so tests
 * update the save first and call the menu's UpdateExp afterwards. Bar and bubble move over time,
 * so the host is run for chosen spans and the state is read between them. A fresh save starts at
 * level 1, where 10 experience fill the bar.
 */
using System.Numerics;
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Data;

namespace Slots.Game.Tests.Menu;

public sealed class MenuLevelTests
{
    /// <summary>
    /// A point away from the exp button, used to show that a tap anywhere closes the bubble.
    /// </summary>
    private static readonly Vector2 EmptySpot = new(0, -200);

    [Fact]
    public void The_exp_bar_fills_step_by_step_to_the_stored_share_of_the_level()
    {
        using var scope = new MenuWorld();
        var menu = scope.Menu;
        Assert.Equal(0f, menu.mProgressFill.FillAmount);

        // The save has to come first, because the bar heads for the stored share: 3 of 10 gives
        // 0.3.
        SaveManager.UpdateEXP(3);
        Assert.False(menu.UpdateExp(3, true, 0.01f, 0.01f));
        Assert.InRange(menu.mProgressFill.FillAmount, 0f, 0.05f);
        scope.Host.RunFor(0.25f);
        // The range is wide on purpose of proving only a partial fill, not an exact frame.
        Assert.InRange(menu.mProgressFill.FillAmount, 0.05f, 0.29f);

        scope.Host.RunFor(0.5f);
        Assert.Equal(0.3f, menu.mProgressFill.FillAmount, 4);
        Assert.Equal(1, SaveManager.Level);
    }

    [Fact]
    public void A_full_bar_rests_then_drains_to_the_experience_left_after_the_level_resets_it()
    {
        using var scope = new MenuWorld();
        var menu = scope.Menu;
        SaveManager.UpdateEXP(9);
        // With false as the second argument the bar jumps to 0.9 without running a frame.
        menu.UpdateExp(9, false, 0.01f, 0.01f);
        Assert.Equal(0.9f, menu.mProgressFill.FillAmount, 4);

        SaveManager.UpdateEXP(1);
        menu.UpdateExp(1, true, 0.01f, 0.01f);
        // The reset comes while the bar is still filling. It must reach 1 all the same, rest there
        // and only then drain to the 0 now stored.
        SaveManager.ResetExp();
        scope.Host.RunFor(0.3f);
        Assert.Equal(1f, menu.mProgressFill.FillAmount);
        scope.Host.RunFor(0.3f);
        // Still full 0.6 s after the update, so the bar rests before it drains.
        Assert.Equal(1f, menu.mProgressFill.FillAmount);

        scope.Host.RunFor(0.5f);
        Assert.Equal(0f, menu.mProgressFill.FillAmount);
        Assert.Equal(1, SaveManager.Level);
    }

    [Fact]
    public void Showing_the_menu_paints_the_bar_at_once()
    {
        using var scope = new MenuWorld();
        var menu = scope.Menu;
        menu.Node.SetActive(false);
        SaveManager.UpdateEXP(5);
        menu.Node.SetActive(true);
        Assert.Equal(0.5f, menu.mProgressFill.FillAmount, 4);
    }

    [Fact]
    public void The_exp_button_shows_the_next_level_reward_and_any_tap_closes_it()
    {
        using var scope = new MenuWorld();
        var menu = scope.Menu;
        scope.Host.Click(menu.mExpButton.Node);
        scope.Host.RunFor(0.3f);
        Assert.True(menu.IsExpTipShown);
        Assert.True(menu.mExpTipBubble.ActiveInHierarchy);
        Assert.Equal("NEXT LEVEL REWARD: " + Reward(1), menu.mNextLevelReward.Content);
        // Reward uses the game's own formatter, so its shape is checked separately. Otherwise a
        // broken format would match itself in the comparison above.
        Assert.Matches(@"^\+\$\d+\.\d\d$", Reward(1));

        scope.Host.ClickAt(EmptySpot);
        scope.Host.RunFor(0.2f);
        Assert.False(menu.IsExpTipShown);
        Assert.False(menu.mExpTipBubble.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void The_exp_button_does_nothing_in_bundle_A_or_while_the_reels_spin(bool bundleB, bool spinning)
    {
        using var scope = new MenuWorld(bundleB);
        GameManager.Instance.SetSlotIsSpinning(spinning);
        scope.Host.Click(scope.Menu.mExpButton.Node);
        scope.Host.RunFor(0.3f);
        Assert.False(scope.Menu.IsExpTipShown);
        Assert.False(scope.Menu.mExpTipBubble.ActiveInHierarchy);
    }

    [Fact]
    public void A_delayed_bubble_shows_after_two_seconds_for_its_time_and_a_tap_cancels_it()
    {
        using var scope = new MenuWorld();
        var menu = scope.Menu;
        menu.ShowLevelUpRewardTipDelay(3f);
        // The bubble is due at 2 s: absent at 1.9, present at 2.1 and, after its 3 s, gone again
        // at 5.1.
        scope.Host.RunFor(1.9f);
        Assert.False(menu.IsExpTipShown);
        scope.Host.RunFor(0.2f);
        Assert.True(menu.IsExpTipShown);
        scope.Host.RunFor(3f);
        Assert.False(menu.IsExpTipShown);

        menu.ShowLevelUpRewardTipDelay(3f);
        scope.Host.RunFor(2.1f);
        scope.Host.ClickAt(EmptySpot);
        Assert.False(menu.IsExpTipShown);
        // The tap must also end the running routine, not merely hide the bubble.
        Assert.False(menu._showLevelUpTip!.IsRunning);
    }

    [Fact]
    public void A_new_request_replaces_the_delayed_bubble_under_way()
    {
        using var scope = new MenuWorld();
        var menu = scope.Menu;
        menu.ShowLevelUpRewardTipDelay(10f);
        var first = menu._showLevelUpTip!;
        // The first request would show the bubble at 2 s, the second, made at 1 s, at 3 s. The
        // checks at 2.5 s and 3.1 s tell the two apart.
        scope.Host.RunFor(1f);
        menu.ShowLevelUpRewardTipDelay(10f);

        Assert.False(first.IsRunning);
        scope.Host.RunFor(1.5f);
        Assert.False(menu.IsExpTipShown);
        scope.Host.RunFor(0.6f);
        Assert.True(menu.IsExpTipShown);
    }

    /// <summary>
    /// Bundle B and no earlier login are both required; the last two rows each break one condition.
    /// </summary>
    [Theory]
    [InlineData(true, 0, true)]
    [InlineData(true, 1, false)]
    [InlineData(false, 0, false)]
    public void The_first_level_tip_shows_only_on_the_first_run_of_the_full_game(bool bundleB, int earlierLogins, bool shows)
    {
        using var scope = new MenuWorld(bundleB);
        SaveManager.UpdateLoginTimes(earlierLogins);
        scope.Menu.CheckShowLevel_1_Tip();
        scope.Host.RunFor(2.1f);
        Assert.Equal(shows, scope.Menu.IsExpTipShown);
    }

    [Fact]
    public void Hiding_the_bubble_still_writes_the_reward_of_the_current_level()
    {
        using var scope = new MenuWorld();
        SaveManager.UpdateLevel(1);
        // The level is now 1 + 1 = 2, and the text must follow it even though the call only hides
        // the bubble.
        scope.Menu.SetExpAni(false);
        Assert.Equal("NEXT LEVEL REWARD: " + Reward(2), scope.Menu.mNextLevelReward.Content);
        Assert.False(scope.Menu.IsExpTipShown);
    }

    /// <summary>
    /// Builds the expected text from the level table, so tests need no fixed amounts. The level
    /// must have a row there, or the lookup result cannot be dereferenced.
    /// </summary>
    private static string Reward(int level) =>
        "+" + ExtensionManager.GetFormatCashOutput(LevelUpConfig.GetLevelExcelItemByLevel(level)!.count);
}
