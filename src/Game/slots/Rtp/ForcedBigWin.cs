namespace Slots.Game.Slots.Rtp;

/// <summary>A spin of every new player that is a big win whatever the weights.</summary>
/// <param name="Spin">The spin's number (1 is the first spin).</param>
/// <param name="MostBigWinsBefore">It is forced while the player has had at most this many big wins.</param>
/// <param name="Line">The pay line it shows.</param>
/// <param name="Multipliers">The multipliers it draws from, each as likely.</param>
/// <param name="ExpectedGold">Its line gold on average, before scaling.</param>
public sealed record ForcedBigWin(int Spin, int MostBigWinsBefore, int Line, IReadOnlyList<int> Multipliers, double ExpectedGold);
