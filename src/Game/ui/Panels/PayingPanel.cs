using Slots.Game.Services.Tracking;

namespace Slots.Game.UI.Panels;

/// <summary>
/// A pop-up that pays a reward once per showing. Its buttons answer while it is visible, nothing
/// has been paid since it became visible and it is not closing: a second tap, a second video
/// callback, a tap during the hide or a video callback after the panel has gone pays nothing. Each showing starts unpaid; subclasses fill themselves in
/// <see cref="OnShow"/>.
/// </summary>
public abstract class PayingPanel : Panel
{
    private bool paid;

    /// <summary>True while the panel's buttons answer: the panel is showing, nothing is paid this showing and it is not closing.</summary>
    protected bool Answers => !paid && !IsHiding && Node.ActiveInHierarchy;

    /// <summary>Takes the reward of this showing; false when the buttons no longer answer, so the caller pays nothing.</summary>
    protected bool TakeReward()
    {
        if (!Answers)
        {
            return false;
        }

        paid = true;
        return true;
    }

    /// <summary>Shows the rewarded video of an ad description while the buttons answer; its close pays through <paramref name="reward"/>.</summary>
    protected void ShowRewardedVideo(string adDescription, Action? reward)
    {
        if (Answers)
        {
            PanelAds.Rewarded(GetType().Name, adDescription, reward);
        }
    }

    /// <summary>The close and back buttons while they answer: closes without paying and reports the ad description.</summary>
    protected void CloseUnpaid(string adDescription)
    {
        if (!Answers)
        {
            return;
        }

        Close();
        TrackingEventManager.Instance?.SendPanelWithAdsCloseDirectlyEvent(adDescription);
    }

    /// <summary>Fills the panel each time it becomes visible, after the new showing has started unpaid.</summary>
    protected abstract void OnShow();

    /// <inheritdoc />
    protected sealed override void OnEnable()
    {
        paid = false;
        OnShow();
    }
}
