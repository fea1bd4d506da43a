using Slots.Game.Core.Save;
using Slots.Game.Data;

namespace Slots.Game.Tests.Spin;

/// <summary>Outcome and extra-reward tables that make a spin's result known in advance.</summary>
internal static class SpinTables
{
    /// <summary>Nine lines; only line 3 (three apples) at ×1 can be drawn, paying <paramref name="reward"/>.</summary>
    public static SlotRewardConfig ApplesOnly(int reward)
    {
        var table = new SlotRewardConfig();
        for (var line = 1; line <= 9; line++)
        {
            table.slotRewardExcelItems.Add(new SlotRewardExcelItem { index = line, reward = line == 3 ? reward : 0, Times_1 = line == 3 ? 1f : 0f });
        }

        return table;
    }

    /// <summary>Sixteen rows; only row 2 can be drawn: its type, and an amount of exactly <paramref name="amount"/>.</summary>
    public static ExtraRewardConfig OnlyRow(RewardType type, int amount)
    {
        var table = new ExtraRewardConfig();
        for (var k = 1; k <= 16; k++)
        {
            var drawn = k == 2;
            table.extraRewardDatas.Add(new ExtraReward
            {
                name = "row" + k,
                rewardType = drawn ? type : RewardType.Gold,
                rewardClamp = drawn ? new IntPair(amount, amount + 1) : new IntPair(0, 0),
                valueClamp = new IntPair(0, 0),
                weight = drawn ? 1f : 0f,
                dataIndex = k,
                icon = "coin",
            });
        }

        return table;
    }
}
