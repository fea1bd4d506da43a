using Slots.Engine.UI;
using Slots.Game.CashOut.Widgets;
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.Progression.Widgets;
using Slots.Game.UI.Audio;
using Slots.Game.UI.Panels;

namespace Slots.Game.CashOut.Panels;

/// <summary>
/// The gold withdrawal: the gold balance rolling up, the cash value of the one gold withdrawal, a
/// list of payout methods and the withdraw button. An existing order opens at once; too little
/// gold is refused at once; otherwise a short wait leads to the account entry or confirmation.
/// </summary>
public sealed class Gold_WithdrawPanel : Panel, IPrimaryChoice
{
    /// <summary>Seconds the gold balance takes to roll up.</summary>
    public const float RollSeconds = 1f;

    /// <summary>The round × button.</summary>
    public Button mCloseButton = null!;

    /// <summary>The payout-method list; each entry's number is its method.</summary>
    public EasyScroll mEasyScroll = null!;

    /// <summary>The cash value of the withdrawal.</summary>
    public Text mCashOutCount = null!;

    /// <summary>The gold balance.</summary>
    public RollNum mGoldRollNum = null!;

    /// <summary>The withdraw button.</summary>
    public Button mWithdrawButton = null!;

    /// <summary>The chosen method's banner.</summary>
    public MethodBadge mMethodBg = null!;

    /// <summary>The gold withdrawal table.</summary>
    public WithdrawDataConfig Withdraw_GoldDataConfig = null!;

    /// <summary>The payout-method table.</summary>
    public CashOutMethodConfig mCashOutMethodConfig = null!;

    /// <summary>The amount row of the withdrawal; nothing in the panel changes it.</summary>
    public int lastSelectItemIndex = 1;

    /// <summary>The method chosen last, PayPal until the player chooses.</summary>
    public CashOutMethod lastSelectMethod = CashOutMethod.Paypal;

    /// <summary>A tap on a payout method: shows its banner and chooses it.</summary>
    public void OnMethodPicked(int method)
    {
        mMethodBg.Show(mCashOutMethodConfig.GetCashOutMethodData((CashOutMethod)method), MethodPicture.Banner);
        GameManager.SetCashOutMethod((CashOutMethod)method);
    }

    /// <summary>The withdraw button.</summary>
    public void OnWithdrawButton()
    {
        if (SaveManager.GetOrderInfo(GameManager.SelectCashOutData) is not null)
        {
            UIManager.ShowUIPanel(PanelName.Order_ActivationPanel);
        }
        else if (SaveManager.Gold < SaveManager.WITHDRAW_NEED_GOLD)
        {
            CashOutFlow.Tip(CashOutFlow.NotEnoughGoldTip);
        }
        else
        {
            CashOutFlow.Wait(0.3f, 0.6f, static () => CashOutFlow.Route(CashOutFlow.NotEnoughGoldTip));
        }
    }

    /// <summary>Closes the panel.</summary>
    public void OnCloseButton() => Close();

    /// <summary>Withdraws when there is an order or enough gold; otherwise closes.</summary>
    public void TakePrimaryChoice()
    {
        if (SaveManager.GetOrderInfo(GameManager.SelectCashOutData) is not null || SaveManager.Gold >= SaveManager.WITHDRAW_NEED_GOLD)
        {
            OnWithdrawButton();
        }
        else
        {
            Close();
        }
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        mEasyScroll.itemPicked = OnMethodPicked;
        ExtensionManager.AddClickEvent(mCloseButton, OnCloseButton);
        ExtensionManager.AddClickEvent(mWithdrawButton, OnWithdrawButton);
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        AudioManager.PlayAudio(AudioClipName.ShowPanel);
        GameManager.SetCashOutType(CashOutType.Gold);
        GameManager.SetCashOutMethod(lastSelectMethod);
        GameManager.SetOrderItemIndex(lastSelectItemIndex);
        mCashOutCount.Content = CashOutFlow.AmountText(Withdraw_GoldDataConfig.GetWithdrawData(lastSelectItemIndex));
        mGoldRollNum.SetNum(0f);
        mGoldRollNum.StartRollEnd(SaveManager.Gold, RollSeconds);
        mEasyScroll.SetCurrentItemIndex((int)lastSelectMethod);
        mMethodBg.Show(mCashOutMethodConfig.GetCashOutMethodData(lastSelectMethod), MethodPicture.Banner);
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        lastSelectItemIndex = GameManager.SelectCashOutData.orderItemIndex;
        lastSelectMethod = GameManager.SelectCashOutData.cashOutMethod;
    }
}
