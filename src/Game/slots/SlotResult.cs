namespace Slots.Game.Slots;

/// <summary>The outcome of one spin: the symbol each main reel stops on and the gold the spin pays.</summary>
public sealed class SlotResult
{
    /// <summary>Element k is the symbol reel k must show (k = 0, 1, 2).</summary>
    public List<SlotItemType> slotItems;

    /// <summary>Gold paid by the spin, before the gold rewards are scaled by the balance.</summary>
    public int rewardCount;

    /// <summary>Creates an outcome.</summary>
    public SlotResult(List<SlotItemType> slotItems, int rewardCount)
    {
        this.slotItems = slotItems;
        this.rewardCount = rewardCount;
    }
}
