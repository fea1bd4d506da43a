/*
 * Draws 200,000 spins from the table in force under a fixed seed and checks that their mean gold
 * stays near the stated figure, with nothing logged.
 */
using Slots.Game.Slots;
using Slots.Game.Tests.Data;

namespace Slots.Game.Tests.Slots;

public sealed class ShippedSlotTableTests : IDisposable
{
    /// <summary>The expected line gold of one spin the table's notes state: 96.0 % of a 1,000-gold stake.</summary>
    private const double StatedLineGold = 960.18;

    private readonly DataWorld scope = new(seed: 20250307);

    public void Dispose() => scope.Dispose();

    [Fact]
    public void The_shipped_table_returns_the_stated_share_of_the_stake()
    {
        const int draws = 200000;
        long gold = 0;
        for (var i = 0; i < draws; i++)
        {
            gold += SlotOutcome.GetSlotResultByRatio().rewardCount;
        }

        // One percent either way allows a mean from about 950.58 to 969.78 gold.
        Assert.InRange(gold / (double)draws, StatedLineGold * 0.99, StatedLineGold * 1.01);
        Assert.Empty(scope.Lines);
    }
}
