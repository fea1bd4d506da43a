/*
 * Holds the figures RtpCalculator works out against the game's own random draws, and against fixed
 * numbers for the shipped tables. Compute takes its balances as an argument, while the drawing
 * code reads them from SaveManager, so a test that compares the two must give both the same state.
 * Sampled figures may differ by three standard errors. The fixed seed makes each run draw the same
 * sequence, so a result doesn't vary between runs.
 */
using Slots.Engine.Storage;
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.Slots;
using Slots.Game.Slots.Rtp;
using Slots.Game.Tests.Data;

namespace Slots.Game.Tests.Slots;

/// <summary>The worked-out expectation held against many seeded draws of the game's own outcome and extra-reel selection.</summary>
public sealed class RtpCalculatorTests : IDisposable
{
    /// <summary>
    /// AssertShare divides by this number, so a caller must make exactly this many draws.
    /// </summary>
    private const int Draws = 200_000;

    private readonly DataWorld scope = new(seed: 2024);

    public void Dispose() => scope.Dispose();

    [Fact]
    public void Line_gold_hit_rate_lines_and_multipliers_match_direct_draws_within_three_standard_errors()
    {
        var report = Compute(new RtpBalances());
        // Moves past spins 3 and 5, whose forced big wins would skew the ordinary draws.
        SaveManager.UpdateSpinTimes(10);
        var gold = 0.0;
        var hits = 0;
        var lines = new Dictionary<int, int>();
        var multipliers = new Dictionary<int, int>();
        for (var i = 0; i < Draws; i++)
        {
            var result = SlotOutcome.GetSlotResultByRatio();
            gold += result.rewardCount;
            hits += result.rewardCount > 0 ? 1 : 0;
            // LastDraw describes the latest result only, so it is read before the next draw
            // replaces it.
            var (line, multiplier) = SlotOutcome.LastDraw;
            lines[line] = lines.GetValueOrDefault(line) + 1;
            multipliers[multiplier] = multipliers.GetValueOrDefault(multiplier) + 1;
        }

        var expected = report.Line;
        Assert.InRange(gold / Draws, expected.ExpectedGold - (3 * expected.StandardDeviation / Math.Sqrt(Draws)), expected.ExpectedGold + (3 * expected.StandardDeviation / Math.Sqrt(Draws)));
        AssertShare(expected.HitRate, hits);
        // Equal key sets mean that every possible line was drawn and no other, which also makes
        // the lookup by key below succeed.
        Assert.Equal(expected.LineChances.Keys.Order(), lines.Keys.Order());
        foreach (var (line, chance) in expected.LineChances)
        {
            AssertShare(chance, lines[line]);
        }

        foreach (var (multiplier, chance) in expected.MultiplierChances)
        {
            AssertShare(chance, multipliers.GetValueOrDefault(multiplier));
        }
    }

    [Fact]
    public void The_shipped_table_returns_96_percent_at_the_nominal_stake()
    {
        var line = Compute(new RtpBalances()).Line;

        Assert.Equal(0.96018, line.ReturnToPlayer, 5);
        Assert.Equal(1.0, line.LineChances.Values.Sum(), 9);
        Assert.Equal(line.ExpectedGold, line.Outcomes.Sum(o => o.Chance * o.Gold), 6);
        // The factor is 5 because a gold balance of zero lies in the first scaling band, 0 to
        // 1,649,999.
        Assert.Equal(5 * line.ExpectedGold, line.ScaledExpectedGold, 6);
    }

    [Fact]
    public void The_forced_big_wins_are_the_third_and_fifth_spins_and_pay_what_their_draws_pay()
    {
        var forced = Compute(new RtpBalances()).ForcedBigWins;

        Assert.Equal([(3, 0), (5, 1)], forced.Select(f => (f.Spin, f.MostBigWinsBefore)));
        Assert.All(forced, f => Assert.Equal([4, 6, 9], f.Multipliers));
        // Puts the save on the first forced spin with no big win before it. The test relies on
        // drawing not moving the spin count, so that all 3000 draws are forced ones.
        SaveManager.UpdateSpinTimes(3);
        var draws = Enumerable.Range(0, 3000).Select(_ => (double)SlotOutcome.GetSlotResultByRatio().rewardCount).ToList();
        var mean = draws.Average();
        // The spread is estimated from the draws themselves, hence the division by one less than
        // their count.
        var sd = Math.Sqrt(draws.Sum(d => (d - mean) * (d - mean)) / (draws.Count - 1));
        Assert.InRange(forced[0].ExpectedGold, mean - (3 * sd / Math.Sqrt(draws.Count)), mean + (3 * sd / Math.Sqrt(draws.Count)));
    }

    [Fact]
    public void The_gold_bands_have_the_edges_where_the_scaling_changes()
    {
        var bands = GoldScaling.Bands();

        Assert.Equal(
            [(0, 1_649_999, 5.0), (1_650_000, 2_649_999, 3.0), (2_650_000, 3_449_999, 2.0), (3_450_000, 3_819_999, 1.0), (3_820_000, 4_199_999, 0.5), (4_200_000, 4_699_999, 0.2), (4_700_000, int.MaxValue, 0.1)],
            bands.Select(b => (b.FromGold, b.ToGold, b.Factor)));
        // Ties the bands to the game's scaling: 10,000 gold must come out the same at both
        // inclusive edges of a band.
        Assert.All(bands, b => Assert.Equal(GameManager.FixGoldCount(10_000, b.FromGold), GameManager.FixGoldCount(10_000, b.ToGold)));
    }

