using System.Text;

namespace Slots.Game.CashOut.Panels;

/// <summary>
/// The texts of the order screens. They speak of the withdrawal request and its review, never of
/// a payment: balances in this game are simulated.
/// </summary>
public static class OrderTexts
{
    /// <summary>Task 1: videos, hours and the amount.</summary>
    public const string Task1Detail = "Your withdrawal request is in. Please watch <color=#fff000>{0}</color> videos within <color=#fff000>{1}h</color> to activate your <color=#fff000>{2}</color> request.";

    /// <summary>Task 2, fixed.</summary>
    public const string Task2Detail = "Your request is waiting in the review queue. The queue moves on in:";

    /// <summary>Task 2: the videos that skip the wait.</summary>
    public const string Task2Tip = "Watch {0} videos to move your request on without waiting";

    /// <summary>Task 3: the review's hours.</summary>
    public const string Task3Detail = "Your request has been created; its review takes up to <color=#fff000>{0}</color> hours.";

    /// <summary>Task 3: the countdown's words before the time.</summary>
    public const string Task3TimerPrefix = "Review time: ";

    /// <summary>Task 3: the videos that skip the wait.</summary>
    public const string Task3Tip = "Watch {0} videos for immediate review without waiting.";

    /// <summary>Task 4: the amount.</summary>
    public const string Task4Detail = "Your <color=#fff000>{0}</color> request is in its final review until the countdown ends.";

    /// <summary>Task 4: the countdown's words before the time.</summary>
    public const string Task4TimerPrefix = "Time left: ";

    /// <summary>Task 4: the hours taken off so far.</summary>
    public const string Task4Review = "Watching 1 video can reduce the waiting time by <color=#ff6700>1</color> hour, and you have reduced <color=#ff6700>{0}</color> hours.";

    /// <summary>The failure screen.</summary>
    public const string FailedDetail = "The review was not completed in time. You can start the request again.";

    /// <summary>A task button pressed too early.</summary>
    public const string CompleteTaskTip = "Please complete the task.";

    /// <summary>What the fourth task's video is asked for, for the advertising service and tracking.</summary>
    public const string Task4AdDescription = "提现任务4看广告减少时间";

    /// <summary><see cref="Task1Detail"/>, parsed once.</summary>
    public static readonly CompositeFormat Task1DetailFormat = CompositeFormat.Parse(Task1Detail);

    /// <summary><see cref="Task2Tip"/>, parsed once.</summary>
    public static readonly CompositeFormat Task2TipFormat = CompositeFormat.Parse(Task2Tip);

    /// <summary><see cref="Task3Detail"/>, parsed once.</summary>
    public static readonly CompositeFormat Task3DetailFormat = CompositeFormat.Parse(Task3Detail);

    /// <summary><see cref="Task3Tip"/>, parsed once.</summary>
    public static readonly CompositeFormat Task3TipFormat = CompositeFormat.Parse(Task3Tip);

    /// <summary><see cref="Task4Detail"/>, parsed once.</summary>
    public static readonly CompositeFormat Task4DetailFormat = CompositeFormat.Parse(Task4Detail);

    /// <summary><see cref="Task4Review"/>, parsed once.</summary>
    public static readonly CompositeFormat Task4ReviewFormat = CompositeFormat.Parse(Task4Review);
}
