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
using Slots.Game.Core;
using Slots.Game.Services.Debug;

namespace Slots.App;

/// <summary>
/// Starts the desktop game: log file, settings, the data folder for this run alone, the window
/// where it was last time, scene, then the real-time loop until the window closes, Ctrl+Q, a
/// quit signal or a run limit; the game is saved every few seconds and when it quits.
/// </summary>
internal static class AppLauncher
{
    /// <summary>Exit code of a start refused because another running game holds the data folder.</summary>
    public const int ExitFolderInUse = 3;

    /// <summary>Runs the game for a request; returns the process exit code.</summary>
    public static int Launch(LaunchRequest request)
    {
        // The icon needs no window: it is drawn while the window opens. The sounds are synthesised
        // once a sound card is found, as the sound service starts.
        var icon = Task.Run(() => AppIcon.Draw(64));

        var paths = AppPaths.FromEnvironment();
        using var log = FileLogSink.Attach(paths.LogFile);
        var settings = AppSettings.Load(AppPaths.BundledSettingsFile, paths.UserSettingsFile);
        request.ApplyTo(settings);

        // The command line wins over where the window was last time, which wins over the settings files.
        var remembered = request.Window == null ? WindowMemory.Load(paths.StateDirectory) : null;
        var window = request.Window ?? (remembered is { } r ? new WindowSize(r.Width, r.Height) : ReadWindow(settings));
        var fullscreen = request.Fullscreen || (remembered?.Fullscreen ?? settings.GetBool(AppSettings.FullscreenKey) ?? false);
        var seed = settings.GetInt(AppSettings.SeedKey);
        DataFolderLock? folderLock = null;
        if (!request.Gallery && !TryTakeDataFolder(settings, paths, out folderLock, out var refused))
        {
            return refused;
        }

        using (folderLock)
        {
            var dataDir = folderLock?.Folder ?? paths.DataDirectory;
            Log.Info($"Slots starting: window {window}, data in {dataDir}, seed {(seed?.ToString(System.Globalization.CultureInfo.InvariantCulture) ?? "random")}.");
            var options = new RaylibWindowOptions(window.Width, window.Height, fullscreen, Icon: icon.Result,
                Position: remembered is { } last ? (last.X, last.Y) : null);
            return Run(request, settings, paths, options, seed, dataDir);
        }
    }

    private static int Run(LaunchRequest request, AppSettings settings, AppPaths paths, RaylibWindowOptions window, int? seed, string dataDir)
    {
        RaylibBackend backend;
        try
        {
            backend = new RaylibBackend(window);
        }
        catch (Exception e) when (e is InvalidOperationException or DllNotFoundException)
        {
            Log.Error(e.Message);
            return AppCommandLine.ExitUsage;
        }

        using (backend)
        {
            var world = seed is int s ? new World(new SystemClock(), new GameRandom(s), new GameRandom(~s)) : new World(new SystemClock(), new GameRandom());
            GameState.Bind(world);
            ArtText.Rasterizer = backend.RaylibRenderer.TextRasterizer;
            var host = new GameHost(world, backend);
            using var signals = QuitSignals.Register(host.RequestQuit);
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
                _ = new Autosave(host, GameManager.SaveAll);
            }

            var limits = new RunLimits(host, request.Screenshot, request.ScreenshotAfter, request.QuitAfter);
            BenchAutopilot.AttachIfAsked(host, request.BenchFrames);
            host.Run();
            WindowMemory.Save(paths.StateDirectory, backend.Placement);
            return limits.ExitCode;
        }
    }

    /// <summary>
    /// Takes the data folder of the settings (a leading "~" is the home folder) for this run; false
    /// with one line on standard error and the exit code when it cannot be used or is in use.
    /// </summary>
    private static bool TryTakeDataFolder(AppSettings settings, AppPaths paths, out DataFolderLock? folderLock, out int exitCode)
    {
        folderLock = null;
        exitCode = 0;
        var configured = settings.GetString(AppSettings.DataDirKey);
        if (configured != null && string.IsNullOrWhiteSpace(configured))
        {
            exitCode = Refuse("the data folder setting is empty.", AppCommandLine.ExitUsage);
            return false;
        }

        var folder = AppPaths.ExpandHome(configured ?? paths.DataDirectory, AppPaths.Home);
        if (DataFolderLock.TryAcquire(folder, out var taken, out var refusal, out var problem))
        {
            folderLock = taken;
            return true;
        }

        exitCode = Refuse(problem + ".", refusal == DataFolderLock.Refusal.InUse ? ExitFolderInUse : AppCommandLine.ExitUsage);
        return false;
    }

    private static int Refuse(string message, int exitCode)
    {
        Console.Error.WriteLine("slots: " + message);
        Log.Info("Not started: " + message);
        return exitCode;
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
}
