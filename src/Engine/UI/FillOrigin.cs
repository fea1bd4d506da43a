namespace Slots.Engine.UI;

/// <summary>
/// Where a filled image starts: horizontal fills use Left or Right, vertical fills Bottom or Top,
/// radial fills start at the midpoint of the given edge.
/// </summary>
public enum FillOrigin
{
    Left,
    Right,
    Bottom,
    Top,
}
