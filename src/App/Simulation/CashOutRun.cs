using Slots.Engine.Hosting;
using Slots.Engine.Input;
using Slots.Engine.Scene;
using Slots.Engine.UI;
using Slots.Game.CashOut;
using Slots.Game.CashOut.Panels;
using Slots.Game.CashOut.Widgets;
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.UI.Panels;

namespace Slots.App.Simulation;

/// <summary>
/// The headless player's withdrawal: once a balance allows one (gold for the gold withdrawal,
/// cash for the cash withdrawal), it binds a test account and confirms an order through the
/// screens, then between spins moves the order on whenever its task's videos are in (the videos
/// come from ordinary play), takes task 4's videos itself, comes back when task 4 fails, and
/// starts that task again once; after that it leaves the order be. A player who
/// <paramref name="waitsAway"/> closes the game until task 4 fails (the clock jumps there); one
/// who plays day by day lets its countdown run out over the days.
/// </summary>
internal sealed class CashOutRun(HeadlessHost host, Action watchVideo, bool waitsAway = true)
{
    /// <summary>The account the headless player binds.</summary>
    public const string TestAccount = "player@example.com";

    private const float Step = Pace.Step;

    private static readonly PanelName[] ClosedAfterPlay =
    [
        PanelName.Order_ActivationPanel, PanelName.Order_ConfirmPanel, PanelName.Order_InformationPanel,
        PanelName.Cash_WithdrawPanel, PanelName.Cash_CashOutPanel, PanelName.Gold_WithdrawPanel, PanelName.TipPanel,
    ];

    private readonly SortedDictionary<string, int> states = new(StringComparer.Ordinal);
    private CashOutOrderInfo? order;
    private OrderState? lastState;
    private PanelName withdrawPanel;
    private int orders;
    private int restarts;
    private double hoursAway;
    private bool done;

    /// <summary>Plays the next withdrawal step the balances and the order allow; called between spins with no pop-up open.</summary>
    public void Play()
    {
        if (done || GameManager.Instance.MenuPanel is not { } menu)
        {
            return;
        }

        if (order is null)
        {
            order = Resumed();
            if (order is null)
            {
                PlaceOrder(menu);
                return;
            }
        }

        switch (order.orderState)
        {
            case OrderState.Task1 or OrderState.Task2 or OrderState.Task3
                when OrderDue(order):
                OpenOrder(menu);
                TapActivation(static a => a.TakePrimaryChoice());
                CloseActivation();
                break;
            case OrderState.Task4 when waitsAway || order.videoCount < order.needVideoCount || !BeforeTask4Fails(order):
                PlayTask4(menu);
                break;
            case var failed when SaveManager.IsFailedState(failed):
                OpenOrder(menu);
                Reached();
                TapActivation(static a => a.OnNewOrderButton());
                restarts += SaveManager.IsFailedState(order.orderState) ? 0 : 1;
                CloseActivation();
                break;
        }
    }

    /// <summary>Hours until the order's end, to one decimal; 0 without an order or after its end.</summary>
    public double HoursLeft => order is null ? 0 : Math.Round(Math.Max(0, (order.endTime - GameContext.Clock.Now).TotalHours), 1);

    /// <summary>Orders made, restarts, hours spent away and how often each order state was reached.</summary>
    public CashOutSummary Report() => new()
    {
        Orders = orders,
        Restarts = restarts,
        HoursAway = Math.Round(hoursAway, 2),
        States = states,
        OrderState = order?.orderState.ToString() ?? string.Empty,
    };

    /// <summary>An order of an earlier run of the same save, which this run carries on with.</summary>
    private CashOutOrderInfo? Resumed()
    {
        foreach (var saved in SaveManager.saveData.cashOutOrderData.cashOutOrderInfos)
        {
            if (saved.cashOutType is CashOutType.Gold or CashOutType.Cash && saved.cashOutmethod == CashOutMethod.Paypal && saved.orderItemIndex == 1)
            {
                withdrawPanel = saved.cashOutType == CashOutType.Gold ? PanelName.Gold_WithdrawPanel : PanelName.Cash_WithdrawPanel;
                return saved;
            }
        }

        return null;
    }

    /// <summary>True while task 4 runs on: it fails two hours before the order's end.</summary>
    private static bool BeforeTask4Fails(CashOutOrderInfo o) => GameContext.Clock.Now < o.endTime.AddHours(-2);

    private static bool OrderDue(CashOutOrderInfo o) =>
        o.videoCount >= o.needVideoCount || GameContext.Clock.Now.Ticks >= o.endTime.Ticks;

