using Raylib_cs;
using Slots.Engine.Audio;
using Slots.Engine.Hosting;
using Slots.Engine.Input;
using Slots.Engine.Rendering;
using RL = Raylib_cs.Raylib;

namespace Slots.Engine.Raylib;

/// <summary>
/// The desktop window on raylib: a resizable window showing the letterboxed canvas, paced at
/// 60 frames per second, with mouse, keyboard and typed text mapped to the game's input, F11 for
/// borderless full screen, and the machine's sound (silent when it has none). Esc is a game key,
/// not raylib's exit key. It can open at a remembered place with the game's icon and tells where
/// it was when it closes. Only one window can be open at a time.
/// </summary>
public sealed class RaylibBackend : IBackend
{
    private const int TargetFps = 60;
    private static bool windowOpen;

    private readonly RaylibFont font;
    private readonly RaylibRenderer renderer;
    private readonly bool hidden;
    private WindowPlacement windowed;
    private bool disposed;

    /// <summary>
    /// Opens the window; throws <see cref="InvalidOperationException"/> when no window can be
    /// opened. A sound device opened with <see cref="OpenAudio"/> (on any thread, even while the
    /// window opens) is asked of <paramref name="audio"/> once the window is open and is the
    /// window's from then on; without one the window opens its own.
    /// </summary>
    public RaylibBackend(RaylibWindowOptions options, Func<IAudioDevice>? audio = null)
    {
        if (windowOpen)
        {
            throw new InvalidOperationException("A window is already open.");
        }

        if (options.Width <= 0 || options.Height <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(options), $"Window size {options.Width}x{options.Height} is not positive.");
        }

        // The glyphs need no window: they are rasterised while the window opens.
        var raster = Task.Run(() => FontRaster.Rasterize(null));
        using (var probe = DisplayProbe.Connect())
        {
            if (probe.Problem != null)
            {
                raster.Result.Dispose();
                throw new InvalidOperationException(probe.Problem);
            }

            hidden = options.Hidden;
            RaylibAudioDevice.LogWarningsOnly();
            RL.SetConfigFlags(hidden ? ConfigFlags.HiddenWindow : ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
            RL.InitWindow(options.Width, options.Height, options.Title);
        }

        if (!RL.IsWindowReady())
        {
            raster.Result.Dispose();
            throw new InvalidOperationException("Could not open a window.");
        }

        windowOpen = true;
        RL.SetExitKey(KeyboardKey.Null);
        windowed = new WindowPlacement(options.Width, options.Height, 0, 0, false);
        if (!hidden)
        {
            if (options.Icon != null)
            {
                WindowIcon.Apply(options.Icon);
            }

            MoveOnScreen(options.Position);
            RL.SetWindowMinSize(CanvasSpace.Width / 8, CanvasSpace.Height / 8);
            if (options.Fullscreen)
            {
                ToggleFullscreen();
            }
        }

        using (var glyphs = raster.Result)
        {
            font = RaylibFont.Load(glyphs);
        }

        renderer = new RaylibRenderer(font, hidden ? 0 : TargetFps);
        Audio = audio?.Invoke() ?? (hidden ? new SilentAudioDevice() : OpenAudio());
    }

    /// <summary>Why no window can open here, or null when there is a display: for refusing a start before anything is made.</summary>
    public static string? WindowProblem()
    {
        using var probe = DisplayProbe.Connect();
        return probe.Problem;
    }

    /// <inheritdoc />
    public IRenderer? Renderer => renderer;

    /// <summary>The renderer with its raylib specifics (font, screenshots).</summary>
    public RaylibRenderer RaylibRenderer => renderer;

    /// <inheritdoc />
    public IAudioDevice Audio { get; }

    /// <inheritdoc />
    public bool CloseRequested => RL.WindowShouldClose();

    /// <inheritdoc />
    public bool HasFocus => hidden || RL.IsWindowFocused();

    /// <inheritdoc />
    public float FrameDelta => renderer.FrameSeconds;

    /// <inheritdoc />
    public bool IsMinimized => !hidden && RL.IsWindowMinimized();

    /// <summary>True while the window is in borderless full screen.</summary>
    public bool IsFullscreen => !hidden && RL.IsWindowState(ConfigFlags.BorderlessWindowMode);

    /// <summary>The window's size and position out of full screen, and whether it is in full screen now.</summary>
    public WindowPlacement Placement
    {
        get
        {
            var fullscreen = IsFullscreen;
            if (!fullscreen && !hidden)
            {
                RememberWindowed();
            }

            return windowed with { Fullscreen = fullscreen };
        }
    }

    /// <summary>Switches between the window and borderless full screen; the canvas stays letterboxed.</summary>
    public void ToggleFullscreen()
    {
        if (!IsFullscreen)
        {
            RememberWindowed();
        }

        RL.ToggleBorderlessWindowed();
    }

    /// <inheritdoc />
    public void PollInput(InputFrame input)
    {
        RaylibInput.Poll(input, RaylibRenderer.WindowLetterbox);
        if (!hidden && RL.IsKeyPressed(KeyboardKey.F11))
        {
            ToggleFullscreen();
        }
    }

    /// <summary>
    /// Opens the machine's sound device (a silent one when there is none) without ALSA's own lines
    /// about a missing card on the terminal. It needs no window and may open while one opens.
    /// </summary>
    public static IAudioDevice OpenAudio()
    {
        AlsaMessages.Silence();
        return RaylibAudioDevice.Open();
    }

    private void RememberWindowed()
    {
        var position = RL.GetWindowPosition();
        windowed = new WindowPlacement(RL.GetScreenWidth(), RL.GetScreenHeight(), (int)position.X, (int)position.Y, false);
    }

    /// <summary>Moves the window to a position when that keeps its title bar on one of the screens.</summary>
    private static void MoveOnScreen((int X, int Y)? position)
    {
        if (position is not (int x, int y))
        {
            return;
        }

        for (var monitor = 0; monitor < RL.GetMonitorCount(); monitor++)
        {
            var origin = RL.GetMonitorPosition(monitor);
            var width = RL.GetMonitorWidth(monitor);
            var height = RL.GetMonitorHeight(monitor);
            if (x >= origin.X && x < origin.X + width - 64 && y >= origin.Y && y < origin.Y + height - 64)
            {
                RL.SetWindowPosition(x, y);
                return;
            }
        }
    }

    /// <inheritdoc />
    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        disposed = true;
        (Audio as IDisposable)?.Dispose();
        renderer.Dispose();
        font.Dispose();
        RL.CloseWindow();
        windowOpen = false;
    }
}
