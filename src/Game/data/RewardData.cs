using Slots.Game.Core.Save;

namespace Slots.Game.Data;

/// <summary>One reward of a daily bonus day; cash and gift-card amounts are in hundredths.</summary>
public sealed class RewardData
{
    public string name = string.Empty;
    public RewardType rewardType;
    public int count;
}
