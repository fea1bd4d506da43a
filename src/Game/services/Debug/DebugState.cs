using Slots.Engine.Scene;
using Slots.Game.Core;

namespace Slots.Game.Services.Debug;

/// <summary>A world's debug flags.</summary>
internal sealed class DebugState
{
    /// <summary>Whether the run includes the debug overlay.</summary>
    public bool IsDebugBuild { get; set; }

    /// <summary>The debug flags of the bound world.</summary>
    public static DebugState Current => Of(GameContext.World);

    /// <summary>The debug flags of a world, made on first use.</summary>
    public static DebugState Of(World world) => world.Service(static _ => new DebugState());
}
