using System.Numerics;
using Slots.Engine.Input;
using Slots.Engine.Logging;
using Slots.Engine.Rendering;
using Slots.Engine.Scene;
using Slots.Engine.Timing;

namespace Slots.Engine.Hosting;

/// <summary>
/// The game loop without a window, for tests and simulations: a manual clock that moves with each
/// step, seeded random generators, and input given by name of node or as keys and text.
/// </summary>
public sealed class HeadlessHost : GameHost
{
    /// <summary>The default frame length: 60 frames per second.</summary>
    public const float DefaultStep = 1f / 60f;

    private HeadlessHost(World world, HeadlessBackend backend, ManualClock clock)
        : base(world, backend)
    {
        Clock = clock;
        Headless = backend;
    }

    /// <summary>The manual clock the world reads.</summary>
    public ManualClock Clock { get; }

    /// <summary>The backend, for attaching a renderer or changing focus.</summary>
    public HeadlessBackend Headless { get; }

    /// <summary>Creates a host with a fresh world, its clock starting at <paramref name="start"/>.</summary>
    public static HeadlessHost Create(int seed = 1, DateTime? start = null, IRenderer? renderer = null)
    {
        var clock = new ManualClock(start ?? new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Local));
        // Decorations draw from a stream of their own (seeded from the complement), so stepping
        // frames differently never shifts what the game draws.
        var world = new World(clock, new GameRandom(seed), new GameRandom(~seed));
        return new HeadlessHost(world, new HeadlessBackend(renderer), clock);
    }

    /// <summary>Runs one frame of <paramref name="dt"/> seconds, moving the clock by as much.</summary>
    public void Step(float dt = DefaultStep)
    {
        Clock.Advance(TimeSpan.FromSeconds(dt));
        RunFrame(dt);
    }

    /// <summary>
    /// Runs <paramref name="frames"/> frames of <paramref name="step"/> seconds as one long frame,
    /// for a wait that nothing watches frame by frame: the clock moves exactly as far as that many
    /// steps move it, and components see one delta of the whole length.
    /// </summary>
    public void StepFrames(int frames, float step = DefaultStep)
    {
        if (frames <= 0)
        {
            return;
        }

        Clock.Advance(TimeSpan.FromSeconds(step) * frames);
        var dt = step * frames;
        RunFrame(dt, dt);
    }

    /// <summary>Runs frames of <paramref name="step"/> seconds until <paramref name="seconds"/> have passed.</summary>
    public void RunFor(float seconds, float step = DefaultStep)
    {
        var frames = FramesIn(seconds, step);
        for (var i = 0; i < frames; i++)
        {
            Step(step);
        }
    }

    /// <summary>Runs frames until a condition holds or a time limit passes; true when it held.</summary>
    public bool RunUntil(Func<bool> condition, float maxSeconds, float step = DefaultStep)
    {
        var frames = FramesIn(maxSeconds, step);
        for (var i = 0; !condition(); i++)
        {
            if (i >= frames)
            {
                return false;
            }

            Step(step);
        }

        return true;
    }

    /// <summary>The canvas point at the centre of a node's rectangle.</summary>
    public static Vector2 CenterOf(Node node)
    {
        var r = node.Transform.LocalRect;
        return Vector2.Transform(r.Center, node.Transform.LocalToWorld);
    }

    /// <summary>Presses and releases the pointer over the centre of a node, one frame each.</summary>
    public void Click(Node node) => ClickAt(CenterOf(node));

    /// <summary>Presses and releases the pointer at a canvas point, one frame each.</summary>
    public void ClickAt(Vector2 point)
    {
        PressAt(point);
        ReleaseAt(point);
    }

    /// <summary>Presses the pointer over the centre of a node and runs a frame.</summary>
    public void Press(Node node) => PressAt(CenterOf(node));

    /// <summary>Releases the pointer over the centre of a node and runs a frame.</summary>
    public void Release(Node node) => ReleaseAt(CenterOf(node));

    /// <summary>Presses the pointer at a canvas point and runs a frame.</summary>
    public void PressAt(Vector2 point)
    {
        Headless.Enqueue(i => i.PressPointer(point));
        Step();
    }

    /// <summary>Releases the pointer at a canvas point and runs a frame.</summary>
    public void ReleaseAt(Vector2 point)
    {
        Headless.Enqueue(i => i.ReleasePointer(point));
        Step();
    }

    /// <summary>Moves the pointer (held or not) to a canvas point and runs a frame.</summary>
    public void MovePointer(Vector2 point)
    {
        Headless.Enqueue(i => i.PointerPosition = point);
        Step();
    }

    /// <summary>Turns the wheel at a canvas point and runs a frame.</summary>
    public void Scroll(Vector2 point, float wheel)
    {
        Headless.Enqueue(i =>
        {
            i.PointerPosition = point;
            i.Wheel = wheel;
        });
        Step();
    }

    /// <summary>Types text, one frame per character; '\b' is sent as Backspace and '\n' as Enter.</summary>
    public void Type(string text)
    {
        foreach (var ch in text)
        {
            switch (ch)
            {
                case '\b':
                    TapKey(Key.Backspace);
                    break;
                case '\n':
                    TapKey(Key.Enter);
                    break;
                default:
                    Headless.Enqueue(i => i.TypeChar(ch));
                    Step();
                    break;
            }
        }
    }

    /// <summary>Presses a key and runs a frame.</summary>
    public void PressKey(Key key)
    {
        Headless.Enqueue(i => i.PressKey(key));
        Step();
    }

    /// <summary>Releases a key and runs a frame.</summary>
    public void ReleaseKey(Key key)
    {
        Headless.Enqueue(i => i.ReleaseKey(key));
        Step();
    }

    /// <summary>Presses and releases a key, one frame each.</summary>
    public void TapKey(Key key)
    {
        PressKey(key);
        ReleaseKey(key);
    }

    /// <summary>
    /// Presses and releases a key between two frames, as a quick tap does on a real keyboard:
    /// the press reaches the next frame through the key queue though the key is already up.
    /// </summary>
    public void QuickTapKey(Key key)
    {
        Headless.Enqueue(i => i.ApplyKey(key, queuedPresses: 1, down: false, repeated: false));
        Step();
    }

    /// <summary>Writes the last drawn frame as PNG; false without a renderer.</summary>
    public bool Screenshot(string path) => Headless.Renderer?.SaveScreenshot(path) ?? false;

    /// <summary>The number of whole frames of <paramref name="step"/> that cover <paramref name="seconds"/>.</summary>
    private static int FramesIn(float seconds, float step)
    {
        if (!(step > 0))
        {
            Log.Warn($"Headless run ignored: the frame step must be positive, not {step}.");
            return 0;
        }

        return (int)MathF.Ceiling(seconds / step - 1e-4f);
    }
}
