using Slots.Engine.Logging;
using Slots.Game.CashOut;
using Slots.Game.Core.Save;
using Slots.Game.Data;

namespace Slots.Game.Core;

/// <summary>The withdrawal tables, the player's current withdrawal choice and the making of orders.</summary>
public sealed partial class GameManager
{
    /// <summary>The cash withdrawal table.</summary>
    public WithdrawDataConfig mWithdraw_CashDataConfig = WithdrawDataConfig.Load(CashOutType.Cash);

    /// <summary>The gift-card withdrawal table.</summary>
    public WithdrawDataConfig mWithdraw_AmazonDataConfig = WithdrawDataConfig.Load(CashOutType.Amazon);

    /// <summary>The gold withdrawal table.</summary>
    public WithdrawDataConfig mWithdraw_GoldDataConfig = WithdrawDataConfig.Load(CashOutType.Gold);

    /// <summary>The withdrawal being chosen; all zeros (gold, Amazon, button 0) at the start of a run.</summary>
    public static CashOutData SelectCashOutData => ControllerState.Current.SelectCashOut;

    /// <summary>Chooses the amount button.</summary>
    public static void SetOrderItemIndex(int idx) => ControllerState.Current.SelectCashOut.orderItemIndex = idx;

    /// <summary>Chooses the payout method.</summary>
    public static void SetCashOutMethod(CashOutMethod method) => ControllerState.Current.SelectCashOut.cashOutMethod = method;

    /// <summary>Chooses the balance withdrawn.</summary>
    public static void SetCashOutType(CashOutType type) => ControllerState.Current.SelectCashOut.cashOutType = type;

    /// <summary>The amount row of a balance's table, or null (logged) when the table has none.</summary>
    public WithdrawData? GetWithdrawDataByType(CashOutType cashOutType, int itemIndex) => TableOf(cashOutType).GetWithdrawData(itemIndex);

    /// <summary>The task row of a balance's table, or null (logged) when the table has none.</summary>
    public WithdrawTaskData? GetWithdrawTaskByState(CashOutType cashOutType, OrderState state) => TableOf(cashOutType).GetWithdrawTaskData(state);

    /// <summary>
    /// Makes the order of the current choice at its first task, with the amount and the first
    /// task's length and videos from the balance's table, and keeps it unless the choice already
    /// has an order. Nothing is made when the table lacks the amount or the task row.
    /// </summary>
    public void BuildCashOutOrder()
    {
        var select = SelectCashOutData;
        var row = GetWithdrawDataByType(select.cashOutType, select.orderItemIndex);
        var task = GetWithdrawTaskByState(select.cashOutType, OrderState.Task1);
        if (row is null || task is null)
        {
            Log.Error($"[GameManager] no order is made for {select.cashOutType} {select.cashOutMethod} button {select.orderItemIndex}: its table rows are missing");
            return;
        }

        var now = GameContext.Clock.Now;
        SaveManager.AddNewOrder(new CashOutOrderInfo
        {
            cashOutAccount = SaveManager.GetAccountByMethod(select.cashOutMethod),
            cashoutCount = row.amount,
            cashOutmethod = select.cashOutMethod,
            cashOutType = select.cashOutType,
            startTime = now,
            endTime = now.AddHours(task.hours),
            orderState = OrderState.Task1,
            videoCount = 0,
            orderItemIndex = select.orderItemIndex,
            needVideoCount = task.needVideos,
        });
    }

    private WithdrawDataConfig TableOf(CashOutType type) => type switch
    {
        CashOutType.Cash => mWithdraw_CashDataConfig,
        CashOutType.Amazon => mWithdraw_AmazonDataConfig,
        _ => mWithdraw_GoldDataConfig,
    };
}
