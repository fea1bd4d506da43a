using Raylib_cs;
using Slots.Engine.Input;
using RL = Raylib_cs.Raylib;

namespace Slots.Engine.Raylib;

/// <summary>
/// Reads raylib's keyboard, mouse and typed characters into the game's input frame. Keys come
/// from raylib's queue of presses, so a tap shorter than a frame is still a press and a release.
/// </summary>
internal static class RaylibInput
{
    private static readonly int[] QueuedPresses = new int[(int)Key.Count];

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
        Array.Clear(QueuedPresses);
        for (var key = RL.GetKeyPressed(); key != 0; key = RL.GetKeyPressed())
        {
            QueuedPresses[(int)KeyMap.Find((KeyboardKey)key)]++;
        }

        foreach (var entry in KeyMap.Entries)
        {
            var down = RL.IsKeyDown(entry.Main) || (entry.Alternative != KeyboardKey.Null && RL.IsKeyDown(entry.Alternative));
            var repeated = down && entry.Repeats && RL.IsKeyPressedRepeat(entry.Main);
            input.ApplyKey(entry.Key, QueuedPresses[(int)entry.Key], down, repeated);
        }

        for (var ch = RL.GetCharPressed(); ch != 0; ch = RL.GetCharPressed())
        {
            input.TypeChar(ch);
        }
    }
}
