namespace Slots.Game.Data;

/// <summary>Two integers of a table row; the table that holds the pair says whether it is a range and which ends count.</summary>
public struct IntPair
{
    public int x;
    public int y;

    /// <summary>Creates the pair (x, y).</summary>
    public IntPair(int x, int y)
    {
        this.x = x;
        this.y = y;
    }
}
