using System.Collections;
using System.Runtime.CompilerServices;
using Slots.Engine.Logging;
using Slots.Engine.Scene;

namespace Slots.Engine.Timing;

/// <summary>
/// Advances the routines and delayed calls of one world. Routines resume after the components'
/// updates, or in the end-of-frame pass when they wait for the end of the frame. A stopped routine
/// is disposed, so its <c>finally</c> blocks run.
/// </summary>
public sealed class RoutineRunner
{
    private readonly List<Routine> active = [];
    private readonly List<DelayedCall> invokes = [];
    private readonly World world;
    private bool endOfFramePass;

    internal RoutineRunner(World world) => this.world = world;

    /// <summary>The number of running routines.</summary>
    public int Count
    {
        get
        {
            var n = 0;
            foreach (var r in active)
            {
                if (r.IsRunning)
                {
                    n++;
                }
            }

            return n;
        }
    }

    /// <summary>
    /// Seconds of frame time before the next delayed call or routine's wait falls due (see
    /// <see cref="Wait.SecondsToDue"/>): infinity when nothing waits, zero while a routine waits for
    /// a frame or for a condition that time alone may bring about.
    /// </summary>
    public double SecondsToNextDue
    {
        get
        {
            var next = double.PositiveInfinity;
            foreach (var call in invokes)
            {
                if (call.Action != null)
                {
                    next = Math.Min(next, call.Seconds - call.Elapsed);
                }
            }

            foreach (var r in active)
            {
                if (!r.IsRunning || (r.Waiting == null && r.WaitingFor is { IsRunning: true }))
                {
                    continue;
                }

                next = Math.Min(next, r.Waiting?.SecondsToDue ?? 0);
            }

            return Math.Max(0, next);
        }
    }

    /// <summary>
    /// Starts a routine owned by a component (or by nobody) and runs it to its first wait. A hidden
    /// or disabled owner cannot start routines: the call is logged and returns a stopped routine.
    /// </summary>
    public Routine Start(Component? owner, IEnumerator body)
    {
        if (owner is { IsActiveAndEnabled: false })
        {
            return Refuse(owner);
        }

        var r = new Routine { Owner = owner, IsRunning = true };
        r.Stack.Add(body);
        active.Add(r);
        Step(r);
        return r;
    }

    /// <summary>Stops a routine, disposing its enumerators.</summary>
    public void Stop(Routine routine)
    {
        if (!routine.IsRunning)
        {
            return;
        }

        routine.IsRunning = false;

        // A routine stopped from inside its own step is disposed once that step returns.
        if (!routine.Stepping)
        {
            DisposeStack(routine);
        }
    }

    /// <summary>Stops every routine of a component.</summary>
    public void StopAll(Component owner)
    {
        for (var i = 0; i < active.Count; i++)
        {
            if (active[i].Owner == owner)
            {
                Stop(active[i]);
            }
        }
    }

    /// <summary>Calls an action after some seconds of frame time.</summary>
    public void Invoke(Component? owner, Action action, float seconds) =>
        invokes.Add(new DelayedCall(owner, action, seconds, world.Time.FrameCount, 0));

    /// <summary>Cancels the pending delayed calls of a component.</summary>
    public void CancelInvokes(Component owner)
    {
        for (var i = 0; i < invokes.Count; i++)
        {
            if (invokes[i].Owner == owner)
            {
                invokes[i] = invokes[i] with { Action = null };
            }
        }
    }

    internal void Tick(float dt)
    {
        endOfFramePass = false;
        RunInvokes(dt);
        Advance(dt, endOfFrame: false);
    }

    internal void RunEndOfFrame()
    {
        endOfFramePass = true;
        Advance(0f, endOfFrame: true);
        endOfFramePass = false;
        Recycle();
    }

    internal static Routine Refuse(Component owner)
    {
        Log.Warn($"Routine not started: {owner.GetType().Name} on '{owner.Node}' is not active.");
        return new Routine();
    }

