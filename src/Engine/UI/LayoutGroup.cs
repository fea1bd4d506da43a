using System.Numerics;
using System.Runtime.CompilerServices;
using Slots.Engine.Rendering;
using Slots.Engine.Scene;

namespace Slots.Engine.UI;

/// <summary>
/// Places the active children of its node in a row or a column, with padding, spacing and an
/// alignment of the whole run inside the node's rectangle. Optionally sets the children's sizes
/// (sharing the row equally along the run, filling it across) and fits the node's own length to
/// the run. Lays out again whenever the set of children, their order or sizes, or the node's size
/// change or a setting changes: the <see cref="CanvasSystem"/> checks a cheap fingerprint before
/// routing input and before drawing, inner groups before the groups around them.
/// </summary>
public abstract class LayoutGroup : Component
{
    private Padding padding;
    private float spacing;
    private Alignment childAlignment = Alignment.TopLeft;
    private bool controlChildWidth;
    private bool controlChildHeight;
    private bool fitContent;
    private int fingerprint;
    private bool dirty = true;
    private CanvasSystem? registry;

    /// <summary>Space kept free inside the node's edges.</summary>
    public Padding Padding
    {
        get => padding;
        set => Set(ref padding, value);
    }

    /// <summary>Space between neighbouring children.</summary>
    public float Spacing
    {
        get => spacing;
        set => Set(ref spacing, value);
    }

    /// <summary>Where the run of children sits inside the padded rectangle.</summary>
    public Alignment ChildAlignment
    {
        get => childAlignment;
        set => Set(ref childAlignment, value);
    }

    /// <summary>Sets the children's widths (shared along a row, full width in a column).</summary>
    public bool ControlChildWidth
    {
        get => controlChildWidth;
        set => Set(ref controlChildWidth, value);
    }

    /// <summary>Sets the children's heights (shared along a column, full height in a row).</summary>
    public bool ControlChildHeight
    {
        get => controlChildHeight;
        set => Set(ref controlChildHeight, value);
    }

    /// <summary>Resizes the node along the run to fit the children and the padding (for scroll content).</summary>
    public bool FitContent
    {
        get => fitContent;
        set => Set(ref fitContent, value);
    }

    /// <summary>True for a column (top to bottom), false for a row (left to right).</summary>
    protected abstract bool IsVertical { get; }

    /// <summary>Lays the children out now.</summary>
    public void Rebuild()
    {
        dirty = false;
        var count = 0;
        var children = Node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].ActiveSelf)
            {
                count++;
            }
        }

        var rect = Transform.LocalRect;
        var padMain = IsVertical ? padding.Top + padding.Bottom : padding.Left + padding.Right;
        var padCross = IsVertical ? padding.Left + padding.Right : padding.Top + padding.Bottom;
        var innerMain = Main(rect.Width, rect.Height) - padMain;
        var innerCross = Cross(rect.Width, rect.Height) - padCross;
        var gaps = spacing * Math.Max(0, count - 1);
        var controlMain = IsVertical ? controlChildHeight : controlChildWidth;
        var controlCross = IsVertical ? controlChildWidth : controlChildHeight;
        var shared = count > 0 ? MathF.Max(0f, (innerMain - gaps) / count) : 0f;

        var total = gaps;
        for (var i = 0; i < children.Count; i++)
        {
            var t = children[i].Transform;
            if (!children[i].ActiveSelf)
            {
                continue;
            }

            var size = t.Size;
            var main = controlMain ? shared : Main(size.X, size.Y);
            var cross = controlCross ? MathF.Max(0f, innerCross) : Cross(size.X, size.Y);
            if (controlMain || controlCross)
            {
                t.Size = Make(main, cross);
            }

            total += main;
        }

        if (fitContent)
        {
            Transform.Size = Make(total + padMain, Cross(rect.Width, rect.Height));
            rect = Transform.LocalRect;
            innerMain = total;
        }

        var inner = new RectF(rect.X + padding.Left, rect.Y + padding.Bottom, rect.Width - padding.Left - padding.Right, rect.Height - padding.Top - padding.Bottom);
        var mainFactor = IsVertical ? 1f - childAlignment.Vertical() : childAlignment.Horizontal();
        var crossFactor = IsVertical ? childAlignment.Horizontal() : childAlignment.Vertical();
        var offset = (innerMain - total) * mainFactor;
        for (var i = 0; i < children.Count; i++)
        {
            var t = children[i].Transform;
            if (!children[i].ActiveSelf)
            {
                continue;
            }

            var size = t.Size;
            var main = Main(size.X, size.Y);
            Vector2 min = IsVertical
                ? new(inner.X + (inner.Width - size.X) * crossFactor, inner.Top - offset - main)
                : new(inner.X + offset, inner.Y + (inner.Height - size.Y) * crossFactor);
            t.LocalPosition = new Vector3(min + t.Pivot * size, t.LocalPosition.Z);
            offset += main + spacing;
        }

        fingerprint = Fingerprint();
    }

    /// <summary>How deep the node sits in the tree, refreshed by the layout pass to order it.</summary>
    internal int Depth { get; set; }

    /// <summary>Lays out again when something changed since the last layout.</summary>
    internal void RefreshIfChanged()
    {
        if (dirty || Fingerprint() != fingerprint)
        {
            Rebuild();
        }
    }

    /// <inheritdoc />
    protected internal override void OnEnable()
    {
        registry = CanvasSystem.Of(World);
        registry.AddLayout(this);
        Rebuild();
    }

    /// <inheritdoc />
    protected internal override void OnDisable()
    {
        registry?.RemoveLayout(this);
        registry = null;
    }

    private float Main(float x, float y) => IsVertical ? y : x;

    private float Cross(float x, float y) => IsVertical ? x : y;

    private Vector2 Make(float main, float cross) => IsVertical ? new Vector2(cross, main) : new Vector2(main, cross);

    private int Fingerprint()
    {
        var hash = new HashCode();
        hash.Add(Transform.Size);
        hash.Add(Transform.Pivot);
        var children = Node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            hash.Add(RuntimeHelpers.GetHashCode(child));
            hash.Add(child.ActiveSelf);
            hash.Add(child.Transform.Size);
            hash.Add(child.Transform.Pivot);
        }

        return hash.ToHashCode();
    }

    private void Set<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            dirty = true;
        }
    }
}
