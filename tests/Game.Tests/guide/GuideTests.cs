/*
 * Follows a new player through the guide, from the first cash reward to the cash-out step and from
 * the first gift card to the last step. StartNewPlayer sets the step and stub panels before the
 * game starts, and RefuseCashReward shows and declines a reward so that the queued guide opens.
 * The tests then look at the hole in the mask, tap through or around it, and read the saved step,
 * the visible panels and the events. The game state they touch is static, so the world must be
 * started before Panel or Menu is used.
 */
using System.Numerics;
using Slots.Engine.Scene;
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.Progression.Guide;
using Slots.Game.Progression.Menu;
using Slots.Game.Progression.Rewards;
using Slots.Game.Tests.Settings;
using Slots.Game.UI.Panels;

namespace Slots.Game.Tests.Guide;

/// <summary>
/// Classes of the same xUnit collection do not run in parallel, which matters because SaveManager,
/// UIManager and GameManager hold shared static state.
/// </summary>
[Collection("Game")]
public sealed class GuideTests : IDisposable
{
    /// <summary>
    /// Not readonly, because StartNewPlayer replaces it for the game without bundle B; Dispose then
    /// closes whichever one is current.
    /// </summary>
    private SettingsScope scope = new();

    public void Dispose() => scope.Dispose();

    private static GuidePanel Panel => SettingsScope.Panel<GuidePanel>(PanelName.GuidePanel);

    private static MenuPanel Menu => GameManager.Instance.MenuPanel!;

    /// <summary>Starts a new player in the guide's first step, with stand-ins for the two cash-out panels the guide opens.</summary>
    private void StartNewPlayer(bool bundleB = true, Action? before = null, DimProbe? probe = null)
    {
        if (!bundleB)
        {
            // The field has already created a world with bundle B, so that one is closed before
            // another takes over the shared state.
            scope.Dispose();
            scope = new SettingsScope(bundleB: false);
        }

        scope.Start(answered: true, () =>
        {
            SaveManager.SetGuideStep(GuideStep.Step1_ClickCashOut);
            UIManager.Templates.Add(nameof(PanelName.Cash_CashOutPanel), _ => { });
            UIManager.Templates.Add(nameof(PanelName.Amazon_CashOutPanel), _ => { });
            // Runs last, so a test can override what was set above, such as starting at the second
            // step, and still be ahead of the game's start.
            before?.Invoke();
        }, renderer: probe);
    }

    /// <summary>Shows a cash reward the way a spin does and refuses it, so the queued guide comes next.</summary>
    private void RefuseCashReward()
    {
        RewardCashPanel.InitPanel(300, string.Empty);
        UIManager.AddNeedShowPanel(PanelName.RewardCashPanel);
        scope.Host.RunFor(0.4f);
        // The guide is queued while the reward is still on screen and appears only once that panel
        // has gone.
        Assert.True(UIManager.IsPanelWaitingToShow(PanelName.GuidePanel), "the cash reward did not queue the guide");
        scope.ClickUntilHidden(SettingsScope.Panel<RewardCashPanel>(PanelName.RewardCashPanel).mNoThanksButton, PanelName.RewardCashPanel);
        scope.Host.RunFor(0.4f);
        Assert.True(SettingsScope.IsVisible(PanelName.GuidePanel), "the guide did not follow the reward");
    }

    private static bool HoleCovers(Node button)
    {
        // The hole is optional; reading its value makes the test fail at once if the mask has
        // none.
        var hole = Panel.mMaskControl.mMask.CanvasHole!.Value;
        return hole.Contains(button.Transform.WorldPosition);
    }

    [Fact]
    public void The_first_cash_reward_leads_to_the_cash_out_step_whose_tap_reaches_the_focus_button_only()
    {
        StartNewPlayer();
        var menuClicks = 0;
        // Counts the taps that reach the real menu button underneath the guide.
        Menu.mCashOutButton.OnClick.AddListener(() => menuClicks++);
        RefuseCashReward();

        Assert.True(HoleCovers(Menu.mCashOutButton.Node));
        Assert.Equal(Menu.mCashOutButton.Transform.WorldPosition, Panel.mFocusButtonTrans.WorldPosition);
        Assert.True(Panel.mContent1.ActiveSelf);
        Assert.False(Panel.mContent2.ActiveSelf);
        Assert.Equal("Your cash is here! Tap to cash out.", Panel.mTip.Content);

        scope.Host.Click(Menu.mCashOutButton.Node);

        // The focus button lies exactly over the menu button and takes the tap, so the cash-out
        // panel opens once, through the guide, and the menu's own handler stays silent.
        Assert.Equal(0, menuClicks);
        Assert.False(SettingsScope.IsVisible(PanelName.GuidePanel));
        Assert.True(SettingsScope.IsVisible(PanelName.Cash_CashOutPanel));
        Assert.Equal(GuideStep.Step2_ShowAmazon, SaveManager.GuideStep);
        Assert.Contains("guide1(id=1, name=Step_1)", scope.Events);
    }

