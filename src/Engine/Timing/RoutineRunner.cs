using System.Collections;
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
    public int Count => active.Count;

    /// <summary>Starts a routine owned by a component (or by nobody) and runs it to its first wait.</summary>
    public Routine Start(Component? owner, IEnumerator body)
    {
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
        for (var i = routine.Stack.Count - 1; i >= 0; i--)
        {
            (routine.Stack[i] as IDisposable)?.Dispose();
        }

        routine.Stack.Clear();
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
        invokes.Add(new DelayedCall(owner, action, seconds));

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

    private void RunInvokes(float dt)
    {
        var n = invokes.Count;
        for (var i = 0; i < n; i++)
        {
            var call = invokes[i];
            var left = call.SecondsLeft - dt;
            if (call.Action != null && left <= 1e-6f)
            {
                invokes[i] = call with { Action = null };
                Guard(call.Action);
            }
            else
            {
                invokes[i] = call with { SecondsLeft = left };
            }
        }

        invokes.RemoveAll(static c => c.Action == null);
    }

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

            if (r.Waiting != null && r.Waiting.KeepWaiting(dt))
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
                Log.Error($"Routine of {r.Owner?.GetType().Name ?? "world"} failed: {e}");
                Stop(r);
                return;
            }

            if (!r.IsRunning)
            {
                return;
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
                    return;
                case Routine other:
                    if (other.IsRunning)
                    {
                        r.WaitingFor = other;
                        return;
                    }

                    continue;
                case IEnumerator nested:
                    r.Stack.Add(nested);
                    continue;
                default:
                    return;
            }
        }

        r.IsRunning = false;
    }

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

    private readonly record struct DelayedCall(Component? Owner, Action? Action, float SecondsLeft);
}
