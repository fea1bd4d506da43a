using Slots.Game.Progression.Rewards;

namespace Slots.Game.Progression.BigWin;

/// <summary>
/// The argument holder of the big-win celebration: the spin stores the win here and shows the
/// panel at once; the panel reads the amount each time it becomes visible and pays it itself.
/// </summary>
public sealed partial class BigWinPanel
{
    /// <summary>The win handed over by the spin, before the panel's gold scaling.</summary>
    public static int rewardCount
    {
        get => RewardArguments.Current.BigWinCount;
        private set => RewardArguments.Current.BigWinCount = value;
    }

    /// <summary>Stores the win.</summary>
    public static void InitPanel(int count) => rewardCount = count;
}
