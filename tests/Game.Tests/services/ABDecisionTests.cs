/*
 * Checks how the stored type, the network answer and the attribution record together decide
 * between bundles A and B, and when the wait for that decision ends. A test prepares the store and
 * a loopback server, adds the switcher, then advances simulated time with RunFor and uses Pump
 * where a real network answer must arrive. The outcome is read from the static ABBundleSwitcher
 * and from the keys ABType, ABNetwork and ABAttribution, while results counts the callbacks.
 */
using Slots.Game.Core;
using Slots.Game.Services.AB;
using Slots.Game.Services.Tracking;

namespace Slots.Game.Tests.Services;

/// <summary>
/// Sharing one xUnit collection keeps these tests from running in parallel with the others in it,
/// which matters because ABBundleSwitcher holds its state in static members.
/// </summary>
[Collection(RealNetworkCollection.Name)]
public sealed class ABDecisionTests : IDisposable
{
    private static readonly AttributionRecord Organic = new("Organic", string.Empty, "adid");
    private static readonly AttributionRecord Campaign = new("Facebook Installs", "spring", "adid");

    private readonly ServicesWorld scope = new();
    private int results;

    /// <summary>
    /// Assignment replaces any handler left on the static member, so only this instance's counter
    /// is raised.
    /// </summary>
    public ABDecisionTests() => ABBundleSwitcher.OnGetNewWorkResult = () => results++;

    public void Dispose() => scope.Dispose();

    /// <summary>
    /// B wins if either source says B: the body must be exactly "1", or the network anything but
    /// "Organic". With "0" and "Facebook Installs", ABNetwork becomes A and ABAttribution B, so
    /// ABType is B. A body of "true" counts as A, and a stored A does not bind the result.
    /// </summary>
    [Theory]
    [InlineData("", "1", "Organic", ABBundleType.B)]
    [InlineData("", "0", "Organic", ABBundleType.A)]
    [InlineData("", "true", "Organic", ABBundleType.A)]
    [InlineData("", "0", "Facebook Installs", ABBundleType.B)]
    [InlineData("", "1", "Facebook Installs", ABBundleType.B)]
    [InlineData("A", "1", "Organic", ABBundleType.B)]
    [InlineData("A", "0", "Organic", ABBundleType.A)]
    public void Network_answer_and_attribution_decide_the_bundle_and_end_the_wait(string stored, string body, string network, ABBundleType expected)
    {
        scope.Store.SetString("ABType", stored);
        using var server = new LoopbackServer(_ => Reply.Ok(body));
        scope.AddSwitcher(TestSettings.Check(server));
        ABBundleSwitcher.Attributionchangeddelegate(new AttributionRecord(network, string.Empty, "adid"));

        // Simulated time gets the check going; the server answers in real time, so Pump then waits
        // for it.
        scope.Host.RunFor(0.3f);
        Assert.True(scope.Pump(() => ABBundleSwitcher.IsFinished));
        scope.Host.Step();

        Assert.Equal(expected == ABBundleType.B, ABBundleSwitcher.IsBundle_B);
        Assert.Equal(expected == ABBundleType.B, GameContext.IsBundleB());
        Assert.Equal(expected.ToString(), scope.Store.GetString("ABType"));
        Assert.Equal(body == "1" ? "B" : "A", scope.Store.GetString("ABNetwork"));
        Assert.Equal(network == "Organic" ? "A" : "B", scope.Store.GetString("ABAttribution"));
        Assert.Equal(1, results);
        Assert.False(ABBundleSwitcher.IsTimeOut);
        Assert.Single(server.Requests);
    }

    [Fact]
    public void A_campaign_attribution_before_the_network_answer_makes_B_at_once_and_the_answer_cannot_undo_it()
    {
        // Holding the answer back guarantees that the attribution arrives first.
        using var server = new LoopbackServer(_ => Reply.HeldUntilRelease("0"));
        scope.AddSwitcher(TestSettings.Check(server));
        scope.Host.RunFor(0.3f);
        Assert.True(scope.Pump(() => server.Requests.Length == 1));

        ABBundleSwitcher.Attributionchangeddelegate(Campaign);
        Assert.True(ABBundleSwitcher.IsBundle_B);

        server.Release();
        Assert.True(scope.Pump(() => ABBundleSwitcher.IsFinished));
        scope.Host.Step();
        Assert.True(ABBundleSwitcher.IsBundle_B);
        // The answer is still recorded under its own key as A, but it does not lower the combined
        // type from B.
        Assert.Equal("A", scope.Store.GetString("ABNetwork"));
        Assert.Equal("B", scope.Store.GetString("ABType"));
    }

