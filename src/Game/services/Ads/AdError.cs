namespace Slots.Game.Services.Ads;

/// <summary>Why the advertising SDK could not load or show a video.</summary>
/// <param name="Code">The SDK's error code.</param>
/// <param name="Message">A readable description.</param>
public readonly record struct AdError(int Code, string Message);
