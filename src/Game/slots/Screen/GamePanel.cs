using Slots.Engine.Animation;
using Slots.Engine.Particles;
using Slots.Engine.Scene;
using Slots.Engine.Timing;
using Slots.Engine.UI;
using Slots.Game.Core;
using Slots.Game.Data;
using Slots.Game.Services.AB;
using Slots.Game.UI.Audio;
using Slots.Game.UI.Panels;
using Slots.Game.Slots.Reels;

namespace Slots.Game.Slots.Screen;

/// <summary>
/// The slot-machine screen: the spin button (tap to spin, hold for automatic spinning), fast
/// mode, the spin energy with its regeneration, the spin sequence that drives the four reels and
/// pays out, the win counters, the extra-reel light, the slot side of the gift box and the
/// checks that queue panels when the screen appears. The members live in several files by
/// concern; this one holds the scene references and the panel's life.
/// </summary>
public sealed partial class GamePanel : Panel
{
    /// <summary>Spin button: press, release and hold.</summary>
    public Button mSpinButton = null!;

    /// <summary>Fast-mode toggle.</summary>
    public Button mFastButton = null!;

    /// <summary>Spin-energy plate; tapping it does nothing.</summary>
    public Button mLeftTimesButton = null!;

    /// <summary>The gift box.</summary>
    public Button mGiftButton = null!;

    /// <summary>Lit while fast mode is on.</summary>
    public Node mFastDot = null!;

    /// <summary>The spin-energy count.</summary>
    public Text mLeftTimesText = null!;

    /// <summary>The regeneration countdown group.</summary>
    public Node mDown = null!;

    /// <summary>The regeneration countdown, "mm:ss".</summary>
    public Text mLeftTimesCountDownText = null!;

    /// <summary>Gold won by the last spin.</summary>
    public Text mWinGoldCoinCount = null!;

    /// <summary>Cash won, in dollars.</summary>
    public Text mWinCashCount = null!;

    /// <summary>The pulled lever.</summary>
    public Image mSlotHandleOn = null!;

    /// <summary>The lever at rest; its button spins.</summary>
    public Image mSlotHandleOff = null!;

    /// <summary>The first-play tip; its animator hides it through "Hide".</summary>
    public Animator mGameTip = null!;

    /// <summary>The first-play tip's group, faded out while a pop-up covers the screen.</summary>
    public CanvasGroup mGameTipGroup = null!;

    /// <summary>The machine, scaled to the screen.</summary>
    public Node mBase = null!;

    /// <summary>The plate of the gift box's opening countdown.</summary>
    public Node mGiftTimeBg = null!;

    /// <summary>The gift box's opening countdown in seconds.</summary>
    public Text mBoxCountDownTime = null!;

    /// <summary>The gift box's animator; "ProgressFull" makes it beg to be opened.</summary>
    public Animator mGiftBoxAni = null!;

    /// <summary>The glow behind a full gift box.</summary>
    public ParticleEmitter mGiftBoxBgParticle = null!;

    /// <summary>The gift box's canvas.</summary>
    public Canvas mGiftBoxCanvas = null!;

    /// <summary>The whole gift-box group, hidden in the plain game.</summary>
    public Node mGift = null!;

    /// <summary>The six gift progress segments.</summary>
    public List<Node> mProgressFill = [];

    /// <summary>The reels: 0 to 2 the symbol reels, 3 the extra reel.</summary>
    public List<Slot> mSlots = [];

    /// <summary>The light over the extra reel.</summary>
    public Image mExtraLight = null!;

    /// <summary>The spin button's label.</summary>
    public Text mSpinText = null!;

    /// <summary>The canvas of the bottom controls.</summary>
    public Canvas mBottomCanvas = null!;

    /// <summary>The label above the cash counter.</summary>
    public Text mWinCashText = null!;

    /// <summary>Seconds before the first-play checks run after the screen appears, the length of its show.</summary>
    public const float ShowDuration = PanelShowHideController.ShowDuration;

    private Routine? showRoutine;
    private Action? switchAB;

    /// <summary>Whether fast mode is on; it lives as long as the panel.</summary>
    public bool isFastModeOn { get; private set; }

    /// <summary>True while automatic spinning is on.</summary>
    public bool isAutoSpin { get; private set; }

    /// <summary>The outcome of the current or last spin.</summary>
    public SlotResult? slotResult { get; private set; }

    /// <summary>Spins left until the new-stage panel.</summary>
    public int stageCounter { get; private set; }

