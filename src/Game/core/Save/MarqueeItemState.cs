namespace Slots.Game.Core.Save;

/// <summary>The state of one marquee slot: which item it shows, its reward and whether it was won.</summary>
public struct MarqueeItemState
{
    public int itemIndex;
    public bool isClaimed;
    public RewardType rewardType;
}
