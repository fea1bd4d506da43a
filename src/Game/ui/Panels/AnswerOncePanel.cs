using Slots.Game.Services.Tracking;

namespace Slots.Game.UI.Panels;

/// <summary>
/// A pop-up answered once per showing: a reward paid, a question agreed to, an OK taken. Its
/// buttons answer while it is visible, it has not been answered since it became visible and it is
/// not closing: a second tap, a second video callback, a tap during the hide or a video callback
/// after the panel has gone does nothing. Each showing starts unanswered; subclasses fill
/// themselves in <see cref="OnShow"/>.
/// </summary>
public abstract class AnswerOncePanel : Panel
{
    private bool answered;

    /// <summary>True while the panel's buttons answer: the panel is showing, not yet answered this showing and not closing.</summary>
    protected bool Answers => !answered && !IsHiding && Node.ActiveInHierarchy;

    /// <summary>Takes this showing's one answer (the reward, the choice); false when the buttons no longer answer, so the caller does nothing.</summary>
    protected bool TakeAnswer()
    {
        if (!Answers)
        {
            return false;
        }

        answered = true;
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

    /// <summary>Fills the panel each time it becomes visible, after the new showing has started unanswered.</summary>
    protected abstract void OnShow();

    /// <inheritdoc />
    protected sealed override void OnEnable()
    {
        answered = false;
        OnShow();
    }
}
