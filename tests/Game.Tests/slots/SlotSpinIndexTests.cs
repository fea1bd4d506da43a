/*
 * Checks the lookup from a symbol to the stop index of its reel, which differs between the first
 * reel and the other two.
 */
using Slots.Game.Slots;
using static Slots.Game.Slots.SlotItemType;

namespace Slots.Game.Tests.Slots;

public sealed class SlotSpinIndexTests
{
    /// <summary>
    /// Diamonds have no stop on the first reel and give 0 there, and values outside the enum give 0
    /// on both kinds of reel.
    /// </summary>
    [Theory]
    [InlineData(Apple, 1, 1)]
    [InlineData(Banana, 3, 3)]
    [InlineData(Watermelon, 5, 6)]
    [InlineData(RedSeven, 2, 2)]
    [InlineData(BlueSeven, 4, 4)]
    [InlineData(TripleSeven, 6, 7)]
    [InlineData(DoubleDiamond, 0, 5)]
    [InlineData(TripleDiamond, 0, 8)]
    [InlineData((SlotItemType)8, 0, 0)]
    [InlineData((SlotItemType)(-1), 0, 0)]
    public void Each_symbol_stops_its_reel_at_its_position(SlotItemType type, int firstReel, int otherReels)
    {
        Assert.Equal(firstReel, SlotSpinIndex.GetSlotSpinIndexBySlotItem(type, isFirstSlot: true));
        Assert.Equal(otherReels, SlotSpinIndex.GetSlotSpinIndexBySlotItem(type, isFirstSlot: false));
    }
}
