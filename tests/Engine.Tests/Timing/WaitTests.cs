/*
 * Checks on which frame a suspended routine resumes when it waits for seconds, frames, the end of
 * a frame or a condition. The tests start a local iterator on the fixture's Owner, advance the
 * fixture's Host, and compare the Frame numbers or Journal entries the iterator left behind.
 * Captured locals carry the results out of the iterator, so the asserts must come after the
 * stepping.
 */
using System.Collections;
using Slots.Engine.Scene;
using Slots.Engine.Tests.Scene;
using Slots.Engine.Timing;

namespace Slots.Engine.Tests.Timing;

public class WaitTests : RoutineFixture
{
    /// <summary>
    /// A row holds the seconds to wait, the frame times used in rotation, and the frame of
    /// resumption. For 0.4 s the running sums 0.1, 0.3, 0.35 and 0.5 first reach the wait on frame
    /// 4. A wait of 0 still costs one frame. The 2 s steps are expected to need four frames for 1
    /// s, which holds only if a long step counts as 0.25 s or a little more, under a third of a
    /// second.
    /// </summary>
    public static TheoryData<float, float[], int> SecondsCases => new()
    {
        { 1f, [1f / 60], 60 },
        { 0.5f, [1f / 60], 30 },
        { 0.05f, [1f / 60], 3 },
        { 1f / 60, [1f / 60], 1 },
        { 0f, [1f / 60], 1 },
        { 10f, [1f / 60], 600 },
        { 60f, [1f / 60], 3600 },
        { 0.3f, [0.1f], 3 },
        { 1f, [0.1f], 10 },
        { 1f, [1f / 30], 30 },
        { 0.4f, [0.1f, 0.2f, 0.05f, 0.15f], 4 },
        { 0.35f, [0.1f, 0.2f, 0.05f, 0.15f], 3 },
        { 0.41f, [0.2f, 0.001f, 0.001f, 0.25f], 4 },
        { 1f, [2f], 4 },
    };

    [Theory]
    [MemberData(nameof(SecondsCases))]
    public void Waiting_seconds_resumes_on_the_first_frame_the_frame_time_reaches_them(float seconds, float[] deltas, int expectedFrame)
    {
        var resumedAt = -1L;
        Owner.StartRoutine(Body());

        // A value of -1 means not resumed yet. The five spare frames let a late resume show its
        // real frame number, and the bound keeps an endless wait from hanging the test.
        for (var i = 0; resumedAt < 0 && i < expectedFrame + 5; i++)
        {
            Host.Step(deltas[i % deltas.Length]);
        }

        Assert.Equal(expectedFrame, resumedAt);

        IEnumerator Body()
        {
            yield return Wait.Seconds(seconds);
            resumedAt = Frame;
        }
    }

    [Theory]
    [MemberData(nameof(RoutineTests.FramePoints), MemberType = typeof(RoutineTests))]
    public void Waiting_seconds_counts_from_the_frame_the_wait_began(string where)
    {
        Host.Step();
        var began = -1L;
        var resumed = -1L;
        RunOnceAt(where, () => Owner.StartRoutine(Body()));

        Host.RunFor(1f);

        // At 1/60 s a frame, 0.5 s is 30 frames, counted from the frame that yielded, whichever
        // point of that frame started the routine.
        Assert.Equal(began + 30, resumed);

        IEnumerator Body()
        {
            began = Frame;
            yield return Wait.Seconds(0.5f);
            resumed = Frame;
        }
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(5, 5)]
    public void Waiting_frames_resumes_that_many_frames_later(int frames, int expected)
    {
        var resumed = new List<long>();
        // The same wait object is yielded on each turn of the loop, so its count has to begin
        // afresh at each yield. Zero frames behaves like one.
        var wait = Wait.Frames(frames);
        Owner.StartRoutine(Body());

        Host.RunFor(expected * 3 / 60f);

        Assert.Equal([expected, expected * 2, expected * 3], resumed);

        IEnumerator Body()
        {
            while (true)
            {
                yield return wait;
                resumed.Add(Frame);
            }
        }
    }

