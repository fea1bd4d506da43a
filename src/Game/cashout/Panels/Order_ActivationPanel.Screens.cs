/*
 * Draws an order according to its state and carries out the state changes that lead from one
 * screen to the next. UpdateScreens picks the screen and the matching InitMain method fills it,
 * with StartScreen doing the part the four tasks share. Advance, Fail and Restart ask
 * OrderStateMachine for the change first, and only on success redraw through Refresh and send the
 * tracking states. The fourth task also keeps counting state in fields, which UpdateScreens clears
 * and InitMain4 sets again.
 */
using System.Globalization;
using Slots.Engine.Scene;
using Slots.Engine.UI;
using Slots.Game.CashOut.Orders;
using Slots.Game.CashOut.Widgets;
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Progression.Widgets;
using Slots.Game.Services.Tracking;

namespace Slots.Game.CashOut.Panels;

/// <summary>The five screens of the order panel: which one shows, how each fills itself, and the moves their buttons make.</summary>
public sealed partial class Order_ActivationPanel
{
    /// <summary>Shows the screen of the order's state and fills it.</summary>
    private void UpdateScreens()
    {
        // The order must be set before this runs; there is no null check.
        var order = cashOutOrderInfo!;
        // Cleared before the switch so that leaving the fourth task stops its countdown; only
        // InitMain4 turns it back on.
        task4Counting = false;
        switch (order.orderState)
        {
            case OrderState.Task1:
                ShowOnly(mMain1);
                InitMain1(order);
                break;
            case OrderState.Task2:
                ShowOnly(mMain2);
                InitMain2(order);
                break;
            case OrderState.Task3:
                ShowOnly(mMain3);
                InitMain3(order);
                break;
            case OrderState.Task4:
                ShowOnly(mMain4);
                InitMain4(order);
                break;
            // Every state other than the four tasks lands on the failure screen, which gets no
            // filling here.
            default:
                ShowOnly(mMainFail);
                break;
        }
    }

    /// <summary>
    /// Compares by reference, so the one node passed in is switched on and the other four off,
    /// whatever was showing before.
    /// </summary>
    private void ShowOnly(Node? screen)
    {
        mMain1.SetActive(screen == mMain1);
        mMain2.SetActive(screen == mMain2);
        mMain3.SetActive(screen == mMain3);
        mMain4.SetActive(screen == mMain4);
        mMainFail.SetActive(screen == mMainFail);
    }

    private void InitMain1(CashOutOrderInfo order)
    {
        mMain1_Detail.Content = string.Format(CultureInfo.InvariantCulture, OrderTexts.Task1DetailFormat,
            order.needVideoCount, WholeHours(order), ExtensionManager.GetFormatCashOutput(order.cashoutCount));
        mMain1_Account.Content = SaveManager.GetAccountByMethod(order.cashOutmethod);
        StartScreen(timer1!, mMain1_Progress, mMain1_RedeemButton, task1Button!, order);
    }

    private void InitMain2(CashOutOrderInfo order)
    {
        mMain2_Detail.Content = OrderTexts.Task2Detail;
        mMain2_Tip.Content = string.Format(CultureInfo.InvariantCulture, OrderTexts.Task2TipFormat, order.needVideoCount);
        StartScreen(timer2!, mMain2_Progress, mMain2_RequestButton, task2Button!, order);
    }

    private void InitMain3(CashOutOrderInfo order)
    {
        mMain3_Tip1.Content = string.Format(CultureInfo.InvariantCulture, OrderTexts.Task3DetailFormat, WholeHours(order));
        mMain3_Tip3.Content = string.Format(CultureInfo.InvariantCulture, OrderTexts.Task3TipFormat, order.needVideoCount);
        StartScreen(timer3!, mMain3_Progress, mMain3_RequestButton, task3Button!, order);
    }

    private void InitMain4(CashOutOrderInfo order)
    {
        mMain4_Detail.Content = string.Format(CultureInfo.InvariantCulture, OrderTexts.Task4DetailFormat, ExtensionManager.GetFormatCashOutput(order.cashoutCount));
        // No video count is -1, so the first comparison in CountTask4 differs and the review text
        // is written even at 0 videos.
        shownReview = -1;
        if (!CheckTask4Fail(order))
        {
            task4Counting = true;
            // At 0 the call to CountTask4 below skips its failure check, which has just been made
            // here.
            task4Frames = 0;
            mMain4_ReviewText.Content = string.Empty;
            CountTask4(order, GameContext.Clock.Now);
        }

        StartScreen(timer4!, mMain4_Progress, mMain4_RequestButton, task4Button!, order);
        TrackingEventManager.Instance?.SendPanelWithAdsShowEvent(OrderTexts.Task4AdDescription);
    }

    /// <summary>What every task screen does: a fresh countdown, the video bar from empty, the button bound anew.</summary>
    private void StartScreen(CountdownText timer, Progress bar, Button button, Action onTap, CashOutOrderInfo order)
    {
        timer.Reset();
        bar.maxValue = order.needVideoCount;
        bar.InitSlider(0f);
        // Records the count drawn here, so FollowVideos moves the bar only for videos credited
        // later.
        shownVideos = order.videoCount;
        // With 3 of 10 videos the bar stands at 0.3; a need of 0 shows it full.
        bar.SetSliderValue(Amazon_CashOutPanel.Ratio(order.videoCount, order.needVideoCount));
        // A screen can be filled repeatedly while the panel lives; without the removal, one tap
        // would run the action once per filling.
        ExtensionManager.RemoveAllClickEvent(button);
        ExtensionManager.AddClickEvent(button, onTap);
    }

