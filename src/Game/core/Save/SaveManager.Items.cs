namespace Slots.Game.Core.Save;

/// <summary>Balances, items, level, experience and spin counters of the save document.</summary>
public static partial class SaveManager
{
    /// <summary>Gold coins.</summary>
    public static int Gold => saveData.itemData.gold;

    /// <summary>Cash in hundredths credited through the generic path.</summary>
    public static int GenericCash => saveData.itemData.genericCash;

    /// <summary>Cash in hundredths credited through the extra-reward path.</summary>
    public static int ExtraRewardCash => saveData.itemData.extraRewardCash;

    /// <summary>All cash in hundredths: generic plus extra-reward cash.</summary>
    public static int Cash => (int)Math.Clamp((long)saveData.itemData.genericCash + saveData.itemData.extraRewardCash, int.MinValue, int.MaxValue);

    /// <summary>Gift-card cash in hundredths.</summary>
    public static int AmazonCash => saveData.itemData.amazonCash;

    /// <summary>Prize papers (lottery tickets).</summary>
    public static int PrizePaper => saveData.itemData.prizePaper;

    /// <summary>The player level.</summary>
    public static int Level => saveData.itemData.level;

    /// <summary>Experience points within the current level.</summary>
    public static int EXP => saveData.itemData.exp;

    /// <summary>Spin energy: spins the player may still make.</summary>
    public static int LeftSpinTimes => saveData.itemData.leftSpinTimes;

    /// <summary>When the next unit of spin energy comes back.</summary>
    public static DateTime NextPlusSpinTimes => saveData.userData.NextPlusSpinTime;

    /// <summary>Spins made in total.</summary>
    public static int SpinTimes => saveData.userData.SpinTimes;

    /// <summary>Big wins in total.</summary>
    public static int BigWinTimes => saveData.userData.BigWinTimes;

    /// <summary>Adds to the gold coins.</summary>
    public static void UpdateGold(int count) => AddSaturated(ref saveData.itemData.gold, count);

    /// <summary>Adds to the generic cash.</summary>
    public static void UpdateGenericCash(int count) => AddSaturated(ref saveData.itemData.genericCash, count);

    /// <summary>Adds to the extra-reward cash.</summary>
    public static void UpdateExtraRewardCash(int count) => AddSaturated(ref saveData.itemData.extraRewardCash, count);

    /// <summary>Adds to the gift-card cash.</summary>
    public static void UpdateAmazonCash(int count) => AddSaturated(ref saveData.itemData.amazonCash, count);

    /// <summary>Adds to the prize papers.</summary>
    public static void UpdatePrizePaper(int count) => AddSaturated(ref saveData.itemData.prizePaper, count);

    /// <summary>
    /// The balance behind a reward: cash is generic plus extra-reward cash, prizes are their
    /// fragment counts, rewards without a balance read 0.
    /// </summary>
    public static int GetItemByType(RewardType type)
    {
        if (type == RewardType.Cash)
        {
            return Cash;
        }

        var unbacked = 0;
        return ItemField(type, ref unbacked);
    }

    /// <summary>
    /// Adds to the balance behind a reward; cash goes to the generic cash. Rewards without a
    /// balance change nothing.
    /// </summary>
    public static void UpdateItem(RewardType type, int count)
    {
        var unbacked = 0;
        AddSaturated(ref ItemField(type, ref unbacked), count);
    }

    /// <summary>Adds to the player level.</summary>
    public static void UpdateLevel(int count) => AddSaturated(ref saveData.itemData.level, count);

    /// <summary>Adds to the experience points.</summary>
    public static void UpdateEXP(int count) => AddSaturated(ref saveData.itemData.exp, count);

    /// <summary>Sets the experience points to 0.</summary>
    public static void ResetExp() => saveData.itemData.exp = 0;

    /// <summary>Adds to the spin energy.</summary>
    public static void UpdateLeftSpinTimes(int count) => AddSaturated(ref saveData.itemData.leftSpinTimes, count);

    /// <summary>Sets the next return of spin energy to two minutes from now.</summary>
    public static void UpdateNextPlusSpinTimes() => saveData.userData.NextPlusSpinTime = GameContext.Clock.Now.AddMinutes(2);

    /// <summary>Adds to the spins made in total.</summary>
    public static void UpdateSpinTimes(int count) => AddSaturated(ref saveData.userData.SpinTimes, count);

    /// <summary>Adds to the big wins in total.</summary>
    public static void UpdateBigWinTimes(int count) => AddSaturated(ref saveData.userData.BigWinTimes, count);

    /// <summary>
    /// The field holding a reward's balance (generic cash for cash), or <paramref name="unbacked"/>
    /// for a reward without one.
    /// </summary>
    private static ref int ItemField(RewardType type, ref int unbacked)
    {
        var item = saveData.itemData;
        switch (type)
        {
            case RewardType.Gold: return ref item.gold;
            case RewardType.Cash: return ref item.genericCash;
            case RewardType.AmazonCash: return ref item.amazonCash;
            case RewardType.PrizePaper: return ref item.prizePaper;
            case RewardType.SonyTV: return ref item.SonyTV;
            case RewardType.Macbook: return ref item.Macbook;
            case RewardType.LV_Bag: return ref item.LV_Bag;
            case RewardType.SamsungPhone: return ref item.SamsungPhone;
            case RewardType.iPad: return ref item.iPad;
            case RewardType.DysonHairDryer: return ref item.DysonHairDryer;
            case RewardType.Switch: return ref item.Switch;
            case RewardType.PhilipsCoffeeMachine: return ref item.PhilipsCoffeeMachine;
            case RewardType.GucciPerfume: return ref item.GucciPerfume;
            case RewardType.ChanelLipstick: return ref item.ChanelLipstick;
            default: return ref unbacked;
        }
    }

    /// <summary>Adds to a stored number, stopping at the 32-bit limits instead of wrapping round.</summary>
    private static void AddSaturated(ref int value, int count) => value = (int)Math.Clamp((long)value + count, int.MinValue, int.MaxValue);
}
