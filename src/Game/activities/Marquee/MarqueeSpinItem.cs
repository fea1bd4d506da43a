using System.Numerics;
using Slots.Engine.Scene;
using Slots.Engine.UI;
using Slots.Game.Art.Activities;
using Slots.Game.Core;
using Slots.Game.Data;
using Image = Slots.Engine.UI.Image;

namespace Slots.Game.Activities.Marquee;

/// <summary>The game's content of one marquee tile: the reward row dealt to it, shown on the tile.</summary>
public sealed class MarqueeSpinItem : Component
{
    /// <summary>The box a tile's picture is fitted into.</summary>
    public static readonly Vector2 IconBox = new(110, 110);

    /// <summary>The reward's picture.</summary>
    public Image mIcon = null!;

    /// <summary>The reward's amount.</summary>
    public Text mCount = null!;

    /// <summary>The reward's caption.</summary>
    public Text mDetail = null!;

    /// <summary>The tile this content sits on.</summary>
    public MarqueeItem mMarqueeItem = null!;

    /// <summary>The row dealt to the tile.</summary>
    public FragmentBonusData fragmentBonusData;

    /// <summary>The tile's index.</summary>
    public int ItemIndex => mMarqueeItem.mItemIndex;

    /// <summary>Whether the tile's reward was taken since the last deal.</summary>
    public bool IsClaimed => mMarqueeItem.IsClaimed;

    /// <summary>Whether the tile is the one a draw stopped on.</summary>
    public bool IsSelect => mMarqueeItem.IsSelect;

    /// <summary>Keeps the row and shows its picture fitted into the tile's box, its amount and its caption.</summary>
    public void UpdateUI(FragmentBonusData data)
    {
        fragmentBonusData = data;
        mIcon.Sprite = ActivitySprites.Reward(data.sprite);
        ExtensionManager.SetImageSizeConstrain(mIcon, IconBox);
        mCount.Content = ExtensionManager.GetFormatGoldOutput(data.count);
        mDetail.Content = data.detail ?? string.Empty;
    }

    /// <summary>Marks the tile claimed or not.</summary>
    public void SetClaim(bool claimed) => mMarqueeItem.SetClaim(claimed);

    /// <summary>Marks the tile as the draw's stop or not.</summary>
    public void SetSelect(bool selected) => mMarqueeItem.SetSelect(selected);
}
