using Slots.Engine.Scene;
using Slots.Game.Core;

namespace Slots.Game.Services.AB;

/// <summary>A world's bundle decision: the stored and answered types, the waits, the score and the handlers.</summary>
internal sealed class BundleState
{
    /// <summary>The switch of the world's scene.</summary>
    public ABBundleSwitcher? Instance { get; set; }

    /// <summary>The decided bundle.</summary>
    public ABBundleType BundleType { get; set; }

    /// <summary>The network check's answer.</summary>
    public ABBundleType NetworkType { get; set; }

    /// <summary>The attribution's answer.</summary>
    public ABBundleType AttributionType { get; set; }

    /// <summary>The bundle the running game presents.</summary>
    public ABBundleType GameType { get; set; } = ABBundleType.A;

    /// <summary>True once the network check has answered in this run.</summary>
    public bool NetworkFinished { get; set; }

    /// <summary>True once the attribution has answered in this run.</summary>
    public bool AttributionFinished { get; set; }

    /// <summary>True once the decision wait ran out.</summary>
    public bool TimeOut { get; set; }

    /// <summary>The bundle-A score.</summary>
    public int Score { get; set; }

    /// <summary>Run after every switch of the presented bundle.</summary>
    public Action? SwitchBundle { get; set; }

    /// <summary>Run after every score change.</summary>
    public Action? UpdateScore { get; set; }

    /// <summary>Run once when the decision wait ends.</summary>
    public Action? OnGetNewWorkResult { get; set; }

    /// <summary>The decision of the bound world.</summary>
    public static BundleState Current => Of(GameContext.World);

    /// <summary>The decision of a world, made on first use.</summary>
    public static BundleState Of(World world) => world.Service(static _ => new BundleState());
}
