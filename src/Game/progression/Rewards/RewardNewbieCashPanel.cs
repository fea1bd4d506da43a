namespace Slots.Game.Progression.Rewards;

/// <summary>
/// The argument holder of the new-player cash pop-up: the caller stores the amount (in hundredths) and the ad
/// description here and queues the panel, which reads these values each time it becomes visible.
/// </summary>
public sealed partial class RewardNewbieCashPanel
{
    /// <summary>The amount in hundredths.</summary>
    public static int RewardCount
    {
        get => RewardArguments.Current.NewbieCount;
        private set => RewardArguments.Current.NewbieCount = value;
    }

    /// <summary>The ad description of the video that grants the reward; empty means no video.</summary>
    public static string adDes
    {
        get => RewardArguments.Current.NewbieAd;
        private set => RewardArguments.Current.NewbieAd = value;
    }

    /// <summary>Stores the pop-up's arguments.</summary>
    public static void InitPanel(int rewardCount, string ad)
    {
        RewardCount = rewardCount;
        adDes = ad ?? string.Empty;
    }
}
