namespace Slots.Engine.Timing;

/// <summary>A clock that moves only when told to; the headless host advances it with each step.</summary>
public sealed class ManualClock : IClock
{
    /// <summary>Creates a clock reading <paramref name="start"/>.</summary>
    public ManualClock(DateTime start) => Now = start;

    /// <inheritdoc />
    public DateTime Now { get; private set; }

    /// <summary>Moves the clock forward (or back, for a negative span).</summary>
    public void Advance(TimeSpan span) => Now += span;

    /// <summary>Sets the clock to a given time.</summary>
    public void Set(DateTime now) => Now = now;
}
