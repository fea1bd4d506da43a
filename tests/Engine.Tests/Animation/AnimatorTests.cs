/*
 * Pins down how Animator behaves inside a headless world: parameters, triggers, controller
 * updates, playback speed and named events. Time moves when a test calls host.Step, so each check
 * knows exactly how many frames have run. The small private classes at the end are probes that
 * record what the animator does to them, raise an event on each update, or wait in a routine.
 */
using System.Collections;
using Slots.Engine.Animation;
using Slots.Engine.Hosting;
using Slots.Engine.Scene;
using Slots.Engine.Tweens;

namespace Slots.Engine.Tests.Animation;

public class AnimatorTests
{
    private readonly HeadlessHost host = HeadlessHost.Create();

    [Fact]
    public void Parameters_keep_what_was_set_and_default_to_zero_values()
    {
        var animator = host.World.Root.AddChild("Panel").AddComponent<Animator>();
        animator.SetBool("Hide", true);
        animator.SetInteger("Level", 3);
        animator.SetFloat("Blend", 0.25f);

        Assert.Equal((true, 3, 0.25f), (animator.GetBool("Hide"), animator.GetInteger("Level"), animator.GetFloat("Blend")));
        // Names that were never set read as false, 0 and 0 instead of throwing.
        Assert.Equal((false, 0, 0f), (animator.GetBool("Other"), animator.GetInteger("Other"), animator.GetFloat("Other")));

        animator.SetBool("Hide", false);
        Assert.False(animator.GetBool("Hide"));
    }

    [Fact]
    public void A_trigger_is_consumed_once_and_can_be_reset_before()
    {
        var animator = host.World.Root.AddChild("Reel").AddComponent<Animator>();
        animator.SetTrigger("Stop");
        Assert.True(animator.ConsumeTrigger("Stop"));
        // Consuming clears the trigger, so one SetTrigger can start one reaction at most.
        Assert.False(animator.ConsumeTrigger("Stop"));

        animator.SetTrigger("Stop");
        animator.ResetTrigger("Stop");
        Assert.False(animator.ConsumeTrigger("Stop"));
    }

    [Fact]
    public void The_controller_advances_each_frame_at_the_playback_speed_while_shown()
    {
        var node = host.World.Root.AddChild("Panel");
        var animator = node.AddComponent<Animator>();
        var controller = new RecordingController();
        animator.Controller = controller;
        // Assigning a controller to an animator that is already shown enters it at once, before
        // any step.
        Assert.Equal(1, controller.Entered);

        host.Step(0.1f);
        animator.Speed = 2f;
        host.Step(0.1f);
        animator.Speed = 0f;
        host.Step(0.1f);
        node.SetActive(false);
        host.Step(0.1f);

        // Four steps give three entries: 0.1 at the initial speed of 1, 0.1 × 2 = 0.2, then 0. A
        // speed of zero still calls the controller with no time passing, whereas a hidden node
        // gets no call.
        Assert.Equal([0.1f, 0.2f, 0f], controller.Steps);

        node.SetActive(true);
        // Showing the node again re-enters the controller, which is how a clip can start over.
        Assert.Equal(2, controller.Entered);
    }

    [Fact]
    public void A_negative_speed_is_refused_and_holds_the_pose()
    {
        var animator = host.World.Root.AddChild("Panel").AddComponent<Animator>();
        animator.Speed = -1f;
        Assert.Equal(0f, animator.Speed);
    }

    [Fact]
    public void Animators_run_after_the_tweens_of_the_same_frame()
    {
        var node = host.World.Root.AddChild("Panel");
        var animator = node.AddComponent<Animator>();
        var controller = new RecordingController();
        animator.Controller = controller;
        // The tween lasts exactly one step, so it ends at 100 in the frame under test. A
        // controller that ran before the tweens would record the earlier position.
        node.Transform.MoveX(100f, 0.1f);

        host.Step(0.1f);

        Assert.Equal(100f, controller.LastX);
    }

    [Fact]
    public void Events_reach_their_listeners_until_removed()
    {
        var animator = host.World.Root.AddChild("Panel").AddComponent<Animator>();
        var calls = new List<string>();
        Action first = () => calls.Add("first");
        Action second = () => calls.Add("second");
        animator.AddEventListener("OnHideEnd", first);
        animator.AddEventListener("OnHideEnd", second);

        animator.RaiseEvent("OnHideEnd");
        animator.RemoveEventListener("OnHideEnd", first);
        animator.RaiseEvent("OnHideEnd");
        // An event without listeners is ignored and must not throw.
        animator.RaiseEvent("Unheard");

        Assert.Equal(["first", "second", "second"], calls);
    }

    /// <summary>
    /// The first animator's listener deactivates its own node while the frame's animators are being
    /// updated. The second, added after it, must still be updated in that same frame, so two steps
    /// have to give two records.
    /// </summary>
    [Fact]
    public void A_listener_hiding_its_panel_does_not_make_other_animators_miss_the_frame()
    {
        var first = host.World.Root.AddChild("First");
        var hiding = first.AddComponent<Animator>();
        hiding.Controller = new RaisingController("Done");
        hiding.AddEventListener("Done", () => first.SetActive(false));
        var other = host.World.Root.AddChild("Second").AddComponent<Animator>();
        var watcher = new RecordingController();
        other.Controller = watcher;

        host.Step(0.1f);
        host.Step(0.1f);

        Assert.Equal(2, watcher.Steps.Count);
        Assert.False(first.ActiveInHierarchy);
    }

    [Fact]
    public void A_routine_can_wait_for_an_animator_event()
    {
        var node = host.World.Root.AddChild("Panel");
        var animator = node.AddComponent<Animator>();
        var waiter = host.World.Root.AddChild("Waiter").AddComponent<EventWaiter>();
        waiter.StartRoutine(waiter.WaitFor(animator, "OnHideEnd"));

        host.Step(0.1f);
        // A different event name must leave the routine waiting, even after a further frame.
        animator.RaiseEvent("OnShowEnd");
        host.Step(0.1f);
        Assert.False(waiter.Resumed);

        animator.RaiseEvent("OnHideEnd");
        // The step after the event gives the routine a frame in which to resume.
        host.Step(0.1f);
        Assert.True(waiter.Resumed);
    }

    private sealed class RecordingController : IAnimatorController
    {
        public int Entered { get; private set; }

        public List<float> Steps { get; } = [];

        public float LastX { get; private set; }

        public void OnEnter(Animator animator) => Entered++;

        public void Update(Animator animator, float dt)
        {
            // Rounded to four decimals so that the product of step and speed can be compared
            // exactly with literals.
            Steps.Add(MathF.Round(dt, 4));
            // Read during the update, so it shows what earlier work in the frame left in the
            // transform.
            LastX = animator.Transform.X;
        }
    }

    private sealed class RaisingController(string name) : IAnimatorController
    {
        public void OnEnter(Animator animator)
        {
        }

        /// <summary>
        /// Raises on each update, so its listeners run in the middle of the animator pass.
        /// </summary>
        public void Update(Animator animator, float dt) => animator.RaiseEvent(name);
    }

    private sealed class EventWaiter : Component
    {
        public bool Resumed { get; private set; }

        public IEnumerator WaitFor(Animator animator, string name)
        {
            yield return animator.WaitForEvent(name);
            // Reached once the wait has ended, which makes the flag proof of resumption.
            Resumed = true;
        }
    }
}
