using System.Text.Json.Serialization;

namespace Slots.Game.Data;

/// <summary>The player levels: experience per level, level rewards and their cash ceilings.</summary>
public sealed class LevelUpConfig : IJsonOnDeserialized
{
    /// <summary>Where the table is loaded from.</summary>
    public const string ResourcePath = "Datas/LevelUp";

    public List<LevelExcelItem> levelExcelItems = [];

    /// <summary>The level of the last row (the row order decides); 0 for an empty table.</summary>
    public static int MaxLevel
    {
        get
        {
            var rows = GetLevelUpConfig().levelExcelItems;
            return rows.Count == 0 ? 0 : rows[^1].level;
        }
    }

    /// <summary>The table, loaded on first use and kept for the run.</summary>
    public static LevelUpConfig GetLevelUpConfig() => DataTables.Get(ResourcePath, DataJsonContext.Default.LevelUpConfig);

    /// <summary>The first row of the level, or null when there is none.</summary>
    public static LevelExcelItem? GetLevelExcelItemByLevel(int level)
    {
        foreach (var row in GetLevelUpConfig().levelExcelItems)
        {
            if (row.level == level)
            {
                return row;
            }
        }

        return null;
    }

    /// <summary>Rejects a table file whose lists hold a null row.</summary>
    void IJsonOnDeserialized.OnDeserialized()
    {
        TableRows.RequireRows(levelExcelItems, nameof(levelExcelItems));
    }
}
