namespace Slots.Game.Core.Save;

/// <summary>Login, ads, activity, gift box, daily bonus, consents, guide, profile and sound.</summary>
public static partial class SaveManager
{
    /// <summary>Starts of the game in total.</summary>
    public static int LoginTimes => saveData.userData.LoginTimes;

    /// <summary>When the game was last started.</summary>
    public static DateTime LastLoginTime => saveData.userData.LastLoginTime;

    /// <summary>Video ads shown in total.</summary>
    public static int WatchADSCount => saveData.itemData.watchADSCount;

    /// <summary>The active-day counter, within 1..7.</summary>
    public static int ActiveDays => saveData.itemData.activeDays;

    /// <summary>True until the gift box has been opened once.</summary>
    public static bool IsGiftBoxFirstTimeOpen => saveData.userData.IsGiftBoxFirstTimeOpen;

    /// <summary>Segments of the gift box filled by wins.</summary>
    public static int GiftBoxProgressCount => saveData.userData.GiftBoxProgressCount;

    /// <summary>When the gift box shows next.</summary>
    public static DateTime ShowGiftBoxTime => saveData.userData.ShowGiftBoxTime;

    /// <summary>When the shown gift box hides.</summary>
    public static DateTime HideGiftBoxTime => saveData.userData.HideGiftBoxTime;

    /// <summary>True during the first round of seven daily bonuses.</summary>
    public static bool IsDailyBonusFirstRound => saveData.userData.IsDailyBonusFirstRound;

    /// <summary>The index of the last daily bonus claimed, 0..6.</summary>
    public static int LastClaimedDailyBonusDayIndex => saveData.userData.LastClaimedDailyBonusDayIndex;

    /// <summary>True when today's daily bonus has been claimed.</summary>
    public static bool IsDailyBonusClaimed => saveData.userData.IsDailyBonusClaimed;

    /// <summary>True once the daily bonus has been unlocked.</summary>
    public static bool IsDailyBonusUnlock => saveData.userData.IsDailyBonusUnlock;

    /// <summary>True until the game tip has been shown.</summary>
    public static bool NeedShowGameTip => saveData.userData.NeedShowGameTip;

    /// <summary>True once the rate-us panel has been shown.</summary>
    public static bool IsShowRateUs => saveData.userData.IsShowRateUs;

    /// <summary>Whether the player agreed to the declaration.</summary>
    public static bool IsAgreeDeclaration => saveData.userData.IsAgreeDeclaration;

    /// <summary>True once the player accepted the terms of use.</summary>
    public static bool IsAcceptTermOfUse => saveData.userData.IsAcceptTermOfUse;

    /// <summary>The step of the first-run guide.</summary>
    public static GuideStep GuideStep => saveData.userData.GuideStep;

    /// <summary>When the new-player activity ends.</summary>
    public static DateTime NewbieActivityEndTime => saveData.userData.NewbieActivityEndTime;

    /// <summary>Whether the new-player cash gift can still be taken.</summary>
    public static bool IsNewbieCashAvailable => saveData.userData.IsNewbieCashAvailable;

    /// <summary>Whether the new-player gift-card gift can still be taken.</summary>
    public static bool IsNewbieAmazonAvailable => saveData.userData.IsNewBieAmazonAvailable;

    /// <summary>The player's avatar.</summary>
    public static int AvatarIndex => saveData.userData.avatarIndex;

    /// <summary>The player's name.</summary>
    public static string? NickName => saveData.userData.nickName;

    /// <summary>Whether sound is on.</summary>
    public static bool IsSoundOn => saveData.settingData.isSoundOn;

    /// <summary>Adds to the starts of the game.</summary>
    public static void UpdateLoginTimes(int count) => AddSaturated(ref saveData.userData.LoginTimes, count);

    /// <summary>Sets the last start to now.</summary>
    public static void UpdateLastLoginTime() => saveData.userData.LastLoginTime = GameContext.Clock.Now;

    /// <summary>Adds to the video ads shown.</summary>
    public static void UpdateWatchADSCount(int count) => AddSaturated(ref saveData.itemData.watchADSCount, count);

