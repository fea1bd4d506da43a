using System.Text.Json.Serialization;
using Slots.Game.Core.Save;

namespace Slots.Game.Data;

/// <summary>One cell of the extra reel: what it pays and while which balances it is offered; the all-zero row means "not found".</summary>
public struct ExtraReward
{
    public string? name;

    /// <summary>Gold, Cash, AmazonCash or PrizePaper.</summary>
    public RewardType rewardType;

    /// <summary>The amount paid: a uniform integer from x included to y excluded (x when they are equal).</summary>
    public IntPair rewardClamp;

    /// <summary>The row is not offered while the balance of its type is at least y and below x.</summary>
    public IntPair valueClamp;

    public float weight;

    /// <summary>The row's cell on the extra reel, 1 to 16.</summary>
    public int dataIndex;

    /// <summary>Sprite name of the cell's picture.</summary>
    public string? icon;

    /// <summary>True for the all-zero row a lookup returns when it finds nothing.</summary>
    [JsonIgnore]
    public readonly bool IsEmpty => string.IsNullOrEmpty(name);

    /// <summary>Where the extra reel stops for this row: cells 9 to 16 stop at 1 to 8.</summary>
    [JsonIgnore]
    public readonly int ReelTarget => dataIndex > 8 ? dataIndex - 8 : dataIndex;

    /// <summary>Whether the row is offered to a player holding <paramref name="balance"/> of its type.</summary>
    public readonly bool IsAvailableAt(int balance) => !(valueClamp.y <= balance && balance < valueClamp.x);
}
