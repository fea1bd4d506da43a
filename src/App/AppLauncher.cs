using Slots.App.Bench;
using Slots.App.Gallery;
using Slots.Engine.Hosting;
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
/// Starts the desktop game: log file, settings, window, scene, then the real-time loop until the
/// window closes or a run limit is reached.
/// </summary>
internal static class AppLauncher
{
    /// <summary>Runs the game for a request; returns the process exit code.</summary>
    public static int Launch(LaunchRequest request)
    {
        var paths = AppPaths.FromEnvironment();
        using var log = FileLogSink.Attach(paths.LogFile);
        var settings = AppSettings.Load(AppPaths.BundledSettingsFile, paths.UserSettingsFile);
        request.ApplyTo(settings);

        var window = ReadWindow(settings);
        var dataDir = Path.GetFullPath(settings.GetString(AppSettings.DataDirKey) ?? paths.DataDirectory);
        var seed = settings.GetInt(AppSettings.SeedKey);
        EnsureFolder(dataDir);
        Log.Info($"Slots starting: window {window}, data in {dataDir}, seed {(seed?.ToString(System.Globalization.CultureInfo.InvariantCulture) ?? "random")}.");

        RaylibBackend backend;
        try
        {
            backend = new RaylibBackend(new RaylibWindowOptions(window.Width, window.Height, settings.GetBool(AppSettings.FullscreenKey) ?? false));
        }
        catch (Exception e) when (e is InvalidOperationException or DllNotFoundException)
        {
            Log.Error(e.Message);
            return 2;
        }

        using (backend)
        {
            var world = new World(new SystemClock(), seed is int s ? new GameRandom(s) : new GameRandom());
            GameState.Bind(world);
            ArtText.Rasterizer = backend.RaylibRenderer.TextRasterizer;
            var host = new GameHost(world, backend);
            if (request.Gallery)
            {
                GalleryHost.Open(world, request.GalleryPage);
            }
            else
            {
                var services = new GameServices(
                    new KeyValueStore(dataDir),
                    new DesktopPlatform(dataDir, host.RequestQuit),
                    backend.Audio,
                    paths.StateDirectory,
                    GameSettingsReader.ReadAB(settings, request.AbUrl),
                    GameSettingsReader.ReadTracking(settings),
                    GameSettingsReader.ReadAds(settings),
                    GameSettingsReader.ReadStore(settings));
                TestGame.IsDebugBuild = request.Debug;
                GameScene.Build(world, services);
            }

            var limits = new RunLimits(host, request.Screenshot, request.ScreenshotAfter, request.QuitAfter);
            BenchAutopilot.AttachIfAsked(host, request.BenchFrames);
            host.Run();
            return limits.ExitCode;
        }
    }

    private static WindowSize ReadWindow(AppSettings settings)
    {
        var text = settings.GetString(AppSettings.WindowKey);
        if (text == null)
        {
            return WindowSize.Default;
        }

        if (WindowSize.TryParse(text, out var size))
        {
            return size;
        }

        Log.Warn($"Setting '{AppSettings.WindowKey}' = '{text}' is not WIDTHxHEIGHT; using {WindowSize.Default}.");
        return WindowSize.Default;
    }

    private static void EnsureFolder(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"Data folder {folder} could not be created: {e.Message}");
        }
    }
}
