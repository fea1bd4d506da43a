using Slots.Engine.Logging;
using Slots.Engine.Scene;
using Slots.Engine.Timing;

namespace Slots.Engine.Tweens;

/// <summary>
/// A handle to a running tween. Tweens are pooled: once a tween has completed or been killed its
/// handle goes stale, and every call on a stale (or default) handle does nothing, so an old handle
/// can never touch a tween that reused the same pooled state. Options are set by chained calls.
/// A tween placed in a <see cref="Sequence"/> is controlled by that sequence and lives as long as it.
/// </summary>
public readonly struct Tween
{
    private readonly TweenCore? core;
    private readonly int version;

    internal Tween(TweenCore core)
    {
        this.core = core;
        version = core.Version;
    }

    /// <summary>True until the tween completes or is killed.</summary>
    public bool IsActive => Live != null;

    /// <summary>True while the tween advances: active, not paused, and its linked node shown.</summary>
    public bool IsPlaying => Live is { IsPlaying: true };

    /// <summary>Seconds played since the delay ended, all loops included.</summary>
    public float Elapsed => Live?.Elapsed ?? 0f;

    /// <summary>The length of one loop in seconds, without the delay.</summary>
    public float Duration => Live?.Duration ?? 0f;

    private TweenCore? Live => core != null && core.Version == version && core.Alive ? core : null;

    /// <summary>Sets the easing curve.</summary>
    public Tween SetEase(Ease ease)
    {
        if (Editable() is { } c)
        {
            c.Ease = ease;
        }

        return this;
    }

    /// <summary>Waits some seconds before the tween begins; its start values are read when it begins.</summary>
    public Tween SetDelay(float seconds)
    {
        if (Editable() is { } c)
        {
            c.Delay = seconds > 0f ? seconds : 0f;
        }

        return this;
    }

    /// <summary>Plays the tween <paramref name="loops"/> times in all; -1 loops for ever.</summary>
    public Tween SetLoops(int loops, LoopType type = LoopType.Restart)
    {
        if (Editable() is { } c)
        {
            c.Loops = loops < 0 ? -1 : Math.Max(1, loops);
            c.LoopType = type;
        }

        return this;
    }

    /// <summary>Sets (replaces) the action called once when the tween reaches its end.</summary>
    public Tween OnComplete(Action action)
    {
        if (Editable() is { } c)
        {
            c.Completed = action;
        }

        return this;
    }

    /// <summary>Sets (replaces) the action called after each frame's values are applied.</summary>
    public Tween OnUpdate(Action action)
    {
        if (Editable() is { } c)
        {
            c.Updated = action;
        }

        return this;
    }

    /// <summary>Ties the tween to a node: killed (without completing) when it is destroyed, paused while it is hidden.</summary>
    public Tween SetLink(Node node)
    {
        if (Editable() is { } c)
        {
            c.Link = node;
        }

        return this;
    }

    /// <summary>
    /// Plays the tween from the given end value back to the value it starts with, showing the end
    /// value at once (a panel "from scale 0" never flashes at full size).
    /// </summary>
    public Tween From()
    {
        switch (Editable())
        {
            case PropertyTween { Time: < 0 } p:
                p.Reverse();
                break;
            case { } other:
                Log.Warn(other is SequenceCore
                    ? "A sequence cannot play From(); reverse its tweens instead."
                    : "From() must be called before the tween's first frame.");
                break;
        }

        return this;
    }

    /// <summary>Stops the tween advancing until <see cref="Play"/>.</summary>
    public Tween Pause()
    {
        if (Editable() is { } c)
        {
            c.Paused = true;
        }

        return this;
    }

    /// <summary>Lets a paused tween advance again.</summary>
    public Tween Play()
    {
        if (Editable() is { } c)
        {
            c.Paused = false;
        }

        return this;
    }

    /// <summary>
    /// Ends the tween. With <paramref name="complete"/> it jumps to its end values and fires
    /// OnComplete; without, it stays where it is and fires nothing.
    /// </summary>
    public void Kill(bool complete = false)
    {
        if (Editable() is not { } c)
        {
            return;
        }

        if (complete)
        {
            c.Complete();
        }
        else
        {
            c.Alive = false;
        }
    }

    /// <summary>Something a routine can yield to resume once the tween has completed or been killed.</summary>
    public Wait WaitForCompletion() => new TweenCompletionWait(this);

    /// <summary>The live state when it may be changed: not stale and not inside a sequence.</summary>
    internal TweenCore? Editable()
    {
        var c = Live;
        if (c?.Parent != null)
        {
            Log.Warn("A tween inside a sequence is controlled by its sequence; the call was ignored.");
            return null;
        }

        return c;
    }
}
