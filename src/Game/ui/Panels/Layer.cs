namespace Slots.Game.UI.Panels;

/// <summary>The drawing-layer names of the game, back to front; a member's name is the sorting layer's name.</summary>
public enum Layer
{
    Default = 0,
    Background = 1,
    BackgroundObj = 2,
    BackgroundFX = 3,
    BackgroundFXObj = 4,
    FX = 5,
    UI = 6,
    UIFX = 7,
    BaseUI = 8,
    BaseUIFX = 9,
    MenuUI = 10,
    MenuUIFX = 11,
    PopUI = 12,
    PopUIFX = 13,
    PopUIObj = 14,
    TopFX = 15,
    Overlayer = 16,
    FXOverlayer = 17,
    OverScreen = 18,
}
