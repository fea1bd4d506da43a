namespace Slots.Engine.Tweens;

/// <summary>What a property tween drives.</summary>
internal enum TweenKind
{
    /// <summary>Nothing: a delayed call or a sequence callback.</summary>
    Call,
    Move,
    MoveX,
    MoveY,
    Scale,
    Rotate,
    FadeAlpha,
    FadeColor,
    Float,
    Int,
    Long,
}
