using System.Text;
using Slots.Engine.Scene;
using Slots.Engine.Tests.Scene;

namespace Slots.Engine.Tests.Hosting;

/// <summary>
/// Writes what the world's input held in each frame it updates: typed characters as themselves,
/// pressed keys as "+Key", released keys as "-Key", pointer presses and releases with their point.
/// </summary>
internal sealed class InputProbe(Journal journal) : Component
{
    protected internal override void Update(float dt)
    {
        var input = World.Input;
        var frame = new StringBuilder();
        foreach (var c in input.Typed)
        {
            frame.Append(char.ConvertFromUtf32(c));
        }

        foreach (var key in input.KeysPressed)
        {
            frame.Append('+').Append(key).Append(input.IsKeyHeld(key) ? "" : "(not held)");
        }

        foreach (var key in input.KeysReleased)
        {
            frame.Append('-').Append(key).Append(input.IsKeyHeld(key) ? "(held)" : "");
        }

        if (input.PointerPressed)
        {
            frame.Append(FormattableString.Invariant($"press{input.PointerPosition}"));
        }

        if (input.PointerReleased)
        {
            frame.Append(FormattableString.Invariant($"release{input.PointerPosition}"));
        }

        journal.Add(frame.ToString());
    }
}
