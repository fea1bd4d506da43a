namespace Slots.Game.Services.Ads;

/// <summary>The callbacks of rewarded videos, delivered by the advertising SDK on the main thread.</summary>
public interface IRewardedAdListener
{
    /// <summary>A requested rewarded video has loaded.</summary>
    void OnRewardedAdLoadedEvent(string adUnitId, AdInfo adInfo);

    /// <summary>A requested rewarded video could not be loaded.</summary>
    void OnRewardedAdFailedEvent(string adUnitId, AdError errorInfo);

    /// <summary>A rewarded video has started on screen.</summary>
    void OnRewardedAdDisplayedEvent(string adUnitId, AdInfo adInfo);

    /// <summary>A rewarded video that was asked to show could not be shown.</summary>
    void OnRewardedAdFailedToDisplayEvent(string adUnitId, AdError errorInfo, AdInfo adInfo);

    /// <summary>The player tapped the rewarded video.</summary>
    void OnRewardedAdClickedEvent(string adUnitId, AdInfo adInfo);

    /// <summary>The rewarded video was closed, watched to the end or not.</summary>
    void OnRewardedAdDismissedEvent(string adUnitId, AdInfo adInfo);

    /// <summary>The rewarded video was watched long enough to earn its reward.</summary>
    void OnRewardedAdReceivedRewardEvent(string adUnitId, AdReward reward, AdInfo adInfo);
}
