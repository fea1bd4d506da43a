using System.Globalization;
using Slots.Engine.Scene;
using Slots.Engine.UI;
using Slots.Game.Art;
using Slots.Game.Art.Activities;
using Slots.Game.Art.Settings;
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Image = Slots.Engine.UI.Image;

namespace Slots.Game.Activities.Lottery;

/// <summary>One row of the lottery ranking: place, avatar, name, payout-method badge and prize; the player's own row stands out.</summary>
public sealed class PrizePaperRankItem : Component
{
    /// <summary>The width avatars are sized to.</summary>
    public const float AvatarWidth = 100f;

    /// <summary>The place.</summary>
    public Text mRank = null!;

    /// <summary>The name.</summary>
    public Text mName = null!;

    /// <summary>The prize.</summary>
    public Text mCount = null!;

    /// <summary>The avatar.</summary>
    public Image mAvatar = null!;

    /// <summary>The payout method's badge.</summary>
    public Image mMethod = null!;

    /// <summary>The row's background.</summary>
    public Image mItemBg = null!;

    /// <summary>The payout-method table.</summary>
    public CashOutMethodConfig mCashOutMethodConfig { get; set; } = null!;

    /// <summary>The avatar table.</summary>
    public AvatarConfig mAvatarConfig { get; set; } = null!;

    /// <summary>Shows a ranking row.</summary>
    public void UpdateUI(RankData data)
    {
        mCashOutMethodConfig ??= CashOutMethodConfig.Load();
        mAvatarConfig ??= AvatarConfig.Load();
        mRank.Content = data.rank.ToString(CultureInfo.InvariantCulture);
        mName.Content = data.name ?? string.Empty;
        mAvatar.Sprite = Avatar(mAvatarConfig, data.avatarIndex);
        ExtensionManager.SetImageSizeByRatio(mAvatar, true, AvatarWidth);
        var method = mCashOutMethodConfig.GetCashOutMethodData(data.method).cashOutMethodTinyIcon;
        mMethod.Sprite = string.IsNullOrEmpty(method) ? null : ActivitySprites.Sprite(method);
        mCount.Content = ExtensionManager.GetFormatCashOutput(data.winCash);
        mItemBg.Color = data.name == PrizePaperPanel.PlayerRowName ? Palette.TicketPink : Palette.TextWhite;
    }

    /// <summary>The picture of an avatar by its table index; null for an index the table lacks.</summary>
    public static Engine.Rendering.Sprite? Avatar(AvatarConfig config, int avatarIndex) =>
        config.GetAvatar(avatarIndex) is { } name ? SettingsSprites.Sprite(name) : null;
}
