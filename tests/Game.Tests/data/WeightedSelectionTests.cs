/*
 * Exercises the table-driven picks of the game: extra rewards, gift box rows, lottery prizes,
 * balloon rewards, marquee deals and ranking names. Extra and gift rows are written as JSON into
 * the scope's table folder and read back through the static configs, while the other tables are
 * built in memory. Each test fixes its table first, then moves the balances through SaveManager,
 * then draws, because the balance decides which rows enter a draw. Shares are judged by repeated
 * draws against a tolerance, and fallbacks by the empty row or the one line logged in the scope.
 */
using Slots.Engine.Logging;
using Slots.Game.Core.Save;
using Slots.Game.Data;

namespace Slots.Game.Tests.Data;

public sealed class WeightedSelectionTests : IDisposable
{
    /// <summary>
    /// Large enough to keep the share checks steady: for a true share of 0.25 the standard
    /// deviation over 4000 draws is about 0.007, so a tolerance of 0.03 is more than four
    /// deviations wide.
    /// </summary>
    private const int Draws = 4000;

    private readonly DataWorld scope = new();

    /// <summary>
    /// xUnit builds a new instance for each test case, so every case gets its own DataWorld, and
    /// the table folder is in use before a test writes rows to it.
    /// </summary>
    public WeightedSelectionTests() => scope.UseTableFolder();

    public void Dispose() => scope.Dispose();

    /// <summary>
    /// The band runs from valueClamp.y, included, to valueClamp.x, excluded. With y 30000 and x
    /// 100000 the row survives at 29999, is dropped at 30000 and 99999, and returns at 100000. As
    /// it is the only row in the table, dropping it shows up as an empty draw.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(29999, true)]
    [InlineData(30000, false)]
    [InlineData(99999, false)]
    [InlineData(100000, true)]
    public void An_extra_row_is_dropped_while_the_balance_lies_in_its_band(int cash, bool offered)
    {
        UseExtraRows("""{"name":"Cash bundle","rewardType":"Cash","rewardClamp":{"x":100,"y":200},"valueClamp":{"x":100000,"y":30000},"weight":1,"dataIndex":6}""");
        SaveManager.UpdateGenericCash(cash);

        Assert.Equal(offered, !ExtraRewardConfig.GetRandomnExtraRewardData().IsEmpty);
    }

    [Fact]
    public void An_extra_row_with_a_zero_band_is_always_offered()
    {
        // A band from 0 up to but not including 0 holds no balance, so equal zeros mean "no limit"
        // and not "blocked at zero". Balance 0 is the case that would catch an inclusive upper
        // end.
        var row = new ExtraReward { name = "Gold coins", valueClamp = new IntPair(0, 0) };

        Assert.All([0, 1, 5000000, int.MaxValue], balance => Assert.True(row.IsAvailableAt(balance)));
    }

    [Fact]
    public void With_every_extra_row_dropped_the_draw_gives_the_all_zero_row()
    {
        // A band from 0 to int.MaxValue covers the starting cash of 0, so the table's only row is
        // filtered out before the draw.
        UseExtraRows("""{"name":"Cash","rewardType":"Cash","rewardClamp":{"x":100,"y":200},"valueClamp":{"x":2147483647,"y":0},"weight":1,"dataIndex":12}""");

        var row = ExtraRewardConfig.GetRandomnExtraRewardData();

        Assert.True(row.IsEmpty);
        // The empty row carries RewardType.Gold, the same type as a real gold row. A caller
        // therefore has to test IsEmpty and cannot go by the type; the reel target 0 also lies
        // outside the cells 1 to 8.
        Assert.Equal((RewardType.Gold, 0, 0, 0), (row.rewardType, row.rewardClamp.x, row.rewardClamp.y, row.ReelTarget));
    }

    [Fact]
    public void Extra_rows_are_drawn_in_proportion_to_their_weights()
    {
        // The weights add up to 4, so "Rare" is due 1/4 of the draws. "Never" has weight 0 and
        // must not come up even once. The rows leave valueClamp out, which reads as no band, so
        // all three take part.
        UseExtraRows(
            """{"name":"Rare","rewardType":"Gold","weight":1,"dataIndex":1}""",
            """{"name":"Common","rewardType":"PrizePaper","weight":3,"dataIndex":2}""",
            """{"name":"Never","rewardType":"Cash","weight":0,"dataIndex":3}""");

        var rare = 0;
        for (var i = 0; i < Draws; i++)
        {
            var row = ExtraRewardConfig.GetRandomnExtraRewardData();
            Assert.NotEqual("Never", row.name);
            rare += row.name == "Rare" ? 1 : 0;
        }

        Assert.InRange(rare / (double)Draws, 0.22, 0.28);
    }

