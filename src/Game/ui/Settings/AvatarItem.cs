using Slots.Engine.Rendering;
using Slots.Engine.Scene;
using Slots.Engine.UI;
using Slots.Game.Core;
using Image = Slots.Engine.UI.Image;

namespace Slots.Game.UI.Settings;

/// <summary>One avatar of the settings' chooser: its picture, a selection check and a click action.</summary>
public sealed class AvatarItem : Component
{
    private bool isSelect;
    private int itemIndex = -1;

    /// <summary>The avatar's picture.</summary>
    public Image mIcon = null!;

    /// <summary>Shown while the avatar is the chosen one.</summary>
    public Node mSelect = null!;

    /// <summary>Chooses the avatar.</summary>
    public Button mClickButton = null!;

    /// <summary>True while the avatar is the chosen one.</summary>
    public bool IsSelect => isSelect;

    /// <summary>The avatar's table index; −1 until set.</summary>
    public int ItemIndex => itemIndex;

    /// <summary>Sets the avatar's table index.</summary>
    public void SetItemIndex(int idx) => itemIndex = idx;

    /// <summary>Sets the picture.</summary>
    public void SetIcon(Sprite? sprite) => mIcon.Sprite = sprite;

    /// <summary>Marks the avatar chosen or not.</summary>
    public void SelectItem(bool select)
    {
        isSelect = select;
        mSelect.SetActive(select);
    }

    /// <summary>Replaces every click listener with <paramref name="action"/> (and the click sound).</summary>
    public void SetClickAction(Action action)
    {
        ExtensionManager.RemoveAllClickEvent(mClickButton);
        ExtensionManager.AddClickEvent(mClickButton, action);
    }
}
