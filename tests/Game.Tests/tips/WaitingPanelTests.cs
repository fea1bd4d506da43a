/*
 * Checks the panel that blocks the screen for a set time and then runs an action, both directly
 * and through the game manager's network check. Directly, a test stores time and action with the
 * static initialiser and then shows the panel. Through the manager, a missing network replaces the
 * wait with a tip and drops the action.
 */
using System.Numerics;
using Slots.Engine.Hosting;
using Slots.Engine.Logging;
using Slots.Game.Core;
using Slots.Game.Data;
using Slots.Game.UI.Panels;
using Slots.Game.UI.Tips;

namespace Slots.Game.Tests.Tips;

public sealed class WaitingPanelTests : IDisposable
{
    private const float Step = HeadlessHost.DefaultStep;
    private readonly TipWorld scope = new();

    public void Dispose() => scope.Dispose();

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1.7f)]
    public void The_waiting_panel_hides_itself_after_its_time_and_then_runs_its_action(float time)
    {
        var runs = new List<bool>();
        // The action notes whether the panel is visible as it runs, so a single false proves both
        // that it ran and that the panel was hidden first.
        WaitingPanel.InitPanel(time, () => runs.Add(TipWorld.IsVisible(PanelName.WaitingPanel)));
        UIManager.ShowUIPanel(PanelName.WaitingPanel);

        scope.Host.RunFor(time - 3 * Step);
        Assert.True(TipWorld.IsVisible(PanelName.WaitingPanel));
        Assert.Empty(runs);

        scope.Host.RunFor(4 * Step);
        Assert.False(TipWorld.IsVisible(PanelName.WaitingPanel));
        Assert.Equal([false], runs);

        // Two more seconds show that the action is not repeated.
        scope.Host.RunFor(2f);
        Assert.Single(runs);
    }

    [Fact]
    public void Without_an_action_the_default_wait_closes_after_half_a_second()
    {
        // No action is passed, and the absence of error lines shows that the panel copes with
        // that.
        WaitingPanel.InitPanel(WaitingPanel.DefaultTime);
        UIManager.ShowUIPanel(PanelName.WaitingPanel);

        scope.Host.RunFor(0.5f + 2 * Step);

        Assert.False(TipWorld.IsVisible(PanelName.WaitingPanel));
        Assert.DoesNotContain(scope.Lines, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void While_waiting_the_backdrop_takes_every_click_aimed_behind_it()
    {
        WaitingPanel.InitPanel(5f);
        UIManager.ShowUIPanel(PanelName.WaitingPanel);
        scope.Host.Step();

        Assert.Equal("Dim", scope.HitAt(new Vector2(0, -800)));
        Assert.Equal("Dim", scope.HitAt(new Vector2(-500, 900)));
    }

    [Fact]
    public void A_wait_that_cannot_be_timed_is_logged_and_ends_at_once()
    {
        var runs = 0;
        // Any ordered comparison with NaN is false, so a plain check for elapsed time would never
        // end the wait. The panel must log it and finish, and the action still runs once.
        WaitingPanel.InitPanel(float.NaN, () => runs++);
        UIManager.ShowUIPanel(PanelName.WaitingPanel);

        scope.Host.RunFor(2 * Step);

        Assert.Equal(1, runs);
        Assert.Contains(scope.Lines, l => l.Level == LogLevel.Warning && l.Text.Contains("[WaitingPanel]", StringComparison.Ordinal));
    }

    [Fact]
    public void With_a_network_the_game_waits_then_runs_the_step()
    {
        var runs = 0;
        GameManager.Instance.ShowWaiting(1f, () => runs++);

        scope.Host.RunFor(0.9f);
        Assert.True(TipWorld.IsVisible(PanelName.WaitingPanel));
        Assert.Equal(0, runs);

        scope.Host.RunFor(0.15f);
        Assert.Equal(1, runs);
        Assert.False(TipWorld.IsVisible(PanelName.TipPanel));
    }

    [Fact]
    public void Without_a_network_the_step_is_dropped_and_the_network_tip_shows()
    {
        var runs = 0;
        // Set before the call, since the tip is expected as soon as it returns, without a frame in
        // between.
        scope.Platform.IsNetworkReachable = false;

        GameManager.Instance.ShowWaiting(1f, () => runs++);

        Assert.True(TipWorld.IsVisible(PanelName.TipPanel));
        Assert.Equal(["CommonTip"], scope.ShownGroups);
        Assert.Equal("Network Error! Please check your network!", scope.Tip.mCommonTipText.Content);
        Assert.False(TipWorld.IsVisible(PanelName.WaitingPanel));
        // Five seconds outlast both the one-second wait and the tip's own three seconds, so a
        // delayed action would have run by now.
        scope.Host.RunFor(5f);
        Assert.Equal(0, runs);
        Assert.False(TipWorld.IsVisible(PanelName.TipPanel));
    }
}
