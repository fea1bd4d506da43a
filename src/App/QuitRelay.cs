using Slots.Engine.Hosting;

namespace Slots.App;

/// <summary>
/// Takes the game's quit requests (quit signals, the game's own quit) from the start on, while the
/// game is still being built and its loop does not exist yet; a request made before the loop is
/// attached stops the loop as soon as it is.
/// </summary>
internal sealed class QuitRelay
{
    private readonly object gate = new();
    private GameHost? host;
    private bool asked;

    /// <summary>Asks to quit; safe to call from any thread.</summary>
    public void Request()
    {
        lock (gate)
        {
            asked = true;
            host?.RequestQuit();
        }
    }

    /// <summary>Hands the requests to the loop from now on, and any made so far.</summary>
    public void Attach(GameHost loop)
    {
        lock (gate)
        {
            host = loop;
            if (asked)
            {
                loop.RequestQuit();
            }
        }
    }
}
