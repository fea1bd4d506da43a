using Slots.Game.Core.Save;
using Slots.Game.Data;

namespace Slots.Game.CashOut.Orders;

/// <summary>
/// The moves of a cash-out order between its tasks. Every move names the state it starts from
/// and does nothing (returns false) when the order is elsewhere, so a second tap or a timer that
/// fires after a button cannot move an order twice or past its last failed state.
/// </summary>
public static class OrderStateMachine
{
    /// <summary>Hours before its end at which the fourth task, while on screen, fails.</summary>
    public const int Task4FailLeadHours = 2;

    /// <summary>True when a running task (1 to 3) has all its videos and may move on.</summary>
    public static bool CanAdvance(CashOutOrderInfo order) =>
        order.orderState < OrderState.Task4 && order.videoCount >= order.needVideoCount;

    /// <summary>
    /// True when the order's task has failed at <paramref name="now"/>: tasks 1 to 3 once their
    /// countdown ended without their videos, task 4 from two hours before its end.
    /// </summary>
    public static bool IsFailDue(CashOutOrderInfo order, DateTime now) => order.orderState switch
    {
        < OrderState.Task4 => order.videoCount < order.needVideoCount && now.Ticks >= order.endTime.Ticks,
        OrderState.Task4 => now.Ticks >= order.endTime.AddHours(-Task4FailLeadHours).Ticks,
        _ => false,
    };

    /// <summary>
    /// Moves an order from <paramref name="from"/> (task 1, 2 or 3, with its videos) to the next
    /// task described by <paramref name="next"/>: fresh video count, the row's videos, a countdown
    /// of the row's hours from now.
    /// </summary>
    public static bool TryAdvance(CashOutOrderInfo order, OrderState from, WithdrawTaskData? next, DateTime now)
    {
        var to = SaveManager.GetNextState(from);
        if (order.orderState != from || to == from || !CanAdvance(order) || next is null || next.orderState != to)
        {
            return false;
        }

        order.orderState = to;
        order.videoCount = 0;
        order.needVideoCount = next.needVideos;
        order.startTime = now;
        order.endTime = now.AddHours(next.hours);
        return true;
    }

    /// <summary>Fails the running task <paramref name="from"/> when its failure is due; only the state changes.</summary>
    public static bool TryFail(CashOutOrderInfo order, OrderState from, DateTime now)
    {
        if (order.orderState != from || SaveManager.IsFailedState(from) || !IsFailDue(order, now))
        {
            return false;
        }

        order.orderState = SaveManager.GetFailedState(from);
        return true;
    }

    /// <summary>
    /// Starts the failed task <paramref name="from"/> again: its running state, no videos, a
    /// countdown of the task row's hours from now; the videos it needs stay as they were.
    /// </summary>
    public static bool TryRestart(CashOutOrderInfo order, OrderState from, WithdrawTaskData? row, DateTime now)
    {
        if (order.orderState != from || !SaveManager.IsFailedState(from) || from > OrderState.Task4_Failed)
        {
            return false;
        }

        var to = SaveManager.GetNewOrderState(from);
        if (row is null || row.orderState != to)
        {
            return false;
        }

        order.orderState = to;
        order.videoCount = 0;
        order.startTime = now;
        order.endTime = now.AddHours(row.hours);
        return true;
    }
}
