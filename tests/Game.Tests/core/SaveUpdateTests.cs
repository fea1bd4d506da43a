/*
 * Checks how SaveManager changes the stored player data: clamps, wrap-around, the mapping from
 * reward type to balance field, and countdown times. The constructor loads a CoreWorld and Dispose
 * ends it around every case, because the save document is reached through statics. Each test sets
 * a starting value directly or through an updater, runs the updaters under test and reads the
 * result back through SaveManager.
 */
using System.Reflection;
using Slots.Game.Core.Save;

namespace Slots.Game.Tests.Core;

public sealed class SaveUpdateTests : IDisposable
{
    /// <summary>
    /// Every public instance field of ItemData has to be an int, since Snapshot unboxes each one as
    /// int.
    /// </summary>
    private static readonly FieldInfo[] ItemFields = typeof(ItemData).GetFields(BindingFlags.Public | BindingFlags.Instance);

    private readonly CoreWorld scope = new();

    public SaveUpdateTests() => scope.Load();

    public void Dispose() => scope.Dispose();

    /// <summary>
    /// The sum is clamped to 1..7: 1 + 10 = 11 stores 7, and 3 - 5 = -2 stores 1.
    /// </summary>
    [Theory]
    [InlineData(1, 10, 7)]
    [InlineData(3, -5, 1)]
    [InlineData(3, 2, 5)]
    [InlineData(7, 1, 7)]
    [InlineData(1, -1, 1)]
    public void Active_days_stay_within_one_to_seven(int start, int count, int expected)
    {
        SaveManager.saveData.itemData.activeDays = start;

        SaveManager.UpdateActiveDays(count);

        Assert.Equal(expected, SaveManager.ActiveDays);
    }

    /// <summary>
    /// The limit applies to the old count, not the sum: 5 + 3 gives 8, while a start of 6 or 7
    /// stays put even for a negative count.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(5, 1, 6)]
    [InlineData(5, 3, 8)]
    [InlineData(6, 1, 6)]
    [InlineData(7, -1, 7)]
    [InlineData(3, -2, 1)]
    public void The_gift_box_grows_only_while_at_most_five_segments_are_filled(int start, int count, int expected)
    {
        SaveManager.saveData.userData.GiftBoxProgressCount = start;

        SaveManager.UpdateGiftBoxProgressCount(count);

        Assert.Equal(expected, SaveManager.GiftBoxProgressCount);
    }

    /// <summary>
    /// An index of 7 or more stores 0 and ends the first round; 12 shows that this is no modulo,
    /// which would give 5.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(6, 6, true)]
    [InlineData(7, 0, false)]
    [InlineData(12, 0, false)]
    public void A_daily_bonus_index_past_the_seventh_day_starts_the_next_round(int index, int stored, bool firstRound)
    {
        SaveManager.UpdateLastClaimedDailyBonusByDayIndex(index);

        Assert.Equal(stored, SaveManager.LastClaimedDailyBonusDayIndex);
        Assert.Equal(firstRound, SaveManager.IsDailyBonusFirstRound);
    }

    /// <summary>
    /// Cash reads two fields but updates only genericCash. Empty names mean no balance: the type
    /// reads 0 and its update changes nothing, as with the undefined value 99.
    /// </summary>
    [Theory]
    [InlineData(RewardType.Gold, "gold", "gold")]
    [InlineData(RewardType.Cash, "genericCash,extraRewardCash", "genericCash")]
    [InlineData(RewardType._, "", "")]
    [InlineData(RewardType.__, "", "")]
    [InlineData(RewardType.Diamond, "", "")]
    [InlineData(RewardType.AmazonCash, "amazonCash", "amazonCash")]
    [InlineData(RewardType.PrizePaper, "prizePaper", "prizePaper")]
    [InlineData(RewardType.SonyTV, "SonyTV", "SonyTV")]
    [InlineData(RewardType.Macbook, "Macbook", "Macbook")]
    [InlineData(RewardType.LV_Bag, "LV_Bag", "LV_Bag")]
    [InlineData(RewardType.SamsungPhone, "SamsungPhone", "SamsungPhone")]
    [InlineData(RewardType.iPad, "iPad", "iPad")]
    [InlineData(RewardType.DysonHairDryer, "DysonHairDryer", "DysonHairDryer")]
    [InlineData(RewardType.Switch, "Switch", "Switch")]
    [InlineData(RewardType.PhilipsCoffeeMachine, "PhilipsCoffeeMachine", "PhilipsCoffeeMachine")]
    [InlineData(RewardType.GucciPerfume, "GucciPerfume", "GucciPerfume")]
    [InlineData(RewardType.ChanelLipstick, "ChanelLipstick", "ChanelLipstick")]
    [InlineData((RewardType)99, "", "")]
    public void Rewards_read_and_add_to_the_balance_behind_them(RewardType type, string readFields, string updatedField)
    {
        var item = SaveManager.saveData.itemData;
        for (var i = 0; i < ItemFields.Length; i++)
        {
            // Distinct values (100, 107, 114, ...) turn a read from the wrong field into a wrong
            // number.
            ItemFields[i].SetValue(item, 100 + (i * 7));
        }

        var before = Snapshot(item);
        var expectedRead = readFields.Split(',', StringSplitOptions.RemoveEmptyEntries).Sum(f => before[f]);

        Assert.Equal(expectedRead, SaveManager.GetItemByType(type));

        SaveManager.UpdateItem(type, -5);

        var after = Snapshot(item);
        foreach (var (name, value) in before)
        {
            // Comparing all fields also catches an update that touches a second balance.
            Assert.Equal(name == updatedField ? value - 5 : value, after[name]);
        }
    }

    [Fact]
    public void Cash_is_the_sum_of_generic_and_extra_reward_cash()
    {
        SaveManager.UpdateGenericCash(250);
        SaveManager.UpdateExtraRewardCash(30);
        SaveManager.UpdateGenericCash(-50);

        Assert.Equal(200, SaveManager.GenericCash);
        Assert.Equal(30, SaveManager.ExtraRewardCash);
        Assert.Equal(230, SaveManager.Cash);
    }

    [Fact]
    public void Countdown_updaters_count_from_the_clock_at_the_moment_they_run()
    {
        // Moving the clock off its load time exposes an updater that uses a remembered time. The
        // comparisons are exact, so nothing may advance the clock once now is read.
        scope.Clock.Advance(TimeSpan.FromSeconds(30));
        var now = scope.Clock.Now;

        SaveManager.UpdateNextPlusSpinTimes();
        SaveManager.UpdateShowGiftBoxTime();
        SaveManager.UpdateHideGiftBoxTime();
        SaveManager.UpdateLastLoginTime();

        Assert.Equal(now.AddMinutes(2), SaveManager.NextPlusSpinTimes);
        Assert.Equal(now.AddMinutes(2), SaveManager.ShowGiftBoxTime);
        Assert.Equal(now.AddMinutes(1), SaveManager.HideGiftBoxTime);
        Assert.Equal(now, SaveManager.LastLoginTime);
    }

    private static Dictionary<string, int> Snapshot(ItemData item) =>
        ItemFields.ToDictionary(f => f.Name, f => (int)f.GetValue(item)!);
}
