/*
 * Guards the idle slot screen against per-frame allocations. The test boots the game headless,
 * waits for the game panel, starts the energy countdown, lets the scene settle and then measures
 * frames. Its result depends on that order, since start-up work inside the measured window would
 * count as allocation.
 */
using Slots.Engine.Hosting;
using Slots.Engine.Storage;
using Slots.Engine.Tests;
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Services.AB;
using Slots.Game.Tests.Services;

namespace Slots.Game.Tests.Core;

public sealed class SteadyStateTests : IDisposable
{
    private readonly string stateDirectory = Path.Combine(Path.GetTempPath(), "slots-steady-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(stateDirectory))
        {
            Directory.Delete(stateDirectory, recursive: true);
        }
    }

    [Fact]
    public void The_slot_screen_at_rest_allocates_nothing_per_frame_while_its_countdown_runs()
    {
        var host = HeadlessHost.Create();
        GameScene.Build(host.World, new GameServices(new MemoryKeyValueStore(), new TestPlatform(), host.Headless.Audio, stateDirectory, new ABSwitchSettings(), TestSettings.Tracking()));
        FirstRun.Answered();
        SaveManager.SetNewbieCashAvailable(false);
        Assert.True(host.RunUntil(() => GameManager.Instance.GamePanel?.Node.ActiveInHierarchy == true, 10f));

        // One spin of energy spent, so the energy countdown runs too; then let everything settle.
        GameManager.Instance.UpdateLeftSpinTimes(-1);
        // This sets the next energy two minutes ahead, so the countdown is still running after the
        // three seconds of settling.
        SaveManager.UpdateNextPlusSpinTimes();
        host.RunFor(3f);

        // Windows of five seconds: the energy countdown changes its text five times in each.
        var countdown = GameManager.Instance.GamePanel!.mLeftTimesCountDownText.Content;
        // No warm-up is needed after the settling above; 300 steps make up the five seconds.
        var allocated = Allocations.PerWindow(() => host.Step(), warmUp: 0, measured: 300);

        // A changed text proves that the countdown ran during the measurement; without it, zero
        // bytes could come from a frozen screen.
        Assert.NotEqual(countdown, GameManager.Instance.GamePanel!.mLeftTimesCountDownText.Content);
        Assert.Equal(0, allocated);
    }
}
