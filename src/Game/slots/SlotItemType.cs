namespace Slots.Game.Slots;

/// <summary>
/// The symbols of the three main reels. The two diamonds are multiplier symbols (×2 and ×3) and
/// appear only on the second and third reel.
/// </summary>
public enum SlotItemType
{
    Apple = 0,
    Banana = 1,
    Watermelon = 2,
    RedSeven = 3,
    BlueSeven = 4,
    TripleSeven = 5,
    DoubleDiamond = 6,
    TripleDiamond = 7,
}
