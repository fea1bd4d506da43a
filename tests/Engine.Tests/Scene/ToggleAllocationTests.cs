/*
 * Checks that hiding and showing a populated branch costs no managed memory once warmed up, as a
 * game may do this in any frame. The branch holds 40 counting components on two levels, and the
 * counts prove that the toggles really reached them.
 */
using Slots.Engine.Hosting;
using Slots.Engine.Scene;

namespace Slots.Engine.Tests.Scene;

public class ToggleAllocationTests
{
    [Fact]
    public void Hiding_and_showing_a_branch_every_frame_allocates_nothing_after_warm_up()
    {
        var host = HeadlessHost.Create();
        var branch = host.World.Root.AddChild("Branch");
        var counters = new List<Counter>();
        for (var i = 0; i < 20; i++)
        {
            var child = branch.AddChild("Child");
            counters.Add(child.AddComponent<Counter>());
            counters.Add(child.AddChild("Leaf").AddComponent<Counter>());
        }

        void Toggle()
        {
            branch.SetActive(false);
            branch.SetActive(true);
            host.World.Tick(HeadlessHost.DefaultStep);
        }

        var allocated = Allocations.PerWindow(Toggle, warmUp: 200, measured: 100);

        Assert.Equal(0, allocated);
        // The one extra enable comes from adding the component to a live node; the other 500 match
        // the 500 toggles. Changing the warm-up or measured numbers changes this pair.
        Assert.All(counters, c => Assert.Equal((501, 500), (c.Enables, c.Disables)));
    }

    private sealed class Counter : Component
    {
        public int Enables { get; private set; }

        public int Disables { get; private set; }

        protected internal override void OnEnable() => Enables++;

        protected internal override void OnDisable() => Disables++;
    }
}
