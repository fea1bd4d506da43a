using Slots.Engine.Audio;
using Slots.Engine.Input;
using Slots.Engine.Rendering;

namespace Slots.Engine.Hosting;

/// <summary>
/// A backend without a window: input comes from a queue the test fills, sound goes to a silent
/// device, and drawing goes to an optional renderer (an offscreen one for screenshots).
/// </summary>
public sealed class HeadlessBackend : IBackend
{
    private readonly Queue<Action<InputFrame>> pending = new();

    /// <summary>Creates a backend with an optional renderer.</summary>
    public HeadlessBackend(IRenderer? renderer = null) => Renderer = renderer;

    /// <inheritdoc />
    public IRenderer? Renderer { get; set; }

    /// <inheritdoc />
    public IAudioDevice Audio { get; } = new SilentAudioDevice();

    /// <inheritdoc />
    public bool CloseRequested => false;

    /// <inheritdoc />
    public bool HasFocus { get; set; } = true;

    /// <inheritdoc />
    public bool IsMinimized { get; set; }

    /// <inheritdoc />
    public float FrameDelta => 1f / 60f;

    /// <summary>Queues an input event for the next frame.</summary>
    public void Enqueue(Action<InputFrame> inputEvent) => pending.Enqueue(inputEvent);

    /// <inheritdoc />
    public void PollInput(InputFrame input)
    {
        while (pending.Count > 0)
        {
            pending.Dequeue()(input);
        }
    }

    /// <inheritdoc />
    public void Dispose()
    {
    }
}
