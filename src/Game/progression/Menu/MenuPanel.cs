using System.Globalization;
using System.Numerics;
using Slots.Engine.Scene;
using Slots.Engine.Timing;
using Slots.Engine.UI;
using Slots.Game.Art;
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Services.AB;
using Slots.Game.UI.Panels;
using Slots.Game.UI.Timers;
using Image = Slots.Engine.UI.Image;

namespace Slots.Game.Progression.Menu;

/// <summary>
/// The main menu over the slot screen, on the menu layer for the whole run: the balances (gold,
/// cash, gift-card cash, prize papers), the bundle-A score, the level with its experience bar and
/// next-level-reward bubble, the new-player cash-out countdown and the entry buttons. Its
/// updaters are the one way balances change on screen: each adds to the save document and
/// refreshes its text, at once or with a count-up.
/// </summary>
public sealed partial class MenuPanel : Panel
{
    /// <summary>The animator flag that shows the next-level-reward bubble.</summary>
    public const string ShowExpTipParameter = "ShowExpTip";

    /// <summary>Width of the gold icon, and of the cup in place of the cash icon, in bundle A.</summary>
    public const float BundleAIconWidth = 90f;

    /// <summary>Opens the gold withdrawal; gold effects land on it.</summary>
    public Button mGoldButton = null!;

    /// <summary>Opens the cash withdrawal or cash-out; cash effects land on it.</summary>
    public Button mCashButton = null!;

    /// <summary>Opens the gift-card cash-out.</summary>
    public Button mAmazonButton = null!;

    /// <summary>Shows the next-level-reward bubble.</summary>
    public Button mExpButton = null!;

    /// <summary>The bubble's own button; the scene binds it to <see cref="OnExpTipButton"/>.</summary>
    public Button mExpTipButton = null!;

    /// <summary>Opens the settings.</summary>
    public Button mSettingButton = null!;

    /// <summary>Opens the marquee.</summary>
    public Button mMarqueeButton = null!;

    /// <summary>Same as the cash button; hidden once the new-player period is over.</summary>
    public Button mCashOutButton = null!;

    /// <summary>Opens the prize-paper lottery.</summary>
    public Button mPrizePaperButton = null!;

    /// <summary>The bundle-A score.</summary>
    public Text mScoreCount = null!;

    /// <summary>The gold balance; the balance still changes when it is absent.</summary>
    public Text? mGoldCount;

    /// <summary>The cash balance (generic plus extra-reward cash); the balance still changes when it is absent.</summary>
    public Text? mCashCount;

    /// <summary>The player level.</summary>
    public Text mLevel = null!;

    /// <summary>The gift-card cash balance.</summary>
    public Text mAmazonCashCount = null!;

    /// <summary>The prize papers.</summary>
    public Text mPrizePaperCount = null!;

    /// <summary>The experience bar's fill, a horizontally filled image.</summary>
    public Image mProgressFill = null!;

    /// <summary>The bubble with the next-level-reward text, shown and hidden by the animator.</summary>
    public Node mExpTipBubble = null!;

    /// <summary>The next-level-reward text inside the bubble.</summary>
    public Text mNextLevelReward = null!;

    /// <summary>Counts down to the end of the new-player period.</summary>
    public TimeThing mCashOutTimer = null!;

    /// <summary>The gold icon.</summary>
    public Image mGoldImage = null!;

    /// <summary>The cash icon; a cup in bundle A.</summary>
    public Image mCashImage = null!;

    private Action? abHandler;

    /// <summary>The running delayed-bubble routine, or the last one started; null before any.</summary>
    public Routine? _showLevelUpTip { get; private set; }

    /// <summary>True while the bubble is shown.</summary>
    public bool IsExpTipShown => mAnimator?.GetBool(ShowExpTipParameter) ?? false;

    /// <summary>Where gold effects land: the gold button's world position.</summary>
    public Vector3 GetGoldButtonPos() => WorldPosition(mGoldButton);

    /// <summary>Where cash effects land: the cash button's world position.</summary>
    public Vector3 GetCashButtonPos() => WorldPosition(mCashButton);

    /// <summary>In bundle A, sizes the gold icon and turns the cash icon into the cup, both 90 wide; in bundle B nothing changes.</summary>
    public void ABHandler()
    {
        if (!ABBundleSwitcher.IsBundle_A)
        {
            return;
        }

        ExtensionManager.SetImageSizeByRatio(mGoldImage, true, BundleAIconWidth);
        mCashImage.Sprite = ABBundleSwitcher.Instance?.goldCup ?? UiFactory.Ui("cup");
        ExtensionManager.SetImageSizeByRatio(mCashImage, true, BundleAIconWidth);
    }

    /// <summary>Shows the bundle-A score; a destroyed menu, whose handler stays registered, is left alone.</summary>
    public void ScoreHandler()
    {
        if (!Node.IsDestroyed)
        {
            mScoreCount.Content = ABBundleSwitcher.Score.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        WireButtons();
        if (!ABBundleSwitcher.IsBundle_A)
        {
            mCashOutTimer.EndTime = SaveManager.NewbieActivityEndTime;
            mCashOutTimer.OnceTimeEndCallback = HideCashOutButton;
        }

        abHandler = ABHandler;
        ABHandler();
        ABBundleSwitcher.AddSwitchBundleHander(abHandler);
        ScoreHandler();
        ABBundleSwitcher.AddUpdateScoreHandler(ScoreHandler);
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        UpdateGoldCount(0, false);
        UpdateCashCount(0, true, false);
        UpdateLevel();
        UpdatePrizePaperCount(0, true);
        UpdateAmazonCashCount(0, true);
        ShowExpFill();
    }

    /// <inheritdoc />
    protected override void Update(float dt)
    {
        if (World.Input.PointerPressed && IsExpTipShown)
        {
            OnExpTipButton();
        }
    }

    /// <inheritdoc />
    protected override void OnDestroy() => ABBundleSwitcher.RemoveSwitchBundleHander(abHandler);

    private static Vector3 WorldPosition(Button button) =>
        new(button.Transform.WorldPosition, button.Transform.LocalPosition.Z);

    private void HideCashOutButton() => mCashOutButton.Node.SetActive(false);
}
