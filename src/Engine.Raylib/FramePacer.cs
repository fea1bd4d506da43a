using RL = Raylib_cs.Raylib;

namespace Slots.Engine.Raylib;

/// <summary>
/// Ends each frame as raylib's own frame end would, for a renderer that shows frames itself:
/// waits out the rest of the frame's share of a second, measures the frame from the end of the
/// one before and reads the window's input events.
/// </summary>
/// <param name="targetFps">Frames per second to wait for; 0 runs unpaced.</param>
internal sealed class FramePacer(int targetFps)
{
    private double frameEnd = RL.GetTime();

    /// <summary>Seconds between the ends of the last two frames.</summary>
    public float FrameSeconds { get; private set; }

    /// <summary>Waits for the frame's time to be up, then polls input.</summary>
    public void EndFrame()
    {
        var now = RL.GetTime();
        if (targetFps > 0 && now - frameEnd < 1.0 / targetFps)
        {
            RL.WaitTime((1.0 / targetFps) - (now - frameEnd));
            now = RL.GetTime();
        }

        FrameSeconds = (float)(now - frameEnd);
        frameEnd = now;
        RL.PollInputEvents();
    }
}
