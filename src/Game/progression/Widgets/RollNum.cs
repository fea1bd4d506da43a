using System.Collections;
using Slots.Engine.Logging;
using Slots.Engine.Scene;
using Slots.Engine.Timing;
using Slots.Engine.Tweens;
using Slots.Engine.UI;

namespace Slots.Game.Progression.Widgets;

/// <summary>
/// A number in a text that rolls toward a new value, either by a fixed step each frame (a new
/// stepped roll replaces the running one) or over a given time, reporting when a roll starts and
/// when it ends.
/// </summary>
public sealed class RollNum : Component
{
    /// <summary>Where the number is shown.</summary>
    public Text? mNum;

    /// <summary>The step of the stepped roll, each frame.</summary>
    public float mRollStepPerFrame = 0.1f;

    /// <summary>Composite format with one argument, the value.</summary>
    public string mNumFormat = "{0}";

    /// <summary>The value currently shown.</summary>
    public float num;

    /// <summary>Runs when a roll starts.</summary>
    public Action? OnRollStart;

    /// <summary>Runs when a roll ends; stays assigned.</summary>
    public Action? OnRollEnd;

    private readonly CachedFormat format = new(nameof(RollNum));
    private Routine? roll;
    private Action<float>? setNum;
    private Action? rollEnded;

    /// <summary>The running stepped roll, or null when none runs.</summary>
    public Routine? _Roll => roll is { IsRunning: true } ? roll : null;

    /// <summary>Shows <paramref name="value"/> through <see cref="mNumFormat"/> and makes it the current value.</summary>
    public void SetNum(float value)
    {
        if (mNum != null)
        {
            mNum.Content = format.Format(mNumFormat, value);
        }

        num = value;
    }

    /// <summary>Rolls step by step from the current value to <paramref name="end"/>.</summary>
    public void StartRollEnd(float end) => StartRollOffset(end - num);

    /// <summary>Rolls step by step from the current value by <paramref name="offset"/>, replacing a running stepped roll.</summary>
    public void StartRollOffset(float offset)
    {
        OnRollStart?.Invoke();
        StopRoutine(roll);
        var started = StartRoutine(Roll(offset));

        // A roll that ended at once may already have started the next one from its end callback.
        if (started.IsRunning)
        {
            roll = started;
        }
    }

    /// <summary>
    /// Rolls to <paramref name="end"/> over <paramref name="time"/> seconds with a value tween;
    /// a running stepped roll is left alone.
    /// </summary>
    public void StartRollEnd(float end, float time)
    {
        if (Node?.World is not { } world)
        {
            Log.Warn($"[RollNum] '{Node}' is not in the scene; the roll to {end} was dropped.");
            return;
        }

        OnRollStart?.Invoke();
        TweenRunner.Of(world)
            .Value(num, end, time, setNum ??= SetNum)
            .OnComplete(rollEnded ??= RunRollEnd);
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        if (mNum == null)
        {
            Log.Warn($"[RollNum] '{Node}' has no text to show its number in.");
        }
    }

    private IEnumerator Roll(float count)
    {
        var end = num + count;
        if (!float.IsFinite(end))
        {
            Log.Warn($"[RollNum] '{Node}' was asked to roll by {count}; the number stays at {num}.");
            RunRollEnd();
            yield break;
        }

        if (num != end && !(mRollStepPerFrame > 0f))
        {
            Log.Warn($"[RollNum] '{Node}' has a step of {mRollStepPerFrame}; the number jumps to its end.");
            SetNum(end);
        }

        while (num != end)
        {
            if (count > 0f)
            {
                num += mRollStepPerFrame;
                if (num >= end)
                {
                    num = end;
                }
            }
            else
            {
                num -= mRollStepPerFrame;
                if (num <= end)
                {
                    num = end;
                }
            }

            SetNum(num);
            yield return null;
        }

        RunRollEnd();
    }

    private void RunRollEnd() => OnRollEnd?.Invoke();
}
