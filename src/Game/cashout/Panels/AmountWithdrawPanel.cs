using Slots.Engine.UI;
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.UI.Audio;
using Slots.Game.UI.Panels;

namespace Slots.Game.CashOut.Panels;

/// <summary>
/// What the cash and gift-card withdrawal panels share: amount buttons that choose a table row
/// and, after a short wait, lead to the row's order, its account entry or confirmation, or a
/// tip; the panel remembers the last amount chosen between visits.
/// </summary>
public abstract class AmountWithdrawPanel : Panel, IPrimaryChoice
{
    private bool shownOnce;

    /// <summary>The round × button.</summary>
    public Button mCloseButton = null!;

    /// <summary>The amount chosen.</summary>
    public Text mWithdrawCount = null!;

    /// <summary>The panel's withdrawal table.</summary>
    public WithdrawDataConfig mWithdrawDataConfig = null!;

    /// <summary>The amount buttons.</summary>
    public List<WithdrawItem> mItems = [];

    /// <summary>The amount button chosen last, 1 until the player chooses.</summary>
    public int lastSelectIndex = 1;

    /// <summary>The balance the panel withdraws.</summary>
    protected abstract CashOutType Type { get; }

    /// <summary>Shortest wait after a tap on an amount, in seconds.</summary>
    protected abstract float WaitMin { get; }

    /// <summary>Longest wait after a tap on an amount, in seconds.</summary>
    protected abstract float WaitMax { get; }

    /// <summary>A tap on an amount button: chooses its row, then after the wait goes where the choice leads.</summary>
    public void OnItemClicked(int itemIndex)
    {
        GameManager.SetOrderItemIndex(itemIndex);
        mWithdrawCount.Content = CashOutFlow.AmountText(mWithdrawDataConfig.GetWithdrawData(itemIndex));
        CashOutFlow.Wait(WaitMin, WaitMax, static () => CashOutFlow.Route(CashOutFlow.NotEnoughTokenTip));
    }

    /// <summary>Closes the panel.</summary>
    public void OnCloseButton() => Close();

    /// <summary>Taps the amount chosen last when it leads somewhere (its order, or a balance that covers it); otherwise closes.</summary>
    public void TakePrimaryChoice()
    {
        var select = GameManager.SelectCashOutData;
        if (SaveManager.GetOrderInfo(select) is not null || CashOutFlow.BalanceCovers(select.cashOutType, mWithdrawDataConfig.GetWithdrawData(select.orderItemIndex)))
        {
            OnItemClicked(select.orderItemIndex);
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
        ExtensionManager.AddClickEvent(mCloseButton, OnCloseButton);
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        AudioManager.PlayAudio(AudioClipName.ShowPanel);
        GameManager.SetCashOutType(Type);
        GameManager.SetOrderItemIndex(lastSelectIndex);
        Select();
        if (!shownOnce)
        {
            shownOnce = true;
            mWithdrawCount.Content = CashOutFlow.AmountText(mWithdrawDataConfig.GetWithdrawData(lastSelectIndex));
        }
    }

    /// <inheritdoc />
    protected override void OnDisable() => lastSelectIndex = GameManager.SelectCashOutData.orderItemIndex;

    /// <summary>Sets the rest of the selection when the panel becomes visible.</summary>
    protected abstract void Select();
}
