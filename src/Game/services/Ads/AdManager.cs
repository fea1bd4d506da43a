using System.Collections;
using Slots.Engine.Logging;
using Slots.Engine.Scene;
using Slots.Engine.Timing;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.Services.AB;
using Slots.Game.Services.Tracking;
using Slots.Game.UI.Panels;
using Slots.Game.UI.Tips;

namespace Slots.Game.Services.Ads;

/// <summary>
/// The game's only door to video advertising. Starts the advertising SDK, keeps one interstitial
/// and one rewarded video loading with a back-off after failures, and shows them: <see cref="ShowAd"/>
/// for every watch-a-video-for-a-reward button (rewarded first, else interstitial, else the
/// video-not-ready tip), <see cref="ShowInterstitialAd"/> between screens and
/// <see cref="ShowRewardedAd"/> that waits a little for a rewarded video. Every video that
/// <see cref="ShowAd"/> starts counts as one watched video.
/// </summary>
public sealed partial class AdManager : Component
{
    private const int MaxBackOffExponent = 6;
    private const int RewardedWaitTries = 3;

    private readonly IAdSdk sdk;
    private readonly AdSettings settings;
    private readonly List<Action> mNoADSEventList = [];
    private readonly Action loadInterstitial;
    private readonly Action loadRewardedAd;
    private string adDesciption = string.Empty;
    private Action? adTimeOutCallBack;
    private Action? InterstitialCallBack;
    private Action? RewardedCallBack;

    /// <summary>Creates the manager over an advertising SDK; the SDK key and ad unit ids come from <paramref name="settings"/>.</summary>
    public AdManager(IAdSdk sdk, AdSettings settings)
    {
        this.sdk = sdk;
        this.settings = settings;
        loadInterstitial = LoadInterstitial;
        loadRewardedAd = LoadRewardedAd;
    }

    /// <summary>The manager of the bound world's scene, set as soon as it is created.</summary>
    public static AdManager? Instance
    {
        get => AdState.Current.Instance;
        private set => AdState.Current.Instance = value;
    }

    /// <summary>The debug switch for video advertising: false pays every <see cref="ShowAd"/> at once without a video.</summary>
    public static bool IsAdsAvailable
    {
        get => AdState.Current.IsAdsAvailable;
        set => AdState.Current.IsAdsAvailable = value;
    }

    /// <summary>The rewarded ad unit id.</summary>
    public static string RVKey
    {
        get => AdState.Current.RVKey;
        private set => AdState.Current.RVKey = value;
    }

    /// <summary>The interstitial ad unit id.</summary>
    public static string IVKey
    {
        get => AdState.Current.IVKey;
        private set => AdState.Current.IVKey = value;
    }

    /// <summary>The overlay hidden just before an interstitial of <see cref="ShowInterstitialAd"/> shows.</summary>
    public Node? mInstitialPreview { get; set; }

    /// <summary>True while a <see cref="ShowAd"/> or <see cref="ShowRewardedAd"/> request is in progress; new ones are dropped.</summary>
    public bool isWaiting { get; private set; }

    /// <summary>Consecutive interstitial load failures.</summary>
    public int retryInterstitialAttempt { get; private set; }

    /// <summary>Consecutive rewarded load failures.</summary>
    public int retryAttempt { get; private set; }

    /// <summary>
    /// Shows a video for a reward: a rewarded video when one is ready, else an interstitial; the
    /// completion runs when the video closes or fails to display. With neither ready the
    /// video-not-ready tip shows and nothing is paid.
    /// </summary>
    public void ShowAd(string adDes, Action? OnAdCompleted = null)
    {
        if (isWaiting)
        {
            return;
        }

        isWaiting = true;
        adDesciption = adDes;
        if (!IsAdsAvailable)
        {
            OnAdCompleted?.Invoke();
            CountWatchedVideo();
            isWaiting = false;
            return;
        }

        if (sdk.IsRewardedAdReady(RVKey))
        {
            RewardedCallBack = OnAdCompleted;
            mNoADSEventList.Add(() => SendNoADS(adDes, AdsType.RV));
            CountWatchedVideo();
            sdk.ShowRewardedAd(RVKey);
            return;
        }

        if (sdk.IsInterstitialReady(IVKey))
        {
            InterstitialCallBack = OnAdCompleted;
            mNoADSEventList.Add(() => SendNoADS(adDes, AdsType.IV));
            CountWatchedVideo();
            sdk.ShowInterstitial(IVKey);
            return;
        }

        ShowVideoNotReadyTip();
        isWaiting = false;
    }

    /// <summary>
    /// Shows an unrewarded interstitial between screens; <paramref name="OnAdCompleted"/> runs
    /// when it closes, or at once when none is ready or the plain game is shown.
    /// </summary>
    public void ShowInterstitialAd(string adDes, Action? OnAdCompleted = null)
    {
        if (ABBundleSwitcher.IsBundle_A)
        {
            OnAdCompleted?.Invoke();
            return;
        }

        adDesciption = adDes;
        InterstitialCallBack = OnAdCompleted;
        if (sdk.IsInterstitialReady(IVKey))
        {
            mInstitialPreview?.SetActive(false);
            sdk.ShowInterstitial(IVKey);
            return;
        }

        OnAdCompleted?.Invoke();
    }

