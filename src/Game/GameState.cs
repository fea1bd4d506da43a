using Slots.Engine.Scene;
using Slots.Game.Art;
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.Progression.Rewards;
using Slots.Game.Services.AB;
using Slots.Game.Services.Ads;
using Slots.Game.Services.Debug;
using Slots.Game.Services.Localization;
using Slots.Game.Services.Tracking;
using Slots.Game.Slots;
using Slots.Game.UI.Audio;
using Slots.Game.UI.Panels;
using Slots.Game.UI.Sprites;
using Slots.Game.UI.Tips;

namespace Slots.Game;

/// <summary>
/// Everything the game keeps while a world runs: the save document and its store, the data
/// tables, the panels and their queues, the sound service, the bundle decision, advertising,
/// tracking, tips, reward arguments, pictures and sprites, the outcome weights and the debug flags.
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
    private readonly World world;

    private GameState(World world)
    {
        this.world = world;
        world.AddTicker(FramePhase.Input, new Binder(world));
    }

    /// <summary>The world this state belongs to.</summary>
    public World World => world;

    internal SaveState Save => SaveState.Of(world);

    internal TableCache Tables => TableCache.Of(world);

    internal ControllerState Controller => ControllerState.Of(world);

    internal PanelState Panels => PanelState.Of(world);

    internal AudioState Audio => AudioState.Of(world);

    internal LocalizationState Localization => LocalizationState.Of(world);

    internal BundleState Bundle => BundleState.Of(world);

    internal AdState Ads => AdState.Of(world);

    internal TrackingState Tracking => TrackingState.Of(world);

    internal TipState Tips => TipState.Of(world);

    internal RewardArguments Rewards => RewardArguments.Of(world);

    internal ArtState Art => ArtState.Of(world);

    internal SpriteCache Sprites => SpriteCache.Of(world);

    internal OutcomeState Outcome => OutcomeState.Of(world);

    internal DebugState Debug => DebugState.Of(world);

    /// <summary>The state of the world bound to this flow.</summary>
    public static GameState Current => Of(GameContext.World);

    /// <summary>The state of a world, made on first use.</summary>
    public static GameState Of(World world) => world.Service(static w => new GameState(w));

    /// <summary>Binds <paramref name="world"/> to this flow (see the rule above) and returns its state.</summary>
    public static GameState Bind(World world)
    {
        GameContext.Bind(world);
        return Of(world);
    }

    /// <summary>Binds its world at the start of each of the world's frames.</summary>
    private sealed class Binder(World world) : IFrameTicker
    {
        public void Tick(float dt) => GameContext.Bind(world);
    }
}
