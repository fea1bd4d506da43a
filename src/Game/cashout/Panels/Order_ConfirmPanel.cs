using Slots.Engine.Logging;
using Slots.Engine.Scene;
using Slots.Engine.UI;
using Slots.Game.CashOut.Widgets;
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.Services.Tracking;
using Slots.Game.UI.Audio;
using Slots.Game.UI.Panels;

namespace Slots.Game.CashOut.Panels;

/// <summary>
/// The confirmation of an order: the amount, the chosen method and its bound account (or a
/// button to enter one). Confirming tests the balance once more, makes the order, takes the
/// withdrawal from the balance the order is for and opens the order's first task.
/// </summary>
public sealed class Order_ConfirmPanel : Panel, IPrimaryChoice
{
    /// <summary>The message under the amount; its placeholder receives the amount.</summary>
    public const string TipFormat = "You have collected <color=#fff000>{0}</color>. Please confirm your information.";

    private static readonly System.Text.CompositeFormat ParsedTip = System.Text.CompositeFormat.Parse(TipFormat);

    /// <summary>The chosen method's banner.</summary>
    public MethodBadge mWithdrawIcon = null!;

    /// <summary>The amount.</summary>
    public Text mCashOutCount = null!;

    /// <summary>The message under the amount.</summary>
    public Text mCashOutTip = null!;

    /// <summary>The bound account, shown and not editable.</summary>
    public TextInput mInfoInputField = null!;

    /// <summary>The round × button.</summary>
    public Button mCloseButton = null!;

    /// <summary>Opens the account entry.</summary>
    public Button mFillInfoButton = null!;

    /// <summary>Confirms the order.</summary>
    public Button mCashOutButton = null!;

    /// <summary>Enters another account.</summary>
    public Button mRebindButton = null!;

    /// <summary>Shown while the method has no account.</summary>
    public Node mFillState = null!;

    /// <summary>Shown once the method has an account.</summary>
    public Node mCashOutState = null!;

    /// <summary>The payout-method table.</summary>
    public CashOutMethodConfig mCashOutMethodConfig = null!;

    /// <summary>Shows the account entry or the bound account, as the chosen method has one or not.</summary>
    public void RefreshState()
    {
        var account = SaveManager.GetAccountByMethod(GameManager.SelectCashOutData.cashOutMethod);
        mFillState.SetActive(account.Length == 0);
        mCashOutState.SetActive(account.Length > 0);
        mInfoInputField.SetValueWithoutNotify(account);
    }

    /// <summary>Opens the account entry.</summary>
    public void OnFillInfoButton() => UIManager.ShowUIPanel(PanelName.Order_InformationPanel);

    /// <summary>Queues the account entry and closes the confirmation.</summary>
    public void OnRebindButton()
    {
        RefreshState();
        UIManager.AddNeedShowPanel(PanelName.Order_InformationPanel);
        Close();
    }

    /// <summary>Confirms after a short wait.</summary>
    public void OnCashOutButton() => CashOutFlow.Wait(0.5f, 1f, Confirm);

    /// <summary>Closes the confirmation.</summary>
    public void OnCloseButton() => Close();

    /// <summary>Confirms when an account is bound and the balance covers the amount; otherwise closes.</summary>
    public void TakePrimaryChoice()
    {
        var select = GameManager.SelectCashOutData;
        if (mCashOutState.ActiveSelf && CashOutFlow.BalanceCovers(select.cashOutType, GameManager.Instance.GetWithdrawDataByType(select.cashOutType, select.orderItemIndex)))
        {
            OnCashOutButton();
        }
        else
        {
            Close();
        }
    }

    /// <summary>
    /// Makes the order of the current choice when its balance still covers it, takes the
    /// withdrawal from the order's own balance and opens its first task; when the balance no
    /// longer covers it or no order is made, nothing is taken.
    /// </summary>
    public void Confirm()
    {
        var game = GameManager.Instance;
        var select = GameManager.SelectCashOutData;
        if (!CashOutFlow.BalanceCovers(select.cashOutType, game.GetWithdrawDataByType(select.cashOutType, select.orderItemIndex)))
        {
            CashOutFlow.Tip(CashOutFlow.NotEnoughTokenTip);
            return;
        }

        if (game.BuildCashOutOrder() is not { } order)
        {
            Log.Warn($"[Order_ConfirmPanel] no order was made for {select.cashOutType} button {select.orderItemIndex}; nothing is taken.");
            return;
        }

        Close();
        UIManager.AddForceShowPanel(PanelName.Order_ActivationPanel);
        switch (order.cashOutType)
        {
            case CashOutType.Cash:
                game.UpdateCashCount(-order.cashoutCount, true, false);
                break;
            case CashOutType.Amazon:
                game.UpdateAmazonCashCount(-order.cashoutCount, true);
                break;
            default:
                game.UpdateGoldCount(-SaveManager.WITHDRAW_NEED_GOLD, false);
                break;
        }

        CashOutFlow.SendTask(OrderState.Task1, CashOutState.Start);
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        mInfoInputField.Interactable = false;
        ExtensionManager.AddClickEvent(mCloseButton, OnCloseButton);
        ExtensionManager.AddClickEvent(mFillInfoButton, OnFillInfoButton);
        ExtensionManager.AddClickEvent(mCashOutButton, OnCashOutButton);
        ExtensionManager.AddClickEvent(mRebindButton, OnRebindButton);
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        AudioManager.PlayAudio(AudioClipName.ShowPanel);
        var select = GameManager.SelectCashOutData;
        mWithdrawIcon.Show(mCashOutMethodConfig.GetCashOutMethodData(select.cashOutMethod), MethodPicture.Banner);
        mCashOutCount.Content = CashOutFlow.AmountText(GameManager.Instance.GetWithdrawDataByType(select.cashOutType, select.orderItemIndex));
        mCashOutTip.Content = string.Format(System.Globalization.CultureInfo.InvariantCulture, ParsedTip, mCashOutCount.Content);
        RefreshState();
    }
}
