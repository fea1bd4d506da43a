using Slots.Engine.Tests;
using Slots.Game.CashOut;
using Slots.Game.Core;
using Slots.Game.Data;

namespace Slots.Game.Tests.CashOut;

/// <summary>Open withdrawal screens with running countdowns cost only their texts, once a displayed second.</summary>
public sealed class CashOutAllocationTests : IDisposable
{
    /// <summary>A generous size of one countdown text of up to 60 characters on the heap.</summary>
    private const long CountdownTextBytes = 160;

    private readonly FlowWorld scope = new();

    public void Dispose() => scope.Dispose();

    [Theory]
    [InlineData(PanelName.Order_ActivationPanel, OrderState.Task4)]
    [InlineData(PanelName.Order_ActivationPanel, OrderState.Task1)]
    [InlineData(PanelName.Cash_WithdrawPanel, OrderState.Task2)]
    public void An_open_screen_allocates_only_its_countdown_texts(PanelName panel, OrderState state)
    {
        FlowWorld.Select(CashOutType.Cash, CashOutMethod.Paypal, 1);
        var order = GameManager.Instance.BuildCashOutOrder()!;
        order.orderState = state;
        order.endTime = scope.Game.Host.Clock.Now.AddHours(30);
        var idle = Allocations.PerWindow(() => scope.Game.Host.Step(), warmUp: 60, measured: 600);

        scope.Open(panel);
        var open = Allocations.PerWindow(() => scope.Game.Host.Step(), warmUp: 60, measured: 600);

        Assert.True(FlowWorld.IsVisible(panel));
        Assert.Equal(state, order.orderState);
        // Ten displayed seconds in 600 frames: one countdown text each (the withdrawal's amount buttons: one order).
        Assert.InRange(open - idle, -10 * CountdownTextBytes, 10 * CountdownTextBytes);
    }
}
