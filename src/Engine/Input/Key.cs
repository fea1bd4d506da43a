namespace Slots.Engine.Input;

/// <summary>Keyboard keys the game and its widgets react to.</summary>
public enum Key
{
    None,
    Space,
    Enter,
    Escape,
    Backspace,
    Delete,
    Tab,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    PageUp,
    PageDown,
    F1,
    F2,
    F11,
    Q,
    Control,
    Count,
}
