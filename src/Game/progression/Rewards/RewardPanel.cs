namespace Slots.Game.Progression.Rewards;

/// <summary>
/// The argument holder of the "+" reward splash: the caller credits the amount, stores it here
/// and shows the panel, which reads these values each time it becomes visible.
/// </summary>
public sealed partial class RewardPanel
{
    /// <summary>Gold (true) or cash (false).</summary>
    public static bool isGold
    {
        get => RewardArguments.Current.SplashIsGold;
        private set => RewardArguments.Current.SplashIsGold = value;
    }

    /// <summary>The amount shown.</summary>
    public static int count
    {
        get => RewardArguments.Current.SplashCount;
        private set => RewardArguments.Current.SplashCount = value;
    }

    /// <summary>Stores the splash's arguments.</summary>
    public static void InitPanel(bool isGold, int count)
    {
        RewardPanel.isGold = isGold;
        RewardPanel.count = count;
    }
}
