/*
 * Exercises single tweens from start to end: values along the way, easing, delays, loops, pausing,
 * killing, linking to a node, callbacks and stale handles. A test starts a tween on the shared
 * node or through the runner, advances the headless host in steps of 0.1 s, and compares the
 * property and the handle's state with values worked out by hand. Tweens change nothing by
 * themselves between steps, apart from calls such as Kill with completion or From, which write the
 * value at once. Two tests differ in kind: one counts allocated bytes, and one waits for a tween
 * from a routine.
 */
using System.Collections;
using System.Numerics;
using Slots.Engine.Hosting;
using Slots.Engine.Scene;
using Slots.Engine.Tweens;

namespace Slots.Engine.Tests.Tweens;

public class TweenTests
{
    /// <summary>
    /// A tenth is not exact in binary, so values in mid-flight are compared with a tolerance, while
    /// most end values are compared exactly.
    /// </summary>
    private const float Step = 0.1f;
    private readonly HeadlessHost host = HeadlessHost.Create();
    private readonly Node node;

    public TweenTests() => node = host.World.Root.AddChild("Target");

    [Fact]
    public void A_move_reaches_the_points_between_its_ends_at_the_chosen_times()
    {
        node.Transform.LocalPosition = new Vector3(0, 0, 5);
        var completed = 0;
        var tween = node.Transform.MoveTo(new Vector3(100, 200, -5), 1f).SetEase(Ease.Linear).OnComplete(() => completed++);

        host.RunFor(0.3f, Step);
        // Z runs from 5 down to -5, so after 0.3 of the way it is 5 - 3 = 2.
        AssertNear(new Vector3(30, 60, 2), node.Transform.LocalPosition);
        Assert.True(tween.IsActive);
        Assert.Equal(0.3f, tween.Elapsed, 4);

        host.RunFor(0.7f, Step);
        Assert.Equal(new Vector3(100, 200, -5), node.Transform.LocalPosition);
        Assert.False(tween.IsActive);
        Assert.Equal(1, completed);

        // Running on past the end shows that completion does not fire again.
        host.RunFor(0.5f, Step);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void The_ease_shapes_the_path()
    {
        node.Transform.MoveX(100f, 1f).SetEase(Ease.InQuad);
        host.RunFor(0.5f, Step);
        // InQuad squares the progress: 0.5² = 0.25, a quarter of the way to 100.
        Assert.Equal(25f, node.Transform.X, 3);
    }

    [Fact]
    public void Each_kind_of_tween_drives_its_own_property()
    {
        var t = node.Transform;
        t.LocalPosition = new Vector3(10, 20, 0);
        var fade = node.AddComponent<FadeProbe>();
        var swatch = node.AddComponent<Swatch>();
        t.MoveY(-20f, 1f).SetEase(Ease.Linear);
        t.ScaleTo(3f, 1f).SetEase(Ease.Linear);
        t.RotateTo(90f, 1f).SetEase(Ease.Linear);
        fade.FadeTo(0f, 1f).SetEase(Ease.Linear);
        swatch.FadeTo(0f, 1f).SetEase(Ease.Linear);

        host.RunFor(0.5f, Step);

        // X keeps its 10 while MoveY crosses from 20 to -20, so a one-axis move must leave the
        // other axes alone.
        Assert.Equal(10f, t.X, 3);
        Assert.Equal(0f, t.Y, 3);
        AssertNear(new Vector3(2f), t.LocalScale);
        Assert.Equal(45f, t.Rotation, 3);
        Assert.Equal(0.5f, fade.Alpha, 3);
        // Half of 255 is 127.5, so either rounding is accepted; the colour channels must not
        // change with the fade.
        Assert.InRange(swatch.Color.A, 127, 128);
        Assert.Equal((255, 255, 255), (swatch.Color.R, swatch.Color.G, swatch.Color.B));
    }

    [Fact]
    public void Value_tweens_count_numbers_up_and_land_on_the_end()
    {
        var runner = TweenRunner.Of(host.World);
        var real = 0f;
        var whole = 0;
        var large = 0L;
        runner.Value(1f, 3f, 1f, v => real = v).SetEase(Ease.Linear);
        runner.Value(0, 1000, 1f, v => whole = v).SetEase(Ease.Linear);
        // The end is beyond the range of int, so this value has to be carried as a long
        // throughout.
        runner.Value(0L, 9_000_000_000L, 1f, v => large = v).SetEase(Ease.Linear);

        host.RunFor(0.25f, 0.05f);
        Assert.Equal(1.5f, real, 3);
        Assert.Equal(250, whole);
        // A margin of 1,000 in 9 billion allows for rounding in the summed progress; the end value
        // below has none.
        Assert.InRange(large, 2_249_999_000L, 2_250_001_000L);

        host.RunFor(0.75f, 0.05f);
        Assert.Equal((3f, 1000, 9_000_000_000L), (real, whole, large));
    }

    [Fact]
    public void A_delayed_tween_waits_then_starts_from_the_value_at_that_moment()
    {
        node.Transform.MoveX(100f, 1f).SetEase(Ease.Linear).SetDelay(0.5f);
        host.RunFor(0.3f, Step);
        Assert.Equal(0f, node.Transform.X);

        // Moved during the delay, so a start value read when the tween was created would be 0. The
        // tween reads 50 when the delay ends, and halfway from there to 100 is 75.
        node.Transform.X = 50f;
        host.RunFor(0.2f, Step);
        Assert.Equal(50f, node.Transform.X, 3);

        host.RunFor(0.5f, Step);
        Assert.Equal(75f, node.Transform.X, 3);
    }

    [Fact]
    public void A_delayed_call_fires_once_after_its_seconds()
    {
        var calls = 0;
        TweenRunner.Of(host.World).DelayedCall(0.5f, () => calls++);
        host.RunFor(0.4f, Step);
        Assert.Equal(0, calls);
        host.RunFor(0.1f, Step);
        Assert.Equal(1, calls);
        host.RunFor(1f, Step);
        Assert.Equal(1, calls);
    }

    [Theory]
    [InlineData(LoopType.Restart, 3, 1.5f, 50f, true)]
    [InlineData(LoopType.Restart, 3, 2.2f, 20f, true)]
    [InlineData(LoopType.Restart, 3, 3.0f, 100f, false)]
    [InlineData(LoopType.Yoyo, 2, 0.5f, 50f, true)]
    [InlineData(LoopType.Yoyo, 2, 1.2f, 80f, true)]
    [InlineData(LoopType.Yoyo, 2, 1.7f, 30f, true)]
    [InlineData(LoopType.Yoyo, 2, 2.0f, 0f, false)]
    [InlineData(LoopType.Yoyo, 3, 3.0f, 100f, false)]
    [InlineData(LoopType.Yoyo, -1, 10.4f, 40f, true)]
    [InlineData(LoopType.Restart, -1, 10.4f, 40f, true)]
    [InlineData(LoopType.Yoyo, -1, 11.4f, 60f, true)]
    public void Loops_restart_or_go_back_and_forth(LoopType type, int loops, float at, float expectedX, bool stillActive)
    {
        // With passes of 1 s, the whole part of the time gives the pass and the rest the place in
        // it. Under Yoyo, 10.4 s is pass 10, even and going forward, at 40; 11.4 s is pass 11, odd
        // and going back, at 60. Two Yoyo passes therefore finish at 0, the start value.
        var completed = 0;
        var tween = node.Transform.MoveX(100f, 1f).SetEase(Ease.Linear).SetLoops(loops, type).OnComplete(() => completed++);

        host.RunFor(at, Step);

        // Up to 114 steps are summed here, so two decimals leave room for the rounding that builds
        // up.
        Assert.Equal(expectedX, node.Transform.X, 2);
        Assert.Equal(stillActive, tween.IsActive);
        Assert.Equal(stillActive ? 0 : 1, completed);
    }

    [Fact]
    public void Kill_without_completing_leaves_the_value_and_fires_nothing()
    {
        var completed = 0;
        var tween = node.Transform.MoveX(100f, 1f).SetEase(Ease.Linear).OnComplete(() => completed++);
        host.RunFor(0.3f, Step);

        tween.Kill();
        host.RunFor(1f, Step);

        Assert.Equal(30f, node.Transform.X, 3);
        Assert.Equal(0, completed);
        Assert.False(tween.IsActive);
    }

    [Theory]
    [InlineData(1, LoopType.Restart, 100f)]
    [InlineData(2, LoopType.Yoyo, 0f)]
    [InlineData(-1, LoopType.Yoyo, 100f)]
    public void Kill_with_completion_jumps_to_the_end_values_and_fires_once(int loops, LoopType type, float endX)
    {
        var completed = 0;
        var tween = node.Transform.MoveX(100f, 1f).SetLoops(loops, type).OnComplete(() => completed++);
        host.RunFor(0.3f, Step);

        // The jump goes to where the last pass would end: 0 after two Yoyo passes. An endless
        // tween has no last pass and takes the end of a forward one, 100.
        tween.Kill(complete: true);

        Assert.Equal(endX, node.Transform.X);
        Assert.Equal(1, completed);
        // A second kill on the finished tween must neither fire the callback nor move the node.
        tween.Kill(complete: true);
        host.RunFor(1f, Step);
        Assert.Equal(1, completed);
        Assert.Equal(endX, node.Transform.X);
    }

    [Fact]
    public void Kill_with_completion_before_the_first_frame_still_reaches_the_end()
    {
        var completed = 0;
        node.Transform.X = 20f;
        var tween = node.Transform.MoveX(100f, 1f).SetDelay(2f).OnComplete(() => completed++);

        // The 2 s delay has not passed and no frame has run, yet the kill skips both and writes
        // the end value.
        tween.Kill(complete: true);

        Assert.Equal(100f, node.Transform.X);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void A_linked_tween_pauses_while_its_node_is_hidden_and_dies_with_it()
    {
        var completed = 0;
        var tween = node.Transform.MoveX(100f, 1f).SetEase(Ease.Linear).SetLink(node).OnComplete(() => completed++);
        host.RunFor(0.2f, Step);

        node.SetActive(false);
        // Hiding the node shows in the handle at once, before a frame runs.
        Assert.False(tween.IsPlaying);
        host.RunFor(0.5f, Step);
        Assert.Equal(20f, node.Transform.X, 3);

        node.SetActive(true);
        host.RunFor(0.2f, Step);
        // The half second spent hidden does not count: 0.2 s before and 0.2 s after give 40.
        Assert.Equal(40f, node.Transform.X, 3);

        node.Destroy();
        host.RunFor(1f, Step);
        Assert.False(tween.IsActive);
        Assert.Equal(40f, node.Transform.X, 3);
        // Destroying the node ends the tween as a plain kill does, with no jump to 100 and no
        // completion.
        Assert.Equal(0, completed);
    }

    [Fact]
    public void An_unlinked_tween_outlives_the_panel_it_was_started_from()
    {
        var panel = host.World.Root.AddChild("Panel");
        var completed = false;
        panel.Transform.MoveX(100f, 0.5f).OnComplete(() => completed = true);

        // Without SetLink the tween does not follow the panel's life, and the transform can still
        // be written after Destroy.
        panel.Destroy();
        host.RunFor(0.5f, Step);

        Assert.True(completed);
        Assert.Equal(100f, panel.Transform.X);
    }

    [Fact]
    public void Pause_holds_the_tween_until_play()
    {
        var tween = node.Transform.MoveX(100f, 1f).SetEase(Ease.Linear);
        host.RunFor(0.2f, Step);
        tween.Pause();
        // A paused tween is still active; it merely stops playing, and continues from 20 with no
        // jump for the time held.
        Assert.True(tween.IsActive);
        Assert.False(tween.IsPlaying);
        host.RunFor(0.5f, Step);
        Assert.Equal(20f, node.Transform.X, 3);

        tween.Play();
        host.RunFor(0.3f, Step);
        Assert.Equal(50f, node.Transform.X, 3);
    }

    [Fact]
    public void From_shows_the_given_value_at_once_and_plays_back_to_the_current_one()
    {
        node.Transform.LocalScale = Vector3.One;
        node.Transform.ScaleTo(0f, 1f).SetEase(Ease.Linear).From();
        // From writes the given value before any frame runs, so the node is not seen at its old
        // scale first; that old scale becomes the end of the tween.
        Assert.Equal(Vector3.Zero, node.Transform.LocalScale);

        host.RunFor(0.5f, Step);
        AssertNear(new Vector3(0.5f), node.Transform.LocalScale);
        host.RunFor(0.5f, Step);
        Assert.Equal(Vector3.One, node.Transform.LocalScale);
    }

    [Fact]
    public void OnUpdate_runs_each_frame_the_tween_advances_after_its_delay()
    {
        var updates = 0;
        // The delay ends at 0.25 and the tween at 0.75, both between frames, so rounding of the
        // summed steps cannot change the count.
        node.Transform.MoveX(100f, 0.5f).SetDelay(0.25f).OnUpdate(() => updates++);
        host.RunFor(2f, Step);

        // Frames at 0.3 … 0.8 s: the first past the delay to the first past the end.
        Assert.Equal(6, updates);
    }

    [Fact]
    public void A_routine_can_wait_for_a_tween_to_complete()
    {
        var tween = node.Transform.MoveX(100f, 0.5f);
        var waiter = node.AddComponent<TweenWaiter>();
        waiter.StartRoutine(waiter.WaitFor(tween));

        host.RunFor(0.5f, Step);
        Assert.False(tween.IsActive);
        // The tween completes on the fifth frame, but the routine waiting for it goes on one frame
        // later.
        Assert.False(waiter.Resumed);

        host.Step(Step);
        Assert.True(waiter.Resumed);
        Assert.Equal(100f, waiter.XWhenResumed);
    }

    [Fact]
    public void A_stale_handle_cannot_touch_the_tween_that_reused_its_slot()
    {
        // This tween ends in a single step, which frees its slot for the next one while the old
        // handle is kept.
        var first = node.Transform.MoveX(10f, 0.1f);
        host.Step(Step);
        Assert.False(first.IsActive);

        var second = node.Transform.MoveY(100f, 1f).SetEase(Ease.Linear);
        first.Kill();
        // The setters on the outdated handle do nothing but still return a handle, so the chain
        // runs without an exception. Had any of them reached the second tween, Y would not be 50
        // after half a second.
        first.SetLoops(-1).SetEase(Ease.InBack).Pause();
        host.RunFor(0.5f, Step);

        Assert.True(second.IsActive);
        Assert.Equal(50f, node.Transform.Y, 3);
        Assert.Equal(0f, first.Duration);
    }

    [Fact]
    public void Starting_tweens_after_earlier_ones_finished_allocates_nothing()
    {
        var t = node.Transform;
        Action done = () => { };
        // Two rounds, each run 0.1 s past the tweens' end, let the pools grow and hand back their
        // slots, so the measured round can reuse them.
        for (var i = 0; i < 2; i++)
        {
            Start(t, done);
            host.RunFor(0.2f, Step);
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        Start(t, done);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);

        // Being static, it cannot capture locals, so no closure adds to the measured bytes; the
        // callback comes in as an argument for the same reason.
        static void Start(Transform t, Action done)
        {
            t.MoveX(5f, 0.1f).SetEase(Ease.OutBack).OnComplete(done);
            t.ScaleTo(2f, 0.1f);
            TweenRunner.Of(t.Node.World!).DelayedCall(0.1f, done);
        }
    }

    [Fact]
    public void A_failing_callback_is_logged_and_stops_only_its_own_tween()
    {
        using var log = new LogCapture();
        var other = host.World.Root.AddChild("Other");
        // The callback throws on the first frame the tween advances; the other tween must still
        // reach its end in the same run.
        var failing = node.Transform.MoveX(100f, 1f).OnUpdate(() => throw new InvalidOperationException("boom"));
        var healthy = other.Transform.MoveX(100f, 0.5f);

        host.RunFor(0.5f, Step);

        Assert.False(failing.IsActive);
        Assert.Equal(100f, other.Transform.X);
        Assert.False(healthy.IsActive);
        Assert.True(log.Any("boom"));
    }

    [Fact]
    public void Tweening_a_node_outside_any_world_logs_and_returns_an_inactive_handle()
    {
        var detached = new Node("Loose");
        // There is no world to run the tween, so the call returns an inactive handle that SetEase
        // accepts, and X stays where it was.
        var tween = detached.Transform.MoveX(10f, 1f).SetEase(Ease.Linear);
        Assert.False(tween.IsActive);
        Assert.Equal(0f, detached.Transform.X);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, got {actual}");

    /// <summary>
    /// A component that can host a routine and keeps the X it saw on resuming, which shows that the
    /// end value was already written by then.
    /// </summary>
    private sealed class TweenWaiter : Component
    {
        public bool Resumed { get; private set; }

        public float XWhenResumed { get; private set; }

        public IEnumerator WaitFor(Tween tween)
        {
            yield return tween.WaitForCompletion();
            Resumed = true;
            XWhenResumed = Transform.X;
        }
    }
}
