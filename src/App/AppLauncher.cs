using Slots.App.Bench;
using Slots.App.Gallery;
using Slots.Engine.Audio;
using Slots.Engine.Hosting;
using Slots.Engine.Logging;
using Slots.Engine.Raylib;
using Slots.Engine.Storage;
using Slots.Game;
using Slots.Game.Art;
using Slots.Game.Core;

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

        // Reading the settings starts the JSON reader, which takes about as long as the rest of the
        // start before the window: the window waits for them only for what the command line leaves to them.
        var settings = Task.Factory.StartNew(
            () =>
            {
                var read = AppSettings.Load(AppPaths.BundledSettingsFile, paths.UserSettingsFile);
                request.ApplyTo(read);
                return read;
            },
            CancellationToken.None,
            TaskCreationOptions.LongRunning,
            TaskScheduler.Default);

        // The command line wins over where the window was last time, which wins over the settings files.
        var remembered = request.Window == null ? WindowMemory.Load(paths.StateDirectory) : null;
        var window = request.Window ?? (remembered is { } r ? new WindowSize(r.Width, r.Height) : ReadWindow(settings.Result));
        bool? fullscreen = request.Fullscreen ? true : remembered?.Fullscreen;
        DataFolderLock? folderLock = null;
        if (!request.Gallery && !TryTakeDataFolder(request.DataDir ?? settings.Result.GetString(AppSettings.DataDirKey), paths, out folderLock, out var refused))
        {
            return refused;
        }

        // Asked for as the window opens: the icon may still be drawing until then.
        RaylibWindowOptions WindowOptions() => new(window.Width, window.Height, fullscreen ?? false, Icon: icon.Result,
            Position: remembered is { } last ? (last.X, last.Y) : null);
        using (folderLock)
        {
            if (request.Gallery)
            {
                return RunGallery(request, settings.Result, paths, WindowOptions, window);
            }

            return RunGame(request, settings, paths, WindowOptions, fullscreen, folderLock!.Folder, window);
        }
    }

    /// <summary>
    /// Opens the window while a worker builds the game (<see cref="SceneStart"/>), then runs it; the
    /// first frame drawn is the loading screen.
    /// </summary>
    private static int RunGame(LaunchRequest request, Task<AppSettings> settings, AppPaths paths, Func<RaylibWindowOptions> window, bool? fullscreen, string dataDir, WindowSize size)
    {
        // Without a display nothing is built: the build already reads and writes the save.
        if (RaylibBackend.WindowProblem() is { } problem)
        {
            Log.Error(problem);
            return AppCommandLine.ExitUsage;
        }

        // The signals are taken before the game is built: the build already writes the save.
        var quit = new QuitRelay();
        using var signals = QuitSignals.Register(quit.Request);
        var start = SceneStart.Begin(request, settings, paths, dataDir, size.ToString(), quit.Request);
        if (!TryOpenWindow(window(), start.WaitForAudio, out var backend))
        {
            start.Abandon();
            return AppCommandLine.ExitUsage;
        }

        using (backend)
        {
            start.Letters.Open(backend.RaylibRenderer.TextRasterizer);
            var game = start.Wait();
            GameState.Bind(game.World);
            if (fullscreen == null && game.Settings.GetBool(AppSettings.FullscreenKey) == true)
            {
                backend.ToggleFullscreen();
            }

            var host = new GameHost(game.World, backend);
            quit.Attach(host);
            _ = new Autosave(host, GameManager.SaveAll);
            return RunHost(request, host, backend, paths);
        }
    }

    private static int RunGallery(LaunchRequest request, AppSettings settings, AppPaths paths, Func<RaylibWindowOptions> window, WindowSize size)
    {
        var world = SceneStart.NewWorld(settings, size.ToString(), paths.DataDirectory);
        if (!TryOpenWindow(window(), null, out var backend))
        {
            return AppCommandLine.ExitUsage;
        }

        using (backend)
        {
            GameState.Bind(world);
            ArtText.Rasterizer = backend.RaylibRenderer.TextRasterizer;
            var host = new GameHost(world, backend);
            using var signals = QuitSignals.Register(host.RequestQuit);
            GalleryHost.Open(world, request.GalleryPage);
            return RunHost(request, host, backend, paths);
        }
    }

    private static bool TryOpenWindow(RaylibWindowOptions window, Func<IAudioDevice>? audio, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out RaylibBackend? backend)
    {
        try
        {
            backend = new RaylibBackend(window, audio);
            return true;
        }
        catch (Exception e) when (e is InvalidOperationException or DllNotFoundException)
        {
            Log.Error(e.Message);
            backend = null;
            return false;
        }
    }

    private static int RunHost(LaunchRequest request, GameHost host, RaylibBackend backend, AppPaths paths)
    {
        var limits = new RunLimits(host, request.Screenshot, request.ScreenshotAfter, request.QuitAfter);
        BenchAutopilot.AttachIfAsked(host, request.BenchFrames);
        host.Run();
        WindowMemory.Save(paths.StateDirectory, backend.Placement);
        return limits.ExitCode;
    }

    /// <summary>
    /// Takes the data folder the command line or the settings name (a leading "~" is the home
    /// folder; none for the default) for this run; false with one line on standard error and the
    /// exit code when it cannot be used or is in use.
    /// </summary>
    private static bool TryTakeDataFolder(string? configured, AppPaths paths, out DataFolderLock? folderLock, out int exitCode)
    {
        folderLock = null;
        exitCode = 0;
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
