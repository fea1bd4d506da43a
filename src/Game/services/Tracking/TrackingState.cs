using Slots.Engine.Scene;
using Slots.Game.Core;

namespace Slots.Game.Services.Tracking;

/// <summary>A world's tracking service and the advertising identifier it received.</summary>
internal sealed class TrackingState
{
    /// <summary>The service of the world's scene.</summary>
    public TrackingEventManager? Instance { get; set; }

    /// <summary>The advertising identifier, once it has arrived with tracking enabled.</summary>
    public string Ifa { get; set; } = string.Empty;

    /// <summary>The tracking state of the bound world.</summary>
    public static TrackingState Current => Of(GameContext.World);

    /// <summary>The tracking state of a world, made on first use.</summary>
    public static TrackingState Of(World world) => world.Service(static _ => new TrackingState());
}
