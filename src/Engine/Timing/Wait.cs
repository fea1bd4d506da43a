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

    /// <summary>
    /// Seconds of frame time before the wait can end on its own: zero (the default) when it may end
    /// at any frame; a longer frame than this never lets it end late. Infinity for a wait that only
    /// other parts of the game end.
    /// </summary>
    public virtual double SecondsToDue => 0;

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

    /// <summary>
    /// Waits while a condition holds that only other parts of the game change, never the passing
    /// of time alone (a pause lifted when a pop-up closes): a long frame may pass over it.
    /// </summary>
    public static Wait WhileHeld(Func<bool> condition) => new WaitUntil(() => !condition(), timeless: true);

    /// <summary>Waits until the end of the current frame, after tweens and animators ran.</summary>
    public static Wait EndOfFrame { get; } = new WaitEndOfFrame();

    /// <summary>
    /// Waits one frame, as yielding <c>null</c> does, in a routine that only moves or shows
    /// something and never acts on the game: a long frame may pass over it.
    /// </summary>
    public static Wait ShowingNextFrame { get; } = new ShowingFrame(atEndOfFrame: false);

    /// <summary>
    /// Waits until the end of the current frame, as <see cref="EndOfFrame"/> does, in a routine that
    /// only moves or shows something and never acts on the game: a long frame may pass over it.
    /// </summary>
    public static Wait ShowingEndOfFrame { get; } = new ShowingFrame(atEndOfFrame: true);
}

/// <summary>Waits a number of seconds of frame time.</summary>
public sealed class WaitSeconds(float seconds) : Wait
{
    private double elapsed;

    /// <summary>The length of the wait; may be changed before reusing the instance.</summary>
    public float Duration { get; set; } = seconds;

    /// <inheritdoc />
    public override double SecondsToDue => Duration - elapsed;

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
    public static bool IsReached(double elapsed, float duration) =>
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

/// <summary>Waits until a condition holds; a <paramref name="timeless"/> condition changes only through other parts of the game.</summary>
public sealed class WaitUntil(Func<bool> condition, bool timeless = false) : Wait
{
    /// <inheritdoc />
    public override double SecondsToDue => timeless ? double.PositiveInfinity : 0;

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

/// <summary>
/// Resumes in the end-of-frame pass of the current frame, as <see cref="Wait.EndOfFrame"/> does,
/// for a countdown that only shows its time each frame until it acts: <see cref="Left"/> says how
/// long that is, so a long frame may pass over the time before. A routine may reuse one instance.
/// </summary>
public sealed class CountdownFrame : Wait
{
    /// <summary>Seconds of frame time before the countdown acts.</summary>
    public double Left { get; set; }

    /// <inheritdoc />
    public override bool AtEndOfFrame => true;

    /// <inheritdoc />
    public override double SecondsToDue => Left;

    /// <inheritdoc />
    public override bool KeepWaiting(float dt) => false;
}

/// <summary>A frame's wait of a routine that only shows something, so it is never due.</summary>
internal sealed class ShowingFrame(bool atEndOfFrame) : Wait
{
    /// <inheritdoc />
    public override bool AtEndOfFrame => atEndOfFrame;

    /// <inheritdoc />
    public override double SecondsToDue => double.PositiveInfinity;

    /// <inheritdoc />
    public override bool KeepWaiting(float dt) => false;
}
