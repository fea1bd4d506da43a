/*
 * Checks how ExtraRewardIndex picks a row for the extra reel and the target it stops at, using
 * small tables put in place by UseRows. GetExtraRewardRandIndex draws by weight among the rows the
 * balance allows, while GetExtraGoldIndex takes the first allowed gold row. Balances are set
 * through SaveManager before the draw, because the bands are tested against them.
 */
using Slots.Engine.Logging;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.Slots;
using Slots.Game.Tests.Data;

namespace Slots.Game.Tests.Slots;

public sealed class ExtraRewardIndexTests : IDisposable
{
    private readonly DataWorld scope = new();

    public void Dispose() => scope.Dispose();

    [Theory]
    [InlineData(0, "Banded cash", 4)]
    [InlineData(29999, "Banded cash", 4)]
    [InlineData(30000, "Open gold", 8)]
    [InlineData(99999, "Open gold", 8)]
    [InlineData(100000, "Banded cash", 4)]
    public void The_extra_row_comes_from_the_rows_the_balance_allows_and_stops_at_its_target(int cash, string name, int target)
    {
        // The band (100000, 30000) allows a balance below 30000 or from 100000 up, and (0, 0)
        // allows any balance from zero. With a million to one in weight, the cash row practically
        // always wins when allowed. Data index 12 becomes target 4, while 8 stays 8.
        UseRows(
            Row("Banded cash", RewardType.Cash, 12, new IntPair(100000, 30000), weight: 1000000),
            Row("Open gold", RewardType.Gold, 8, new IntPair(0, 0), weight: 1));
        SaveManager.UpdateExtraRewardCash(cash);

        var drawn = ExtraRewardIndex.GetExtraRewardRandIndex(out var row);

        Assert.Equal((name, target), (row.name, drawn));
    }

    [Fact]
    public void With_every_row_dropped_the_extra_reel_gets_the_all_zero_row_at_target_zero()
    {
        // The band (int.MaxValue, 0) is shut at balance 0, which is neither below 0 nor at the
        // maximum.
        UseRows(Row("Capped gold", RewardType.Gold, 3, new IntPair(int.MaxValue, 0), weight: 1));

        var drawn = ExtraRewardIndex.GetExtraRewardRandIndex(out var row);

        // The fallback row also reads as gold, so IsEmpty is what tells it from a drawn one. No
        // error is logged here, unlike in the gold pick.
        Assert.Equal((0, true, RewardType.Gold, 0, 0), (drawn, row.IsEmpty, row.rewardType, row.rewardClamp.x, row.rewardClamp.y));
        Assert.Empty(scope.Lines);
    }

    [Theory]
    [InlineData(0, "Small gold", 2)]
    [InlineData(1000, "Gold", 3)]
    public void A_big_win_takes_the_first_gold_row_the_gold_balance_allows(int gold, string name, int target)
    {
        // Table order decides, not weight: "Late gold" weighs 100 but is never reached. Twenty
        // draws would expose a random pick.
        UseRows(
            Row("Cash", RewardType.Cash, 1, new IntPair(0, 0), weight: 100),
            Row("Small gold", RewardType.Gold, 10, new IntPair(int.MaxValue, 1000), weight: 1),
            Row("Gold", RewardType.Gold, 11, new IntPair(0, 0), weight: 1),
            Row("Late gold", RewardType.Gold, 4, new IntPair(0, 0), weight: 100));
        SaveManager.UpdateGold(gold);

        for (var i = 0; i < 20; i++)
        {
            var drawn = ExtraRewardIndex.GetExtraGoldIndex(out var row);
            Assert.Equal((name, target), (row.name, drawn));
        }
    }

    [Fact]
    public void Without_an_available_gold_row_a_big_win_is_logged_and_gets_the_all_zero_row()
    {
        UseRows(
            Row("Cash", RewardType.Cash, 1, new IntPair(0, 0), weight: 1),
            Row("Capped gold", RewardType.Gold, 2, new IntPair(int.MaxValue, 0), weight: 1));

        var drawn = ExtraRewardIndex.GetExtraGoldIndex(out var row);

        Assert.Equal((0, true), (drawn, row.IsEmpty));
        Assert.Equal((LogLevel.Error, "[ExtraRewardConfig]no gold row available! gold: 0"), Assert.Single(scope.Lines));
    }

    /// <summary>
    /// The reward range is fixed at 10 to 20, so a built row can't be mistaken for the all-zero
    /// fallback.
    /// </summary>
    private static ExtraReward Row(string name, RewardType type, int dataIndex, IntPair band, float weight) => new()
    {
        name = name,
        rewardType = type,
        rewardClamp = new IntPair(10, 20),
        valueClamp = band,
        weight = weight,
        dataIndex = dataIndex,
    };

    private static void UseRows(params ExtraReward[] rows) =>
        DataTables.Use(ExtraRewardConfig.ResourcePath, new ExtraRewardConfig { extraRewardDatas = [.. rows] });
}
