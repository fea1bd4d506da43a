namespace Slots.Game.Data;

/// <summary>Every sound the game plays; the key of the sound table.</summary>
public enum AudioClipName
{
    Background = 0,
    ButtonClick = 1,
    IncreasingMoney = 2,
    RewardDailyBonus = 3,
    Spin = 4,
    SpinOn = 5,
    AutoStop = 6,
    VideoGift = 7,
    VideoSpinChance = 8,
    BigWin = 9,
    HasReward = 10,
    SpinFast = 11,
    LevelUp = 12,
    ShowPanel = 13,
    ReelStop = 14,
}
