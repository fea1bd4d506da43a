using System.Globalization;
using Slots.Engine.Particles;
using Slots.Engine.Tweens;
using Slots.Engine.UI;
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.UI.Audio;
using Slots.Game.UI.Panels;
using Image = Slots.Engine.UI.Image;

namespace Slots.Game.Progression.Levels;

/// <summary>
/// The level-up celebration: the new level on a gold plaque and what the level-up paid (cash,
/// or gold once the cash balance had reached the level's ceiling), with a fanfare, coin
/// fireworks, a star burst and sparkles. The spin waits while it is shown; OK closes it after an
/// interstitial. It pays nothing itself: the level-up was paid when the level was completed.
/// </summary>
public sealed class LevelUpPanel : AnswerOncePanel, IPrimaryChoice
{
    /// <summary>The ad description of the interstitial shown by OK.</summary>
    public const string AdDescription = "Level Up";

    /// <summary>Seconds of the fanfare and fireworks before they fade out.</summary>
    public const float CelebrationSeconds = 2f;


    private Action? endCelebration;
    private Action? close;
    /// <summary>Closes after an interstitial.</summary>
    public Button mOKButton = null!;

    /// <summary>The level number's back (shadow) layer.</summary>
    public Text mLevelBack = null!;

    /// <summary>The level number's glowing front layer.</summary>
    public Text mLevelFore = null!;

    /// <summary>The level number.</summary>
    public Text mLevel = null!;

    /// <summary>The amount the level-up paid.</summary>
    public Text mCount = null!;

    /// <summary>The picture of the currency paid.</summary>
    public Image mRewardIcon = null!;

    /// <summary>Coins shooting up like fireworks behind the plaque.</summary>
    public ParticleEmitter mFountain = null!;

    /// <summary>A ring of stars bursting out behind the plaque.</summary>
    public ParticleEmitter mStarBurst = null!;

    /// <summary>Twinkles around the plaque.</summary>
    public ParticleEmitter mSparkle = null!;

    /// <summary>Shows an interstitial, then closes.</summary>
    public void OnOKButton()
    {
        if (!TakeAnswer())
        {
            return;
        }

        PanelAds.InterstitialThen(AdDescription, close!);
    }

    /// <inheritdoc />
    public void TakePrimaryChoice() => OnOKButton();

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        close = Close;
        endCelebration = EndCelebration;
        ExtensionManager.AddClickEvent(mOKButton, OnOKButton);
    }

    /// <inheritdoc />
    protected override void OnShow()
    {
        var game = GameManager.Instance;
        game.SetSpinPause(true);
        var level = SaveManager.Level.ToString(CultureInfo.InvariantCulture);
        mLevelBack.Content = level;
        mLevelFore.Content = level;
        mLevel.Content = level;

        var reward = game.LastLevelUpReward;
        mCount.Content = "+" + (reward.IsGold ? ExtensionManager.GetFormatGoldOutput(reward.Amount) : ExtensionManager.GetFormatCashOutput(reward.Amount));
        mCount.Color = reward.IsGold ? Art.Palette.Gold : Art.Palette.CashGreen;
        mRewardIcon.Sprite = Art.UiFactory.Ui(reward.IsGold ? "coin" : "bill");

        AudioManager.PlayAudio(AudioClipName.LevelUp);
        TweenRunner.Of(World).DelayedCall(CelebrationSeconds, endCelebration!);
        AudioManager.PlayAudio(AudioClipName.ShowPanel);
        mFountain.Play();
        mStarBurst.Play();
        mSparkle.Play();
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        StopEffects();
        mFountain.Stop();
        GameManager.Instance?.SetSpinPause(false);
    }

    /// <inheritdoc />
    protected override void OnHideEnd()
    {
        StopEffects();
        base.OnHideEnd();
    }

    private void StopEffects()
    {
        mStarBurst.Stop();
        mSparkle.Stop();
    }

    private void EndCelebration()
    {
        mFountain.Stop();
        GameManager.Instance?.StopAudioSlowly(AudioClipName.LevelUp);
    }
}