    [Fact]
    public void Near_a_withdrawal_every_winning_line_is_a_big_win()
    {
        // 4,800,000 lies in the last band, where gold is scaled by 0.1. Equal chances mean that no
        // winning line falls below the big-win threshold of 500.
        var line = Compute(new RtpBalances { Gold = 4_800_000 }).Line;

        Assert.Equal(500, line.BigWinFrom);
        Assert.Equal(line.HitRate, line.BigWinChance, 9);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(40_000, 5_000)]
    [InlineData(95_000, 20_000)]
    public void The_extra_reel_matches_direct_draws_at_the_balances_given(int cash, int giftCard)
    {
        var balances = new RtpBalances { Cash = cash, GiftCard = giftCard };
        var extra = Compute(balances).ExtraReel;
        var bigWin = Compute(balances).Line.BigWinChance;
        // The draws below read the save, so it gets the same balances as the calculator.
        SaveManager.UpdateGenericCash(cash);
        SaveManager.UpdateAmazonCash(giftCard);
        var rows = ExtraRewardConfig.GetExtraRewardConfig.extraRewardDatas;
        var counts = new int[rows.Count];
        var amounts = new List<double>(Draws);
        for (var i = 0; i < Draws; i++)
        {
            var row = ExtraRewardConfig.GetRandomnExtraRewardData();
            // Rows are matched by name, so names in the table must be unique for the counts to be
            // right.
            counts[rows.FindIndex(r => r.name == row.name)]++;
            var amount = GameContext.Random.Range(row.rewardClamp.x, row.rewardClamp.y);
            // Other rewards count as zero cash, so the average is cash per draw over all rows.
            amounts.Add(row.rewardType == RewardType.Cash ? amount : 0);
        }

        var goldRow = rows.FindIndex(r => r.rewardType == RewardType.Gold);
        // The report mixes both cases: an ordinary row's chance is p × (1 − bigWin), and the first
        // gold row gets bigWin on top. Undoing that gives p. With bigWin 0.1 and p 0.3, the gold
        // row reports 0.37, and (0.37 − 0.1) / 0.9 is 0.3 again.
        for (var i = 0; i < rows.Count; i++)
        {
            // The drawn rows only: on a big win the reel stops on the first gold row instead.
            var drawn = (extra.Rows[i].Chance - (i == goldRow ? bigWin : 0)) / (1 - bigWin);
            Assert.True(extra.Rows[i].Offered || counts[i] == 0, $"{rows[i].name} is not offered but was drawn");
            AssertShare(drawn, counts[i]);
        }

        var mean = amounts.Average();
        var sd = Math.Sqrt(amounts.Sum(a => (a - mean) * (a - mean)) / (Draws - 1));
        // A big win stops on gold and adds no cash, so the expected cash per spin is divided by
        // the share of ordinary spins to compare it with these draws.
        var expectedCash = extra.Cash / (1 - bigWin);
        Assert.InRange(expectedCash, mean - (3 * sd / Math.Sqrt(Draws)), mean + (3 * sd / Math.Sqrt(Draws)));
    }

    [Fact]
    public void Balances_come_from_a_stored_save_without_changing_it()
    {
        var store = new MemoryKeyValueStore();
        SaveManager.InitSavaManager(store);
        SaveManager.UpdateGold(1_700_000);
        SaveManager.UpdateGenericCash(30_000);
        SaveManager.UpdateExtraRewardCash(1_500);
        SaveManager.UpdatePrizePaper(12);
        SaveManager.Save();
        var stored = store.GetString(SaveManager.savePath);

        var balances = RtpBalances.FromSave(store);

        // Cash is the sum of two saved balances, 30,000 and 1,500, and the prize papers appear as
        // tickets.
        Assert.Equal(new RtpBalances { Gold = 1_700_000, Cash = 31_500, Tickets = 12 }, balances);
        Assert.Equal(stored, store.GetString(SaveManager.savePath));
        // A store without a save gives zero balances instead of failing.
        Assert.Equal(new RtpBalances(), RtpBalances.FromSave(new MemoryKeyValueStore()));
    }

    private static RtpReport Compute(RtpBalances balances) =>
        RtpCalculator.Compute(SlotRewardConfig.GetSlotRewardConfig(), ExtraRewardConfig.GetExtraRewardConfig, balances);

    /// <summary>A share of the draws within three standard errors of its chance.</summary>
    private static void AssertShare(double chance, int count)
    {
        // At chance 0.5 the margin is 3 × √(0.25 / 200,000), about 0.0034. At chance 0 or 1 it is
        // zero, so the count must match exactly.
        var margin = 3 * Math.Sqrt(chance * (1 - chance) / Draws);
        Assert.InRange((double)count / Draws, chance - margin, chance + margin);
    }
}
