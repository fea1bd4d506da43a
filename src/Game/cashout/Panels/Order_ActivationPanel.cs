using Slots.Engine.Logging;
using Slots.Engine.Scene;
using Slots.Engine.UI;
using Slots.Game.CashOut.Orders;
using Slots.Game.CashOut.Widgets;
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.Progression.Widgets;
using Slots.Game.Services.Ads;
using Slots.Game.Services.Tracking;
using Slots.Game.UI.Audio;
using Slots.Game.UI.Panels;

namespace Slots.Game.CashOut.Panels;

/// <summary>
/// The order of the current choice at its task: one of four task screens, each with its texts,
/// countdown, video bar and button, or the failure screen with the button that starts the task
/// again. Every move of the order waits behind the waiting panel and is applied only if the order
/// is still where it was when the button was pressed.
/// </summary>
public sealed partial class Order_ActivationPanel : Panel, IPrimaryChoice
{
    private const string ZeroDays = "00d:00h:00m:00s";
    private const string ReviewZero = OrderTexts.Task3TimerPrefix + ZeroDays;
    private const string Task4Zero = OrderTexts.Task4TimerPrefix + ZeroDays;

    private CountdownText? timer1;
    private CountdownText? timer2;
    private CountdownText? timer3;
    private CountdownText? timer4;
    private Action? task1Button;
    private Action? task2Button;
    private Action? task3Button;
    private Action? task4Button;
    private bool task4Counting;
    private bool task4FailScheduled;
    private int task4Frames;
    private int shownVideos;
    private int shownReview = -1;

    /// <summary>The order's amount.</summary>
    public Text mWithdrawCount = null!;

    /// <summary>The chosen method's banner.</summary>
    public MethodBadge mWithdrawIcon = null!;

    /// <summary>The round × button.</summary>
    public Button mCloseButton = null!;

    /// <summary>The task screens and the failure screen; exactly one shows.</summary>
    public Node mMain1 = null!, mMain2 = null!, mMain3 = null!, mMain4 = null!, mMainFail = null!;

    /// <summary>The payout-method table.</summary>
    public CashOutMethodConfig mCashOutMethodConfig = null!;

    /// <summary>Task 1 screen.</summary>
    public Text mMain1_Detail = null!, mMain1_Timer = null!, mMain1_Account = null!;

    /// <summary>Task 1 screen's bar.</summary>
    public Progress mMain1_Progress = null!;

    /// <summary>Task 1 screen's button.</summary>
    public Button mMain1_RedeemButton = null!;

    /// <summary>Task 2 screen.</summary>
    public Text mMain2_Detail = null!, mMain2_Timer = null!, mMain2_Tip = null!;

    /// <summary>Task 2 screen's bar.</summary>
    public Progress mMain2_Progress = null!;

    /// <summary>Task 2 screen's button.</summary>
    public Button mMain2_RequestButton = null!;

    /// <summary>Task 3 screen.</summary>
    public Text mMain3_Tip1 = null!, mMain3_Tip2 = null!, mMain3_Tip3 = null!;

    /// <summary>Task 3 screen's bar.</summary>
    public Progress mMain3_Progress = null!;

    /// <summary>Task 3 screen's button.</summary>
    public Button mMain3_RequestButton = null!;

    /// <summary>Task 4 screen.</summary>
    public Text mMain4_Detail = null!, mMain4_Timer = null!, mMain4_ReviewText = null!;

    /// <summary>Task 4 screen's bar.</summary>
    public Progress mMain4_Progress = null!;

    /// <summary>Task 4 screen's button: a video that takes an hour off.</summary>
    public Button mMain4_RequestButton = null!;

    /// <summary>The failure screen's button.</summary>
    public Button mMainFail_NewOrderButton = null!;

    /// <summary>The order shown, found when the panel became visible; a part of the save document.</summary>
    public CashOutOrderInfo? cashOutOrderInfo { get; private set; }

    /// <summary>
    /// The button of the screen shown, as the player would tap it, when it moves the order (a
    /// task with its videos or past its end, task 4's video, a new start after a failure);
    /// otherwise closes the panel.
    /// </summary>
    public void TakePrimaryChoice()
    {
        var order = cashOutOrderInfo;
        switch (order?.orderState)
        {
            case OrderState.Task1 or OrderState.Task2 or OrderState.Task3
                when OrderStateMachine.CanAdvance(order) || GameContext.Clock.Now.Ticks >= order.endTime.Ticks:
                OnTaskButton(order.orderState);
                break;
            case OrderState.Task4:
                OnTask4Button();
                break;
            case { } state when SaveManager.IsFailedState(state):
                OnNewOrderButton();
                break;
            default:
                OnCloseButton();
                break;
        }
    }

    /// <summary>Closes the panel; on the fourth task's screen also reports that its video was turned down.</summary>
    public void OnCloseButton()
    {
        Close();
        if (mMain4.ActiveSelf)
        {
            TrackingEventManager.Instance?.SendPanelWithAdsCloseDirectlyEvent(OrderTexts.Task4AdDescription);
        }
    }

