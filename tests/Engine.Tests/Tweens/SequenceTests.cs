/*
 * Checks how a tween sequence lays its children on one timeline and plays, loops, reverses, nests
 * and kills it. The tests build a sequence through the runner, advance a headless host in
 * quarter-second steps, and compare node positions with times worked out by hand. Callbacks made
 * by Mark append their name and the world time to the shared events list, so the order and the
 * moment of firing are checked together. The constructor makes the runner and the two nodes from
 * the host, and xUnit creates a new instance for each test, so no state carries over.
 */
using System.Globalization;
using Slots.Engine.Hosting;
using Slots.Engine.Scene;
using Slots.Engine.Tweens;

namespace Slots.Engine.Tests.Tweens;

public class SequenceTests
{
    /// <summary>
    /// A quarter is exact in binary, so summed steps land exactly on boundaries such as 0.5 and
    /// 2.5, and the event times can be compared as text.
    /// </summary>
    private const float Step = 0.25f;
    private readonly HeadlessHost host = HeadlessHost.Create();
    private readonly TweenRunner runner;
    private readonly Node a;
    private readonly Node b;
    private readonly List<string> events = [];

    public SequenceTests()
    {
        runner = TweenRunner.Of(host.World);
        a = host.World.Root.AddChild("A");
        b = host.World.Root.AddChild("B");
    }

    [Fact]
    public void Append_join_interval_callback_and_insert_place_children_on_one_timeline()
    {
        var fade = b.AddComponent<FadeProbe>();
        // The first move fills 0 to 1, and the join starts with it at 0. The interval runs to 1.5,
        // where the zero-length callback sits, and the second move fills 1.5 to 2.5. The insert
        // uses an absolute time, 0.25 to 0.75, and leaves the append point alone.
        var sequence = runner.Sequence()
            .Append(a.Transform.MoveX(100f, 1f).SetEase(Ease.Linear).OnComplete(Mark("move")))
            .Join(b.Transform.MoveY(50f, 0.5f).SetEase(Ease.Linear).OnComplete(Mark("join")))
            .AppendInterval(0.5f)
            .AppendCallback(Mark("callback"))
            .Insert(0.25f, fade.FadeTo(0f, 0.5f).SetEase(Ease.Linear).OnComplete(Mark("insert")))
            .Append(a.Transform.MoveX(200f, 1f).SetEase(Ease.Linear).OnComplete(Mark("second move")))
            .OnComplete(Mark("sequence"));

        Assert.Equal(2.5f, sequence.Duration);

        host.RunFor(0.5f, Step);
        Assert.Equal(50f, a.Transform.X, 3);
        Assert.Equal(50f, b.Transform.Y, 3);
        // The fade began at 0.25, so at 0.5 it is halfway through its half second.
        Assert.Equal(0.5f, fade.Alpha, 3);

        host.RunFor(1f, Step);
        Assert.Equal(100f, a.Transform.X, 3);

        // The second move starts from the 100 the first one reached, not from the 0 seen while
        // building, so half of it gives 150.
        host.RunFor(0.5f, Step);
        Assert.Equal(150f, a.Transform.X, 3);

        host.RunFor(0.5f, Step);
        Assert.Equal(200f, a.Transform.X);
        Assert.False(sequence.IsActive);
        Assert.Equal(
            ["join at 0.5", "insert at 0.75", "move at 1", "callback at 1.5", "second move at 2.5", "sequence at 2.5"],
            events);
    }

    [Fact]
    public void A_restarting_sequence_puts_every_child_back_to_its_start()
    {
        var starts = 0;
        var passes = 0;
        var sequence = runner.Sequence()
            .AppendCallback(() => starts++)
            .AppendInterval(0.5f)
            .Append(a.Transform.MoveX(100f, 1f).SetEase(Ease.Linear))
            .Append(a.Transform.MoveX(200f, 1f).SetEase(Ease.Linear))
            .AppendCallback(() => passes++)
            .SetLoops(2);

        // A pass lasts 0.5 + 1 + 1 = 2.5 s. At 2.25 s the second move is three quarters of the way
        // from 100 to 200.
        host.RunFor(2.25f, Step);
        Assert.Equal(175f, a.Transform.X, 3);
        Assert.Equal((1, 0), (starts, passes));

        // The first pass ends and the second begins on the same frame; the earliest start wins.
        host.Step(Step);
        Assert.Equal((2, 1), (starts, passes));
        Assert.Equal(0f, a.Transform.X, 3);
        // The second pass is still inside its opening interval, so X has to stay at the rewound
        // value instead of returning to 100, where the second move starts.
        host.RunFor(0.25f, Step);
        Assert.Equal(0f, a.Transform.X, 3);

        host.RunFor(0.75f, Step);
        Assert.Equal(50f, a.Transform.X, 3);

        host.RunFor(1.5f, Step);
        Assert.Equal(200f, a.Transform.X);
        Assert.Equal(2, passes);
        Assert.False(sequence.IsActive);
    }

