namespace Slots.Game.Data;

/// <summary>The layer a panel is shown on: the slot screen, the menu overlay, or the pop-ups.</summary>
public enum PanelType
{
    Base = 0,
    Menu = 1,
    Pop = 2,
}
