using Slots.Engine.Logging;
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.Services.Tracking;
using Slots.Game.UI.Panels;
using Slots.Game.UI.Tips;

namespace Slots.Game.CashOut;

/// <summary>
/// The steps the withdrawal panels share: waits in front of server-like steps, tips, the test of
/// a balance against a withdrawal, where a chosen amount leads, and the task events.
/// </summary>
public static class CashOutFlow
{
    /// <summary>The tip of a balance that does not cover the amount chosen.</summary>
    public const string NotEnoughTokenTip = "Not enough token!";

    /// <summary>The tip of a gold balance below the gold withdrawal.</summary>
    public const string NotEnoughGoldTip = "Not enough Gold!";

    /// <summary>The line every withdrawal panel carries.</summary>
    public const string SimulatedNote = "Balances in this game are simulated and are not real money.";

    /// <summary>The text of an amount the table does not have.</summary>
    public const string MissingAmount = "--";

    /// <summary>Shows the waiting panel for a random time between the bounds, then runs the step (dropped without a network).</summary>
    public static void Wait(float min, float max, Action step)
    {
        if (GameManager.Instance is { } game)
        {
            game.ShowWaiting(GameContext.Random.Range(min, max), step);
        }
        else
        {
            Log.Warn("[CashOutFlow] no game controller to wait with; the step was dropped.");
        }
    }

    /// <summary>Shows a free-text tip.</summary>
    public static void Tip(string text)
    {
        TipPanel.InitPanel(text);
        UIManager.ShowUIPanel(PanelName.TipPanel);
    }

    /// <summary>
    /// Whether the balance of <paramref name="type"/> covers a withdrawal of <paramref name="row"/>:
    /// cash and gift-card cash against the row's amount, gold against the fixed gold withdrawal.
    /// A missing row covers nothing.
    /// </summary>
    public static bool BalanceCovers(CashOutType type, WithdrawData? row) => row is not null && type switch
    {
        CashOutType.Cash => SaveManager.Cash >= row.amount,
        CashOutType.Amazon => SaveManager.AmazonCash >= row.amount,
        _ => SaveManager.Gold >= SaveManager.WITHDRAW_NEED_GOLD,
    };

    /// <summary>
    /// Where the current selection leads: to its order when it has one; else, when the balance
    /// covers it, to the account entry (no account bound for the method) or the confirmation;
    /// else to <paramref name="tip"/>.
    /// </summary>
    public static void Route(string tip)
    {
        var select = GameManager.SelectCashOutData;
        if (SaveManager.GetOrderInfo(select) is not null)
        {
            UIManager.ShowUIPanel(PanelName.Order_ActivationPanel);
            return;
        }

        if (BalanceCovers(select.cashOutType, GameManager.Instance?.GetWithdrawDataByType(select.cashOutType, select.orderItemIndex)))
        {
            UIManager.ShowUIPanel(SaveManager.GetAccountByMethod(select.cashOutMethod).Length == 0
                ? PanelName.Order_InformationPanel
                : PanelName.Order_ConfirmPanel);
            return;
        }

        Tip(tip);
    }

    /// <summary>Reports what happened to an order task.</summary>
    public static void SendTask(OrderState task, CashOutState state)
    {
        if (TrackingEventManager.Instance is { } tracking)
        {
            tracking.SendTaskEvent((CashOutTask)task, state);
        }
        else
        {
            Log.Warn("[CashOutFlow] no tracking service; the task event was not sent.");
        }
    }

    /// <summary>The amount of a table row as text, or "--" when the table lacks it.</summary>
    public static string AmountText(WithdrawData? row) =>
        row is null ? MissingAmount : ExtensionManager.GetFormatCashOutput(row.amount);
}
