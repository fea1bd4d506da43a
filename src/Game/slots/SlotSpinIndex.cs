using static Slots.Game.Slots.SlotItemType;

namespace Slots.Game.Slots;

/// <summary>Where each symbol sits on the reels: the stop target (1 to 8) a reel is told to show it.</summary>
public static class SlotSpinIndex
{
    /// <summary>
    /// The stop target of a symbol on the first reel (<paramref name="isFirstSlot"/>) or on the
    /// second and third reel; 0 for a symbol the reel does not carry.
    /// </summary>
    public static int GetSlotSpinIndexBySlotItem(SlotItemType type, bool isFirstSlot) => type switch
    {
        Apple => 1,
        RedSeven => 2,
        Banana => 3,
        BlueSeven => 4,
        Watermelon => isFirstSlot ? 5 : 6,
        TripleSeven => isFirstSlot ? 6 : 7,
        DoubleDiamond => isFirstSlot ? 0 : 5,
        TripleDiamond => isFirstSlot ? 0 : 8,
        _ => 0,
    };
}
