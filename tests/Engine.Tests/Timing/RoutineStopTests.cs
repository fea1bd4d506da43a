/*
 * Checks the ways a routine comes to an end before its time: stopped from outside, by itself, or
 * by an exception. Stop maps a name from Stoppers to the action that ends the routine, so the same
 * expectations hold for hiding, disabling, destroying and direct stops. The bodies write to the
 * journal from their finally blocks, which shows when and in what order the cleanup runs. Other
 * routines must carry on undisturbed.
 */
using System.Collections;
using Slots.Engine.Logging;
using Slots.Engine.Scene;
using Slots.Engine.Tests.Scene;
using Slots.Engine.Timing;

namespace Slots.Engine.Tests.Timing;

public class RoutineStopTests : RoutineFixture
{
    public static TheoryData<string> Stoppers => new()
    {
        "hide node", "hide parent", "disable component", "destroy node", "stop routine", "stop all",
    };

    [Theory]
    [MemberData(nameof(Stoppers))]
    public void A_stopped_routine_never_resumes_and_its_finally_blocks_run_innermost_first(string how)
    {
        var parent = Host.World.Root.AddChild("Parent");
        // The node is moved under a parent so that "hide parent" can hide it from above.
        Node.SetParent(parent);
        var routine = Owner.StartRoutine(Outer());
        Host.Step();
        // Drops the "tick" of the first step, so that what follows comes from the stop alone.
        Journal.Take();

        Stop(how, parent, routine);

        // Read before any further step: the finally blocks have to run inside the stopping call,
        // not on the next frame.
        Assert.Equal("inner finally, outer finally", Journal.Take());
        Assert.False(routine.IsRunning);
        // Undoes the hiding and disabling, then runs six frames. A routine that was only paused
        // would write "tick" again here.
        parent.SetActive(true);
        Node.SetActive(true);
        Owner.Enabled = true;
        Host.RunFor(0.1f);
        Assert.Equal("", Journal.Take());

        IEnumerator Outer()
        {
            try
            {
                yield return Inner();
            }
            finally
            {
                Journal.Add("outer finally");
            }
        }

        IEnumerator Inner()
        {
            try
            {
                while (true)
                {
                    yield return null;
                    Journal.Add("tick");
                }
            }
            finally
            {
                Journal.Add("inner finally");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Stoppers))]
    public void A_routine_that_stops_itself_while_running_ends_at_its_next_wait_with_finally_run(string how)
    {
        var parent = Host.World.Root.AddChild("Parent");
        Node.SetParent(parent);
        // Body uses this variable only after its first wait, by which time StartRoutine has
        // returned and the assignment is done.
        Routine? self = null;
        self = Owner.StartRoutine(Body());
        Host.RunFor(0.1f);

        // Code after the stop still runs, as an iterator can only be left at a yield. The finally
        // block then runs at that yield, in the same frame 1, and "resumed" is never written.
        Assert.Equal("stopping@1, rest of step@1, finally@1", Journal.Take());
        Assert.False(self.IsRunning);

        IEnumerator Body()
        {
            try
            {
                yield return null;
                Journal.Add($"stopping@{Frame}");
                Stop(how, parent, self!);
                Journal.Add($"rest of step@{Frame}");
                yield return null;
                Journal.Add("resumed");
            }
            finally
            {
                Journal.Add($"finally@{Frame}");
            }
        }
    }

    [Fact]
    public void Stopping_one_routine_leaves_the_others_running()
    {
        var first = Owner.StartRoutine(Loop("a"));
        var second = Owner.StartRoutine(Loop("b"));
        var other = Host.World.Root.AddChild("Other").AddComponent(new HookProbe(new Journal(), "Other"));
        var third = other.StartRoutine(Loop("c"));

        Owner.StopRoutine(first);
        Host.Step();
        // Loop writes only after its first wait, so "a", stopped before the step, leaves no entry.
        Assert.Equal("b, c", Journal.Take());

        // Count covers both owners: "b" and "c" run, and after StopAllRoutines on Owner only "c"
        // is left.
        Assert.Equal(2, Host.World.Routines.Count);
        Owner.StopAllRoutines();
        Assert.Equal(1, Host.World.Routines.Count);
        Host.Step();
        Assert.Equal("c", Journal.Take());
        Assert.False(second.IsRunning);
        Assert.True(third.IsRunning);
    }

