using System.Numerics;
using Slots.Engine.Hosting;
using Slots.Engine.Logging;
using Slots.Game.Slots.Reels;
using Slots.Game.UI.Panels;

namespace Slots.Game.Tests.Reels;

/// <summary>
/// A headless world holding one built machine (three symbol reels and the extra reel), with the
/// shipped tables, a fresh sprite cache and the log lines written meanwhile.
/// </summary>
internal sealed class ReelScope : IDisposable
{
    private readonly Action<LogLevel, string> sink;

    public ReelScope(Action? before = null)
    {
        Host = HeadlessHost.Create();
        GameSortingLayers.Install(Host.World);
        GameState.Bind(Host.World);
        sink = (level, line) => Lines.Add((level, line));
        Log.AddSink(sink);
        before?.Invoke();
        Machine = SlotMachineFactory.Build(Host.World.Root, Vector2.Zero);
    }

    public HeadlessHost Host { get; }

    public SlotMachine Machine { get; }

    public List<(LogLevel Level, string Text)> Lines { get; } = [];

    public IEnumerable<string> Problems => Lines.Where(l => l.Level >= LogLevel.Warning).Select(l => l.Text);

    /// <summary>The reel of a slot index (1 … 4).</summary>
    public Slot Reel(int slotIndex) => Machine.Slots[slotIndex - 1];

    /// <summary>Counts the reel's end events from now on.</summary>
    public static Func<int> CountEnds(Slot reel)
    {
        var count = 0;
        reel.mAnimator!.AddEventListener(ReelController.SpinEndEvent, () => count++);
        return () => count;
    }

    /// <summary>Rests a reel on a target and lets the pose apply.</summary>
    public void Rest(Slot reel, int target)
    {
        reel.InitSlot(target);
        Host.Step();
    }

    public void Dispose()
    {
        Log.RemoveSink(sink);
    }
}
