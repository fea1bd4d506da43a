using Slots.Engine.Tests;
using Slots.Game.Data;

namespace Slots.Game.Tests.Activities;

[Collection("Game")]
public sealed class ActivityAllocationTests : IDisposable
{
    private readonly ActivityWorld scope = new();

    public void Dispose() => scope.Dispose();

    [Theory]
    [InlineData(PanelName.MarqueePanel)]
    [InlineData(PanelName.PrizePaperPanel)]
    public void An_open_activity_at_rest_allocates_nothing_per_frame_beyond_its_countdown_text(PanelName panel)
    {
        scope.Open(panel);
        scope.Host.RunFor(3f);

        // Windows of five seconds: the countdown changes its text five times in each, the ticker wraps twice.
        var allocated = Allocations.PerWindow(() => scope.Host.Step(), warmUp: 0, measured: 300);

        Assert.InRange(allocated, 0, 5 * 128);
    }
}
