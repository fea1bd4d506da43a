/*
 * Starts each effect through GameManager or the reward splash, lets the headless host run, and
 * reads the emitters' state at chosen moments. Stopping has two stages: emission ends on arrival,
 * and the particles already in the air live a little longer before the count falls to zero. The
 * waits within a test add up, so a change to a flight time or a particle lifetime shifts the later
 * checks as well.
 */
using Slots.Game.Core;
using Slots.Game.Data;
using Slots.Game.Progression.Rewards;
using Slots.Game.UI.Panels;

namespace Slots.Game.Tests.Rewards;

/// <summary>
/// Nothing that flies is left behind: every effect that streams towards a balance or the gift box
/// stops once it got there, and a pop-up's own effects do not come back from its last showing.
/// </summary>
public sealed class FlyingEffectsTests : IDisposable
{
    private readonly RewardWorld scope = new();

    public FlyingEffectsTests() => scope.ClaimNewbieGift();

    public void Dispose() => scope.Dispose();

    public static TheoryData<bool> Currencies => [true, false];

    [Theory]
    [MemberData(nameof(Currencies))]
    public void The_reward_stream_stops_at_the_balance_and_its_last_particles_die(bool isGold)
    {
        var game = GameManager.Instance;
        var stream = isGold ? game.mGoldRewardParticle : game.mCashRewardParticle;
        game.ShowRewardParticle(isGold);
        // Checks fall at 0.25, 0.75 and 1.35 seconds after the start: in flight, arrived but
        // perhaps with particles left, and empty.
        scope.Host.RunFor(0.25f);
        Assert.True(stream.ParticleCount > 0, "the stream did not fly");

        scope.Host.RunFor(0.5f);
        Assert.False(stream.IsEmitting, "the stream still pours at the balance after it arrived");
        scope.Host.RunFor(0.6f);
        Assert.Equal(0, stream.ParticleCount);
    }

    [Fact]
    public void The_spark_to_the_gift_box_stops_when_it_arrives()
    {
        var spark = GameManager.Instance.mSparkMoveParticle;
        var arrived = false;
        GameManager.Instance.SparkParticleMove(System.Numerics.Vector2.Zero, new System.Numerics.Vector2(-300, -400), () => arrived = true);
        scope.Host.RunFor(0.6f);
        Assert.True(spark.ParticleCount > 0, "the spark left no trail");

        Assert.True(scope.Host.RunUntil(() => arrived, 3f), "the spark never arrived");
        // RunUntil returns as soon as the callback has set the flag, so emission must already be
        // off by then, with no extra time allowed.
        Assert.False(spark.IsEmitting, "the spark keeps glittering where it arrived");
        scope.Host.RunFor(0.7f);
        Assert.Equal(0, spark.ParticleCount);
    }

    [Fact]
    public void The_splash_shows_no_particles_left_from_its_last_showing()
    {
        RewardPanel.InitPanel(true, 25000);
        UIManager.ShowUIPanel(PanelName.RewardPanel);
        Assert.True(scope.Host.RunUntil(() => !RewardWorld.IsVisible(PanelName.RewardPanel), 3f), "the splash never closed");
        var streams = RewardWorld.Panel<RewardPanel>(PanelName.RewardPanel);
        // These emitters are taken after the first showing and checked again during the second, so
        // they must be the ones the panel reuses.
        var left = new[] { streams.mGoldParticle, streams.mCashParticle };

        RewardPanel.InitPanel(false, 700);
        UIManager.ShowUIPanel(PanelName.RewardPanel);
        // No step has run since the panel was shown, so any particle found here comes from the
        // earlier showing.
        Assert.All(left, e => Assert.Equal(0, e.ParticleCount));
        scope.Host.Step();
        // One step may emit a few new particles; up to two are accepted, while a larger number
        // points to old ones brought back.
        Assert.All(left, e => Assert.True(e.ParticleCount <= 2, $"{e.Node} brought back {e.ParticleCount} particles"));
    }
}
