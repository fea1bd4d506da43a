using System.Text.Json.Serialization;

namespace Slots.Game.Data;

/// <summary>The rewards of the seven-day daily bonus: one list for the first pass, one for every later pass.</summary>
public sealed class DailyBonusConfig : IJsonOnDeserialized
{
    /// <summary>Where the table is loaded from.</summary>
    public const string ResourcePath = "Datas/dailyBonusConfig";

    public List<DailyBonusData> dailyBonusFirstRoundDatas = [];
    public List<DailyBonusData> dailyBonusDatas = [];

    /// <summary>The table, loaded on first use and kept for the run.</summary>
    public static DailyBonusConfig GetDailyBonusConfig() => DataTables.Get(ResourcePath, DataJsonContext.Default.DailyBonusConfig);

    /// <summary>The first-pass row of a day, or null when there is none.</summary>
    public static DailyBonusData? GetDailyBonusFirstRoundByDayIndex(int index) => ByDay(GetDailyBonusConfig().dailyBonusFirstRoundDatas, index);

    /// <summary>The later-pass row of a day, or null when there is none.</summary>
    public static DailyBonusData? GetDailyBonusByDayIndex(int index) => ByDay(GetDailyBonusConfig().dailyBonusDatas, index);

    private static DailyBonusData? ByDay(List<DailyBonusData> rows, int index)
    {
        foreach (var row in rows)
        {
            if (row.dayIndex == index)
            {
                return row;
            }
        }

        return null;
    }

    /// <summary>Rejects a table file whose lists hold a null row.</summary>
    void IJsonOnDeserialized.OnDeserialized()
    {
        TableRows.RequireRows(dailyBonusFirstRoundDatas, nameof(dailyBonusFirstRoundDatas));
        TableRows.RequireRows(dailyBonusDatas, nameof(dailyBonusDatas));
    }
}
