using Slots.Engine.UI;
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.Progression.BigWin;
using Slots.Game.Progression.Rewards;
using Slots.Game.Services.Tracking;
using Slots.Game.UI.Audio;
using Slots.Game.UI.Panels;

namespace Slots.Game.Progression.GiftBox;

/// <summary>
/// The full gift box, opened for a video: it pays a random prize of the gift box table (gold
/// scaled by the gold balance, cash as drawn), shows the reward splash and closes at once.
/// Backing out gives nothing; the slot screen has already emptied the box.
/// </summary>
public sealed class GiftBoxPanel : AnswerOncePanel, IPrimaryChoice, ICloseChoice
{
    /// <summary>The ad description of the video and of the panel's tracking events.</summary>
    public const string AdDescription = "广告宝箱领取";

    private Action? videoReward;

    /// <summary>Starts the video that opens the box.</summary>
    public Button mOpenButton = null!;

    /// <summary>Leaves without opening the box.</summary>
    public Button mBackButton = null!;

    /// <summary>Asks for the video that opens the box.</summary>
    public void OnOpenButton() => ShowRewardedVideo(AdDescription, videoReward);

    /// <summary>The video has closed: pays a prize drawn from the table, shows it and closes at once.</summary>
    public void OnVideoReward()
    {
        if (!TakeAnswer())
        {
            return;
        }

        AudioManager.PlayAudio(AudioClipName.VideoGift);
        var data = GiftBoxConfig.GetRandomGiftBoxData();
        if (data != null)
        {
            Pay(data);
        }

        SaveManager.SetOpenedGiftBox();
        UIManager.HideUIPanel(Node);
    }

    /// <summary>Closes the box through its hide clip without a prize.</summary>
    public void OnBackButton() => CloseUnpaid(AdDescription);

    /// <summary>Starts the glitter over the box.</summary>
    public void ShowSpinParticle() => GameManager.Instance.ShowSpinParticle(true);

    /// <summary>Stops the glitter over the box.</summary>
    public void HideSpinParticle() => GameManager.Instance.ShowSpinParticle(false);

    /// <inheritdoc />
    public Button CloseButton => mBackButton;

    /// <inheritdoc />
    public void TakePrimaryChoice() => OnOpenButton();

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        videoReward = OnVideoReward;
        ExtensionManager.AddClickEvent(mOpenButton, OnOpenButton);
        ExtensionManager.AddClickEvent(mBackButton, OnBackButton);
        mAnimator?.AddEventListener(ShowEndController.ShowEndEvent, ShowSpinParticle);
    }

    /// <inheritdoc />
    protected override void OnShow()
    {
        AudioManager.PlayAudio(AudioClipName.ShowPanel);
        TrackingEventManager.Instance?.SendPanelWithAdsShowEvent(AdDescription);
    }

    /// <inheritdoc />
    protected override void OnDisable() => HideSpinParticle();

    private static void Pay(GiftBoxData data)
    {
        var game = GameManager.Instance;
        var reward = GameContext.Random.Range(data.countClamp.x, data.countClamp.y);
        if (data.isGold)
        {
            reward = GameManager.FixGoldCount(reward);
            game.UpdateGoldCount(reward, true);
        }
        else
        {
            game.UpdateCashCount(reward, true, true);
        }

        game.ShowRewardParticle(data.isGold);
        RewardPanel.InitPanel(data.isGold, reward);
        UIManager.ShowUIPanel(PanelName.RewardPanel);
    }
}
