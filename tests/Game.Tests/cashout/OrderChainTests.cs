/*
 * Follows a withdrawal order through the real screens: confirming charges a balance and creates
 * the order, videos and button taps move it through its tasks, and a countdown can fail it. Tests
 * that need a later stage build the order directly and set its state, video count and end time
 * before opening the activation panel. Time comes from the host clock, which a test can move. The
 * balances, the order and the tracked task events are checked together, because a step may advance
 * the order yet charge or report twice.
 */
using Slots.Game.CashOut;
using Slots.Game.CashOut.Panels;
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Data;

namespace Slots.Game.Tests.CashOut;

/// <summary>From the confirmation through the four tasks to the fourth task's failure and a restart, in the real game.</summary>
public sealed class OrderChainTests : IDisposable
{
    private readonly FlowWorld scope = new();

    public void Dispose() => scope.Dispose();

    /// <summary>
    /// Looked up on each use, so it is only of use once the activation panel has been opened.
    /// </summary>
    private static Order_ActivationPanel Activation => FlowWorld.Panel<Order_ActivationPanel>(PanelName.Order_ActivationPanel);

    [Fact]
    public void An_order_walks_its_tasks_to_the_fourth_tasks_failure_and_starts_it_again()
    {
        var clock = scope.Game.Host.Clock;
        // The order costs 100000, which neither balance covers alone but 110000 together do. The
        // charge falls on genericCash only, leaving 20000 - 100000 = -80000, and extraRewardCash
        // stays untouched.
        SaveManager.saveData.itemData.genericCash = 20000;
        SaveManager.saveData.itemData.extraRewardCash = 90000;
        FlowWorld.Select(CashOutType.Cash, CashOutMethod.Paypal, 4);
        SaveManager.SetAccountByMethod(CashOutMethod.Paypal, "player@example.com");

        scope.Open(PanelName.Order_ConfirmPanel);
        scope.Tap(FlowWorld.Panel<Order_ConfirmPanel>(PanelName.Order_ConfirmPanel).mCashOutButton);
        scope.Settle();

        Assert.Equal((-80000, 90000), (SaveManager.GenericCash, SaveManager.saveData.itemData.extraRewardCash));
        Assert.True(FlowWorld.IsVisible(PanelName.Order_ActivationPanel));
        var order = Activation.cashOutOrderInfo!;
        Assert.Equal((OrderState.Task1, 100000, 20), (order.orderState, order.cashoutCount, order.needVideoCount));
        Assert.True(Activation.mMain1.ActiveSelf);
        Assert.Contains("24h", Activation.mMain1_Detail.Content, StringComparison.Ordinal);
        // The 24-hour countdown has already run for a moment while the panels settled, so only
        // hours and minutes are compared.
        Assert.StartsWith("23:59:", Activation.mMain1_Timer.Content, StringComparison.Ordinal);

        // Three of 20 videos are too few, so the tap must bring up the tip and leave the order at
        // its first task.
        SaveManager.UpdateOrderVideo(3);
        scope.Tap(Activation.mMain1_RedeemButton);
        Assert.Equal(OrderTexts.CompleteTaskTip, FlowWorld.Tip);
        scope.DismissTip();

        // The button is tapped twice on purpose: the order must still move just one task on. The
        // check task + 1 relies on Task1 to Task4 having consecutive enum values.
        foreach (var (task, button) in new[] { (OrderState.Task1, Activation.mMain1_RedeemButton), (OrderState.Task2, Activation.mMain2_RequestButton), (OrderState.Task3, Activation.mMain3_RequestButton) })
        {
            SaveManager.UpdateOrderVideo(order.needVideoCount);
            scope.Tap(button);
            scope.Tap(button);
            scope.Settle();
            Assert.Equal(task + 1, order.orderState);
            Assert.Equal(0, order.videoCount);
        }

        Assert.True(Activation.mMain4.ActiveSelf);
        // Kept before the videos, because a video watched in the fourth task brings the end one
        // hour nearer: three videos move it by three hours.
        var end = order.endTime;
        for (var video = 0; video < 3; video++)
        {
            scope.Tap(Activation.mMain4_RequestButton);
            scope.Game.WatchVideo();
        }

        Assert.Equal((3, end.AddHours(-3)), (order.videoCount, order.endTime));
        Assert.Equal(OrderState.Task4, order.orderState);

        // The fourth task fails when two hours are left, not at zero, so the clock is set to
        // exactly that point.
        clock.Set(order.endTime.AddHours(-2));
        scope.Settle();

        Assert.Equal(OrderState.Task4_Failed, order.orderState);
        Assert.True(Activation.mMainFail.ActiveSelf);
        // Two taps again, and the event list below must hold a single restart.
        scope.Tap(Activation.mMainFail_NewOrderButton);
        scope.Tap(Activation.mMainFail_NewOrderButton);
        scope.Settle();

        // The restart goes back to the fourth task with no videos counted and a fresh 120 hours.
        // Two seconds of tolerance cover the time that passes while the panels settle.
        Assert.Equal((OrderState.Task4, 0, 60), (order.orderState, order.videoCount, order.needVideoCount));
        Assert.Equal(clock.Now.AddHours(120), order.endTime, TimeSpan.FromSeconds(2));
        // The first three tasks report a start and a success; the fourth reports a start, a
        // failure and a restart.
        Assert.Equal(
            [
                "task01(id=发起)", "task01(id=成功)", "task02(id=发起)", "task02(id=成功)", "task03(id=发起)",
                "task03(id=成功)", "task04(id=发起)", "task04(id=失败)", "task04(id=重新发起)",
            ],
            scope.TaskEvents);
        // Restarting reuses the same order and takes no second charge.
        Assert.Single(SaveManager.saveData.cashOutOrderData.cashOutOrderInfos);
        Assert.Equal(-80000, SaveManager.GenericCash);
    }

