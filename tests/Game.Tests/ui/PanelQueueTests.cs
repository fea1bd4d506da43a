/*
 * Checks the UI manager's two static queues: waiting panels, which hold back while a pop-up is
 * open, and forced panels, which wait only while they are themselves on screen. Hiding a panel by
 * object advances both queues, the waiting one first, by one entry each. Hiding by name advances
 * neither, and several tests use that to set up a state. The world records each showing, and the
 * order of the pop layer's children tells which panel lies on top.
 */
using Slots.Engine.Logging;
using Slots.Game.Data;
using Slots.Game.UI.Panels;

namespace Slots.Game.Tests.UI;

public sealed class PanelQueueTests : IDisposable
{
    private readonly PanelWorld scope = new();

    public void Dispose() => scope.Dispose();

    [Fact]
    public void A_panel_queued_while_no_pop_up_is_open_shows_at_once_and_leaves_the_queue()
    {
        // The game panel sits in another layer, so it does not count as an open pop-up and the
        // queued panel need not wait.
        UIManager.ShowUIPanel(PanelName.GamePanel);

        UIManager.AddNeedShowPanel(PanelName.DailyBonusPanel);

        Assert.True(PanelWorld.IsVisible(PanelName.DailyBonusPanel));
        Assert.Empty(UIManager.needShowPanels);
    }

    [Fact]
    public void Two_rewards_queued_show_one_after_the_other_as_each_closes()
    {
        UIManager.AddNeedShowPanel(PanelName.RewardPanel);
        UIManager.AddNeedShowPanel(PanelName.RewardCashPanel);

        Assert.True(PanelWorld.IsVisible(PanelName.RewardPanel));
        // A waiting panel is not even created until its turn, so the lookup gives null rather than
        // a hidden panel.
        Assert.Null(UIManager.GetPanelByPanelName(PanelName.RewardCashPanel));
        Assert.True(UIManager.IsPanelWaitingToShow(PanelName.RewardCashPanel));

        UIManager.HideUIPanel(scope.Panel(PanelName.RewardPanel));

        Assert.False(PanelWorld.IsVisible(PanelName.RewardPanel));
        Assert.True(PanelWorld.IsVisible(PanelName.RewardCashPanel));
        Assert.Empty(UIManager.needShowPanels);
    }

    [Fact]
    public void A_panel_already_waiting_is_not_queued_twice()
    {
        UIManager.ShowUIPanel(PanelName.TipPanel);

        UIManager.AddNeedShowPanel(PanelName.RewardPanel);
        UIManager.AddNeedShowPanel(PanelName.DailyBonusPanel);
        // The repeat is ignored and the first entry keeps its place, so the reward panel stays
        // ahead of the daily bonus.
        UIManager.AddNeedShowPanel(PanelName.RewardPanel);

        Assert.Equal([PanelName.RewardPanel, PanelName.DailyBonusPanel], UIManager.needShowPanels);
        Assert.Equal(["TipPanel"], scope.Shown);
    }

    [Fact]
    public void Queuing_a_waiting_panel_again_still_shows_the_head_when_no_pop_up_is_open()
    {
        UIManager.ShowUIPanel(PanelName.TipPanel);
        UIManager.AddNeedShowPanel(PanelName.RewardPanel);
        UIManager.AddNeedShowPanel(PanelName.DailyBonusPanel);
        // Hiding by name leaves both entries queued with nothing open, a state in which no later
        // hide would come to release them.
        UIManager.HideUIPanel(PanelName.TipPanel);
        Assert.False(UIManager.IsShowingPopPanel());

        // The daily bonus is already queued and is not added again, but the call still shows the
        // head, which is the reward panel and not the one asked for.
        UIManager.AddNeedShowPanel(PanelName.DailyBonusPanel);

        Assert.True(PanelWorld.IsVisible(PanelName.RewardPanel));
        Assert.Equal([PanelName.DailyBonusPanel], UIManager.needShowPanels);
    }

