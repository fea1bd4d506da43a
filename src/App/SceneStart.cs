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
using Slots.Game.Core.Save;
using Slots.Game.Progression.Stage;
using Slots.Game.Services.AB;
using Slots.Game.Services.Ads;
using Slots.Game.Services.Tracking;
using Slots.Game.Services.Debug;

namespace Slots.App;

/// <summary>
/// Builds the game on a worker thread while the main thread opens the window: the sound device
/// first (it opens beside the window, which takes it once open), then the world, its services and the scene with the loading screen, none of which needs the window.
/// Beside it, one thread reads the services' settings sections and another compiles the engine's
/// optimized methods and gets the save writer ready. Nothing here touches the graphics: pictures
/// are painted and uploaded on the main thread when first drawn.
/// </summary>
internal sealed class SceneStart
{
    private readonly TaskCompletionSource<IAudioDevice> audio = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly Task<Built> built;

    private SceneStart(LaunchRequest request, Task<AppSettings> settings, AppPaths paths, string dataDir, string window, Action quit)
    {
        // The sections' readers start the JSON serializer, which takes about as long as opening the
        // sound device: they run beside it. Both get threads of their own, the pool being busy with
        // the sounds' synthesis.
        var sections = Start(() =>
        {
            GameSettingsReader.Prepare();
            return Sections.Read(settings.GetAwaiter().GetResult(), request.AbUrl);
        });
        _ = Start(() =>
        {
            OptimizedCode.Compile(typeof(World).Assembly);
            SaveManager.PrepareWriter();
            return true;
        });
        built = Start(() => Build(request, settings, sections, paths, dataDir, window, quit));
    }

    /// <summary>The lettering the scene's pictures use; point it at the window's once the window is open.</summary>
    public LateTextRasterizer Letters { get; } = new();

    /// <summary>Starts building; <paramref name="quit"/> is what the game calls to quit.</summary>
    public static SceneStart Begin(LaunchRequest request, Task<AppSettings> settings, AppPaths paths, string dataDir, string window, Action quit) =>
        new(request, settings, paths, dataDir, window, quit);

    /// <summary>Waits until the sound device is open.</summary>
    public IAudioDevice WaitForAudio() => audio.Task.GetAwaiter().GetResult();

    /// <summary>Waits for the built game; a failure of the build is thrown here.</summary>
    public Built Wait() => built.GetAwaiter().GetResult();

    /// <summary>Waits for the build after the window could not open, then closes the sound device.</summary>
    public void Abandon()
    {
        Letters.GiveUp();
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

    private static Task<T> Start<T>(Func<T> work) =>
        Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    private Built Build(LaunchRequest request, Task<AppSettings> settingsRead, Task<Sections> sectionsRead, AppPaths paths, string dataDir, string window, Action quit) =>
        BuildGame(OpenAudio(), request, settingsRead, sectionsRead, paths, dataDir, window, quit);

    /// <summary>
    /// Opens the sound device and hands it to the window. Kept apart from the building, whose first
    /// call loads the game's types, so the window need not wait for that.
    /// </summary>
    private IAudioDevice OpenAudio()
    {
        try
        {
            var device = RaylibBackend.OpenAudio();
            audio.SetResult(device);
            return device;
        }
        catch (Exception e)
        {
            audio.SetException(e);
            throw;
        }
    }

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private Built BuildGame(IAudioDevice device, LaunchRequest request, Task<AppSettings> settingsRead, Task<Sections> sectionsRead, AppPaths paths, string dataDir, string window, Action quit)
    {
        var settings = settingsRead.GetAwaiter().GetResult();
        var world = NewWorld(settings, window, dataDir);
        GameState.Bind(world);
        ArtText.Rasterizer = Letters;
        var store = new KeyValueStore(dataDir);
        var platform = new DesktopPlatform(dataDir, quit);
        var sections = sectionsRead.GetAwaiter().GetResult();
        var services = new GameServices(store, platform, device, paths.StateDirectory, sections.AB, sections.Tracking, sections.Ads, sections.Store);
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

    /// <summary>The game services' sections of the settings.</summary>
    private sealed record Sections(ABSwitchSettings AB, TrackingSettings Tracking, AdSettings Ads, StoreSettings Store)
    {
        public static Sections Read(AppSettings settings, string? abUrl) => new(
            GameSettingsReader.ReadAB(settings, abUrl),
            GameSettingsReader.ReadTracking(settings),
            GameSettingsReader.ReadAds(settings),
            GameSettingsReader.ReadStore(settings));
    }

    /// <summary>The built game: its world (scene included), the settings it was built with and its sound device.</summary>
    internal sealed record Built(World World, AppSettings Settings, IAudioDevice Audio);
}
