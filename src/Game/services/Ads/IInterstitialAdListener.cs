namespace Slots.Game.Services.Ads;

/// <summary>The callbacks of interstitial videos, delivered by the advertising SDK on the main thread.</summary>
public interface IInterstitialAdListener
{
    /// <summary>A requested interstitial has loaded.</summary>
    void OnInterstitialLoadedEvent(string adUnitId, AdInfo adInfo);

    /// <summary>A requested interstitial could not be loaded.</summary>
    void OnInterstitialFailedEvent(string adUnitId, AdError errorInfo);

    /// <summary>An interstitial has started on screen.</summary>
    void OnInterstitialDisplayedEvent(string adUnitId, AdInfo adInfo);

    /// <summary>An interstitial that was asked to show could not be shown.</summary>
    void OnInterstitialAdFailedToDisplayEvent(string adUnitId, AdError errorInfo, AdInfo adInfo);

    /// <summary>The player tapped the interstitial.</summary>
    void OnInterstitialClickedEvent(string adUnitId, AdInfo adInfo);

    /// <summary>The interstitial was closed.</summary>
    void OnInterstitialDismissedEvent(string adUnitId, AdInfo adInfo);
}