    private void RunInvokes(float dt)
    {
        var frame = world.Time.FrameCount;
        var n = invokes.Count;
        for (var i = 0; i < n; i++)
        {
            // Like a wait, a call counts time from the frame after the one it was made in.
            var call = invokes[i];
            if (call.Action == null || call.Frame == frame)
            {
                continue;
            }

            var elapsed = call.Elapsed + dt;
            if (WaitSeconds.IsReached(elapsed, call.Seconds))
            {
                invokes[i] = call with { Action = null };
                Guard(call.Action);
            }
            else
            {
                invokes[i] = call with { Elapsed = elapsed };
            }
        }

        invokes.RemoveAll(static c => c.Action == null);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Advance(float dt, bool endOfFrame)
    {
        var frame = world.Time.FrameCount;
        var n = active.Count;
        for (var i = 0; i < n; i++)
        {
            var r = active[i];
            if (!r.IsRunning)
            {
                continue;
            }

            var wantsEndOfFrame = r.Waiting is { AtEndOfFrame: true };
            if (wantsEndOfFrame != endOfFrame)
            {
                continue;
            }

            // What yielded earlier in this same pass of this frame waits for the next pass.
            if (r.YieldFrame == frame && (!endOfFrame || r.YieldedAtEndOfFrame))
            {
                continue;
            }

            if (r.Waiting != null && KeepWaiting(r, dt))
            {
                continue;
            }

            if (r.WaitingFor is { IsRunning: true })
            {
                continue;
            }

            Step(r);
        }
    }

    private void Step(Routine r)
    {
        r.Waiting = null;
        r.WaitingFor = null;
        r.YieldFrame = world.Time.FrameCount;
        r.YieldedAtEndOfFrame = endOfFramePass;
        r.Stepping = true;
        var finished = Run(r);
        r.Stepping = false;
        if (!r.IsRunning)
        {
            DisposeStack(r);
        }
        else if (finished)
        {
            r.IsRunning = false;
            ResumeWaiter(r);
        }
    }

    /// <summary>Advances a routine to its next wait; true when it ran to its end.</summary>
    private static bool Run(Routine r)
    {
        while (r.IsRunning && r.Stack.Count > 0)
        {
            var top = r.Stack[^1];
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                Log.Error($"Routine of {Describe(r)} failed: {e}");
                r.IsRunning = false;
                return false;
            }

            if (!r.IsRunning)
            {
                return false;
            }

            if (!moved)
            {
                (top as IDisposable)?.Dispose();
                r.Stack.RemoveAt(r.Stack.Count - 1);
                continue;
            }

            switch (top.Current)
            {
                case Wait wait:
                    wait.Begin();
                    r.Waiting = wait;
                    return false;
                case Routine other:
                    if (other.IsRunning)
                    {
                        r.WaitingFor = other;
                        other.Waiter ??= r;
                        return false;
                    }

                    continue;
                case IEnumerator nested:
                    r.Stack.Add(nested);
                    continue;
                default:
                    return false;
            }
        }

        return r.IsRunning;
    }

    /// <summary>A routine waiting for one that just finished goes on in the same pass.</summary>
    private void ResumeWaiter(Routine finished)
    {
        var waiter = finished.Waiter;
        finished.Waiter = null;
        if (waiter is { IsRunning: true } && waiter.WaitingFor == finished)
        {
            Step(waiter);
        }
    }

    private bool KeepWaiting(Routine r, float dt)
    {
        try
        {
            return r.Waiting!.KeepWaiting(dt);
        }
        catch (Exception e)
        {
            Log.Error($"Wait of a routine of {Describe(r)} failed: {e}");
            Stop(r);
            return true;
        }
    }

    private static void DisposeStack(Routine r)
    {
        for (var i = r.Stack.Count - 1; i >= 0; i--)
        {
            try
            {
                (r.Stack[i] as IDisposable)?.Dispose();
            }
            catch (Exception e)
            {
                Log.Error($"Cleanup of a routine of {Describe(r)} failed: {e}");
            }
        }

        r.Stack.Clear();
    }

    private static string Describe(Routine r) =>
        r.Owner == null ? "the world" : $"{r.Owner.GetType().Name} on '{r.Owner.Node}'";

    private void Recycle()
    {
        active.RemoveAll(static r => !r.IsRunning);
    }

    private static void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            Log.Error($"Delayed call failed: {e}");
        }
    }

    private readonly record struct DelayedCall(Component? Owner, Action? Action, float Seconds, long Frame, double Elapsed);
}
