using Slots.Engine.Logging;
using Slots.Engine.Scene;
using Slots.Engine.Timing;

namespace Slots.Engine.Tweens;

/// <summary>
/// A handle to a timeline of tweens, built before its first frame: <see cref="Append"/> places a
/// tween at the current end, <see cref="Join"/> beside the tween added last, <see cref="Insert"/> at
/// a time. Its duration is the end of its last child or interval. A sequence is a tween itself, so
/// it loops, eases, completes and can be nested in another sequence.
/// </summary>
public readonly struct Sequence
{
    private readonly SequenceCore? core;
    private readonly Tween tween;

    internal Sequence(SequenceCore core)
    {
        this.core = core;
        tween = new Tween(core);
    }

    /// <summary>True until the sequence completes or is killed.</summary>
    public bool IsActive => tween.IsActive;

    /// <summary>True while the sequence advances.</summary>
    public bool IsPlaying => tween.IsPlaying;

    /// <summary>Seconds played since the delay ended, all loops included.</summary>
    public float Elapsed => tween.Elapsed;

    /// <summary>The length of one loop in seconds, without the delay.</summary>
    public float Duration => tween.Duration;

    /// <summary>The sequence as a tween, to nest it in another sequence.</summary>
    public static implicit operator Tween(Sequence sequence) => sequence.tween;

    /// <summary>Places a tween at the current end of the timeline.</summary>
    public Sequence Append(Tween child)
    {
        if (Buildable() is { } s && Adoptable(s, child) is { } c)
        {
            s.Add(c, s.Duration);
        }

        return this;
    }

    /// <summary>Places a tween at the same start as the tween added last.</summary>
    public Sequence Join(Tween child)
    {
        if (Buildable() is { } s && Adoptable(s, child) is { } c)
        {
            s.Add(c, s.LastStart);
        }

        return this;
    }

    /// <summary>Places a tween at a time from the start of the timeline.</summary>
    public Sequence Insert(float time, Tween child)
    {
        if (Buildable() is { } s && Adoptable(s, child) is { } c)
        {
            s.Add(c, time > 0f ? time : 0f);
        }

        return this;
    }

    /// <summary>Leaves some seconds of nothing at the end of the timeline.</summary>
    public Sequence AppendInterval(float seconds)
    {
        if (Buildable() is { } s && seconds > 0f)
        {
            s.Duration += seconds;
        }

        return this;
    }

    /// <summary>Calls an action when the timeline reaches its current end.</summary>
    public Sequence AppendCallback(Action action)
    {
        if (Buildable() is { } s)
        {
            s.Add(s.Runner.Callback(action), s.Duration);
        }

        return this;
    }

    /// <summary>Sets the easing of the whole timeline (linear unless set).</summary>
    public Sequence SetEase(Ease ease)
    {
        tween.SetEase(ease);
        return this;
    }

    /// <summary>Waits some seconds before the timeline begins.</summary>
    public Sequence SetDelay(float seconds)
    {
        tween.SetDelay(seconds);
        return this;
    }

    /// <summary>Plays the timeline <paramref name="loops"/> times in all; -1 loops for ever.</summary>
    public Sequence SetLoops(int loops, LoopType type = LoopType.Restart)
    {
        tween.SetLoops(loops, type);
        return this;
    }

    /// <summary>Sets (replaces) the action called once when the timeline reaches its end.</summary>
    public Sequence OnComplete(Action action)
    {
        tween.OnComplete(action);
        return this;
    }

    /// <summary>Sets (replaces) the action called after each frame of the timeline.</summary>
    public Sequence OnUpdate(Action action)
    {
        tween.OnUpdate(action);
        return this;
    }

    /// <summary>Ties the timeline to a node: killed when it is destroyed, paused while it is hidden.</summary>
    public Sequence SetLink(Node node)
    {
        tween.SetLink(node);
        return this;
    }

    /// <summary>Stops the timeline advancing until <see cref="Play"/>.</summary>
    public Sequence Pause()
    {
        tween.Pause();
        return this;
    }

    /// <summary>Lets a paused timeline advance again.</summary>
    public Sequence Play()
    {
        tween.Play();
        return this;
    }

    /// <summary>Ends the timeline; with <paramref name="complete"/> every child reaches its end and the callbacks fire.</summary>
    public void Kill(bool complete = false) => tween.Kill(complete);

    /// <summary>Something a routine can yield to resume once the timeline has completed or been killed.</summary>
    public Wait WaitForCompletion() => tween.WaitForCompletion();

    private SequenceCore? Buildable()
    {
        if (tween.Editable() == null)
        {
            return null;
        }

        if (core!.Time >= 0)
        {
            Log.Warn("A sequence cannot change once it has begun; the call was ignored.");
            return null;
        }

        return core;
    }

    private static TweenCore? Adoptable(SequenceCore sequence, Tween child)
    {
        var c = child.Editable();
        if (c == null)
        {
            return null;
        }

        if (c == sequence || c.Time >= 0)
        {
            Log.Warn("Only a tween that has not begun can join a sequence; the call was ignored.");
            return null;
        }

        if (c.Loops < 0)
        {
            Log.Warn("A tween looping for ever cannot join a sequence; it plays once there.");
            c.Loops = 1;
        }

        return c;
    }
}
