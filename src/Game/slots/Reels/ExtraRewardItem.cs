using System.Numerics;
using Slots.Engine.Scene;
using Slots.Engine.UI;
using Slots.Game.Core;
using Slots.Game.Data;
using Slots.Game.UI.Sprites;

namespace Slots.Game.Slots.Reels;

/// <summary>One cell of the extra reel: the icon of an extra-reward row fitted into its box.</summary>
public sealed class ExtraRewardItem : Component
{
    /// <summary>The box an icon is fitted into, keeping its aspect ratio.</summary>
    public static readonly Vector2 IconBox = new(250f, 210f);

    /// <summary>The row's icon.</summary>
    public Image? mRewardIcon;

    /// <summary>Shows a row: its icon from the shared sprite set, fitted into 250 × 210.</summary>
    public void InitExtraRewardItem(ExtraReward row)
    {
        if (mRewardIcon == null)
        {
            return;
        }

        mRewardIcon.Sprite = SpriteManager.GetSprite(PanelName.Common, row.icon ?? string.Empty);
        ExtensionManager.SetImageSizeConstrain(mRewardIcon, IconBox);
    }
}