    /// <summary>Adds to the active-day counter and keeps it within 1..7.</summary>
    public static void UpdateActiveDays(int count) =>
        saveData.itemData.activeDays = Math.Clamp(saveData.itemData.activeDays + count, 1, MaxActiveDays);

    /// <summary>Records that the gift box has been opened.</summary>
    public static void SetOpenedGiftBox() => saveData.userData.IsGiftBoxFirstTimeOpen = false;

    /// <summary>Adds to the gift-box segments while the box is not full; a full box stays as it is.</summary>
    public static void UpdateGiftBoxProgressCount(int count)
    {
        if (saveData.userData.GiftBoxProgressCount < GiftBoxSegments)
        {
            AddSaturated(ref saveData.userData.GiftBoxProgressCount, count);
        }
    }

    /// <summary>Empties the gift box.</summary>
    public static void ResetGiftBoxProgressCount() => saveData.userData.GiftBoxProgressCount = 0;

    /// <summary>Sets the next showing of the gift box to two minutes from now.</summary>
    public static void UpdateShowGiftBoxTime() => saveData.userData.ShowGiftBoxTime = GameContext.Clock.Now.AddMinutes(2);

    /// <summary>Sets the hiding of the gift box to one minute from now.</summary>
    public static void UpdateHideGiftBoxTime() => saveData.userData.HideGiftBoxTime = GameContext.Clock.Now.AddMinutes(1);

    /// <summary>Records that the first round of daily bonuses is over.</summary>
    public static void SetFinishedDailyBonusOneRound() => saveData.userData.IsDailyBonusFirstRound = false;

    /// <summary>
    /// Records the daily bonus just claimed; an index past the seventh day starts the next round
    /// at 0 and ends the first round.
    /// </summary>
    public static void UpdateLastClaimedDailyBonusByDayIndex(int index)
    {
        if (index > 6)
        {
            saveData.userData.LastClaimedDailyBonusDayIndex = 0;
            SetFinishedDailyBonusOneRound();
        }
        else
        {
            saveData.userData.LastClaimedDailyBonusDayIndex = index;
        }
    }

    /// <summary>Records that today's daily bonus has been claimed.</summary>
    public static void SetClaimedDailyBonus() => saveData.userData.IsDailyBonusClaimed = true;

    /// <summary>Unlocks the daily bonus.</summary>
    public static void SetDailyBonusUnlock() => saveData.userData.IsDailyBonusUnlock = true;

    /// <summary>Records that the game tip has been shown.</summary>
    public static void FinishGameTip() => saveData.userData.NeedShowGameTip = false;

    /// <summary>Records that the rate-us panel has been shown.</summary>
    public static void SetShowRateUs() => saveData.userData.IsShowRateUs = true;

    /// <summary>Stores whether the player agreed to the declaration.</summary>
    public static void SetAgreeDeclaration(bool agree) => saveData.userData.IsAgreeDeclaration = agree;

    /// <summary>Records that the player accepted the terms of use.</summary>
    public static void SetAcceptTermOfUse() => saveData.userData.IsAcceptTermOfUse = true;

    /// <summary>Stores the step of the first-run guide.</summary>
    public static void SetGuideStep(GuideStep step) => saveData.userData.GuideStep = step;

    /// <summary>Stores whether the new-player cash gift can still be taken.</summary>
    public static void SetNewbieCashAvailable(bool available) => saveData.userData.IsNewbieCashAvailable = available;

    /// <summary>Stores whether the new-player gift-card gift can still be taken.</summary>
    public static void SetNewBieAmazonAvailable(bool available) => saveData.userData.IsNewBieAmazonAvailable = available;

    /// <summary>Stores the player's avatar.</summary>
    public static void SetAvatarIndex(int index) => saveData.userData.avatarIndex = index;

    /// <summary>Stores the player's name.</summary>
    public static void SetNickName(string? text) => saveData.userData.nickName = text;

    /// <summary>Turns sound on or off.</summary>
    public static void SetSound(bool on) => saveData.settingData.isSoundOn = on;
}
