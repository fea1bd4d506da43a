using Slots.Engine.Animation;
using Slots.Engine.Logging;
using Slots.Engine.Scene;
using Slots.Engine.Tweens;
using Slots.Engine.UI;
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.Progression.Widgets;
using Slots.Game.Services.Localization;
using Slots.Game.UI.Audio;
using Slots.Game.UI.Panels;

namespace Slots.Game.UI.Tips;

/// <summary>
/// The pop-up with one short message: a video that is not ready, the gold or cash still missing
/// for a cash-out, a gift box that is not full, or any text. Callers pick the message with
/// <see cref="InitPanel(TipContentType)"/> or <see cref="InitPanel(string)"/> and then show the
/// panel; the message is chosen each time the panel becomes visible. The video, gift-box and
/// free-text messages close by themselves after <see cref="AutoCloseSeconds"/>; the gold and cash
/// messages stay until a button is pressed.
/// </summary>
public sealed class TipPanel : Panel
{
    /// <summary>Seconds before a self-closing message vanishes.</summary>
    public const float AutoCloseSeconds = 3f;

    /// <summary>The term of the gold and cash messages; its placeholder receives the missing amount.</summary>
    public const string NeedTerm = "Still Need Token to cash out";

    private static readonly Action<float> Ignore = static _ => { };

    private readonly List<Tween> tweens = [];
    private readonly CachedFormat needFormat = new(nameof(TipPanel));
    private Action? autoClose;

    /// <summary>The message group shown next time the panel becomes visible.</summary>
    public static TipContentType tipContentType
    {
        get => TipState.Current.TipContentType;
        private set => TipState.Current.TipContentType = value;
    }

    /// <summary>The text of the next free-text message.</summary>
    public static string commonTipContent
    {
        get => TipState.Current.CommonTipContent;
        private set => TipState.Current.CommonTipContent = value;
    }

    /// <summary>The video-not-ready message.</summary>
    public Node mVideoTip = null!;

    /// <summary>The not-enough-gold message.</summary>
    public Node mGoldTip = null!;

    /// <summary>The not-enough-cash message.</summary>
    public Node mCashTip = null!;

    /// <summary>The gift-box-not-full message.</summary>
    public Node mGiftBoxTip = null!;

    /// <summary>The free-text message.</summary>
    public Node mCommonTip = null!;

    /// <summary>The missing gold, inside the gold message.</summary>
    public Text mNeedGold = null!;

    /// <summary>The missing cash, inside the cash message.</summary>
    public Text mNeedCash = null!;

    /// <summary>The text of the free-text message.</summary>
    public Text mCommonTipText = null!;

    /// <summary>Closes the gold message.</summary>
    public Button mGoldOKButton = null!;

    /// <summary>Closes the cash message.</summary>
    public Button mCashOKButton = null!;

    /// <summary>The backdrop: a click beside the window closes the tip.</summary>
    public Button mHidePanelButton = null!;

    /// <summary>Closes the video message.</summary>
    public Button mCloseVideoTipButton = null!;

    /// <summary>Closes the gift-box message.</summary>
    public Button mCloseGiftTipButton = null!;

    /// <summary>Closes the free-text message.</summary>
    public Button mCloseCommonTipButton = null!;

    /// <summary>Chooses the video, gold, cash or gift-box message for the next show.</summary>
    public static void InitPanel(TipContentType type) => tipContentType = type;

    /// <summary>Chooses a free-text message for the next show.</summary>
    public static void InitPanel(string content)
    {
        commonTipContent = content ?? string.Empty;
        tipContentType = TipContentType.Common;
    }

    /// <summary>Closes the tip through its hide animation and stops its self-closing timer.</summary>
    public void ClosePanel()
    {
        Close();
        StopTimers();
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        autoClose = OnAutoCloseEnd;
        ExtensionManager.AddClickEvent(mGoldOKButton, OnGoldOKButton);
        ExtensionManager.AddClickEvent(mCashOKButton, OnCashOKButton);
        ExtensionManager.AddClickEvent(mHidePanelButton, OnHidePanelButton);
        ExtensionManager.AddClickEvent(mCloseVideoTipButton, ClosePanel);
        ExtensionManager.AddClickEvent(mCloseGiftTipButton, ClosePanel);
        ExtensionManager.AddClickEvent(mCloseCommonTipButton, ClosePanel);
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        InitTip();
        AudioManager.PlayAudio(AudioClipName.ShowPanel);
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        StopTimers();
        mVideoTip.SetActive(false);
        mGoldTip.SetActive(false);
        mCashTip.SetActive(false);
        mGiftBoxTip.SetActive(false);
        mCommonTip.SetActive(false);
    }

    private void OnGoldOKButton() => ClosePanel();

    private void OnCashOKButton() => ClosePanel();

    private void OnHidePanelButton() => ClosePanel();

    private void InitTip()
    {
        switch (tipContentType)
        {
            case TipContentType.VideoNotReady:
                mVideoTip.SetActive(true);
                StartAutoClose();
                break;
            case TipContentType.NotEnoughGold:
                mNeedGold.Content = NeedText(ExtensionManager.GetFormatGoldOutput(SaveManager.WITHDRAW_NEED_GOLD - SaveManager.Gold));
                mGoldTip.SetActive(true);
                break;
            case TipContentType.NotEnoughCash:
                mNeedCash.Content = NeedText(ExtensionManager.GetFormatCashOutput(SaveManager.WITHDRAW_NEED_CASH - (SaveManager.ExtraRewardCash + SaveManager.GenericCash)));
                mCashTip.SetActive(true);
                break;
            case TipContentType.NotEnoughGiftBoxEnergy:
                mGiftBoxTip.SetActive(true);
                StartAutoClose();
                break;
            case TipContentType.Common:
                ShowCommon();
                break;
            default:
                Log.Warn($"[TipPanel] unknown tip type {(int)tipContentType}; showing the free-text message instead");
                ShowCommon();
                break;
        }
    }

    private void ShowCommon()
    {
        mCommonTip.SetActive(true);
        mCommonTipText.Content = commonTipContent;
        StartAutoClose();
    }

    private string NeedText(string amount) => needFormat.Format(LocalizationManager.GetTranslation(NeedTerm), amount);

    private void StartAutoClose() =>
        tweens.Add(TweenRunner.Of(World).Value(0.1f, 0f, AutoCloseSeconds, Ignore).OnComplete(autoClose!));

    private void OnAutoCloseEnd()
    {
        mAnimator?.SetBool(PanelShowHideController.HideParameter, false);
        UIManager.HideUIPanel(Node);
    }

    private void StopTimers()
    {
        foreach (var tween in tweens)
        {
            tween.Kill();
        }

        tweens.Clear();
    }
}
