/*
 * Checks when lifecycle hooks run and which components are ticked. Probes under a fresh host's
 * root write their hooks to the journal, and the tests alternate changes, steps and Take calls to
 * tie each hook to its cause. Awake and OnEnable run as soon as a component is on a visible node,
 * Start waits for the next step and comes before the first Update, and later hiding and showing
 * repeats only OnDisable and OnEnable. Further tests cover the choice of ticking components,
 * failing hooks and the frame delta.
 */
using System.Collections;
using Slots.Engine.Hosting;
using Slots.Engine.Scene;

namespace Slots.Engine.Tests.Scene;

public class LifecycleTests
{
    private readonly HeadlessHost host = HeadlessHost.Create();
    private readonly Journal journal = new();

    [Fact]
    public void Hooks_run_awake_and_enable_when_added_then_start_before_the_first_update()
    {
        var node = host.World.Root.AddChild("A");
        node.AddComponent(new UpdatingProbe(journal, "A"));
        Assert.Equal("A.Awake, A.OnEnable", journal.Take());

        host.Step();
        Assert.Equal("A.Start, A.Update", journal.Take());

        host.Step();
        host.Step();
        Assert.Equal("A.Update, A.Update", journal.Take());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_component_on_a_hidden_node_gets_nothing_until_shown(bool hideParentInstead)
    {
        var parent = host.World.Root.AddChild("Parent");
        var node = parent.AddChild("A");
        // Hiding the node itself or its parent must have the same effect on the component.
        var hidden = hideParentInstead ? parent : node;
        hidden.SetActive(false);

        node.AddComponent(new UpdatingProbe(journal, "A"));
        host.RunFor(0.1f);
        Assert.Equal("", journal.Take());

        // Awake was held back, not lost: it runs inside this call, while Start still waits for a
        // step.
        hidden.SetActive(true);
        Assert.Equal("A.Awake, A.OnEnable", journal.Take());
        host.Step();
        Assert.Equal("A.Start, A.Update", journal.Take());
    }

    [Fact]
    public void Hiding_a_parent_disables_every_descendant_and_showing_it_enables_them_again_without_awake_or_start()
    {
        var parent = host.World.Root.AddChild("Parent");
        var child = parent.AddChild("Child");
        var grandchild = child.AddChild("Grandchild");
        parent.AddComponent(new UpdatingProbe(journal, "P"));
        child.AddComponent(new UpdatingProbe(journal, "C"));
        grandchild.AddComponent(new UpdatingProbe(journal, "G"));
        host.Step();
        journal.Take();

        parent.SetActive(false);
        // Hooks run from the parent downwards, in the same order for hiding, showing and updating.
        Assert.Equal("P.OnDisable, C.OnDisable, G.OnDisable", journal.Take());
        Assert.False(child.ActiveInHierarchy);
        Assert.False(grandchild.ActiveInHierarchy);
        // ActiveSelf is the node's own flag and stays true; ActiveInHierarchy also depends on the
        // ancestors.
        Assert.True(child.ActiveSelf);

        host.RunFor(0.1f);
        Assert.Equal("", journal.Take());

        parent.SetActive(true);
        Assert.Equal("P.OnEnable, C.OnEnable, G.OnEnable", journal.Take());
        Assert.True(grandchild.ActiveInHierarchy);
        host.Step();
        Assert.Equal("P.Update, C.Update, G.Update", journal.Take());
    }

    [Theory]
    [InlineData(true, "C.OnEnable")]
    [InlineData(false, "")]
    public void Toggling_a_child_of_a_hidden_parent_shows_nothing_until_the_parent_shows(bool childEndsActive, string onParentShown)
    {
        var parent = host.World.Root.AddChild("Parent");
        var child = parent.AddChild("Child");
        child.AddComponent(new UpdatingProbe(journal, "C"));
        parent.SetActive(false);
        // The child was added under a shown parent, so it has already woken. That is why showing
        // the parent later gives OnEnable without Awake.
        journal.Take();

        child.SetActive(false);
        child.SetActive(true);
        // Repeats the current value in the true case and switches the child off in the false case.
        // Neither may write a hook while the parent is hidden.
        child.SetActive(childEndsActive);
        Assert.Equal("", journal.Take());
        Assert.False(child.ActiveInHierarchy);
        Assert.Equal(childEndsActive, child.ActiveSelf);

        parent.SetActive(true);
        Assert.Equal(onParentShown, journal.Take());
        Assert.Equal(childEndsActive, child.ActiveInHierarchy);
    }

    [Fact]
    public void A_component_hidden_before_its_first_frame_starts_only_once_it_is_shown()
    {
        var node = host.World.Root.AddChild("A");
        node.AddComponent(new UpdatingProbe(journal, "A"));
        node.SetActive(false);
        host.Step();
        // The step adds nothing: hiding the node before its first frame leaves Start pending.
        Assert.Equal("A.Awake, A.OnEnable, A.OnDisable", journal.Take());

        node.SetActive(true);
        host.Step();
        host.Step();
        // The pending Start runs in the first step after showing, once only, as the second step
        // adds just an update.
        Assert.Equal("A.OnEnable, A.Start, A.Update, A.Update", journal.Take());
    }

    [Fact]
    public void Disabling_a_component_stops_its_updates_and_enabling_it_resumes_them()
    {
        var node = host.World.Root.AddChild("A");
        var probe = node.AddComponent(new UpdatingProbe(journal, "A"));
        host.Step();
        journal.Take();

        probe.Enabled = false;
        Assert.False(probe.IsActiveAndEnabled);
        host.Step();
        probe.Enabled = true;
        host.Step();
        // Setting Enabled writes the hooks at once. The only update belongs to the last step, so
        // the one taken while disabled passed the probe by.
        Assert.Equal("A.OnDisable, A.OnEnable, A.Update", journal.Take());
    }

    [Fact]
    public void Only_components_that_override_update_join_the_tick_list()
    {
        var node = host.World.Root.AddChild("A");
        var quiet = node.AddComponent(new HookProbe(journal, "Q"));
        var ticking = node.AddComponent(new UpdatingProbe(journal, "T"));

        Assert.False(quiet.Ticks);
        Assert.False(quiet.InTickList);
        Assert.True(ticking.Ticks);
        // Membership is settled when the component is added, before any step has run.
        Assert.True(ticking.InTickList);
    }

    [Fact]
    public void A_component_with_an_unrelated_update_method_is_not_ticked()
    {
        var node = host.World.Root.AddChild("A");
        var lookAlike = node.AddComponent<LookAlike>();
        var heir = node.AddComponent<Heir>();

        // Sharing the name Update is not enough, as LookAlike's method takes a string. Heir
        // declares nothing itself but inherits an override, which must count.
        Assert.False(lookAlike.Ticks);
        Assert.True(heir.Ticks);
    }

    [Theory]
    [InlineData("start")]
    [InlineData("update")]
    public void A_component_whose_hook_throws_is_logged_and_the_frame_goes_on(string hook)
    {
        using var log = new LogCapture();
        var node = host.World.Root.AddChild("Faulty " + hook);
        var faulty = node.AddComponent(new UpdatingProbe(journal, "F"));
        // The hook name goes into both the message and the node name, so the log counts below
        // search for text particular to this case.
        Action fail = () => throw new InvalidOperationException("hook broke " + hook);
        if (hook == "start")
        {
            faulty.DuringStart = fail;
        }
        else
        {
            faulty.DuringUpdate = fail;
        }

        // Added after the faulty probe, so its turn in the frame comes after the exception.
        var healthy = host.World.Root.AddChild("Healthy").AddComponent(new UpdatingProbe(journal, "H"));
        var resumed = 0;
        healthy.StartRoutine(Loop());
        host.Step();
        host.Step();

        Assert.Equal(2, healthy.Updates);
        // Holds in both cases: a failed Start does not keep updates away, and an Update that
        // throws is called again in the next frame.
        Assert.Equal(2, faulty.Updates);
        Assert.Equal(2, resumed);
        // Start runs once and so fails once, while Update fails in each of the two steps. The next
        // assertion expects the same counts for the node's name, so the log must say where the
        // fault happened.
        Assert.Equal(hook == "start" ? 1 : 2, log.Count(Logging.LogLevel.Error, "hook broke " + hook));
        Assert.Equal(hook == "start" ? 1 : 2, log.Count(Logging.LogLevel.Error, "Faulty " + hook));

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
    public void The_update_receives_the_frame_delta()
    {
        var probe = host.World.Root.AddChild("A").AddComponent(new UpdatingProbe(journal, "A"));
        host.Step(0.05f);
        // Exact equality is intended, since the delta must arrive unchanged.
        Assert.Equal(0.05f, probe.LastDelta);
    }

    private sealed class LookAlike : Component
    {
        public int Calls { get; private set; }

        /// <summary>
        /// Overloads the engine's Update(float) rather than overriding it.
        /// </summary>
        public void Update(string reason) => Calls += reason.Length;
    }

    /// <summary>
    /// Supplies the override that Heir inherits, putting it one level above the class under test.
    /// </summary>
    private class Parent : Component
    {
        protected internal override void Update(float dt)
        {
        }
    }

    private sealed class Heir : Parent;
}
