using Slots.Engine.Scene;
using Slots.Engine.Tweens;

namespace Slots.Game.Art;

/// <summary>
/// Decoration that keeps moving while shown: a gentle yoyo of the node's scale or height,
/// started each time the node becomes visible and stopped when it is hidden.
/// </summary>
public sealed class LoopingMotion : Component
{
    private Tween tween;
    private float restY;

    /// <summary>Scale reached at the far end of the loop (1 = no pulse).</summary>
    public float PulseScale { get; set; } = 1f;

    /// <summary>Distance moved up at the far end of the loop (0 = no bob).</summary>
    public float Bob { get; set; }

    /// <summary>Seconds of one half of the loop.</summary>
    public float Period { get; set; } = 1f;

    /// <inheritdoc />
    protected override void Awake() => restY = Transform.Y;

    /// <inheritdoc />
    protected override void OnEnable()
    {
        tween = Bob != 0f
            ? Transform.MoveY(restY + Bob, Period)
            : Transform.ScaleTo(PulseScale, Period);
        tween.SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetLink(Node);
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        tween.Kill();
        Transform.Y = restY;
        Transform.LocalScale = System.Numerics.Vector3.One;
    }
}