    /// <summary>Toggles fast mode on every reel; ignored while a spin runs.</summary>
    public void OnFastButton()
    {
        if (GameManager.Instance.IsSlotSpinning)
        {
            return;
        }

        isFastModeOn = !isFastModeOn;
        foreach (var slot in mSlots)
        {
            slot.SetFastMode(isFastModeOn);
        }

        mFastDot.SetActive(isFastModeOn);
    }

    /// <summary>The energy plate's handler: it does nothing.</summary>
    public void OnLeftTimesButton()
    {
    }

    /// <summary>Shows the plain game's labels, or the full game's with the gift box.</summary>
    public void SwitchAB()
    {
        var plain = ABBundleSwitcher.IsBundle_A;
        mWinCashText.Content = plain ? "WIN CUP" : "WIN CASH";
        mGift.SetActive(!plain);
    }

    /// <summary>Win counters back to zero.</summary>
    public void ResetWinCount()
    {
        mWinGoldCoinCount.Content = "0";
        mWinCashCount.Content = ExtensionManager.GetFormatCashOutput(0);
    }

    /// <summary>Counts the gold counter up from 0 to the scaled reward in 1 s.</summary>
    public void UpdateWinGoldCount(int count) =>
        StartRoutine(GameManager.UpdateCount(mWinGoldCoinCount, 0, GameManager.FixGoldCount(count), 1, 1f));

    /// <summary>Counts the cash counter up from 0 to an amount in 1 s.</summary>
    public void UpdateWinCashCount(int count) =>
        StartRoutine(GameManager.UpdateCount(mWinCashCount, 0, count, 2, 1f));

    /// <summary>Plays the lever's sound when a spin starts; both lever images end hidden.</summary>
    public void RefreshHandleState(bool on)
    {
        if (on)
        {
            AudioManager.PlayAudio(isFastModeOn ? AudioClipName.SpinFast : AudioClipName.SpinOn);
        }

        mSlotHandleOn.Node.SetActive(false);
        mSlotHandleOff.Node.SetActive(false);
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        ExtensionManager.AddClickEvent(mFastButton, OnFastButton);
        ExtensionManager.AddClickEvent(mLeftTimesButton, OnLeftTimesButton);
        ExtensionManager.AddClickEvent(mGiftButton, OnGiftButton);
        if (mSlotHandleOff.Node.GetComponent<Button>() is { } lever)
        {
            ExtensionManager.AddClickEvent(lever, OnSpinButton);
        }

        mSpinButton.OnPress.AddListener(OnSpinClickDown);
        mSpinButton.OnRelease.AddListener(OnSpinClickUp);
        mSlotHandleOn.Node.SetActive(false);
        mSlotHandleOff.Node.SetActive(false);
        mGiftBoxCanvas.SortingLayer = nameof(Layer.MenuUIFX);
        mGiftBoxCanvas.SortingOrder = 10;
        mBottomCanvas.SortingLayer = nameof(Layer.BaseUI);
        mBottomCanvas.SortingOrder = 5;
        mGameTip.AddEventListener(PanelShowHideController.HideEndEvent, OnGameTipHidden);
        BuildLightSprites();
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        RefreshShowLeftSpinTime();
        RefreshLeftTimesText();
        ResetWinCount();
        StopRoutine(showRoutine);
        showRoutine = StartRoutine(ShowEndAfter(ShowDuration));
    }

    /// <inheritdoc />
    protected override void Start()
    {
        var ratio = GameManager.Instance.GetHeightRatio();
        mBase.Transform.LocalScale = new System.Numerics.Vector3(ratio, ratio, 1f);
        UpdateGiftBoxProgress(0);
        ResetStageCounter();
        SwitchAB();
        switchAB = SwitchAB;
        ABBundleSwitcher.AddSwitchBundleHander(switchAB);
        GameManager.InitGuide();
        SlotOutcome.Prepare();
    }

    /// <inheritdoc />
    protected override void OnDestroy() => ABBundleSwitcher.RemoveSwitchBundleHander(switchAB);

    /// <inheritdoc />
    protected override void Update(float dt)
    {
        UpdateSpinKey();
        UpdateEnergyTimer();
        UpdateGiftBoxTimer();
        UpdateExtraLight(dt);
        mGameTipGroup.Alpha = UIManager.IsShowingPopPanel() ? 0f : 1f;
    }

    private System.Collections.IEnumerator ShowEndAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        OnShowEnd();
    }

    private void OnGameTipHidden()
    {
        mGameTip.SetBool(PanelShowHideController.HideParameter, false);
        mGameTip.Node.SetActive(false);
    }
}