    [Fact]
    public void Hiding_by_name_keeps_the_queue_and_hiding_by_object_releases_its_head()
    {
        UIManager.ShowUIPanel(PanelName.TipPanel);
        UIManager.AddNeedShowPanel(PanelName.RewardPanel);

        UIManager.HideUIPanel(PanelName.TipPanel);

        Assert.Null(UIManager.GetPanelByPanelName(PanelName.RewardPanel));
        Assert.True(UIManager.IsPanelWaitingToShow(PanelName.RewardPanel));

        UIManager.ShowUIPanel(PanelName.TipPanel);
        // The same panel hidden by object this time, which is the only difference from the first
        // half.
        UIManager.HideUIPanel(scope.Panel(PanelName.TipPanel));

        Assert.True(PanelWorld.IsVisible(PanelName.RewardPanel));
        Assert.False(UIManager.IsPanelWaitingToShow(PanelName.RewardPanel));
    }

    [Fact]
    public void Hiding_a_panel_of_another_layer_releases_one_waiting_panel_over_the_open_pop_up()
    {
        UIManager.ShowUIPanel(PanelName.MenuPanel);
        UIManager.ShowUIPanel(PanelName.TipPanel);
        UIManager.AddNeedShowPanel(PanelName.RewardPanel);
        UIManager.AddNeedShowPanel(PanelName.DailyBonusPanel);

        // Releasing on hide does not look for open pop-ups: the reward panel appears over the tip.
        // Only one entry leaves the queue, so the daily bonus still waits.
        UIManager.HideUIPanel(scope.Panel(PanelName.MenuPanel));

        Assert.True(PanelWorld.IsVisible(PanelName.TipPanel));
        Assert.Equal(["TipPanel", "RewardPanel"], scope.PopRoot.Children.Select(c => c.Name));
        Assert.Equal([PanelName.DailyBonusPanel], UIManager.needShowPanels);
    }

    [Fact]
    public void Even_an_unknown_object_advances_the_queues()
    {
        UIManager.ShowUIPanel(PanelName.TipPanel);
        UIManager.AddNeedShowPanel(PanelName.RewardPanel);

        // There is nothing to hide, yet the head is released, even with the tip still open.
        UIManager.HideUIPanel(null);

        Assert.True(PanelWorld.IsVisible(PanelName.TipPanel));
        Assert.True(PanelWorld.IsVisible(PanelName.RewardPanel));
    }

    [Fact]
    public void A_queued_panel_without_a_row_is_taken_off_the_queue_and_the_next_one_waits()
    {
        UIManager.ShowUIPanel(PanelName.TipPanel);
        UIManager.AddNeedShowPanel(PanelName.GuidePanel);
        UIManager.AddNeedShowPanel(PanelName.RewardPanel);

        // The guide panel is the head and is taken off before showing it fails with one logged
        // error. The release does not go on to the next entry, so the reward panel waits for
        // another hide or request.
        UIManager.HideUIPanel(scope.Panel(PanelName.TipPanel));

        Assert.Null(UIManager.GetPanelByPanelName(PanelName.GuidePanel));
        Assert.Null(UIManager.GetPanelByPanelName(PanelName.RewardPanel));
        Assert.Equal([PanelName.RewardPanel], UIManager.needShowPanels);
        Assert.Equal(LogLevel.Error, Assert.Single(scope.Lines).Level);
    }

    [Fact]
    public void Removing_a_waiting_panel_takes_it_out_and_keeps_the_others_in_order()
    {
        UIManager.ShowUIPanel(PanelName.TipPanel);
        UIManager.AddNeedShowPanel(PanelName.RewardPanel);
        UIManager.AddNeedShowPanel(PanelName.DailyBonusPanel);
        UIManager.AddNeedShowPanel(PanelName.RewardCashPanel);

        UIManager.RemoveWaitingPanel(PanelName.DailyBonusPanel);
        // This panel was never queued, so removing it must change nothing.
        UIManager.RemoveWaitingPanel(PanelName.GuidePanel);

        Assert.False(UIManager.IsPanelWaitingToShow(PanelName.DailyBonusPanel));
        Assert.True(UIManager.IsPanelWaitingToShow(PanelName.RewardPanel));
        Assert.Equal([PanelName.RewardPanel, PanelName.RewardCashPanel], UIManager.needShowPanels);
    }

    [Fact]
    public void A_forced_panel_that_is_not_on_screen_shows_at_once_even_over_a_pop_up()
    {
        UIManager.ShowUIPanel(PanelName.TipPanel);

        UIManager.AddForceShowPanel(PanelName.Order_ActivationPanel);
        // Hidden by name, so no queue moves and the second showing can come only from the next
        // request.
        UIManager.HideUIPanel(PanelName.Order_ActivationPanel);
        UIManager.AddForceShowPanel(PanelName.Order_ActivationPanel);

        Assert.True(PanelWorld.IsVisible(PanelName.Order_ActivationPanel));
        Assert.Equal(2, scope.TimesShown(PanelName.Order_ActivationPanel));
        Assert.Empty(UIManager.forceShowPanels);
    }

