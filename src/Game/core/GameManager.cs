using System.Collections;
using System.Numerics;
using Slots.Engine.Logging;
using Slots.Engine.Particles;
using Slots.Engine.Platform;
using Slots.Engine.Scene;
using Slots.Engine.Storage;
using Slots.Engine.Tweens;
using Slots.Engine.UI;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.Progression.Widgets;
using Slots.Game.Services.AB;
using Slots.Game.Services.Localization;
using Slots.Game.Services.Tracking;
using Slots.Game.UI.Audio;
using Slots.Game.UI.Panels;

namespace Slots.Game.Core;

/// <summary>
/// The scene's game controller. Created once when the scene starts: it loads the save document,
/// hands the three panel layers to the panel manager, starts the sound service, shows the
/// loading screen and counts the login. Afterwards it serves the whole game: number count-ups,
/// gold-reward scaling, the shared particle effects, input patterns, the spin-state flags, and
/// writing the save document whenever the game loses focus, pauses or quits.
/// </summary>
public sealed partial class GameManager : Component
{
    private readonly IKeyValueStore store;
    private readonly IPlatform platform;
    private bool isSlotSpinning;
    private FlyRewardPool? flyRewards;
    private Action? sparkArrived;

    /// <summary>Creates the controller on the game's store and platform; the scene sets the references next.</summary>
    public GameManager(IKeyValueStore store, IPlatform platform)
    {
        this.store = store;
        this.platform = platform;
    }

    /// <summary>The controller of the bound world's scene.</summary>
    public static GameManager Instance
    {
        get => ControllerState.Current.Instance!;
        private set => ControllerState.Current.Instance = value;
    }

    /// <summary>The root canvas node.</summary>
    public Node mCanvas = null!;

    /// <summary>Parent of the base-layer panels.</summary>
    public Node mBaseRoot = null!;

    /// <summary>Parent of the menu-layer panels.</summary>
    public Node mMenuRoot = null!;

    /// <summary>Parent of the pop-up panels.</summary>
    public Node mPopRoot = null!;

    /// <summary>Host of the sound players.</summary>
    public Node mAudioRoot = null!;

    /// <summary>Parent of flying-reward widgets.</summary>
    public Node mFlyRewardRoot = null!;

    /// <summary>The spark that flies from a reward to its balance.</summary>
    public ParticleEmitter mSparkMoveParticle = null!;

    /// <summary>Glitter over the reels while they spin.</summary>
    public ParticleEmitter mSpinParticle = null!;

    /// <summary>The burst behind big effects; no code drives it.</summary>
    public ParticleEmitter mExplosionParticle = null!;

    /// <summary>The glow that grows under a held spin button.</summary>
    public ParticleEmitter mHoldOnSpinParticle = null!;

    /// <summary>Coins flying to the gold balance.</summary>
    public ParticleEmitter mGoldRewardParticle = null!;

    /// <summary>Bills flying to the cash balance.</summary>
    public ParticleEmitter mCashRewardParticle = null!;

    /// <summary>Whether the language follows the system's.</summary>
    public bool mUseDiviceLanguage = true;

    /// <summary>True while a panel holds the running spin.</summary>
    public bool SpinPause;

    /// <summary>True while a panel holds the running spin.</summary>
    public bool IsSpinPause => SpinPause;

    /// <summary>True while a spin is in progress.</summary>
    public bool IsSlotSpinning => isSlotSpinning;

    /// <summary>The platform the game runs on.</summary>
    public IPlatform Platform => platform;

    /// <summary>
    /// Counts a text up from <paramref name="current"/> to <paramref name="end"/> over about
    /// <paramref name="totalTime"/> seconds, one step a frame, formatted by <paramref name="mode"/>
    /// (2 cash, 1 gold, 0 plain digits). Nothing changes when there is nothing to count.
    /// </summary>
    public static IEnumerator UpdateCount(Text text, int current, int end, int mode, float totalTime)
    {
        AudioManager.PlayAudio(AudioClipName.IncreasingMoney);
        return CountUp.Run(text, current, end, mode, totalTime);
    }

    /// <summary>Scales a gold reward by the gold balance: generous while poor, stingy near a withdrawal.</summary>
    public static int FixGoldCount(int reward) => FixGoldCount(reward, SaveManager.Gold);

    /// <summary>A gold reward scaled as <see cref="FixGoldCount(int)"/> scales it at a gold balance of <paramref name="g"/>.</summary>
    public static int FixGoldCount(int reward, int g)
    {
        return g switch
        {
            <= 1649999 => reward * 5,
            <= 2649999 => reward * 3,
            <= 3449999 => reward * 2,
            < 3820000 => reward,
            <= 4199999 => Scaled(reward, 0.5f),
            <= 4699999 => Scaled(reward, 0.2f),
            _ => Scaled(reward, 0.1f),
        };

        static int Scaled(int reward, float factor) => (int)MathF.Round(reward * factor, MidpointRounding.ToEven);
    }

    /// <summary>True for an e-mail address.</summary>
    public static bool IsEmail(string? text) => ExtensionManager.IsEmail(text);

    /// <summary>True for 4 to 11 digits.</summary>
    public static bool IsPhoneNumber(string? text) => ExtensionManager.IsPhoneNumber(text);

