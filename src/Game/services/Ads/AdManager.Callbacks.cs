using Slots.Engine.Logging;
using Slots.Game.Services.Tracking;

namespace Slots.Game.Services.Ads;

/// <summary>The advertising SDK's callbacks: load results with their back-off, and the ends of shown videos.</summary>
public sealed partial class AdManager : IInterstitialAdListener, IRewardedAdListener
{
    /// <inheritdoc />
    public void OnInterstitialLoadedEvent(string adUnitId, AdInfo adInfo) => retryInterstitialAttempt = 0;

    /// <inheritdoc />
    public void OnInterstitialFailedEvent(string adUnitId, AdError errorInfo)
    {
        retryInterstitialAttempt++;
        var delay = BackOffSeconds(retryInterstitialAttempt);
        Log.Info($"[AdManager] interstitial load failed ({errorInfo.Message}); next try in {delay} s");
        Invoke(loadInterstitial, delay);
    }

    /// <inheritdoc />
    public void OnInterstitialDisplayedEvent(string adUnitId, AdInfo adInfo)
    {
    }

    /// <inheritdoc />
    public void OnInterstitialAdFailedToDisplayEvent(string adUnitId, AdError errorInfo, AdInfo adInfo)
    {
        RunAndClear(ref InterstitialCallBack);
        RunLastNoAdsReporter();
        isWaiting = false;
        LoadInterstitial();
    }

    /// <inheritdoc />
    public void OnInterstitialClickedEvent(string adUnitId, AdInfo adInfo)
    {
    }

    /// <inheritdoc />
    public void OnInterstitialDismissedEvent(string adUnitId, AdInfo adInfo)
    {
        RunAndClear(ref InterstitialCallBack);
        isWaiting = false;
        SendWatchADS(AdsType.IV);
        LoadInterstitial();
    }

    /// <inheritdoc />
    public void OnRewardedAdLoadedEvent(string adUnitId, AdInfo adInfo) => retryAttempt = 0;

    /// <inheritdoc />
    public void OnRewardedAdFailedEvent(string adUnitId, AdError errorInfo)
    {
        retryAttempt++;
        var delay = BackOffSeconds(retryAttempt);
        Log.Info($"[AdManager] rewarded load failed ({errorInfo.Message}); next try in {delay} s");
        Invoke(loadRewardedAd, delay);
    }

    /// <inheritdoc />
    public void OnRewardedAdDisplayedEvent(string adUnitId, AdInfo adInfo)
    {
    }

    /// <inheritdoc />
    public void OnRewardedAdFailedToDisplayEvent(string adUnitId, AdError errorInfo, AdInfo adInfo)
    {
        RunAndClear(ref RewardedCallBack);
        RunLastNoAdsReporter();
        isWaiting = false;
        LoadRewardedAd();
    }

    /// <inheritdoc />
    public void OnRewardedAdClickedEvent(string adUnitId, AdInfo adInfo)
    {
    }

    /// <inheritdoc />
    public void OnRewardedAdDismissedEvent(string adUnitId, AdInfo adInfo)
    {
        RunAndClear(ref RewardedCallBack);
        isWaiting = false;
        LoadRewardedAd();
    }

    /// <inheritdoc />
    public void OnRewardedAdReceivedRewardEvent(string adUnitId, AdReward reward, AdInfo adInfo) => SendWatchADS(AdsType.RV);

    private static void RunAndClear(ref Action? callback)
    {
        var run = callback;
        callback = null;
        run?.Invoke();
    }
}
