using Slots.Engine.Animation;
using Slots.Engine.Scene;

namespace Slots.Game.UI.Panels;

/// <summary>
/// The panel contract in one place. When the panel wakes it takes the <see cref="Animator"/> on
/// its own node, if any, and listens for the hide clip's end event ("OnHideEnd"), which clears
/// the "Hide" flag and hands the panel back to <see cref="UIManager.HideUIPanel(Node)"/>.
/// <see cref="Close"/> sets "Hide"; a panel without an animator is hidden at once. Subclasses
/// initialise their contents in <c>OnEnable</c> and call <c>base.Awake()</c> when they override
/// <see cref="Awake"/>.
/// </summary>
public abstract class Panel : Component
{
    /// <summary>The panel's show/hide animator, or null when its node has none.</summary>
    protected Animator? mAnimator { get; private set; }

    /// <summary>True from the moment the panel starts its hide animation until it is hidden: its buttons no longer answer.</summary>
    protected bool IsHiding => mAnimator != null && mAnimator.GetBool(PanelShowHideController.HideParameter);

    /// <summary>Closes the panel through its hide animation, or at once without an animator.</summary>
    public void Close()
    {
        if (mAnimator == null)
        {
            UIManager.HideUIPanel(Node);
            return;
        }

        mAnimator.SetBool(PanelShowHideController.HideParameter, true);
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        mAnimator = Node.GetComponent<Animator>();
        mAnimator?.AddEventListener(PanelShowHideController.HideEndEvent, OnHideEnd);
    }

    /// <summary>The end of the hide clip: clears "Hide" and hides the panel, advancing the panel queues.</summary>
    protected virtual void OnHideEnd()
    {
        mAnimator?.SetBool(PanelShowHideController.HideParameter, false);
        UIManager.HideUIPanel(Node);
    }
}
