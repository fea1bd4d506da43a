using Slots.Engine.Logging;
using Slots.Game.Core;
using Slots.Game.Core.Save;

namespace Slots.Game.Data;

/// <summary>The rewards the marquee deals and the balloon offers: gold and prize fragments.</summary>
public sealed class FragmentBonusConfig
{
    /// <summary>Where the shipped table is loaded from.</summary>
    public const string ResourcePath = "Datas/fragmentBonusConfig";

    /// <summary>The number of rows in one marquee deal.</summary>
    public const int MarqueeDealSize = 8;

    public List<FragmentBonusData> ballonBonusDatas = [];

    /// <summary>The shipped table, loaded on first use and kept for the run.</summary>
    public static FragmentBonusConfig Load() => DataTables.Get(ResourcePath, DataJsonContext.Default.FragmentBonusConfig);

    /// <summary>One row drawn by weight among the rows the player holds less of than their cap; the all-zero row when none is drawn.</summary>
    public FragmentBonusData GetBallonBonusDataByWeight()
    {
        var draw = TableCache.Current.DrawOf<FragmentBonusData>();
        draw.Clear();
        foreach (var row in ballonBonusDatas)
        {
            if (SaveManager.GetItemByType(row.rewardType) < row.max)
            {
                draw.Add(row, row.weight);
            }
        }

        return draw.Draw(default);
    }

    /// <summary>
    /// The rows of one marquee deal: the first gold row (the all-zero row when there is none),
    /// then rows drawn uniformly without repeats until the deal holds eight.
    /// </summary>
    public List<FragmentBonusData> GetFragmentBonusDatas()
    {
        var rest = new List<FragmentBonusData>(ballonBonusDatas);
        var gold = rest.FindIndex(row => row.rewardType == RewardType.Gold);
        var deal = new List<FragmentBonusData>(MarqueeDealSize) { gold < 0 ? default : rest[gold] };
        if (gold >= 0)
        {
            rest.RemoveAt(gold);
        }

        while (deal.Count < MarqueeDealSize)
        {
            if (rest.Count == 0)
            {
                Log.Error($"[FragmentBonusConfig]not enough rows for a marquee deal: {deal.Count} of {MarqueeDealSize}");
                break;
            }

            var pick = GameContext.Random.Range(0, rest.Count);
            deal.Add(rest[pick]);
            rest.RemoveAt(pick);
        }

        return deal;
    }

    /// <summary>The first row paying <paramref name="type"/>; logs and returns the all-zero row when there is none.</summary>
    public FragmentBonusData GetFragmentBonusDataByType(RewardType type)
    {
        foreach (var row in ballonBonusDatas)
        {
            if (row.rewardType == type)
            {
                return row;
            }
        }

        Log.Error("[FragmentBonusConfig]data not found! type: " + type);
        return default;
    }
}
