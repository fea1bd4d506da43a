/*
 * Drives the game manager inside a test world with a scene, and checks what reaches the log, the
 * text components, the particles and the flying rewards. xUnit builds a new instance for each
 * test, so each gets its own world, stepped one frame by the constructor and torn down by Dispose.
 * The timed tests start work through GameManager and then advance the host by frames or seconds,
 * so what they measure is simulated time.
 */
using Slots.Engine.Hosting;
using Slots.Engine.Logging;
using Slots.Engine.UI;
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Progression.Widgets;
using Slots.Game.Services.AB;

namespace Slots.Game.Tests.Core;

public sealed class GameManagerTests : IDisposable
{
    private readonly TestWorld world = new(new TestWorldOptions { Scene = true });

    public GameManagerTests() => host.Step();

    private HeadlessHost host => world.Host;

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_pointer_probe_names_the_object_under_a_press_at_debug_level_only()
    {
        // Drops whatever was logged while the world started, so that Assert.Single counts only
        // lines caused by this click.
        world.Log.Clear();

        host.ClickAt(System.Numerics.Vector2.Zero);

        var probe = Assert.Single(world.Log.Lines, l => l.Text.Contains("检测到物体", StringComparison.Ordinal));
        Assert.Equal(LogLevel.Debug, probe.Level);
        Assert.StartsWith("[GameManager] 检测到物体", probe.Text, StringComparison.Ordinal);
        Assert.True(probe.Text.Length > "[GameManager] 检测到物体".Length, "the probe names no object");
    }

    /// <summary>
    /// Lower bounds are inclusive: at 1649999 a reward is still multiplied by 5, at 1650000 by 3.
    /// The factor then falls through 2, 1, 0.5 and 0.2 to 0.1. Halves go to the even neighbour: 5
    /// at factor 0.5 is 2.5 and gives 2, while 7 is 3.5 and gives 4.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 500)]
    [InlineData(1649999, 100, 500)]
    [InlineData(1650000, 100, 300)]
    [InlineData(2649999, 100, 300)]
    [InlineData(2650000, 100, 200)]
    [InlineData(3449999, 100, 200)]
    [InlineData(3450000, 100, 100)]
    [InlineData(3819999, 100, 100)]
    [InlineData(3820000, 100, 50)]
    [InlineData(3820000, 5, 2)]
    [InlineData(4199999, 7, 4)]
    [InlineData(4200000, 100, 20)]
    [InlineData(4699999, 13, 3)]
    [InlineData(4700000, 25, 2)]
    [InlineData(4700000, 35, 4)]
    [InlineData(9000000, 100, 10)]
    public void Gold_rewards_shrink_as_the_balance_nears_a_withdrawal(int gold, int reward, int expected)
    {
        // UpdateGold adds to the balance, so passing the difference lands exactly on the wanted
        // amount.
        SaveManager.UpdateGold(gold - SaveManager.Gold);

        Assert.Equal(expected, GameManager.FixGoldCount(reward));
    }

    [Fact]
    public void Counting_up_steps_by_the_frame_share_and_ends_on_the_target_the_frame_after()
    {
        var text = host.World.Root.AddChild("Count").AddComponent<Text>();
        text.Content = "start";
        var seen = new List<string>();

        // StartRoutine already runs the first step, so a number has replaced "start" before any
        // frame passes; int.Parse below would throw on the word.
        var routine = GameManager.Instance.StartRoutine(GameManager.UpdateCount(text, 0, 1000, 0, 1f));
        seen.Add(text.Content);
        while (routine.IsRunning && seen.Count < 200)
        {
            host.Step();
            seen.Add(text.Content);
        }

        var values = seen.Select(int.Parse).ToList();
        // At 60 frames a second, 1000 in one second is 16.67 a frame, shown as 17.
        Assert.Equal(17, values[0]);
        Assert.All(values.Zip(values.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0, 17));
        Assert.Equal(1000, values[^1]);
        // The target appears twice because the routine ends one frame after reaching it.
        Assert.Equal(1000, values[^2]);
    }

    /// <summary>
    /// Mode 2 takes the number as hundredths, so 12345 ends as $123.45, while mode 1 only groups
    /// the digits.
    /// </summary>
    [Theory]
    [InlineData(1, 1234567, "1,234,567")]
    [InlineData(2, 12345, "$123.45")]
    public void Counting_up_formats_gold_and_cash(int mode, int end, string last)
    {
        var text = host.World.Root.AddChild("Count").AddComponent<Text>();
        var routine = GameManager.Instance.StartRoutine(GameManager.UpdateCount(text, 0, end, mode, 0.5f));
        host.RunUntil(() => !routine.IsRunning, 2f);

        Assert.Equal(last, text.Content);
    }

    [Fact]
    public void Nothing_to_count_leaves_the_text_alone()
    {
        var text = host.World.Root.AddChild("Count").AddComponent<Text>();
        text.Content = "100";

        var routine = GameManager.Instance.StartRoutine(GameManager.UpdateCount(text, 100, 100, 1, 1f));

        Assert.False(routine.IsRunning);
        Assert.Equal("100", text.Content);
    }

    [Fact]
    public void Particle_effects_of_the_cash_game_stay_still_in_the_plain_game()
    {
        var manager = GameManager.Instance;
        ABBundleSwitcher.SwitchAB(ABBundleType.A);
        manager.ShowRewardParticle(isGold: true);

        Assert.False(manager.mGoldRewardParticle.IsEmitting);
    }

    [Fact]
    public void The_spark_flies_to_its_target_and_calls_back_after_a_short_rest()
    {
        var called = 0;
        GameManager.Instance.SparkParticleMove(new(0, 0), new(300, 400), () => called++);

        // The spark has arrived by 1.25 seconds but the callback is still pending; it runs once
        // within the next 0.3.
        host.RunFor(1.25f);
        Assert.Equal(new System.Numerics.Vector3(300, 400, -2), GameManager.Instance.mSparkMoveParticle.Transform.LocalPosition);
        Assert.Equal(0, called);
        host.RunFor(0.3f);
        Assert.Equal(1, called);
    }

    [Fact]
    public void Flying_rewards_are_pooled_under_their_root_and_reused_once_landed()
    {
        var manager = GameManager.Instance;
        var first = manager.ShowFlyReward(new(0, 0), new(200, 700), 500)!;
        var second = manager.ShowFlyReward(new(0, 0), new(200, 700), 300)!;

        Assert.NotSame(first, second);
        Assert.Same(manager.mFlyRewardRoot, first.Node.Parent);

        // The extra half second lets both rewards land, so the third call takes one of them back
        // and the root keeps two children.
        host.RunFor(FlyReward.FlightSeconds + 0.5f);
        var third = manager.ShowFlyReward(new(0, 0), new(200, 700), 100)!;

        Assert.True(ReferenceEquals(third, first) || ReferenceEquals(third, second));
        Assert.Equal(2, manager.mFlyRewardRoot.Children.Count);
    }
}