    /// <summary>
    /// Shows a rewarded video only. When none is ready, shows the video-not-ready tip and tests
    /// again each second, three times; <paramref name="OnAdTimeOut"/> runs when none came.
    /// </summary>
    public void ShowRewardedAd(string adDes, Action? OnAdCompleted = null, Action? OnAdTimeOut = null)
    {
        if (isWaiting)
        {
            return;
        }

        RewardedCallBack = OnAdCompleted;
        adDesciption = adDes;
        adTimeOutCallBack = OnAdTimeOut;
        isWaiting = true;
        if (sdk.IsRewardedAdReady(RVKey))
        {
            sdk.ShowRewardedAd(RVKey);
            isWaiting = false;
            return;
        }

        StartRoutine(WaitAd(adDes, OnAdCompleted, OnAdTimeOut));
    }

    /// <summary>Reports a video that failed to display to the tracking service.</summary>
    public void SendNoADS(string adDes, AdsType type)
    {
        if (TrackingEventManager.Instance is { } tracking)
        {
            tracking.SendNoADSEvent(adDes, type);
        }
        else
        {
            Log.Warn("[AdManager] no tracking service for the no-video event of \"" + adDes + "\"");
        }
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        Instance = this;
        InitAds();
    }

    /// <summary>Every video started counts once in the totals and once in every open cash-out order.</summary>
    private static void CountWatchedVideo()
    {
        SaveManager.UpdateWatchADSCount(1);
        SaveManager.UpdateOrderVideo(1);
    }

    private static void ShowVideoNotReadyTip()
    {
        TipPanel.InitPanel(TipContentType.VideoNotReady);
        UIManager.ShowUIPanel(PanelName.TipPanel);
    }

    private static float BackOffSeconds(int failures) => MathF.Pow(2, Math.Min(MaxBackOffExponent, failures));

    private static void OnSdkInitialized() => Log.Info("[AdManager] advertising SDK started");

    private static bool IsAdUnitId(string id)
    {
        if (id.Length != 16)
        {
            return false;
        }

        foreach (var c in id)
        {
            if (!char.IsAsciiHexDigitLower(c) && !char.IsAsciiDigit(c))
            {
                return false;
            }
        }

        return true;
    }

    private void InitAds()
    {
        RVKey = settings.RewardedAdUnitId;
        IVKey = settings.InterstitialAdUnitId;
        WarnUnlessAdUnitId("rewarded", RVKey);
        WarnUnlessAdUnitId("interstitial", IVKey);
        sdk.SetSdkInitializedHandler(OnSdkInitialized);
        sdk.SetSdkKey(settings.SdkKey);
        sdk.InitializeSdk();
        InitializeInterstitialAds();
        InitializeRewardedAds();
    }

    private void InitializeInterstitialAds()
    {
        sdk.SetInterstitialListener(this);
        LoadInterstitial();
    }

    private void InitializeRewardedAds()
    {
        sdk.SetRewardedAdListener(this);
        LoadRewardedAd();
    }

    private void LoadInterstitial() => sdk.LoadInterstitial(IVKey);

    private void LoadRewardedAd() => sdk.LoadRewardedAd(RVKey);

    private void RunLastNoAdsReporter()
    {
        if (mNoADSEventList.Count == 0)
        {
            return;
        }

        var last = mNoADSEventList[^1];
        mNoADSEventList.RemoveAt(mNoADSEventList.Count - 1);
        last();
    }

    private void SendWatchADS(AdsType type)
    {
        if (TrackingEventManager.Instance is { } tracking)
        {
            tracking.SendWatchADSEvent(adDesciption, type);
        }
        else
        {
            Log.Warn("[AdManager] no tracking service for the watched-video event of \"" + adDesciption + "\"");
        }
    }

    private IEnumerator WaitAd(string adDes, Action? OnAdCompleted, Action? OnAdTimeOut)
    {
        ShowVideoNotReadyTip();
        var tries = RewardedWaitTries;
        while (true)
        {
            yield return Wait.Seconds(1f);
            if (sdk.IsRewardedAdReady(RVKey))
            {
                isWaiting = false;
                ShowRewardedAd(adDes, OnAdCompleted);
                yield break;
            }

            tries--;
            if (tries <= 0)
            {
                isWaiting = false;
                OnAdTimeOut?.Invoke();
                yield break;
            }
        }
    }

    private void WarnUnlessAdUnitId(string kind, string id)
    {
        if (!IsAdUnitId(id))
        {
            Log.Warn($"[AdManager] the {kind} ad unit id \"{id}\" is not 16 lowercase hexadecimal characters");
        }
    }
}
