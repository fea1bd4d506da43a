using System.Numerics;
using Slots.Engine.Scene;
using Slots.Engine.UI;
using Slots.Game.Art;
using Slots.Game.Art.Activities;
using Slots.Game.Core.Save;

namespace Slots.Game.Activities.Fragments;

/// <summary>Builds one row of the fragment collection: picture, description, fragment bar and REDEEM button.</summary>
internal static class FragmentItemTemplate
{
    /// <summary>The height of a row.</summary>
    public const float RowHeight = 122f;

    /// <summary>The space between rows.</summary>
    public const float RowSpacing = 10f;

    /// <summary>A row of a prize under the list's content, numbered from 0.</summary>
    public static FragmentItem Build(Node content, RewardType type, int rowIndex)
    {
        var row = UiFactory.Child(content, "Fragment" + rowIndex, Vector2.Zero, new Vector2(920, RowHeight));
        var bg = UiFactory.Image(row, "Bg", Vector2.Zero, row.Transform.Size, ActivitySprites.Sprite("row"));
        bg.RaycastTarget = false;
        var icon = UiFactory.Image(row, "Icon", new Vector2(-390, 0), FragmentItem.IconBox, null);
        icon.RaycastTarget = false;
        var detail = ActivityParts.Caption(row, "Detail", new Vector2(-90, 28), new Vector2(420, 50), 34f, Palette.TextWhite, alignment: Alignment.Left);
        var bar = ActivityParts.Bar(row, new Vector2(-90, -28), 420f, Palette.TicketPink);
        var redeem = UiFactory.PillButton(row, "Redeem", new Vector2(335, 0), new Vector2(210, 100), "button_gold", "REDEEM", Palette.Ink);
        return row.AddComponent(new FragmentItem
        {
            mIcon = icon,
            mBg = bg.Node,
            mProgress = bar,
            mRedeemButton = redeem,
            mItemDetail = detail,
            mRewardType = type,
            mRowIndex = rowIndex,
        });
    }
}
