using Slots.Engine.Input;
using Slots.Engine.Scene;

namespace Slots.Engine.UI;

/// <summary>
/// A pressable widget: <see cref="OnPress"/> when the pointer goes down on it, <see cref="OnRelease"/>
/// when the press ends (for hold-to-repeat), and <see cref="OnClick"/> when the pointer comes up
/// on the same button. While held it shrinks to <see cref="PressedScale"/> and grows back after.
/// </summary>
public sealed class Button : Selectable
{
    private float factor = 1f;

    /// <summary>Raised when the button is clicked.</summary>
    public UIEvent OnClick { get; } = new();

    /// <summary>Raised when the pointer goes down on the button.</summary>
    public UIEvent OnPress { get; } = new();

    /// <summary>Raised when a press of the button ends, clicked or not.</summary>
    public UIEvent OnRelease { get; } = new();

    /// <summary>The scale factor while held.</summary>
    public float PressedScale { get; set; } = 0.85f;

    /// <summary>How fast the scale follows the press, per second (higher is snappier).</summary>
    public float ScaleSpeed { get; set; } = 30f;

    /// <summary>The transform that shrinks while held; the button's own unless set.</summary>
    public Transform? ScaleTarget { get; set; }

    /// <inheritdoc />
    protected internal override void Update(float dt)
    {
        base.Update(dt);
        var target = IsPressed ? PressedScale : 1f;
        if (factor == target)
        {
            return;
        }

        var next = factor + (target - factor) * Math.Min(1f, dt * ScaleSpeed);
        ApplyFactor(MathF.Abs(target - next) < 0.002f ? target : next);
    }

    /// <inheritdoc />
    protected internal override void OnDisable()
    {
        base.OnDisable();
        ApplyFactor(1f);
    }

    /// <inheritdoc />
    protected override void OnPressed(in PointerEvent e) => OnPress.Invoke();

    /// <inheritdoc />
    protected override void OnReleased(in PointerEvent e) => OnRelease.Invoke();

    /// <inheritdoc />
    protected override void OnClicked(in PointerEvent e) => OnClick.Invoke();

    /// <summary>Scales by the new factor relative to the old one, so scale set by others is kept.</summary>
    private void ApplyFactor(float next)
    {
        if (next == factor || next <= 0f)
        {
            return;
        }

        var t = ScaleTarget ?? Transform;
        t.LocalScale *= next / factor;
        factor = next;
    }
}
