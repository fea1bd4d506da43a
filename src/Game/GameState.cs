using Slots.Engine.Scene;
using Slots.Game.Core;

namespace Slots.Game;

/// <summary>
/// Binds a world to the flow of control that runs it. What the game keeps while a world runs (the
/// save document and its store, the data tables, the panels and their queues, the sound service,
/// the bundle decision, advertising, tracking, tips, reward arguments, pictures and sprites, the
/// outcome weights and the debug flags) is reached through the bound world.
/// <para>The rule for which state the game's code works on:</para>
/// <list type="bullet">
/// <item>The state belongs to a <see cref="World"/>: each part is a service of that world, made the
/// first time it is asked for. A new world has a new state; nothing is ever reset by hand.</item>
/// <item>The static entry points (<c>SaveManager.UpdateGold</c>, <c>UIManager.ShowUIPanel</c>,
/// <c>GameManager.Instance</c>, …) act on the world bound to the running flow of control with
/// <see cref="Bind"/>, an async-local value that follows a thread and its awaits.</item>
/// <item><see cref="GameScene.Build"/> binds its world, and every frame of that world binds it
/// again at its start, so one flow can run several worlds one after another. Worlds that run at
/// the same time each need a flow of their own: one world per thread.</item>
/// <item>Code outside the frames (the program's start-up, a test's assertions, a report) binds the
/// world it works on first. With no world bound the entry points throw.</item>
/// </list>
/// </summary>
public sealed class GameState
{
    private GameState(World world) => world.AddTicker(FramePhase.Input, new Binder(world));

    /// <summary>Binds <paramref name="world"/> to this flow (see the rule above), and binds it again at the start of each of its frames.</summary>
    public static void Bind(World world)
    {
        GameContext.Bind(world);
        world.Service(static w => new GameState(w));
    }

    /// <summary>Binds its world at the start of each of the world's frames.</summary>
    private sealed class Binder(World world) : IFrameTicker
    {
        public void Tick(float dt) => GameContext.Bind(world);
    }
}
