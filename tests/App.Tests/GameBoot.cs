using Slots.Engine.Hosting;
using Slots.Engine.Storage;
using Slots.Game;
using Slots.Game.Art;
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Services.AB;
using Slots.Game.Services.Tracking;

namespace Slots.App.Tests;

/// <summary>Boots the real game onto the hidden window's renderer, with quick-loading videos, and waits for its slot screen.</summary>
internal static class GameBoot
{
    /// <summary>A game world drawn by the window's renderer, its slot screen up, saving into <paramref name="folder"/>.</summary>
    public static HeadlessHost Boot(OffscreenWindow window, string folder, int seed, bool debug = false)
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
        SaveManager.SetAcceptTermOfUse();
        SaveManager.SetAgreeDeclaration(true);
        Assert.True(host.RunUntil(() => GameManager.Instance.GamePanel?.Node.ActiveInHierarchy == true, 10f));
        return host;
    }
}
