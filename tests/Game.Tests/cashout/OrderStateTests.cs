/*
 * Checks the SaveManager helpers that map one order state to another and take hours off a date.
 * They depend only on their arguments, so no save or clock is set up here.
 */
using Slots.Game.CashOut;
using Slots.Game.Core.Save;

namespace Slots.Game.Tests.CashOut;

public sealed class OrderStateTests
{
    [Theory]
    [InlineData(OrderState.Task1, false, OrderState.Task2)]
    [InlineData(OrderState.Task2, false, OrderState.Task3)]
    [InlineData(OrderState.Task3, false, OrderState.Task4)]
    [InlineData(OrderState.Task4, false, OrderState.Task4)]
    [InlineData(OrderState.Task1_Failed, true, OrderState.Task1_Failed)]
    [InlineData(OrderState.Task4_Failed, true, OrderState.Task4_Failed)]
    public void Running_tasks_advance_up_to_the_fourth_and_failed_states_are_the_high_ones(OrderState state, bool failed, OrderState next)
    {
        Assert.Equal(failed, SaveManager.IsFailedState(state));
        // Task4 and the failed states map to themselves, so a caller cannot tell from the result
        // alone that there is no next task.
        Assert.Equal(next, SaveManager.GetNextState(state));
    }

    [Theory]
    [InlineData(OrderState.Task1, OrderState.Task1_Failed)]
    [InlineData(OrderState.Task2, OrderState.Task2_Failed)]
    [InlineData(OrderState.Task3, OrderState.Task3_Failed)]
    [InlineData(OrderState.Task4, OrderState.Task4_Failed)]
    public void A_task_fails_to_its_own_failed_state_and_restarts_from_it(OrderState running, OrderState failed)
    {
        Assert.Equal(failed, SaveManager.GetFailedState(running));
        // Failing and restarting must be exact inverses, or a restarted order would come back on
        // another task.
        Assert.Equal(running, SaveManager.GetNewOrderState(failed));
        Assert.True(SaveManager.IsFailedState(SaveManager.GetFailedState(running)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(30)]
    public void Hours_are_taken_off_a_date_time(int hours)
    {
        // The early hour makes larger steps cross midnight and the month: 5 hours back is 20:30 on
        // the last day of February. The milliseconds must survive too.
        var moment = new DateTime(2025, 3, 1, 1, 30, 15, 250, DateTimeKind.Local);

        Assert.Equal(moment - TimeSpan.FromHours(hours), SaveManager.ReduceHour(moment, hours));
        Assert.Equal(moment - TimeSpan.FromHours(1), SaveManager.ReduceOneHour(moment));
    }
}
