using Slots.Game.Core.Save;

namespace Slots.Game.Slots.Rtp;

/// <summary>One row of the extra reel at the balances given: whether it is offered, its chance per spin and the amount it pays on average.</summary>
/// <param name="Name">The row's name.</param>
/// <param name="Type">What it pays.</param>
/// <param name="Offered">False when the balance of its type lies in its closed band.</param>
/// <param name="Chance">The chance of a spin stopping on it (the big wins' gold row included).</param>
/// <param name="MeanAmount">The amount it pays on average, before any scaling.</param>
public sealed record ExtraRowChance(string Name, RewardType Type, bool Offered, double Chance, double MeanAmount);
