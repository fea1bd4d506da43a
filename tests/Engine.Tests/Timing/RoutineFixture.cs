/*
 * Gives the routine tests a world of their own, a node with an updating component that owns the
 * routines, and a journal to write to. Tests step Host, read Frame, and use RunOnceAt to act from
 * a chosen point inside a frame. The property initializers run before the constructor's body, so
 * Host exists when Node is added.
 */
using System.Collections;
using Slots.Engine.Hosting;
using Slots.Engine.Scene;
using Slots.Engine.Tests.Scene;
using Slots.Engine.Timing;

namespace Slots.Engine.Tests.Timing;

/// <summary>A headless world with one shown node whose ticking component owns the routines under test.</summary>
public abstract class RoutineFixture
{
    protected RoutineFixture()
    {
        Node = Host.World.Root.AddChild("Owner");
        // The probe writes to a journal of its own, which keeps its entries out of the one the
        // tests compare.
        Owner = Node.AddComponent(new UpdatingProbe(new Journal(), "Owner"));
    }

    internal HeadlessHost Host { get; } = HeadlessHost.Create();

    internal Journal Journal { get; } = new();

    internal Node Node { get; }

    internal UpdatingProbe Owner { get; }

    internal long Frame => Host.World.Time.FrameCount;

    /// <summary>Runs an action once, from inside the given point of a coming frame.</summary>
    internal void RunOnceAt(string where, Action action)
    {
        switch (where)
        {
            case "between frames":
                // Runs at once, before RunOnceAt returns; the other points wait for a step.
                action();
                break;
            case "update":
                Owner.DuringUpdate = () =>
                {
                    // The hook is cleared before the action runs, so it fires once even if the
                    // action throws.
                    Owner.DuringUpdate = null;
                    action();
                };
                break;
            case "start":
                // The hook is set after AddComponent returns, so this relies on the start coming
                // later, in a frame.
                Node.AddComponent(new HookProbe(new Journal(), "Late")).DuringStart = action;
                break;
            case "input phase":
                AddTickerOnce(FramePhase.Input, action);
                break;
            case "tweens phase":
                AddTickerOnce(FramePhase.Tweens, action);
                break;
            case "end of frame":
                Owner.StartRoutine(AtEndOfFrame(action));
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(where), where, "Unknown point of the frame.");
        }
    }

    private static IEnumerator AtEndOfFrame(Action action)
    {
        yield return Wait.EndOfFrame;
        action();
    }

    private void AddTickerOnce(FramePhase phase, Action action)
    {
        var ticker = new PhaseProbe(new Journal(), "ticker");
        ticker.DuringTick = () =>
        {
            ticker.DuringTick = null;
            action();
        };
        // The ticker stays registered after its action has run, but then does nothing except write
        // to its own journal.
        Host.World.AddTicker(phase, ticker);
    }
}