    [Fact]
    public void A_yoyo_sequence_plays_its_timeline_backwards_on_odd_loops()
    {
        runner.Sequence()
            .Append(a.Transform.MoveX(100f, 1f).SetEase(Ease.Linear))
            .Append(a.Transform.MoveX(200f, 1f).SetEase(Ease.Linear))
            .Join(a.Transform.MoveY(100f, 1f).SetEase(Ease.Linear))
            .SetLoops(-1, LoopType.Yoyo);

        // A pass is 2 s long, so 2.5 s is half a second into the way back, at timeline time 1.5:
        // the second move and its join are both at their middle.
        host.RunFor(2.5f, Step);
        Assert.Equal((150f, 50f), (a.Transform.X, a.Transform.Y));

        // Going back past the second move's start, the first move takes over the same property.
        host.RunFor(0.75f, Step);
        Assert.Equal((75f, 0f), (a.Transform.X, a.Transform.Y));
        host.RunFor(0.5f, Step);
        Assert.Equal(25f, a.Transform.X, 3);

        // Five seconds in, the third pass runs forward again and stands at timeline time 1, the
        // border between the two moves.
        host.RunFor(1.25f, Step);
        Assert.Equal((100f, 0f), (a.Transform.X, a.Transform.Y));
    }

    [Fact]
    public void A_delayed_sequence_starts_its_children_when_the_delay_ends()
    {
        var started = false;
        runner.Sequence()
            .AppendCallback(() => started = true)
            .Append(a.Transform.MoveX(100f, 1f).SetEase(Ease.Linear))
            .SetDelay(0.5f);

        // A callback at timeline time 0 also waits for the delay; it fires on the frame that
        // reaches 0.5 s.
        host.RunFor(0.25f, Step);
        Assert.False(started);
        host.RunFor(0.25f, Step);
        Assert.True(started);
        host.RunFor(0.5f, Step);
        Assert.Equal(50f, a.Transform.X, 3);
    }

    [Fact]
    public void Sequences_nest_inside_sequences()
    {
        var inner = runner.Sequence()
            .Append(a.Transform.MoveX(100f, 1f).SetEase(Ease.Linear))
            .AppendCallback(Mark("inner"));
        // The inner sequence takes up its own length of 1 s, from 0.5 to 1.5, because its callback
        // adds no time. The inner callback therefore fires at 1.5, and the outer duration is 0.5 +
        // 1 + 1.
        var outer = runner.Sequence()
            .AppendInterval(0.5f)
            .Append(inner)
            .Append(b.Transform.MoveX(100f, 1f).SetEase(Ease.Linear))
            .OnComplete(Mark("outer"));

        Assert.Equal(2.5f, outer.Duration);
        host.RunFor(1f, Step);
        Assert.Equal(50f, a.Transform.X, 3);
        host.RunFor(1.5f, Step);
        Assert.Equal(["inner at 1.5", "outer at 2.5"], events);
        Assert.Equal(100f, b.Transform.X);
    }

    [Fact]
    public void Killing_a_sequence_with_completion_runs_the_rest_of_its_timeline_at_once()
    {
        var sequence = runner.Sequence()
            .Append(a.Transform.MoveX(100f, 1f).OnComplete(Mark("first")))
            .AppendCallback(Mark("callback"))
            .Append(b.Transform.MoveY(-40f, 1f).OnComplete(Mark("second")))
            .OnComplete(Mark("sequence"));
        host.RunFor(0.5f, Step);

        sequence.Kill(complete: true);

        Assert.Equal((100f, -40f), (a.Transform.X, b.Transform.Y));
        // The skipped callbacks run inside Kill in timeline order, including that of the second
        // move, which had not begun. They share the time 0.5 because the host does not advance
        // meanwhile.
        Assert.Equal(["first at 0.5", "callback at 0.5", "second at 0.5", "sequence at 0.5"], events);
        // Stepping past the old end shows that the finished timeline fires nothing twice.
        host.RunFor(2f, Step);
        Assert.Equal(4, events.Count);
    }

