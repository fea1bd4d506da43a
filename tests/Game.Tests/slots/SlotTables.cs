using Slots.Game.Data;

namespace Slots.Game.Tests.Slots;

/// <summary>Small spin outcome tables: line k pays k × 100 at ×1 and only the chosen weights are set.</summary>
internal static class SlotTables
{
    /// <summary>Nine lines whose only weight is the one at <paramref name="position"/> of the six-per-line weights.</summary>
    public static SlotRewardConfig OnlyPosition(int position)
    {
        var table = Lines(9);
        SetWeight(table.slotRewardExcelItems[position / 6], position % 6, 1f);
        return table;
    }

    /// <summary>Lines 1 to <paramref name="count"/> in order with every weight 0.</summary>
    public static SlotRewardConfig Lines(int count)
    {
        var table = new SlotRewardConfig();
        for (var line = 1; line <= count; line++)
        {
            table.slotRewardExcelItems.Add(new SlotRewardExcelItem { index = line, reward = line * 100 });
        }

        return table;
    }

    /// <summary>Sets a row's weight for a multiplier slot (0 to 5).</summary>
    public static void SetWeight(SlotRewardExcelItem row, int slot, float weight)
    {
        switch (slot)
        {
            case 0: row.Times_1 = weight; break;
            case 1: row.Times_2 = weight; break;
            case 2: row.Times_3 = weight; break;
            case 3: row.Times_4 = weight; break;
            case 4: row.Times_6 = weight; break;
            default: row.Times_9 = weight; break;
        }
    }
}
