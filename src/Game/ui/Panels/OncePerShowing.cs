namespace Slots.Game.UI.Panels;

/// <summary>
/// Lets a panel pay its reward once per showing: the first <see cref="Take"/> after
/// <see cref="Reset"/> (called each time the panel becomes visible) succeeds, every later one fails.
/// </summary>
public struct OncePerShowing
{
    private bool taken;

    /// <summary>True when the reward has been taken since the panel was last shown.</summary>
    public readonly bool IsTaken => taken;

    /// <summary>A new showing: the reward can be taken again.</summary>
    public void Reset() => taken = false;

    /// <summary>Takes the reward: true the first time since <see cref="Reset"/>, false after.</summary>
    public bool Take()
    {
        if (taken)
        {
            return false;
        }

        taken = true;
        return true;
    }
}
