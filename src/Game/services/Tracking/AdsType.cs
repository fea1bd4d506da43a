namespace Slots.Game.Services.Tracking;

/// <summary>The kind of video advertisement, sent to tracking as its number.</summary>
public enum AdsType
{
    /// <summary>A full-screen interstitial.</summary>
    IV = 0,

    /// <summary>A rewarded video.</summary>
    RV = 1,
}
