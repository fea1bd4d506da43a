using Slots.Game.Core;
using static Slots.Game.Slots.SlotItemType;

namespace Slots.Game.Slots;

/// <summary>
/// The six multiplier slots of a pay line (×1, ×2, ×3, ×4, ×6, ×9) and the diamonds that show
/// them: diamonds replace random symbols and are appended, so they land on the last reels and
/// the product of the diamonds shown equals the multiplier.
/// </summary>
public static class SlotMultipliers
{
    /// <summary>The diamonds each slot appends, in order; slot 0 has none.</summary>
    private static readonly SlotItemType[][] Diamonds =
    [
        [],
        [DoubleDiamond],
        [TripleDiamond],
        [DoubleDiamond, DoubleDiamond],
        [DoubleDiamond, TripleDiamond],
        [TripleDiamond, TripleDiamond],
    ];

    /// <summary>The multiplier of a slot: 2, 3, 4, 6 and 9 for slots 1 to 5; 1 for any other value.</summary>
    public static int GetMutipleTimesByIndex(int slot) => slot switch
    {
        1 => 2,
        2 => 3,
        3 => 4,
        4 => 6,
        5 => 9,
        _ => 1,
    };

    /// <summary>
    /// Rewrites a line's symbols for a multiplier slot: removes one symbol at a random position for
    /// each diamond of the slot, then appends the diamonds. Slots outside 1 to 5 change nothing.
    /// </summary>
    public static void SetSlotItemMutipleTypes(int slot, List<SlotItemType> symbols)
    {
        if (slot < 1 || slot >= Diamonds.Length)
        {
            return;
        }

        var diamonds = Diamonds[slot];
        for (var i = 0; i < diamonds.Length && symbols.Count > 0; i++)
        {
            symbols.RemoveAt(GameContext.Random.Range(0, symbols.Count));
        }

        symbols.AddRange(diamonds);
    }
}