    [Fact]
    public void A_task_whose_countdown_ran_out_without_its_videos_fails_and_restarts_itself()
    {
        SaveManager.saveData.itemData.genericCash = 50000;
        FlowWorld.Select(CashOutType.Cash, CashOutMethod.Paypal, 1);
        var order = GameManager.Instance.BuildCashOutOrder()!;
        order.orderState = OrderState.Task2;
        // One video short and one second past the end: the timer stops at zero instead of going
        // negative, and the request fails the task.
        order.videoCount = 4;
        order.needVideoCount = 5;
        order.endTime = scope.Game.Host.Clock.Now.AddSeconds(-1);

        scope.Open(PanelName.Order_ActivationPanel);
        Assert.Equal("00d:00h:00m:00s", Activation.mMain2_Timer.Content);
        scope.Tap(Activation.mMain2_RequestButton);
        scope.Settle();
        Assert.Equal(OrderState.Task2_Failed, order.orderState);

        scope.Tap(Activation.mMainFail_NewOrderButton);
        scope.Settle();

        // Only the failed task begins again; the order does not fall back to the first one.
        Assert.Equal((OrderState.Task2, 0, 5), (order.orderState, order.videoCount, order.needVideoCount));
        Assert.Equal(["task02(id=失败)", "task02(id=重新发起)"], scope.TaskEvents);
    }

    [Fact]
    public void The_fourth_task_opened_within_two_hours_of_its_end_fails_at_once_and_sends_its_failure_once()
    {
        FlowWorld.Select(CashOutType.Gold, CashOutMethod.Paypal, 1);
        var order = GameManager.Instance.BuildCashOutOrder()!;
        order.orderState = OrderState.Task4;
        // An hour and a half is inside the last two hours, so the task fails without a tap.
        order.endTime = scope.Game.Host.Clock.Now.AddHours(1.5);

        scope.Open(PanelName.Order_ActivationPanel);
        scope.Settle();
        // Runs on after the failure, so an event sent again on later frames would show up in the
        // list.
        scope.Game.Host.RunFor(2f);

        Assert.Equal(OrderState.Task4_Failed, order.orderState);
        Assert.Equal(["task04(id=失败)"], scope.TaskEvents);
    }

    /// <summary>
    /// The rows trace the charge: 40000 - 30000 leaves 10000 cash, 1500 - 1000 leaves 500 on the
    /// gift card, and 5000001 - 5000000 leaves 1 gold. The other two balances must stay at zero.
    /// </summary>
    [Theory]
    [InlineData(CashOutType.Cash, 2, 40000, 0, 0, 10000, 0, 0)]
    [InlineData(CashOutType.Amazon, 1, 0, 1500, 0, 0, 500, 0)]
    [InlineData(CashOutType.Gold, 1, 0, 0, 5000001, 0, 0, 1)]
    public void Confirming_takes_the_withdrawal_from_the_orders_own_balance(
        CashOutType type, int item, int cash, int giftCard, int gold, int cashAfter, int giftCardAfter, int goldAfter)
    {
        var items = SaveManager.saveData.itemData;
        (items.genericCash, items.amazonCash, items.gold) = (cash, giftCard, gold);
        FlowWorld.Select(type, CashOutMethod.Paypal, item);
        SaveManager.SetAccountByMethod(CashOutMethod.Paypal, "player@example.com");
        scope.Open(PanelName.Cash_WithdrawPanel);
        // Selected again after the withdrawal panel has opened, so the confirmation works on this
        // choice even if opening that panel changed it.
        FlowWorld.Select(type, CashOutMethod.Paypal, item);
        scope.Open(PanelName.Order_ConfirmPanel);

        FlowWorld.Panel<Order_ConfirmPanel>(PanelName.Order_ConfirmPanel).Confirm();

        Assert.Equal((cashAfter, giftCardAfter, goldAfter), (SaveManager.GenericCash, SaveManager.AmazonCash, SaveManager.Gold));
        Assert.NotNull(SaveManager.GetOrderInfo(FlowWorld.Key(type, CashOutMethod.Paypal, item)));
    }

    [Fact]
    public void A_balance_that_no_longer_covers_the_amount_or_a_missing_row_charges_nothing()
    {
        // 9999 does not cover item 1, so confirming ends in the tip.
        SaveManager.saveData.itemData.genericCash = 9999;
        FlowWorld.Select(CashOutType.Cash, CashOutMethod.Paypal, 1);
        SaveManager.SetAccountByMethod(CashOutMethod.Paypal, "player@example.com");
        scope.Open(PanelName.Order_ConfirmPanel);
        var confirm = FlowWorld.Panel<Order_ConfirmPanel>(PanelName.Order_ConfirmPanel);

        confirm.Confirm();
        Assert.Equal(global::Slots.Game.CashOut.CashOutFlow.NotEnoughTokenTip, FlowWorld.Tip);

        // With plenty of cash, the missing row for item 9 is the only thing left to stop the
        // charge. Confirm goes by the selection at the time of the call, so the open panel can be
        // used again.
        SaveManager.saveData.itemData.genericCash = 1000000;
        FlowWorld.Select(CashOutType.Cash, CashOutMethod.Paypal, 9);
        confirm.Confirm();

        Assert.Equal(1000000, SaveManager.GenericCash);
        // Neither attempt may leave an order, an event or an open activation panel behind.
        Assert.Empty(SaveManager.saveData.cashOutOrderData.cashOutOrderInfos);
        Assert.Empty(scope.TaskEvents);
        Assert.False(FlowWorld.IsVisible(PanelName.Order_ActivationPanel));
    }
}
