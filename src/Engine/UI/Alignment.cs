namespace Slots.Engine.UI;

/// <summary>Where content sits inside a rectangle: a row (top, middle, bottom) and a column (left, centre, right).</summary>
public enum Alignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
