using Raylib_cs;
using Slots.Engine.Input;

namespace Slots.Engine.Raylib;

/// <summary>The raylib keys behind each game key; editing keys repeat while held.</summary>
internal static class KeyMap
{
    /// <summary>One game key: its main raylib key, an alternative (or Null) and whether holding it repeats.</summary>
    public readonly record struct Entry(Key Key, KeyboardKey Main, KeyboardKey Alternative, bool Repeats);

    /// <summary>Every mapped key.</summary>
    public static readonly Entry[] Entries =
    [
        new(Key.Space, KeyboardKey.Space, KeyboardKey.Null, false),
        new(Key.Enter, KeyboardKey.Enter, KeyboardKey.KpEnter, false),
        new(Key.Escape, KeyboardKey.Escape, KeyboardKey.Null, false),
        new(Key.Backspace, KeyboardKey.Backspace, KeyboardKey.Null, true),
        new(Key.Delete, KeyboardKey.Delete, KeyboardKey.Null, true),
        new(Key.Tab, KeyboardKey.Tab, KeyboardKey.Null, false),
        new(Key.Left, KeyboardKey.Left, KeyboardKey.Null, true),
        new(Key.Right, KeyboardKey.Right, KeyboardKey.Null, true),
        new(Key.Up, KeyboardKey.Up, KeyboardKey.Null, true),
        new(Key.Down, KeyboardKey.Down, KeyboardKey.Null, true),
        new(Key.Home, KeyboardKey.Home, KeyboardKey.Null, false),
        new(Key.End, KeyboardKey.End, KeyboardKey.Null, false),
        new(Key.PageUp, KeyboardKey.PageUp, KeyboardKey.Null, false),
        new(Key.PageDown, KeyboardKey.PageDown, KeyboardKey.Null, false),
        new(Key.F1, KeyboardKey.F1, KeyboardKey.Null, false),
        new(Key.F2, KeyboardKey.F2, KeyboardKey.Null, false),
        new(Key.F11, KeyboardKey.F11, KeyboardKey.Null, false),
        new(Key.Q, KeyboardKey.Q, KeyboardKey.Null, false),
        new(Key.Control, KeyboardKey.LeftControl, KeyboardKey.RightControl, false),
    ];

    /// <summary>The game key behind a raylib key; <see cref="Key.None"/> when it is not mapped.</summary>
    public static Key Find(KeyboardKey key)
    {
        foreach (var entry in Entries)
        {
            if (entry.Main == key || (entry.Alternative != KeyboardKey.Null && entry.Alternative == key))
            {
                return entry.Key;
            }
        }

        return Key.None;
    }
}
