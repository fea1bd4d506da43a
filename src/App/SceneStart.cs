using System.Globalization;
using Slots.Engine.Audio;
using Slots.Engine.Logging;
using Slots.Engine.Platform;
using Slots.Engine.Raylib;
using Slots.Engine.Scene;
using Slots.Engine.Storage;
using Slots.Engine.Timing;
using Slots.Game;
using Slots.Game.Art;
using Slots.Game.Services.Debug;

namespace Slots.App;

/// <summary>
/// Builds the game on a worker thread while the main thread opens the window: the sound device
/// first (the window waits for it, raylib's log being the device's while it opens), then the
/// world, its services and the scene with the loading screen, none of which needs the window.
/// Nothing here touches the graphics: pictures are painted and uploaded on the main thread when
/// first drawn.
/// </summary>
internal sealed class SceneStart
{
    private readonly TaskCompletionSource<IAudioDevice> audio = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly Task<Built> built;

    private SceneStart(LaunchRequest request, Task<AppSettings> settings, AppPaths paths, string dataDir, string window, Action quit)
    {
        built = Task.Run(() => Build(request, settings, paths, dataDir, window, quit));
    }

    /// <summary>The lettering the scene's pictures use; point it at the window's once the window is open.</summary>
    public LateTextRasterizer Letters { get; } = new();

    /// <summary>Starts building; <paramref name="quit"/> is what the game calls to quit.</summary>
    public static SceneStart Begin(LaunchRequest request, Task<AppSettings> settings, AppPaths paths, string dataDir, string window, Action quit) =>
        new(request, settings, paths, dataDir, window, quit);

    /// <summary>Waits until the sound device is open; the window may open then.</summary>
    public IAudioDevice WaitForAudio() => audio.Task.GetAwaiter().GetResult();

    /// <summary>Waits for the built game; a failure of the build is thrown here.</summary>
    public Built Wait() => built.GetAwaiter().GetResult();

    /// <summary>Waits for the build after the window could not open, then closes the sound device.</summary>
    public void Abandon()
    {
        try
        {
            built.Wait();
        }
        catch (AggregateException e)
        {
            Log.Warn("The game's start was given up: " + e.InnerException?.Message);
        }

        (WaitForAudio() as IDisposable)?.Dispose();
    }

    private Built Build(LaunchRequest request, Task<AppSettings> settingsRead, AppPaths paths, string dataDir, string window, Action quit)
    {
        IAudioDevice device;
        try
        {
            device = RaylibBackend.OpenAudio();
        }
        catch (Exception e)
        {
            audio.SetException(e);
            throw;
        }

        audio.SetResult(device);
        var settings = settingsRead.GetAwaiter().GetResult();
        var world = NewWorld(settings, window, dataDir);
        GameState.Bind(world);
        ArtText.Rasterizer = Letters;
        var services = new GameServices(
            new KeyValueStore(dataDir),
            new DesktopPlatform(dataDir, quit),
            device,
            paths.StateDirectory,
            GameSettingsReader.ReadAB(settings, request.AbUrl),
            GameSettingsReader.ReadTracking(settings),
            GameSettingsReader.ReadAds(settings),
            GameSettingsReader.ReadStore(settings));
        TestGame.IsDebugBuild = request.Debug;
        GameScene.Build(world, services);
        return new Built(world, settings, device);
    }

    /// <summary>A new world for a start: seeded as the settings ask (random without a seed), said in the log.</summary>
    internal static World NewWorld(AppSettings settings, string window, string dataDir)
    {
        var seed = settings.GetInt(AppSettings.SeedKey);
        Log.Info($"Slots starting: window {window}, data in {dataDir}, seed {(seed?.ToString(CultureInfo.InvariantCulture) ?? "random")}.");
        return seed is int s ? new World(new SystemClock(), new GameRandom(s), new GameRandom(~s)) : new World(new SystemClock(), new GameRandom());
    }

    /// <summary>The built game: its world (scene included), the settings it was built with and its sound device.</summary>
    internal sealed record Built(World World, AppSettings Settings, IAudioDevice Audio);
}
