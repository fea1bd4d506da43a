namespace Slots.Engine.Tweens;

/// <summary>
/// A timeline of child tweens. Moving forwards, children are brought to the new time in the order
/// they were added; moving backwards, in reverse order, so the earliest child's start values win.
/// A callback fires each time the timeline passes it going forwards.
/// </summary>
internal sealed class SequenceCore : TweenCore
{
    private readonly List<TweenCore> children = [];

    internal SequenceCore(TweenRunner runner) => Runner = runner;
    private float lastStart;
    private long lastLoop;
    private float lastTime;

    /// <summary>The runner that owns the sequence and lends it callback tweens.</summary>
    internal TweenRunner Runner { get; }

    /// <summary>The child tweens in the order they were added.</summary>
    internal IReadOnlyList<TweenCore> Children => children;

    /// <summary>Places a child at a time on the timeline, growing the duration to hold it.</summary>
    internal void Add(TweenCore child, float at)
    {
        child.Parent = this;
        child.StartInParent = at;
        children.Add(child);
        lastStart = at;
        Duration = Math.Max(Duration, at + (float)child.TotalLength);
    }

    /// <summary>The start of the child added last, where a joined child goes.</summary>
    internal float LastStart => lastStart;

    /// <summary>Empties the timeline for reuse; the children go back to the pool through the runner.</summary>
    internal void ClearChildren()
    {
        children.Clear();
        lastStart = 0f;
        lastLoop = 0;
        lastTime = 0f;
    }

    /// <inheritdoc />
    protected override void CaptureStart()
    {
    }

    /// <inheritdoc />
    protected override void Apply(long loop, float local)
    {
        var time = Duration <= Epsilon ? 0f : Duration * Easing.Evaluate(Ease, local / Duration);
        if (loop > lastLoop)
        {
            GotoChildren(IsForward(lastLoop) ? Duration : 0f);
            if (!Alive)
            {
                return;
            }

            if (LoopType == LoopType.Restart)
            {
                RewindChildren();
            }
        }

        lastLoop = loop;
        GotoChildren(time);
    }

    /// <inheritdoc />
    protected override void ShowStart()
    {
        RewindChildren();
        lastLoop = 0;
    }

    private void GotoChildren(float time)
    {
        var forward = time >= lastTime;
        lastTime = time;
        var n = children.Count;
        for (var k = 0; k < n && Alive; k++)
        {
            var child = children[forward ? k : n - 1 - k];
            var local = time - child.StartInParent;
            if (local < -Epsilon)
            {
                if (child.Time >= 0)
                {
                    child.Rewind();
                }

                continue;
            }

            var target = Math.Min(Math.Max(local, 0f), child.TotalLength);
            if (target != child.Time)
            {
                child.Goto(target);
            }
        }
    }

    private void RewindChildren()
    {
        for (var k = children.Count - 1; k >= 0; k--)
        {
            children[k].Rewind();
        }

        lastTime = 0f;
    }
}
