using System.Numerics;
using Slots.Engine.Scene;

namespace Slots.Engine.UI;

/// <summary>
/// The root of a set of graphics drawn together. Canvases draw by sorting layer (in the order of
/// <see cref="CanvasSystem.SortingLayers"/>), then <see cref="SortingOrder"/>, then hierarchy
/// order; graphics inside a canvas draw in hierarchy order. A canvas below another canvas draws
/// separately by its own keys. A top-level canvas without a size takes the 1080 × 1920 canvas size.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>The size of the game's canvas in virtual pixels.</summary>
    public static readonly Vector2 ReferenceSize = new(1080, 1920);

    private string sortingLayer = CanvasSystem.DefaultLayer;
    private int sortingOrder;

    /// <summary>The name of the sorting layer; an unknown name sorts as the first layer.</summary>
    public string SortingLayer
    {
        get => sortingLayer;
        set
        {
            if (sortingLayer == value)
            {
                return;
            }

            sortingLayer = value ?? CanvasSystem.DefaultLayer;
            Registry?.Resolve(this);
        }
    }

    /// <summary>The order inside the sorting layer; higher draws later (on top).</summary>
    public int SortingOrder
    {
        get => sortingOrder;
        set
        {
            if (sortingOrder == value)
            {
                return;
            }

            sortingOrder = value;
            Registry?.MarkUnsorted();
        }
    }

    /// <summary>The index of the sorting layer in the world's list.</summary>
    public int SortingLayerIndex { get; internal set; }

    internal CanvasSystem? Registry { get; private set; }

    /// <inheritdoc />
    protected internal override void Awake()
    {
        if (Transform.Size == Vector2.Zero && FindParentCanvas() == null)
        {
            Transform.Size = ReferenceSize;
        }
    }

    /// <inheritdoc />
    protected internal override void OnEnable()
    {
        Registry = CanvasSystem.Of(World);
        Registry.Add(this);
    }

    /// <inheritdoc />
    protected internal override void OnDisable()
    {
        Registry?.Remove(this);
        Registry = null;
    }

    private Canvas? FindParentCanvas()
    {
        for (var p = Node.Parent; p != null; p = p.Parent)
        {
            var c = p.GetComponent<Canvas>();
            if (c != null)
            {
                return c;
            }
        }

        return null;
    }
}
