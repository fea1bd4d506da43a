using System.Numerics;
using Slots.Engine.Particles;
using Slots.Engine.Scene;
using Slots.Engine.Tweens;
using Slots.Engine.UI;
using Slots.Game.Art;
using Slots.Game.Core;
using Slots.Game.Data;
using Slots.Game.Services.AB;
using Slots.Game.UI.Audio;
using Slots.Game.UI.Panels;
using Slots.Game.UI.Sprites;

namespace Slots.Game.Progression.Rewards;

/// <summary>
/// The "+" reward splash for gold or cash the caller has already credited: the amount under a
/// pile of coins or bills, confetti, and a stream of coins (or bills) that flies to the menu's
/// balance. It has no buttons and hides itself <see cref="ShowSeconds"/> seconds after it
/// appeared, the moment its icon starts to shrink.
/// </summary>
public sealed partial class RewardPanel : Component
{
    /// <summary>Seconds the splash waits before its effect flies to the balance.</summary>
    public const float WaitSeconds = 1f;

    /// <summary>Seconds of the flight to the balance, and of the icon's shrink.</summary>
    public const float FlySeconds = 0.5f;

    /// <summary>Seconds from the show to the hide.</summary>
    public const float ShowSeconds = WaitSeconds + FlySeconds;

    /// <summary>The width the icon is sized to.</summary>
    public const float IconWidth = 236f;

    private readonly List<Tween> running = [];
    private Action? flownAcross;
    private Action? flownDown;

    /// <summary>The pile of coins or bills.</summary>
    public Image mIcon = null!;

    /// <summary>The amount, "+" and the formatted value.</summary>
    public Text mCount = null!;

    /// <summary>Coins that fly to the gold balance.</summary>
    public ParticleEmitter mGoldParticle = null!;

    /// <summary>Bills that fly to the cash balance.</summary>
    public ParticleEmitter mCashParticle = null!;

    /// <summary>The confetti thrown from behind the amount, in the currency's colours; none in the plain game.</summary>
    public ParticleEmitter mConfetti = null!;

    /// <inheritdoc />
    protected override void Awake()
    {
        flownAcross = OnFlownAcross;
        flownDown = OnFlownDown;
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        AudioManager.PlayAudio(AudioClipName.ShowPanel);
        StopTweens();
        ThrowConfetti();
        mIcon.Transform.LocalScale = Vector3.One;
        Place(mGoldParticle);
        Place(mCashParticle);
        mIcon.Sprite = SpriteManager.GetSprite(PanelName.Common, isGold ? "many_gold" : "many_cash");
        mCount.Content = "+" + (isGold ? ExtensionManager.GetFormatGoldOutput(count) : ExtensionManager.GetFormatCashOutput(count));
        var effect = isGold ? mGoldParticle : mCashParticle;
        var menu = GameManager.Instance.MenuPanel;
        var target = menu == null ? Vector3.Zero : isGold ? menu.GetGoldButtonPos() : menu.GetCashButtonPos();
        ExtensionManager.SetImageSizeByRatio(mIcon, true, IconWidth);

        var runner = TweenRunner.Of(World);
        running.Add(runner.Sequence()
            .AppendInterval(WaitSeconds)
            .Append(effect.Transform.MoveX(target.X, FlySeconds).SetEase(Ease.OutSine))
            .OnComplete(flownAcross!));
        running.Add(runner.Sequence()
            .AppendInterval(WaitSeconds)
            .Append(effect.Transform.MoveY(target.Y, FlySeconds).SetEase(Ease.InSine))
            .OnComplete(flownDown!));
    }

    private void ThrowConfetti()
    {
        mConfetti.Clear();
        if (!ABBundleSwitcher.IsBundle_A)
        {
            mConfetti.Colors = isGold ? Palette.CoinConfetti : Palette.CashConfetti;
            mConfetti.Burst(EffectFactory.ConfettiPieces);
        }
    }

    private static void Place(ParticleEmitter effect)
    {
        effect.Transform.WorldPosition = Vector2.Zero;
        effect.Transform.LocalPosition = effect.Transform.LocalPosition with { Z = -1f };
    }

    private void OnFlownAcross() => running.Add(mIcon.Transform.ScaleTo(0f, FlySeconds).SetEase(Ease.InBack));

    private void OnFlownDown() => UIManager.HideUIPanel(Node);

    private void StopTweens()
    {
        foreach (var tween in running)
        {
            tween.Kill();
        }

        running.Clear();
    }
}
