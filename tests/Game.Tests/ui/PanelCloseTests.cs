/*
 * Checks the close routine that panels inherit, using a bare panel with nothing of its own. With
 * an animator, closing sets the hide flag, plays the clip, and only then hides the panel and lets
 * the queues advance. Without one, all of that happens inside the call.
 */
using Slots.Engine.Animation;
using Slots.Engine.Hosting;
using Slots.Game.Data;
using Slots.Game.UI.Panels;

namespace Slots.Game.Tests.UI;

public sealed class PanelCloseTests : IDisposable
{
    private readonly PanelWorld scope = new();

    public void Dispose() => scope.Dispose();

    [Fact]
    public void Closing_plays_the_hide_clip_then_hides_the_panel_clears_the_flag_and_releases_the_queue()
    {
        scope.Register("TipPanel", n =>
        {
            n.AddComponent<ClosingPanel>();
            n.AddComponent<Animator>().Controller = new PanelShowHideController();
        });
        UIManager.ShowUIPanel(PanelName.TipPanel);
        UIManager.AddNeedShowPanel(PanelName.RewardPanel);
        // Lets the show clip finish, so that closing starts from a fully open panel.
        scope.Host.RunFor(PanelShowHideController.ShowDuration);
        var tip = scope.Panel(PanelName.TipPanel);
        var animator = tip.GetComponent<Animator>()!;

        tip.GetComponent<ClosingPanel>()!.Close();
        // Stops one frame short of the clip's end: the flag is set, the panel is active and the
        // queue is held. The next single step must change all three.
        scope.Host.RunFor(PanelShowHideController.HideDuration - HeadlessHost.DefaultStep);

        Assert.True(tip.ActiveSelf);
        Assert.True(animator.GetBool(PanelShowHideController.HideParameter));
        Assert.True(UIManager.IsPanelWaitingToShow(PanelName.RewardPanel));

        scope.Host.Step();

        Assert.False(tip.ActiveSelf);
        Assert.False(animator.GetBool(PanelShowHideController.HideParameter));
        Assert.True(PanelWorld.IsVisible(PanelName.RewardPanel));
    }

    [Fact]
    public void A_panel_closed_and_forced_again_reopens_through_its_show_clip()
    {
        scope.Register("Order_ActivationPanel", n =>
        {
            n.AddComponent<ClosingPanel>();
            n.AddComponent<Animator>().Controller = new PanelShowHideController();
        });
        UIManager.AddForceShowPanel(PanelName.Order_ActivationPanel);
        scope.Host.RunFor(PanelShowHideController.ShowDuration);
        var panel = scope.Panel(PanelName.Order_ActivationPanel);

        // The panel is on screen, so this request waits in the forced queue until the panel's own
        // close releases it.
        UIManager.AddForceShowPanel(PanelName.Order_ActivationPanel);
        panel.GetComponent<ClosingPanel>()!.Close();
        scope.Host.RunFor(PanelShowHideController.HideDuration);

        Assert.True(panel.ActiveInHierarchy);
        Assert.Equal(2, scope.TimesShown(PanelName.Order_ActivationPanel));
        // The reopened panel stands at the small starting scale of its show clip. Had the clip not
        // restarted, it would not grow from here to 1 below.
        Assert.Equal(PanelShowHideController.HiddenScale, panel.Transform.LocalScale.X, 3);

        scope.Host.RunFor(PanelShowHideController.ShowDuration);

        Assert.Equal(1f, panel.Transform.LocalScale.X);
    }

    [Fact]
    public void A_panel_without_an_animator_closes_at_once()
    {
        scope.Register("TipPanel", n => n.AddComponent<ClosingPanel>());
        UIManager.ShowUIPanel(PanelName.TipPanel);
        UIManager.AddNeedShowPanel(PanelName.RewardPanel);
        var tip = scope.Panel(PanelName.TipPanel);

        // No frame is stepped after this call, so hiding and releasing must both be done when it
        // returns.
        tip.GetComponent<ClosingPanel>()!.Close();

        Assert.False(tip.ActiveSelf);
        Assert.True(PanelWorld.IsVisible(PanelName.RewardPanel));
    }
}
