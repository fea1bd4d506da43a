using Raylib_cs;
using Slots.Engine.Input;
using RL = Raylib_cs.Raylib;

namespace Slots.Engine.Raylib;

/// <summary>Reads raylib's keyboard, mouse and typed characters into the game's input frame.</summary>
internal static class RaylibInput
{
    /// <summary>Adds this frame's events to <paramref name="input"/>; pointer positions go through the letterbox.</summary>
    public static void Poll(InputFrame input, in Letterbox letterbox)
    {
        var pointer = letterbox.WindowToCanvas(RL.GetMousePosition());
        input.PointerPosition = pointer;
        if (RL.IsMouseButtonPressed(MouseButton.Left))
        {
            input.PressPointer(pointer);
        }

        if (RL.IsMouseButtonReleased(MouseButton.Left) || (input.PointerHeld && !RL.IsMouseButtonDown(MouseButton.Left)))
        {
            input.ReleasePointer(pointer);
        }

        input.Wheel = RL.GetMouseWheelMove();
        foreach (var entry in KeyMap.Entries)
        {
            PollKey(input, entry);
        }

        for (var ch = RL.GetCharPressed(); ch != 0; ch = RL.GetCharPressed())
        {
            input.TypeChar(ch);
        }
    }

    private static void PollKey(InputFrame input, in KeyMap.Entry entry)
    {
        var down = RL.IsKeyDown(entry.Main) || (entry.Alternative != KeyboardKey.Null && RL.IsKeyDown(entry.Alternative));
        var held = input.IsKeyHeld(entry.Key);
        if (down && !held)
        {
            input.PressKey(entry.Key);
        }
        else if (!down && held)
        {
            input.ReleaseKey(entry.Key);
        }
        else if (down && entry.Repeats && RL.IsKeyPressedRepeat(entry.Main))
        {
            input.PressKey(entry.Key);
        }
    }
}
