using System.Numerics;
using Slots.Engine.Logging;
using Slots.Game.Slots.Reels;
using Slots.Game.UI.Panels;

namespace Slots.Game.Tests.Reels;

/// <summary>
/// A headless world holding one built machine (three symbol reels and the extra reel), with the
/// shipped tables, a fresh sprite cache and the log lines written meanwhile.
/// </summary>
internal sealed class ReelWorld : TestWorld
{
    public ReelWorld(Action? before = null)
    {
        GameSortingLayers.Install(Host.World);
        before?.Invoke();
        Machine = SlotMachineFactory.Build(Host.World.Root, Vector2.Zero);
    }

    public SlotMachine Machine { get; }

    public IReadOnlyList<(LogLevel Level, string Text)> Lines => Log.Lines;

    public IEnumerable<string> Problems => Log.Problems;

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
}
