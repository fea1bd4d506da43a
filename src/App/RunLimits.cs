using Slots.Engine.Hosting;
using Slots.Engine.Logging;

namespace Slots.App;

/// <summary>
/// Ends a run after some seconds of frame time: <c>--screenshot-after</c> writes the window as a
/// PNG first, <c>--quit-after</c> just quits. Failing to write the screenshot makes the exit code 1.
/// </summary>
internal sealed class RunLimits
{
    private readonly GameHost host;
    private readonly string? screenshot;
    private readonly double screenshotAfter;
    private readonly double? quitAfter;
    private bool screenshotTaken;

    /// <summary>Watches the frames of a host.</summary>
    public RunLimits(GameHost host, string? screenshot, double screenshotAfter, double? quitAfter)
    {
        this.host = host;
        this.screenshot = screenshot;
        this.screenshotAfter = screenshotAfter;
        this.quitAfter = quitAfter;
        host.FrameDrawn += OnFrameDrawn;
    }

    /// <summary>The exit code of the run so far.</summary>
    public int ExitCode { get; private set; }

    private void OnFrameDrawn(long frame)
    {
        var time = host.World.Time.Time;
        if (screenshot != null && !screenshotTaken && time >= screenshotAfter)
        {
            screenshotTaken = true;
            var saved = host.Backend.Renderer?.SaveScreenshot(screenshot) ?? false;
            if (saved)
            {
                Log.Info($"Screenshot written to {Path.GetFullPath(screenshot)} after {frame} frames.");
            }
            else
            {
                Log.Error($"Screenshot could not be written to {screenshot}.");
                ExitCode = 1;
            }

            host.RequestQuit();
        }

        if (quitAfter is double limit && time >= limit)
        {
            host.RequestQuit();
        }
    }
}