    private void PlaceOrder(Game.Progression.Menu.MenuPanel menu)
    {
        if (SaveManager.Gold >= SaveManager.WITHDRAW_NEED_GOLD)
        {
            withdrawPanel = PanelName.Gold_WithdrawPanel;
            Click(menu.mGoldButton.Node);
            Click(Panel<Gold_WithdrawPanel>(PanelName.Gold_WithdrawPanel)?.mWithdrawButton.Node);
        }
        else if (SaveManager.Cash >= SaveManager.WITHDRAW_NEED_CASH)
        {
            withdrawPanel = PanelName.Cash_WithdrawPanel;
            Click(menu.mCashButton.Node);
            if (Panel<Cash_CashOutPanel>(PanelName.Cash_CashOutPanel) is { } cashOut && IsOpen(PanelName.Cash_CashOutPanel))
            {
                if (cashOut.mBottomBindAccount.ActiveSelf)
                {
                    Bind(cashOut.mInputAccount1, cashOut.mInputAccount2, cashOut.mRedeemButton);
                }

                Click(cashOut.mCashOutButton.Node);
                if (!IsOpen(PanelName.Cash_WithdrawPanel))
                {
                    // Another queued pop-up went first: the withdrawal is open now, so the menu's cash button leads to it.
                    Click(menu.mCashButton.Node);
                }
            }

            Click(Panel<Cash_WithdrawPanel>(PanelName.Cash_WithdrawPanel)?.mItems[0].mClickButton.Node);
        }
        else
        {
            return;
        }

        if (Panel<Order_InformationPanel>(PanelName.Order_InformationPanel) is { } entry && IsOpen(PanelName.Order_InformationPanel))
        {
            Bind(entry.mInput, entry.mInputAgain, entry.mRedeemButton);
        }

        if (Panel<Order_ConfirmPanel>(PanelName.Order_ConfirmPanel) is { } confirm && IsOpen(PanelName.Order_ConfirmPanel))
        {
            Click(confirm.mCashOutButton.Node);
        }

        order = SaveManager.GetOrderInfo(GameManager.SelectCashOutData);
        if (order is not null)
        {
            orders++;
            Reached();
        }

        CloseActivation();
    }

    private void PlayTask4(Game.Progression.Menu.MenuPanel menu)
    {
        OpenOrder(menu);
        for (var guard = 0; guard < 500 && order!.orderState == OrderState.Task4 && order.videoCount < order.needVideoCount; guard++)
        {
            TapActivation(static a => a.OnTask4Button());
            watchVideo();
            Wait(0.5f);
        }

        if (order!.orderState == OrderState.Task4)
        {
            // The failure comes two hours before the end: the player closes the game and comes back then.
            CloseActivation();
            var away = order.endTime.AddHours(-2) - GameContext.Clock.Now;
            if (BeforeTask4Fails(order))
            {
                if (!waitsAway)
                {
                    return;
                }

                host.Clock.Advance(away);
                hoursAway += away.TotalHours;
            }

            OpenOrder(menu);
            Wait(1.5f);
        }

        Reached();
        if (SaveManager.IsFailedState(order.orderState))
        {
            TapActivation(static a => a.OnNewOrderButton());
            if (!SaveManager.IsFailedState(order.orderState))
            {
                restarts++;
                Reached();
                done = true;
            }
        }

        CloseActivation();
    }

    /// <summary>Opens the order the way the player finds it again: the withdrawal's menu button, then its amount or withdraw button.</summary>
    private void OpenOrder(Game.Progression.Menu.MenuPanel menu)
    {
        if (withdrawPanel == PanelName.Gold_WithdrawPanel)
        {
            Click(menu.mGoldButton.Node);
            Click(Panel<Gold_WithdrawPanel>(PanelName.Gold_WithdrawPanel)?.mWithdrawButton.Node);
        }
        else
        {
            Click(menu.mCashButton.Node);
            Click(Panel<Cash_WithdrawPanel>(PanelName.Cash_WithdrawPanel)?.mItems[0].mClickButton.Node);
        }
    }

    private void TapActivation(Action<Order_ActivationPanel> tap)
    {
        if (Panel<Order_ActivationPanel>(PanelName.Order_ActivationPanel) is { } activation && IsOpen(PanelName.Order_ActivationPanel))
        {
            tap(activation);
            Wait(1.5f);
            Reached();
        }
    }

    private void CloseActivation()
    {
        if (Panel<Order_ActivationPanel>(PanelName.Order_ActivationPanel) is { } activation && IsOpen(PanelName.Order_ActivationPanel))
        {
            Click(activation.mCloseButton.Node);
        }

        CloseAll();
    }

    private static bool IsOpen(PanelName name) => UIManager.GetPanelByPanelName(name) is { ActiveInHierarchy: true };

    /// <summary>Closes what the withdrawal left open: its panels and tips.</summary>
    private void CloseAll()
    {
        foreach (var name in ClosedAfterPlay)
        {
            if (UIManager.GetPanelByPanelName(name) is { ActiveSelf: true } panel)
            {
                UIManager.HideUIPanel(panel);
            }
        }

        Wait(0.5f);
    }

    private void Bind(EasyInputField first, EasyInputField second, Button bind)
    {
        foreach (var field in new[] { first, second })
        {
            host.Click(field.Node);
            host.Type(TestAccount);
            host.TapKey(Key.Enter);
        }

        Click(bind.Node);
    }

    /// <summary>Counts the order's state when it differs from the one counted last.</summary>
    private void Reached()
    {
        if (order!.orderState == lastState)
        {
            return;
        }

        lastState = order.orderState;
        var name = order.orderState.ToString();
        states[name] = states.GetValueOrDefault(name) + 1;
    }

    private void Click(Node? node)
    {
        if (node is { ActiveInHierarchy: true })
        {
            host.Click(node);
            Wait(1.5f);
        }
    }

    private void Wait(float seconds) => host.RunFor(seconds, Step);

    private static T? Panel<T>(PanelName name)
        where T : Component => UIManager.GetPanelByPanelName(name)?.GetComponent<T>();
}
