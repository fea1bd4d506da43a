/*
 * Drives the debug overlay TestGame as a player would, with the F1 key and clicks on a headless
 * host, and reads the effect from SaveManager, AdManager and the menu. The constructor starts a
 * debug run with the menu panel showing, Overlay fetches the overlay while it is still hidden, and
 * Open also presses F1 so that its buttons can be clicked. Grants names each credit button with
 * its amount, and Button and Counter turn that name into the control to click and the balance to
 * compare.
 */
using Slots.Engine.Input;
using Slots.Engine.UI;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.Progression.Menu;
using Slots.Game.Services.Ads;
using Slots.Game.Services.Debug;
using Slots.Game.Tests.Tips;
using Slots.Game.UI.Panels;

namespace Slots.Game.Tests.Debug;

public sealed class TestGameTests : IDisposable
{
    private readonly TipWorld scope;

    public TestGameTests()
    {
        // The overlay exists only in a debug run; the last test shows that an ordinary world has
        // none.
        scope = new TipWorld(debugRun: true);
        // The template is registered before the panel is asked for, because showing a panel builds
        // it from its template. The menu is needed for the check of its gold text.
        MenuPanelTemplate.Register();
        UIManager.ShowUIPanel(PanelName.MenuPanel);
        scope.Host.Step();
    }

    /// <summary>
    /// Holds button names and not buttons, since test data is produced without an overlay to take
    /// them from.
    /// </summary>
    public static TheoryData<string, int> Grants => new()
    {
        { nameof(TestGame.mGold_5000000_Button), TestGame.GoldGrant },
        { nameof(TestGame.mCash_100000_Button), TestGame.CashGrant },
        { nameof(TestGame.mAmazon_100000_Button), TestGame.AmazonGrant },
        { nameof(TestGame.mPrizePaper_10000_Button), TestGame.PrizePaperGrant },
        { nameof(TestGame.mVideo_10_Button), TestGame.VideoGrant },
    };

    public void Dispose() => scope.Dispose();

    [Fact]
    public void F1_opens_and_closes_the_overlay_above_every_layer()
    {
        var game = Overlay();
        Assert.Equal(nameof(Layer.OverScreen), game.Node.GetComponent<Canvas>()!.SortingLayer);
        Assert.False(game.mOverlay.ActiveInHierarchy);

        scope.Host.TapKey(Key.F1);
        Assert.True(game.mOverlay.ActiveInHierarchy);
        // Being active is not enough: the hit test at the button's centre shows that nothing else,
        // the open menu included, catches the tap.
        Assert.Equal(game.mGold_5000000_Button.Node.Name, scope.HitAt(Engine.Hosting.HeadlessHost.CenterOf(game.mGold_5000000_Button.Node)));

        scope.Host.TapKey(Key.F1);
        Assert.False(game.mOverlay.ActiveInHierarchy);
    }

    [Theory]
    [MemberData(nameof(Grants))]
    public void Each_credit_button_adds_its_amount(string button, int grant)
    {
        var game = Open();
        // Measured as a difference, so the test does not depend on the balance a new world starts
        // with.
        var before = Counter(button);

        scope.Host.Click(Button(game, button).Node);

        Assert.Equal(before + grant, Counter(button));
    }

    [Fact]
    public void One_press_of_gold_or_cash_reaches_the_cash_out_minimum_from_nothing_and_the_menu_shows_it_at_once()
    {
        // The update methods add to the balance, so adding its own negative brings it to zero.
        // Both cash balances are cleared so that the press alone has to reach the minimum.
        SaveManager.UpdateGold(-SaveManager.Gold);
        SaveManager.UpdateGenericCash(-SaveManager.GenericCash);
        SaveManager.UpdateExtraRewardCash(-SaveManager.ExtraRewardCash);
        var game = Open();

        scope.Host.Click(game.mGold_5000000_Button.Node);
        scope.Host.Click(game.mCash_100000_Button.Node);

        Assert.Equal(SaveManager.WITHDRAW_NEED_GOLD, SaveManager.Gold);
        Assert.Equal(SaveManager.WITHDRAW_NEED_CASH, SaveManager.GenericCash);
        // Read straight after the clicks without a further step, so the menu has to follow the
        // balance at once.
        Assert.Equal("5,000,000", UIManager.GetPanelByPanelName(PanelName.MenuPanel)!.GetComponent<MenuPanel>()!.mGoldCount!.Content);
    }

