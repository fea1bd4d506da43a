namespace Slots.Game.Core.Save;

/// <summary>
/// Every kind of reward in the game. Values 2 to 4 have no balance behind them; 7 to 16 are the
/// real-goods prizes whose fragments the player collects.
/// </summary>
public enum RewardType
{
    Gold = 0,
    Cash = 1,
    _ = 2,
    __ = 3,
    Diamond = 4,
    AmazonCash = 5,
    PrizePaper = 6,
    SonyTV = 7,
    Macbook = 8,
    LV_Bag = 9,
    SamsungPhone = 10,
    iPad = 11,
    DysonHairDryer = 12,
    Switch = 13,
    PhilipsCoffeeMachine = 14,
    GucciPerfume = 15,
    ChanelLipstick = 16,
}
