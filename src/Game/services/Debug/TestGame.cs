using Slots.Engine.Input;
using Slots.Engine.Logging;
using Slots.Engine.Scene;
using Slots.Engine.UI;
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.Progression.Menu;
using Slots.Game.Services.Ads;
using Slots.Game.UI.Panels;

namespace Slots.Game.Services.Debug;

/// <summary>
/// The developer overlay: buttons that credit large amounts of every balance and counter so the
/// cash-out flows can be reached quickly, and a switch that turns video advertising off (every
/// video request then pays at once). It exists only in debug runs and opens and closes with F1.
/// </summary>
public sealed class TestGame : Component
{
    /// <summary>The gold one press of the gold button credits: the gold cash-out minimum.</summary>
    public const int GoldGrant = 5000000;

    /// <summary>The generic cash, in hundredths, one press credits: the cash cash-out minimum.</summary>
    public const int CashGrant = 100000;

    /// <summary>The gift-card cash, in hundredths, one press credits.</summary>
    public const int AmazonGrant = 100000;

    /// <summary>The prize papers one press credits.</summary>
    public const int PrizePaperGrant = 10000;

    /// <summary>The watched videos one press counts.</summary>
    public const int VideoGrant = 10;

    /// <summary>The active days one press adds.</summary>
    public const int ActiveDayGrant = SaveManager.MaxActiveDays;

    /// <summary>The key that opens and closes the overlay.</summary>
    public const Key OpenKey = Key.F1;

    private Action? toggleOverlay;

    /// <summary>Whether this run includes the overlay; the application sets it for a debug run before the scene is built.</summary>
    public static bool IsDebugBuild
    {
        get => DebugState.Current.IsDebugBuild;
        set => DebugState.Current.IsDebugBuild = value;
    }

    /// <summary>The switch for video advertising: false pays every video request at once. Back on at every launch.</summary>
    public static bool IsAdsAvailable
    {
        get => AdManager.IsAdsAvailable;
        set => AdManager.IsAdsAvailable = value;
    }

    /// <summary>The visible part of the overlay, hidden until F1.</summary>
    public Node mOverlay = null!;

    /// <summary>Credits the gold cash-out minimum.</summary>
    public Button mGold_5000000_Button = null!;

    /// <summary>Credits the cash cash-out minimum as generic cash.</summary>
    public Button mCash_100000_Button = null!;

    /// <summary>Credits gift-card cash.</summary>
    public Button mAmazon_100000_Button = null!;

    /// <summary>Credits prize papers.</summary>
    public Button mPrizePaper_10000_Button = null!;

    /// <summary>Counts ten watched videos.</summary>
    public Button mVideo_10_Button = null!;

    /// <summary>Adds seven active days.</summary>
    public Button mActiveDay_7_Button = null!;

    /// <summary>Video advertising on or off.</summary>
    public Toggle mAdsToggle = null!;

    /// <summary>Shows the overlay when hidden and hides it when shown.</summary>
    public void ToggleOverlay() => mOverlay.SetActive(!mOverlay.ActiveSelf);

    /// <inheritdoc />
    protected override void Awake()
    {
        ExtensionManager.AddClickEvent(mGold_5000000_Button, OnGold_5000000_Button);
        ExtensionManager.AddClickEvent(mCash_100000_Button, OnCash_100000_Button);
        ExtensionManager.AddClickEvent(mAmazon_100000_Button, OnAmazon_100000_Button);
        ExtensionManager.AddClickEvent(mPrizePaper_10000_Button, OnPrizePaper_10000_Button);
        ExtensionManager.AddClickEvent(mVideo_10_Button, OnVideo_10_Button);
        ExtensionManager.AddClickEvent(mActiveDay_7_Button, OnActiveDay_7_Button);
        mAdsToggle.SetIsOnWithoutNotify(IsAdsAvailable);
        mAdsToggle.OnValueChanged.AddListener(OnAdsToggle);
        toggleOverlay = ToggleOverlay;
        InputRouter.Of(World).AddShortcut(OpenKey, toggleOverlay);
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (toggleOverlay != null && Node.World is { } world)
        {
            InputRouter.Of(world).RemoveShortcut(OpenKey, toggleOverlay);
        }
    }

    private static void OnAdsToggle(bool isOn) => IsAdsAvailable = isOn;

    private static void OnGold_5000000_Button() => Menu()?.UpdateGoldCount(GoldGrant, isSlowly: false);

    private static void OnCash_100000_Button() => Menu()?.UpdateCashCount(CashGrant, isGeneric: true, isSlowly: false);

    private static void OnAmazon_100000_Button() => Menu()?.UpdateAmazonCashCount(AmazonGrant, isUpdateUI: true);

    private static void OnPrizePaper_10000_Button() => Menu()?.UpdatePrizePaperCount(PrizePaperGrant, isUpdateUI: true);

    private static void OnVideo_10_Button()
    {
        SaveManager.UpdateOrderVideo(VideoGrant);
        SaveManager.UpdateWatchADSCount(VideoGrant);
    }

    private static void OnActiveDay_7_Button() => SaveManager.UpdateActiveDays(ActiveDayGrant);

    private static MenuPanel? Menu()
    {
        var menu = UIManager.GetPanelByPanelName(PanelName.MenuPanel)?.GetComponent<MenuPanel>();
        if (menu == null)
        {
            Log.Warn("[TestGame] the main menu is not open yet; nothing was credited");
        }

        return menu;
    }
}
