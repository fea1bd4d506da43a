using System.Runtime.CompilerServices;
using Slots.Engine.Logging;
using Slots.Engine.Scene;

namespace Slots.Engine.Animation;

/// <summary>
/// Advances the animators and particle emitters of one world in the animator phase of each frame.
/// Components register while they are shown. Removals during the pass leave a gap filled after
/// it, and additions wait for the next frame, so the list never changes under the loop.
/// </summary>
internal sealed class AnimatorSystem : IFrameTicker
{
    private readonly List<IAnimated?> items = [];
    private bool hasGaps;

    private AnimatorSystem()
    {
    }

    /// <summary>The system of a world, created and registered for the animator phase on first use.</summary>
    internal static AnimatorSystem Of(World world) => world.Service(static w =>
    {
        var system = new AnimatorSystem();
        w.AddTicker(FramePhase.Animators, system);
        return system;
    });

    /// <summary>Starts advancing an item; one added during the pass waits for the next frame.</summary>
    internal void Add(IAnimated item) => items.Add(item);

    /// <summary>Stops advancing an item.</summary>
    internal void Remove(IAnimated item)
    {
        var i = items.IndexOf(item);
        if (i >= 0)
        {
            items[i] = null;
            hasGaps = true;
        }
    }

    /// <inheritdoc />
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Tick(float dt)
    {
        var n = items.Count;
        for (var i = 0; i < n; i++)
        {
            var item = items[i];
            if (item == null)
            {
                continue;
            }

            try
            {
                item.Advance(dt);
            }
            catch (Exception e)
            {
                Log.Error($"{item.GetType().Name} failed and stops animating until shown again: {e}");
                Remove(item);
            }
        }

        if (hasGaps)
        {
            items.RemoveAll(static item => item == null);
            hasGaps = false;
        }
    }
}
