namespace Slots.Engine.Tests.Scene;

/// <summary>A <see cref="HookProbe"/> that also ticks, writing "tag.Update" each frame.</summary>
internal sealed class UpdatingProbe(Journal journal, string tag) : HookProbe(journal, tag)
{
    public Action? DuringUpdate { get; set; }

    public int Updates { get; private set; }

    public float LastDelta { get; private set; }

    protected internal override void Update(float dt)
    {
        Updates++;
        LastDelta = dt;
        Record("Update", DuringUpdate);
    }
}
