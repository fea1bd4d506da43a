namespace Slots.Game.Slots.Rtp;

/// <summary>One cell of the spin outcome table: a pay line at a multiplier, the gold it pays before scaling and its chance per spin.</summary>
/// <param name="Line">The pay line (a line above 8 is a near miss).</param>
/// <param name="Multiplier">The multiplier.</param>
/// <param name="Gold">Line gold × multiplier.</param>
/// <param name="Chance">The chance of a spin drawing the cell.</param>
public sealed record OutcomeChance(int Line, int Multiplier, int Gold, double Chance);