    [Fact]
    public void End_of_frame_resumes_in_the_same_frame_after_updates_tweens_and_animators()
    {
        Owner.DuringUpdate = () => Journal.Add($"update@{Frame}");
        // The tickers are added in the reverse of the expected order, so the journal shows that
        // the phase, not the registration, decides which runs first.
        Host.World.AddTicker(FramePhase.Animators, new PhaseProbe(Journal, "animators"));
        Host.World.AddTicker(FramePhase.Tweens, new PhaseProbe(Journal, "tweens"));
        Owner.StartRoutine(Body());

        Host.Step();
        Host.Step();

        Assert.Equal(
            "update@1, routine@1, tweens, animators, end@1, update@2, routine@2, tweens, animators, end@2",
            Journal.Take());

        IEnumerator Body()
        {
            while (true)
            {
                yield return null;
                Journal.Add($"routine@{Frame}");
                yield return Wait.EndOfFrame;
                Journal.Add($"end@{Frame}");
            }
        }
    }

    [Theory]
    [InlineData("between frames", 1)]
    [InlineData("update", 1)]
    [InlineData("tweens phase", 1)]
    [InlineData("end of frame", 2)]
    public void End_of_frame_yielded_again_from_the_end_of_frame_waits_for_the_next_frame(string where, int firstEnd)
    {
        // A wait begun inside the end-of-frame point cannot be met by that same point, so its
        // first end is frame 2; the other starting points still catch the end of frame 1.
        RunOnceAt(where, () => Owner.StartRoutine(Body()));

        Host.RunFor(0.1f);

        Assert.Equal($"{firstEnd}, {firstEnd + 1}, {firstEnd + 2}", Journal.Take());

        IEnumerator Body()
        {
            for (var i = 0; i < 3; i++)
            {
                yield return Wait.EndOfFrame;
                Journal.Add($"{Frame}");
            }
        }
    }

    [Theory]
    [InlineData(true, 0, 1)]
    [InlineData(true, 4, 5)]
    [InlineData(false, 0, 1)]
    [InlineData(false, 4, 5)]
    public void Waiting_on_a_condition_checks_it_once_a_frame_from_the_next_frame(bool until, int framesBeforeItHolds, long expected)
    {
        var holds = false;
        var checks = 0;
        var resumed = -1L;
        Owner.StartRoutine(Body());
        Assert.Equal(0, checks);

        for (var i = 0; i < 10; i++)
        {
            // With 4, the condition turns true just before the step for i = 4, which is frame 5,
            // so five checks are expected.
            holds = i >= framesBeforeItHolds;
            Host.Step();
        }

        Assert.Equal(expected, resumed);
        Assert.Equal(expected, checks);

        IEnumerator Body()
        {
            // Both lambdas read holds when called, not when created, and the negation makes While
            // end on the same change as Until.
            yield return until
                ? Wait.Until(() => Check(holds))
                : Wait.While(() => !Check(holds));
            resumed = Frame;
        }

        bool Check(bool value)
        {
            checks++;
            return value;
        }
    }

    [Fact]
    public void A_condition_that_throws_stops_its_routine_with_a_log_line_and_the_frame_goes_on()
    {
        using var log = new LogCapture();
        var finallyRan = false;
        var routine = Owner.StartRoutine(Body());

        Host.Step();
        Host.Step();

        Assert.False(routine.IsRunning);
        Assert.True(finallyRan);
        Assert.Equal(2, Owner.Updates);
        // One line after two frames shows that the broken condition was not checked again on the
        // second.
        Assert.Equal(1, log.Count(Logging.LogLevel.Error, "condition broke 3141"));

        IEnumerator Body()
        {
            try
            {
                // The condition throws while Body is suspended at the yield, so the finally block
                // runs only if the iterator is disposed.
                yield return Wait.Until(() => throw new InvalidOperationException("condition broke 3141"));
            }
            finally
            {
                finallyRan = true;
            }
        }
    }
}
