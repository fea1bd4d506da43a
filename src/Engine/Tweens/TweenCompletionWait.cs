using Slots.Engine.Timing;

namespace Slots.Engine.Tweens;

/// <summary>Keeps a routine waiting while a tween is active.</summary>
internal sealed class TweenCompletionWait(Tween tween) : Wait
{
    /// <inheritdoc />
    public override bool KeepWaiting(float dt) => tween.IsActive;
}
