/*
 * Checks when the rate-us request appears, what its three buttons do, and that the new-stage
 * notice pauses spinning. Each test starts the game through a SettingsScope, brings a panel up by
 * a cash change or through UIManager, and lets 0.4 s pass where the panel has to open before a
 * click. Opened addresses are read from the scope's test platform.
 */
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.Progression.Stage;
using Slots.Game.Tests.Settings;
using Slots.Game.UI.Panels;

namespace Slots.Game.Tests.Stage;

[Collection("Game")]
public sealed class RateUsTests : IDisposable
{
    /// <summary>
    /// The id holds a space, an ampersand and an equals sign, so a missing escape would change the
    /// address: "lucky reels&amp;x=1" has to come out as "lucky%20reels%26x%3D1".
    /// </summary>
    private static readonly StoreSettings Store = new() { StorePageUrl = "https://store.example/apps/details", ApplicationId = "com.lucky reels&x=1" };
    /// <summary>
    /// Not read-only, because the theory on bad addresses swaps in a scope of its own; Dispose then
    /// releases whichever scope is current.
    /// </summary>
    private SettingsScope scope = new(storePage: Store);

    public void Dispose() => scope.Dispose();

    private static RateUsPanel Panel => SettingsScope.Panel<RateUsPanel>(PanelName.RateUsPanel);

    /// <summary>
    /// UpdateCashCount takes a difference, so the target is turned into one: going from 30,000 to
    /// 45,000 passes 15,000.
    /// </summary>
    private void ReachCash(int cash) => GameManager.Instance.UpdateCashCount(cash - SaveManager.Cash, true, false);

    [Fact]
    public void The_request_comes_once_the_cash_passes_29_999_and_never_again_after_it_was_created()
    {
        scope.Start(answered: true);
        ReachCash(29_999);
        // Neither loaded nor queued: a check of visibility alone would miss a request that is
        // still waiting.
        Assert.False(UIManager.LoadedPanelDic.ContainsKey(PanelName.RateUsPanel));
        Assert.False(UIManager.IsPanelWaitingToShow(PanelName.RateUsPanel));

        ReachCash(30_000);
        scope.Host.RunFor(0.4f);
        Assert.True(SettingsScope.IsVisible(PanelName.RateUsPanel));
        Assert.True(SaveManager.IsShowRateUs);

        scope.ClickUntilHidden(Panel.mNoButton, PanelName.RateUsPanel);
        ReachCash(45_000);
        scope.Host.RunFor(0.4f);
        Assert.False(SettingsScope.IsVisible(PanelName.RateUsPanel));
        Assert.False(UIManager.IsPanelWaitingToShow(PanelName.RateUsPanel));
    }

    [Fact]
    public void Yes_opens_the_game_s_store_page_with_its_id_escaped_and_hides_without_the_clip()
    {
        scope.Start(answered: true);
        UIManager.AddNeedShowPanel(PanelName.RateUsPanel);
        scope.Host.RunFor(0.4f);

        scope.Host.Click(Panel.mYesButton.Node);

        Assert.Equal(["https://store.example/apps/details?id=com.lucky%20reels%26x%3D1"], scope.Platform.Opened);
        // No time is run after the click, so a hide clip would still leave the panel visible here.
        Assert.False(SettingsScope.IsVisible(PanelName.RateUsPanel));
    }

    [Fact]
    public void No_hides_at_once_and_the_cross_plays_the_hide_clip()
    {
        scope.Start(answered: true);
        UIManager.AddNeedShowPanel(PanelName.RateUsPanel);
        scope.Host.RunFor(0.4f);
        scope.Host.Click(Panel.mNoButton.Node);
        Assert.False(SettingsScope.IsVisible(PanelName.RateUsPanel));

        UIManager.ShowUIPanel(PanelName.RateUsPanel);
        scope.Host.RunFor(0.4f);
        scope.Host.Click(Panel.mCloseButton.Node);
        // The cross leaves the panel visible but marked as hiding until its clip ends, which has
        // to happen within 1 s.
        Assert.True(SettingsScope.IsVisible(PanelName.RateUsPanel));
        Assert.True(SettingsScope.IsHiding(PanelName.RateUsPanel));
        Assert.True(scope.Host.RunUntil(() => !SettingsScope.IsVisible(PanelName.RateUsPanel), 1f));
        Assert.Empty(scope.Platform.Opened);
    }

    [Theory]
    [InlineData("")]
    [InlineData("http://store.example/apps/details")]
    [InlineData("file:///etc/passwd")]
    [InlineData("not an address")]
    public void Without_an_https_store_page_yes_opens_nothing_and_only_closes(string address)
    {
        // The field initializer has already made a scope with the valid page, so it is released
        // before another takes its place.
        scope.Dispose();
        scope = new SettingsScope(storePage: Store with { StorePageUrl = address });
        scope.Start(answered: true);
        UIManager.AddNeedShowPanel(PanelName.RateUsPanel);
        scope.Host.RunFor(0.4f);

        scope.Host.Click(Panel.mYesButton.Node);

        Assert.Empty(scope.Platform.Opened);
        Assert.False(SettingsScope.IsVisible(PanelName.RateUsPanel));
        Assert.Contains(scope.Lines, l => l.StartsWith("[RateUsPanel]", StringComparison.Ordinal));
    }

    [Fact]
    public void A_request_still_waiting_when_the_game_quits_comes_again_after_the_next_cash_change()
    {
        scope.Start(answered: true);
        // The open tip keeps the request in the queue, so the game quits before the rate-us panel
        // was created.
        UIManager.ShowUIPanel(PanelName.TipPanel);
        ReachCash(31_000);
        Assert.True(UIManager.IsPanelWaitingToShow(PanelName.RateUsPanel));
        scope.Quit();

        // The menu's first repaint of the cash runs the check again.
        scope.Start(answered: true);
        Assert.True(SettingsScope.IsVisible(PanelName.RateUsPanel));
    }

    [Fact]
    public void The_new_stage_notice_holds_the_spin_until_its_interstitial_is_over()
    {
        scope.Start(answered: true);
        var screen = GameManager.Instance.GamePanel!;
        // Repeats the check without stepping the host until it reports that the notice is due, so
        // the pause asserted next was set by the call itself.
        while (!screen.CheckShowNewStagePanel())
        {
        }

        Assert.True(GameManager.Instance.SpinPause);
        scope.Host.RunFor(2f);

        var notice = SettingsScope.Panel<NewStagePanel>(PanelName.NewStagePanel);
        scope.Host.Click(notice.mOKButon.Node);
        // The pause ends only after both OK and the video that follows it.
        scope.WatchVideo();

        Assert.True(scope.Host.RunUntil(() => !SettingsScope.IsVisible(PanelName.NewStagePanel), 1f));
        Assert.False(GameManager.Instance.SpinPause);
    }
}
