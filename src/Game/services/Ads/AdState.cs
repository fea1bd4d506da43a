using Slots.Engine.Scene;
using Slots.Game.Core;

namespace Slots.Game.Services.Ads;

/// <summary>A world's advertising service, its debug switch and its ad unit ids.</summary>
internal sealed class AdState
{
    /// <summary>The manager of the world's scene.</summary>
    public AdManager? Instance { get; set; }

    /// <summary>False pays every video request at once without a video.</summary>
    public bool IsAdsAvailable { get; set; } = true;

    /// <summary>The rewarded ad unit id.</summary>
    public string RVKey { get; set; } = string.Empty;

    /// <summary>The interstitial ad unit id.</summary>
    public string IVKey { get; set; } = string.Empty;

    /// <summary>The advertising state of the bound world.</summary>
    public static AdState Current => Of(GameContext.World);

    /// <summary>The advertising state of a world, made on first use.</summary>
    public static AdState Of(World world) => world.Service(static _ => new AdState());
}
