/*
 * Boots the game through GameBoot, moves its time on with RunFor, saves frames through Shot and
 * judges the decoded pixels: enough distinct colours, enough gold and a difference from another
 * frame. The pop-up theory takes its names from PopUps, and ShowPopUp turns each name into the
 * calls that bring that pop-up up, so the two must be kept in step. Game state is reached through
 * static managers, so a test boots first and only then touches panels or the save. The shared
 * collection keeps the tests that use the one hidden window from running at the same time.
 */
using Slots.Engine.Hosting;
using Slots.Game.Core.Save;
using Slots.Game.Core;

namespace Slots.App.Tests;

/// <summary>
/// The real game drawn by the desktop renderer into the hidden window: the slot screen at rest,
/// mid-spin, showing a win on the reels and with the win's reward pop-up, and every pop-up over it, written beside the tests under screenshots/
/// for people to look at.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class GameScreenshotTests(OffscreenWindow window) : IDisposable
{
    private static readonly (byte R, byte G, byte B) Gold = (0xFF, 0xC9, 0x3C);
    /// <summary>
    /// Serves both as the booted game's folder and as the place Shot writes to first. The test
    /// framework makes a new instance for each case, so no files carry over from one case to the
    /// next.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("slots-shots-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void The_slot_screen_draws_at_rest_mid_spin_and_after_a_win()
    {
        // The checks below need the first spin to win, so another seed may break them.
        var host = Boot(seed: 3);
        host.RunFor(0.5f);
        var rest = Shot(host, "slot-rest");

        host.Click(GameManager.Instance.GamePanel!.mSpinButton.Node);
        host.RunFor(0.5f);
        var spinning = Shot(host, "slot-spin");
        // This brings the time since the click to 3.1 seconds, when the reels show the win but no
        // pop-up covers it; one second later the pop-up must be up. A change to the length of the
        // spin or the win display means adjusting these waits.
        host.RunFor(2.6f);
        Assert.False(Game.UI.Panels.UIManager.IsShowingPopPanel(), "a pop-up covers the win before the reels showed it");
        var won = Shot(host, "slot-win");
        host.RunFor(1f);
        Assert.True(Game.UI.Panels.UIManager.IsShowingPopPanel(), "the win's reward pop-up is not up");
        var paid = Shot(host, "slot-win-pop-up");

        foreach (var png in new[] { rest, spinning, paid, won })
        {
            Assert.Equal((540, 960), (png.Width, png.Height));
            Assert.True(png.DistinctColours() > 500, $"only {png.DistinctColours()} colours");
            Assert.True(png.CountNear(Gold, 8) > 500, "the machine's gold is missing");
        }

        // The arrays are compared by content, so this only rules out two identical frames.
        Assert.NotEqual(rest.Rgba, spinning.Rgba);
        Assert.True(SaveManager.SpinTimes == 1 && SaveManager.LeftSpinTimes == 9);
    }

    [Fact]
    public void The_big_win_and_the_video_it_offers_draw_over_the_slot_screen()
    {
        var host = Boot(seed: 5);
        host.RunFor(1f);

        // The amount is handed over through a static call before the panel is shown; the other
        // InitPanel calls here keep the same order.
        Game.Progression.BigWin.BigWinPanel.InitPanel(150000);
        Game.UI.Panels.UIManager.ShowUIPanel(Game.Data.PanelName.BigWinPanel);
        host.RunFor(2.5f);
        var bigWin = Shot(host, "big-win");
        var panel = Game.UI.Panels.UIManager.GetPanelByPanelName(Game.Data.PanelName.BigWinPanel)!.GetComponentInChildren<Game.Progression.BigWin.BigWinPanel>()!;
        host.Click(panel.mDoubleButton.Node);
        host.RunFor(1.5f);
        var video = Shot(host, "ad-video");

        foreach (var png in new[] { bigWin, video })
        {
            Assert.True(png.DistinctColours() > 500, $"only {png.DistinctColours()} colours");
            Assert.True(png.CountNear(Gold, 8) > 500, "the gold is missing");
        }

        Assert.NotEqual(bigWin.Rgba, video.Rgba);
        // At this point the offered win has not been added to the saved gold: neither showing the
        // panel nor starting the video pays it out.
        Assert.Equal(0, SaveManager.Gold);
    }

    /// <summary>
    /// Each name is at once the test case, the screenshot's file name and the key ShowPopUp
    /// switches on. The cash-out names come from their own list, so a name added there is tested
    /// without a change here.
    /// </summary>
    public static TheoryData<string> PopUps =>
    [
        "reward-splash", "reward-item", "reward-cash", "reward-newbie-cash", "reward-gift-card",
        "extra-spins", "gift-box", "tip-video-not-ready", "tip-common", "waiting", "ad-interstitial", "debug-overlay",
        "level-up", "daily-bonus", "daily-bonus-claimed", "terms", "terms-text", "declaration",
        "settings", "settings-avatars", "settings-language", "paytable",
        "guide-step-1", "guide-step-2", "rate-us", "new-stage",
        .. CashOut.CashOutShots.Names,
    ];

    [Theory]
    [MemberData(nameof(PopUps))]
    public void Every_pop_up_draws_over_the_slot_screen(string name)
    {
        // GameBoot raises the debug flag only while it builds the scene, so the overlay has to be
        // asked for at boot and cannot be switched on later.
        var host = Boot(seed: 7, debug: name == "debug-overlay");
        host.RunFor(1f);
        var rest = Shot(host, "pop-up-base");

        ShowPopUp(host, name);
        host.RunFor(0.6f);
        var png = Shot(host, name);

        Assert.True(png.DistinctColours() > 300, $"only {png.DistinctColours()} colours in {name}");
        Assert.True(png.CountNear(Gold, 8) > 200, $"the gold is missing from {name}");
        // Four bytes make a pixel. A pixel counts as changed when its red or green differs; blue
        // and alpha are not compared.
        var changed = Enumerable.Range(0, png.Rgba.Length / 4).Count(i => png.Rgba[i * 4] != rest.Rgba[i * 4] || png.Rgba[(i * 4) + 1] != rest.Rgba[(i * 4) + 1]);
        // The threshold is a twentieth of the screen: 518400 pixels / 20 = 25920.
        Assert.True(changed > 540 * 960 / 20, $"{name} changed only {changed} pixels of the slot screen");
    }

    internal HeadlessHost Boot(int seed, bool debug = false) => GameBoot.Boot(window, folder, seed, debug);

    /// <summary>
    /// Starts the named pop-up over a booted slot screen and leaves it to the caller to run time on
    /// before the shot. Cases that act on a panel they have just opened run the host themselves in
    /// between.
    /// </summary>
    private static void ShowPopUp(HeadlessHost host, string name)
    {
        switch (name)
        {
            case "reward-splash":
                Game.Progression.Rewards.RewardPanel.InitPanel(true, 25000);
                Show(Game.Data.PanelName.RewardPanel);
                break;
            case "reward-item":
                Game.Progression.Rewards.RewardNormalItemPanel.InitPanel(RewardType.PrizePaper, 7, "转动领奖券");
                Show(Game.Data.PanelName.RewardNormalItemPanel);
                break;
            case "reward-cash":
                Game.Progression.Rewards.RewardCashPanel.InitPanel(700, "转动领现金");
                Show(Game.Data.PanelName.RewardCashPanel);
                break;
            case "reward-newbie-cash":
                Game.Progression.Rewards.RewardNewbieCashPanel.InitPanel(20000, string.Empty);
                Show(Game.Data.PanelName.RewardNewbieCashPanel);
                break;
            case "reward-gift-card":
                Game.Progression.Rewards.RewardAmazonCashPanel.InitPanel(350, "转动领亚马逊");
                Show(Game.Data.PanelName.RewardAmazonCashPanel);
                break;
            case "extra-spins":
                Show(Game.Data.PanelName.ExtraSpinPanel);
                break;
            case "gift-box":
                Show(Game.Data.PanelName.GiftBoxPanel);
                break;
            case "tip-video-not-ready":
                Game.UI.Tips.TipPanel.InitPanel(Game.UI.Tips.TipContentType.VideoNotReady);
                Show(Game.Data.PanelName.TipPanel);
                break;
            case "tip-common":
                Game.UI.Tips.TipPanel.InitPanel("Network Error! Please check your network!");
                Show(Game.Data.PanelName.TipPanel);
                break;
            case "waiting":
                Game.UI.Tips.WaitingPanel.InitPanel(3f);
                Show(Game.Data.PanelName.WaitingPanel);
                break;
            case "ad-interstitial":
                Game.Services.Ads.AdManager.Instance!.ShowInterstitialAd("插屏");
                break;
            case "debug-overlay":
                host.TapKey(Game.Services.Debug.TestGame.OpenKey);
                break;
            case "level-up":
                // Grants the full experience level 1 asks for, so the game brings the panel up
                // itself; the extra second gives it time to do so.
                GameManager.UpdateExp(Game.Data.LevelUpConfig.GetLevelExcelItemByLevel(1)!.maxExp);
                host.RunFor(1f);
                break;
            case "daily-bonus":
                Show(Game.Data.PanelName.DailyBonusPanel);
                break;
            case "daily-bonus-claimed":
                Show(Game.Data.PanelName.DailyBonusPanel);
                host.RunFor(0.5f);
                // Calls the handler for a finished video directly, so no video has to play. The
                // panel is then shown again to be drawn in its claimed state.
                Game.UI.Panels.UIManager.GetPanelByPanelName(Game.Data.PanelName.DailyBonusPanel)!.GetComponent<Game.Progression.DailyBonus.DailyBonusPanel>()!.OnVideoReward();
                host.RunFor(1f);
                Show(Game.Data.PanelName.DailyBonusPanel);
                break;
            case "terms":
                Show(Game.Data.PanelName.TermsUseTipPanel);
                break;
            case "terms-text":
                // The tip panel is opened first, so the full text is drawn on top of it.
                Show(Game.Data.PanelName.TermsUseTipPanel);
                host.RunFor(0.5f);
                Show(Game.Data.PanelName.TermOfUsePanel);
                break;
            case "declaration":
                Show(Game.Data.PanelName.DeclarationPanel);
                break;
            case "settings":
                host.Click(GameManager.Instance.MenuPanel!.mSettingButton.Node);
                break;
            case "settings-avatars":
                host.Click(GameManager.Instance.MenuPanel!.mSettingButton.Node);
                host.RunFor(0.5f);
                // The half second before this lets the panel open; Settings() fails on a null if
                // it is not there yet.
                host.Click(Settings().mAvatarButton.Node);
                break;
            case "settings-language":
                host.Click(GameManager.Instance.MenuPanel!.mSettingButton.Node);
                host.RunFor(0.5f);
                host.Click(Settings().mLanguageDropdown.Node);
                break;
            case "paytable":
                Show(Game.Data.PanelName.PaytablePanel);
                break;
            case "guide-step-1":
                // The step is stored first, because CheckHomeGuide is not told which step to show.
                SaveManager.SetGuideStep(GuideStep.Step1_ClickCashOut);
                GameManager.CheckHomeGuide();
                break;
            case "guide-step-2":
                SaveManager.SetGuideStep(GuideStep.Step2_ShowAmazon);
                GameManager.CheckHomeGuide();
                break;
            case "rate-us":
                Show(Game.Data.PanelName.RateUsPanel);
                break;
            case "new-stage":
                Show(Game.Data.PanelName.NewStagePanel);
                break;
            // Takes any name on the cash-out list and passes it on, so those pop-ups need no cases
            // of their own here.
            case var cashOut when CashOut.CashOutShots.Names.Contains(cashOut):
                CashOut.CashOutShots.Show(host, cashOut);
                break;
            default:
                // A name without a case fails here with a clear message, and not later as a
                // picture with too few changed pixels.
                throw new ArgumentOutOfRangeException(nameof(name), name, "no such pop-up");
        }
    }

    private static Game.UI.Settings.SettingPanel Settings() =>
        Game.UI.Panels.UIManager.GetPanelByPanelName(Game.Data.PanelName.SettingPanel)!.GetComponent<Game.UI.Settings.SettingPanel>()!;

    private static void Show(Game.Data.PanelName panel) => Game.UI.Panels.UIManager.ShowUIPanel(panel);

    /// <summary>
    /// Saves the current frame and returns its decoded pixels. The temporary folder is deleted
    /// after the test, so a copy goes to the screenshots folder beside the test binaries; a later
    /// shot of the same name, such as pop-up-base, replaces the earlier one.
    /// </summary>
    internal PngImage Shot(HeadlessHost host, string name)
    {
        var path = Path.Combine(folder, name + ".png");
        Assert.True(host.Screenshot(path), $"{name} was not written");
        var keep = Path.Combine(AppContext.BaseDirectory, "screenshots");
        Directory.CreateDirectory(keep);
        File.Copy(path, Path.Combine(keep, name + ".png"), overwrite: true);
        return PngImage.Load(path);
    }
}
