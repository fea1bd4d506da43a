/*
 * Checks that focus, pause and quit sent through a world reach only a component that is enabled on
 * a visible node of that world. The theory sets one live probe beside five that are hidden, under
 * a hidden parent, disabled, destroyed or detached. It then clears the journal, sends one event
 * and compares the whole journal, so a stray recipient fails the test.
 */
using Slots.Engine.Hosting;
using Slots.Engine.Scene;

namespace Slots.Engine.Tests.Scene;

public class ApplicationEventTests
{
    public static TheoryData<string, string> Events => new()
    {
        { "focus", "Live.Focus(False)" },
        { "pause", "Live.Pause(True)" },
        { "quit", "Live.Quit" },
    };

    [Theory]
    [MemberData(nameof(Events))]
    public void Application_events_reach_live_components_only(string kind, string expected)
    {
        var host = HeadlessHost.Create();
        var journal = new Journal();
        var root = host.World.Root;
        root.AddChild("Live").AddComponent(new HookProbe(journal, "Live"));
        var hidden = root.AddChild("Hidden");
        hidden.AddComponent(new HookProbe(journal, "Hidden"));
        hidden.SetActive(false);
        var hiddenParent = root.AddChild("HiddenParent");
        hiddenParent.AddChild("Child").AddComponent(new HookProbe(journal, "UnderHidden"));
        hiddenParent.SetActive(false);
        root.AddChild("Disabled").AddComponent(new HookProbe(journal, "Disabled")).Enabled = false;
        var doomed = root.AddChild("Doomed");
        doomed.AddComponent(new HookProbe(journal, "Doomed"));
        // No step follows, so the event arrives while this node is marked destroyed but its
        // OnDestroy is still pending.
        doomed.Destroy();
        new Node("Detached").AddComponent(new HookProbe(journal, "Detached"));
        // Drops the hooks written during set-up.
        journal.Take();

        Send(host.World, kind);

        Assert.Equal(expected, journal.Take());
    }

    private static void Send(World world, string kind)
    {
        switch (kind)
        {
            case "focus":
                world.SendApplicationFocus(false);
                break;
            case "pause":
                world.SendApplicationPause(true);
                break;
            default:
                world.SendApplicationQuit();
                break;
        }
    }
}
