/*
 * Checks that key presses shorter than a frame are not lost. The table test feeds an InputFrame
 * directly with queued presses and the key's present state. The other two go through a headless
 * host, to see that a quick tap runs a shortcut once and that Q asks to quit when Control is held.
 */
using Slots.Engine.Hosting;
using Slots.Engine.Input;

namespace Slots.Engine.Tests.Input;

public sealed class KeyQueueTests
{
    /// <summary>
    /// Each queued press adds one entry, so two presses with the key up again give two presses and
    /// two releases. A key that is down with no queued press still counts as pressed once. A held
    /// key with a new press that is still down was let go and pressed again, so it appears in both
    /// lists and stays held.
    /// </summary>
    public static TheoryData<bool, int, bool, bool, Key[], Key[], bool> Frames => new()
    {
        // held before, queued presses, down now, repeated → pressed, released, held after
        { false, 1, false, false, [Key.Space], [Key.Space], false },
        { false, 2, false, false, [Key.Space, Key.Space], [Key.Space, Key.Space], false },
        { false, 1, true, false, [Key.Space], [], true },
        { false, 0, true, false, [Key.Space], [], true },
        { true, 0, true, false, [], [], true },
        { true, 0, true, true, [Key.Space], [], true },
        { true, 0, false, false, [], [Key.Space], false },
        { true, 1, true, false, [Key.Space], [Key.Space], true },
        { false, 0, false, false, [], [], false },
    };

    [Theory]
    [MemberData(nameof(Frames))]
    public void Every_queued_press_counts_even_when_the_key_is_already_up(
        bool heldBefore, int presses, bool down, bool repeated, Key[] pressed, Key[] released, bool heldAfter)
    {
        var input = new InputFrame();
        if (heldBefore)
        {
            input.PressKey(Key.Space);
        }

        // Starting the frame clears the press made just above and keeps the held state, so the
        // lists checked below come from ApplyKey alone.
        input.BeginFrame();
        input.ApplyKey(Key.Space, presses, down, repeated);

        Assert.Equal(pressed, input.KeysPressed);
        Assert.Equal(released, input.KeysReleased);
        Assert.Equal(heldAfter, input.IsKeyHeld(Key.Space));
    }

    [Fact]
    public void A_quick_tap_reaches_a_shortcut_once()
    {
        var host = HeadlessHost.Create();
        var taps = 0;
        InputRouter.Of(host.World).AddShortcut(Key.Enter, () => taps++);

        host.QuickTapKey(Key.Enter);
        host.Step();

        Assert.Equal(1, taps);
        Assert.False(host.World.Input.IsKeyHeld(Key.Enter));
    }

    [Fact]
    public void Ctrl_q_asks_the_host_to_quit_and_q_alone_does_not()
    {
        var host = HeadlessHost.Create();
        host.TapKey(Key.Q);
        Assert.False(host.QuitRequested);

        host.PressKey(Key.Control);
        host.QuickTapKey(Key.Q);

        Assert.True(host.QuitRequested);
    }
}
