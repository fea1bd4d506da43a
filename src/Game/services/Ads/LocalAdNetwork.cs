/*
 * Simulates an ad SDK on the engine's deferred Invoke calls, with a single video screen shared by
 * both ad formats. A load waits a random time, then a completion method decides fill or no fill,
 * sets that format's ready flag and tells its listener. A show needs that flag, uses it up and
 * starts the screen, whose finished, closed and clicked events are routed by playingRewarded to
 * the matching listener. Each format holds at most one loaded ad, since readiness is a single
 * bool. Awake has to run before a show, because it builds the screen and attaches those events.
 */
using System.Numerics;
using Slots.Engine.Logging;
using Slots.Engine.Scene;
using Slots.Engine.UI;
using Slots.Game.Art;
using Slots.Game.Core;
using Slots.Game.UI.Panels;

namespace Slots.Game.Services.Ads;

/// <summary>
/// The advertising SDK of the desktop game: a local ad network. A load takes a random time between
/// the settings' bounds, fails for the first configured loads of each ad unit and then fills at
/// the settings' rate; a shown video plays on the full-screen <see cref="AdVideoScreen"/> above
/// every layer. Callbacks come one frame or more after the request, on the main thread, as a
/// mediation SDK delivers them.
/// </summary>
public sealed class LocalAdNetwork : Component, IAdSdk
{
    private const string NetworkName = "Local";
    private const int NoFill = 204;
    private const int UnknownAdUnit = 400;
    /// <summary>
    /// Reported for each refused show, whether no ad was ready, the screen was already active or
    /// the configured failure rate struck.
    /// </summary>
    private const int DisplayFailed = -23;

    private readonly AdSettings settings;
    private readonly AdReward reward = new("Reward", 1);
    /// <summary>
    /// These four delegates are made once in the constructor and reused, so repeated loads and
    /// refused shows allocate no new delegate.
    /// </summary>
    private readonly Action completeInterstitialLoad;
    private readonly Action completeRewardedLoad;
    private readonly Action interstitialNotShown;
    private readonly Action rewardedNotShown;
    private AdVideoScreen screen = null!;
    private IInterstitialAdListener? interstitialListener;
    private IRewardedAdListener? rewardedListener;
    private Action? initialized;
    private bool interstitialReady;
    private bool rewardedReady;
    /// <summary>
    /// Counts completed loads of the configured unit, failed ones included; requests for an unknown
    /// unit never reach it. Fills compares it with FailFirstLoads.
    /// </summary>
    private int interstitialLoads;
    private int rewardedLoads;
    /// <summary>
    /// Tells the screen's events which format is playing. It keeps its value after the video closes
    /// and is only meaningful from one show to the next.
    /// </summary>
    private bool playingRewarded;

    /// <summary>Creates the network; <see cref="Create"/> places it in a scene.</summary>
    public LocalAdNetwork(AdSettings settings)
    {
        this.settings = settings;
        completeInterstitialLoad = CompleteInterstitialLoad;
        completeRewardedLoad = CompleteRewardedLoad;
        // The listener field is read when the delegate runs, so a listener registered after
        // construction is still reached. The callback names the configured unit, even if the show
        // was asked for another one.
        interstitialNotShown = () => interstitialListener?.OnInterstitialAdFailedToDisplayEvent(settings.InterstitialAdUnitId, new AdError(DisplayFailed, "display failed"), Info(settings.InterstitialAdUnitId));
        rewardedNotShown = () => rewardedListener?.OnRewardedAdFailedToDisplayEvent(settings.RewardedAdUnitId, new AdError(DisplayFailed, "display failed"), Info(settings.RewardedAdUnitId));
    }

    /// <summary>The full-screen video.</summary>
    public AdVideoScreen Screen => screen;

    /// <summary>Builds the network's layer above every other under <paramref name="parent"/> and returns the network.</summary>
    public static LocalAdNetwork Create(Node parent, AdSettings settings)
    {
        var node = UiFactory.Child(parent, "AdNetwork", Vector2.Zero, Canvas.ReferenceSize);
        node.AddComponent<Canvas>().SortingLayer = nameof(Layer.OverScreen);
        return node.AddComponent(new LocalAdNetwork(settings));
    }

    /// <inheritdoc />
    public void SetSdkInitializedHandler(Action handler) => initialized = handler;

    /// <inheritdoc />
    public void SetSdkKey(string sdkKey)
    {
        // The key is only checked, not stored; an empty one logs a warning and does not stop
        // InitializeSdk.
        if (string.IsNullOrEmpty(sdkKey))
        {
            Log.Warn("[LocalAdNetwork] started without an SDK key");
        }
    }

    /// <inheritdoc />
    public void InitializeSdk() => Invoke(() => initialized?.Invoke(), 0f);

    /// <inheritdoc />
    public void SetInterstitialListener(IInterstitialAdListener listener) => interstitialListener = listener;

    /// <inheritdoc />
    public void SetRewardedAdListener(IRewardedAdListener listener) => rewardedListener = listener;

    /// <inheritdoc />
    public void LoadInterstitial(string adUnitId)
    {
        if (adUnitId != settings.InterstitialAdUnitId)
        {
            // An unknown unit fails without the random load time and without advancing the load
            // counter, so it does not use up one of the configured first failures.
            FailInterstitialLoad(adUnitId);
            return;
        }

        Invoke(completeInterstitialLoad, LoadSeconds());
    }

    /// <inheritdoc />
    public void LoadRewardedAd(string adUnitId)
    {
        if (adUnitId != settings.RewardedAdUnitId)
        {
            FailRewardedLoad(adUnitId);
            return;
        }

        Invoke(completeRewardedLoad, LoadSeconds());
    }

