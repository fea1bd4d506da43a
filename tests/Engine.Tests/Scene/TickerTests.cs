/*
 * Checks that the world's per-phase ticker lists can be changed while frames are running. Probes
 * journal their tag when ticked, and a hook on a probe adds or removes a ticker from inside the
 * tick. Stepping twice separates what takes effect in the current frame from what waits for the
 * next.
 */
using Slots.Engine.Hosting;
using Slots.Engine.Scene;
using Slots.Engine.Tests.Timing;

namespace Slots.Engine.Tests.Scene;

public class TickerTests
{
    private readonly HeadlessHost host = HeadlessHost.Create();
    private readonly Journal journal = new();

    [Fact]
    public void A_ticker_removing_itself_mid_pass_does_not_make_the_next_one_miss_the_frame()
    {
        var a = new PhaseProbe(journal, "A");
        var b = new PhaseProbe(journal, "B");
        var c = new PhaseProbe(journal, "C");
        // A leaves the list while it is being walked. B must still get its turn in that same
        // frame, although the entries behind A have lost a neighbour.
        a.DuringTick = () => host.World.RemoveTicker(FramePhase.Animators, a);
        host.World.AddTicker(FramePhase.Animators, a);
        host.World.AddTicker(FramePhase.Animators, b);
        host.World.AddTicker(FramePhase.Animators, c);

        host.Step();
        Assert.Equal("A, B, C", journal.Take());
        host.Step();
        Assert.Equal("B, C", journal.Take());
    }

    [Fact]
    public void A_ticker_added_mid_pass_first_runs_in_the_next_frame()
    {
        var late = new PhaseProbe(journal, "Late");
        var a = new PhaseProbe(journal, "A");
        a.DuringTick = () =>
        {
            a.DuringTick = null;
            host.World.AddTicker(FramePhase.Tweens, late);
        };
        host.World.AddTicker(FramePhase.Tweens, a);

        host.Step();
        Assert.Equal("A", journal.Take());
        host.Step();
        Assert.Equal("A, Late", journal.Take());
    }

    [Fact]
    public void A_ticker_removed_outside_its_pass_stops_at_once()
    {
        var a = new PhaseProbe(journal, "A");
        var b = new PhaseProbe(journal, "B");
        // Tweens run before Animators, so A has already ticked when B removes it in frame one, and
        // is gone in frame two. B then removes it again, which must be harmless.
        b.DuringTick = () => host.World.RemoveTicker(FramePhase.Tweens, a);
        host.World.AddTicker(FramePhase.Tweens, a);
        host.World.AddTicker(FramePhase.Animators, b);

        host.Step();
        host.Step();
        Assert.Equal("A, B, B", journal.Take());
    }
}