    [Fact]
    public void Killing_a_sequence_without_completion_stops_every_child_where_it_is()
    {
        var sequence = runner.Sequence()
            .Append(a.Transform.MoveX(100f, 1f).SetEase(Ease.Linear).OnComplete(Mark("first")))
            .OnComplete(Mark("sequence"));
        host.RunFor(0.5f, Step);

        sequence.Kill();
        host.RunFor(1f, Step);

        Assert.Equal(50f, a.Transform.X, 3);
        Assert.Empty(events);
    }

    [Fact]
    public void A_callback_that_kills_its_sequence_stops_the_timeline_there()
    {
        var updates = 0;
        // Declared before it is built so that the callback can capture the variable; the lambda
        // reads it at 0.5 s, when it holds the real handle.
        var sequence = default(Sequence);
        sequence = runner.Sequence()
            .Append(a.Transform.MoveX(100f, 0.5f).SetEase(Ease.Linear))
            .AppendCallback(() => sequence.Kill())
            .Append(b.Transform.MoveX(100f, 0.5f).SetEase(Ease.Linear))
            .OnUpdate(() => updates++)
            .OnComplete(Mark("sequence"));

        host.RunFor(1.5f, Step);

        Assert.Equal((100f, 0f), (a.Transform.X, b.Transform.X));
        // The update at 0.25 s counts. At 0.5 s the callback kills the sequence before its update
        // callback is reached.
        Assert.Equal(1, updates);
        Assert.Empty(events);
        Assert.False(sequence.IsActive);
    }

    [Fact]
    public void A_child_is_controlled_by_its_sequence_and_not_by_its_own_handle()
    {
        var child = a.Transform.MoveX(100f, 1f).SetEase(Ease.Linear);
        runner.Sequence().Append(child);

        // Once appended, the child ignores its own handle: neither call keeps it from reaching 100
        // on time.
        child.Kill();
        child.Pause();
        host.RunFor(1f, Step);

        Assert.Equal(100f, a.Transform.X);
    }

    [Fact]
    public void A_tween_that_already_began_stays_on_its_own_instead_of_joining()
    {
        var moving = a.Transform.MoveX(100f, 1f).SetEase(Ease.Linear);
        host.Step(Step);

        // Append leaves the running tween out, so the sequence stays empty with a duration of 0,
        // and the tween ends 1 s after its own start.
        var sequence = runner.Sequence().Append(moving);

        Assert.Equal(0f, sequence.Duration);
        host.RunFor(0.75f, Step);
        Assert.Equal(100f, a.Transform.X);
        Assert.False(moving.IsActive);
    }

    [Fact]
    public void A_looping_sequence_in_steady_state_keeps_firing_its_callbacks_every_pass()
    {
        var passes = 0;
        runner.Sequence()
            .Append(a.Transform.ScaleTo(1.2f, 0.25f))
            .Append(a.Transform.ScaleTo(1f, 0.25f))
            .AppendCallback(() => passes++)
            .SetLoops(-1);

        host.RunFor(10f, Step);

        // Two scalings of 0.25 s make a pass of 0.5 s, so 10 s hold 20 passes. The active count of
        // 1 is the sequence alone; its children are not counted beside it.
        Assert.Equal(20, passes);
        Assert.Equal(1, runner.ActiveCount);
    }

    /// <summary>
    /// The time is read when the callback fires, not when Mark is called. The invariant culture
    /// keeps the decimal point the expected strings use, and the format drops trailing zeros, so
    /// 1.5 stays 1.5 and 1.0 becomes 1.
    /// </summary>
    private Action Mark(string name) =>
        () => events.Add(string.Create(CultureInfo.InvariantCulture, $"{name} at {host.World.Time.Time:0.##}"));
}
