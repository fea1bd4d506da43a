using Slots.Engine.Scene;
using Slots.Engine.UI;

namespace Slots.Game.UI.Panels;

/// <summary>
/// Gives a widget its own drawing order: when created, a node without a canvas gets one that
/// sorts by itself at <see cref="order"/> (the canvas also takes the widget's pointer hits). A node
/// that already has a canvas is left as it is.
/// </summary>
public sealed class UICanvas : Component
{
    /// <summary>The sorting order of the added canvas.</summary>
    public int order = 3;

    /// <inheritdoc />
    protected override void Awake()
    {
        if (Node.GetComponent<Canvas>() == null)
        {
            Node.AddComponent<Canvas>().SortingOrder = order;
        }
    }
}
