using System.Numerics;
using Slots.Engine.Input;
using Slots.Engine.Scene;

namespace Slots.Engine.UI;

/// <summary>
/// A value in [0, 1] set by pressing or dragging along the node's rectangle (left to right, or
/// bottom to top when <see cref="Vertical"/>). Moves an optional <see cref="Handle"/> (a child of
/// the slider) and fills an optional <see cref="Fill"/> image by the value.
/// </summary>
public sealed class Slider : Selectable, IDragHandler
{
    private float value;

    /// <summary>Raised with the new value when it changes.</summary>
    public UIEvent<float> OnValueChanged { get; } = new();

    /// <summary>Runs bottom to top instead of left to right.</summary>
    public bool Vertical { get; set; }

    /// <summary>A child node placed along the slider at the value.</summary>
    public Node? Handle { get; set; }

    /// <summary>An image whose fill amount follows the value (make it <see cref="ImageType.Filled"/>).</summary>
    public Image? Fill { get; set; }

    /// <summary>The value in [0, 1]; setting it raises <see cref="OnValueChanged"/> when it changes.</summary>
    public float Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetValueWithoutNotify(value);
            if (this.value != before)
            {
                OnValueChanged.Invoke(this.value);
            }
        }
    }

    /// <summary>Sets the value without raising <see cref="OnValueChanged"/>.</summary>
    public void SetValueWithoutNotify(float newValue)
    {
        value = float.IsNaN(newValue) ? 0f : Math.Clamp(newValue, 0f, 1f);
        if (Fill != null)
        {
            Fill.FillAmount = value;
        }

        if (Handle != null && Node != null)
        {
            var rect = Transform.LocalRect;
            if (Vertical)
            {
                Handle.Transform.Y = rect.Y + rect.Height * value;
            }
            else
            {
                Handle.Transform.X = rect.X + rect.Width * value;
            }
        }
    }

    void IDragHandler.OnBeginDrag(in PointerEvent e) => Follow(e.Position);

    void IDragHandler.OnDrag(in PointerEvent e) => Follow(e.Position);

    void IDragHandler.OnEndDrag(in PointerEvent e)
    {
    }

    /// <inheritdoc />
    protected internal override void OnEnable()
    {
        base.OnEnable();
        SetValueWithoutNotify(value);
    }

    /// <inheritdoc />
    protected override void OnPressed(in PointerEvent e) => Follow(e.Position);

    private void Follow(Vector2 canvasPoint)
    {
        if (!IsPressed || !IsInteractable || !Matrix3x2.Invert(Transform.LocalToWorld, out var inverse))
        {
            return;
        }

        var local = Vector2.Transform(canvasPoint, inverse);
        var rect = Transform.LocalRect;
        Value = Vertical
            ? (rect.Height > 0 ? (local.Y - rect.Y) / rect.Height : 0f)
            : (rect.Width > 0 ? (local.X - rect.X) / rect.Width : 0f);
    }
}
