namespace Slots.Engine.UI;

/// <summary>The alignment as fractions of a rectangle.</summary>
public static class AlignmentExtensions
{
    /// <summary>0 for left, 0.5 for centre, 1 for right.</summary>
    public static float Horizontal(this Alignment alignment) => (int)alignment % 3 * 0.5f;

    /// <summary>0 for bottom, 0.5 for middle, 1 for top.</summary>
    public static float Vertical(this Alignment alignment) => 1f - (int)alignment / 3 * 0.5f;
}
