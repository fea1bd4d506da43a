namespace Slots.Engine.Timing;

/// <summary>
/// Something a routine can yield to wait on. A routine yielding <c>null</c> waits one frame; one
/// yielding another <see cref="System.Collections.IEnumerator"/> runs it to its end first; one
/// yielding a <see cref="Routine"/> waits for that routine to finish.
/// Wait objects hold state, so a routine may reuse one instance across its loop.
/// </summary>
public abstract class Wait
{
    /// <summary>Resumes the routine in the end-of-frame pass instead of the routine pass.</summary>
    public virtual bool AtEndOfFrame => false;

    /// <summary>Called when a routine starts waiting on this object.</summary>
    public virtual void Begin()
    {
    }

    /// <summary>Called once per frame; true while the routine must keep waiting.</summary>
    public abstract bool KeepWaiting(float dt);

    /// <summary>Waits a number of seconds of frame time.</summary>
    public static Wait Seconds(float seconds) => new WaitSeconds(seconds);

    /// <summary>Waits a number of frames.</summary>
    public static Wait Frames(int frames) => new WaitFrames(frames);

    /// <summary>Waits until a condition holds (checked once per frame, first on the next frame).</summary>
    public static Wait Until(Func<bool> condition) => new WaitUntil(condition);

    /// <summary>Waits while a condition holds.</summary>
    public static Wait While(Func<bool> condition) => new WaitUntil(() => !condition());

    /// <summary>Waits until the end of the current frame, after tweens and animators ran.</summary>
    public static Wait EndOfFrame { get; } = new WaitEndOfFrame();
}

/// <summary>Waits a number of seconds of frame time.</summary>
public sealed class WaitSeconds(float seconds) : Wait
{
    private double elapsed;

    /// <summary>The length of the wait; may be changed before reusing the instance.</summary>
    public float Duration { get; set; } = seconds;

    /// <inheritdoc />
    public override void Begin() => elapsed = 0;

    /// <inheritdoc />
    public override bool KeepWaiting(float dt)
    {
        elapsed += dt;
        return !IsReached(elapsed, Duration);
    }

    /// <summary>
    /// True once summed frame deltas reach a duration. The sum is kept in double and compared with
    /// a margin far below a frame, so sixty steps of 1/60 make one second despite float rounding.
    /// </summary>
    internal static bool IsReached(double elapsed, float duration) =>
        elapsed >= duration - (1e-6 + Math.Abs(duration) * 1e-6);
}

/// <summary>Waits a number of frames.</summary>
public sealed class WaitFrames(int frames) : Wait
{
    private int left;

    /// <inheritdoc />
    public override void Begin() => left = frames;

    /// <inheritdoc />
    public override bool KeepWaiting(float dt) => --left > 0;
}

/// <summary>Waits until a condition holds.</summary>
public sealed class WaitUntil(Func<bool> condition) : Wait
{
    /// <inheritdoc />
    public override bool KeepWaiting(float dt) => !condition();
}

/// <summary>Resumes in the end-of-frame pass of the current frame.</summary>
public sealed class WaitEndOfFrame : Wait
{
    /// <inheritdoc />
    public override bool AtEndOfFrame => true;

    /// <inheritdoc />
    public override bool KeepWaiting(float dt) => false;
}
