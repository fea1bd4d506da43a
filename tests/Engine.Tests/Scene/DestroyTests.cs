/*
 * Pins down destruction in two phases: Destroy marks and disables the node at once, while
 * OnDestroy and the unlinking from parent and world wait for a commit point within a step. Each
 * test builds nodes under its own host's root and lets probes write their hooks to the journal.
 * Take clears as it reads, so a call whose result is ignored discards set-up hooks and the next
 * assertion sees only what the action caused.
 */
using Slots.Engine.Hosting;

namespace Slots.Engine.Tests.Scene;

public class DestroyTests
{
    private readonly HeadlessHost host = HeadlessHost.Create();
    private readonly Journal journal = new();

    [Fact]
    public void Destroy_disables_at_once_and_runs_on_destroy_at_the_next_commit_point()
    {
        var node = host.World.Root.AddChild("A");
        var probe = node.AddComponent(new UpdatingProbe(journal, "A"));
        host.Step();
        journal.Take();

        node.Destroy();
        Assert.Equal("A.OnDisable", journal.Take());
        Assert.True(node.IsDestroyed);
        Assert.False(node.ActiveInHierarchy);
        // The node keeps its parent until the next step, so code running in between can still find
        // it in the tree.
        Assert.Same(host.World.Root, node.Parent);

        host.Step();
        Assert.Equal("A.OnDestroy", journal.Take());
        Assert.Null(node.Parent);
        Assert.Null(node.World);
        Assert.DoesNotContain(node, host.World.Root.Children);

        host.RunFor(0.1f);
        Assert.Equal("", journal.Take());
        // The single update dates from the first Step, before Destroy.
        Assert.Equal(1, probe.Updates);
    }

    [Fact]
    public void Destroy_inside_update_removes_the_node_by_the_end_of_that_frame_and_skips_its_other_components()
    {
        var node = host.World.Root.AddChild("A");
        node.AddComponent(new UpdatingProbe(journal, "A")).DuringUpdate = node.Destroy;
        node.AddComponent(new UpdatingProbe(journal, "B"));
        var other = host.World.Root.AddChild("Other").AddComponent(new UpdatingProbe(journal, "O"));
        journal.Take();

        host.Step();
        // Starts run ahead of all updates. A's update then destroys the node, which disables A and
        // B on the spot, so B never updates; O still gets its turn, and OnDestroy comes after it.
        Assert.Equal("A.Start, B.Start, O.Start, A.Update, A.OnDisable, B.OnDisable, O.Update, A.OnDestroy, B.OnDestroy", journal.Take());
        Assert.Null(node.World);

        host.Step();
        Assert.Equal("O.Update", journal.Take());
        Assert.Equal(2, other.Updates);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Destroying_a_parent_and_its_child_in_one_frame_destroys_each_component_once(bool parentFirst)
    {
        var parent = host.World.Root.AddChild("Parent");
        var child = parent.AddChild("Child");
        parent.AddComponent(new HookProbe(journal, "P"));
        child.AddComponent(new HookProbe(journal, "C"));
        journal.Take();

        if (parentFirst)
        {
            parent.Destroy();
            child.Destroy();
        }
        else
        {
            child.Destroy();
            parent.Destroy();
        }

        host.Step();
        // A second step would expose an OnDestroy that was queued twice.
        host.Step();
        var log = journal.Take();
        Assert.Equal(1, Occurrences(log, "C.OnDestroy"));
        Assert.Equal(1, Occurrences(log, "P.OnDestroy"));
        // Both Destroy calls cover the child, yet only the first to reach it may disable it.
        Assert.Equal(1, Occurrences(log, "C.OnDisable"));
        Assert.True(child.IsDestroyed);
        Assert.Null(child.World);
    }

    [Fact]
    public void A_destroyed_node_cannot_be_shown_again()
    {
        var parent = host.World.Root.AddChild("Parent");
        var child = parent.AddChild("Child");
        parent.AddComponent(new UpdatingProbe(journal, "P"));
        child.AddComponent(new UpdatingProbe(journal, "C"));
        host.Step();
        journal.Take();

        parent.Destroy();
        parent.SetActive(true);
        Assert.False(parent.ActiveInHierarchy);
        Assert.False(child.ActiveInHierarchy);

        host.Step();
        // Disabling goes from parent to child, destroying from child to parent. No OnEnable
        // appears, so SetActive(true) had no effect on the hooks.
        Assert.Equal("P.OnDisable, C.OnDisable, C.OnDestroy, P.OnDestroy", journal.Take());
    }

    [Fact]
    public void A_component_added_to_a_destroyed_node_never_wakes()
    {
        var node = host.World.Root.AddChild("A");
        node.Destroy();
        node.AddComponent(new UpdatingProbe(journal, "A"));
        host.RunFor(0.1f);
        Assert.Equal("", journal.Take());
    }

    [Fact]
    public void A_node_that_never_woke_is_destroyed_without_on_destroy()
    {
        var node = host.World.Root.AddChild("A");
        // Hidden before the probe is added, so Awake never runs and OnDestroy has nothing to pair
        // with.
        node.SetActive(false);
        node.AddComponent(new HookProbe(journal, "A"));
        node.Destroy();
        host.Step();
        Assert.Equal("", journal.Take());
        Assert.Null(node.World);
    }

    /// <summary>
    /// Splits on the separator that Journal.Take writes and compares whole entries.
    /// </summary>
    private static int Occurrences(string log, string entry) => Array.FindAll(log.Split(", "), e => e == entry).Length;
}
