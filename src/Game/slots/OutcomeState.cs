using Slots.Engine.Scene;
using Slots.Game.Core;
using Slots.Game.Data;

namespace Slots.Game.Slots;

/// <summary>A world's outcome weights, built from its loaded table, and the last outcome drawn.</summary>
internal sealed class OutcomeState
{
    /// <summary>Every row's six weights in row order.</summary>
    public List<float> Ratios { get; } = [];

    /// <summary>The table <see cref="Ratios"/> was built from, or null.</summary>
    public SlotRewardConfig? RatiosTable { get; set; }

    /// <summary>The pay line and multiplier of the last outcome drawn.</summary>
    public (int Line, int Multiplier) LastDraw { get; set; }

    /// <summary>The state of the bound world.</summary>
    public static OutcomeState Current => Of(GameContext.World);

    /// <summary>The state of a world, made on first use.</summary>
    public static OutcomeState Of(World world) => world.Service(static _ => new OutcomeState());
}
