using Slots.Engine.Scene;
using Slots.Game.Core;
using Slots.Game.Core.Save;

namespace Slots.Game.Progression.Rewards;

/// <summary>A world's arguments of the reward pop-ups and the big win, stored just before each is shown.</summary>
internal sealed class RewardArguments
{
    /// <summary>Whether the splash pays gold (else cash).</summary>
    public bool SplashIsGold { get; set; }

    /// <summary>The splash's amount.</summary>
    public int SplashCount { get; set; }

    /// <summary>The item pop-up's reward type.</summary>
    public RewardType ItemType { get; set; } = RewardType.Gold;

    /// <summary>The item pop-up's amount.</summary>
    public int ItemCount { get; set; }

    /// <summary>The item pop-up's ad description.</summary>
    public string ItemAd { get; set; } = string.Empty;

    /// <summary>The cash pop-up's amount in hundredths.</summary>
    public int CashCount { get; set; }

    /// <summary>The cash pop-up's ad description.</summary>
    public string CashAd { get; set; } = string.Empty;

    /// <summary>The new-player cash pop-up's amount in hundredths.</summary>
    public int NewbieCount { get; set; }

    /// <summary>The new-player cash pop-up's ad description.</summary>
    public string NewbieAd { get; set; } = string.Empty;

    /// <summary>The gift-card pop-up's amount in hundredths.</summary>
    public int AmazonCount { get; set; }

    /// <summary>The gift-card pop-up's ad description.</summary>
    public string AmazonAd { get; set; } = string.Empty;

    /// <summary>The big win's amount before gold scaling.</summary>
    public int BigWinCount { get; set; }

    /// <summary>The reward arguments of the bound world.</summary>
    public static RewardArguments Current => Of(GameContext.World);

    /// <summary>The reward arguments of a world, made on first use.</summary>
    public static RewardArguments Of(World world) => world.Service(static _ => new RewardArguments());
}
