namespace Slots.Game.Progression.Rewards;

/// <summary>
/// The argument holder of the gift-card cash pop-up: the caller stores the amount (in hundredths) and the ad
/// description here and queues the panel, which reads these values each time it becomes visible.
/// </summary>
public sealed partial class RewardAmazonCashPanel
{
    /// <summary>The amount in hundredths.</summary>
    public static int RewardCount
    {
        get => RewardArguments.Current.AmazonCount;
        private set => RewardArguments.Current.AmazonCount = value;
    }

    /// <summary>The ad description of the video that grants the reward; empty means no video.</summary>
    public static string adDes
    {
        get => RewardArguments.Current.AmazonAd;
        private set => RewardArguments.Current.AmazonAd = value;
    }

    /// <summary>Stores the pop-up's arguments.</summary>
    public static void InitPanel(int rewardCount, string ad)
    {
        RewardCount = rewardCount;
        adDes = ad ?? string.Empty;
    }
}
