/*
 * Drives a world through the headless host, with no window or renderer, and checks how frames are
 * stepped, how simulated input arrives and which lifecycle events are sent. Probe components write
 * what they see to the shared journal, and the tests compare its text. Tests usually step once and
 * call Take first, which drops the start-up entries, so that the next Take holds just what the
 * action caused. xUnit builds a new instance of the class for each case, so the host, frame count
 * and journal start fresh.
 */
using System.Numerics;
using Slots.Engine.Hosting;
using Slots.Engine.Input;
using Slots.Engine.Tests.Scene;

namespace Slots.Engine.Tests.Hosting;

public class HeadlessHostTests
{
    private readonly HeadlessHost host = HeadlessHost.Create();
    private readonly Journal journal = new();

    /// <summary>
    /// The frame count is the time over the step, rounded up: 0.25 over 0.1 is 2.5 and gives 3
    /// frames, and 0.01 seconds still gives one. A zero or negative time or step gives no frames at
    /// all, so a step of 0 can't loop forever.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f / 60, 60)]
    [InlineData(0.5f, 1f / 60, 30)]
    [InlineData(10f, 1f / 60, 600)]
    [InlineData(1f, 0.1f, 10)]
    [InlineData(0.25f, 0.1f, 3)]
    [InlineData(0.01f, 1f / 60, 1)]
    [InlineData(0f, 1f / 60, 0)]
    [InlineData(-1f, 1f / 60, 0)]
    [InlineData(1f, 0f, 0)]
    [InlineData(1f, -0.1f, 0)]
    public void Run_for_steps_enough_frames_to_cover_the_time(float seconds, float step, int frames)
    {
        host.RunFor(seconds, step);
        Assert.Equal(frames, host.World.Time.FrameCount);
    }

    /// <summary>
    /// The limit of 1 second is 60 frames. A condition that already holds runs none, one met at
    /// frame 10 stops there, and one that needs 1000 frames returns false after 60.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(10, 10)]
    [InlineData(1000, 60)]
    public void Run_until_stops_on_the_frame_the_condition_holds_or_at_the_time_limit(int holdsAfter, int expectedFrames)
    {
        var held = host.RunUntil(() => host.World.Time.FrameCount >= holdsAfter, 1f);

        Assert.Equal(holdsAfter <= 60, held);
        Assert.Equal(expectedFrames, host.World.Time.FrameCount);
    }

    [Fact]
    public void Typed_text_arrives_one_character_a_frame_with_backspace_and_enter_as_key_taps()
    {
        host.World.Root.AddChild("Probe").AddComponent(new InputProbe(journal));
        host.Step();
        journal.Take();

        // The \b is the escape for a backspace, so no letter b is typed. The probe adds one entry
        // per update, so the commas in the expected text also separate frames: a key's press and
        // its release fall in different ones.
        host.Type("aé\bc\n");

        Assert.Equal("a, é, +Backspace, -Backspace, c, +Enter, -Enter", journal.Take());
        // One more step shows that nothing typed or tapped is left over for a later frame.
        host.Step();
        Assert.Equal("", journal.Take());
    }

    [Fact]
    public void A_click_presses_then_releases_over_the_centre_of_the_node()
    {
        host.World.Root.AddChild("Probe").AddComponent(new InputProbe(journal));
        var button = host.World.Root.AddChild("Button");
        button.Transform.LocalPosition = new Vector3(100, -50, 0);
        button.Transform.Size = new Vector2(200, 80);
        host.Step();
        journal.Take();

        host.Click(button);

        Assert.Equal("press<100, -50>, release<100, -50>", journal.Take());
        Assert.False(host.World.Input.PointerHeld);
    }

