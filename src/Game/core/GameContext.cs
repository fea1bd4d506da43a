using Slots.Engine.Scene;
using Slots.Engine.Timing;

namespace Slots.Game.Core;

/// <summary>
/// The world the game's static entry points work on, and the engine services they read from it:
/// the local clock, the random generators and whether the full cash game is shown. The
/// world is bound to the running flow of control (an async-local value, so it follows a test or a
/// simulation thread through its awaits). The rule is written at the top of the game's state type,
/// GameState.
/// </summary>
public static class GameContext
{
    private static readonly AsyncLocal<World?> Bound = new();

    /// <summary>The world bound to this flow; throws when none is.</summary>
    public static World World =>
        Bound.Value ?? throw new InvalidOperationException("No game world is bound here: bind one with GameState.Bind before using the game's services.");

    /// <summary>True when a world is bound to this flow.</summary>
    public static bool IsBound => Bound.Value != null;

    /// <summary>The local wall clock of the bound world.</summary>
    public static IClock Clock => World.Clock;

    /// <summary>The bound world's random generator of what the game decides (outcomes, rewards, balances).</summary>
    public static GameRandom Random => World.Random;

    /// <summary>The bound world's random generator of what only shows (flickers, decorations).</summary>
    public static GameRandom Cosmetic => World.CosmeticRandom;

    /// <summary>True when the bound world shows the full cash game; the A/B switch provides the answer.</summary>
    public static Func<bool> IsBundleB
    {
        get => ContextState.Of(World).IsBundleB;
        set => ContextState.Of(World).IsBundleB = value;
    }

    /// <summary>
    /// Makes <paramref name="world"/> the world of this flow's static entry points. Binding the
    /// world already bound changes nothing (and allocates nothing), so the frame loop may call it
    /// every frame.
    /// </summary>
    public static void Bind(World world)
    {
        if (!ReferenceEquals(Bound.Value, world))
        {
            Bound.Value = world;
        }
    }

    /// <summary>The bound world's own part of the context.</summary>
    private sealed class ContextState
    {
        private static readonly Func<bool> PlainGame = static () => false;

        public Func<bool> IsBundleB { get; set; } = PlainGame;

        public static ContextState Of(World world) => world.Service(static _ => new ContextState());
    }
}
