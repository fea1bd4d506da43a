namespace Slots.Game.Core.Save;

/// <summary>The ranking of the last prize-paper draw.</summary>
public sealed class PrizePaperRankData
{
    public List<RankData> rankDatas = [];
}