    /// <inheritdoc />
    public bool IsInterstitialReady(string adUnitId) => interstitialReady && adUnitId == settings.InterstitialAdUnitId;

    /// <inheritdoc />
    public bool IsRewardedAdReady(string adUnitId) => rewardedReady && adUnitId == settings.RewardedAdUnitId;

    /// <inheritdoc />
    public void ShowInterstitial(string adUnitId)
    {
        // The random draw comes last, so it is made only when an ad is ready and the screen is
        // free. A refusal leaves the ready flag as it was, and the same ad can be shown later.
        if (!IsInterstitialReady(adUnitId) || screen.Node.ActiveSelf || Fails(settings.DisplayFailRate))
        {
            Invoke(interstitialNotShown, 0f);
            return;
        }

        // The ad is spent and the format recorded before Play, so anything the screen raises from
        // then on already finds the right state. The displayed callback then runs inside this
        // call, unlike the deferred refusal.
        interstitialReady = false;
        playingRewarded = false;
        screen.Play(rewarded: false, settings.InterstitialSeconds);
        interstitialListener?.OnInterstitialDisplayedEvent(adUnitId, Info(adUnitId));
    }

    /// <inheritdoc />
    public void ShowRewardedAd(string adUnitId)
    {
        if (!IsRewardedAdReady(adUnitId) || screen.Node.ActiveSelf || Fails(settings.DisplayFailRate))
        {
            Invoke(rewardedNotShown, 0f);
            return;
        }

        // Same order as for an interstitial: setting playingRewarded before Play is what lets
        // OnVideoFinished grant the reward for this video.
        rewardedReady = false;
        playingRewarded = true;
        screen.Play(rewarded: true, settings.RewardedSeconds);
        rewardedListener?.OnRewardedAdDisplayedEvent(adUnitId, Info(adUnitId));
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        screen = AdVideoScreen.Build(Node);
        screen.Finished = OnVideoFinished;
        screen.Closed = OnVideoClosed;
        screen.Clicked = OnVideoClicked;
    }

    private static AdInfo Info(string adUnitId) => new(adUnitId, NetworkName);

    // The failures of an unknown unit are kept apart from the loads: a call that captures the unit
    // would make its closure on every load, the repeated ones of a running game included.
    private void FailInterstitialLoad(string adUnitId) =>
        Invoke(() => interstitialListener?.OnInterstitialFailedEvent(adUnitId, new AdError(UnknownAdUnit, "unknown ad unit")), 0f);

    private void FailRewardedLoad(string adUnitId) =>
        Invoke(() => rewardedListener?.OnRewardedAdFailedEvent(adUnitId, new AdError(UnknownAdUnit, "unknown ad unit")), 0f);

    /// <summary>
    /// A rate of 0 or less never fails and 1 or more always does, both without drawing a random
    /// number. At 0.25, a draw of 0.2 fails and 0.3 does not.
    /// </summary>
    private static bool Fails(float rate) => rate > 0f && (rate >= 1f || GameContext.Random.Value < rate);

    /// <summary>
    /// The upper bound is raised to the lower one when the settings are reversed: a minimum of 3
    /// and a maximum of 1 give the range 3 to 3.
    /// </summary>
    private float LoadSeconds() => GameContext.Random.Range(settings.LoadSecondsMin, MathF.Max(settings.LoadSecondsMin, settings.LoadSecondsMax));

    /// <summary>
    /// Load numbers start at 1. With FailFirstLoads at 2, loads 1 and 2 fail and load 3 is the
    /// first that the fill rate decides.
    /// </summary>
    private bool Fills(int loadNumber) =>
        loadNumber > settings.FailFirstLoads && (settings.FillRate >= 1f || GameContext.Random.Value < settings.FillRate);

    private void CompleteInterstitialLoad()
    {
        var id = settings.InterstitialAdUnitId;
        // The counter is raised before the test, so the first load is number 1. A no-fill leaves
        // interstitialReady untouched, so an ad loaded earlier stays showable.
        if (Fills(++interstitialLoads))
        {
            interstitialReady = true;
            interstitialListener?.OnInterstitialLoadedEvent(id, Info(id));
        }
        else
        {
            interstitialListener?.OnInterstitialFailedEvent(id, new AdError(NoFill, "no fill"));
        }
    }

    private void CompleteRewardedLoad()
    {
        var id = settings.RewardedAdUnitId;
        if (Fills(++rewardedLoads))
        {
            rewardedReady = true;
            rewardedListener?.OnRewardedAdLoadedEvent(id, Info(id));
        }
        else
        {
            rewardedListener?.OnRewardedAdFailedEvent(id, new AdError(NoFill, "no fill"));
        }
    }

    private void OnVideoFinished()
    {
        // Interstitials also reach their end, but only a rewarded video reports a reward here; its
        // closing is reported separately by OnVideoClosed.
        if (playingRewarded)
        {
            rewardedListener?.OnRewardedAdReceivedRewardEvent(settings.RewardedAdUnitId, reward, Info(settings.RewardedAdUnitId));
        }
    }

    private void OnVideoClosed()
    {
        if (playingRewarded)
        {
            rewardedListener?.OnRewardedAdDismissedEvent(settings.RewardedAdUnitId, Info(settings.RewardedAdUnitId));
        }
        else
        {
            interstitialListener?.OnInterstitialDismissedEvent(settings.InterstitialAdUnitId, Info(settings.InterstitialAdUnitId));
        }
    }

    private void OnVideoClicked()
    {
        if (playingRewarded)
        {
            rewardedListener?.OnRewardedAdClickedEvent(settings.RewardedAdUnitId, Info(settings.RewardedAdUnitId));
        }
        else
        {
            interstitialListener?.OnInterstitialClickedEvent(settings.InterstitialAdUnitId, Info(settings.InterstitialAdUnitId));
        }
    }
}
