/*
 * Checks the three order moves of OrderStateMachine, TryAdvance, TryFail and TryRestart, and the
 * video counting in SaveManager.UpdateOrderVideo that makes an order ready for them. The table
 * tests build an order in memory and send it through Apply, which picks the machine call and has
 * Row build the matching task row. The moves work on the order object they are given, so those
 * tests never add it to the save. The video tests must add theirs first, because UpdateOrderVideo
 * reaches orders through the save that OrderWorld loaded.
 */
using Slots.Game.CashOut;
using Slots.Game.CashOut.Orders;
using Slots.Game.Core.Save;
using Slots.Game.Data;

namespace Slots.Game.Tests.CashOut;

/// <summary>The order's moves on the save document: each starts only from the state it names.</summary>
public sealed class OrderMachineTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each case, so each one starts from a freshly loaded save
    /// and clock, although SaveManager itself is static.
    /// </summary>
    private readonly OrderWorld scope = new();

    public void Dispose() => scope.Dispose();

    public enum Move
    {
        Next,
        Fail,
        Restart,
    }

    [Theory]
    // move, state, videos/needed, hours left, expected state, expected videos/needed, expected hours of the new countdown (-1: unchanged)
    [InlineData(Move.Next, OrderState.Task1, 5, 5, 3.0, true, OrderState.Task2, 0, 20, 48.0)]
    [InlineData(Move.Next, OrderState.Task2, 7, 5, -1.0, true, OrderState.Task3, 0, 30, 72.0)]
    [InlineData(Move.Next, OrderState.Task3, 5, 5, 3.0, true, OrderState.Task4, 0, 40, 96.0)]
    [InlineData(Move.Next, OrderState.Task1, 4, 5, 3.0, false, OrderState.Task1, 4, 5, -1.0)]
    [InlineData(Move.Next, OrderState.Task4, 9, 5, 3.0, false, OrderState.Task4, 9, 5, -1.0)]
    [InlineData(Move.Next, OrderState.Task2_Failed, 9, 5, 3.0, false, OrderState.Task2_Failed, 9, 5, -1.0)]
    [InlineData(Move.Fail, OrderState.Task1, 4, 5, 0.0, true, OrderState.Task1_Failed, 4, 5, -1.0)]
    [InlineData(Move.Fail, OrderState.Task3, 4, 5, -5.0, true, OrderState.Task3_Failed, 4, 5, -1.0)]
    [InlineData(Move.Fail, OrderState.Task2, 4, 5, 0.5, false, OrderState.Task2, 4, 5, -1.0)]
    [InlineData(Move.Fail, OrderState.Task2, 5, 5, -1.0, false, OrderState.Task2, 5, 5, -1.0)]
    [InlineData(Move.Fail, OrderState.Task4, 0, 5, 2.0, true, OrderState.Task4_Failed, 0, 5, -1.0)]
    [InlineData(Move.Fail, OrderState.Task4, 0, 5, 2.5, false, OrderState.Task4, 0, 5, -1.0)]
    [InlineData(Move.Fail, OrderState.Task4_Failed, 0, 5, -9.0, false, OrderState.Task4_Failed, 0, 5, -1.0)]
    [InlineData(Move.Restart, OrderState.Task2_Failed, 4, 5, -3.0, true, OrderState.Task2, 0, 5, 48.0)]
    [InlineData(Move.Restart, OrderState.Task4_Failed, 3, 40, -3.0, true, OrderState.Task4, 0, 40, 96.0)]
    [InlineData(Move.Restart, OrderState.Task1, 3, 5, 2.0, false, OrderState.Task1, 3, 5, -1.0)]
    public void A_move_changes_the_order_only_from_its_own_state(
        Move move, OrderState state, int videos, int needed, double hoursLeft,
        bool moved, OrderState after, int videosAfter, int neededAfter, double newHours)
    {
        // The manual clock stands still during a case, so the times below can be compared exactly.
        // Zero or negative hoursLeft gives a countdown that has already run out.
        var now = scope.Core.Clock.Now;
        var end = now.AddHours(hoursLeft);
        var order = new CashOutOrderInfo { orderState = state, videoCount = videos, needVideoCount = needed, startTime = now.AddHours(-10), endTime = end };

        // The expected state passed in is the order's own, so a refusal here comes from the move's
        // other conditions. Task4 has no next task, a full Task2 does not fail even past its end,
        // and Task4 fails from 2 hours left (2.0 moves, 2.5 does not).
        Assert.Equal(moved, Apply(move, order, state, now));

        Assert.Equal(after, order.orderState);
        // Advancing takes the new need from the row, so Task1 at 5/5 becomes Task2 at 0/20.
        // Restarting clears the count but keeps the old need: Task2_Failed at 4/5 becomes 0/5,
        // although Row asks 20.
        Assert.Equal((videosAfter, neededAfter), (order.videoCount, order.needVideoCount));
        // A negative newHours means that both times stay as they were, which holds for refusals
        // and for failing. Otherwise the countdown starts afresh at now, for example 24 * (1 + 1)
        // = 48 hours for Task2.
        Assert.Equal(newHours < 0 ? end : now.AddHours(newHours), order.endTime);
        Assert.Equal(newHours < 0 ? now.AddHours(-10) : now, order.startTime);
    }

    [Theory]
    [InlineData(Move.Next, OrderState.Task1, OrderState.Task2)]
    [InlineData(Move.Fail, OrderState.Task3, OrderState.Task3_Failed)]
    [InlineData(Move.Restart, OrderState.Task4_Failed, OrderState.Task4)]
    public void A_move_applied_twice_moves_the_order_once(Move move, OrderState from, OrderState to)
    {
        var now = scope.Core.Clock.Now;
        // One fixture makes all three moves possible: 5 of 5 videos lets Next through, while 0 of
        // 5 with an end three hours ago makes Fail due.
        var order = new CashOutOrderInfo { orderState = from, videoCount = move == Move.Next ? 5 : 0, needVideoCount = 5, endTime = now.AddHours(-3) };

        Assert.True(Apply(move, order, from, now));
        // Fills the count again, because Next and Restart set it to zero. The second call still
        // names the state that the order has left, so it must return false.
        order.videoCount = 5;
        Assert.False(Apply(move, order, from, now));

        Assert.Equal(to, order.orderState);
        // The state already equals the expected one, so this pins the numbers behind the target
        // states to the range 0 to 7.
        Assert.InRange((int)order.orderState, 0, 7);
    }

    [Fact]
    public void A_move_to_a_task_row_of_another_state_is_refused()
    {
        var now = scope.Core.Clock.Now;
        var order = new CashOutOrderInfo { orderState = OrderState.Task1, videoCount = 5, needVideoCount = 5, endTime = now.AddHours(1) };

        // The order has all its videos, so only the row can cause the refusal: Task1 leads to
        // Task2, and this row belongs to Task3. A missing row is refused in the same way, without
        // an exception.
        Assert.False(OrderStateMachine.TryAdvance(order, OrderState.Task1, Row(OrderState.Task3), now));
        Assert.False(OrderStateMachine.TryAdvance(order, OrderState.Task1, null, now));
        Assert.Equal(OrderState.Task1, order.orderState);
    }

    [Fact]
    public void Task4_videos_bring_its_failure_closer_until_it_is_due()
    {
        var start = scope.Core.Clock.Now;
        // Each counted video takes one hour off Task4's end while the clock stands still. Seven
        // videos leave 3 hours, which is not yet due, and the eighth leaves 2, which is. The need
        // of 10 is above eight, so none of them is ignored.
        var order = new CashOutOrderInfo { orderState = OrderState.Task4, needVideoCount = 10, startTime = start, endTime = start.AddHours(10) };
        SaveManager.AddNewOrder(order);

        for (var video = 1; video <= 7; video++)
        {
            SaveManager.UpdateOrderVideo(1);
            Assert.False(OrderStateMachine.IsFailDue(order, scope.Core.Clock.Now), $"due after {video} videos");
        }

        SaveManager.UpdateOrderVideo(1);

        Assert.Equal(start.AddHours(2), order.endTime);
        Assert.True(OrderStateMachine.IsFailDue(order, scope.Core.Clock.Now));
        Assert.True(OrderStateMachine.TryFail(order, OrderState.Task4, scope.Core.Clock.Now));
        Assert.Equal(OrderState.Task4_Failed, order.orderState);
    }

    [Fact]
    public void Videos_count_only_while_an_order_is_open_and_before_its_end()
    {
        var now = scope.Core.Clock.Now;
        var open = new CashOutOrderInfo { orderState = OrderState.Task2, needVideoCount = 5, endTime = now.AddHours(1), orderItemIndex = 1 };
        // This end equals the current moment, which already counts as over, so the video must not
        // be added.
        var over = new CashOutOrderInfo { orderState = OrderState.Task2, needVideoCount = 5, endTime = now, orderItemIndex = 2 };
        SaveManager.AddNewOrder(open);
        SaveManager.AddNewOrder(over);

        SaveManager.UpdateOrderVideo(1);

        Assert.Equal((1, 0), (open.videoCount, over.videoCount));
    }

    /// <summary>
    /// Pairs each move with the row it would need from the given state. The last arm is Restart: a
    /// failed state gets the row of its running task, while a running state keeps its own row and
    /// leaves the refusal to the machine.
    /// </summary>
    private static bool Apply(Move move, CashOutOrderInfo order, OrderState from, DateTime now) => move switch
    {
        Move.Next => OrderStateMachine.TryAdvance(order, from, Row(SaveManager.GetNextState(from)), now),
        Move.Fail => OrderStateMachine.TryFail(order, from, now),
        _ => OrderStateMachine.TryRestart(order, from, Row(SaveManager.IsFailedState(from) ? SaveManager.GetNewOrderState(from) : from), now),
    };

    /// <summary>Task rows of 24, 48, 72 and 96 hours asking 10, 20, 30 and 40 videos.</summary>
    private static WithdrawTaskData Row(OrderState state) =>
        new() { orderState = state, hours = 24f * ((int)state + 1), needVideos = 10 * ((int)state + 1) };
}