    [Fact]
    public void The_extra_gold_row_is_the_first_gold_row_the_gold_balance_allows()
    {
        // The heavier cash row in front shows that other types are passed over, and the weight of
        // 100 on the last row shows that weights play no part in this pick: table order alone
        // decides among the gold rows.
        UseExtraRows(
            """{"name":"Cash","rewardType":"Cash","weight":9,"dataIndex":1}""",
            """{"name":"Small gold","rewardType":"Gold","valueClamp":{"x":2147483647,"y":1000},"weight":1,"dataIndex":2}""",
            """{"name":"Gold","rewardType":"Gold","weight":1,"dataIndex":3}""",
            """{"name":"Late gold","rewardType":"Gold","weight":100,"dataIndex":4}""");

        Assert.Equal("Small gold", ExtraRewardConfig.GetExtraGoldData().name);
        // Gold goes from 0 to 1000, the lower end of the band of "Small gold". That row drops out
        // and the next gold row in the table takes its place.
        SaveManager.UpdateGold(1000);
        Assert.Equal("Gold", ExtraRewardConfig.GetExtraGoldData().name);
    }

    /// <summary>
    /// Cash is the sum of two balances, generic cash 22 and extra reward cash 33, giving 55. SonyTV
    /// reads 0 although 66 are held, so item types have no balance here.
    /// </summary>
    [Theory]
    [InlineData(RewardType.Gold, 11)]
    [InlineData(RewardType.Cash, 22 + 33)]
    [InlineData(RewardType.AmazonCash, 44)]
    [InlineData(RewardType.PrizePaper, 55)]
    [InlineData(RewardType.Diamond, 0)]
    [InlineData(RewardType.SonyTV, 0)]
    public void The_extra_reel_reads_the_balance_of_its_reward_type(RewardType type, int expected)
    {
        // The amounts differ from one another so that reading the wrong balance gives a wrong
        // number.
        SaveManager.UpdateGold(11);
        SaveManager.UpdateGenericCash(22);
        SaveManager.UpdateExtraRewardCash(33);
        SaveManager.UpdateAmazonCash(44);
        SaveManager.UpdatePrizePaper(55);
        SaveManager.UpdateItem(RewardType.SonyTV, 66);

        Assert.Equal(expected, ExtraRewardConfig.GetCountByType(type));
    }

    /// <summary>
    /// Cells 1 to 8 map to themselves and 9 to 16 map to the index minus 8: 12 stops at 4, and 16
    /// at 8. The boundary cases are 8, which stays, and 9, which wraps to 1.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(8, 8)]
    [InlineData(9, 1)]
    [InlineData(12, 4)]
    [InlineData(16, 8)]
    public void Extra_cells_above_eight_stop_the_reel_eight_places_earlier(int dataIndex, int target) =>
        Assert.Equal(target, new ExtraReward { dataIndex = dataIndex }.ReelTarget);

    /// <summary>
    /// Unlike the band of an extra row, min and max here say when a row is offered, and both ends
    /// count: 49999 still gives "Low cash" and 50000 already gives "High cash". The gold row has
    /// the band 5 to 5 and is still offered at cash 0, so the band binds cash rows only.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { "Gold", "Low cash" })]
    [InlineData(49999, new[] { "Gold", "Low cash" })]
    [InlineData(50000, new[] { "Gold", "High cash" })]
    [InlineData(99999, new[] { "Gold", "High cash" })]
    [InlineData(100000, new[] { "Gold" })]
    public void The_gift_box_offers_gold_and_the_cash_rows_whose_band_holds_the_cash(int cash, string[] offered)
    {
        UseGiftRows(
            """{"name":"Gold","isGold":true,"countClamp":{"x":100,"y":101},"weight":1,"min":5,"max":5}""",
            """{"name":"Low cash","isGold":false,"countClamp":{"x":10,"y":50},"weight":1,"min":0,"max":49999}""",
            """{"name":"High cash","isGold":false,"countClamp":{"x":5,"y":10},"weight":1,"min":50000,"max":99999}""");
        SaveManager.UpdateGenericCash(cash);

        // With at most two rows of equal weight, 200 draws make it practically certain that each
        // offered row turns up. The names are sorted for the comparison because a set has no order
        // to rely on.
        var drawn = Enumerable.Range(0, 200).Select(_ => GiftBoxConfig.GetRandomGiftBoxData()!.name).ToHashSet();

        Assert.Equal(offered.Order(), drawn.Order());
    }

