/*
 * Checks what moving nodes around the tree does to their components, their sibling order and path
 * lookup. Moves between parents, out of the world and into another world are judged by the hooks
 * that probes write to the journal, which Take returns and clears. The ordering and Find tests
 * read the tree itself. Hooks fire during SetParent, without waiting for a step, and only when the
 * move changes visibility or takes the node out of its world.
 */
using System.Collections;
using Slots.Engine.Hosting;
using Slots.Engine.Scene;

namespace Slots.Engine.Tests.Scene;

public class HierarchyTests
{
    private readonly HeadlessHost host = HeadlessHost.Create();
    private readonly Journal journal = new();

    [Theory]
    [InlineData(true, true, "")]
    [InlineData(true, false, "A.OnDisable")]
    [InlineData(false, true, "A.OnEnable")]
    [InlineData(false, false, "")]
    public void Moving_a_node_between_parents_follows_the_new_parents_visibility(bool fromShown, bool toShown, string expected)
    {
        var from = host.World.Root.AddChild("From");
        var to = host.World.Root.AddChild("To");
        var node = from.AddChild("A");
        node.AddComponent(new UpdatingProbe(journal, "A"));
        // Lets the probe wake and start while both parents are shown, so a later showing yields
        // OnEnable alone, without Awake.
        host.Step();
        from.SetActive(fromShown);
        to.SetActive(toShown);
        // Hiding From already wrote A.OnDisable in the false cases; dropping it leaves only what
        // the move causes.
        journal.Take();

        node.SetParent(to);

        Assert.Equal(expected, journal.Take());
        Assert.Same(to, node.Parent);
        Assert.Equal(toShown, node.ActiveInHierarchy);
        Assert.DoesNotContain(node, from.Children);
    }

    [Fact]
    public void A_node_that_never_woke_wakes_when_moved_under_a_shown_parent()
    {
        var hidden = host.World.Root.AddChild("Hidden");
        // Must precede adding the probe, or Awake would already have run before the move.
        hidden.SetActive(false);
        var node = hidden.AddChild("A");
        node.AddComponent(new UpdatingProbe(journal, "A"));

        node.SetParent(host.World.Root);
        host.Step();

        Assert.Equal("A.Awake, A.OnEnable, A.Start, A.Update", journal.Take());
    }

    [Fact]
    public void A_detached_tree_wakes_when_put_into_the_world()
    {
        var detached = new Node("Panel");
        detached.AddChild("Title").AddComponent(new HookProbe(journal, "T"));
        detached.AddComponent(new HookProbe(journal, "P"));
        Assert.Equal("", journal.Take());
        Assert.False(detached.ActiveInHierarchy);

        detached.SetParent(host.World.Root);

        // The parent's component wakes before the child's, although the child's probe was added
        // first.
        Assert.Equal("P.Awake, P.OnEnable, T.Awake, T.OnEnable", journal.Take());
        Assert.Same(host.World, detached.Find("Title")!.World);
    }

    [Fact]
    public void Detaching_a_node_disables_it_and_stops_its_routines_and_delayed_calls()
    {
        var node = host.World.Root.AddChild("A");
        var probe = node.AddComponent(new UpdatingProbe(journal, "A"));
        var resumed = 0;
        var called = 0;
        var routine = probe.StartRoutine(Loop());
        // The delay ends within the 0.2 run after detaching, so a call that survived would raise
        // called.
        probe.Invoke(() => called++, 0.05f);
        host.Step();
        journal.Take();

        node.SetParent(null);
        host.RunFor(0.2f);

        Assert.Equal("A.OnDisable", journal.Take());
        Assert.False(routine.IsRunning);
        // The routine yields before it counts, so the single Step accounts for one resume and the
        // time after detaching for none.
        Assert.Equal(1, resumed);
        Assert.Equal(0, called);
        Assert.Null(node.World);

        IEnumerator Loop()
        {
            while (true)
            {
                yield return null;
                resumed++;
            }
        }
    }

    [Fact]
    public void A_node_detached_and_put_back_within_a_frame_updates_once_a_frame()
    {
        var node = host.World.Root.AddChild("A");
        node.AddComponent(new UpdatingProbe(journal, "A"));
        host.Step();
        journal.Take();

        node.SetParent(null);
        node.SetParent(host.World.Root);
        host.Step();
        host.Step();

        // Two steps give two updates. Had the quick round trip left the probe in the tick list
        // twice, there would be four. Start is not repeated either.
        Assert.Equal("A.OnDisable, A.OnEnable, A.Update, A.Update", journal.Take());
    }

