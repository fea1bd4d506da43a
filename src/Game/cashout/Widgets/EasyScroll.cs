using Slots.Engine.Scene;
using Slots.Engine.UI;

namespace Slots.Game.CashOut.Widgets;

/// <summary>
/// A scrolling list in which one entry is selected at a time. Tapping an entry selects it and
/// tells <see cref="itemPicked"/> the entry's number.
/// </summary>
public sealed class EasyScroll : Component
{
    /// <summary>The engine's scroll view the entries move in.</summary>
    public ScrollView mScrollRect = null!;

    /// <summary>The directions the list scrolls in.</summary>
    public ScrollType mScrollType;

    /// <summary>The entries' container of a horizontal list.</summary>
    public Node? mHorizontalContent;

    /// <summary>The entries' container of a vertical list.</summary>
    public Node? mVerticalContent;

    /// <summary>The entries' container of a list that scrolls both ways.</summary>
    public Node? mBothContent;

    /// <summary>The entries, in list order.</summary>
    public List<EasyScrollItem> mEasyScrollItems = [];

    /// <summary>Told the number of the entry the player tapped, after it is selected.</summary>
    public Action<int>? itemPicked;

    /// <summary>The number of the selected entry.</summary>
    public int CurrentItemIndex { get; private set; } = -1;

    /// <summary>Selects the first entry numbered <paramref name="idx"/>; nothing happens when there is none.</summary>
    public void SetCurrentItemIndex(int idx)
    {
        EasyScrollItem? found = null;
        foreach (var item in mEasyScrollItems)
        {
            if (item.ItemIndex == idx)
            {
                found = item;
                break;
            }
        }

        if (found == null)
        {
            return;
        }

        foreach (var item in mEasyScrollItems)
        {
            item.SetSelect(false);
        }

        CurrentItemIndex = idx;
        found.SetSelect(true);
    }

    /// <summary>An entry was tapped: selects it and tells the listener.</summary>
    public void OnItemIndexChanged(int idx)
    {
        SetCurrentItemIndex(idx);
        itemPicked?.Invoke(idx);
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        var content = mScrollType switch
        {
            ScrollType.Horizontal => mHorizontalContent,
            ScrollType.Vertical => mVerticalContent,
            _ => mBothContent,
        };
        mScrollRect.Horizontal = mScrollType != ScrollType.Vertical;
        mScrollRect.Vertical = mScrollType != ScrollType.Horizontal;
        content?.SetActive(true);
        mScrollRect.Content = content;
    }
}
