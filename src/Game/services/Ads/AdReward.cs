namespace Slots.Game.Services.Ads;

/// <summary>The reward a rewarded video reports when it has been watched.</summary>
/// <param name="Label">The reward's name.</param>
/// <param name="Amount">How much of it.</param>
public readonly record struct AdReward(string Label, int Amount);
