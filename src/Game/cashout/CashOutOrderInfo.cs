namespace Slots.Game.CashOut;

/// <summary>One cash-out order: what is withdrawn, to which account, and the task it is at.</summary>
public sealed class CashOutOrderInfo
{
    public CashOutMethod cashOutmethod;
    public CashOutType cashOutType;
    public OrderState orderState;
    public string? cashOutAccount;
    public int videoCount;
    public int needVideoCount;
    public DateTime startTime;
    public DateTime endTime;
    public int orderItemIndex;
    public int cashoutCount;
}
