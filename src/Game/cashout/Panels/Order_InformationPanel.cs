using Slots.Engine.UI;
using Slots.Game.CashOut.Widgets;
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.UI.Audio;
using Slots.Game.UI.Panels;

namespace Slots.Game.CashOut.Panels;

/// <summary>
/// The account entry of an order: the chosen method's badge and the account typed twice. A good
/// account is bound to the method and, after a short wait, the confirmation opens.
/// </summary>
public sealed class Order_InformationPanel : Panel, IPrimaryChoice
{
    /// <summary>The tip of two different accounts.</summary>
    public const string InconsistentTip = "The two input information is inconsistent.";

    /// <summary>The round × button.</summary>
    public Button mCloseButton = null!;

    /// <summary>The chosen method's badge.</summary>
    public MethodBadge mWithdrawIcon = null!;

    /// <summary>The account.</summary>
    public EasyInputField mInput = null!;

    /// <summary>The account again.</summary>
    public EasyInputField mInputAgain = null!;

    /// <summary>Binds the account.</summary>
    public Button mRedeemButton = null!;

    /// <summary>The payout-method table.</summary>
    public CashOutMethodConfig mCashOutMethodConfig = null!;

    /// <summary>Binds the account typed twice, then opens the confirmation after a short wait.</summary>
    public void OnRedeemButton()
    {
        if (AccountEntry.Check(mInput, mInputAgain, InconsistentTip) is not { } account)
        {
            return;
        }

        SaveManager.SetAccountByMethod(GameManager.SelectCashOutData.cashOutMethod, account);
        UIManager.GetPanelByPanelName(PanelName.Order_ConfirmPanel)?.GetComponent<Order_ConfirmPanel>()?.RefreshState();
        CashOutFlow.Wait(0.1f, 0.5f, OnBound);
    }

    /// <summary>Closes the entry and brings a confirmation that is open back to the top.</summary>
    public void OnCloseButton()
    {
        Close();
        if (UIManager.GetPanelByPanelName(PanelName.Order_ConfirmPanel) is { ActiveSelf: true })
        {
            UIManager.ShowUIPanel(PanelName.Order_ConfirmPanel);
        }
    }

    /// <summary>Binds the account when both fields hold the same one; otherwise closes.</summary>
    public void TakePrimaryChoice()
    {
        if (mInput.InputValue.Length > 0 && mInput.InputValue == mInputAgain.InputValue)
        {
            OnRedeemButton();
        }
        else
        {
            OnCloseButton();
        }
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        ExtensionManager.AddClickEvent(mCloseButton, OnCloseButton);
        ExtensionManager.AddClickEvent(mRedeemButton, OnRedeemButton);
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        AudioManager.PlayAudio(AudioClipName.ShowPanel);
        mWithdrawIcon.Show(mCashOutMethodConfig.GetCashOutMethodData(GameManager.SelectCashOutData.cashOutMethod), MethodPicture.Icon);
        mInput.Clear();
        mInputAgain.Clear();
    }

    private void OnBound()
    {
        Close();
        UIManager.AddForceShowPanel(PanelName.Order_ConfirmPanel);
    }
}
