using Slots.Engine.Input;
using Slots.Engine.Logging;
using Slots.Engine.Rendering;
using Slots.Engine.Scene;

namespace Slots.Engine.UI;

/// <summary>
/// The shared part of the widgets the pointer presses: an <see cref="Interactable"/> switch (also
/// turned off by a <see cref="CanvasGroup"/> above), a target graphic dimmed while not
/// interactable, and the pressed state. Hits come from the graphics on the node and below it.
/// </summary>
public abstract class Selectable : Component, IPointerHandler
{
    private bool interactable = true;
    private Graphic? target;
    private Color disabledTint = new(150, 150, 150, 200);

    /// <summary>The world's structure count when the tint was last worked out; -1 forces a refresh.</summary>
    private int tintVersion = -1;

    /// <summary>Whether the widget responds to the pointer.</summary>
    public bool Interactable
    {
        get => interactable;
        set
        {
            interactable = value;
            RefreshTint();
        }
    }

    /// <summary>The graphic dimmed while not interactable; the node's own graphic unless set.</summary>
    public Graphic? Target
    {
        get => target;
        set
        {
            target = value;
            RefreshTint();
        }
    }

    /// <summary>The tint put on the target while not interactable.</summary>
    public Color DisabledTint
    {
        get => disabledTint;
        set
        {
            disabledTint = value;
            RefreshTint();
        }
    }

    /// <summary>True while the pointer holds the widget down.</summary>
    public bool IsPressed { get; private set; }

    /// <summary>True when the widget and every canvas group above it allow interaction.</summary>
    public bool IsInteractable => interactable && CanvasGroup.AllowsInteraction(Node);

    void IPointerHandler.OnPointerDown(in PointerEvent e)
    {
        if (!IsInteractable)
        {
            return;
        }

        IsPressed = true;
        OnPressed(e);
    }

    void IPointerHandler.OnPointerUp(in PointerEvent e, bool click)
    {
        if (!IsPressed)
        {
            return;
        }

        IsPressed = false;
        OnReleased(e);
        if (click && IsInteractable)
        {
            OnClicked(e);
        }
    }

    /// <inheritdoc />
    protected internal override void Awake()
    {
        Target ??= Node.GetComponent<Graphic>();
        if (Target == null && Node.GetComponentInChildren<Graphic>(includeInactive: true) == null)
        {
            Log.Warn($"{GetType().Name} on '{Node}' has no graphic, so the pointer cannot reach it.");
        }
    }

    /// <inheritdoc />
    protected internal override void OnEnable() => RefreshTint();

    /// <inheritdoc />
    protected internal override void Update(float dt)
    {
        // Only a canvas group switched or a move in the tree can change what is allowed from above.
        if (tintVersion != Node.World?.StructureVersion)
        {
            RefreshTint();
        }
    }

    /// <inheritdoc />
    protected internal override void OnDisable()
    {
        if (IsPressed)
        {
            IsPressed = false;
            OnReleased(new PointerEvent());
        }
    }

    /// <summary>The pointer went down on the interactable widget.</summary>
    protected virtual void OnPressed(in PointerEvent e)
    {
    }

    /// <summary>The press ended (the pointer came up, a drag took over, or the widget was hidden).</summary>
    protected virtual void OnReleased(in PointerEvent e)
    {
    }

    /// <summary>The pointer went down and came up on the interactable widget.</summary>
    protected virtual void OnClicked(in PointerEvent e)
    {
    }

    private void RefreshTint()
    {
        if (Node == null || Target == null)
        {
            return;
        }

        tintVersion = Node.World?.StructureVersion ?? -1;
        var tint = IsInteractable ? Color.White : DisabledTint;
        if (Target.StateTint != tint)
        {
            Target.StateTint = tint;
        }
    }
}
