using System.Collections;
using Slots.Engine.Animation;
using Slots.Engine.Particles;
using Slots.Engine.Timing;
using Slots.Engine.Tweens;
using Slots.Engine.UI;
using Slots.Game.Core;
using Slots.Game.Data;
using Slots.Game.Services.Tracking;
using Slots.Game.UI.Audio;
using Slots.Game.UI.Panels;

namespace Slots.Game.Progression.BigWin;

/// <summary>
/// The big-win celebration: while it is shown the spin waits, the fanfare plays (fading out on
/// its own after <see cref="SoundSeconds"/>), coins rain and the counter runs up to the win
/// scaled by the gold balance. The win is paid only after the video; the back button pays nothing.
/// </summary>
public sealed partial class BigWinPanel : AnswerOncePanel, IPrimaryChoice, ICloseChoice
{
    /// <summary>The ad description of the video and of the panel's tracking events.</summary>
    public const string AdDescription = "bigwin领金币";

    /// <summary>Seconds after the panel shows before the fanfare starts fading out.</summary>
    public const float SoundSeconds = 4f;

    /// <summary>Seconds after the show clip before the counter and the coin rain start.</summary>
    public const float StartDelay = 0.5f;

    /// <summary>Seconds the coins rain.</summary>
    public const float CoinRainSeconds = 3f;

    private static readonly Action<float> Ignore = static _ => { };
    private static readonly Action FadeSound = static () => GameManager.Instance?.StopAudioSlowly(AudioClipName.BigWin);

    private Action? videoReward;

    /// <summary>The video button: watch and collect.</summary>
    public Button mDoubleButton = null!;

    /// <summary>Leaves without collecting.</summary>
    public Button mBackButton = null!;

    /// <summary>The counter's front layer.</summary>
    public Text mCountUp = null!;

    /// <summary>The counter's back layer, always showing the same number.</summary>
    public Text mCountDown = null!;

    /// <summary>The coins that rain behind the counter while it counts up.</summary>
    public ParticleEmitter mCoinRain = null!;

    /// <summary>The end of the show clip: starts the counter and the coin rain.</summary>
    public void OnShowEnd()
    {
        UpdateCount(rewardCount);
        ShowCoinDrop();
    }

    /// <summary>Counts the counter up to a win, scaled by the gold balance.</summary>
    public void UpdateCount(int count) => StartRoutine(CountChange(count));

    /// <summary>Starts the coin rain.</summary>
    public void ShowCoinDrop() => StartRoutine(CoinDrop());

    /// <summary>Asks for the video that pays the win.</summary>
    public void OnDoubleButton() => ShowRewardedVideo(AdDescription, videoReward);

    /// <summary>The video has closed: pays the win scaled by the balance of this moment and closes.</summary>
    public void OnVideoReward()
    {
        if (!TakeAnswer())
        {
            return;
        }

        var game = GameManager.Instance;
        game.UpdateGoldCount(GameManager.FixGoldCount(rewardCount), true);
        game.ShowRewardParticle(true);
        HidePanel();
    }

    /// <summary>Closes at once, stops the coin rain and lets the spin go on.</summary>
    public void HidePanel()
    {
        UIManager.HideUIPanel(Node);
        mCoinRain.Stop();
        GameManager.Instance.SetSpinPause(false);
    }

    /// <summary>Leaves without collecting.</summary>
    public void OnBackButton()
    {
        if (!Answers)
        {
            return;
        }

        HidePanel();
        TrackingEventManager.Instance?.SendPanelWithAdsCloseDirectlyEvent(AdDescription);
    }

    /// <inheritdoc />
    public Button CloseButton => mBackButton;

    /// <inheritdoc />
    public void TakePrimaryChoice() => OnDoubleButton();

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        videoReward = OnVideoReward;
        ExtensionManager.AddClickEvent(mDoubleButton, OnDoubleButton);
        ExtensionManager.AddClickEvent(mBackButton, OnBackButton);
        mAnimator?.AddEventListener(ShowEndController.ShowEndEvent, OnShowEnd);
        ShowCount(0);
    }

    /// <inheritdoc />
    protected override void OnShow()
    {
        ShowCount(0);
        AudioManager.PlayAudio(AudioClipName.ShowPanel);
        GameManager.Instance.SetSpinPause(true);
        AudioManager.PlayAudio(AudioClipName.BigWin);
        TweenRunner.Of(World).Value(0.01f, 0f, SoundSeconds, Ignore).OnComplete(FadeSound);
        TrackingEventManager.Instance?.SendPanelWithAdsShowEvent(AdDescription);
    }

    /// <inheritdoc />
    protected override void OnDisable() => mAnimator?.SetBool(PanelShowHideController.HideParameter, false);

    /// <inheritdoc />
    protected override void OnHideEnd()
    {
        base.OnHideEnd();
        GameManager.Instance.SetSpinPause(false);
    }

    private IEnumerator CountChange(int count)
    {
        count = GameManager.FixGoldCount(count);
        yield return Wait.Seconds(StartDelay);
        var speed = count * 0.5f;
        long current = 0;
        long total = count;
        while (total > 0)
        {
            var step = (long)MathF.Ceiling(World.Time.DeltaTime * speed);
            total -= step;
            current = Math.Clamp(current + step, 0, count);
            ShowCount((int)current);
            yield return Wait.ShowingNextFrame;
        }
    }

    private IEnumerator CoinDrop()
    {
        yield return Wait.Seconds(StartDelay);
        var rain = mCoinRain;
        rain.Play();
        AudioManager.PlayAudio(AudioClipName.IncreasingMoney);
        yield return Wait.Seconds(CoinRainSeconds);
        rain.Stop();
    }

    private void ShowCount(int count)
    {
        var text = ExtensionManager.GetFormatGoldOutput(count);
        mCountUp.Content = text;
        mCountDown.Content = text;
    }
}
