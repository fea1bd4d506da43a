using Slots.Engine.Scene;

namespace Slots.Engine.Tweens;

/// <summary>
/// The pooled state behind a <see cref="Tween"/> handle: delay, duration, loops, easing, callbacks
/// and link. Progress is positional: <see cref="Goto"/> puts the tween at a time since it began
/// (delay included), so a sequence can drive its children forwards and backwards the same way the
/// runner drives a tween on its own.
/// </summary>
internal abstract class TweenCore
{
    /// <summary>Tolerance for times summed from frame deltas.</summary>
    internal const float Epsilon = 1e-5f;

    /// <summary>Bumped each time the tween goes back to the pool, so older handles stop matching.</summary>
    internal int Version;

    /// <summary>False once the tween completed or was killed.</summary>
    internal bool Alive;

    internal bool Paused;

    /// <summary>True once the start values were taken from the target.</summary>
    internal bool Started;

    internal float Delay;
    internal float Duration;
    internal int Loops = 1;
    internal LoopType LoopType;
    internal Ease Ease;
    internal Action? Completed;
    internal Action? Updated;
    internal Node? Link;
    internal SequenceCore? Parent;

    /// <summary>Where the tween starts inside its parent sequence.</summary>
    internal float StartInParent;

    /// <summary>Seconds since the tween began, delay included; negative before its first frame.</summary>
    internal double Time = -1;

    /// <summary>Seconds of play after the delay, all loops included.</summary>
    internal double PlayLength => Duration <= Epsilon ? 0 : Loops < 0 ? double.PositiveInfinity : (double)Duration * Loops;

    /// <summary>The whole length, delay included.</summary>
    internal double TotalLength => Delay + PlayLength;

    /// <summary>Seconds played since the delay ended.</summary>
    internal float Elapsed => (float)Math.Clamp(Time - Delay, 0, PlayLength);

    /// <summary>True while the tween advances: not paused, its link shown, its sequence playing.</summary>
    internal bool IsPlaying => Alive && !Paused && (Link == null || Link.ActiveInHierarchy) && (Parent == null || Parent.IsPlaying);

    /// <summary>Prepares a pooled instance for a new tween.</summary>
    internal void Begin(float duration, Ease ease)
    {
        Alive = true;
        Paused = false;
        Started = false;
        Delay = 0f;
        Duration = duration;
        Loops = 1;
        LoopType = LoopType.Restart;
        Ease = ease;
        Completed = null;
        Updated = null;
        Link = null;
        Parent = null;
        StartInParent = 0f;
        Time = -1;
    }

    /// <summary>
    /// Drops references and invalidates handles before going back to the pool. The parent stays
    /// set until the next <see cref="Begin"/>, so the runner never takes a pooled child for a tween
    /// of its own.
    /// </summary>
    internal virtual void Release()
    {
        Version++;
        Alive = false;
        Completed = null;
        Updated = null;
        Link = null;
    }

    /// <summary>Advances a tween that runs on its own (not inside a sequence) by one frame.</summary>
    internal void Tick(float dt)
    {
        if (Link != null)
        {
            if (Link.IsDestroyed)
            {
                Alive = false;
                return;
            }

            if (!Link.ActiveInHierarchy)
            {
                return;
            }
        }

        if (Paused)
        {
            return;
        }

        Goto(Math.Max(Time, 0) + dt);
        if (Time >= TotalLength - Epsilon)
        {
            Alive = false;
        }
    }

    /// <summary>
    /// Puts the tween at a time since it began, applying its values; fires OnUpdate when past the
    /// delay and OnComplete when the end is reached from before it.
    /// </summary>
    internal void Goto(double t)
    {
        var previous = Time;
        Time = t;
        if (t < Delay - Epsilon)
        {
            if (Started && previous >= Delay - Epsilon)
            {
                ShowStart();
            }

            return;
        }

        if (!Started)
        {
            Started = true;
            CaptureStart();
        }

        var total = TotalLength;
        ApplyPlay(Math.Max(0, t - Delay));
        if (!Alive)
        {
            // A child's callback ended this sequence, completing it or not: nothing more to tell.
            return;
        }

        Updated?.Invoke();
        if (Alive && t >= total - Epsilon && previous < total - Epsilon)
        {
            Completed?.Invoke();
        }
    }

    /// <summary>Jumps to the end values and fires OnComplete; an endless loop ends on its target values.</summary>
    internal void Complete()
    {
        if (!Alive)
        {
            return;
        }

        if (double.IsPositiveInfinity(PlayLength))
        {
            if (!Started)
            {
                Started = true;
                CaptureStart();
            }

            var loop = Math.Max(0, (long)Math.Floor((Time - Delay) / Duration));
            Apply(loop, Duration);
            Updated?.Invoke();
            Alive = false;
            Completed?.Invoke();
            return;
        }

        Goto(TotalLength);
        Alive = false;
    }

    /// <summary>Puts the tween back before its start, as if it had not begun.</summary>
    internal void Rewind()
    {
        if (Started)
        {
            ShowStart();
        }

        Time = -1;
    }

    /// <summary>Reads the start values from the target.</summary>
    protected abstract void CaptureStart();

    /// <summary>Applies the values at a time inside one loop (already mapped for yoyo loops).</summary>
    protected abstract void Apply(long loop, float local);

    /// <summary>Applies the values of the very start.</summary>
    protected abstract void ShowStart();

    private void ApplyPlay(double played)
    {
        if (Duration <= Epsilon)
        {
            Apply(0, Duration);
            return;
        }

        long loop;
        double local;
        if (Loops >= 0 && played >= PlayLength - Epsilon)
        {
            loop = Loops - 1;
            local = Duration;
        }
        else
        {
            loop = (long)Math.Floor(played / Duration);
            local = played - (double)loop * Duration;
        }

        Apply(loop, (float)(IsForward(loop) ? local : Duration - local));
    }

    /// <summary>True when a loop plays forwards.</summary>
    protected bool IsForward(long loop) => LoopType == LoopType.Restart || loop % 2 == 0;
}
