/*
 * Tests how GameManager turns the current withdrawal choice into a saved order. The choice is
 * static state set through OrderWorld.Select, so it has to be made before BuildCashOutOrder, which
 * takes no arguments. The order then sits in the save data and is found again by type, method and
 * item index together.
 */
using Slots.Engine.Logging;
using Slots.Game.CashOut;
using Slots.Game.Core;
using Slots.Game.Core.Save;

namespace Slots.Game.Tests.CashOut;

public sealed class OrderBuildTests : IDisposable
{
    private readonly OrderWorld scope = new();

    public void Dispose() => scope.Dispose();

    /// <summary>
    /// Time and videos follow the type: 90 minutes and 5 videos for Cash, 120 and 8 for Amazon,
    /// 1440 and 3 for Gold. The undefined type 9 gets the same length and videos as Gold.
    /// </summary>
    [Theory]
    [InlineData(CashOutType.Cash, CashOutMethod.Paypal, 1, 500, 90, 5)]
    [InlineData(CashOutType.Cash, CashOutMethod.Pay, 2, 1000, 90, 5)]
    [InlineData(CashOutType.Amazon, CashOutMethod.Amazon, 1, 1000, 120, 8)]
    [InlineData(CashOutType.Gold, CashOutMethod.PayTm, 1, 300, 1440, 3)]
    [InlineData((CashOutType)9, CashOutMethod.Alipay, 2, 600, 1440, 3)]
    public void An_order_starts_at_the_first_task_with_the_amount_and_length_of_its_balance_table(
        CashOutType type, CashOutMethod method, int itemIndex, int amount, int minutes, int videos)
    {
        // Bound before the build, because the order takes over the account its method has at that
        // moment.
        SaveManager.SetAccountByMethod(method, "player@example.com");
        OrderWorld.Select(type, method, itemIndex);

        scope.Game.BuildCashOutOrder();

        var order = Assert.Single(OrderWorld.Orders);
        Assert.Same(order, SaveManager.GetOrderInfo(OrderWorld.Key(type, method, itemIndex)));
        Assert.Equal(OrderState.Task1, order.orderState);
        Assert.Equal(amount, order.cashoutCount);
        Assert.Equal(0, order.videoCount);
        Assert.Equal(videos, order.needVideoCount);
        Assert.Equal("player@example.com", order.cashOutAccount);
        Assert.Equal(scope.Core.Clock.Now, order.startTime);
        Assert.Equal(TimeSpan.FromMinutes(minutes), order.endTime - order.startTime);
    }

    [Fact]
    public void A_second_order_for_the_same_choice_keeps_the_first_and_another_method_makes_its_own()
    {
        OrderWorld.Select(CashOutType.Cash, CashOutMethod.Paypal, 1);
        scope.Game.BuildCashOutOrder();
        var first = OrderWorld.Orders[0];
        // Marks the first order with progress, so a second build that replaced or reset it would
        // lose the 3.
        first.videoCount = 3;
        scope.Core.Clock.Advance(TimeSpan.FromHours(1));

        scope.Game.BuildCashOutOrder();
        GameManager.SetCashOutMethod(CashOutMethod.Yandex);
        scope.Game.BuildCashOutOrder();

        Assert.Equal(2, OrderWorld.Orders.Count);
        Assert.Same(first, SaveManager.GetOrderInfo(OrderWorld.Key(CashOutType.Cash, CashOutMethod.Paypal, 1)));
        Assert.Equal(3, first.videoCount);
        Assert.Equal(CashOutMethod.Yandex, OrderWorld.Orders[1].cashOutmethod);
        // Same method and item but another type finds nothing, so the type is part of the key.
        Assert.Null(SaveManager.GetOrderInfo(OrderWorld.Key(CashOutType.Gold, CashOutMethod.Paypal, 1)));
    }

    [Fact]
    public void A_choice_without_a_table_row_makes_no_order_and_says_why()
    {
        // Item 7 has no row: the build logs an error and adds no order, and it does not throw.
        OrderWorld.Select(CashOutType.Cash, CashOutMethod.Paypal, 7);

        scope.Game.BuildCashOutOrder();

        Assert.Empty(OrderWorld.Orders);
        Assert.Contains(scope.Core.Log.Lines, line => line.Level == LogLevel.Error && line.Text == "[WithdrawDataConfig]data not found! itemIndex: 7");
    }

    [Fact]
    public void The_selection_holds_each_choice_as_it_is_set()
    {
        OrderWorld.Select(CashOutType.Amazon, CashOutMethod.OVO, 3);
        GameManager.SetOrderItemIndex(4);

        // Only the item moves from 3 to 4; type and method stay as selected. The comparison is by
        // value, since Key builds a new object.
        Assert.Equal(OrderWorld.Key(CashOutType.Amazon, CashOutMethod.OVO, 4), GameManager.SelectCashOutData);
    }

    [Fact]
    public void Orders_and_accounts_survive_a_restart()
    {
        SaveManager.SetAccountByMethod(CashOutMethod.OVO, "0812 345");
        OrderWorld.Select(CashOutType.Amazon, CashOutMethod.OVO, 2);
        scope.Game.BuildCashOutOrder();
        var made = OrderWorld.Orders[0];
        // State and video count are moved away from those of a new order, so a restart that
        // rebuilt the order instead of loading it would fail.
        made.orderState = OrderState.Task3_Failed;
        made.videoCount = 6;
        SaveManager.Save();

        scope.Core.Restart();

        var order = Assert.Single(OrderWorld.Orders);
        Assert.Equal("0812 345", SaveManager.GetAccountByMethod(CashOutMethod.OVO));
        Assert.Equal(
            (CashOutMethod.OVO, CashOutType.Amazon, OrderState.Task3_Failed, "0812 345", 6, 8, 2, 2000),
            (order.cashOutmethod, order.cashOutType, order.orderState, order.cashOutAccount, order.videoCount, order.needVideoCount, order.orderItemIndex, order.cashoutCount));
        // Saved times keep whole seconds only, so the expected times are cut down the same way.
        Assert.Equal(ToSecond(made.startTime), order.startTime);
        Assert.Equal(ToSecond(made.endTime), order.endTime);
    }

    /// <summary>
    /// Drops the part below one second by removing the remainder of the ticks: 10:00:05.7 becomes
    /// 10:00:05.
    /// </summary>
    private static DateTime ToSecond(DateTime moment) => moment.AddTicks(-(moment.Ticks % TimeSpan.TicksPerSecond));
}
