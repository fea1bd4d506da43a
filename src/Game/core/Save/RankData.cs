using Slots.Game.CashOut;

namespace Slots.Game.Core.Save;

/// <summary>One row of the prize-paper ranking: a player, their place and their win.</summary>
public sealed class RankData
{
    public string? name;
    public int rank;
    public int avatarIndex;
    public int winCash;
    public CashOutMethod method;
}
