using Slots.Engine.Logging;
using Slots.Game.CashOut;

namespace Slots.Game.Core.Save;

/// <summary>Cash-out orders, payout accounts, order-state arithmetic and the withdrawal flags.</summary>
public static partial class SaveManager
{
    /// <summary>True once cash withdrawal has been opened for good.</summary>
    public static bool IsCashWithdrawAvailable => saveData.userData.IsCashWithdrawAvailable;

    /// <summary>True when gift-card withdrawal is open: seven active days and a hundred watched videos.</summary>
    public static bool IsAmazonWithdrawAvailable => saveData.itemData.activeDays >= MaxActiveDays && saveData.itemData.watchADSCount >= 100;

    private static List<CashOutOrderInfo> Orders => saveData.cashOutOrderData.cashOutOrderInfos;

    private static CashOutAccount Accounts => saveData.cashOutOrderData.cashOutAccount;

    /// <summary>Sets whether cash withdrawal is open.</summary>
    public static void SetCashWithdrawAvailable(bool ava) => saveData.userData.IsCashWithdrawAvailable = ava;

    /// <summary>The order with the selection's method, amount button and balance, or null when there is none.</summary>
    public static CashOutOrderInfo? GetOrderInfo(CashOutData data)
    {
        foreach (var order in Orders)
        {
            if (order.cashOutmethod == data.cashOutMethod && order.orderItemIndex == data.orderItemIndex && order.cashOutType == data.cashOutType)
            {
                return order;
            }
        }

        return null;
    }

    /// <summary>Appends an order unless one with the same method, amount button and balance exists.</summary>
    public static void AddNewOrder(CashOutOrderInfo info)
    {
        var key = new CashOutData { cashOutType = info.cashOutType, cashOutMethod = info.cashOutmethod, orderItemIndex = info.orderItemIndex };
        if (GetOrderInfo(key) is null)
        {
            Orders.Add(info);
        }
    }

    /// <summary>
    /// Credits watched videos to every order that still needs videos and whose countdown runs;
    /// an order at its fourth task also ends one hour earlier per video.
    /// </summary>
    public static void UpdateOrderVideo(int count)
    {
        var now = GameContext.Clock.Now;
        foreach (var order in Orders)
        {
            if (order.videoCount >= order.needVideoCount || now.Ticks >= order.endTime.Ticks)
            {
                continue;
            }

            order.videoCount += count;
            if (order.orderState == OrderState.Task4)
            {
                order.endTime = ReduceHour(order.endTime, count);
            }
        }
    }

    /// <summary>The account text bound to a payout method; empty for an unbound or unknown method.</summary>
    public static string GetAccountByMethod(CashOutMethod method)
    {
        string? unknown = null;
        return AccountField(method, ref unknown) ?? string.Empty;
    }

    /// <summary>Binds an account text to a payout method; an unknown method stores nothing.</summary>
    public static void SetAccountByMethod(CashOutMethod method, string account)
    {
        if (method is < CashOutMethod.Amazon or > CashOutMethod.Pay)
        {
            Log.Warn("[SaveManager] no account is stored for the unknown payout method " + (int)method);
            return;
        }

        string? unknown = null;
        AccountField(method, ref unknown) = account;
    }

    /// <summary>True for the failed states.</summary>
    public static bool IsFailedState(OrderState state) => state > OrderState.Task4;

    /// <summary>The task after a running one; the fourth task, and any failed state, stay as they are.</summary>
    public static OrderState GetNextState(OrderState state) => state < OrderState.Task4 ? state + 1 : state;

    /// <summary>The failed state of a running task.</summary>
    public static OrderState GetFailedState(OrderState state) => state + 4;

    /// <summary>The running task a failed state restarts.</summary>
    public static OrderState GetNewOrderState(OrderState state) => state - 4;

    /// <summary>A date-time one hour earlier.</summary>
    public static DateTime ReduceOneHour(DateTime dt) => ReduceHour(dt, 1);

    /// <summary>A date-time <paramref name="hours"/> hours earlier.</summary>
    public static DateTime ReduceHour(DateTime dt, int hours) => dt.AddHours(-hours);

    /// <summary>The account entry of a payout method; <paramref name="unknown"/> for a method without one.</summary>
    private static ref string? AccountField(CashOutMethod method, ref string? unknown)
    {
        var accounts = Accounts;
        switch (method)
        {
            case CashOutMethod.Amazon: return ref accounts.Amazon_CashOutAccount;
            case CashOutMethod.Paypal: return ref accounts.Paypal_CashOutAccount;
            case CashOutMethod.PayPay: return ref accounts.PayPay_CashOutAccount;
            case CashOutMethod.PayTm: return ref accounts.PayTm_CashOutAccount;
            case CashOutMethod.Yandex: return ref accounts.Yandex_CashOutAccount;
            case CashOutMethod.Alipay: return ref accounts.Alipay_CashOutAccount;
            case CashOutMethod.Cash: return ref accounts.Cash_CashOutAccount;
            case CashOutMethod.OVO: return ref accounts.Ovo_CashOutAccount;
            case CashOutMethod.Pay: return ref accounts.Pay_CashOutAccount;
            default: return ref unknown;
        }
    }
}