    [Fact]
    public void A_forced_panel_asked_for_while_on_screen_is_shown_again_initialised_anew_by_its_own_hide()
    {
        UIManager.AddForceShowPanel(PanelName.Order_ActivationPanel);
        // Unlike the waiting queue, the forced one accepts repeats: one showing now and two
        // entries left.
        UIManager.AddForceShowPanel(PanelName.Order_ActivationPanel);
        UIManager.AddForceShowPanel(PanelName.Order_ActivationPanel);

        Assert.Equal(1, scope.TimesShown(PanelName.Order_ActivationPanel));
        Assert.Equal([PanelName.Order_ActivationPanel, PanelName.Order_ActivationPanel], UIManager.forceShowPanels);

        // Each hide uses up one entry, so the panel hides and returns in the same call, and one of
        // the two requests remains.
        UIManager.HideUIPanel(scope.Panel(PanelName.Order_ActivationPanel));

        Assert.True(PanelWorld.IsVisible(PanelName.Order_ActivationPanel));
        Assert.Equal(2, scope.TimesShown(PanelName.Order_ActivationPanel));
        Assert.Equal([PanelName.Order_ActivationPanel], UIManager.forceShowPanels);
    }

    [Fact]
    public void One_hide_releases_the_waiting_head_first_and_the_forced_head_on_top_of_it()
    {
        UIManager.AddForceShowPanel(PanelName.Order_ActivationPanel);
        UIManager.AddNeedShowPanel(PanelName.RewardPanel);
        UIManager.AddForceShowPanel(PanelName.Order_ActivationPanel);

        // The forced panel comes back after the reward panel and moves to the end of the layer, so
        // it lies on top although it was created first.
        UIManager.HideUIPanel(scope.Panel(PanelName.Order_ActivationPanel));

        Assert.Equal(["Order_ActivationPanel", "RewardPanel", "Order_ActivationPanel"], scope.Shown);
        Assert.Equal(["RewardPanel", "Order_ActivationPanel"], scope.PopRoot.Children.Select(c => c.Name));
    }

    [Fact]
    public void The_named_pop_up_test_looks_at_the_first_active_child_of_the_pop_layer()
    {
        Assert.False(UIManager.IsShowingPopPanel(PanelName.TipPanel));

        UIManager.ShowUIPanel(PanelName.TipPanel);
        UIManager.ShowUIPanel(PanelName.RewardPanel);

        Assert.True(UIManager.IsShowingPopPanel(PanelName.TipPanel));
        // The reward panel is open too, but it is the second active child, so the test by name
        // does not see it.
        Assert.False(UIManager.IsShowingPopPanel(PanelName.RewardPanel));

        // With the tip inactive, the reward panel becomes the first active child.
        UIManager.HideUIPanel(PanelName.TipPanel);

        Assert.True(UIManager.IsShowingPopPanel(PanelName.RewardPanel));
    }

    [Fact]
    public void A_single_panel_request_for_the_panel_named_by_the_pop_up_test_is_dropped()
    {
        UIManager.ShowUIPanel(PanelName.TipPanel);
        UIManager.ShowUIPanel(PanelName.RewardPanel);

        UIManager.AddNeedShowPanel(PanelName.TipPanel, isSinglePanel: true);
        // Queued although it is on screen, because the single-panel check relies on the same
        // first-child test and finds the tip there.
        UIManager.AddNeedShowPanel(PanelName.RewardPanel, isSinglePanel: true);

        Assert.Equal([PanelName.RewardPanel], UIManager.needShowPanels);
    }

    [Fact]
    public void The_pop_up_test_ignores_the_other_layers()
    {
        UIManager.ShowUIPanel(PanelName.GamePanel);
        UIManager.ShowUIPanel(PanelName.MenuPanel);

        Assert.False(UIManager.IsShowingPopPanel());

        UIManager.ShowUIPanel(PanelName.TipPanel);

        Assert.True(UIManager.IsShowingPopPanel());
    }
}
