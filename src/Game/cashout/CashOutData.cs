namespace Slots.Game.CashOut;

/// <summary>
/// The withdrawal the player is choosing: which balance, which payout method and which amount
/// button. The three together are the key of the order they lead to.
/// </summary>
public struct CashOutData
{
    /// <summary>The balance withdrawn.</summary>
    public CashOutType cashOutType;

    /// <summary>The payout method.</summary>
    public CashOutMethod cashOutMethod;

    /// <summary>The amount button, a row key of the withdrawal table.</summary>
    public int orderItemIndex;
}
