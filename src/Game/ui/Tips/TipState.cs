using Slots.Engine.Scene;
using Slots.Game.Core;

namespace Slots.Game.UI.Tips;

/// <summary>A world's tip and waiting panel arguments.</summary>
internal sealed class TipState
{
    /// <summary>The message group of the next tip.</summary>
    public TipContentType TipContentType { get; set; } = TipContentType.VideoNotReady;

    /// <summary>The text of the next free-text tip.</summary>
    public string CommonTipContent { get; set; } = string.Empty;

    /// <summary>Seconds the next wait lasts.</summary>
    public float WaitingTime { get; set; } = WaitingPanel.DefaultTime;

    /// <summary>Runs after the wait.</summary>
    public Action? WaitingAction { get; set; }

    /// <summary>The tip arguments of the bound world.</summary>
    public static TipState Current => Of(GameContext.World);

    /// <summary>The tip arguments of a world, made on first use.</summary>
    public static TipState Of(World world) => world.Service(static _ => new TipState());
}
