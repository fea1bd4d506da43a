using Slots.Engine.Scene;
using Slots.Engine.UI;
using Slots.Game.CashOut.Widgets;
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.Progression.Widgets;
using Slots.Game.Services.Tracking;
using Slots.Game.UI.Audio;
using Slots.Game.UI.Panels;

namespace Slots.Game.CashOut.Panels;

/// <summary>
/// The cash cash-out: the cash balance rolling up, the new-player countdown, a list of payout
/// methods and below it either the account binding (two fields and a bind button) or, once the
/// chosen method has an account, the cash-out button that opens the cash withdrawal for good
/// from $1,000.00 of cash on.
/// </summary>
public sealed class Cash_CashOutPanel : Panel, IPrimaryChoice
{
    /// <summary>Seconds the balances take to roll up.</summary>
    public const float RollSeconds = 1f;

    /// <summary>The tip of too little cash to open the withdrawal.</summary>
    public const string NotEnoughCashTip = "Not enough cash!";

    /// <summary>The tip of two different accounts.</summary>
    public const string InconsistentTip = "Inconsistent information!";

    private bool shownOnce;
    private CountdownText? countdown;

    /// <summary>The round × button.</summary>
    public Button mCloseButton = null!;

    /// <summary>The new-player countdown.</summary>
    public Node mTimerObj = null!;

    /// <summary>The new-player countdown's caption.</summary>
    public Node mTimeTipObj = null!;

    /// <summary>The countdown text.</summary>
    public Text mTimer = null!;

    /// <summary>The cash balance in whole dollars.</summary>
    public RollNum mCashRollNum = null!;

    /// <summary>The cash balance again, in the cash-out area.</summary>
    public RollNum mCashCountRollNum = null!;

    /// <summary>The account binding area.</summary>
    public Node mBottomBindAccount = null!;

    /// <summary>The cash-out area.</summary>
    public Node mBottomCashOut = null!;

    /// <summary>The payout-method list; each entry's number is its method.</summary>
    public EasyScroll mCashOutTypeScroll = null!;

    /// <summary>The account.</summary>
    public EasyInputField mInputAccount1 = null!;

    /// <summary>The account again.</summary>
    public EasyInputField mInputAccount2 = null!;

    /// <summary>Binds the account.</summary>
    public Button mRedeemButton = null!;

    /// <summary>Opens the cash withdrawal.</summary>
    public Button mCashOutButton = null!;

    /// <summary>A tap on a payout method: chooses it and shows its binding or cash-out area.</summary>
    public void OnMethodPicked(int method)
    {
        GameManager.SetCashOutMethod((CashOutMethod)method);
        RefreshBottom();
    }

    /// <summary>Binds the account typed twice to the chosen method.</summary>
    public void OnRedeemButton()
    {
        if (AccountEntry.Check(mInputAccount1, mInputAccount2, InconsistentTip) is not { } account)
        {
            return;
        }

        var method = GameManager.SelectCashOutData.cashOutMethod;
        SaveManager.SetAccountByMethod(method, account);
        RefreshBottom();
        TrackingEventManager.Instance?.SendConfirmAccountEvent(method);
    }

    /// <summary>Opens the cash withdrawal when cash allows or it was opened before; otherwise a tip.</summary>
    public void OnCashOutButton()
    {
        if (SaveManager.Cash > SaveManager.WITHDRAW_NEED_CASH - 1)
        {
            SaveManager.SetCashWithdrawAvailable(true);
        }

        if (SaveManager.IsCashWithdrawAvailable)
        {
            UIManager.AddNeedShowPanel(PanelName.Cash_WithdrawPanel);
            Close();
        }
        else
        {
            CashOutFlow.Tip(NotEnoughCashTip);
        }
    }

    /// <summary>Closes the panel.</summary>
    public void OnCloseButton() => Close();

    /// <summary>Cashes out when the withdrawal is open or the cash allows it; otherwise closes.</summary>
    public void TakePrimaryChoice()
    {
        if (SaveManager.IsCashWithdrawAvailable || SaveManager.Cash >= SaveManager.WITHDRAW_NEED_CASH)
        {
            OnCashOutButton();
        }
        else
        {
            Close();
        }
    }

    /// <summary>Shows the binding area while the chosen method has no account, else the cash-out area.</summary>
    public void RefreshBottom()
    {
        var bound = SaveManager.GetAccountByMethod(GameManager.SelectCashOutData.cashOutMethod).Length > 0;
        mBottomBindAccount.SetActive(!bound);
        mBottomCashOut.SetActive(bound);
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        countdown = new CountdownText(mTimer, CountdownStyle.WholeHours);
        mCashOutTypeScroll.itemPicked = OnMethodPicked;
        ExtensionManager.AddClickEvent(mCloseButton, OnCloseButton);
        ExtensionManager.AddClickEvent(mCashOutButton, OnCashOutButton);
        ExtensionManager.AddClickEvent(mRedeemButton, OnRedeemButton);
        GameManager.SetOrderItemIndex(1);
        GameManager.SetCashOutMethod(CashOutMethod.Paypal);
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        AudioManager.PlayAudio(AudioClipName.ShowPanel);
        GameManager.SetCashOutType(CashOutType.Cash);
        var newbie = GameContext.Clock.Now.Ticks < SaveManager.NewbieActivityEndTime.Ticks;
        mTimerObj.SetActive(newbie);
        mTimeTipObj.SetActive(newbie);
        var dollars = SaveManager.Cash / 100f;
        mCashRollNum.SetNum(0f);
        mCashRollNum.StartRollEnd(dollars, RollSeconds);
        mCashCountRollNum.SetNum(0f);
        mCashCountRollNum.StartRollEnd(dollars, RollSeconds);
        if (!shownOnce)
        {
            shownOnce = true;
            mCashOutTypeScroll.SetCurrentItemIndex((int)CashOutMethod.Paypal);
            for (var method = CashOutMethod.Paypal; method <= CashOutMethod.Pay; method++)
            {
                if (SaveManager.GetAccountByMethod(method).Length > 0)
                {
                    mCashOutTypeScroll.SetCurrentItemIndex((int)method);
                    GameManager.SetCashOutMethod(method);
                    break;
                }
            }

            RefreshBottom();
        }
    }

    /// <inheritdoc />
    protected override void Update(float dt)
    {
        if (!mTimerObj.ActiveSelf)
        {
            return;
        }

        var now = GameContext.Clock.Now;
        var end = SaveManager.NewbieActivityEndTime;
        if (now.Ticks < end.Ticks)
        {
            countdown!.Show(end - now);
            return;
        }

        mTimerObj.SetActive(false);
        mTimeTipObj.SetActive(false);
    }
}
