namespace Slots.Game.Data;

/// <summary>One prize of the gift box: gold, or cash in hundredths offered within a cash band.</summary>
public sealed class GiftBoxData
{
    public string name = string.Empty;
    public bool isGold;

    /// <summary>The raw amount: from x included to y excluded.</summary>
    public IntPair countClamp;

    public float weight;

    /// <summary>A cash row is offered only while the player's cash is at least this.</summary>
    public int min;

    /// <summary>A cash row is offered only while the player's cash is at most this.</summary>
    public int max;
}
