/*
 * Plays one whole spin in normal and in fast mode and checks when each stage first shows. The
 * theory taps the spin button of a SpinWorld, steps the host in small frames and stores the first
 * time of each stage in a seven-slot array, where Mark keeps an earlier time from being
 * overwritten. Slots 0 to 5 follow the order of the expected row; slot 6, the start of the extra
 * reel, shares the expected time of slot 2.
 */
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Services.AB;

namespace Slots.Game.Tests.Spin;

public sealed class SpinTimelineTests
{
    private const float Step = 0.01f;
    /// <summary>
    /// Two and a half steps of slack, because a stage is only noticed at the end of the frame in
    /// which it happened.
    /// </summary>
    private const double Tolerance = 0.025;

    public static TheoryData<bool, double[]> Timelines => new()
    {
        // fast, { reel 0 faster, reel 1 faster, reel 2 faster and extra reel starts, payout, win count (before the payout), extra-reel light }
        { false, [0.2, 0.5, 0.9, 3.4, 2.4, 4.3] },
        { true, [0.04, 0.1, 0.18, 1.48, 1.28, 2.06] },
    };

    [Theory]
    [MemberData(nameof(Timelines))]
    public void One_spin_follows_the_timing_of_its_mode(bool fast, double[] expected)
    {
        using var scope = new SpinWorld(ABBundleType.B);
        if (fast)
        {
            scope.Host.Click(scope.Panel.mFastButton.Node);
        }

        Assert.Equal(fast, scope.Panel.isFastModeOn);
        var slots = scope.Panel.mSlots;
        var goldBefore = SaveManager.Gold;
        scope.Tap();
        // The tap itself takes a press frame and a release frame, so the times count from after
        // it.
        var start = scope.Now;
        Assert.All(slots.GetRange(0, 3), s => Assert.True(ReelProbe.IsSpinning(s)));
        Assert.All(slots.GetRange(0, 3), s => Assert.Equal(0.9f, ReelProbe.Speed(s)));
        Assert.False(ReelProbe.IsSpinning(slots[3]));

        // Compared for exact equality below, so a reel counts as faster only once it holds
        // precisely this speed.
        float[] speeds = fast ? [1.6f, 1.4f, 1.2f] : [1.4f, 1.2f, 1f];
        var seen = new double?[7];
        // The limit of 6 s lies above the latest expected stage (4.3 s) and ends the loop even if
        // the spin hangs.
        while (GameManager.Instance.IsSlotSpinning && (scope.Now - start).TotalSeconds < 6)
        {
            scope.Host.Step(Step);
            var t = (scope.Now - start).TotalSeconds;
            for (var k = 0; k < 3; k++)
            {
                if (seen[k] == null && ReelProbe.Speed(slots[k]) == speeds[k])
                {
                    seen[k] = t;
                }
            }

            Mark(seen, 6, ReelProbe.IsSpinning(slots[3]), t);
            Mark(seen, 3, SaveManager.Gold != goldBefore, t);
            Mark(seen, 4, scope.Panel.mWinGoldCoinCount.Content != "0", t);
            Mark(seen, 5, scope.Panel.mExtraLight.Node.ActiveSelf, t);
        }

        for (var i = 0; i < expected.Length; i++)
        {
            Assert.NotNull(seen[i]);
            Assert.InRange(seen[i]!.Value, expected[i] - Tolerance, expected[i] + Tolerance);
        }

        Assert.True(seen[4] < seen[3], "the line win was paid before the reels showed it");
        Assert.NotNull(seen[6]);
        Assert.InRange(seen[6]!.Value, expected[2] - Tolerance, expected[2] + Tolerance);
        Assert.Equal(goldBefore + GameManager.FixGoldCount(SpinWorld.LineReward), SaveManager.Gold);
        Assert.False(GameManager.Instance.IsSlotSpinning);
    }

    private static void Mark(double?[] seen, int index, bool happened, double t)
    {
        if (seen[index] == null && happened)
        {
            seen[index] = t;
        }
    }
}
