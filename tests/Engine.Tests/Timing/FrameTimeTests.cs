/*
 * Pins how a step's length reaches the two notions of time in a world: the frame time, which
 * clamps a single delta, and the manual wall clock, which takes it in full. The tests drive a
 * headless host by fixed steps and read the world's Time and Clock afterwards, so no real time
 * passes.
 */
using Slots.Engine.Hosting;
using Slots.Engine.Tests.Scene;
using Slots.Engine.Timing;

namespace Slots.Engine.Tests.Timing;

public class FrameTimeTests
{
    [Theory]
    [InlineData(1f / 60, 1f / 60)]
    [InlineData(0.1f, 0.1f)]
    [InlineData(FrameTime.MaxDelta, FrameTime.MaxDelta)]
    [InlineData(1f, FrameTime.MaxDelta)]
    [InlineData(30f, FrameTime.MaxDelta)]
    [InlineData(float.PositiveInfinity, FrameTime.MaxDelta)]
    [InlineData(0f, 0f)]
    [InlineData(-1f, 0f)]
    [InlineData(float.NaN, 0f)]
    public void The_frame_delta_is_clamped_after_a_stall_and_never_negative(float dt, float expected)
    {
        var host = HeadlessHost.Create();
        var probe = host.World.Root.AddChild("A").AddComponent(new UpdatingProbe(new Journal(), "A"));
        // This ordinary step puts 1/60 s and one frame on the counters, so the tick under test
        // must bring them to 1/60 + expected and 2. A delta of -1 or NaN counts as 0 yet still
        // counts as a frame.
        host.Step(1f / 60);

        host.World.Tick(dt);

        Assert.Equal(expected, host.World.Time.DeltaTime);
        Assert.Equal(expected, probe.LastDelta);
        Assert.Equal(1.0 / 60 + expected, host.World.Time.Time, 6);
        Assert.Equal(2, host.World.Time.FrameCount);
    }

    [Fact]
    public void Each_step_counts_one_frame_and_adds_its_delta_to_the_frame_time()
    {
        var host = HeadlessHost.Create();
        Assert.Equal(0, host.World.Time.FrameCount);

        host.Step(0.1f);
        host.Step(0.2f);
        host.Step();

        Assert.Equal(3, host.World.Time.FrameCount);
        Assert.Equal(0.3 + 1.0 / 60, host.World.Time.Time, 6);
    }

    [Fact]
    public void The_manual_clock_moves_with_every_step_by_the_full_unclamped_delta()
    {
        var start = new DateTime(2026, 3, 4, 23, 59, 0, DateTimeKind.Local);
        var host = HeadlessHost.Create(start: start);
        Assert.Equal(start, host.World.Clock.Now);

        host.RunFor(60f);
        Assert.Equal(start.AddMinutes(1), host.World.Clock.Now, TimeSpan.FromMilliseconds(1));
        // 60 s in steps of 1/60 s are 3600 frames.
        Assert.Equal(3600, host.World.Time.FrameCount);

        host.Step(3600f);
        Assert.Equal(start.AddMinutes(61), host.World.Clock.Now, TimeSpan.FromMilliseconds(1));
        // The single step of 3600 s moved the clock by an hour but the frame time only by the
        // clamped 0.25 s, from 60 to 60.25.
        Assert.Equal(60.25, host.World.Time.Time, 3);
    }

    [Fact]
    public void The_manual_clock_can_be_set_and_moved_back()
    {
        var clock = new ManualClock(new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Local));
        // A negative span is allowed and here crosses midnight and the year's end.
        clock.Advance(TimeSpan.FromHours(-2));
        Assert.Equal(new DateTime(2025, 12, 31, 22, 0, 0, DateTimeKind.Local), clock.Now);

        var later = new DateTime(2026, 6, 1, 8, 30, 0, DateTimeKind.Local);
        clock.Set(later);
        Assert.Equal(later, clock.Now);
    }
}
