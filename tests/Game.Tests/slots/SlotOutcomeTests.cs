/*
 * Checks a whole spin result, from the weight table to the symbols and gold. Each test installs a
 * small table through DataTables.Use, often with a single weight so that the draw is certain, then
 * calls SlotOutcome.GetSlotResultByRatio and reads the result through SlotShapes. The spin and big
 * win counts in SaveManager can override the table and force a win on line eight. Tables that draw
 * nothing, or draw a line with no row, must log one entry and end in a losing near miss.
 */
using Slots.Engine.Logging;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.Slots;
using Slots.Game.Tests.Data;
using static Slots.Game.Slots.SlotItemType;

namespace Slots.Game.Tests.Slots;

public sealed class SlotOutcomeTests : IDisposable
{
    /// <summary>
    /// Enough draws to measure shares and to give rare symbol mixes a chance to appear.
    /// </summary>
    private const int Draws = 3000;

    /// <summary>
    /// xUnit builds a new instance of the class for every case, so each one starts with its own
    /// DataWorld and disposes it afterwards.
    /// </summary>
    private readonly DataWorld scope = new();

    public void Dispose() => scope.Dispose();

    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(1, 1, 2)]
    [InlineData(5, 1, 9)]
    [InlineData(6, 2, 1)]
    [InlineData(15, 3, 4)]
    [InlineData(28, 5, 6)]
    [InlineData(32, 6, 3)]
    [InlineData(47, 8, 9)]
    [InlineData(48, 9, 1)]
    [InlineData(52, 9, 6)]
    public void A_drawn_weight_position_gives_its_line_and_multiplier(int position, int line, int multiplier)
    {
        // Weights run six to a line, so position 28 is 4 × 6 + 4: the fifth line and multiplier
        // slot 4, which is ×6. Its gold is 500 × 6 = 3,000.
        DataTables.Use(SlotRewardConfig.ResourcePath, SlotTables.OnlyPosition(position));

        // The gold is the same on each run, but the symbols the diamonds replace are random, so
        // the checks are repeated.
        for (var i = 0; i < 50; i++)
        {
            var result = SlotOutcome.GetSlotResultByRatio();

            Assert.Equal(line * 100 * multiplier, result.rewardCount);
            Assert.Equal(3, result.slotItems.Count);
            Assert.Equal(multiplier, SlotShapes.DiamondProduct(result.slotItems));
            var kept = result.slotItems.Where(s => !SlotShapes.IsDiamond(s)).ToList();
            // Line nine has no fixed symbols to compare with; it draws a new near miss each time.
            if (line <= 8)
            {
                Assert.True(IsInOrderWithin(kept, SlotLines.GetSlotBaseItemTypesByIndex(line)));
            }
        }
    }

    [Fact]
    public void The_first_position_shows_line_one_and_the_last_of_line_eight_shows_a_triple_seven_and_two_triple_diamonds()
    {
        DataTables.Use(SlotRewardConfig.ResourcePath, SlotTables.OnlyPosition(0));
        var first = SlotOutcome.GetSlotResultByRatio();
        DataTables.Use(SlotRewardConfig.ResourcePath, SlotTables.OnlyPosition(47));
        var last = SlotOutcome.GetSlotResultByRatio();

        AssertResult([Apple, Banana, Watermelon], 100, first);
        AssertResult([TripleSeven, TripleDiamond, TripleDiamond], 7200, last);
    }

    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(1, 0, false)]
    [InlineData(2, 0, false)]
    [InlineData(3, 0, true)]
    [InlineData(3, -1, true)]
    [InlineData(3, 1, false)]
    [InlineData(4, 0, false)]
    [InlineData(5, 0, true)]
    [InlineData(5, 1, true)]
    [InlineData(5, 2, false)]
    [InlineData(6, 0, false)]
    public void The_third_and_fifth_spins_are_big_wins_until_enough_big_wins_came(int spinTimes, int bigWinTimes, bool forced)
    {
        // An ordinary draw from this table can only give line one at ×1, so any other result comes
        // from the forced win.
        DataTables.Use(SlotRewardConfig.ResourcePath, SlotTables.OnlyPosition(0));
        SaveManager.UpdateSpinTimes(spinTimes);
        SaveManager.UpdateBigWinTimes(bigWinTimes);

        // Stays empty in the cases that are not forced, which is what the last check expects of
        // them.
        var multipliers = new HashSet<int>();
        for (var i = 0; i < 200; i++)
        {
            var result = SlotOutcome.GetSlotResultByRatio();
            if (forced)
            {
                // A forced multiplier takes two diamonds, which cover the last two reels and leave
                // only the first triple seven.
                Assert.Equal(TripleSeven, result.slotItems[0]);
                // Line eight pays 800, so 3,200 gold gives 4, 4,800 gives 6 and 7,200 gives 9, and
                // the diamonds must multiply to the same number.
                Assert.Equal(result.rewardCount / 800, SlotShapes.DiamondProduct(result.slotItems));
                multipliers.Add(result.rewardCount / 800);
            }
            else
            {
                AssertResult([Apple, Banana, Watermelon], 100, result);
            }
        }

        // The set must hold exactly these three: 2 × 2, 2 × 3 and 3 × 3. Over 200 spins each has
        // to turn up at least once.
        Assert.Equal(forced ? [4, 6, 9] : [], multipliers.Order());
    }

    [Fact]
    public void A_forced_big_win_needs_no_weight_on_line_eight()
    {
        // Eight rows with every weight 0 give an ordinary draw nothing to pick, and such a draw
        // logs a warning. The empty log below therefore shows that the forced win does not go
        // through the weights.
        DataTables.Use(SlotRewardConfig.ResourcePath, SlotTables.Lines(8));
        SaveManager.UpdateSpinTimes(3);

        var result = SlotOutcome.GetSlotResultByRatio();

        Assert.Contains(result.rewardCount, new[] { 3200, 4800, 7200 });
        Assert.Empty(scope.Lines);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(5)]
    public void A_losing_line_is_a_near_miss_never_three_equal_symbols_nor_a_fixed_line(int slot)
    {
        // Positions 48, 50 and 53 all lie on line nine and show no diamond, one triple diamond and
        // two triple diamonds.
        DataTables.Use(SlotRewardConfig.ResourcePath, SlotTables.OnlyPosition(48 + slot));
        // Only lines one and two need comparing, because lines three to eight are three equal
        // symbols and the check for equal symbols covers them.
        List<SlotItemType>[] fixedLines = [SlotLines.GetSlotBaseItemTypesByIndex(1), SlotLines.GetSlotBaseItemTypesByIndex(2)];

        for (var i = 0; i < Draws; i++)
        {
            var symbols = SlotOutcome.GetSlotResultByRatio().slotItems;

            Assert.False(symbols[0] == symbols[1] && symbols[1] == symbols[2], string.Join(' ', symbols));
            Assert.DoesNotContain(fixedLines, line => line.SequenceEqual(symbols));
            Assert.False(SlotShapes.IsDiamond(symbols[0]));
        }
    }

    [Theory]
    [InlineData(9)]
    [InlineData(0)]
    [InlineData(-3)]
    [InlineData(100)]
    public void A_line_without_fixed_symbols_draws_the_three_near_miss_kinds_evenly(int line)
    {
        var kinds = new int[3];
        for (var i = 0; i < Draws; i++)
        {
            var symbols = SlotLines.GetSlotBaseItemTypesByIndex(line);
            var kind = SlotShapes.NearMissKind(symbols);

            Assert.True(kind >= 0, string.Join(' ', symbols));
            kinds[kind]++;
        }

        // An even split is 1,000 of 3,000 draws for each kind. The range accepts 900 to 1,110,
        // nearly four standard deviations either way, so chance alone seldom breaks it.
        Assert.All(kinds, count => Assert.InRange(count / (double)Draws, 0.30, 0.37));
    }

    [Fact]
    public void The_line_gold_is_read_from_the_row_with_the_line_number_not_from_its_place()
    {
        // The rows are in reverse order on purpose. The weight sits in the first row, so the draw
        // gives line one, yet the 100 gold must come from the second row, whose index is 1;
        // reading by place would pay 200.
        var table = new SlotRewardConfig
        {
            slotRewardExcelItems =
            [
                new SlotRewardExcelItem { index = 2, reward = 200, Times_1 = 1 },
                new SlotRewardExcelItem { index = 1, reward = 100 },
            ],
        };
        DataTables.Use(SlotRewardConfig.ResourcePath, table);

        var result = SlotOutcome.GetSlotResultByRatio();

        AssertResult([Apple, Banana, Watermelon], 100, result);
    }

    [Fact]
    public void A_drawn_line_without_a_row_is_logged_and_loses()
    {
        // The only weight is at position 1 × 6 + 2 = 8, in the second row, so the draw gives line
        // two. The rows carry the indexes 1 and 3, so the lookup for 2 finds nothing.
        var table = new SlotRewardConfig
        {
            slotRewardExcelItems = [new SlotRewardExcelItem { index = 1, reward = 100 }, new SlotRewardExcelItem { index = 3, reward = 300, Times_3 = 1 }],
        };
        DataTables.Use(SlotRewardConfig.ResourcePath, table);

        var result = SlotOutcome.GetSlotResultByRatio();

        Assert.Equal(0, result.rewardCount);
        Assert.True(SlotShapes.NearMissKind(result.slotItems) >= 0);
        Assert.Equal((LogLevel.Error, "[SlotRewardConfig]data not found! index: 2"), Assert.Single(scope.Lines));
    }

    /// <summary>
    /// Covers both ways to have nothing to draw: a table with no rows, and nine rows whose weights
    /// are all 0.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(9)]
    public void A_table_that_draws_nothing_is_logged_and_loses(int lines)
    {
        DataTables.Use(SlotRewardConfig.ResourcePath, SlotTables.Lines(lines));

        var result = SlotOutcome.GetSlotResultByRatio();

        Assert.Equal(0, result.rewardCount);
        Assert.True(SlotShapes.NearMissKind(result.slotItems) >= 0);
        Assert.Equal(LogLevel.Warning, Assert.Single(scope.Lines).Level);
    }

    [Fact]
    public void The_weights_are_taken_once_from_the_loaded_table()
    {
        var table = SlotTables.OnlyPosition(0);
        DataTables.Use(SlotRewardConfig.ResourcePath, table);
        // The first spin makes the game take its copy of the weights, so it has to come before the
        // rows are edited.
        SlotOutcome.GetSlotResultByRatio();
        SlotTables.SetWeight(table.slotRewardExcelItems[0], 0, 0f);
        // Moves the weight to line three in the table already in use. A spin that read the rows
        // again would pay 300 instead of 100.
        SlotTables.SetWeight(table.slotRewardExcelItems[2], 0, 1f);

        Assert.Equal(100, SlotOutcome.GetSlotResultByRatio().rewardCount);
        // Installing another table makes the weights be read anew: position 12 is line three at
        // ×1, so 300 gold.
        DataTables.Use(SlotRewardConfig.ResourcePath, SlotTables.OnlyPosition(12));
        Assert.Equal(300, SlotOutcome.GetSlotResultByRatio().rewardCount);
    }

    private static void AssertResult(SlotItemType[] symbols, int rewardCount, SlotResult result)
    {
        Assert.Equal(symbols, result.slotItems);
        Assert.Equal(rewardCount, result.rewardCount);
    }

    /// <summary>True when every symbol of <paramref name="kept"/> appears in <paramref name="line"/>, in the same order.</summary>
    private static bool IsInOrderWithin(List<SlotItemType> kept, List<SlotItemType> line)
    {
        var at = 0;
        foreach (var symbol in kept)
        {
            // The search goes on just behind the last match, so order and repeats both count. A
            // miss gives -1 + 1 = 0, which no match can give. Apple and Watermelon within Apple,
            // Banana, Watermelon move the position to 1 and then 3.
            at = line.IndexOf(symbol, at) + 1;
            if (at == 0)
            {
                return false;
            }
        }

        return true;
    }
}
