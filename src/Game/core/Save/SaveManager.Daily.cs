namespace Slots.Game.Core.Save;

/// <summary>The daily bonus as the game reads it.</summary>
public static partial class SaveManager
{
    /// <summary>The seven-day sequence's last claimed day, 0 to 6; a stored value outside that range reads as 0.</summary>
    public static int DailyBonusDayIndex => LastClaimedDailyBonusDayIndex is >= 0 and <= 6 ? LastClaimedDailyBonusDayIndex : 0;
}