    [Fact]
    public void The_first_gift_card_reward_then_leads_to_the_gift_card_step_and_the_guide_ends()
    {
        // Overrides the first step set by StartNewPlayer, so the cash-out step does not have to be
        // played first.
        StartNewPlayer(before: () => SaveManager.SetGuideStep(GuideStep.Step2_ShowAmazon));
        RewardAmazonCashPanel.InitPanel(20000, string.Empty);
        UIManager.AddNeedShowPanel(PanelName.RewardAmazonCashPanel);
        scope.Host.RunFor(0.4f);
        scope.ClickUntilHidden(SettingsScope.Panel<RewardAmazonCashPanel>(PanelName.RewardAmazonCashPanel).mSaveInWalletButton, PanelName.RewardAmazonCashPanel);
        Assert.True(scope.Host.RunUntil(() => SettingsScope.IsVisible(PanelName.GuidePanel), 1f));
        scope.Host.RunFor(0.4f);
        Assert.True(HoleCovers(Menu.mAmazonButton.Node));
        Assert.True(Panel.mContent2.ActiveSelf);

        Panel.TakePrimaryChoice();

        Assert.True(SettingsScope.IsVisible(PanelName.Amazon_CashOutPanel));
        Assert.Equal(GuideStep.Step3_End, SaveManager.GuideStep);
        Assert.Contains("guide1(id=2, name=Step_2)", scope.Events);
        // With the guide at its end, checking again must queue nothing.
        GameManager.CheckHomeGuide();
        Assert.False(UIManager.IsPanelWaitingToShow(PanelName.GuidePanel));
    }

    [Fact]
    public void The_mask_darkens_the_screen_around_the_hole_and_not_inside_it()
    {
        var probe = new DimProbe();
        StartNewPlayer(probe: probe);
        RefuseCashReward();
        scope.Host.RunFor(0.5f);

        var button = Menu.mCashOutButton.Transform.WorldPosition;
        Assert.NotEmpty(probe.DarkQuads);
        // One point is far from the button and the next shares its column at another height, so
        // the bands are shown to reach around the hole. The button's centre must lie in none of
        // them.
        Assert.Contains(probe.DarkQuads, q => q.Contains(new Vector2(0, -600)));
        Assert.Contains(probe.DarkQuads, q => q.Contains(new Vector2(button.X, 900)));
        Assert.DoesNotContain(probe.DarkQuads, q => q.Contains(button));
    }

    [Fact]
    public void Once_the_cash_out_button_is_gone_the_first_step_points_at_the_cash_balance()
    {
        StartNewPlayer();
        // Hidden before the reward is shown, so the guide has to choose its target without the
        // cash-out button and falls back to the cash balance.
        Menu.mCashOutButton.Node.SetActive(false);
        RefuseCashReward();

        Assert.True(HoleCovers(Menu.mCashButton.Node));
        scope.Host.Click(Menu.mCashButton.Node);
        Assert.Equal(GuideStep.Step2_ShowAmazon, SaveManager.GuideStep);
    }

    [Fact]
    public void The_plain_game_never_queues_the_guide_but_still_reports_the_first_step_at_start()
    {
        StartNewPlayer(bundleB: false);
        GameManager.CheckHomeGuide();
        Assert.False(UIManager.IsPanelWaitingToShow(PanelName.GuidePanel));
        // The panel is not even loaded, and yet the start reports step 0 as an event.
        Assert.False(UIManager.LoadedPanelDic.ContainsKey(PanelName.GuidePanel));
        Assert.Contains("guide1(id=0, name=Step_0)", scope.Events);
    }

    [Fact]
    public void A_step_without_its_button_is_logged_and_not_queued()
    {
        StartNewPlayer();
        // Both targets are removed, because the cash balance stands in when the cash-out button is
        // missing.
        Menu.Node.GetComponent<GuideParams>()!.mCashOutTrans = null;
        Menu.Node.GetComponent<GuideParams>()!.mCashTrans = null;
        GameManager.CheckHomeGuide();

        Assert.False(UIManager.IsPanelWaitingToShow(PanelName.GuidePanel));
        Assert.Contains(scope.Lines, l => l.StartsWith("[GuideParams] no button to point at", StringComparison.Ordinal));
    }

    [Fact]
    public void A_guide_without_actions_closes_on_a_tap_and_taps_outside_the_hole_do_nothing_while_it_has_one()
    {
        StartNewPlayer();
        RefuseCashReward();
        // The point lies outside the hole: the tap neither closes the guide nor advances the saved
        // step.
        scope.Host.ClickAt(new Vector2(0, -600));
        Assert.True(SettingsScope.IsVisible(PanelName.GuidePanel));
        Assert.Equal(GuideStep.Step1_ClickCashOut, SaveManager.GuideStep);

        // Without actions there is nothing the player has to press, so a tap at the same point as
        // before now closes the guide.
        GuidePanel.InitGuide(Vector2.Zero, new Vector2(100, 100), null, null);
        scope.Host.ClickAt(new Vector2(0, -600));
        Assert.False(SettingsScope.IsVisible(PanelName.GuidePanel));
    }

    [Fact]
    public void A_step_whose_row_has_no_tip_shows_only_the_mask_the_hole_and_the_hand()
    {
        // The replacement row has enableMask but no tip, and it is in place before the game
        // starts, so the guide never sees the normal table.
        StartNewPlayer(before: () => DataTables.Use(GuideConfig.ResourcePath, new GuideConfig
        {
            guideDatas = [new() { name = "Cash out", guideStep = GuideStep.Step1_ClickCashOut, enableMask = true }],
        }));
        RefuseCashReward();

        Assert.True(Panel.mMaskControl.Node.ActiveSelf);
        Assert.True(Panel.mHandParticle.ActiveSelf);
        Assert.False(Panel.mTipBg.ActiveSelf);
        // The hand is placed relative to the target's centre, 50 along x and -100 along y, so it
        // follows whichever button the step points at.
        Assert.Equal(Menu.mCashOutButton.Transform.WorldPosition + new Vector2(50, -100), Panel.mHandParticle.Transform.WorldPosition);
    }
}
