/*
 * Checks what the scene does when a component's callback changes the tree while that callback is
 * still running. Probes write their tag and the callback's name into one shared journal, and a
 * During hook on a probe makes the change from inside the callback. A test builds nodes under the
 * host's root, steps frames and compares the journal text, so the order of callbacks counts as
 * much as their presence. Taking the journal also empties it.
 */
using System.Collections;
using Slots.Engine.Hosting;

namespace Slots.Engine.Tests.Scene;

public class ReentrancyTests
{
    private readonly HeadlessHost host = HeadlessHost.Create();
    private readonly Journal journal = new();

    [Fact]
    public void Hiding_the_node_inside_on_enable_keeps_its_later_components_asleep_and_nothing_updates()
    {
        var node = host.World.Root.AddChild("A");
        node.SetActive(false);
        // The node is already hidden, so adding components wakes nothing. Showing it wakes A,
        // whose hook hides it again before B's turn; hence no entry from B, and no Start or Update
        // from A in the frames that follow.
        node.AddComponent(new UpdatingProbe(journal, "A")).DuringEnable = () => node.SetActive(false);
        node.AddComponent(new UpdatingProbe(journal, "B"));

        node.SetActive(true);
        host.RunFor(0.05f);

        Assert.Equal("A.Awake, A.OnEnable, A.OnDisable", journal.Take());
        Assert.False(node.ActiveInHierarchy);
    }

    [Fact]
    public void Showing_the_node_again_inside_on_disable_leaves_every_component_live()
    {
        var node = host.World.Root.AddChild("A");
        var first = node.AddComponent(new UpdatingProbe(journal, "A"));
        var second = node.AddComponent(new UpdatingProbe(journal, "B"));
        host.Step();
        // Drops the waking and first-frame entries, so the final text covers just the hide and the
        // frame after it.
        journal.Take();
        // Runs while the hide is still passing through the components. A goes off and on again,
        // and as the node is showing once more, B never hears of the hide. Neither gets a second
        // Start.
        first.DuringDisable = () =>
        {
            first.DuringDisable = null;
            node.SetActive(true);
        };

        node.SetActive(false);
        host.Step();

        Assert.True(node.ActiveInHierarchy);
        Assert.True(first.IsActiveAndEnabled);
        Assert.True(second.IsActiveAndEnabled);
        Assert.Equal("A.OnDisable, A.OnEnable, A.Update, B.Update", journal.Take());
    }

    [Fact]
    public void Hiding_a_child_inside_the_parents_on_enable_keeps_the_child_asleep()
    {
        var parent = host.World.Root.AddChild("Parent");
        var child = parent.AddChild("Child");
        // Hidden before the components are added, so both sleep until the parent shows. P is
        // enabled ahead of the child's turn, and its hook switches the child off in time to keep C
        // from waking.
        parent.SetActive(false);
        child.AddComponent(new UpdatingProbe(journal, "C"));
        parent.AddComponent(new HookProbe(journal, "P")).DuringEnable = () => child.SetActive(false);

        parent.SetActive(true);
        host.Step();

        Assert.Equal("P.Awake, P.OnEnable, P.Start", journal.Take());
        Assert.False(child.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_component_switched_off_in_its_awake_gets_no_frames_until_switched_on(bool hideNodeInstead)
    {
        var node = host.World.Root.AddChild("A");
        var probe = new UpdatingProbe(journal, "A");
        var ran = 0;
        probe.DuringAwake = () =>
        {
            // The routine reaches its first yield, so ran becomes 1, and gets no further once the
            // component goes off. Going off inside Awake also holds back OnEnable.
            probe.StartRoutine(Count());
            if (hideNodeInstead)
            {
                node.SetActive(false);
            }
            else
            {
                probe.Enabled = false;
            }
        };
        node.AddComponent(probe);
        host.RunFor(0.05f);
        Assert.Equal("A.Awake", journal.Take());
        Assert.Equal(1, ran);

        // Both switches are set in either case; the one that was already on changes nothing, so a
        // single OnEnable follows. The routine does not resume, which is why ran is still 1 after
        // the new frame.
        node.SetActive(true);
        probe.Enabled = true;
        host.Step();
        Assert.Equal("A.OnEnable, A.Start, A.Update", journal.Take());
        Assert.Equal(1, ran);

        IEnumerator Count()
        {
            while (true)
            {
                ran++;
                yield return null;
            }
        }
    }

    [Fact]
    public void Components_added_during_start_start_and_update_in_the_same_frame()
    {
        var node = host.World.Root.AddChild("A");
        // Waiting Start calls are worked off before updates begin, including those queued by
        // another Start, so B gets both in this one step.
        node.AddComponent(new HookProbe(journal, "A")).DuringStart =
            () => node.AddChild("B").AddComponent(new UpdatingProbe(journal, "B"));

        host.Step();

        Assert.Equal("A.Awake, A.OnEnable, A.Start, B.Awake, B.OnEnable, B.Start, B.Update", journal.Take());
    }

    [Fact]
    public void Components_added_during_update_start_before_their_first_update_on_the_next_frame()
    {
        var node = host.World.Root.AddChild("A");
        var spawner = node.AddComponent(new UpdatingProbe(journal, "A"));
        spawner.DuringUpdate = () =>
        {
            spawner.DuringUpdate = null;
            // Awake and OnEnable run inside the add, but this frame's Start calls are already
            // over, so both newcomers start at the head of the next frame, ahead of A's Update.
            node.AddComponent(new UpdatingProbe(journal, "Same"));
            host.World.Root.AddChild("B").AddComponent(new UpdatingProbe(journal, "B"));
        };
        host.Step();
        Assert.Equal("A.Awake, A.OnEnable, A.Start, A.Update, Same.Awake, Same.OnEnable, B.Awake, B.OnEnable", journal.Take());

        host.Step();
        Assert.Equal("Same.Start, B.Start, A.Update, Same.Update, B.Update", journal.Take());
    }

    [Fact]
    public void Many_components_added_and_destroyed_during_updates_never_break_the_frame()
    {
        var root = host.World.Root;
        var spawner = root.AddChild("Spawner").AddComponent(new UpdatingProbe(new Journal(), "S"));
        var spawned = new List<UpdatingProbe>();
        spawner.DuringUpdate = () =>
        {
            for (var i = 0; i < 20; i++)
            {
                var child = root.AddChild("Child");
                var probe = child.AddComponent(new UpdatingProbe(new Journal(), "C"));
                probe.DuringUpdate = child.Destroy;
                spawned.Add(probe);
            }
        };

        host.RunFor(0.5f);

        // Half a second is 30 frames of 20 spawns, 600 in all. A child first updates in the frame
        // after its birth and destroys itself there, so the last 20 have not run yet, and the root
        // holds those 20 plus the spawner: 21.
        Assert.Equal(30 * 20, spawned.Count);
        Assert.All(spawned[..^20], p => Assert.Equal(1, p.Updates));
        Assert.Equal(21, root.Children.Count);
        Assert.All(root.Children, n => Assert.False(n.IsDestroyed));
    }
}
