using Slots.Engine.Scene;

namespace Slots.Engine.UI;

/// <summary>
/// Settings shared by everything below a node: an alpha multiplied into their drawing, whether
/// their widgets respond (<see cref="Interactable"/>) and whether their graphics stop the pointer
/// (<see cref="BlocksRaycasts"/>; when false the pointer passes through to what is under them).
/// </summary>
public sealed class CanvasGroup : Component
{
    private float alpha = 1f;
    private bool interactable = true;

    /// <summary>Opacity of the group in [0, 1].</summary>
    public float Alpha
    {
        get => alpha;
        set => alpha = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>False makes the widgets below ignore the pointer while their graphics still block it.</summary>
    public bool Interactable
    {
        get => interactable;
        set
        {
            if (interactable != value)
            {
                interactable = value;
                Node?.World?.StructureChanged();
            }
        }
    }

    /// <summary>False lets the pointer pass through the graphics below.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <inheritdoc />
    protected internal override void OnEnable() => World.StructureChanged();

    /// <inheritdoc />
    protected internal override void OnDisable() => Node.World?.StructureChanged();

    /// <summary>True when no enabled group on the node or above it turns interaction off.</summary>
    public static bool AllowsInteraction(Node node)
    {
        for (var n = node; n != null; n = n.Parent)
        {
            var components = n.ComponentList;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is CanvasGroup { Enabled: true, Interactable: false })
                {
                    return false;
                }
            }
        }

        return true;
    }
}
