using Slots.Engine.Input;
using Slots.Engine.Scene;

namespace Slots.Game.UI.Panels;

/// <summary>
/// The keyboard on pop-ups: Enter takes the top pop-up's main choice, Esc presses its × or back
/// button when it shows one (and does nothing otherwise). A text field with the keyboard keeps
/// both keys for itself. Each pop-up answers one key while it stays on top, so a key pressed
/// again while it closes cannot pay a reward twice.
/// </summary>
public sealed class PopUpKeys : Component
{
    private Action? onEnter;
    private Action? onEscape;
    private Node? answered;

    /// <inheritdoc />
    protected override void Awake()
    {
        onEnter = OnEnter;
        onEscape = OnEscape;
        var router = InputRouter.Of(World);
        router.AddShortcut(Key.Enter, onEnter);
        router.AddShortcut(Key.Escape, onEscape);
    }

    /// <inheritdoc />
    protected override void Update(float dt)
    {
        if (answered != null && answered != TopPopUp())
        {
            answered = null;
        }
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        var router = InputRouter.Of(World);
        router.RemoveShortcut(Key.Enter, onEnter!);
        router.RemoveShortcut(Key.Escape, onEscape!);
    }

    /// <summary>The pop-up drawn on top of the others, or null when none is shown.</summary>
    private static Node? TopPopUp()
    {
        var children = UIManager.PopRoot?.Children;
        if (children == null)
        {
            return null;
        }

        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (children[i].ActiveSelf)
            {
                return children[i];
            }
        }

        return null;
    }

    private Node? Unanswered()
    {
        var top = TopPopUp();
        return top == null || top == answered ? null : top;
    }

    private void OnEnter()
    {
        if (Unanswered() is { } top && top.GetComponentInChildren<IPrimaryChoice>() is { } choice)
        {
            answered = top;
            choice.TakePrimaryChoice();
        }
    }

    private void OnEscape()
    {
        if (Unanswered() is { } top
            && top.GetComponentInChildren<ICloseChoice>()?.CloseButton is { IsInteractable: true } close
            && close.Node.ActiveInHierarchy)
        {
            answered = top;
            close.OnClick.Invoke();
        }
    }
}
