/*
 * Checks the order in which routines run: at once up to the first wait, then onward on the frame
 * where that wait ends. The bodies write their name and the current frame number to the journal,
 * and the tests compare the text, so an entry like "b@1" fixes both order and timing. Take is
 * called between steps to separate what ran on each. Nested enumerators, waits on other routines,
 * and starts without an owner or on a hidden one are covered too.
 */
using System.Collections;
using Slots.Engine.Timing;

namespace Slots.Engine.Tests.Timing;

public class RoutineTests : RoutineFixture
{
    /// <summary>
    /// The names are those RunOnceAt knows; it throws on any other.
    /// </summary>
    public static TheoryData<string> FramePoints => new()
    {
        "between frames", "update", "start", "input phase", "tweens phase", "end of frame",
    };

    [Fact]
    public void A_routine_runs_at_once_up_to_its_first_wait_then_resumes_next_frame()
    {
        var routine = Owner.StartRoutine(Steps());
        // No step has been made yet, so this entry was written inside StartRoutine itself.
        Assert.Equal("a@0", Journal.Take());
        Assert.True(routine.IsRunning);
        Assert.Same(Owner, routine.Owner);

        Host.Step();
        Assert.Equal("b@1", Journal.Take());
        Host.Step();
        Assert.Equal("c@2", Journal.Take());
        // The body ends right after writing "c", so the routine counts as finished without needing
        // one more frame.
        Assert.False(routine.IsRunning);

        IEnumerator Steps()
        {
            Journal.Add($"a@{Frame}");
            yield return null;
            Journal.Add($"b@{Frame}");
            yield return null;
            Journal.Add($"c@{Frame}");
        }
    }

    [Theory]
    [MemberData(nameof(FramePoints))]
    public void Yielding_null_resumes_on_the_next_frame_wherever_the_routine_started(string where)
    {
        Host.Step();
        long startedAt = -1;
        RunOnceAt(where, () =>
        {
            // The start frame is noted from within the chosen point, as it may be later than the
            // frame current at the call.
            startedAt = Frame;
            Owner.StartRoutine(Record());
        });

        // Six frames leave room for a start in the coming frame and the three resumes after it.
        Host.RunFor(0.1f);

        Assert.Equal($"{startedAt + 1}, {startedAt + 2}, {startedAt + 3}", Journal.Take());

        IEnumerator Record()
        {
            for (var i = 0; i < 3; i++)
            {
                yield return null;
                Journal.Add($"{Frame}");
            }
        }
    }

    [Fact]
    public void Nested_enumerators_run_in_place_and_finish_within_the_frame_they_end()
    {
        var routine = Owner.StartRoutine(Outer());
        Assert.Equal("outer@0, inner@0", Journal.Take());

        Host.Step();
        // Deepest ends without waiting, so control returns through Inner to Outer within frame 1.
        // A frame lost at each level would spread these entries over several frames.
        Assert.Equal("inner resumed@1, deepest@1, inner done@1, outer done@1", Journal.Take());
        Assert.False(routine.IsRunning);

        IEnumerator Outer()
        {
            Journal.Add($"outer@{Frame}");
            yield return Inner();
            Journal.Add($"outer done@{Frame}");
        }

        IEnumerator Inner()
        {
            Journal.Add($"inner@{Frame}");
            yield return null;
            Journal.Add($"inner resumed@{Frame}");
            yield return Deepest();
            Journal.Add($"inner done@{Frame}");
        }

        IEnumerator Deepest()
        {
            Journal.Add($"deepest@{Frame}");
            yield break;
        }
    }