    /// <summary>
    /// The button of task 1, 2 or 3: with all its videos the order moves to the next task after a
    /// short wait; before its end without them a tip; after its end without them it fails.
    /// </summary>
    public void OnTaskButton(OrderState task)
    {
        var order = cashOutOrderInfo;
        if (order is null || order.orderState != task || task > OrderState.Task3)
        {
            return;
        }

        var now = GameContext.Clock.Now;
        if (OrderStateMachine.CanAdvance(order))
        {
            var next = GameManager.Instance.GetWithdrawTaskByState(order.cashOutType, SaveManager.GetNextState(task));
            CashOutFlow.Wait(0.3f, 0.7f, () => Advance(order, task, next));
        }
        else if (now.Ticks < order.endTime.Ticks)
        {
            CashOutFlow.Tip(OrderTexts.CompleteTaskTip);
        }
        else
        {
            CashOutFlow.Wait(0.3f, 0.7f, () => Fail(order, task));
        }
    }

    /// <summary>The fourth task's button: a video before its end (it takes an hour off), after it the failure.</summary>
    public void OnTask4Button()
    {
        var order = cashOutOrderInfo;
        if (order is not { orderState: OrderState.Task4 })
        {
            return;
        }

        if (GameContext.Clock.Now.Ticks < order.endTime.Ticks)
        {
            if (AdManager.Instance is { } ads)
            {
                ads.ShowAd(OrderTexts.Task4AdDescription);
            }
            else
            {
                Log.Warn("[Order_ActivationPanel] no advertising service for the fourth task's video.");
            }
        }
        else
        {
            ScheduleTask4Fail(order);
        }
    }

    /// <summary>The failure screen's button: after a short wait the failed task starts again.</summary>
    public void OnNewOrderButton()
    {
        var order = cashOutOrderInfo;
        if (order is null || !SaveManager.IsFailedState(order.orderState))
        {
            return;
        }

        var failed = order.orderState;
        CashOutFlow.Wait(0.2f, 0.6f, () => Restart(order, failed));
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        timer1 = new CountdownText(mMain1_Timer, CountdownStyle.PlainWholeHours);
        timer2 = new CountdownText(mMain2_Timer, CountdownStyle.Days);
        timer3 = new CountdownText(mMain3_Tip2, CountdownStyle.Days, OrderTexts.Task3TimerPrefix);
        timer4 = new CountdownText(mMain4_Timer, CountdownStyle.Days, OrderTexts.Task4TimerPrefix);
        task1Button = () => OnTaskButton(OrderState.Task1);
        task2Button = () => OnTaskButton(OrderState.Task2);
        task3Button = () => OnTaskButton(OrderState.Task3);
        task4Button = OnTask4Button;
        ExtensionManager.AddClickEvent(mCloseButton, OnCloseButton);
        ExtensionManager.RemoveAllClickEvent(mMainFail_NewOrderButton);
        ExtensionManager.AddClickEvent(mMainFail_NewOrderButton, OnNewOrderButton);
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        AudioManager.PlayAudio(AudioClipName.ShowPanel);
        task4FailScheduled = false;
        var select = GameManager.SelectCashOutData;
        cashOutOrderInfo = SaveManager.GetOrderInfo(select);
        if (cashOutOrderInfo is null)
        {
            Log.Warn($"[Order_ActivationPanel] the choice {select.cashOutType} {select.cashOutMethod} button {select.orderItemIndex} has no order.");
            mWithdrawCount.Content = CashOutFlow.MissingAmount;
            ShowOnly(null);
            return;
        }

        mWithdrawCount.Content = ExtensionManager.GetFormatCashOutput(cashOutOrderInfo.cashoutCount);
        mWithdrawIcon.Show(mCashOutMethodConfig.GetCashOutMethodData(select.cashOutMethod), MethodPicture.Banner);
        UpdateScreens();
    }

    /// <inheritdoc />
    protected override void OnDisable() => task4Counting = false;

    /// <inheritdoc />
    protected override void Update(float dt)
    {
        if (cashOutOrderInfo is not { } order)
        {
            return;
        }

        var now = GameContext.Clock.Now;
        switch (order.orderState)
        {
            case OrderState.Task1:
                ShowCountdown(timer1!, mMain1_Timer, order, now, ZeroDays);
                FollowVideos(mMain1_Progress, order);
                break;
            case OrderState.Task2:
                ShowCountdown(timer2!, mMain2_Timer, order, now, ZeroDays);
                FollowVideos(mMain2_Progress, order);
                break;
            case OrderState.Task3:
                ShowCountdown(timer3!, mMain3_Tip2, order, now, ReviewZero);
                FollowVideos(mMain3_Progress, order);
                break;
            case OrderState.Task4 when task4Counting:
                CountTask4(order, now);
                break;
        }
    }
}
