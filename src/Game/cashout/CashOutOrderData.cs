namespace Slots.Game.CashOut;

/// <summary>The player's payout accounts and cash-out orders.</summary>
public sealed class CashOutOrderData
{
    public CashOutAccount cashOutAccount = null!;
    public List<CashOutOrderInfo> cashOutOrderInfos = [];

    /// <summary>The record of a new player: default accounts and no orders.</summary>
    public static CashOutOrderData CreateDefault() => new() { cashOutAccount = CashOutAccount.CreateDefault() };
}