    [Fact]
    public void When_the_gift_draw_picks_nothing_the_first_offered_row_comes_back()
    {
        // All weights are 0, so the weighted draw has nothing to pick. The fallback takes the
        // first row that passed the filter and not the first of the table, since cash 0 lies
        // outside the band 1 to 2 of the first row.
        UseGiftRows(
            """{"name":"Cash out of band","isGold":false,"weight":0,"min":1,"max":2}""",
            """{"name":"First offered","isGold":true,"weight":0}""",
            """{"name":"Second offered","isGold":true,"weight":0}""");

        Assert.Equal("First offered", GiftBoxConfig.GetRandomGiftBoxData()!.name);
    }

    [Fact]
    public void A_gift_box_without_any_offered_row_is_logged_and_gives_nothing()
    {
        // Cash is 0 and the only row needs 1 to 2, so no row passes the filter and the fallback of
        // the test above has nothing to return either.
        UseGiftRows("""{"name":"Cash","isGold":false,"weight":1,"min":1,"max":2}""");

        Assert.Null(GiftBoxConfig.GetRandomGiftBoxData());
        Assert.Equal((LogLevel.Error, "[GiftBoxConfig]data not found! cash: 0"), Assert.Single(scope.Lines));
    }

    [Fact]
    public void Lottery_prizes_are_drawn_by_weight_and_nothing_drawn_gives_the_all_zero_row()
    {
        // The weights 9 and 1 give "Big" a share of 1/10. It is recognised by its count of 20000,
        // and the accepted range of 0.08 to 0.12 is about four standard deviations to each side.
        var table = new PrizePaperDataConfig
        {
            prizePaperDatas = [new PrizePaperData { name = "Small", count = 1000, weight = 9 }, new PrizePaperData { name = "Big", count = 20000, weight = 1 }],
        };

        var big = Enumerable.Range(0, Draws).Count(_ => table.GetPrizePaperData().count == 20000);

        Assert.InRange(big / (double)Draws, 0.08, 0.12);
        Assert.True(new PrizePaperDataConfig { prizePaperDatas = [new PrizePaperData { name = "Zero", weight = 0 }] }.GetPrizePaperData().IsEmpty);
    }

    /// <summary>
    /// The TV row has max 5. Holding 5 takes it out of the draw and leaves only gold, while holding
    /// 4 keeps it in with weight 3 of 4, a share of 0.75.
    /// </summary>
    [Theory]
    [InlineData(5, 0.0)]
    [InlineData(4, 0.75)]
    public void The_balloon_leaves_out_rewards_held_at_their_cap(int heldTv, double tvShare)
    {
        var table = Balloon();
        SaveManager.UpdateItem(RewardType.SonyTV, heldTv);

        var tv = Enumerable.Range(0, Draws).Count(_ => table.GetBallonBonusDataByWeight().rewardType == RewardType.SonyTV);

        Assert.InRange(tv / (double)Draws, tvShare - 0.03, tvShare + 0.03);
    }

    [Fact]
    public void With_every_reward_at_its_cap_the_balloon_offers_the_empty_row()
    {
        var table = Balloon();
        // Both balances sit exactly on their row's max, 5 and 1000000, so reaching the cap is
        // enough to be left out and no row remains.
        SaveManager.UpdateItem(RewardType.SonyTV, 5);
        SaveManager.UpdateGold(1000000);

        Assert.True(table.GetBallonBonusDataByWeight().IsEmpty);
    }

    [Fact]
    public void A_marquee_deal_is_the_gold_row_and_seven_distinct_other_rows()
    {
        var rows = new List<FragmentBonusData> { new() { name = "Gold bag", rewardType = RewardType.Gold, count = 20000, weight = 1 } };
        for (var type = RewardType.SonyTV; type <= RewardType.GucciPerfume; type++)
        {
            rows.Add(new FragmentBonusData { name = type + " fragment", rewardType = type, count = 1, weight = 1 });
        }

        // The gold row is put in second place, so finding it first in a deal proves that the deal
        // moves it there and does not just follow the table.
        var table = new FragmentBonusConfig { ballonBonusDatas = [rows[3], rows[0], .. rows[1..3], .. rows[4..]] };
        var seen = new HashSet<string?>();
        for (var deal = 0; deal < 50; deal++)
        {
            var dealt = table.GetFragmentBonusDatas();
            Assert.Equal(8, dealt.Count);
            Assert.Equal("Gold bag", dealt[0].name);
            Assert.DoesNotContain(dealt.Skip(1), r => r.rewardType == RewardType.Gold);
            Assert.Equal(7, dealt.Skip(1).Select(r => r.name).Distinct().Count());
            seen.UnionWith(dealt.Select(r => r.name));
        }

        // The table has one gold row and nine others, of which seven are dealt at a time. Over
        // fifty deals every row should appear, which would fail if a deal took the same seven each
        // time.
        Assert.Equal(10, seen.Count);
    }