    /// <summary>Moves the bar when videos were credited while the screen shows.</summary>
    private void FollowVideos(Progress bar, CashOutOrderInfo order)
    {
        if (order.videoCount != shownVideos)
        {
            shownVideos = order.videoCount;
            bar.SetSliderValue(Amazon_CashOutPanel.Ratio(order.videoCount, order.needVideoCount));
        }
    }

    /// <summary>
    /// Only writes text: reaching the end time swaps in the closing words but leaves the order's
    /// state alone. The timer is therefore given positive spans only.
    /// </summary>
    private static void ShowCountdown(CountdownText timer, Text text, CashOutOrderInfo order, DateTime now, string atEnd)
    {
        if (now.Ticks >= order.endTime.Ticks)
        {
            text.Content = atEnd;
            return;
        }

        timer.Show(order.endTime - now);
    }

    /// <summary>The fourth task's countdown, one frame: from the second frame on, the failure check first.</summary>
    private void CountTask4(CashOutOrderInfo order, DateTime now)
    {
        if (task4Frames++ > 0 && CheckTask4Fail(order))
        {
            return;
        }

        if (order.videoCount != shownReview)
        {
            shownReview = order.videoCount;
            mMain4_ReviewText.Content = string.Format(CultureInfo.InvariantCulture, OrderTexts.Task4ReviewFormat, order.videoCount);
        }

        FollowVideos(mMain4_Progress, order);
        if (now.Ticks >= order.endTime.Ticks)
        {
            mMain4_Timer.Content = Task4Zero;
            task4Counting = false;
            return;
        }

        timer4!.Show(order.endTime - now);
    }

    /// <summary>Fails the fourth task once it is within two hours of its end; true when the failure is due.</summary>
    private bool CheckTask4Fail(CashOutOrderInfo order)
    {
        if (!OrderStateMachine.IsFailDue(order, GameContext.Clock.Now))
        {
            return false;
        }

        // A true result means the failure has been scheduled, not carried out; the order changes
        // when the wait ends.
        ScheduleTask4Fail(order);
        return true;
    }

    private void ScheduleTask4Fail(CashOutOrderInfo order)
    {
        // Stops the counting even when a failure is already pending, as after the screen is filled
        // again during the wait.
        task4Counting = false;
        if (task4FailScheduled)
        {
            return;
        }

        task4FailScheduled = true;
        // The wait holds on to this order, so the failure applies to it even if the panel shows
        // another one by then.
        CashOutFlow.Wait(0.3f, 0.7f, () => Fail(order, OrderState.Task4));
    }

    /// <summary>
    /// A refused change leaves screen and tracking untouched. On success two states are sent, for
    /// example Task1 finished and Task2 started, which relies on the OrderState tasks having
    /// consecutive values.
    /// </summary>
    private void Advance(CashOutOrderInfo order, OrderState task, Data.WithdrawTaskData? next)
    {
        if (!OrderStateMachine.TryAdvance(order, task, next, GameContext.Clock.Now))
        {
            return;
        }

        Refresh(order);
        CashOutFlow.SendTask(task, CashOutState.Finish);
        CashOutFlow.SendTask(task + 1, CashOutState.Start);
    }

    private void Fail(CashOutOrderInfo order, OrderState task)
    {
        // Cleared before the attempt, so a refused failure does not block scheduling a later one.
        task4FailScheduled = false;
        if (!OrderStateMachine.TryFail(order, task, GameContext.Clock.Now))
        {
            return;
        }

        Refresh(order);
        CashOutFlow.SendTask(task, CashOutState.Failed);
    }

    private void Restart(CashOutOrderInfo order, OrderState failed)
    {
        // The task to resume is derived from the failed one; it selects the table row for the
        // order's balance type and is the task reported to tracking.
        var task = SaveManager.GetNewOrderState(failed);
        var row = GameManager.Instance.GetWithdrawTaskByState(order.cashOutType, task);
        if (!OrderStateMachine.TryRestart(order, failed, row, GameContext.Clock.Now))
        {
            return;
        }

        Refresh(order);
        CashOutFlow.SendTask(task, CashOutState.Restart);
    }

    /// <summary>Shows the order's new screen when the order is still the one on show.</summary>
    private void Refresh(CashOutOrderInfo order)
    {
        // A delayed failure can arrive when the panel is hidden or on another order; the state
        // change stands and only the redraw is skipped.
        if (ReferenceEquals(order, cashOutOrderInfo) && Node.ActiveInHierarchy)
        {
            UpdateScreens();
        }
    }

    /// <summary>
    /// Measures the order's full span, not the time left, and drops the fraction: 90 minutes give
    /// 1, 50 minutes give 0.
    /// </summary>
    private static int WholeHours(CashOutOrderInfo order) => (int)Math.Abs((order.endTime - order.startTime).TotalHours);
}
