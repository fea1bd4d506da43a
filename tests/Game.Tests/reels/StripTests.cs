/*
 * Builds a slot machine in a headless ReelWorld and compares the cells of its reels with the
 * expected strips, looks, positions and reward rows. Each test owns its world and disposes of it
 * on leaving. Tests of the extra reel that need their own table or icon pass a callback to
 * ReelWorld, which runs it before the machine is built, because the cells take their pictures
 * while it is being built. Problems collects the warnings and errors logged meanwhile, so an empty
 * list means the build found nothing missing.
 */
using Slots.Game.Data;
using Slots.Game.Slots;
using Slots.Game.Slots.Reels;

namespace Slots.Game.Tests.Reels;

public sealed class StripTests
{
    [Theory]
    [InlineData(1, "Apple RedSeven Banana BlueSeven Watermelon TripleSeven Banana RedSeven")]
    [InlineData(2, "Apple RedSeven Banana BlueSeven DoubleDiamond Watermelon TripleSeven TripleDiamond")]
    [InlineData(3, "Apple RedSeven Banana BlueSeven DoubleDiamond Watermelon TripleSeven TripleDiamond")]
    public void A_symbol_reel_holds_its_eight_symbols_twice_one_cell_height_apart(int slotIndex, string symbols)
    {
        using var scope = new ReelWorld();
        var reel = scope.Reel(slotIndex);
        var expected = symbols.Split(' ').Select(Enum.Parse<SlotItemType>).ToArray();

        Assert.Equal(Slot.CellCount, reel.slotNormalItems.Count);
        Assert.Empty(reel.extraRewardItems);
        for (var k = 0; k < Slot.CellCount; k++)
        {
            var cell = reel.slotNormalItems[k];
            // The strip repeats after eight cells: cell 8 expects the first name again and cell 9
            // the second.
            Assert.Equal(expected[k % 8], cell.slotItemType);
            // Cells run downwards from zero, so cell 3 sits at -750. The products are exact in a
            // float, which allows a comparison without tolerance.
            Assert.Equal(-250f * k, cell.Transform.Y);
            Assert.True(cell.Node.ActiveSelf);
        }

        Assert.Empty(scope.Problems);
    }

    [Theory]
    [InlineData(SlotItemType.Apple)]
    [InlineData(SlotItemType.TripleSeven)]
    [InlineData(SlotItemType.DoubleDiamond)]
    [InlineData(SlotItemType.TripleDiamond)]
    public void A_cell_shows_only_its_own_look(SlotItemType type)
    {
        using var scope = new ReelWorld();
        // Reel 2 carries all four types of this theory. Reel 1 has neither diamond, so First would
        // throw there.
        var cell = scope.Reel(2).slotNormalItems.First(c => c.slotItemType == type);

        Assert.Equal(type == SlotItemType.DoubleDiamond, cell.mDiamond2!.ActiveSelf);
        Assert.Equal(type == SlotItemType.TripleDiamond, cell.mDiamond3!.ActiveSelf);
        // The two diamonds use their own nodes in place of the normal image, so exactly one of the
        // three nodes may be active.
        var plain = type is not (SlotItemType.DoubleDiamond or SlotItemType.TripleDiamond);
        Assert.Equal(plain, cell.mNormalImage!.Node.ActiveSelf);
        if (plain)
        {
            Assert.Equal(type.ToString(), cell.mNormalImage.Sprite!.Name);
            Assert.Equal(SlotNormalItem.SymbolHeight, cell.mNormalImage.Transform.Height);
        }
        else
        {
            // A wild has several look objects; a freshly built cell has the first one on and the
            // second one off.
            var looks = type == SlotItemType.DoubleDiamond ? cell.mWild2Objs : cell.mWild3Objs;
            Assert.True(looks[0].ActiveSelf);
            Assert.False(looks[1].ActiveSelf);
        }
    }

    [Fact]
    public void The_extra_reel_shows_row_k_of_the_shipped_table_in_cell_k_without_missing_pictures()
    {
        using var scope = new ReelWorld();
        var reel = scope.Reel(Slot.ExtraSlotIndex);
        var rows = ExtraRewardConfig.GetAllRewardDatas();

        Assert.Empty(reel.slotNormalItems);
        Assert.Equal(Slot.CellCount, reel.extraRewardItems.Count);
        for (var k = 0; k < Slot.CellCount; k++)
        {
            var icon = reel.extraRewardItems[k].mRewardIcon!;
            Assert.Equal(rows[k].icon, icon.Sprite!.Name);
            Assert.Equal(-250f * k, reel.extraRewardItems[k].Transform.Y);
        }

        Assert.Empty(scope.Problems);
    }

    /// <summary>
    /// The scale is the smaller of 250 / width and 210 / height. 500 by 100 gives min(0.5, 2.1) =
    /// 0.5, hence 250 by 50; 100 by 420 is limited by its height, also to 0.5. 125 by 105 gives 2,
    /// so small icons are enlarged too.
    /// </summary>
    [Theory]
    [InlineData(500, 100, 250f, 50f)]
    [InlineData(100, 420, 50f, 210f)]
    [InlineData(125, 105, 250f, 210f)]
    public void Extra_cells_fit_their_icon_into_250_by_210_keeping_its_shape(int width, int height, float fittedWidth, float fittedHeight)
    {
        using var scope = new ReelWorld(() => IconFixture.Install(width, height));

        var icon = scope.Reel(Slot.ExtraSlotIndex).extraRewardItems[5].mRewardIcon!;

        Assert.Equal(IconFixture.Name, icon.Sprite!.Name);
        Assert.Equal(new System.Numerics.Vector2(fittedWidth, fittedHeight), icon.Transform.Size);
    }

    [Fact]
    public void A_table_shorter_than_the_strip_is_reported_and_the_cells_it_covers_still_show()
    {
        // Ten rows cover cells 0 to 9. Cell 9 is therefore the last with a picture and cell 10 the
        // first without, and the build carries on past the gap.
        using var scope = new ReelWorld(() => IconFixture.Install(100, 100, rows: 10));
        var reel = scope.Reel(Slot.ExtraSlotIndex);

        Assert.Equal(IconFixture.Name, reel.extraRewardItems[9].mRewardIcon!.Sprite!.Name);
        Assert.Null(reel.extraRewardItems[10].mRewardIcon!.Sprite);
        Assert.Contains(scope.Problems, l => l.StartsWith("[ExtraRewardConfig]", StringComparison.Ordinal));
    }
}