    [Fact]
    public void A_marquee_deal_without_a_gold_row_starts_with_the_empty_row()
    {
        var table = new FragmentBonusConfig
        {
            ballonBonusDatas = [.. Enumerable.Range(7, 9).Select(t => new FragmentBonusData { name = "Prize " + t, rewardType = (RewardType)t, count = 1 })],
        };

        var dealt = table.GetFragmentBonusDatas();

        Assert.True(dealt[0].IsEmpty);
        Assert.Equal(8, dealt.Count);
    }

    [Fact]
    public void A_table_too_small_for_a_marquee_deal_is_logged_and_deals_what_it_has()
    {
        // Two rows cannot fill the eight places of a deal. The rows come back as they are, without
        // padding, so callers can receive fewer than eight.
        var table = new FragmentBonusConfig
        {
            ballonBonusDatas = [new() { name = "Gold bag", rewardType = RewardType.Gold }, new() { name = "TV", rewardType = RewardType.SonyTV }],
        };

        Assert.Equal(["Gold bag", "TV"], table.GetFragmentBonusDatas().Select(r => r.name));
        Assert.Equal((LogLevel.Error, "[FragmentBonusConfig]not enough rows for a marquee deal: 2 of 8"), Assert.Single(scope.Lines));
    }

    [Fact]
    public void A_ranking_takes_one_hundred_distinct_names_of_the_pool_in_random_order()
    {
        var pool = new RandomUserNameConfig { randNames = [.. Enumerable.Range(0, 150).Select(i => "Player " + i)] };

        var first = pool.GetRand_100_Names();
        var second = pool.GetRand_100_Names();

        Assert.Equal(100, first.Distinct().Count());
        Assert.All(first, name => Assert.Contains(name, pool.randNames));
        // Both comparisons look at the order too, so they fail if the draw repeats itself or
        // simply takes the first hundred names of the pool.
        Assert.NotEqual(first, second);
        Assert.NotEqual(pool.randNames.Take(100), first);
        // The pool must keep all its names, since the same config serves later rankings.
        Assert.Equal(150, pool.randNames.Count);
    }

    [Fact]
    public void A_pool_of_fewer_than_one_hundred_names_is_logged_and_gives_all_its_names()
    {
        var pool = new RandomUserNameConfig { randNames = ["Ana", "Bo", "Cy"] };

        // Sorted before comparing, because only the set of names is promised for a small pool and
        // not their order.
        Assert.Equal(["Ana", "Bo", "Cy"], pool.GetRand_100_Names().Order());
        Assert.Equal((LogLevel.Error, "[RandomUserNameConfig]not enough names! count: 3"), Assert.Single(scope.Lines));
    }

    [Fact]
    public void Authoring_the_name_pool_adds_each_name_once_and_can_empty_it()
    {
        var pool = new RandomUserNameConfig();
        pool.AddName("Ana");
        pool.AddName("Bo");
        pool.AddName("Ana");
        Assert.Equal(["Ana", "Bo"], pool.randNames);

        // Kept to show that InitConfig puts a new list in place. A reference taken earlier is then
        // no longer the pool's list, and names added later do not reach it.
        var before = pool.randNames;
        pool.InitConfig();
        Assert.Empty(pool.randNames);
        Assert.NotSame(before, pool.randNames);

        pool.AddName("Cy");
        pool.ClearAll();
        Assert.Empty(pool.randNames);
    }

    /// <summary>
    /// Two rows with weights 1 and 3 whose max values, 1000000 gold and 5 TVs, are the caps that
    /// the balloon tests reach or stay just below.
    /// </summary>
    private static FragmentBonusConfig Balloon() => new()
    {
        ballonBonusDatas =
        [
            new FragmentBonusData { name = "Gold bag", rewardType = RewardType.Gold, count = 5000, weight = 1, max = 1000000 },
            new FragmentBonusData { name = "TV", rewardType = RewardType.SonyTV, count = 1, weight = 3, max = 5 },
        ],
    };

    /// <summary>
    /// Each argument is one JSON object. They are joined with commas into the array of a complete
    /// table, which is written under the path the config reads from.
    /// </summary>
    private void UseExtraRows(params string[] rows) =>
        scope.WriteTable(ExtraRewardConfig.ResourcePath, "{\"extraRewardDatas\":[" + string.Join(',', rows) + "]}");

    private void UseGiftRows(params string[] rows) =>
        scope.WriteTable(GiftBoxConfig.ResourcePath, "{\"giftBoxDatas\":[" + string.Join(',', rows) + "]}");
}
