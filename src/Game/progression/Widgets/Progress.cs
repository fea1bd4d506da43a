using Slots.Engine.Logging;
using Slots.Engine.Scene;
using Slots.Engine.Tweens;
using Slots.Engine.UI;

namespace Slots.Game.Progression.Widgets;

/// <summary>
/// A progress bar over a slider from 0 to 1 that moves to a new value at a fixed speed, with an
/// optional current-of-maximum text and ratio text. <see cref="OnStart"/> and <see cref="OnEnd"/>
/// are one-shot: each is cleared when it runs, so a caller sets them next to each move.
/// </summary>
public sealed class Progress : Component
{
    /// <summary>The bar.</summary>
    public Slider? mProgressSlider;

    /// <summary>The current-of-maximum text.</summary>
    public Text? mProgressDivideText;

    /// <summary>The ratio text.</summary>
    public Text? mProgressRatioText;

    /// <summary>Slider units per second.</summary>
    public float mSpeed = 1f;

    /// <summary>Whether the current-of-maximum text is shown.</summary>
    public bool mShowDivideContent;

    /// <summary>Whether the ratio text is shown.</summary>
    public bool mShowRatioContent;

    /// <summary>Two arguments: slider × <see cref="maxValue"/>, then <see cref="maxValue"/>.</summary>
    public string mDivideFormat = "{0:0}/{1:0}";

    /// <summary>One argument: the slider value.</summary>
    public string mRatioFormat = "{0:0%}";

    /// <summary>Runs once when the next move starts.</summary>
    public Action? OnStart;

    /// <summary>Runs once when the next move ends.</summary>
    public Action? OnEnd;

    /// <summary>The scale of the current-of-maximum text.</summary>
    public float maxValue;

    private readonly CachedFormat divideFormat = new(nameof(Progress));
    private readonly CachedFormat ratioFormat = new(nameof(Progress));
    private Action<float>? followTween;
    private Action? moveEnded;

    /// <summary>Puts the slider at <paramref name="value"/> at once; the texts are not refreshed.</summary>
    public void InitSlider(float value)
    {
        if (mProgressSlider != null)
        {
            mProgressSlider.Value = value;
        }
    }

    /// <summary>Sets the scale of the current-of-maximum text.</summary>
    public void SetMaxValue(float max) => maxValue = max;

    /// <summary>
    /// Moves the slider from where it is to <paramref name="value"/> at <see cref="mSpeed"/>,
    /// refreshing the texts on the way; runs <see cref="OnStart"/> now and <see cref="OnEnd"/> when
    /// the move ends (a move of no distance ends on the next frame). A running move is not stopped.
    /// </summary>
    public void SetSliderValue(float value)
    {
        if (mProgressSlider == null || Node?.World is not { } world)
        {
            Log.Warn($"[Progress] '{Node}' has no slider in the scene; the move to {value} was dropped.");
            return;
        }

        var from = mProgressSlider.Value;
        var start = OnStart;
        OnStart = null;
        start?.Invoke();
        var duration = mSpeed > 0f ? MathF.Abs(from - value) / mSpeed : 0f;
        if (!(mSpeed > 0f))
        {
            Log.Warn($"[Progress] '{Node}' has a speed of {mSpeed}; the bar jumps to {value}.");
        }

        TweenRunner.Of(world)
            .Value(from, value, duration, followTween ??= FollowTween)
            .OnComplete(moveEnded ??= EndMove);
    }

    /// <summary>Writes the current-of-maximum and ratio texts from the slider's value.</summary>
    public void UpdateProgressUI()
    {
        var value = mProgressSlider?.Value ?? 0f;
        if (mProgressDivideText != null)
        {
            mProgressDivideText.Content = divideFormat.Format(mDivideFormat, value * maxValue, maxValue);
        }

        if (mProgressRatioText != null)
        {
            mProgressRatioText.Content = ratioFormat.Format(mRatioFormat, value);
        }
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        if (mProgressSlider == null)
        {
            Log.Warn($"[Progress] '{Node}' has no slider.");
        }

        mProgressDivideText?.Node.SetActive(mShowDivideContent);
        mProgressRatioText?.Node.SetActive(mShowRatioContent);
    }

    private void FollowTween(float value)
    {
        if (mProgressSlider != null)
        {
            mProgressSlider.Value = value;
        }

        UpdateProgressUI();
    }

    private void EndMove()
    {
        UpdateProgressUI();
        var end = OnEnd;
        OnEnd = null;
        end?.Invoke();
    }
}