    [Fact]
    public void A_node_moved_into_another_world_lives_on_there_only()
    {
        var other = HeadlessHost.Create();
        var node = host.World.Root.AddChild("A");
        var probe = node.AddComponent(new UpdatingProbe(journal, "A"));
        var routine = probe.StartRoutine(Forever());
        host.Step();
        journal.Take();

        node.SetParent(other.World.Root);
        host.Step();
        // Both hooks come from SetParent. The step of the old world adds no A.Update, because the
        // probe now ticks with the other world.
        Assert.Equal("A.OnDisable, A.OnEnable", journal.Take());
        // The routine ends with the move even though the probe is enabled again at its
        // destination.
        Assert.False(routine.IsRunning);

        other.Step();
        Assert.Equal("A.Update", journal.Take());
        Assert.Same(other.World, probe.World);

        static IEnumerator Forever()
        {
            while (true)
            {
                yield return null;
            }
        }
    }

    [Fact]
    public void A_node_cannot_be_put_under_itself_or_its_descendant()
    {
        var node = host.World.Root.AddChild("A");
        var child = node.AddChild("B");
        Assert.Throws<InvalidOperationException>(() => node.SetParent(node));
        Assert.Throws<InvalidOperationException>(() => node.SetParent(child));
        // The refused moves must leave the tree as it was.
        Assert.Same(node, child.Parent);
    }

    /// <summary>
    /// The index matters only to the "index" and "insert" moves; -1 is filler for the others.
    /// Out-of-range indices are clamped: 99 puts A last and -5 puts it first.
    /// </summary>
    [Theory]
    [InlineData("first", -1, "B C A")]
    [InlineData("last", -1, "B C A")]
    [InlineData("index", 1, "B A C")]
    [InlineData("index", 99, "B C A")]
    [InlineData("index", -5, "A B C")]
    [InlineData("insert", 1, "B A C")]
    public void Sibling_order_follows_the_moves(string move, int index, string expected)
    {
        var parent = host.World.Root.AddChild("Parent");
        var a = parent.AddChild("A");
        parent.AddChild("B");
        parent.AddChild("C");

        switch (move)
        {
            case "first":
                // Traced from A B C: moving position 1 to the front gives B A C, doing so again
                // gives A B C, and sending A to the end gives B C A.
                parent.Children[1].SetAsFirstSibling();
                parent.Children[1].SetAsFirstSibling();
                a.SetAsLastSibling();
                break;
            case "last":
                a.SetAsLastSibling();
                break;
            case "index":
                a.SetSiblingIndex(index);
                break;
            case "insert":
                // Detaching first leaves B C, so index 1 counts among those two and A lands
                // between them.
                a.SetParent(null);
                a.SetParent(parent, index);
                break;
        }

        Assert.Equal(expected, Names(parent));
        // SiblingIndex must agree with the position in Children after each kind of move.
        for (var i = 0; i < parent.Children.Count; i++)
        {
            Assert.Equal(i, parent.Children[i].SiblingIndex);
        }
    }

    /// <summary>
    /// Each segment must name a direct child of the node before it. "Panel/Title" therefore fails,
    /// since Title sits under Body, and so does "Title" when asked of the root.
    /// </summary>
    [Theory]
    [InlineData("Panel", "Panel")]
    [InlineData("Panel/Body/Title", "Title")]
    [InlineData("Panel/Body", "Body")]
    [InlineData("Panel/Title", null)]
    [InlineData("Title", null)]
    [InlineData("Panel/Body/Title/Deeper", null)]
    [InlineData("", null)]
    public void Find_walks_a_path_of_child_names(string path, string? expected)
    {
        var panel = host.World.Root.AddChild("Panel");
        panel.AddChild("Body").AddChild("Title");

        // The null-conditional turns a failed lookup into null, which the expected value can
        // match.
        Assert.Equal(expected, host.World.Root.Find(path)?.Name);
    }

    [Fact]
    public void Find_takes_the_first_of_same_named_children_and_finds_hidden_ones()
    {
        var first = host.World.Root.AddChild("Twin");
        host.World.Root.AddChild("Twin");
        // Hiding the first twin makes a search that passes over hidden nodes return the second and
        // fail.
        first.SetActive(false);

        Assert.Same(first, host.World.Root.Find("Twin"));
    }

    private static string Names(Node parent)
    {
        var names = new List<string>();
        foreach (var child in parent.Children)
        {
            names.Add(child.Name);
        }

        return string.Join(' ', names);
    }
}
