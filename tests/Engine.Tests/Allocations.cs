namespace Slots.Engine.Tests;

/// <summary>Measures what steady-state frames allocate on the test's thread.</summary>
internal static class Allocations
{
    /// <summary>How many windows <see cref="PerWindow"/> measures.</summary>
    public const int Windows = 3;

    /// <summary>
    /// Runs <paramref name="frame"/> <paramref name="warmUp"/> times, then <see cref="Windows"/> windows of
    /// <paramref name="measured"/> runs each, and returns the bytes allocated in the quietest
    /// window: the runtime's own one-off work (tiering up a method, refilling a shared pool after
    /// a collection) may land in one window, an allocation made every frame lands in all of them.
    /// </summary>
    public static long PerWindow(Action frame, int warmUp, int measured)
    {
        for (var i = 0; i < warmUp; i++)
        {
            frame();
        }

        var least = long.MaxValue;
        for (var window = 0; window < Windows; window++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < measured; i++)
            {
                frame();
            }

            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        return least;
    }
}
