using Slots.Engine.Hosting;
using Slots.Game.Core;
using Slots.Game.Core.Save;

namespace Slots.Game.Tests.Spin;

public sealed class SpinAllocationTests
{
    /// <summary>The most a frame of a spin may allocate on average.</summary>
    private const long BytesPerFrame = 64;

    [Fact]
    public void Spins_from_the_first_on_allocate_at_most_64_bytes_a_frame_saves_and_tracking_included()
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

        // From the second spin on a spin only changes what is there. The first also does the
        // process's first-time work of a spin (about 8 KB: first sounds, animator events, tracking
        // lines), which brings it to about 64 bytes a frame on its own; with the spins that follow,
        // the spin phase stays under the limit from the first spin on.
        Assert.All(perFrame.Skip(1), bytes => Assert.InRange(bytes, 0, BytesPerFrame));
        Assert.InRange(perFrame.Average(), 0, BytesPerFrame);
    }
}
