using System.Text.Json;
using Slots.App.Simulation;
using Slots.Game.Services.AB;

namespace Slots.App.Tests.Simulation;

/// <summary>Long frames through waits nothing watches must leave the game exactly as frame-by-frame play does.</summary>
public sealed class LongFrameTests : IDisposable
{
    private readonly string root = Path.Combine(Path.GetTempPath(), "slots-long-frames-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(root))
        {
            Directory.Delete(root, recursive: true);
        }
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(11, true)]
    public void The_same_seed_gives_the_same_report_with_long_frames_or_frame_by_frame(int seed, bool fast)
    {
        var settings = AppSettings.Load(AppPaths.BundledSettingsFile);
        SimulationReport Play(bool frameByFrame, string name) => Simulator.Run(
            new SimulationOptions(150, seed, Path.Combine(root, name), ABBundleType.B, fast, frameByFrame),
            settings,
            static () => false,
            static _ => { });

        var stepped = Play(frameByFrame: true, "stepped");
        var skipped = Play(frameByFrame: false, "skipped");

        Assert.Equal(150, skipped.Spins);
        Assert.Equal(Comparable(stepped), Comparable(skipped));
        Assert.True(skipped.After.Cash > 0 && skipped.Events.Count > 3, "the run paid cash and sent events, so the comparison covers them");
    }

    /// <summary>The report as JSON without what may differ between machines and frame lengths: the wall time and the folder.</summary>
    private static string Comparable(SimulationReport report) =>
        JsonSerializer.Serialize(report with { WallSeconds = 0, DataDir = null });
}