    /// <summary>
    /// Unknown text such as "garbage" is read as B, so it is just as final as a stored "B".
    /// </summary>
    [Theory]
    [InlineData("B")]
    [InlineData("garbage")]
    public void A_stored_B_is_final_no_request_is_sent_and_the_loading_screen_does_not_wait(string stored)
    {
        scope.Store.SetString("ABType", stored);
        using var server = new LoopbackServer(_ => Reply.Ok("0"));
        scope.AddSwitcher(TestSettings.Check(server));

        Assert.True(ABBundleSwitcher.IsBundle_B);
        Assert.True(ABBundleSwitcher.IsFinished);
        ABBundleSwitcher.Attributionchangeddelegate(Organic);
        // Forty seconds go beyond the 30-second wait, so neither a late request nor a time-out
        // callback can slip past the checks.
        scope.Host.RunFor(40f);

        Assert.True(ABBundleSwitcher.IsBundle_B);
        Assert.Empty(server.Requests);
        Assert.Equal(0, results);
    }

    [Fact]
    public void Without_answers_the_decision_wait_ends_after_30_seconds_with_the_plain_game()
    {
        using var server = new LoopbackServer(_ => Reply.HeldUntilRelease("1"));
        scope.AddSwitcher(TestSettings.Check(server));

        scope.Host.RunFor(29.9f);
        Assert.False(ABBundleSwitcher.IsTimeOut);
        Assert.Equal(0, results);

        // Together the runs make 30.1 s, so the limit is tested from both sides, at 29.9 s and
        // just after 30 s.
        scope.Host.RunFor(0.2f);
        Assert.True(ABBundleSwitcher.IsTimeOut);
        // Timing out and finishing are separate states: the wait is over, yet no decision has been
        // reached.
        Assert.False(ABBundleSwitcher.IsFinished);
        Assert.True(ABBundleSwitcher.IsBundle_A);
        Assert.Equal(1, results);

        scope.Host.RunFor(1f);
        Assert.Equal(1, results);
    }

    [Theory]
    [InlineData(null, ABBundleType.B)]
    [InlineData(ABBundleType.A, ABBundleType.A)]
    public void With_the_check_disabled_the_configured_bundle_is_decided_and_stored_at_once(ABBundleType? configured, ABBundleType expected)
    {
        // With null the settings object keeps its own default for AB_DisableNetworkCheck, and the
        // first row shows that this default gives B.
        var settings = configured is { } type ? new ABSwitchSettings { AB_DisableNetworkCheck = type } : new ABSwitchSettings();
        scope.AddSwitcher(settings);

        Assert.True(ABBundleSwitcher.IsFinished);
        Assert.Equal(expected == ABBundleType.B, ABBundleSwitcher.IsBundle_B);
        Assert.Equal(expected.ToString(), scope.Store.GetString("ABType"));
        Assert.Equal(expected.ToString(), scope.Store.GetString("ABNetwork"));
        Assert.Equal(expected.ToString(), scope.Store.GetString("ABAttribution"));

        // The decision and the stored keys are there straight after AddSwitcher; the callback is
        // counted only after a step.
        scope.Host.Step();
        Assert.Equal(1, results);
        Assert.False(ABBundleSwitcher.IsTimeOut);
    }

    /// <summary>
    /// Only the exact text "A" gives A. Null, empty and "Null" mean undecided, and other text gives
    /// B, even a lower-case "a".
    /// </summary>
    [Theory]
    [InlineData(null, "Null")]
    [InlineData("", "Null")]
    [InlineData("Null", "Null")]
    [InlineData("A", "A")]
    [InlineData("B", "B")]
    [InlineData("a", "B")]
    [InlineData("anything", "B")]
    public void Stored_texts_read_as_types(string? text, string expected) =>
        Assert.Equal(expected, ABBundleSwitcher.GetABBundleTypeByStr(text).ToString());
}
