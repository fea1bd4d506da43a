namespace Slots.Game.Slots.Rtp;

/// <summary>A range of gold balances over which gold rewards are scaled by one factor.</summary>
/// <param name="FromGold">The lowest balance of the band.</param>
/// <param name="ToGold">The highest balance of the band.</param>
/// <param name="Factor">What a gold reward is multiplied by (before rounding to a whole coin).</param>
public sealed record GoldBand(int FromGold, int ToGold, double Factor);
