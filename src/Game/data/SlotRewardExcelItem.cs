namespace Slots.Game.Data;

/// <summary>One pay line of the spin outcome table: its gold at multiplier 1 and its draw weight at each multiplier.</summary>
public sealed class SlotRewardExcelItem
{
    /// <summary>The pay line, 1 to the row count.</summary>
    public int index;

    /// <summary>Gold paid by the line at multiplier 1.</summary>
    public int reward;

    public float Times_1;
    public float Times_2;
    public float Times_3;
    public float Times_4;
    public float Times_6;
    public float Times_9;
}
