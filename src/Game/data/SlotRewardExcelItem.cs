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

    /// <summary>How many multiplier weights a row has.</summary>
    public const int WeightCount = 6;

    /// <summary>The draw weight at multiplier slot <paramref name="slot"/> (0 to 5: ×1, ×2, ×3, ×4, ×6, ×9).</summary>
    public float Weight(int slot) => slot switch
    {
        0 => Times_1,
        1 => Times_2,
        2 => Times_3,
        3 => Times_4,
        4 => Times_6,
        _ => Times_9,
    };
}
