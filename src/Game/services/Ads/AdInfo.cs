namespace Slots.Game.Services.Ads;

/// <summary>What the advertising SDK tells about a video it loaded or showed.</summary>
/// <param name="AdUnitId">The ad unit the video belongs to.</param>
/// <param name="NetworkName">The ad network that filled it.</param>
public readonly record struct AdInfo(string AdUnitId, string NetworkName);
