using Slots.Engine.Animation;
using Slots.Engine.Scene;

namespace Slots.Game.Activities.Lottery;

/// <summary>
/// The lottery screen's clips: the shared show/hide clips, and a slide between its two pages —
/// "ToRight" brings the right page in, "ToLeft" the left one — raising "OnToRightAniEnd" or
/// "OnToLeftAniEnd" when the slide ends.
/// </summary>
public sealed class LotteryPagesController(Node pages, float pageWidth) : IAnimatorController
{
    /// <summary>The bool that slides to the right page.</summary>
    public const string ToRightParameter = "ToRight";

    /// <summary>The bool that slides to the left page.</summary>
    public const string ToLeftParameter = "ToLeft";

    /// <summary>Raised when the right page has slid in.</summary>
    public const string ToRightEndEvent = "OnToRightAniEnd";

    /// <summary>Raised when the left page has slid in.</summary>
    public const string ToLeftEndEvent = "OnToLeftAniEnd";

    /// <summary>Units per second of the slide.</summary>
    public const float SlideSpeed = 4000f;

    private readonly PanelShowHideController showHide = new();

    /// <inheritdoc />
    public void OnEnter(Animator animator)
    {
        showHide.OnEnter(animator);
        pages.Transform.X = 0f;
    }

    /// <inheritdoc />
    public void Update(Animator animator, float dt)
    {
        showHide.Update(animator, dt);
        var target = animator.GetBool(ToRightParameter) ? -pageWidth : 0f;
        var x = pages.Transform.X;
        if (x == target)
        {
            return;
        }

        var step = SlideSpeed * dt;
        x = MathF.Abs(target - x) <= step ? target : x + MathF.Sign(target - x) * step;
        pages.Transform.X = x;
        if (x == target)
        {
            animator.RaiseEvent(target < 0f ? ToRightEndEvent : ToLeftEndEvent);
        }
    }
}
