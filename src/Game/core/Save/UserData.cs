namespace Slots.Game.Core.Save;

/// <summary>
/// The player's progress flags and the end times of the game's countdowns. A new record holds
/// zero values; <see cref="CreateDefault"/> gives the values of a new player.
/// </summary>
public sealed class UserData
{
    public int LoginTimes;
    public DateTime LastLoginTime;
    public DateTime NextPlusSpinTime;
    public bool IsGiftBoxFirstTimeOpen;
    public int LastClaimedDailyBonusDayIndex;
    public bool IsDailyBonusFirstRound;
    public bool IsDailyBonusClaimed;
    public bool IsDailyBonusUnlock;
    public int SpinTimes;
    public bool IsShowRateUs;
    public bool NeedShowGameTip;
    public int GiftBoxProgressCount;
    public DateTime ShowGiftBoxTime;
    public DateTime HideGiftBoxTime;
    public int BigWinTimes;
    public bool IsAgreeDeclaration;
    public GuideStep GuideStep;
    public bool IsAcceptTermOfUse;
    public DateTime NewbieActivityEndTime;
    public DateTime PrizePaperOpenTime;
    public bool IsParticipantInPrizePaper;
    public bool IsNewbieCashAvailable;
    public bool IsNewBieAmazonAvailable;
    public DateTime MarqueePeriodEndTime;
    public bool IsCashWithdrawAvailable;
    public int avatarIndex;
    public string? nickName;

    /// <summary>
    /// The progress of a new player; each time reads the game clock when it is set. The first
    /// prize-paper draw is at the start of the next whole hour, taken from a single reading so
    /// that an hour change between readings cannot shift it.
    /// </summary>
    public static UserData CreateDefault()
    {
        var clock = GameContext.Clock;
        return new UserData
        {
            LastLoginTime = clock.Now,
            NextPlusSpinTime = clock.Now,
            IsGiftBoxFirstTimeOpen = true,
            IsDailyBonusFirstRound = true,
            NeedShowGameTip = true,
            ShowGiftBoxTime = clock.Now,
            HideGiftBoxTime = clock.Now.AddMinutes(1),
            GuideStep = GuideStep.Step1_ClickCashOut,
            NewbieActivityEndTime = clock.Now.AddDays(1),
            PrizePaperOpenTime = StartOfNextHour(clock.Now),
            IsNewbieCashAvailable = true,
            IsNewBieAmazonAvailable = true,
            MarqueePeriodEndTime = clock.Now.AddDays(10),
            avatarIndex = 1,
            nickName = "Player",
        };
    }

    /// <summary>The start of the whole hour after <paramref name="now"/>.</summary>
    internal static DateTime StartOfNextHour(DateTime now) =>
        new DateTime(now.Year, now.Month, now.Day, now.Hour, 0, 0, now.Kind).AddHours(1);
}
