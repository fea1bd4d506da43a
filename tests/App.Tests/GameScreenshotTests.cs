using Slots.Engine.Hosting;
using Slots.Engine.Storage;
using Slots.Game;
using Slots.Game.Art;
using Slots.Game.Core;
using Slots.Game.Services.AB;
using Slots.Game.Services.Tracking;

namespace Slots.App.Tests;

/// <summary>
/// The real game drawn by the desktop renderer into the hidden window: the slot screen at rest,
/// mid-spin and after a win (with its reward pop-up), written beside the tests under screenshots/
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
        var backend = window.Backend;
        ArtText.Rasterizer = backend.RaylibRenderer.TextRasterizer;
        var host = HeadlessHost.Create(seed: 3, renderer: backend.Renderer);
        var tokens = new TrackingSettings { open_TOKEN = "open_game" };
        GameScene.Build(host.World, new GameServices(new MemoryKeyValueStore(), new Engine.Platform.DesktopPlatform(folder, host.RequestQuit),
            host.Headless.Audio, folder, new ABSwitchSettings(), tokens));
        SaveManager.SetNewbieCashAvailable(false);
        Assert.True(host.RunUntil(() => GameManager.Instance.GamePanel?.Node.ActiveInHierarchy == true, 10f));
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
        var backend = window.Backend;
        ArtText.Rasterizer = backend.RaylibRenderer.TextRasterizer;
        var host = HeadlessHost.Create(seed: 5, renderer: backend.Renderer);
        GameScene.Build(host.World, new GameServices(new MemoryKeyValueStore(), new Engine.Platform.DesktopPlatform(folder, host.RequestQuit),
            host.Headless.Audio, folder, new ABSwitchSettings(), new TrackingSettings(), new Game.Services.Ads.AdSettings { LoadSecondsMin = 0.1f, LoadSecondsMax = 0.2f }));
        SaveManager.SetNewbieCashAvailable(false);
        Assert.True(host.RunUntil(() => GameManager.Instance.GamePanel?.Node.ActiveInHierarchy == true, 10f));
        host.RunFor(1f);

        Game.Progression.Rewards.BigWinPanel.InitPanel(150000);
        Game.UI.Panels.UIManager.ShowUIPanel(Game.Data.PanelName.BigWinPanel);
        host.RunFor(2.5f);
        var bigWin = Shot(host, "big-win");
        var panel = Game.UI.Panels.UIManager.GetPanelByPanelName(Game.Data.PanelName.BigWinPanel)!.GetComponentInChildren<Game.Progression.Rewards.BigWinPanel>()!;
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

    private PngImage Shot(HeadlessHost host, string name)
    {
        var path = Path.Combine(folder, name + ".png");
        Assert.True(host.Screenshot(path), $"{name} was not written");
        var keep = Path.Combine(AppContext.BaseDirectory, "screenshots");
        Directory.CreateDirectory(keep);
        File.Copy(path, Path.Combine(keep, name + ".png"), overwrite: true);
        return PngImage.Load(path);
    }
}