    /// <summary>
    /// The position places the pivot, so the centre lies off it by (0.5 - pivot) times the size.
    /// With pivot (0, 0) that is (10 + 50, 20 + 30) = (60, 50). The parent then scales and turns
    /// the result about its own origin: a quarter turn takes (10, 20) to (-20, 10).
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, 1f, 0f, 10f, 20f)]
    [InlineData(0f, 0f, 1f, 0f, 60f, 50f)]
    [InlineData(1f, 1f, 1f, 0f, -40f, -10f)]
    [InlineData(0.5f, 0.5f, 2f, 0f, 20f, 40f)]
    [InlineData(0.5f, 0.5f, 1f, 90f, -20f, 10f)]
    public void The_centre_of_a_node_follows_its_pivot_scale_rotation_and_parent(
        float pivotX, float pivotY, float parentScale, float parentRotation, float x, float y)
    {
        var parent = host.World.Root.AddChild("Parent");
        parent.Transform.LocalScale = new Vector3(parentScale, parentScale, 1);
        parent.Transform.Rotation = parentRotation;
        var node = parent.AddChild("Node");
        node.Transform.LocalPosition = new Vector3(10, 20, 0);
        node.Transform.Size = new Vector2(100, 60);
        node.Transform.Pivot = new Vector2(pivotX, pivotY);

        var centre = HeadlessHost.CenterOf(node);

        Assert.Equal(x, centre.X, 3);
        Assert.Equal(y, centre.Y, 3);
    }

    [Fact]
    public void Losing_and_regaining_focus_each_send_one_focus_event()
    {
        host.World.Root.AddChild("A").AddComponent(new HookProbe(journal, "A"));
        host.Step();
        journal.Take();

        // The state is changed once and then held for 0.1 seconds, so an event sent again while
        // nothing changes would show up in the journal.
        host.Headless.HasFocus = false;
        host.RunFor(0.1f);
        Assert.Equal("A.Focus(False)", journal.Take());

        host.Headless.HasFocus = true;
        host.RunFor(0.1f);
        Assert.Equal("A.Focus(True)", journal.Take());
    }

    [Fact]
    public void Minimising_and_restoring_the_window_each_send_one_pause_event()
    {
        host.World.Root.AddChild("A").AddComponent(new HookProbe(journal, "A"));
        host.Step();
        journal.Take();

        host.Headless.IsMinimized = true;
        host.RunFor(0.1f);
        Assert.Equal("A.Pause(True)", journal.Take());

        host.Headless.IsMinimized = false;
        host.RunFor(0.1f);
        Assert.Equal("A.Pause(False)", journal.Take());
    }

    [Fact]
    public void Run_stops_after_a_requested_quit_and_sends_the_quit_event_once()
    {
        host.World.Root.AddChild("A").AddComponent(new HookProbe(journal, "A"));
        // The quitter writes to a journal of its own, which keeps its entries out of the text
        // compared at the end.
        var quitter = host.World.Root.AddChild("Quitter").AddComponent(new UpdatingProbe(new Journal(), "Q"));
        quitter.DuringUpdate = () =>
        {
            // The quit is asked for in the middle of the fifth update. That frame is still
            // finished and drawn, which is why the drawn list ends with 5.
            if (quitter.Updates == 5)
            {
                host.RequestQuit();
            }
        };
        var drawn = new List<long>();
        host.FrameDrawn += drawn.Add;
        // Nothing has stepped yet, so A.Start is still to come and belongs to the expected text.
        journal.Take();

        host.Run();
        // Asking for the quit event again after Run must not add a second A.Quit.
        host.SendQuit();

        Assert.Equal(5, host.World.Time.FrameCount);
        Assert.Equal([1L, 2, 3, 4, 5], drawn);
        Assert.Equal("A.Start, A.Quit", journal.Take());
    }

    [Fact]
    public void Screenshot_without_a_renderer_reports_false()
    {
        host.Step();
        Assert.False(host.Screenshot(Path.Combine(Path.GetTempPath(), "never-written.png")));
    }

    [Fact]
    public void Held_keys_stay_held_across_frames_until_released()
    {
        host.PressKey(Key.Space);
        host.RunFor(0.1f);
        Assert.True(host.World.Input.IsKeyHeld(Key.Space));
        // KeysPressed holds presses that are new in the frame, so it is empty again by now while
        // the key still counts as held.
        Assert.Empty(host.World.Input.KeysPressed);

        host.ReleaseKey(Key.Space);
        Assert.False(host.World.Input.IsKeyHeld(Key.Space));
    }
}
