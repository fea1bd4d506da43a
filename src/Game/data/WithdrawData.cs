using Slots.Game.CashOut;

namespace Slots.Game.Data;

/// <summary>One withdrawal amount offered on an amount button.</summary>
public sealed class WithdrawData
{
    public string name = string.Empty;

    /// <summary>The number of the amount button that shows this row.</summary>
    public int itemIndex;

    public CashOutType cashOutType;

    /// <summary>The amount in cents.</summary>
    public int amount;
}
