namespace Slots.Game.Services.Ads;

/// <summary>
/// The advertising mediation SDK the game talks to. Every load request is followed by exactly one
/// loaded or load-failed callback and every show request by exactly one hidden or display-failed
/// callback; all callbacks arrive on the main thread.
/// </summary>
public interface IAdSdk
{
    /// <summary>Sets the handler run once the SDK has finished starting.</summary>
    void SetSdkInitializedHandler(Action handler);

    /// <summary>Sets the key the SDK starts with.</summary>
    void SetSdkKey(string sdkKey);

    /// <summary>Starts the SDK.</summary>
    void InitializeSdk();

    /// <summary>Registers the receiver of the interstitial callbacks.</summary>
    void SetInterstitialListener(IInterstitialAdListener listener);

    /// <summary>Registers the receiver of the rewarded-video callbacks.</summary>
    void SetRewardedAdListener(IRewardedAdListener listener);

    /// <summary>Requests an interstitial for an ad unit.</summary>
    void LoadInterstitial(string adUnitId);

    /// <summary>Requests a rewarded video for an ad unit.</summary>
    void LoadRewardedAd(string adUnitId);

    /// <summary>True when an interstitial of the ad unit is loaded and can be shown.</summary>
    bool IsInterstitialReady(string adUnitId);

    /// <summary>True when a rewarded video of the ad unit is loaded and can be shown.</summary>
    bool IsRewardedAdReady(string adUnitId);

    /// <summary>Shows the loaded interstitial of the ad unit.</summary>
    void ShowInterstitial(string adUnitId);

    /// <summary>Shows the loaded rewarded video of the ad unit.</summary>
    void ShowRewardedAd(string adUnitId);
}