    /// <summary>True for a mobile number of the 13… form.</summary>
    public static bool IsMobilePhone(string? text) => ExtensionManager.IsMobilePhone(text);

    /// <summary>True for a landline number with an area code.</summary>
    public static bool IsPhone(string? text) => ExtensionManager.IsPhone(text);

    /// <summary>True unless the machine reports no network.</summary>
    public static bool IsNetworkReachable() => Instance?.platform.IsNetworkReachable ?? false;

    /// <summary>Logging sink of the controller; prints nothing.</summary>
    public static void DebugLog(string message)
    {
    }

    /// <summary>Logging sink of the controller; prints nothing.</summary>
    public static void DebugWarning(string message)
    {
    }

    /// <summary>Logging sink of the controller; prints nothing.</summary>
    public static void DebugError(string message)
    {
    }

    /// <summary>Marks whether a panel holds the running spin.</summary>
    public void SetSpinPause(bool pause) => SpinPause = pause;

    /// <summary>Marks whether a spin is in progress.</summary>
    public void SetSlotIsSpinning(bool spin) => isSlotSpinning = spin;

    /// <summary>The root canvas's height over 1080.</summary>
    public float GetHeightRatio() => mCanvas.Transform.Height / 1080f;

    /// <summary>Uses the language the player chose; while none is chosen, the system's, unless told not to follow it.</summary>
    public void SetLanguage()
    {
        if (ChosenLanguage is { } chosen)
        {
            LocalizationManager.CurrentLanguage = chosen;
        }
        else if (mUseDiviceLanguage)
        {
            LocalizationManager.UseSystemLanguage(platform.SystemLanguage);
        }
    }

    /// <summary>Ends the application.</summary>
    public void QuitGame() => platform.Quit();

    /// <summary>Starts one flying-reward widget from a canvas point to another, reusing an idle one.</summary>
    public FlyReward? ShowFlyReward(Vector2 startPos, Vector2 endPos, int count)
    {
        flyRewards ??= new FlyRewardPool(mFlyRewardRoot, FlyRewardTemplate.Create());
        return flyRewards.ShowFlyReward(startPos, endPos, count);
    }

    /// <summary>Moves the spark from one point to another in 1.2 s, where it stops glittering, then calls back 0.3 s later.</summary>
    public void SparkParticleMove(Vector2 startPos, Vector2 endPos, Action? OnCompleted)
    {
        var spark = mSparkMoveParticle;
        sparkArrived ??= spark.Stop;
        spark.Transform.LocalPosition = new Vector3(startPos, -2);
        if (ABBundleSwitcher.IsBundle_B)
        {
            spark.Play();
        }
        else
        {
            spark.Stop();
        }

        var sequence = TweenRunner.Of(World).Sequence();
        sequence.Append(spark.Transform.MoveTo(new Vector3(endPos, -2), 1.2f).SetEase(Ease.InOutSine));
        sequence.AppendCallback(sparkArrived);
        sequence.AppendInterval(0.3f);
        if (OnCompleted != null)
        {
            sequence.AppendCallback(OnCompleted);
        }
    }

    /// <summary>Plays the hold-on-spin glow at a position, or stops it.</summary>
    public void ShowHoldOnSpin(bool show, Vector2 pos)
    {
        if (show)
        {
            mHoldOnSpinParticle.Transform.LocalPosition = new Vector3(pos, -2);
        }

        Toggle(mHoldOnSpinParticle, show);
    }

    /// <summary>Plays or stops the glitter over the reels.</summary>
    public void ShowSpinParticle(bool play) => Toggle(mSpinParticle, play);

    /// <summary>Fades a sound out over about a second, then stops it.</summary>
    public void StopAudioSlowly(AudioClipName name) => AudioManager.StopAudioSlowly(name);

    /// <inheritdoc />
    protected override void Awake()
    {
        Instance = this;
        SaveManager.InitSavaManager(store);
        UIManager.InitUIPanelRoot(mBaseRoot, mMenuRoot, mPopRoot);
        AudioManager.InitAudio(mAudioRoot);
        UIManager.ShowUIPanel(PanelName.LoadingPanel);
        SaveManager.UpdateLoginTimes(1);
    }

    /// <inheritdoc />
    protected override void Start() => SetLanguage();

    /// <inheritdoc />
    protected override void Update(float dt)
    {
        var input = World.Input;
        if (!input.PointerPressed)
        {
            return;
        }

        var hit = CanvasSystem.Of(World).Raycast(input.PointerPosition);
        if (hit != null)
        {
            Log.Debug("[GameManager] 检测到物体" + hit.Node.Name);
        }
    }

    /// <inheritdoc />
    protected override void OnApplicationFocus(bool hasFocus)
    {
        if (!hasFocus)
        {
            SaveAll();
        }
    }

    /// <inheritdoc />
    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            SaveAll();
        }
    }

    /// <inheritdoc />
    protected override void OnApplicationQuit() => SaveAll();

    /// <summary>The save point: writes the save document, the bundle switch's values and the tracking events sent since the last one.</summary>
    public static void SaveAll()
    {
        SaveManager.Save();
        ABBundleSwitcher.Instance?.SaveAB();
        TrackingEventManager.Instance?.Flush();
    }

    private static void Toggle(ParticleEmitter effect, bool play)
    {
        if (play)
        {
            effect.Play();
        }
        else
        {
            effect.Stop();
        }
    }
}
