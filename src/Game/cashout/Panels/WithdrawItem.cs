using Slots.Engine.Scene;
using Slots.Engine.UI;
using Slots.Game.CashOut.Widgets;
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Data;

namespace Slots.Game.CashOut.Panels;

/// <summary>
/// One amount button of a withdrawal panel. It shows its table row's amount ("--" and disabled
/// when the table lacks the row) and, while the current choice with this amount has an order, the
/// time left on that order's task.
/// </summary>
public sealed class WithdrawItem : Component
{
    private CountdownText? countdown;

    /// <summary>The button.</summary>
    public Button mClickButton = null!;

    /// <summary>The amount.</summary>
    public Text mWithdrawCount = null!;

    /// <summary>The order's countdown.</summary>
    public Text mTime = null!;

    /// <summary>The countdown's plate, shown only while the button has an order.</summary>
    public Node mTimeBg = null!;

    /// <summary>The panel the button belongs to.</summary>
    public AmountWithdrawPanel mWithdrawPanel = null!;

    /// <summary>The withdrawal table of the panel's balance.</summary>
    public WithdrawDataConfig mWithdrawDataConfig = null!;

    /// <summary>The withdrawal table row the button shows.</summary>
    public int itemIndex;

    /// <inheritdoc />
    protected override void Awake()
    {
        countdown = new CountdownText(mTime, CountdownStyle.Days);
        var row = mWithdrawDataConfig.GetWithdrawData(itemIndex);
        mWithdrawCount.Content = CashOutFlow.AmountText(row);
        mClickButton.Interactable = row is not null;
        ExtensionManager.AddClickEvent(mClickButton, OnClick);
    }

    /// <inheritdoc />
    protected override void Update(float dt)
    {
        var select = GameManager.SelectCashOutData;
        select.orderItemIndex = itemIndex;
        var order = SaveManager.GetOrderInfo(select);
        mTimeBg.SetActive(order is not null);
        if (order is null)
        {
            return;
        }

        var now = GameContext.Clock.Now;
        countdown!.Show(now.Ticks < order.endTime.Ticks ? order.endTime - now : TimeSpan.Zero);
    }

    private void OnClick() => mWithdrawPanel.OnItemClicked(itemIndex);
}
