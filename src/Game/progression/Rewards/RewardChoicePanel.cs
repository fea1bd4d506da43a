using Slots.Engine.Logging;
using Slots.Engine.Scene;
using Slots.Engine.Tweens;
using Slots.Game.Core;
using Slots.Game.Data;
using Slots.Game.Progression.Widgets;
using Slots.Game.Services.Tracking;
using Slots.Game.UI.Audio;
using Slots.Game.UI.Panels;

namespace Slots.Game.Progression.Rewards;

/// <summary>
/// What the reward pop-ups that ask the player to choose have in common: while one is visible it
/// holds the running spin and it reports its ad description to tracking when it shows; closing
/// without taking the reward reports the description again; a video (or none, for an empty
/// description) pays the reward; and the balance bar moves to the new balance, after which the
/// panel closes <see cref="CloseDelay"/> seconds later. Every hide forgets the ad description.
/// The reward is paid once per showing (see <see cref="AnswerOncePanel"/>).
/// </summary>
public abstract class RewardChoicePanel : AnswerOncePanel, IPrimaryChoice
{
    /// <summary>The balance, in hundredths, at which the balance bar is full.</summary>
    public const float FullBarBalance = 100000f;

    /// <summary>The scale of the bar's current-of-maximum text.</summary>
    public const float BarMaxValue = 1000f;

    /// <summary>Seconds between the bar's arrival and the start of the hide animation.</summary>
    public const float CloseDelay = 0.5f;

    private static readonly Action<float> Ignore = static _ => { };

    private Action? closeAfterBar;
    private Action? close;
    private Progress? closingBar;
    private Tween closing;

    /// <summary>The play badge on the main button, shown while the reward asks for a video.</summary>
    public Node? mVideoBadge;

    /// <summary>The ad description of the reward being offered; empty means no video.</summary>
    protected abstract string AdDescription { get; }

    /// <inheritdoc />
    public abstract void TakePrimaryChoice();

    /// <summary>Forgets the ad description of the panel's class.</summary>
    protected abstract void ClearAdDescription();

    /// <summary>Fills the panel from its arguments each time it becomes visible.</summary>
    protected abstract void InitContents();

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        close = Close;
        closeAfterBar = CloseAfterDelay;
    }

    /// <inheritdoc />
    protected sealed override void OnShow()
    {
        AudioManager.PlayAudio(AudioClipName.ShowPanel);
        InitContents();
        mVideoBadge?.SetActive(AdDescription.Length > 0);
        GameManager.Instance?.SetSpinPause(true);
        Tracking()?.SendPanelWithAdsShowEvent(AdDescription);
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        // A bar or delay still running must not close the panel the next time it shows.
        if (closingBar != null && closingBar.OnEnd == closeAfterBar)
        {
            closingBar.OnEnd = null;
        }

        closingBar = null;
        closing.Kill();
        ClearAdDescription();
        GameManager.Instance?.SetSpinPause(false);
    }

    /// <summary>The close and no-thanks buttons: closes without paying and reports the description.</summary>
    protected void CloseDirectly() => CloseUnpaid(AdDescription);

    /// <summary>Pays through a video for a non-empty description, else at once.</summary>
    protected void PayThroughVideo(Action onVideoEnd)
    {
        if (!Answers)
        {
            return;
        }

        if (AdDescription.Length == 0)
        {
            onVideoEnd();
        }
        else
        {
            ShowVideo(onVideoEnd);
        }
    }

    /// <summary>Shows the video of the panel's description; its close pays through <paramref name="onVideoEnd"/>.</summary>
    protected void ShowVideo(Action onVideoEnd) => ShowRewardedVideo(AdDescription, onVideoEnd);

    /// <summary>Empties the bar at once, then fills it toward a balance in hundredths at the bar's speed.</summary>
    protected static void InitBar(Progress bar, int balance)
    {
        bar.InitSlider(0f);
        bar.maxValue = BarMaxValue;
        bar.SetSliderValue(balance / FullBarBalance);
    }

    /// <summary>Moves the bar to a new balance in hundredths and closes the panel shortly after it arrives.</summary>
    protected void MoveBarThenClose(Progress bar, int balance)
    {
        closingBar = bar;
        bar.OnEnd = closeAfterBar;
        bar.SetSliderValue(balance / FullBarBalance);
    }

    private static TrackingEventManager? Tracking()
    {
        var tracking = TrackingEventManager.Instance;
        if (tracking == null)
        {
            Log.Warn("[RewardChoicePanel] no tracking service; the panel event was not sent.");
        }

        return tracking;
    }

    private void CloseAfterDelay()
    {
        closingBar = null;
        closing = TweenRunner.Of(World).Value(0.1f, 0f, CloseDelay, Ignore).OnComplete(close!);
    }
}
