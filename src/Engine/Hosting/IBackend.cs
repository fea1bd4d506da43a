using Slots.Engine.Audio;
using Slots.Engine.Input;
using Slots.Engine.Rendering;

namespace Slots.Engine.Hosting;

/// <summary>A window or stand-in the host loop runs in: input, drawing, sound and frame pacing.</summary>
public interface IBackend : IDisposable
{
    /// <summary>The renderer, or null when nothing is drawn.</summary>
    IRenderer? Renderer { get; }

    /// <summary>The sound device.</summary>
    IAudioDevice Audio { get; }

    /// <summary>True when the user asked to close the window.</summary>
    bool CloseRequested { get; }

    /// <summary>True while the window has focus.</summary>
    bool HasFocus { get; }

    /// <summary>True while the window is minimised: the game counts as paused.</summary>
    bool IsMinimized { get; }

    /// <summary>Seconds since the previous frame.</summary>
    float FrameDelta { get; }

    /// <summary>Adds this frame's events to the input frame.</summary>
    void PollInput(InputFrame input);
}
