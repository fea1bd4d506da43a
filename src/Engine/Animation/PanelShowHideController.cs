using Slots.Engine.Tweens;

namespace Slots.Engine.Animation;

/// <summary>
/// The show/hide clips every panel shares. Each time the panel is shown it scales from
/// <see cref="HiddenScale"/> to 1 and fades in over <see cref="ShowDuration"/>; when the bool
/// <see cref="HideParameter"/> turns true it shrinks back and fades out over
/// <see cref="HideDuration"/>, then raises <see cref="HideEndEvent"/> once (listeners usually clear
/// the flag and hide the panel). The fade goes through an <see cref="IFadeable"/> component on the
/// animator's node, if there is one. Clearing the flag after the hide clip shows the panel again.
/// </summary>
public sealed class PanelShowHideController : IAnimatorController
{
    /// <summary>Length of the show clip in seconds.</summary>
    public const float ShowDuration = 0.25f;

    /// <summary>Length of the hide clip in seconds.</summary>
    public const float HideDuration = 0.2f;

    /// <summary>The scale a panel appears from and shrinks to.</summary>
    public const float HiddenScale = 0.8f;

    /// <summary>Easing of the show clip's scale; its alpha is linear.</summary>
    public const Ease ShowEase = Ease.OutBack;

    /// <summary>Easing of the hide clip's scale; its alpha is linear.</summary>
    public const Ease HideEase = Ease.InQuad;

    /// <summary>The bool parameter that starts the hide clip.</summary>
    public const string HideParameter = "Hide";

    /// <summary>The event raised when the hide clip ends.</summary>
    public const string HideEndEvent = "OnHideEnd";

    private Clip clip;
    private float time;
    private float hideFromScale;
    private float hideFromAlpha;

    private enum Clip
    {
        Showing,
        Shown,
        Hiding,
        Hidden,
    }

    /// <inheritdoc />
    public void OnEnter(Animator animator) => StartShow(animator);

    /// <inheritdoc />
    public void Update(Animator animator, float dt)
    {
        var hide = animator.GetBool(HideParameter);
        switch (clip)
        {
            case Clip.Showing or Clip.Shown when hide:
                hideFromScale = animator.Transform.LocalScale.X;
                hideFromAlpha = animator.Node.GetComponent<IFadeable>()?.Alpha ?? 1f;
                clip = Clip.Hiding;
                time = 0f;
                break;
            case Clip.Hidden when !hide:
                StartShow(animator);
                break;
        }

        switch (clip)
        {
            case Clip.Showing:
                time += dt;
                var shown = Progress(time, ShowDuration);
                Pose(animator, Lerp(HiddenScale, 1f, Easing.Evaluate(ShowEase, shown)), shown);
                if (shown >= 1f)
                {
                    clip = Clip.Shown;
                }

                break;
            case Clip.Hiding:
                time += dt;
                var hidden = Progress(time, HideDuration);
                Pose(animator, Lerp(hideFromScale, HiddenScale, Easing.Evaluate(HideEase, hidden)), Lerp(hideFromAlpha, 0f, hidden));
                if (hidden >= 1f)
                {
                    clip = Clip.Hidden;
                    animator.RaiseEvent(HideEndEvent);
                }

                break;
        }
    }

    /// <summary>Progress through a clip; frame deltas summing to the clip length within rounding finish it.</summary>
    private static float Progress(float time, float length) => time >= length - 1e-5f ? 1f : time / length;

    private static float Lerp(float a, float b, float t) => a * (1f - t) + b * t;

    private static void Pose(Animator animator, float scale, float alpha)
    {
        var transform = animator.Transform;
        transform.LocalScale = transform.LocalScale with { X = scale, Y = scale };
        if (animator.Node.GetComponent<IFadeable>() is { } fade)
        {
            fade.Alpha = alpha;
        }
    }

    private void StartShow(Animator animator)
    {
        clip = Clip.Showing;
        time = 0f;
        Pose(animator, HiddenScale, 0f);
    }
}
