/*
 * Lets a test act as the ad network for the manager. The manager registers its listeners and
 * requests loads and shows through the interface, but no request completes by itself: the test
 * sets a ready flag or calls a listener to move things on. Tests then read the recorded calls to
 * see what the manager asked for and in what order.
 */
using Slots.Engine.Timing;
using Slots.Game.Services.Ads;

namespace Slots.Game.Tests.Ads;

/// <summary>
/// An advertising SDK the test drives: it records every call with the game time it was made at,
/// answers readiness from flags, and lets the test deliver each callback.
/// </summary>
internal sealed class FakeAdSdk(IClock clock) : IAdSdk
{
    private readonly DateTime start = clock.Now;

    /// <summary>
    /// Holds set-up, load and show calls in order. Readiness queries are not recorded, so polling
    /// does not disturb exact comparisons.
    /// </summary>
    public List<string> Calls { get; } = [];

    /// <summary>Seconds since creation at which each load of a kind ("IV" or "RV") was requested.</summary>
    public List<(string Kind, double At)> Loads { get; } = [];

    public bool InterstitialReady { get; set; }

    public bool RewardedReady { get; set; }

    /// <summary>
    /// Null until the manager registers its listener, so a callback fired before that throws.
    /// </summary>
    public IInterstitialAdListener Interstitial { get; private set; } = null!;

    public IRewardedAdListener Rewarded { get; private set; } = null!;

    /// <summary>
    /// The handler is not kept, so initialisation is never reported as finished.
    /// </summary>
    public void SetSdkInitializedHandler(Action handler) => Calls.Add("initialised handler");

    public void SetSdkKey(string sdkKey) => Calls.Add("key " + sdkKey);

    public void InitializeSdk() => Calls.Add("initialise");

    public void SetInterstitialListener(IInterstitialAdListener listener)
    {
        Interstitial = listener;
        Calls.Add("interstitial callbacks");
    }

    public void SetRewardedAdListener(IRewardedAdListener listener)
    {
        Rewarded = listener;
        Calls.Add("rewarded callbacks");
    }

    public void LoadInterstitial(string adUnitId) => Load("IV", adUnitId);

    public void LoadRewardedAd(string adUnitId) => Load("RV", adUnitId);

    /// <summary>
    /// The unit id must match as well as the flag, so asking for the wrong unit finds nothing
    /// ready.
    /// </summary>
    public bool IsInterstitialReady(string adUnitId) => InterstitialReady && adUnitId == AdWorld.Settings.InterstitialAdUnitId;

    public bool IsRewardedAdReady(string adUnitId) => RewardedReady && adUnitId == AdWorld.Settings.RewardedAdUnitId;

    /// <summary>
    /// Showing neither clears the ready flag nor fires a callback; the test must deliver the close
    /// or failure itself.
    /// </summary>
    public void ShowInterstitial(string adUnitId) => Calls.Add("show IV " + adUnitId);

    public void ShowRewardedAd(string adUnitId) => Calls.Add("show RV " + adUnitId);

    public void FailInterstitialLoad() => Interstitial.OnInterstitialFailedEvent(AdWorld.Settings.InterstitialAdUnitId, new AdError(204, "no fill"));

    public void FailRewardedLoad() => Rewarded.OnRewardedAdFailedEvent(AdWorld.Settings.RewardedAdUnitId, new AdError(204, "no fill"));

    public int Shows(string kind) => Calls.Count(c => c.StartsWith("show " + kind, StringComparison.Ordinal));

    public int LoadCount(string kind) => Loads.Count(l => l.Kind == kind);

    private void Load(string kind, string adUnitId)
    {
        Loads.Add((kind, (clock.Now - start).TotalSeconds));
        Calls.Add("load " + kind + " " + adUnitId);
    }
}
