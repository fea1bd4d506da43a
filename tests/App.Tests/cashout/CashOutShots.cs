/*
 * Brings the game to a named withdrawal screen so that it can be captured. Show maps the name to a
 * panel, first putting the selection, account, balance or order that the panel displays into the
 * shared GameManager and SaveManager state. Names that start an order task fall through to
 * ShowOrder, which builds an order and forces its state. That state is static and is not reset
 * here, so what one shot sets stays in place for a later one in the same world.
 */
using Slots.Engine.Hosting;
using Slots.Game.CashOut;
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.UI.Panels;

namespace Slots.App.Tests.CashOut;

/// <summary>The withdrawal screens as a player reaches them, set up for the pop-up screenshots.</summary>
internal static class CashOutShots
{
    public static readonly string[] Names =
    [
        "cash-bind", "cash-cash-out", "cash-withdraw", "gift-card", "gift-card-withdraw", "gold-withdraw", "order-information", "order-confirm",
        "order-task1", "order-task2", "order-task3", "order-task4", "order-failed",
    ];

    /// <summary>
    /// The host is used by the order-information shot, which needs real input; the other shots set
    /// state and open a panel.
    /// </summary>
    public static void Show(HeadlessHost host, string name)
    {
        switch (name)
        {
            // Opens the same panel as the next case but stores no account and leaves the balance
            // alone.
            case "cash-bind":
                UIManager.ShowUIPanel(PanelName.Cash_CashOutPanel);
                break;
            case "cash-cash-out":
                SaveManager.SetAccountByMethod(CashOutMethod.Paypal, "player@example.com");
                GameManager.Instance.UpdateCashCount(123456, true, false);
                UIManager.ShowUIPanel(PanelName.Cash_CashOutPanel);
                break;
            case "cash-withdraw":
                // The selection comes first because BuildCashOutOrder takes no arguments and has
                // to work from what was selected.
                Select(CashOutType.Cash, CashOutMethod.Paypal, 2);
                GameManager.Instance.BuildCashOutOrder();
                UIManager.ShowUIPanel(PanelName.Cash_WithdrawPanel);
                break;
            case "gift-card-withdraw":
                UIManager.ShowUIPanel(PanelName.Amazon_WithdrawPanel);
                break;
            case "gift-card":
                SaveManager.UpdateWatchADSCount(40);
                UIManager.ShowUIPanel(PanelName.Amazon_CashOutPanel);
                break;
            case "gold-withdraw":
                GameManager.Instance.UpdateGoldCount(6000000, false);
                UIManager.ShowUIPanel(PanelName.Gold_WithdrawPanel);
                break;
            case "order-information":
                Select(CashOutType.Cash, CashOutMethod.PayTm, 2);
                UIManager.ShowUIPanel(PanelName.Order_InformationPanel);
                // The account field is clicked before typing so that the text has a focused field
                // to go to. The panel must already be shown, or the lookup by panel name has
                // nothing to find.
                host.Click(UIManager.GetPanelByPanelName(PanelName.Order_InformationPanel)!.Find("Window/Account")!);
                host.Type("player@example.com");
                break;
            case "order-confirm":
                Select(CashOutType.Cash, CashOutMethod.Paypal, 2);
                SaveManager.SetAccountByMethod(CashOutMethod.Paypal, "player@example.com");
                UIManager.ShowUIPanel(PanelName.Order_ConfirmPanel);
                break;
            default:
                ShowOrder(name);
                break;
        }
    }

    /// <summary>An order at the task the shot's name gives, a few videos into it.</summary>
    private static void ShowOrder(string name)
    {
        Select(CashOutType.Cash, CashOutMethod.Paypal, 3);
        SaveManager.SetAccountByMethod(CashOutMethod.Paypal, "player@example.com");
        var order = GameManager.Instance.BuildCashOutOrder()!;
        // The state is written straight onto the built order instead of being earned through play.
        // Of the listed names, order-failed is the one that reaches the last arm.
        order.orderState = name switch
        {
            "order-task1" => OrderState.Task1,
            "order-task2" => OrderState.Task2,
            "order-task3" => OrderState.Task3,
            "order-task4" => OrderState.Task4,
            _ => OrderState.Task2_Failed,
        };
        // Set before the panel opens, so the first drawing already shows six videos.
        order.videoCount = 6;
        UIManager.ShowUIPanel(PanelName.Order_ActivationPanel);
    }

    /// <summary>
    /// Stores the three choices an order is made from: currency, payment method and item index.
    /// </summary>
    private static void Select(CashOutType type, CashOutMethod method, int item)
    {
        GameManager.SetCashOutType(type);
        GameManager.SetCashOutMethod(method);
        GameManager.SetOrderItemIndex(item);
    }
}
