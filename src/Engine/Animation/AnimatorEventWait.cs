using Slots.Engine.Timing;

namespace Slots.Engine.Animation;

/// <summary>Keeps a routine waiting until an animator raises an event after the wait began.</summary>
internal sealed class AnimatorEventWait(Animator animator, string name) : Wait
{
    private int seen;

    /// <inheritdoc />
    public override void Begin() => seen = animator.EventCount(name);

    /// <inheritdoc />
    public override bool KeepWaiting(float dt) => animator.EventCount(name) == seen;
}