    [Fact]
    public void Stopping_twice_or_a_finished_routine_is_harmless()
    {
        var finallyRuns = 0;
        var routine = Owner.StartRoutine(Body());
        Owner.StopRoutine(routine);
        Owner.StopRoutine(routine);
        Owner.StopRoutine(null);
        Host.Step();

        // StartRoutine has already brought the body to its wait inside the try, so the first stop
        // runs the finally block. The second stop and the null must add nothing.
        Assert.Equal(1, finallyRuns);

        IEnumerator Body()
        {
            try
            {
                yield return null;
            }
            finally
            {
                finallyRuns++;
            }
        }
    }

    [Fact]
    public void A_routine_that_throws_is_logged_and_stopped_while_the_others_carry_on()
    {
        using var log = new LogCapture();
        var outerFinally = false;
        var failing = Owner.StartRoutine(Outer());
        var healthy = Owner.StartRoutine(Loop("healthy"));

        // The inner enumerator throws on the first step; the other two show that the healthy
        // routine and the owner's updates go on for three frames.
        Host.Step();
        Host.Step();
        Host.Step();

        Assert.False(failing.IsRunning);
        Assert.True(healthy.IsRunning);
        Assert.True(outerFinally);
        Assert.Equal("healthy, healthy, healthy", Journal.Take());
        // One line is expected although the exception passes through two nested enumerators; the
        // number in the text keeps lines of parallel tests out of the count.
        Assert.Equal(1, log.Count(LogLevel.Error, "routine broke 2718"));
        Assert.Equal(3, Owner.Updates);

        IEnumerator Outer()
        {
            try
            {
                yield return Failing();
            }
            finally
            {
                outerFinally = true;
            }
        }

        static IEnumerator Failing()
        {
            yield return null;
            throw new InvalidOperationException("routine broke 2718");
        }
    }

    [Fact]
    public void A_routine_that_throws_before_its_first_wait_returns_a_stopped_routine()
    {
        using var log = new LogCapture();
        // The body runs inside this call up to its first wait, so the exception arises here, yet
        // it is logged and does not reach the caller.
        var routine = Owner.StartRoutine(Failing());

        Assert.False(routine.IsRunning);
        Assert.Equal(1, log.Count(LogLevel.Error, "early break 1618"));

        static IEnumerator Failing()
        {
            Fail();
            // The yield makes this method an iterator. Without it, Fail would run when Failing is
            // called, before StartRoutine gets anything to guard.
            yield break;
        }

        static void Fail() => throw new InvalidOperationException("early break 1618");
    }

    [Fact]
    public void A_routine_waiting_for_the_end_of_frame_that_is_stopped_in_the_same_frame_never_resumes()
    {
        Owner.StartRoutine(Body());
        // The tweens phase comes after the routine has written "waiting" and before the end of the
        // frame, so the node is hidden just while the routine waits for that end.
        Host.World.AddTicker(FramePhase.Tweens, new PhaseProbe(new Journal(), "tweens") { DuringTick = () => Node.SetActive(false) });

        Host.Step();
        Assert.Equal("waiting", Journal.Take());

        IEnumerator Body()
        {
            yield return null;
            Journal.Add("waiting");
            yield return Wait.EndOfFrame;
            Journal.Add("resumed");
        }
    }

    /// <summary>
    /// Ends the routine in the named way. The parent serves only "hide parent" and the routine only
    /// "stop routine"; the other ways act on the fixture's node or owner.
    /// </summary>
    private void Stop(string how, Node parent, Routine routine)
    {
        switch (how)
        {
            case "hide node":
                Node.SetActive(false);
                break;
            case "hide parent":
                parent.SetActive(false);
                break;
            case "disable component":
                Owner.Enabled = false;
                break;
            case "destroy node":
                Node.Destroy();
                break;
            case "stop routine":
                Owner.StopRoutine(routine);
                break;
            // Takes "stop all", and also any name not listed above, so a misspelt name would not
            // fail here.
            default:
                Owner.StopAllRoutines();
                break;
        }
    }

    /// <summary>
    /// Waits before it writes, so starting it leaves no entry and the first tag appears one frame
    /// later.
    /// </summary>
    private IEnumerator Loop(string tag)
    {
        while (true)
        {
            yield return null;
            Journal.Add(tag);
        }
    }
}
