using System.Text.Json.Serialization;

namespace Slots.Game.Data;

/// <summary>The spin outcome table: one row per pay line with its gold and its weight at each multiplier.</summary>
public sealed class SlotRewardConfig : IJsonOnDeserialized
{
    /// <summary>Where the table is loaded from.</summary>
    public const string ResourcePath = "Datas/SlotReward";

    public List<SlotRewardExcelItem> slotRewardExcelItems = [];

    /// <summary>The table, loaded on first use and kept for the run.</summary>
    public static SlotRewardConfig GetSlotRewardConfig() => DataTables.Get(ResourcePath, DataJsonContext.Default.SlotRewardConfig);

    /// <summary>Rejects a table file whose lists hold a null row.</summary>
    void IJsonOnDeserialized.OnDeserialized()
    {
        TableRows.RequireRows(slotRewardExcelItems, nameof(slotRewardExcelItems));
    }
}
