using Slots.Game.Core.Save;

namespace Slots.Game.Data;

/// <summary>The extra reel's rows: what each cell pays and while which balances it is offered.</summary>
public sealed class ExtraRewardConfig
{
    /// <summary>Where the table is loaded from.</summary>
    public const string ResourcePath = "Datas/extraRewardConfig";

    public List<ExtraReward> extraRewardDatas = [];

    /// <summary>The table, loaded on first use and kept for the run.</summary>
    public static ExtraRewardConfig GetExtraRewardConfig => DataTables.Get(ResourcePath, DataJsonContext.Default.ExtraRewardConfig);

    /// <summary>A new list holding every row in table order.</summary>
    public static List<ExtraReward> GetAllRewardDatas() => [.. GetExtraRewardConfig.extraRewardDatas];

    /// <summary>The player's balance of a reward type; 0 for types other than gold, cash, gift-card cash and prize papers.</summary>
    public static int GetCountByType(RewardType type) => type switch
    {
        RewardType.Gold => SaveManager.Gold,
        RewardType.Cash => SaveManager.Cash,
        RewardType.AmazonCash => SaveManager.AmazonCash,
        RewardType.PrizePaper => SaveManager.PrizePaper,
        _ => 0,
    };

    /// <summary>One row drawn by weight among the rows the player's balances allow; the all-zero row when none is drawn.</summary>
    public static ExtraReward GetRandomnExtraRewardData()
    {
        var draw = TableCache.Current.DrawOf<ExtraReward>();
        draw.Clear();
        foreach (var row in GetExtraRewardConfig.extraRewardDatas)
        {
            if (IsAvailable(row))
            {
                draw.Add(row, row.weight);
            }
        }

        return draw.Draw(default);
    }

    /// <summary>The first gold row the player's gold allows, weights aside; the all-zero row when there is none.</summary>
    public static ExtraReward GetExtraGoldData()
    {
        foreach (var row in GetExtraRewardConfig.extraRewardDatas)
        {
            if (row.rewardType == RewardType.Gold && IsAvailable(row))
            {
                return row;
            }
        }

        return default;
    }

    private static bool IsAvailable(ExtraReward row) => row.IsAvailableAt(GetCountByType(row.rewardType));
}
