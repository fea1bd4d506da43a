using Slots.Engine.Scene;
using Slots.Engine.Timing;
using Slots.Engine.UI;
using Image = Slots.Engine.UI.Image;

namespace Slots.Game.UI.Timers;

/// <summary>
/// A countdown shown in a text. In once-time mode it counts down to a wall-clock end time and then
/// runs its end callback; in period mode it runs its timed activities one after another for ever,
/// showing each one's remaining seconds and running its callback when it expires. The routines run
/// while the node is shown; showing it again starts the active mode from the beginning.
/// </summary>
public sealed partial class TimeThing : Component
{
    /// <summary>The main display.</summary>
    public Text? mTime;

    /// <summary>How the remaining time is written.</summary>
    public TimeFormat mTimeFormat;

    /// <summary>Optional digit boxes, filled when their count matches the format.</summary>
    public List<Text?> mTimeText = [];

    /// <summary>Period mode (true) or once-time mode (false).</summary>
    public bool IsPeriod = true;

    /// <summary>An icon beside the time; the countdown does not drive it.</summary>
    public Image? mIcon;

    /// <summary>The period activities, in order.</summary>
    public List<PeriodCallback> periodCallbacks = [];

    /// <summary>Seconds before the first activity.</summary>
    public float periodStartDelay;

    /// <summary>Seconds after the last activity of each cycle.</summary>
    public float periodEndDelay;

    /// <summary>The once-time end, on the local clock.</summary>
    public DateTime EndTime;

    /// <summary>Runs when the once-time countdown ends.</summary>
    public Action? OnceTimeEndCallback;

    /// <summary>Seconds before the once-time countdown starts counting.</summary>
    public float onceTimeStartDelay;

    /// <summary>Seconds between reaching the end and running the end callback.</summary>
    public float onceTimeEndDelay;

    /// <summary>The current period routine, if one was started.</summary>
    public Routine? _PeriodActivityCor { get; private set; }

    /// <summary>The current once-time routine, if one was started.</summary>
    public Routine? _OnceTimeGoCor { get; private set; }

    /// <summary>Sets the once-time end.</summary>
    public void SetEndTime(DateTime dt) => EndTime = dt;

    /// <summary>Sets (replaces) the once-time end callback.</summary>
    public void AddTimeEndCallback(Action? action) => OnceTimeEndCallback = action;

    /// <summary>Sets the pause before the once-time countdown.</summary>
    public void SetOnceTimeStartDelay(float delay) => onceTimeStartDelay = delay;

    /// <summary>Sets the pause between the once-time end and its callback.</summary>
    public void SetOnceTimeEndDelay(float delay) => onceTimeEndDelay = delay;

    /// <summary>Sets the pause before the first period activity.</summary>
    public void SetPeriodStartDelay(float delay) => periodStartDelay = delay;

    /// <summary>Sets the pause after the last period activity of each cycle.</summary>
    public void SetPeriodEndDelay(float delay) => periodEndDelay = delay;

    /// <summary>Appends an activity of <paramref name="time"/> seconds.</summary>
    public void AddNewPeriodActivity(float time, Action? action) => periodCallbacks.Add(new PeriodCallback(time, action));

    /// <summary>Appends an activity.</summary>
    public void AddNewPeriodActivity(PeriodCallback periodCallback) => periodCallbacks.Add(periodCallback);

    /// <summary>Appends activities given as (seconds, action) pairs, in order.</summary>
    public void AddNewPeriodActivity(IReadOnlyList<(float Time, Action? Action)> list)
    {
        for (var i = 0; i < list.Count; i++)
        {
            AddNewPeriodActivity(list[i].Time, list[i].Action);
        }
    }

    /// <summary>Removes every period activity; a countdown under way still finishes and runs its callback.</summary>
    public void RemovePeriodActivity() => periodCallbacks.Clear();

    /// <summary>Removes the period activity at <paramref name="idx"/> when there is one.</summary>
    public void RemovePeriodActivity(int idx)
    {
        if (idx >= 0 && idx < periodCallbacks.Count)
        {
            periodCallbacks.RemoveAt(idx);
        }
    }

    /// <summary>(Re)starts the period routine; does nothing in once-time mode.</summary>
    public void StartPeriod()
    {
        if (!IsPeriod)
        {
            return;
        }

        StopRoutine(_PeriodActivityCor);
        _PeriodActivityCor = StartRoutine(PeriodActivity());
    }

    /// <summary>
    /// (Re)starts the once-time routine; does nothing in period mode. When the end time has
    /// already passed it shows zero and runs the end callback at once, without the end delay.
    /// </summary>
    public void StartOnceTime()
    {
        if (IsPeriod)
        {
            return;
        }

        StopRoutine(_OnceTimeGoCor);
        if (Now < EndTime)
        {
            _OnceTimeGoCor = StartRoutine(OnceTimeGo());
            return;
        }

        _OnceTimeGoCor = null;
        UpdateTime(0f);
        RunCallback(OnceTimeEndCallback);
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        StartPeriod();
        StartOnceTime();
    }
}
