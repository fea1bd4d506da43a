using Slots.Game.CashOut.Widgets;
using Slots.Game.Core;
using Slots.Game.Data;

namespace Slots.Game.CashOut.Panels;

/// <summary>
/// The cash withdrawal: a list of payout methods over the chosen method's banner and the amount
/// buttons. The method and amount chosen last are chosen again on the next visit.
/// </summary>
public sealed class Cash_WithdrawPanel : AmountWithdrawPanel
{
    /// <summary>The payout-method list; each entry's number is its method.</summary>
    public EasyScroll mEasyScroll = null!;

    /// <summary>The chosen method's banner.</summary>
    public MethodBadge mMethodBg = null!;

    /// <summary>The payout-method table.</summary>
    public CashOutMethodConfig mCashOutMethodConfig = null!;

    /// <summary>The method chosen last, PayPal until the player chooses.</summary>
    public CashOutMethod lastMethod = CashOutMethod.Paypal;

    /// <inheritdoc />
    protected override CashOutType Type => CashOutType.Cash;

    /// <inheritdoc />
    protected override float WaitMin => 0.1f;

    /// <inheritdoc />
    protected override float WaitMax => 0.5f;

    /// <summary>A tap on a payout method: shows its banner and chooses it.</summary>
    public void OnMethodPicked(int method)
    {
        mMethodBg.Show(mCashOutMethodConfig.GetCashOutMethodData((CashOutMethod)method), MethodPicture.Banner);
        GameManager.SetCashOutMethod((CashOutMethod)method);
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        mEasyScroll.itemPicked = OnMethodPicked;
    }

    /// <inheritdoc />
    protected override void Select()
    {
        GameManager.SetCashOutMethod(lastMethod);
        mEasyScroll.SetCurrentItemIndex((int)lastMethod);
        mMethodBg.Show(mCashOutMethodConfig.GetCashOutMethodData(lastMethod), MethodPicture.Banner);
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        base.OnDisable();
        lastMethod = GameManager.SelectCashOutData.cashOutMethod;
    }
}
