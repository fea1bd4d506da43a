namespace Slots.Game.Data;

/// <summary>One player level: its cash reward, the experience that completes it and the cash ceiling of the reward.</summary>
public sealed class LevelExcelItem
{
    public int level;

    /// <summary>Cash reward in hundredths for completing the level.</summary>
    public int count;

    /// <summary>Experience points that complete the level.</summary>
    public int maxExp;

    /// <summary>The reward is paid in cash only while the cash balance is below this; in gold otherwise.</summary>
    public int max;
}
