namespace Slots.Game.Services.Ads;

/// <summary>
/// Configuration of video advertising: the SDK key and the two ad unit ids the manager asks for,
/// and how the local ad network behaves — how long a load takes, how often it fills, how many
/// loads fail at first, how often a show fails, and how long each kind of video runs.
/// </summary>
public sealed record AdSettings
{
    /// <summary>The key the advertising SDK is started with.</summary>
    public string SdkKey { get; init; } = string.Empty;

    /// <summary>The interstitial ad unit id, 16 lowercase hexadecimal characters.</summary>
    public string InterstitialAdUnitId { get; init; } = string.Empty;

    /// <summary>The rewarded ad unit id, 16 lowercase hexadecimal characters.</summary>
    public string RewardedAdUnitId { get; init; } = string.Empty;

    /// <summary>Shortest time a load takes, in seconds.</summary>
    public float LoadSecondsMin { get; init; } = 0.5f;

    /// <summary>Longest time a load takes, in seconds.</summary>
    public float LoadSecondsMax { get; init; } = 2f;

    /// <summary>Chance that a load finds a video, 0 to 1.</summary>
    public float FillRate { get; init; } = 1f;

    /// <summary>How many loads of each ad unit fail before the fill rate decides.</summary>
    public int FailFirstLoads { get; init; }

    /// <summary>Chance that a ready video fails to display, 0 to 1.</summary>
    public float DisplayFailRate { get; init; }

    /// <summary>Length of a rewarded video, in seconds.</summary>
    public float RewardedSeconds { get; init; } = 15f;

    /// <summary>Length of an interstitial, in seconds.</summary>
    public float InterstitialSeconds { get; init; } = 5f;
}
