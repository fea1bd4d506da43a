/*
 * Fills a world with 450 nodes that spin, wait in routines and re-queue delayed calls, then
 * requires that running it allocates nothing once warmed up. The same scene runs through the
 * host's Step and through the world's Tick alone, so the frame work the host adds is covered too.
 * The components keep their wait objects and delegates in fields, because an allocation in the
 * test's own code would count against the engine.
 */
using System.Collections;
using System.Numerics;
using Slots.Engine.Hosting;
using Slots.Engine.Scene;
using Slots.Engine.Timing;

namespace Slots.Engine.Tests.Hosting;

public class SteadyStateAllocationTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_busy_world_allocates_nothing_per_frame_after_warm_up(bool throughHost)
    {
        var host = HeadlessHost.Create();
        var ticker = new CountingTicker();
        host.World.AddTicker(FramePhase.Tweens, ticker);
        Populate(host.World.Root);
        void Frame()
        {
            if (throughHost)
            {
                host.Step();
            }
            else
            {
                host.World.Tick(HeadlessHost.DefaultStep);
            }
        }

        // The first 240 frames run unmeasured, leaving time for buffers to grow and first-use work
        // to finish. After that come windows of 300 frames.
        var allocated = Allocations.PerWindow(Frame, warmUp: 240, measured: 300);

        Assert.Equal(0, allocated);
        // The tick count proves that the frames really ran: a result of zero bytes would mean
        // nothing if the world stood still.
        Assert.Equal(240 + (Allocations.Windows * 300), ticker.Ticks);
        // Fifty groups with four loopers each make 200 routines, which must still be alive at the
        // end.
        Assert.True(host.World.Routines.Count >= 200);
    }

    private static void Populate(Node root)
    {
        for (var group = 0; group < 50; group++)
        {
            var parent = root.AddChild("Group");
            for (var i = 0; i < 9; i++)
            {
                var node = parent.AddChild("Item");
                node.AddComponent<Spinner>();
                // Items 0 to 3 get loopers of kinds 0 to 3, one for each arm of the switch in
                // Loop, and item 8 gets the repeater. The rest only spin.
                if (i < 4)
                {
                    node.AddComponent(new Looper(i));
                }

                if (i == 8)
                {
                    node.AddComponent<Repeater>();
                }
            }
        }
    }

    /// <summary>Turns its node every frame.</summary>
    private sealed class Spinner : Component
    {
        protected internal override void Update(float dt) => Transform.Rotation += 90f * dt;
    }

    /// <summary>Starts one endless routine that waits on the same wait object every loop.</summary>
    private sealed class Looper(int kind) : Component
    {
        private readonly WaitSeconds seconds = new(0.1f);
        private readonly Wait frames = Wait.Frames(3);
        private Wait? until;
        private int count;

        protected internal override void Start()
        {
            // Built here and not in a field initialiser, because the condition reads the
            // instance's count, which an initialiser can't do.
            until = Wait.Until(() => count % 2 == 0);
            StartRoutine(Loop());
        }

        private IEnumerator Loop()
        {
            while (true)
            {
                count++;
                Transform.LocalPosition += new Vector3(0, 1, 0);
                yield return kind switch
                {
                    0 => seconds,
                    1 => frames,
                    2 => Wait.EndOfFrame,
                    _ => count % 3 == 0 ? until : null,
                };
            }
        }
    }

    /// <summary>Keeps a delayed call pending, re-queuing the same delegate each time it fires.</summary>
    private sealed class Repeater : Component
    {
        private Action? again;

        protected internal override void Start()
        {
            // The lambda reads the field when it runs, so it passes on the very delegate that is
            // stored there and creates no new one per call.
            again = () => Invoke(again!, 0.05f);
            Invoke(again, 0.05f);
        }
    }

    private sealed class CountingTicker : IFrameTicker
    {
        public int Ticks { get; private set; }

        public void Tick(float dt) => Ticks++;
    }
}
