namespace Slots.Game.UI.Widgets;

/// <summary>The axis a ticker rolls along.</summary>
public enum ItemDirection
{
    Vertical = 0,
    Horizontal = 1,
}
