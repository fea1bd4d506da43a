using Slots.Engine.Animation;
using Slots.Engine.Scene;
using Slots.Engine.Tweens;

namespace Slots.Game.Progression.Menu;

/// <summary>
/// The clips of the menu's next-level-reward bubble: while the animator's "ShowExpTip" flag is
/// true the bubble pops up (0.25 s, overshooting), while false it shrinks away (0.15 s) and is
/// hidden. Showing the menu again poses the bubble for the flag at once.
/// </summary>
public sealed class ExpTipController(Node bubble) : IAnimatorController
{
    /// <summary>Seconds of the pop-up clip.</summary>
    public const float ShowDuration = 0.25f;

    /// <summary>Seconds of the shrink clip.</summary>
    public const float HideDuration = 0.15f;

    private float shown;

    /// <inheritdoc />
    public void OnEnter(Animator animator)
    {
        shown = animator.GetBool(MenuPanel.ShowExpTipParameter) ? 1f : 0f;
        Pose();
    }

    /// <inheritdoc />
    public void Update(Animator animator, float dt)
    {
        var target = animator.GetBool(MenuPanel.ShowExpTipParameter) ? 1f : 0f;
        if (shown == target)
        {
            return;
        }

        shown = target > shown
            ? MathF.Min(shown + dt / ShowDuration, 1f)
            : MathF.Max(shown - dt / HideDuration, 0f);
        Pose();
    }

    private void Pose()
    {
        bubble.SetActive(shown > 0f);
        var scale = Easing.Evaluate(Ease.OutBack, shown);
        bubble.Transform.LocalScale = new System.Numerics.Vector3(scale, scale, 1f);
    }
}
