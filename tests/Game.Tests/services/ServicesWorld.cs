using System.Diagnostics;
using Slots.Engine.Hosting;
using Slots.Engine.Scene;
using Slots.Engine.Storage;
using Slots.Game.Services.AB;
using Slots.Game.Services.Tracking;

namespace Slots.Game.Tests.Services;

/// <summary>
/// A fresh game world for the services: a headless host whose clock the game reads, a key-value
/// store in memory, a test platform, a temporary state directory and the log lines written.
/// Network waits are polled with <see cref="Pump(Func{bool}, double)"/>: frames of no game time until a condition
/// holds or a real-time budget runs out, so game timers move only when a test steps them.
/// </summary>
internal sealed class ServicesWorld : TestWorld
{
    /// <summary>A bare world; <paramref name="store"/> carries the keys of an earlier launch when given.</summary>
    public ServicesWorld(IKeyValueStore? store = null)
        : base(new TestWorldOptions { Store = store })
    {
    }

    public string[] Lines => Log.Texts;

    public ABBundleSwitcher AddSwitcher(ABSwitchSettings settings) =>
        Host.World.Root.AddChild("ABBundleSwitcher").AddComponent(new ABBundleSwitcher(settings, Store, Platform));

    public TrackingEventManager AddTracking(TrackingSettings settings) =>
        Host.World.Root.AddChild("TrackingEventManager").AddComponent(new TrackingEventManager(settings, StateDirectory, Platform));

    /// <summary>Destroys a service's node, as the end of a run does, and commits it.</summary>
    public void Remove(Component service)
    {
        service.Node.Destroy();
        Host.Step(0f);
    }

    /// <summary>Runs frames of no game time until <paramref name="condition"/> holds; false when the real-time budget ran out first.</summary>
    public bool Pump(Func<bool> condition, double realSeconds = 5) => Pump(Host, condition, realSeconds);

    /// <summary>
    /// Runs frames of no game time on <paramref name="host"/> until <paramref name="condition"/>
    /// holds, giving the network threads room between frames; false when the real-time budget ran out first.
    /// </summary>
    public static bool Pump(HeadlessHost host, Func<bool> condition, double realSeconds = 5)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed.TotalSeconds > realSeconds)
            {
                return false;
            }

            host.Step(0f);
            Thread.Sleep(1);
        }

        return true;
    }

    public int CountLines(string fragment) => Lines.Count(l => l.Contains(fragment, StringComparison.Ordinal));
}