    [Fact]
    public void A_wait_inside_a_nested_enumerator_holds_the_whole_routine()
    {
        Owner.StartRoutine(Outer());
        Host.RunFor(0.1f);
        // Started on frame 0, a wait of three frames ends on frame 3, and Outer goes on in that
        // same frame.
        Assert.Equal("inner done@3, outer done@3", Journal.Take());

        IEnumerator Outer()
        {
            yield return Inner();
            Journal.Add($"outer done@{Frame}");
        }

        IEnumerator Inner()
        {
            yield return Wait.Frames(3);
            Journal.Add($"inner done@{Frame}");
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Waiting_for_another_routine_resumes_on_the_frame_it_finishes(bool waiterStartsFirst)
    {
        Routine? worker = null;
        if (waiterStartsFirst)
        {
            // The worker is started from inside the waiter, so the waiter comes first in start
            // order. The lambda sets the captured variable, not a copy.
            Owner.StartRoutine(Waiter(() => worker = Owner.StartRoutine(Work())));
        }
        else
        {
            worker = Owner.StartRoutine(Work());
            Owner.StartRoutine(Waiter(() => { }));
        }

        Host.RunFor(0.1f);

        // The waiter must resume on frame 3 in both orders, even when it was started before the
        // routine it waits for.
        Assert.Equal("work done@3, waiter resumed@3", Journal.Take());
        Assert.False(worker!.IsRunning);

        IEnumerator Work()
        {
            yield return Wait.Frames(3);
            Journal.Add($"work done@{Frame}");
        }

        IEnumerator Waiter(Action startWorker)
        {
            startWorker();
            // Read only after startWorker has run, so the variable is set in both cases.
            yield return worker;
            Journal.Add($"waiter resumed@{Frame}");
        }
    }

    [Fact]
    public void Waiting_for_a_finished_routine_goes_straight_on()
    {
        var done = Owner.StartRoutine(Nothing());
        Assert.False(done.IsRunning);

        Owner.StartRoutine(Waiter());
        // No step was made, so a wait on a finished routine costs no frame.
        Assert.Equal("resumed@0", Journal.Take());

        static IEnumerator Nothing()
        {
            yield break;
        }

        IEnumerator Waiter()
        {
            yield return done;
            Journal.Add($"resumed@{Frame}");
        }
    }

    [Fact]
    public void A_routine_started_by_a_routine_runs_at_once_and_then_frame_by_frame()
    {
        Owner.StartRoutine(Parent());
        // The child runs up to its first wait inside the parent's StartRoutine call, hence its
        // entry between the parent's two.
        Assert.Equal("parent@0, child@0, parent continues@0", Journal.Take());

        Host.Step();
        Host.Step();
        // On later frames the two resume in the order they were started, parent first.
        Assert.Equal("parent@1, child@1, parent@2, child@2", Journal.Take());

        IEnumerator Parent()
        {
            Journal.Add($"parent@{Frame}");
            Owner.StartRoutine(Child());
            Journal.Add($"parent continues@{Frame}");
            while (true)
            {
                yield return null;
                Journal.Add($"parent@{Frame}");
            }
        }

        IEnumerator Child()
        {
            while (true)
            {
                Journal.Add($"child@{Frame}");
                yield return null;
            }
        }
    }

    [Fact]
    public void A_routine_without_an_owner_keeps_running_while_nodes_come_and_go()
    {
        // Goes to the world's routines directly, as a start through a component would make that
        // component the owner.
        var routine = Host.World.Routines.Start(null, Forever());
        Node.Destroy();
        Host.RunFor(0.1f);

        Assert.True(routine.IsRunning);
        Assert.Null(routine.Owner);
        // The 0 is written at the start, the rest by the six frames in 0.1 s; destroying the node
        // stopped nothing.
        Assert.Equal("0, 1, 2, 3, 4, 5, 6", Journal.Take());

        IEnumerator Forever()
        {
            while (true)
            {
                Journal.Add($"{Frame}");
                yield return null;
            }
        }
    }

    [Fact]
    public void Starting_a_routine_on_a_hidden_component_is_refused_with_a_log_line()
    {
        using var log = new LogCapture();
        // The warning is found by the node's name, so the name must be one that tests running in
        // parallel do not use.
        Node.Name = "HiddenRoutineOwner";
        Node.SetActive(false);

        var routine = Owner.StartRoutine(Body());
        Host.RunFor(0.05f);

        Assert.False(routine.IsRunning);
        // Not even the part before the first wait may run, though a normal start would run it at
        // once.
        Assert.Equal("", Journal.Take());
        Assert.Equal(1, log.Count(Logging.LogLevel.Warning, "HiddenRoutineOwner"));

        IEnumerator Body()
        {
            Journal.Add("ran");
            yield return null;
        }
    }
}
