using Slots.Engine.Timing;

namespace Slots.Game.Core;

/// <summary>
/// The engine services the game's static code reads: the local clock, the shared random
/// generator and whether the full cash game is shown. The bootstrap hands them over once with
/// <see cref="Init"/>; until then the machine clock, an unseeded generator and the plain game apply.
/// </summary>
public static class GameContext
{
    private static readonly Func<bool> PlainGame = () => false;

    /// <summary>The local wall clock.</summary>
    public static IClock Clock { get; private set; } = new SystemClock();

    /// <summary>The shared random generator.</summary>
    public static GameRandom Random { get; private set; } = new();

    /// <summary>True when the full cash game is shown; the A/B switch provides the answer.</summary>
    public static Func<bool> IsBundleB { get; set; } = PlainGame;

    /// <summary>Gives the game the clock and the random generator of the running world.</summary>
    public static void Init(IClock clock, GameRandom random)
    {
        Clock = clock;
        Random = random;
    }

    /// <summary>Restores the state before boot, for a fresh game world.</summary>
    internal static void Reset()
    {
        Clock = new SystemClock();
        Random = new GameRandom();
        IsBundleB = PlainGame;
    }
}
