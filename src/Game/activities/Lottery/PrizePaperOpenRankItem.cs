using System.Globalization;
using Slots.Engine.Scene;
using Slots.Engine.UI;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Image = Slots.Engine.UI.Image;

namespace Slots.Game.Activities.Lottery;

/// <summary>One of the three top places on the lottery result: place, avatar and name.</summary>
public sealed class PrizePaperOpenRankItem : Component
{
    /// <summary>The place.</summary>
    public Text mRank = null!;

    /// <summary>The avatar.</summary>
    public Image mAvatar = null!;

    /// <summary>The name.</summary>
    public Text mName = null!;

    /// <summary>The avatar table.</summary>
    public AvatarConfig mAvatarConfig { get; set; } = null!;

    /// <summary>Shows a ranking row's place, avatar and name.</summary>
    public void InitUI(RankData data)
    {
        mAvatarConfig ??= AvatarConfig.Load();
        mRank.Content = data.rank.ToString(CultureInfo.InvariantCulture);
        mAvatar.Sprite = PrizePaperRankItem.Avatar(mAvatarConfig, data.avatarIndex);
        mName.Content = data.name ?? string.Empty;
    }
}
