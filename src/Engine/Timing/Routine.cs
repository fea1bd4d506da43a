using System.Collections;
using Slots.Engine.Scene;

namespace Slots.Engine.Timing;

/// <summary>A running routine: a stack of enumerators advanced once per frame by the world.</summary>
public sealed class Routine
{
    internal readonly List<IEnumerator> Stack = new(4);

    internal Routine()
    {
    }

    /// <summary>The component that owns the routine; it stops when that component is hidden.</summary>
    public Component? Owner { get; internal set; }

    /// <summary>True while the routine has not finished or been stopped.</summary>
    public bool IsRunning { get; internal set; }

    internal Wait? Waiting { get; set; }

    internal Routine? WaitingFor { get; set; }

    internal long YieldFrame { get; set; }

    internal bool YieldedAtEndOfFrame { get; set; }

    internal bool Stepping { get; set; }

    internal Routine? Waiter { get; set; }
}
