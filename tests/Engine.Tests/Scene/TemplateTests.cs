/*
 * Checks that a template builds a new node tree from its builder callback on each call, and that a
 * library finds templates by name. A small component notes its node's child count when it wakes,
 * so the journal shows both when waking happened and how much of the tree existed by then.
 * Failures are checked through a null result together with a captured log line, not through
 * exceptions.
 */
using Slots.Engine.Hosting;
using Slots.Engine.Scene;

namespace Slots.Engine.Tests.Scene;

public class TemplateTests
{
    private readonly HeadlessHost host = HeadlessHost.Create();

    [Fact]
    public void Each_clone_is_a_fresh_tree_whose_components_wake_with_every_child_in_place()
    {
        var journal = new Journal();
        var template = new Template("Panel", node =>
        {
            node.AddChild("Title");
            node.AddComponent(new ChildCounter(journal));
        });

        var first = template.Instantiate(host.World.Root)!;
        var second = template.Instantiate(host.World.Root)!;

        Assert.NotSame(first, second);
        Assert.Equal("Panel", first.Name);
        Assert.Same(host.World.Root, first.Parent);
        Assert.NotNull(first.Find("Title"));
        // Two entries, one per clone, show that the builder ran again for the second call instead
        // of handing back the first tree.
        Assert.Equal("awake with 1 child, awake with 1 child", journal.Take());
    }

    [Fact]
    public void A_clone_under_a_hidden_parent_sleeps_until_the_parent_shows()
    {
        var journal = new Journal();
        var hidden = host.World.Root.AddChild("Hidden");
        hidden.SetActive(false);
        new Template("Panel", node => node.AddComponent(new ChildCounter(journal))).Instantiate(hidden);

        // The clone is built but nothing has woken, because being active depends on the parents
        // too. Showing the parent is enough to wake it.
        Assert.Equal(string.Empty, journal.Take());
        hidden.SetActive(true);
        Assert.Equal("awake with 0 child", journal.Take());
    }

    [Fact]
    public void The_library_clones_by_name_and_logs_a_missing_name()
    {
        var library = new TemplateLibrary();
        library.Add("Coin", node => node.AddChild("Shine"));
        // Capturing must begin before the lookups, since the missing name is reported during the
        // call.
        using var log = new LogCapture();

        Assert.NotNull(library.Instantiate("Coin", host.World.Root)?.Find("Shine"));
        Assert.Null(library.Instantiate("Gem", host.World.Root));
        // The result tells whether the name was present, so a repeated removal gives false and
        // does not throw.
        Assert.True(library.Remove("Coin"));
        Assert.False(library.Remove("Coin"));
        Assert.Null(library.Find("Coin"));

        Assert.True(log.Any("[TemplateLibrary] template not found: Gem"));
    }

    [Fact]
    public void A_failing_builder_is_logged_and_leaves_nothing_behind()
    {
        var before = host.World.Root.Children.Count;
        using var log = new LogCapture();

        // The builder's exception is swallowed and turned into null plus a log line. The child
        // count taken beforehand proves that no half-built node stays under the root.
        Assert.Null(new Template("Broken", _ => throw new InvalidOperationException("no art")).Instantiate(host.World.Root));

        Assert.Equal(before, host.World.Root.Children.Count);
        Assert.True(log.Any("Template 'Broken' failed to build"));
    }

    private sealed class ChildCounter(Journal journal) : Component
    {
        protected internal override void Awake() =>
            journal.Add($"awake with {Node.Children.Count} child");
    }
}
