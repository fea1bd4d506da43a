using Slots.Engine.Logging;
using Slots.Engine.Rendering;
using Slots.Engine.Scene;
using Slots.Engine.Timing;

namespace Slots.Engine.Hosting;

/// <summary>
/// The frame loop: poll input → world tick (starts, updates, routines, tweens, animators,
/// end-of-frame) → draw. Focus changes and minimising (pause) reach components as application
/// events, Ctrl+Q asks to quit, and quitting sends the quit event once.
/// </summary>
public class GameHost
{
    /// <summary>The colour behind everything.</summary>
    public static readonly Color ClearColor = Color.FromHex("#1E0838");

    private bool hadFocus = true;
    private bool wasPaused;
    private bool quitSent;
    private volatile bool quitRequested;

    /// <summary>Creates a host running a world on a backend.</summary>
    public GameHost(World world, IBackend backend)
    {
        World = world;
        Backend = backend;
    }

    /// <summary>The world being run.</summary>
    public World World { get; }

    /// <summary>The backend drawn to.</summary>
    public IBackend Backend { get; }

    /// <summary>True once something asked the loop to stop.</summary>
    public bool QuitRequested => quitRequested;

    /// <summary>Called after each drawn frame, with the number of frames drawn so far.</summary>
    public event Action<long>? FrameDrawn;

    /// <summary>Asks the loop to stop after the current frame; safe to call from any thread.</summary>
    public void RequestQuit() => quitRequested = true;

    /// <summary>Runs frames until the window closes or a quit is requested.</summary>
    public void Run()
    {
        while (!QuitRequested && !Backend.CloseRequested)
        {
            RunFrame(Backend.FrameDelta);
        }

        SendQuit();
    }

    /// <summary>Runs one frame of the given length.</summary>
    public void RunFrame(float dt) => RunFrame(dt, FrameTime.MaxDelta);

    /// <summary>Runs one frame of the given length, its delta clamped to <paramref name="limit"/>.</summary>
    private protected void RunFrame(float dt, float limit)
    {
        World.Input.BeginFrame();
        Backend.PollInput(World.Input);
        if (World.Input.QuitPressed)
        {
            Log.Info("Ctrl+Q pressed.");
            RequestQuit();
        }
        var focus = Backend.HasFocus;
        if (focus != hadFocus)
        {
            hadFocus = focus;
            World.SendApplicationFocus(focus);
        }

        var paused = Backend.IsMinimized;
        if (paused != wasPaused)
        {
            wasPaused = paused;
            World.SendApplicationPause(paused);
        }

        World.Tick(dt, limit);
        Backend.Audio.Update(World.Time.DeltaTime);
        var renderer = Backend.Renderer;
        if (renderer != null)
        {
            renderer.BeginFrame(ClearColor);
            World.Draw(renderer);
            renderer.EndFrame();
        }

        FrameDrawn?.Invoke(World.Time.FrameCount);
    }

    /// <summary>Sends the quit event to the world once.</summary>
    public void SendQuit()
    {
        if (quitSent)
        {
            return;
        }

        quitSent = true;
        Log.Info("Quitting.");
        World.SendApplicationQuit();
    }
}
