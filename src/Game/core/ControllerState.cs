using Slots.Engine.Scene;
using Slots.Game.CashOut;

namespace Slots.Game.Core;

/// <summary>A world's game controller and the withdrawal being chosen.</summary>
internal sealed class ControllerState
{
    /// <summary>The controller of the world's scene.</summary>
    public GameManager? Instance { get; set; }

    /// <summary>The withdrawal being chosen; all zeros (gold, Amazon, button 0) at the start of a run.</summary>
    public CashOutData SelectCashOut;

    /// <summary>The controller state of the bound world.</summary>
    public static ControllerState Current => Of(GameContext.World);

    /// <summary>The controller state of a world, made on first use.</summary>
    public static ControllerState Of(World world) => world.Service(static _ => new ControllerState());
}
