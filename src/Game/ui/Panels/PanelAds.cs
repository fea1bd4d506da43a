using Slots.Engine.Logging;
using Slots.Game.Services.Ads;

namespace Slots.Game.UI.Panels;

/// <summary>How pop-ups ask the advertising service for a video; without the service in the scene a rewarded video is logged and pays nothing, an interstitial is skipped.</summary>
public static class PanelAds
{
    /// <summary>Shows the rewarded video of an ad description; its close pays through <paramref name="reward"/>.</summary>
    public static void Rewarded(string panel, string adDescription, Action? reward)
    {
        if (AdManager.Instance is { } ads)
        {
            ads.ShowAd(adDescription, reward);
        }
        else
        {
            Log.Warn($"[{panel}] no ad service in the scene; the video cannot start.");
        }
    }

    /// <summary>Shows an interstitial, then runs <paramref name="then"/>; at once when there is no advertising service.</summary>
    public static void InterstitialThen(string adDescription, Action then)
    {
        if (AdManager.Instance is { } ads)
        {
            ads.ShowInterstitialAd(adDescription, then);
        }
        else
        {
            then();
        }
    }
}
