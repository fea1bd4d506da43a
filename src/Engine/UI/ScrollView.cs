using System.Numerics;
using Slots.Engine.Input;
using Slots.Engine.Logging;
using Slots.Engine.Rendering;
using Slots.Engine.Scene;

namespace Slots.Engine.UI;

/// <summary>
/// A scrollable list: a <see cref="Content"/> node moved inside a clipping <see cref="Viewport"/>
/// by dragging (with a little inertia after letting go) and by the wheel, always kept within the
/// content's bounds. Buttons in the content still click; a drag past the router's threshold
/// scrolls instead. Pointer hits on content outside the viewport are ignored.
/// </summary>
public sealed class ScrollView : Component, IDragHandler, IScrollHandler
{
    private Vector2 velocity;

    /// <summary>Raised with <see cref="NormalizedPosition"/> when the content moves.</summary>
    public UIEvent<Vector2> OnValueChanged { get; } = new();

    /// <summary>The clipping window; the scroll view's own node unless set. It gets a <see cref="RectMask"/> if it has none.</summary>
    public Node? Viewport { get; set; }

    /// <summary>The moving node, a child of the viewport.</summary>
    public Node? Content { get; set; }

    /// <summary>Scrolls left and right.</summary>
    public bool Horizontal { get; set; }

    /// <summary>Scrolls up and down.</summary>
    public bool Vertical { get; set; } = true;

    /// <summary>Keeps moving after a drag and slows down.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>The share of the speed left after one second of coasting.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Virtual pixels moved per wheel notch.</summary>
    public float WheelStep { get; set; } = 80f;

    /// <summary>The coasting speed in viewport pixels per second.</summary>
    public Vector2 Velocity => velocity;

    /// <summary>True while the pointer drags the content.</summary>
    public bool IsDragging { get; private set; }

    /// <summary>
    /// Where the content is: x from 0 (left edge shown) to 1 (right edge shown), y from 0 (bottom
    /// shown) to 1 (top shown). An axis whose content fits the viewport reads 0 for x and 1 for y.
    /// </summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            if (!TryGetBounds(out var view, out var content))
            {
                return new Vector2(0f, 1f);
            }

            var extraX = content.Width - view.Width;
            var extraY = content.Height - view.Height;
            return new Vector2(
                extraX > 0 ? Math.Clamp((view.X - content.X) / extraX, 0f, 1f) : 0f,
                extraY > 0 ? Math.Clamp(1f - (content.Top - view.Top) / extraY, 0f, 1f) : 1f);
        }

        set
        {
            if (!TryGetBounds(out var view, out var content))
            {
                return;
            }

            var n = Vector2.Clamp(value, Vector2.Zero, Vector2.One);
            var delta = Vector2.Zero;
            if (Horizontal)
            {
                delta.X = view.X - MathF.Max(0f, content.Width - view.Width) * n.X - content.X;
            }

            if (Vertical)
            {
                delta.Y = view.Top + MathF.Max(0f, content.Height - view.Height) * (1f - n.Y) - content.Top;
            }

            velocity = Vector2.Zero;
            MoveBy(delta);
        }
    }

    void IDragHandler.OnBeginDrag(in PointerEvent e)
    {
        IsDragging = true;
        velocity = Vector2.Zero;
    }

    void IDragHandler.OnDrag(in PointerEvent e)
    {
        if (Viewport == null || !Matrix3x2.Invert(Viewport.Transform.LocalToWorld, out var inverse))
        {
            return;
        }

        var delta = Axes(Vector2.TransformNormal(e.Delta, inverse));
        MoveBy(delta);
        var dt = World.Time.DeltaTime;
        if (dt > 0f)
        {
            velocity = Vector2.Lerp(velocity, delta / dt, Math.Min(1f, dt * 10f));
        }
    }

    void IDragHandler.OnEndDrag(in PointerEvent e)
    {
        IsDragging = false;
        if (!Inertia)
        {
            velocity = Vector2.Zero;
        }
    }

    void IScrollHandler.OnScroll(Vector2 position, float wheel)
    {
        velocity = Vector2.Zero;
        MoveBy(Vertical ? new Vector2(0f, -wheel * WheelStep) : new Vector2(wheel * WheelStep, 0f));
    }

    /// <inheritdoc />
    protected internal override void Awake()
    {
        Viewport ??= Node;
        if (Viewport.GetComponent<RectMask>() == null)
        {
            Viewport.AddComponent<RectMask>();
        }
    }

    /// <inheritdoc />
    protected internal override void Update(float dt)
    {
        if (Content == null)
        {
            return;
        }

        if (Content.Parent != Viewport)
        {
            Log.Warn($"ScrollView on '{Node}': the content '{Content}' is not a child of the viewport; it will not scroll.");
            Content = null;
            return;
        }

        if (!IsDragging && velocity != Vector2.Zero)
        {
            MoveBy(velocity * dt);
            velocity *= MathF.Pow(DecelerationRate, dt);
            if (velocity.LengthSquared() < 1f)
            {
                velocity = Vector2.Zero;
            }
        }
        else
        {
            MoveBy(Vector2.Zero);
        }
    }

    private Vector2 Axes(Vector2 v) => new(Horizontal ? v.X : 0f, Vertical ? v.Y : 0f);

    /// <summary>The viewport rectangle and the content's rectangle, both in the viewport's space.</summary>
    private bool TryGetBounds(out RectF view, out RectF content)
    {
        if (Viewport == null || Content == null || Content.Parent != Viewport)
        {
            view = content = default;
            return false;
        }

        view = Viewport.Transform.LocalRect;
        var t = Content.Transform;
        var r = t.LocalRect;
        content = new RectF(t.X + r.X * t.LocalScale.X, t.Y + r.Y * t.LocalScale.Y, r.Width * t.LocalScale.X, r.Height * t.LocalScale.Y);
        return true;
    }

    /// <summary>Moves the content and clamps it into bounds, stopping the coasting on an axis that hit an edge.</summary>
    private void MoveBy(Vector2 delta)
    {
        if (!TryGetBounds(out var view, out var content))
        {
            return;
        }

        var t = Content!.Transform;
        var before = t.LocalPosition;
        var shift = Vector2.Zero;
        if (Horizontal)
        {
            var left = content.X + delta.X;
            var min = view.X - MathF.Max(0f, content.Width - view.Width);
            var clamped = Math.Clamp(left, min, view.X);
            if (clamped != left)
            {
                velocity.X = 0f;
            }

            shift.X = clamped - content.X;
        }

        if (Vertical)
        {
            var top = content.Top + delta.Y;
            var max = view.Top + MathF.Max(0f, content.Height - view.Height);
            var clamped = Math.Clamp(top, view.Top, max);
            if (clamped != top)
            {
                velocity.Y = 0f;
            }

            shift.Y = clamped - content.Top;
        }

        if (shift == Vector2.Zero)
        {
            return;
        }

        t.LocalPosition = before + new Vector3(shift, 0f);
        OnValueChanged.Invoke(NormalizedPosition);
    }
}
