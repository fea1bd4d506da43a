using Slots.Engine.Scene;
using Slots.Engine.UI;
using Slots.Game.Core;

namespace Slots.Game.CashOut.Widgets;

/// <summary>One entry of an <see cref="EasyScroll"/>: a tap selects it in its list; its marker shows while it is selected.</summary>
public sealed class EasyScrollItem : Component
{
    /// <summary>The selection marker, shown while the entry is selected.</summary>
    public Node? mSelect;

    /// <summary>The entry's button.</summary>
    public Button mClickButton = null!;

    /// <summary>The list the entry belongs to.</summary>
    public EasyScroll mEasyScroll = null!;

    /// <summary>The entry's number in its list; in the payout-method lists, the method's number.</summary>
    public int ItemIndex { get; set; } = -1;

    /// <summary>Whether the entry is the selected one.</summary>
    public bool IsSelected { get; private set; }

    /// <summary>Marks the entry selected or not.</summary>
    public void SetSelect(bool selected)
    {
        IsSelected = selected;
        mSelect?.SetActive(selected);
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        ExtensionManager.AddClickEvent(mClickButton, OnClick);

        // A new entry starts deselected, unless its list already selected it before it woke.
        SetSelect(IsSelected);
    }

    private void OnClick() => mEasyScroll.OnItemIndexChanged(ItemIndex);
}
