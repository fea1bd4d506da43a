using System.Text.Json.Serialization;
using Slots.Game.Core.Save;

namespace Slots.Game.Data;

/// <summary>One reward of the marquee and the balloon: gold or fragments of a prize; the all-zero row means "not found".</summary>
public struct FragmentBonusData
{
    public string? name;
    public RewardType rewardType;
    public string? detail;

    /// <summary>Sprite name of the reward's picture.</summary>
    public string? sprite;

    /// <summary>Gold coins or fragments paid.</summary>
    public int count;

    public float weight;

    /// <summary>The row is not offered while the player holds at least this many of its reward.</summary>
    public int max;

    /// <summary>True for the all-zero row a lookup returns when it finds nothing.</summary>
    [JsonIgnore]
    public readonly bool IsEmpty => string.IsNullOrEmpty(name);
}
