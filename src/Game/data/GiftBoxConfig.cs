using System.Text.Json.Serialization;
using Slots.Engine.Logging;
using Slots.Game.Core.Save;

namespace Slots.Game.Data;

/// <summary>The prizes of the gift box: gold rows always, cash rows within a band of the player's cash.</summary>
public sealed class GiftBoxConfig : IJsonOnDeserialized
{
    /// <summary>Where the table is loaded from.</summary>
    public const string ResourcePath = "Datas/giftBoxConfig";

    public List<GiftBoxData> giftBoxDatas = [];

    /// <summary>The table, loaded on first use and kept for the run.</summary>
    public static GiftBoxConfig GetGiftBoxConfig => DataTables.Get(ResourcePath, DataJsonContext.Default.GiftBoxConfig);

    /// <summary>
    /// One row drawn by weight among the gold rows and the cash rows whose band holds the player's
    /// cash; the first of those rows when the draw picks none; null, logged, when no row is left.
    /// </summary>
    public static GiftBoxData? GetRandomGiftBoxData()
    {
        var cash = SaveManager.Cash;
        var draw = TableCache.Current.DrawOf<GiftBoxData>();
        draw.Clear();
        foreach (var row in GetGiftBoxConfig.giftBoxDatas)
        {
            if (row.isGold || (cash >= row.min && cash <= row.max))
            {
                draw.Add(row, row.weight);
            }
        }

        if (draw.Count == 0)
        {
            Log.Error("[GiftBoxConfig]data not found! cash: " + cash);
            return null;
        }

        return draw.Draw(draw[0]);
    }

    /// <summary>Rejects a table file whose lists hold a null row.</summary>
    void IJsonOnDeserialized.OnDeserialized()
    {
        TableRows.RequireRows(giftBoxDatas, nameof(giftBoxDatas));
    }
}
