/*
 * Checks what SaveManager.UpdateOrderVideo does to the orders in the save: which of them count a
 * video, and when it also shortens the countdown. Add places each order in the save that
 * OrderWorld loaded and returns the same object, so the tests read the changes straight from it.
 */
using Slots.Game.CashOut;
using Slots.Game.Core.Save;

namespace Slots.Game.Tests.CashOut;

public sealed class OrderVideoTests : IDisposable
{
    private readonly OrderWorld scope = new();

    public void Dispose() => scope.Dispose();

    [Theory]
    [InlineData(OrderState.Task2, 4, 5, 3, 1, 5, 0)]
    [InlineData(OrderState.Task1, 4, 5, 3, 10, 14, 0)]
    [InlineData(OrderState.Task4, 0, 3, 30, 1, 1, 1)]
    [InlineData(OrderState.Task4, 1, 3, 30, 2, 3, 2)]
    [InlineData(OrderState.Task2_Failed, 1, 5, 3, 1, 2, 0)]
    [InlineData(OrderState.Task4_Failed, 0, 3, 30, 1, 1, 0)]
    [InlineData(OrderState.Task3, 5, 5, 3, 1, 5, 0)]
    [InlineData(OrderState.Task4, 3, 3, 30, 1, 3, 0)]
    [InlineData(OrderState.Task1, 0, 5, 0, 1, 0, 0)]
    [InlineData(OrderState.Task4, 0, 3, -2, 1, 0, 0)]
    public void Videos_count_only_for_orders_that_need_them_while_their_countdown_runs(
        OrderState state, int videos, int needed, int hoursLeft, int watched, int expectedVideos, int hoursTakenOff)
    {
        var end = scope.Core.Clock.Now.AddHours(hoursLeft);
        var order = Add(state, videos, needed, end);

        // The need is tested before adding and does not cap the sum: 4 of 5 plus 10 gives 14,
        // while 5 of 5 stays at 5. Failed orders still count videos.
        SaveManager.UpdateOrderVideo(watched);

        Assert.Equal(expectedVideos, order.videoCount);
        // Only a running Task4 loses an hour for each video counted, so 2 videos take off 2 hours.
        // Task4_Failed counts the video but keeps its end.
        Assert.Equal(end.AddHours(-hoursTakenOff), order.endTime);
        // Reaching the need does not advance the order, as that is a separate move.
        Assert.Equal(state, order.orderState);
    }

    [Fact]
    public void One_video_advances_every_open_order_at_once()
    {
        var end = scope.Core.Clock.Now.AddHours(5);
        var cash = Add(OrderState.Task1, 0, 5, end);
        var gold = Add(OrderState.Task3, 2, 4, end);
        var done = Add(OrderState.Task2, 4, 4, end);

        SaveManager.UpdateOrderVideo(1);

        Assert.Equal((1, 3, 4), (cash.videoCount, gold.videoCount, done.videoCount));
    }

    private static CashOutOrderInfo Add(OrderState state, int videos, int needed, DateTime end)
    {
        // The length of the list before adding serves as the item index, which keeps the orders of
        // one test apart.
        var order = new CashOutOrderInfo
        {
            orderState = state,
            videoCount = videos,
            needVideoCount = needed,
            endTime = end,
            orderItemIndex = OrderWorld.Orders.Count,
        };
        SaveManager.AddNewOrder(order);
        return order;
    }
}
