/*
 * Checks that one long frame can stand in for many short ones without changing what the game sees.
 * SecondsToNextDue tells how long the routines can be left alone, and StepFrames passes over that
 * time in a single frame. The tests compare this with hosts stepped frame by frame, and check
 * which waits count as due. The last test covers a related rule: cosmetic draws must not shift the
 * game's random sequence.
 */
using System.Collections;
using Slots.Engine.Hosting;
using Slots.Engine.Particles;
using Slots.Engine.Tests.Scene;
using Slots.Engine.Timing;

namespace Slots.Engine.Tests.Timing;

/// <summary>Long frames: how far they move the clocks, and how the routines say when the next one may end.</summary>
public class LongFrameTests : RoutineFixture
{
    [Fact]
    public void A_long_frame_moves_the_clock_as_far_as_its_frames_would_and_is_seen_as_one_delta()
    {
        var stepped = HeadlessHost.Create();
        for (var i = 0; i < 898; i++)
        {
            stepped.Step(1f / 30);
        }

        Host.StepFrames(898, 1f / 30);

        // The clock must match to the tick, while the frame times are compared to four decimals.
        Assert.Equal(stepped.Clock.Now, Host.Clock.Now);
        Assert.Equal(1, Frame);
        // About 29.93 s arrive as one delta, so StepFrames is not subject to the clamp that an
        // ordinary tick puts on a stall.
        Assert.Equal(898f / 30, Host.World.Time.DeltaTime, 3);
        Assert.Equal(stepped.World.Time.Time, Host.World.Time.Time, 4);
    }

    [Fact]
    public void Nothing_waiting_is_never_due_and_a_routine_waiting_a_frame_or_a_condition_is_due_now()
    {
        Assert.Equal(double.PositiveInfinity, Host.World.Routines.SecondsToNextDue);

        var frame = Owner.StartRoutine(Frames(static () => null));
        Assert.Equal(0, Host.World.Routines.SecondsToNextDue);
        // Each routine is stopped before the next starts, as its 0 would otherwise hide the answer
        // for the next.
        Owner.StopRoutine(frame);

        var condition = Owner.StartRoutine(Frames(static () => Wait.Until(static () => false)));
        Assert.Equal(0, Host.World.Routines.SecondsToNextDue);
        Owner.StopRoutine(condition);

        Owner.StartRoutine(Frames(static () => Wait.EndOfFrame));
        Assert.Equal(0, Host.World.Routines.SecondsToNextDue);
    }

    [Fact]
    public void Timed_waits_delayed_calls_and_countdowns_are_due_when_their_time_is_up_and_show_only_waits_never()
    {
        var countdown = new CountdownFrame { Left = 7 };
        Owner.StartRoutine(Frames(() => Wait.Seconds(5f)));
        Owner.StartRoutine(Frames(() => countdown));
        Owner.StartRoutine(Frames(static () => Wait.ShowingEndOfFrame));
        Owner.StartRoutine(Frames(static () => Wait.ShowingNextFrame));
        Owner.StartRoutine(Frames(static () => Wait.WhileHeld(static () => true)));
        Host.World.Routines.Invoke(Owner, static () => { }, 3f);
        // The soonest of 5, 7 and 3 s wins. The two showing waits and the held wait must not
        // count, since a due time of 0 from any of them would win instead.
        Assert.Equal(3, Host.World.Routines.SecondsToNextDue, 5);

        Host.StepFrames(60, 1f / 30);

        // 60 frames of 1/30 s are 2 s, which leaves 1 s of the delayed call's 3 s.
        Assert.Equal(1, Host.World.Routines.SecondsToNextDue, 3);
        // The countdown is read anew at each query, so lowering Left takes effect without a frame
        // in between.
        countdown.Left = 0.5;
        Assert.Equal(0.5, Host.World.Routines.SecondsToNextDue, 5);
    }

    [Theory]
    [InlineData(30f)]
    [InlineData(2.5f)]
    [InlineData(600f)]
    public void A_timed_wait_passed_over_in_long_frames_ends_at_the_same_moment_as_frame_by_frame(float seconds)
    {
        DateTime Resumed(bool longFrames)
        {
            var host = HeadlessHost.Create();
            var owner = host.World.Root.AddChild("Owner").AddComponent(new UpdatingProbe(new Journal(), "Owner"));
            DateTime? resumed = null;
            owner.StartRoutine(Body());
            while (resumed == null)
            {
                // Takes the whole frames that fit before the due time, less one, so that the wait
                // ends in an ordinary step. With 2.5 s to go that is 75 - 1 = 74 frames in one go;
                // near the end the result is 1 or less and the loop steps normally.
                var quiet = longFrames ? (int)Math.Floor(host.World.Routines.SecondsToNextDue * 30) - 1 : 0;
                if (quiet > 1)
                {
                    host.StepFrames(quiet, 1f / 30);
                }
                else
                {
                    host.Step(1f / 30);
                }
            }

            return resumed.Value;

            IEnumerator Body()
            {
                yield return Wait.Seconds(seconds);
                resumed = host.Clock.Now;
            }
        }

        Assert.Equal(Resumed(longFrames: false), Resumed(longFrames: true));
    }

    [Fact]
    public void Particles_draw_from_the_cosmetic_generator_and_leave_the_game_draws_alone()
    {
        var plain = HeadlessHost.Create(seed: 5);
        var withParticles = HeadlessHost.Create(seed: 5);
        var emitter = withParticles.World.Root.AddChild("Sparks").AddComponent<ParticleEmitter>();
        emitter.Burst(40);
        withParticles.RunFor(0.5f);
        plain.RunFor(0.5f);

        // Equal next draws show that the burst took nothing from the game's generator, as both
        // worlds share a seed; the cosmetic one has moved on.
        Assert.Equal(plain.World.Random.Range(0, 1_000_000), withParticles.World.Random.Range(0, 1_000_000));
        Assert.NotEqual(plain.World.CosmeticRandom.Range(0, 1_000_000), withParticles.World.CosmeticRandom.Range(0, 1_000_000));
    }

    /// <summary>
    /// Never ends by itself, and asks for a new wait object on each pass.
    /// </summary>
    private static IEnumerator Frames(Func<object?> wait)
    {
        while (true)
        {
            yield return wait();
        }
    }
}
