using System.Text.Json.Serialization;

namespace Slots.Game.Data;

/// <summary>One day of the seven-day daily bonus.</summary>
public sealed class DailyBonusData : IJsonOnDeserialized
{
    public string day = string.Empty;

    /// <summary>The day of the sequence, 1 to 7; the lookup key.</summary>
    public int dayIndex;

    /// <summary>Sprite name of the day tile's picture.</summary>
    public string icon = string.Empty;

    public List<RewardData> rewardDatas = [];

    /// <summary>Rejects a table file whose lists hold a null row.</summary>
    void IJsonOnDeserialized.OnDeserialized()
    {
        TableRows.RequireRows(rewardDatas, nameof(rewardDatas));
    }
}
