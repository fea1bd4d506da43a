using Slots.Engine.Hosting;
using Slots.Engine.Storage;
using Slots.Game;
using Slots.Game.Art;
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Services.AB;
using Slots.Game.Services.Tracking;

namespace Slots.App.Tests;

/// <summary>
/// The real game drawn by the desktop renderer into the hidden window: the slot screen at rest,
/// mid-spin and after a win, and every pop-up over it, written beside the tests under screenshots/
/// for people to look at.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class GameScreenshotTests(OffscreenWindow window) : IDisposable
{
    private static readonly (byte R, byte G, byte B) Gold = (0xFF, 0xC9, 0x3C);
    private readonly string folder = Directory.CreateTempSubdirectory("slots-shots-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void The_slot_screen_draws_at_rest_mid_spin_and_after_a_win()
    {
        var host = Boot(seed: 3);
        host.RunFor(0.5f);
        var rest = Shot(host, "slot-rest");

        host.Click(GameManager.Instance.GamePanel!.mSpinButton.Node);
        host.RunFor(0.5f);
        var spinning = Shot(host, "slot-spin");
        host.RunFor(4f);
        var won = Shot(host, "slot-win");

        foreach (var png in new[] { rest, spinning, won })
        {
            Assert.Equal((540, 960), (png.Width, png.Height));
            Assert.True(png.DistinctColours() > 500, $"only {png.DistinctColours()} colours");
            Assert.True(png.CountNear(Gold, 8) > 500, "the machine's gold is missing");
        }

        Assert.NotEqual(rest.Rgba, spinning.Rgba);
        Assert.True(SaveManager.SpinTimes == 1 && SaveManager.LeftSpinTimes == 9);
    }

    [Fact]
    public void The_big_win_and_the_video_it_offers_draw_over_the_slot_screen()
    {
        var host = Boot(seed: 5);
        host.RunFor(1f);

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
        Assert.Equal(0, SaveManager.Gold);
    }

    public static TheoryData<string> PopUps =>
    [
        "reward-splash", "reward-item", "reward-cash", "reward-newbie-cash", "reward-gift-card",
        "extra-spins", "gift-box", "tip-video-not-ready", "tip-common", "waiting", "ad-interstitial", "debug-overlay",
    ];

    [Theory]
    [MemberData(nameof(PopUps))]
    public void Every_pop_up_draws_over_the_slot_screen(string name)
    {
        var host = Boot(seed: 7, debug: name == "debug-overlay");
        host.RunFor(1f);
        var rest = Shot(host, "pop-up-base");

        ShowPopUp(host, name);
        host.RunFor(0.6f);
        var png = Shot(host, name);

        Assert.True(png.DistinctColours() > 300, $"only {png.DistinctColours()} colours in {name}");
        Assert.True(png.CountNear(Gold, 8) > 200, $"the gold is missing from {name}");
        var changed = Enumerable.Range(0, png.Rgba.Length / 4).Count(i => png.Rgba[i * 4] != rest.Rgba[i * 4] || png.Rgba[(i * 4) + 1] != rest.Rgba[(i * 4) + 1]);
        Assert.True(changed > 540 * 960 / 20, $"{name} changed only {changed} pixels of the slot screen");
    }

    /// <summary>The real game drawn by the window's renderer, with quick-loading videos, once its slot screen is up.</summary>
    internal HeadlessHost Boot(int seed, bool debug = false)
    {
        var backend = window.Backend;
        var host = HeadlessHost.Create(seed, renderer: backend.Renderer);
        GameState.Bind(host.World);
        ArtText.Rasterizer = backend.RaylibRenderer.TextRasterizer;
        Game.Services.Debug.TestGame.IsDebugBuild = debug;
        GameScene.Build(host.World, new GameServices(new MemoryKeyValueStore(), new Engine.Platform.DesktopPlatform(folder, host.RequestQuit),
            host.Headless.Audio, folder, new ABSwitchSettings(), new TrackingSettings(), new Game.Services.Ads.AdSettings { LoadSecondsMin = 0.1f, LoadSecondsMax = 0.2f }));
        Game.Services.Debug.TestGame.IsDebugBuild = false;
        SaveManager.SetNewbieCashAvailable(false);
        Assert.True(host.RunUntil(() => GameManager.Instance.GamePanel?.Node.ActiveInHierarchy == true, 10f));
        return host;
    }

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
            default:
                throw new ArgumentOutOfRangeException(nameof(name), name, "no such pop-up");
        }
    }

    private static void Show(Game.Data.PanelName panel) => Game.UI.Panels.UIManager.ShowUIPanel(panel);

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
