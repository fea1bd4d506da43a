using System.Numerics;

namespace Slots.Engine.Input;

/// <summary>
/// What the player did during one frame, in canvas space (origin at the centre, y up). The host
/// clears the per-frame parts before the backend fills them; held state carries over.
/// </summary>
public sealed class InputFrame
{
    private readonly bool[] held = new bool[(int)Key.Count];
    private readonly List<Key> pressed = [];
    private readonly List<Key> released = [];
    private readonly List<int> typed = [];

    /// <summary>The pointer's position on the canvas.</summary>
    public Vector2 PointerPosition { get; set; }

    /// <summary>True while the primary button is held.</summary>
    public bool PointerHeld { get; private set; }

    /// <summary>True in the frame the primary button went down.</summary>
    public bool PointerPressed { get; private set; }

    /// <summary>True in the frame the primary button went up.</summary>
    public bool PointerReleased { get; private set; }

    /// <summary>Wheel movement this frame, positive away from the player.</summary>
    public float Wheel { get; set; }

    /// <summary>Keys that went down this frame, in order.</summary>
    public IReadOnlyList<Key> KeysPressed => pressed;

    /// <summary>Keys that went up this frame.</summary>
    public IReadOnlyList<Key> KeysReleased => released;

    /// <summary>Characters typed this frame, as Unicode code points.</summary>
    public IReadOnlyList<int> Typed => typed;

    /// <summary>True while a key is held.</summary>
    public bool IsKeyHeld(Key key) => held[(int)key];

    /// <summary>Records the primary button going down at a position.</summary>
    public void PressPointer(Vector2 position)
    {
        PointerPosition = position;
        PointerPressed = true;
        PointerHeld = true;
    }

    /// <summary>Records the primary button going up at a position.</summary>
    public void ReleasePointer(Vector2 position)
    {
        PointerPosition = position;
        PointerReleased = true;
        PointerHeld = false;
    }

    /// <summary>Records a key going down.</summary>
    public void PressKey(Key key)
    {
        held[(int)key] = true;
        pressed.Add(key);
    }

    /// <summary>Records a key going up.</summary>
    public void ReleaseKey(Key key)
    {
        held[(int)key] = false;
        released.Add(key);
    }

    /// <summary>
    /// Records what the keyboard reported for one key since the last frame: the presses it queued
    /// in that time, whether the key is down now, and whether the system repeated it while held. A
    /// tap that went down and up between two frames is a press and a release in this frame; a key
    /// still held from an earlier press is released first, so every queued press counts.
    /// </summary>
    public void ApplyKey(Key key, int queuedPresses, bool down, bool repeated)
    {
        for (var i = 0; i < queuedPresses; i++)
        {
            if (IsKeyHeld(key))
            {
                ReleaseKey(key);
            }

            PressKey(key);
        }

        if (queuedPresses == 0 && down && (!IsKeyHeld(key) || repeated))
        {
            PressKey(key);
        }

        if (!down && IsKeyHeld(key))
        {
            ReleaseKey(key);
        }
    }

    /// <summary>True in the frame Ctrl+Q went down: the player asked to quit.</summary>
    public bool QuitPressed => IsKeyHeld(Key.Control) && pressed.Contains(Key.Q);

    /// <summary>Records a typed character.</summary>
    public void TypeChar(int codepoint) => typed.Add(codepoint);

    /// <summary>Forgets the per-frame events; held keys and button stay.</summary>
    public void BeginFrame()
    {
        PointerPressed = false;
        PointerReleased = false;
        Wheel = 0;
        pressed.Clear();
        released.Clear();
        typed.Clear();
    }
}
