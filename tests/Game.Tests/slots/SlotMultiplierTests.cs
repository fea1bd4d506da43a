/*
 * Checks the two steps that turn a line into shown symbols: looking up the line's fixed symbols
 * and writing a multiplier slot's diamonds over them. The diamond checks read the list back
 * through SlotShapes, so the symbols on show and the multiplier paid must agree. Slots outside 1
 * to 5 count as ×1 and place no diamond.
 */
using Slots.Game.Slots;
using Slots.Game.Tests.Data;
using static Slots.Game.Slots.SlotItemType;

namespace Slots.Game.Tests.Slots;

public sealed class SlotMultiplierTests : IDisposable
{
    private readonly DataWorld scope = new();

    public void Dispose() => scope.Dispose();

    [Theory]
    [InlineData(-1, 1)]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(2, 3)]
    [InlineData(3, 4)]
    [InlineData(4, 6)]
    [InlineData(5, 9)]
    [InlineData(6, 1)]
    public void Each_slot_has_its_multiplier(int slot, int multiplier) =>
        Assert.Equal(multiplier, SlotMultipliers.GetMutipleTimesByIndex(slot));

    [Theory]
    [InlineData(1, new[] { DoubleDiamond })]
    [InlineData(2, new[] { TripleDiamond })]
    [InlineData(3, new[] { DoubleDiamond, DoubleDiamond })]
    [InlineData(4, new[] { DoubleDiamond, TripleDiamond })]
    [InlineData(5, new[] { TripleDiamond, TripleDiamond })]
    public void Diamonds_replace_random_symbols_on_the_last_reels_and_multiply_to_the_multiplier(int slot, SlotItemType[] diamonds)
    {
        // Gathers the different sets of surviving symbols over 300 runs, which shows that the
        // replaced symbols vary.
        var remainders = new HashSet<string>();
        for (var i = 0; i < 300; i++)
        {
            // SetSlotItemMutipleTypes changes the list in place, so each run needs a fresh one.
            List<SlotItemType> symbols = [Apple, Banana, Watermelon];
            SlotMultipliers.SetSlotItemMutipleTypes(slot, symbols);

            Assert.Equal(3, symbols.Count);
            Assert.Equal(diamonds, symbols.Skip(3 - diamonds.Length));
            var kept = symbols.Take(3 - diamonds.Length).ToList();
            Assert.DoesNotContain(kept, SlotShapes.IsDiamond);
            // Holds only if the survivors still ascend by enum value, so a removal must not
            // shuffle them.
            Assert.Equal(kept.Order(), kept);
            Assert.Equal(SlotMultipliers.GetMutipleTimesByIndex(slot), SlotShapes.DiamondProduct(symbols));
            remainders.Add(string.Join(' ', kept));
        }

        // Three symbols leave three possible remainders either way: one diamond leaves one of
        // three pairs, two diamonds leave one of three single symbols.
        Assert.Equal(3, remainders.Count);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(6)]
    public void Slots_without_diamonds_leave_the_symbols_alone(int slot)
    {
        List<SlotItemType> symbols = [BlueSeven, RedSeven, TripleSeven];

        SlotMultipliers.SetSlotItemMutipleTypes(slot, symbols);

        Assert.Equal([BlueSeven, RedSeven, TripleSeven], symbols);
    }

    [Fact]
    public void A_list_shorter_than_the_diamonds_still_gets_its_diamonds()
    {
        List<SlotItemType> symbols = [Apple];

        SlotMultipliers.SetSlotItemMutipleTypes(5, symbols);

        // Slot 5 needs two diamonds but the list holds one symbol, so Apple goes and the list
        // grows to two entries.
        Assert.Equal([TripleDiamond, TripleDiamond], symbols);
    }

    [Theory]
    [InlineData(1, new[] { Apple, Banana, Watermelon })]
    [InlineData(2, new[] { BlueSeven, RedSeven, TripleSeven })]
    [InlineData(3, new[] { Apple, Apple, Apple })]
    [InlineData(4, new[] { Banana, Banana, Banana })]
    [InlineData(5, new[] { Watermelon, Watermelon, Watermelon })]
    [InlineData(6, new[] { BlueSeven, BlueSeven, BlueSeven })]
    [InlineData(7, new[] { RedSeven, RedSeven, RedSeven })]
    [InlineData(8, new[] { TripleSeven, TripleSeven, TripleSeven })]
    public void Lines_one_to_eight_have_fixed_symbols_in_a_new_list_each_time(int line, SlotItemType[] symbols)
    {
        var first = SlotLines.GetSlotBaseItemTypesByIndex(line);
        // Emptying the returned list would spoil the second lookup if both calls shared one list.
        first.Clear();

        Assert.Equal(symbols, SlotLines.GetSlotBaseItemTypesByIndex(line));
    }
}
