using Slots.Game.Core;

namespace Slots.Game.CashOut.Panels;

/// <summary>The gift-card withdrawal: the amount buttons, paid out as a gift card; the amount chosen last is chosen again on the next visit.</summary>
public sealed class Amazon_WithdrawPanel : AmountWithdrawPanel
{
    /// <inheritdoc />
    protected override CashOutType Type => CashOutType.Amazon;

    /// <inheritdoc />
    protected override float WaitMin => 0.3f;

    /// <inheritdoc />
    protected override float WaitMax => 0.6f;

    /// <inheritdoc />
    protected override void Select() => GameManager.SetCashOutMethod(CashOutMethod.Amazon);
}
