using Slots.Engine.Scene;
using Slots.Engine.UI;

namespace Slots.Game.UI.Panels;

/// <summary>
/// Puts a widget on a named drawing layer: when created, takes the node's canvas (adding one if
/// there is none) and sets its sorting layer to the name of <see cref="mLayer"/> and its order to
/// <see cref="mOrder"/>.
/// </summary>
public sealed class WidgetUICanvas : Component
{
    /// <summary>The drawing layer.</summary>
    public Layer mLayer;

    /// <summary>The order inside the layer.</summary>
    public int mOrder;

    /// <inheritdoc />
    protected override void Awake()
    {
        var canvas = Node.GetComponent<Canvas>() ?? Node.AddComponent<Canvas>();
        canvas.SortingLayer = mLayer.ToString();
        canvas.SortingOrder = mOrder;
    }
}
