namespace Slots.Game.UI.Timers;

/// <summary>One timed activity of a repeating countdown: its length and what runs when it expires.</summary>
public struct PeriodCallback
{
    /// <summary>The activity's length in seconds.</summary>
    public float time;

    /// <summary>Runs when the activity expires; may be absent.</summary>
    public Action? callback;

    /// <summary>Creates an activity of <paramref name="time"/> seconds.</summary>
    public PeriodCallback(float time, Action? callback)
    {
        this.time = time;
        this.callback = callback;
    }
}
