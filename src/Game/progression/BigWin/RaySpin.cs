using Slots.Engine.Scene;
using Slots.Engine.Tweens;

namespace Slots.Game.Progression.BigWin;

/// <summary>Turns its node slowly round and round while shown, for the sunburst behind a prize.</summary>
public sealed class RaySpin : Component
{
    private Tween tween;

    /// <summary>Seconds of one full turn.</summary>
    public float TurnSeconds { get; set; } = 12f;

    /// <inheritdoc />
    protected override void OnEnable()
    {
        Transform.Rotation = 0f;
        tween = Transform.RotateTo(-360f, TurnSeconds).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart).SetLink(Node);
    }

    /// <inheritdoc />
    protected override void OnDisable() => tween.Kill();
}
