using Slots.Engine.Logging;
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Data;

namespace Slots.Game.Slots;

/// <summary>
/// Decides a spin before the reels move: draws a pay line and a multiplier by the weights of the
/// spin outcome table and turns them into the three symbols and the gold of the spin. The third
/// and fifth spin of a player are big wins unless enough big wins came before.
/// </summary>
public static class SlotOutcome
{
    /// <summary>Multiplier weights per pay line: position p of the weights is line p / 6 + 1, slot p % 6.</summary>
    internal const int SlotsPerLine = 6;

    /// <summary>The pay line of the forced big wins.</summary>
    internal const int BigWinLine = 8;

    /// <summary>The lowest multiplier slot of the forced big wins; they draw from it to the last slot.</summary>
    internal const int FirstBigWinSlot = 3;

    /// <summary>The pay line (0 for a failed draw, 9 for a near miss) and multiplier of the last outcome drawn in the bound world.</summary>
    public static (int Line, int Multiplier) LastDraw
    {
        get => OutcomeState.Current.LastDraw;
        private set => OutcomeState.Current.LastDraw = value;
    }

    /// <summary>
    /// One spin's outcome. Reads the spin and big-win counters of the save document, so the
    /// counter must already count this spin. A draw that picks nothing, or a line without a row,
    /// is logged and gives a losing near miss.
    /// </summary>
    public static SlotResult GetSlotResultByRatio()
    {
        var table = SlotRewardConfig.GetSlotRewardConfig();
        var ratios = BuildRatios(table);
        var position = ExtensionManager.PickIndexByWeight(ratios);
        var line = (position / SlotsPerLine) + 1;
        var slot = position % SlotsPerLine;
        if (IsForcedBigWin(SaveManager.SpinTimes, SaveManager.BigWinTimes))
        {
            line = BigWinLine;
            slot = GameContext.Random.Range(FirstBigWinSlot, SlotsPerLine);
        }
        else if (position < 0)
        {
            Log.Warn($"[SlotRewardConfig]no outcome drawn from {ratios.Count} weights; the spin loses.");
            return Losing();
        }

        var row = FindRow(table, line);
        if (row is null)
        {
            Log.Error($"[SlotRewardConfig]data not found! index: {line}");
            return Losing();
        }

        var symbols = SlotLines.GetSlotBaseItemTypesByIndex(line);
        SlotMultipliers.SetSlotItemMutipleTypes(slot, symbols);
        var multiplier = SlotMultipliers.GetMutipleTimesByIndex(slot);
        LastDraw = (line, multiplier);
        return new SlotResult(symbols, row.reward * multiplier);
    }

    /// <summary>Reads the outcome table and its weights now, so the first spin does not.</summary>
    public static void Prepare() => BuildRatios(SlotRewardConfig.GetSlotRewardConfig());

    /// <summary>True for the third spin before any big win and the fifth spin before a second one.</summary>
    internal static bool IsForcedBigWin(int spinTimes, int bigWinTimes) =>
        (spinTimes == 3 && bigWinTimes <= 0) || (spinTimes == 5 && bigWinTimes <= 1);

    /// <summary>
    /// Every row's six weights in row order, filled from the table at the first draw; they stay for
    /// as long as that table is loaded.
    /// </summary>
    private static List<float> BuildRatios(SlotRewardConfig table)
    {
        var state = OutcomeState.Current;
        var ratios = state.Ratios;
        if (ReferenceEquals(state.RatiosTable, table) && ratios.Count > 0)
        {
            return ratios;
        }

        ratios.Clear();
        foreach (var row in table.slotRewardExcelItems)
        {
            for (var slot = 0; slot < SlotRewardExcelItem.WeightCount; slot++)
            {
                ratios.Add(row.Weight(slot));
            }
        }

        state.RatiosTable = table;
        return ratios;
    }

    private static SlotRewardExcelItem? FindRow(SlotRewardConfig table, int line)
    {
        foreach (var row in table.slotRewardExcelItems)
        {
            if (row.index == line)
            {
                return row;
            }
        }

        return null;
    }

    private static SlotResult Losing()
    {
        LastDraw = (0, 0);
        return new SlotResult(SlotLines.GetSlotBaseItemTypesByIndex(0), 0);
    }
}
