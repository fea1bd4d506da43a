namespace Slots.Game.Progression.Rewards;

/// <summary>
/// The argument holder of the new-player cash pop-up: the caller stores the amount (in hundredths) and the ad
/// description here and queues the panel, which reads these values each time it becomes visible.
/// </summary>
public sealed partial class RewardNewbieCashPanel
{
    /// <summary>The amount in hundredths.</summary>
    public static int RewardCount { get; private set; }

    /// <summary>The ad description of the video that grants the reward; empty means no video.</summary>
    public static string adDes { get; private set; } = string.Empty;

    /// <summary>Stores the pop-up's arguments.</summary>
    public static void InitPanel(int rewardCount, string ad)
    {
        RewardCount = rewardCount;
        adDes = ad ?? string.Empty;
    }
}
