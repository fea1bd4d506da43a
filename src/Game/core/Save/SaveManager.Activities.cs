namespace Slots.Game.Core.Save;

/// <summary>The marquee's energy, period and tiles, and the prize-paper draw's time, entry flag and ranking.</summary>
public static partial class SaveManager
{
    /// <summary>The marquee energy a new player starts with.</summary>
    public const int MarqueeStartEnergy = 100;

    /// <summary>Days in one marquee period.</summary>
    public const int MarqueePeriodDays = 10;

    /// <summary>Energy for marquee draws.</summary>
    public static int MarqueeEnergy => saveData.itemData.marqueeEnergy;

    /// <summary>When the current marquee period ends.</summary>
    public static DateTime MarqueePeriodEndTime => saveData.userData.MarqueePeriodEndTime;

    /// <summary>A copy of the saved marquee tiles, sorted by tile index.</summary>
    public static List<MarqueeItemState> MarqueeItemStates => [.. saveData.marqueeData.marqueeItemStates];

    /// <summary>When the next prize-paper draw closes.</summary>
    public static DateTime PrizePaperOpenTime => saveData.userData.PrizePaperOpenTime;

    /// <summary>True only while a draw the player takes part in is being processed.</summary>
    public static bool IsParticipantInPrizePaper => saveData.userData.IsParticipantInPrizePaper;

    /// <summary>A new list holding the saved ranking rows (the same row objects), in rank order.</summary>
    public static List<RankData> RankDatas => [.. saveData.prizePaperRankData.rankDatas];

    /// <summary>Adds to the marquee energy, stopping at the integer limits like every other counter.</summary>
    public static void UpdateMarqueeEnergy(int count) => AddSaturated(ref saveData.itemData.marqueeEnergy, count);

    /// <summary>Moves the end of the marquee period one period later.</summary>
    public static void UpdateMarqueePeriodEndTime() =>
        saveData.userData.MarqueePeriodEndTime = saveData.userData.MarqueePeriodEndTime.AddDays(MarqueePeriodDays);

    /// <summary>Replaces the saved marquee tiles with a copy of <paramref name="states"/>, sorted by tile index.</summary>
    public static void SetMarqueeStates(IEnumerable<MarqueeItemState> states)
    {
        var saved = saveData.marqueeData.marqueeItemStates;
        saved.Clear();
        saved.AddRange(states);
        SortMarqueeStates(saved);
    }

    /// <summary>Replaces every saved tile of the same index by <paramref name="state"/>, keeping the list sorted.</summary>
    public static void SetMarqueeState(MarqueeItemState state)
    {
        var saved = saveData.marqueeData.marqueeItemStates;
        saved.RemoveAll(s => s.itemIndex == state.itemIndex);
        saved.Add(state);
        SortMarqueeStates(saved);
    }

    /// <summary>Sets the next prize-paper draw to the start of the next whole hour.</summary>
    public static void UpdatePrizePaperOpenTime() => saveData.userData.PrizePaperOpenTime = UserData.StartOfNextHour(GameContext.Clock.Now);

    /// <summary>Marks whether the draw being processed takes the player in.</summary>
    public static void SetIsParticipantInPrizePaper(bool p) => saveData.userData.IsParticipantInPrizePaper = p;

    /// <summary>Replaces the saved ranking by the rows of <paramref name="datas"/>.</summary>
    public static void SetRankDatas(IEnumerable<RankData> datas)
    {
        var saved = saveData.prizePaperRankData.rankDatas;
        saved.Clear();
        saved.AddRange(datas);
    }

    /// <summary>Sorts by tile index and keeps equal indices in their order.</summary>
    private static void SortMarqueeStates(List<MarqueeItemState> states)
    {
        var sorted = states.OrderBy(static s => s.itemIndex).ToList();
        states.Clear();
        states.AddRange(sorted);
    }
}
