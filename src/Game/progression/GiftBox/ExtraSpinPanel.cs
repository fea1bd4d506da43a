using Slots.Engine.UI;
using Slots.Game.Core;
using Slots.Game.Data;
using Slots.Game.Services.Tracking;
using Slots.Game.UI.Audio;
using Slots.Game.UI.Panels;

namespace Slots.Game.Progression.GiftBox;

/// <summary>
/// The offer shown when the spin energy runs out: a video adds <see cref="SpinReward"/> spins
/// and closes the offer at once; closing it gives nothing.
/// </summary>
public sealed class ExtraSpinPanel : AnswerOncePanel, IPrimaryChoice, ICloseChoice
{
    /// <summary>The ad description of the video and of the panel's tracking events.</summary>
    public const string AdDescription = "看广告得体力";

    /// <summary>Spins the video adds.</summary>
    public const int SpinReward = 10;

    private Action? videoReward;

    /// <summary>Closes the offer.</summary>
    public Button mCloseButton = null!;

    /// <summary>Starts the video.</summary>
    public Button mVideoButton = null!;

    /// <summary>Asks for the video that adds the spins.</summary>
    public void OnVideoButton() => ShowRewardedVideo(AdDescription, videoReward);

    /// <summary>The video has closed: adds the spins and closes the offer at once.</summary>
    public void OnVideoReward()
    {
        if (!TakeAnswer())
        {
            return;
        }

        AudioManager.PlayAudio(AudioClipName.VideoSpinChance);
        GameManager.Instance.UpdateLeftSpinTimes(SpinReward);
        UIManager.HideUIPanel(Node);
    }

    /// <summary>Closes the offer through its hide clip without a reward.</summary>
    public void OnCloseButton() => CloseUnpaid(AdDescription);

    /// <inheritdoc />
    public Button CloseButton => mCloseButton;

    /// <inheritdoc />
    public void TakePrimaryChoice() => OnVideoButton();

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        videoReward = OnVideoReward;
        ExtensionManager.AddClickEvent(mCloseButton, OnCloseButton);
        ExtensionManager.AddClickEvent(mVideoButton, OnVideoButton);
    }

    /// <inheritdoc />
    protected override void OnShow()
    {
        AudioManager.PlayAudio(AudioClipName.ShowPanel);
        TrackingEventManager.Instance?.SendPanelWithAdsShowEvent(AdDescription);
    }
}
