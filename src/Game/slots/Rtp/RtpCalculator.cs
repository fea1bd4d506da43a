using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.Slots.Screen;

namespace Slots.Game.Slots.Rtp;

/// <summary>
/// Works out, without drawing, what a spin pays on average: every cell of the outcome table by
/// its share of the total weight (a cell of weight 0 or less is never drawn), the pay lines'
/// gold as the draw reads it (line k is the k-th row's weights, paid at the gold of the first row
/// numbered k), the early spins that are forced big wins, the balance bands of the gold scaling
/// and the extra reel's rows as its bands offer them at the balances given. On a big win the
/// extra reel stops on its first offered gold row instead of its drawn row.
/// </summary>
public static class RtpCalculator
{
    /// <summary>Gold a spin is valued at: the table's return to player is its expected line gold over this stake.</summary>
    public const int NominalStake = 1000;

    /// <summary>Spins 1 to this many are checked for a forced big win.</summary>
    private const int EarlySpins = 20;

    /// <summary>Big-win counts up to this many are checked for each early spin.</summary>
    private const int MostBigWinsChecked = 10;

    /// <summary>The expectation at the balances given.</summary>
    public static RtpReport Compute(SlotRewardConfig slots, ExtraRewardConfig extra, RtpBalances balances)
    {
        var line = Line(slots, balances.Gold);
        var factor = GoldScaling.Factor(balances.Gold);
        return new RtpReport
        {
            NominalStake = NominalStake,
            Balances = balances,
            Line = line,
            ForcedBigWins = ForcedBigWins(slots),
            GoldBands = GoldScaling.Bands(),
            GoldFactor = factor,
            ExtraReel = ExtraReel(extra, balances, line.BigWinChance, factor),
        };
    }

    private static LineExpectation Line(SlotRewardConfig slots, int gold)
    {
        var rows = slots.slotRewardExcelItems;
        var total = 0.0;
        foreach (var row in rows)
        {
            for (var slot = 0; slot < SlotOutcome.SlotsPerLine; slot++)
            {
                total += Math.Max(0f, row.Weight(slot));
            }
        }

        var bigWinFrom = GameManager.FixGoldCount(GamePanel.BigWinReward, gold);
        var outcomes = new List<OutcomeChance>();
        var lines = new SortedDictionary<int, double>();
        var multipliers = new SortedDictionary<int, double>();
        double mean = 0, square = 0, hits = 0, bigWins = 0, scaled = 0;
        for (var k = 0; k < rows.Count && total > 0; k++)
        {
            var lineNumber = k + 1;
            var reward = RewardOfLine(slots, lineNumber);
            for (var slot = 0; slot < SlotOutcome.SlotsPerLine; slot++)
            {
                var weight = rows[k].Weight(slot);
                if (weight <= 0f)
                {
                    continue;
                }

                var chance = weight / total;
                var multiplier = SlotMultipliers.GetMutipleTimesByIndex(slot);
                var pays = reward * multiplier;
                outcomes.Add(new OutcomeChance(lineNumber, multiplier, pays, chance));
                lines[lineNumber] = lines.GetValueOrDefault(lineNumber) + chance;
                multipliers[multiplier] = multipliers.GetValueOrDefault(multiplier) + chance;
                mean += chance * pays;
                square += chance * (double)pays * pays;
                scaled += chance * GameManager.FixGoldCount(pays, gold);
                hits += pays > 0 ? chance : 0;
                bigWins += pays >= bigWinFrom ? chance : 0;
            }
        }

        var variance = Math.Max(0, square - (mean * mean));
        return new LineExpectation
        {
            TotalWeight = total,
            ExpectedGold = mean,
            Variance = variance,
            StandardDeviation = Math.Sqrt(variance),
            ReturnToPlayer = mean / NominalStake,
            HitRate = hits,
            LineChances = lines,
            MultiplierChances = multipliers,
            Outcomes = outcomes,
            ScaledExpectedGold = scaled,
            BigWinFrom = bigWinFrom,
            BigWinChance = bigWins,
        };
    }

    private static List<ForcedBigWin> ForcedBigWins(SlotRewardConfig slots)
    {
        var multipliers = new List<int>();
        for (var slot = SlotOutcome.FirstBigWinSlot; slot < SlotOutcome.SlotsPerLine; slot++)
        {
            multipliers.Add(SlotMultipliers.GetMutipleTimesByIndex(slot));
        }

        var reward = RewardOfLine(slots, SlotOutcome.BigWinLine);
        var forced = new List<ForcedBigWin>();
        for (var spin = 1; spin <= EarlySpins; spin++)
        {
            var most = int.MinValue;
            for (var bigWins = -1; bigWins <= MostBigWinsChecked; bigWins++)
            {
                most = SlotOutcome.IsForcedBigWin(spin, bigWins) ? bigWins : most;
            }

            if (most != int.MinValue)
            {
                forced.Add(new ForcedBigWin(spin, most, SlotOutcome.BigWinLine, multipliers, reward * multipliers.Average()));
            }
        }

        return forced;
    }

    private static ExtraReelExpectation ExtraReel(ExtraRewardConfig table, RtpBalances balances, double bigWinChance, double factor)
    {
        var rows = table.extraRewardDatas;
        var offered = rows.ConvertAll(r => r.IsAvailableAt(balances.Of(r.rewardType)));
        var total = 0.0;
        for (var i = 0; i < rows.Count; i++)
        {
            total += offered[i] ? Math.Max(0f, rows[i].weight) : 0;
        }

        var goldRow = rows.FindIndex(r => r.rewardType == RewardType.Gold && r.IsAvailableAt(balances.Gold));
        var result = new List<ExtraRowChance>();
        var byType = new Dictionary<RewardType, double>();
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            var drawn = offered[i] && row.weight > 0 && total > 0 ? row.weight / total : 0;
            var chance = ((1 - bigWinChance) * drawn) + (i == goldRow ? bigWinChance : 0);
            var amount = row.rewardClamp.y > row.rewardClamp.x ? (row.rewardClamp.x + row.rewardClamp.y - 1) / 2.0 : row.rewardClamp.x;
            result.Add(new ExtraRowChance(row.name ?? string.Empty, row.rewardType, offered[i], chance, amount));
            byType[row.rewardType] = byType.GetValueOrDefault(row.rewardType) + (chance * amount);
        }

        var extraGold = byType.GetValueOrDefault(RewardType.Gold);
        return new ExtraReelExpectation
        {
            Rows = result,
            Gold = extraGold,
            ScaledGold = extraGold * factor,
            Cash = byType.GetValueOrDefault(RewardType.Cash),
            GiftCard = byType.GetValueOrDefault(RewardType.AmazonCash),
            Tickets = byType.GetValueOrDefault(RewardType.PrizePaper),
        };
    }

    /// <summary>The gold of a pay line at ×1 as the draw reads it: the first row numbered <paramref name="line"/>, 0 without one.</summary>
    private static int RewardOfLine(SlotRewardConfig slots, int line) =>
        slots.slotRewardExcelItems.Find(r => r.index == line)?.reward ?? 0;
}