    [Fact]
    public void The_active_days_button_adds_seven_days_up_to_the_week()
    {
        var game = Open();

        scope.Host.Click(game.mActiveDay_7_Button.Node);

        Assert.Equal(7, SaveManager.ActiveDays);
    }

    [Fact]
    public void The_ads_switch_starts_on_and_turns_video_advertising_off_and_on()
    {
        var game = Open();
        Assert.True(game.mAdsToggle.IsOn);

        scope.Host.Click(game.mAdsToggle.Node);
        // The switch has to change both settings: the one the game's ads obey and the one the
        // overlay reads when it is built.
        Assert.False(AdManager.IsAdsAvailable);
        Assert.False(TestGame.IsAdsAvailable);

        scope.Host.Click(game.mAdsToggle.Node);
        Assert.True(AdManager.IsAdsAvailable);
    }

    [Fact]
    public void The_switch_shows_the_current_ads_setting_when_the_overlay_is_created()
    {
        // Set before the overlay is created, because the test is about the state the switch takes
        // over at creation and not about a later click.
        TestGame.IsAdsAvailable = false;
        var created = TestGameTemplate.Create(scope.Root)!;
        scope.Host.Step();

        Assert.False(created.GetComponent<TestGame>()!.mAdsToggle.IsOn);
    }

    [Fact]
    public void Outside_a_debug_run_there_is_no_overlay_and_F1_does_nothing()
    {
        // A second, ordinary world beside the debug world of the constructor. The checks look only
        // under its own root, where no overlay may appear.
        using var plain = new TipWorld();

        Assert.Null(plain.Root.Find(TestGameTemplate.Name));
        // Asking for the overlay directly must also give null, so it cannot be created by another
        // route.
        Assert.Null(TestGameTemplate.Create(plain.Root));
        plain.Host.TapKey(Key.F1);
        Assert.Null(plain.Root.Find(TestGameTemplate.Name));
    }

    /// <summary>
    /// The last arm catches any other name. A new entry in Grants needs an arm here and in Counter,
    /// or it would be tested against the video button and its counter.
    /// </summary>
    private static Button Button(TestGame game, string name) => name switch
    {
        nameof(TestGame.mGold_5000000_Button) => game.mGold_5000000_Button,
        nameof(TestGame.mCash_100000_Button) => game.mCash_100000_Button,
        nameof(TestGame.mAmazon_100000_Button) => game.mAmazon_100000_Button,
        nameof(TestGame.mPrizePaper_10000_Button) => game.mPrizePaper_10000_Button,
        _ => game.mVideo_10_Button,
    };

    private static int Counter(string button) => button switch
    {
        nameof(TestGame.mGold_5000000_Button) => SaveManager.Gold,
        nameof(TestGame.mCash_100000_Button) => SaveManager.GenericCash,
        nameof(TestGame.mAmazon_100000_Button) => SaveManager.AmazonCash,
        nameof(TestGame.mPrizePaper_10000_Button) => SaveManager.PrizePaper,
        _ => SaveManager.WatchADSCount,
    };

    private TestGame Overlay()
    {
        // A debug run builds the overlay with the rest of the scene.
        var node = scope.Root.Find(TestGameTemplate.Name)!;
        scope.Host.Step();
        return node.GetComponent<TestGame>()!;
    }

    /// <summary>
    /// F1 toggles, so this expects a closed overlay; a second call in the same test would close it
    /// again.
    /// </summary>
    private TestGame Open()
    {
        var game = Overlay();
        scope.Host.TapKey(Key.F1);
        return game;
    }
}
