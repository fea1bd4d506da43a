namespace Slots.Game.Core.Save;

/// <summary>
/// The player's balances and counters. Cash and gift-card cash are in hundredths. A new record
/// holds zeros; <see cref="CreateDefault"/> gives the values of a new player.
/// </summary>
public sealed class ItemData
{
    public int gold;
    public int genericCash;
    public int extraRewardCash;
    public int leftSpinTimes;
    public int exp;
    public int level;
    public int watchADSCount;
    public int activeDays;
    public int amazonCash;
    public int prizePaper;
    public int marqueeEnergy;
    public int SonyTV;
    public int Macbook;
    public int LV_Bag;
    public int SamsungPhone;
    public int iPad;
    public int DysonHairDryer;
    public int Switch;
    public int PhilipsCoffeeMachine;
    public int GucciPerfume;
    public int ChanelLipstick;

    /// <summary>The balances of a new player.</summary>
    public static ItemData CreateDefault() => new()
    {
        leftSpinTimes = SaveManager.MAX_SPIN_TIMES,
        level = 1,
        activeDays = 1,
        marqueeEnergy = SaveManager.MarqueeStartEnergy,
    };
}
