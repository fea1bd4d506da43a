using Slots.Engine.Hosting;

namespace Slots.App;

/// <summary>
/// Saves the game every <see cref="IntervalSeconds"/> seconds of play, so a hard kill or a power
/// cut loses at most that much. The store writes only what changed, so an idle game costs nothing.
/// </summary>
internal sealed class Autosave
{
    /// <summary>Seconds of play between two saves.</summary>
    public const double IntervalSeconds = 10;

    private readonly GameHost host;
    private readonly Action save;
    private double due = IntervalSeconds;

    /// <summary>Watches the frames of a host and calls <paramref name="save"/> when a save is due.</summary>
    public Autosave(GameHost host, Action save)
    {
        this.host = host;
        this.save = save;
        host.FrameDrawn += OnFrameDrawn;
    }

    private void OnFrameDrawn(long frame)
    {
        var time = host.World.Time.Time;
        if (time >= due)
        {
            due = time + IntervalSeconds;
            save();
        }
    }
}
