/*
 * Checks when delayed calls made through a component fire, and what cancels them. The tests queue
 * calls on the fixture's Owner, step the headless host, and compare the frame numbers or journal
 * entries that the calls leave behind. Steps default to 1/60 s, so a delay of 0.1 s means six
 * frames.
 */
using Slots.Engine.Logging;
using Slots.Engine.Tests.Scene;

namespace Slots.Engine.Tests.Timing;

public class InvokeTests : RoutineFixture
{
    [Theory]
    [InlineData("between frames", 1f, 60)]
    [InlineData("between frames", 0.5f, 30)]
    [InlineData("between frames", 0f, 1)]
    [InlineData("between frames", 1f / 60, 1)]
    [InlineData("update", 1f, 60)]
    [InlineData("input phase", 0.25f, 15)]
    [InlineData("end of frame", 0.1f, 6)]
    public void A_delayed_call_fires_once_on_the_first_frame_its_time_has_passed(string where, float seconds, int framesLater)
    {
        Host.Step();
        var madeAt = -1L;
        var calls = new List<long>();
        RunOnceAt(where, () =>
        {
            // Frames are counted from where the call was made, which for some points lies inside a
            // later frame than the one current here.
            madeAt = Frame;
            Owner.Invoke(() => calls.Add(Frame), seconds);
        });

        Host.RunFor(2.5f);

        Assert.Equal([madeAt + framesLater], calls);
    }

    [Fact]
    public void Delayed_calls_follow_uneven_frames()
    {
        var calls = new List<long>();
        Owner.Invoke(() => calls.Add(Frame), 0.3f);

        // The time passed adds up to 0.1, 0.25, 0.29 and 0.31 s, so 0.3 s is first exceeded on
        // frame 4. The fifth step would show a second firing.
        foreach (var dt in new[] { 0.1f, 0.15f, 0.04f, 0.02f, 0.2f })
        {
            Host.Step(dt);
        }

        Assert.Equal([4L], calls);
    }

    [Fact]
    public void Cancel_invoke_drops_every_pending_call_of_the_component_only()
    {
        var other = Host.World.Root.AddChild("Other").AddComponent(new HookProbe(new Journal(), "Other"));
        Owner.Invoke(() => Journal.Add("mine 1"), 0.1f);
        Owner.Invoke(() => Journal.Add("mine 2"), 0.2f);
        other.Invoke(() => Journal.Add("other"), 0.1f);

        Owner.CancelInvoke();
        Host.RunFor(0.5f);

        Assert.Equal("other", Journal.Take());
    }

    [Fact]
    public void Destroying_the_node_cancels_its_delayed_calls()
    {
        Owner.Invoke(() => Journal.Add("fired"), 0.1f);
        Host.Step();
        Node.Destroy();
        Host.RunFor(0.5f);

        Assert.Equal("", Journal.Take());
    }

    [Fact]
    public void A_failing_call_is_logged_and_the_others_still_fire()
    {
        using var log = new LogCapture();
        Owner.Invoke(() => throw new InvalidOperationException("call broke 1414"), 0.1f);
        Owner.Invoke(() => Journal.Add("second"), 0.1f);

        Host.RunFor(0.2f);

        Assert.Equal("second", Journal.Take());
        // The capture also sees lines from tests running in parallel, so the message carries a
        // number that sets it apart.
        Assert.Equal(1, log.Count(LogLevel.Error, "call broke 1414"));
    }

    [Fact]
    public void A_call_can_queue_the_next_call_and_cancel_its_siblings()
    {
        Owner.Invoke(Chain, 0.1f);
        Owner.Invoke(() => Journal.Add("cancelled"), 0.2f);

        Host.RunFor(0.5f);

        Assert.Equal("chain@6, again@12", Journal.Take());

        void Chain()
        {
            Journal.Add($"chain@{Frame}");
            // Cancelling must come before the new Invoke, or it would drop that call too. The
            // sibling due on frame 12 is dropped, while the new call, made on frame 6, fires on
            // frame 12.
            Owner.CancelInvoke();
            Owner.Invoke(() => Journal.Add($"again@{Frame}"), 0.1f);
        }
    }
}
