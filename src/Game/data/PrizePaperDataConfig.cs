namespace Slots.Game.Data;

/// <summary>The prizes of the hourly prize-paper draw.</summary>
public sealed class PrizePaperDataConfig
{
    /// <summary>Where the shipped table is loaded from.</summary>
    public const string ResourcePath = "Datas/prizePaperDataConfig";

    public List<PrizePaperData> prizePaperDatas = [];

    /// <summary>The shipped table, loaded on first use and kept for the run.</summary>
    public static PrizePaperDataConfig Load() => DataTables.Get(ResourcePath, DataJsonContext.Default.PrizePaperDataConfig);

    /// <summary>One prize drawn by weight; the all-zero row when the draw picks none.</summary>
    public PrizePaperData GetPrizePaperData()
    {
        var draw = TableCache.Current.DrawOf<PrizePaperData>();
        draw.Clear();
        foreach (var row in prizePaperDatas)
        {
            draw.Add(row, row.weight);
        }

        return draw.Draw(default);
    }
}
