namespace Slots.Game.CashOut.Widgets;

/// <summary>The directions a selectable list scrolls in.</summary>
public enum ScrollType
{
    Horizontal = 0,
    Vertical = 1,
    Both = 2,
}
