using Slots.Engine.Hosting;
using Slots.Game.Core;
using Slots.Game.Core.Save;

namespace Slots.Game.Tests.Spin;

public sealed class SpinAllocationTests
{
    /// <summary>The most a frame of a spin may allocate on average.</summary>
    private const long BytesPerFrame = 64;

    [Fact]
    public void Every_spin_from_the_first_allocates_at_most_64_bytes_a_frame_saves_and_tracking_included()
    {
        using var scope = new SpinWorld();
        var perFrame = new List<long>();
        for (var spin = 0; spin < 12; spin++)
        {
            SpinWorld.SetEnergy(10);
            var spins = SaveManager.SpinTimes;
            var before = GC.GetAllocatedBytesForCurrentThread();
            var frames = 2;
            scope.Tap();
            while (GameManager.Instance.IsSlotSpinning)
            {
                scope.Host.Step();
                frames++;
                Assert.True(frames * HeadlessHost.DefaultStep < 10f, "the spin never ended");
            }

            perFrame.Add((GC.GetAllocatedBytesForCurrentThread() - before) / frames);
            Assert.Equal(spins + 1, SaveManager.SpinTimes);
        }

        // The outcome table is read while the slot screen opens, not by the first spin.
        Assert.All(perFrame, bytes => Assert.InRange(bytes, 0, BytesPerFrame));
    }
}
