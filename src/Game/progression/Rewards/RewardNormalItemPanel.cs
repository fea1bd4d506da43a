using Slots.Game.Core.Save;

namespace Slots.Game.Progression.Rewards;

/// <summary>
/// The argument holder of the item reward pop-up (gold or prize papers): the caller stores the
/// reward here and queues the panel, which reads these values each time it becomes visible.
/// </summary>
public sealed partial class RewardNormalItemPanel
{
    /// <summary>The kind of item; Gold or PrizePaper.</summary>
    public static RewardType rewardType
    {
        get => RewardArguments.Current.ItemType;
        private set => RewardArguments.Current.ItemType = value;
    }

    /// <summary>The amount.</summary>
    public static int rewardCount
    {
        get => RewardArguments.Current.ItemCount;
        private set => RewardArguments.Current.ItemCount = value;
    }

    /// <summary>The ad description of the video that doubles the reward; empty means no video.</summary>
    public static string adDes
    {
        get => RewardArguments.Current.ItemAd;
        private set => RewardArguments.Current.ItemAd = value;
    }

    /// <summary>Stores the pop-up's arguments.</summary>
    public static void InitPanel(RewardType type, int count, string ad)
    {
        rewardType = type;
        rewardCount = count;
        adDes = ad ?? string.Empty;
    }
}
