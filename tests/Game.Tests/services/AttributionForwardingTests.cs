using Slots.Game.Services.AB;

namespace Slots.Game.Tests.Services;

[Collection(RealNetworkCollection.Name)]
public sealed class AttributionForwardingTests : IDisposable
{
    private readonly ServicesWorld scope = new();

    public void Dispose() => scope.Dispose();

    [Theory]
    [InlineData("Organic", "A", false)]
    [InlineData("Facebook Installs", "B", true)]
    public void The_attribution_arrives_half_a_second_after_start_and_reaches_the_switch(string network, string expected, bool bundleB)
    {
        using var server = new LoopbackServer(_ => Reply.HeldUntilRelease("0"));
        scope.AddSwitcher(TestSettings.Check(server));
        var tracking = scope.AddTracking(TestSettings.Tracking() with { AttributionNetwork = network });

        scope.Host.RunFor(0.45f);
        Assert.Null(tracking.Attribution);
        Assert.Equal(string.Empty, scope.Store.GetString("ABAttribution"));

        scope.Host.RunFor(0.1f);
        Assert.Equal(network, tracking.Attribution?.Network);
        Assert.Equal("device-0001", tracking.Attribution?.Adid);
        Assert.Equal(expected, scope.Store.GetString("ABAttribution"));
        Assert.Equal(bundleB, ABBundleSwitcher.IsBundle_B);
        Assert.Equal(1, scope.CountLines("[ABBundleSwitcher] attribution: {\"network\":\"" + network + "\""));
    }

    [Fact]
    public void A_switch_created_after_the_attribution_arrived_asks_for_it_at_start()
    {
        var tracking = scope.AddTracking(TestSettings.Tracking() with { AttributionNetwork = "Unity Ads" });
        scope.Host.RunFor(0.6f);
        Assert.NotNull(tracking.Attribution);

        using var server = new LoopbackServer(_ => Reply.HeldUntilRelease("0"));
        scope.AddSwitcher(TestSettings.Check(server));

        Assert.True(ABBundleSwitcher.IsBundle_B);
        Assert.Equal("B", scope.Store.GetString("ABAttribution"));
    }
}
