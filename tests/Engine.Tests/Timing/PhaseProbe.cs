using Slots.Engine.Scene;
using Slots.Engine.Tests.Scene;

namespace Slots.Engine.Tests.Timing;

/// <summary>A frame ticker that writes its tag each time it is ticked.</summary>
internal sealed class PhaseProbe(Journal journal, string tag) : IFrameTicker
{
    public Action? DuringTick { get; set; }

    public void Tick(float dt)
    {
        journal.Add(tag);
        DuringTick?.Invoke();
    }
}
