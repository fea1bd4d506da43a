using System.Collections;
using System.Numerics;
using Slots.Engine.Logging;
using Slots.Engine.Scene;
using Slots.Engine.Timing;

namespace Slots.Game.Activities.Marquee;

/// <summary>
/// The draw animation of the marquee board: a highlight runs around the unclaimed tiles,
/// speeding up over <see cref="mSpeedTransitionCount"/> steps, running at full speed for at least
/// <see cref="mRecycleTimes"/> further rounds, then slowing down over as many steps as it sped up,
/// and stops on the tile chosen beforehand.
/// </summary>
public sealed class Marquee : Component
{
    /// <summary>The tiles, in ascending tile-index order.</summary>
    public List<MarqueeItem> mMarqueeItems = [];

    /// <summary>x: seconds per step at full speed; y: seconds per step at the slowest.</summary>
    public Vector2 mSpinTime = new(0.06f, 0.3f);

    /// <summary>Steps spent speeding up, and steps spent slowing down.</summary>
    public int mSpeedTransitionCount = 5;

    /// <summary>Extra full rounds of every draw.</summary>
    public int mRecycleTimes = 2;

    /// <summary>The index of the last step of the draw being planned or run.</summary>
    public int recycleItemCount;

    /// <summary>Runs when a draw starts.</summary>
    public Action? OnSpinStart;

    /// <summary>Runs when a draw ends on its tile.</summary>
    public Action? OnSpinEnd;

    private readonly List<MarqueeItem> path = [];
    private readonly List<MarqueeItem> steps = [];
    private readonly WaitSeconds stepWait = new(0f);
    private Routine? draw;

    /// <summary>True while a draw runs.</summary>
    public bool IsSpinning { get; private set; }

    /// <summary>The tiles the last draw visited, in order; its last entry is the tile it stopped on.</summary>
    public IReadOnlyList<MarqueeItem> Steps => steps;

    /// <summary>The unclaimed tiles in ascending tile-index order: the highlight's path.</summary>
    public List<MarqueeItem> UnclaimedPath()
    {
        var unclaimed = mMarqueeItems.Where(static item => !item.IsClaimed).ToList();
        unclaimed.Sort(static (a, b) => a.mItemIndex.CompareTo(b.mItemIndex));
        return unclaimed;
    }

    /// <summary>
    /// Starts the draw towards the tile of index <paramref name="itemIndex"/>, unless a draw runs.
    /// A target that is not an unclaimed tile starts nothing (logged) and gives false.
    /// </summary>
    public bool StartDraw(int itemIndex)
    {
        if (IsSpinning)
        {
            return false;
        }

        path.Clear();
        path.AddRange(UnclaimedPath());
        if (path.FindIndex(item => item.mItemIndex == itemIndex) < 0)
        {
            Log.Warn($"[Marquee] tile {itemIndex} is not on the draw's path of {path.Count} tiles; no draw starts.");
            return false;
        }

        OnSpinStart?.Invoke();
        recycleItemCount = 0;
        IsSpinning = true;
        foreach (var item in path)
        {
            item.SetSelect(false);
        }

        CalRecycleItemCount(itemIndex, path);
        GetRecycleItems(path);
        draw = StartRoutine(Draw());
        return true;
    }

    /// <summary>Ends a draw under way without its end callback, so the board's buttons work again.</summary>
    public void StopDraw()
    {
        StopRoutine(draw);
        draw = null;
        IsSpinning = false;
    }

    /// <summary>
    /// Sets <see cref="recycleItemCount"/> to the last step's index of a draw over
    /// <paramref name="template"/> to the tile of index <paramref name="itemIndex"/>: whole rounds
    /// until the count passes both speed transitions, then the target's position, then the extra rounds.
    /// </summary>
    public void CalRecycleItemCount(int itemIndex, IReadOnlyList<MarqueeItem> template)
    {
        var target = 0;
        for (var i = 0; i < template.Count; i++)
        {
            if (template[i].mItemIndex == itemIndex)
            {
                target = i;
                break;
            }
        }

        recycleItemCount = LastStepIndex(template.Count, target, mSpeedTransitionCount, mRecycleTimes);
    }

    /// <summary>The visited tiles: the template cycled from its start to <see cref="recycleItemCount"/> + 1 entries.</summary>
    public List<MarqueeItem> GetRecycleItems(IReadOnlyList<MarqueeItem> template)
    {
        steps.Clear();
        if (template.Count == 0)
        {
            return [];
        }

        for (var i = 0; i <= recycleItemCount; i++)
        {
            steps.Add(template[i % template.Count]);
        }

        return [.. steps];
    }

    /// <summary>
    /// The index of a draw's last step over <paramref name="tiles"/> tiles to the tile at
    /// <paramref name="target"/> on the path: rounds until the count exceeds twice the transition,
    /// plus the position, plus the extra rounds. An empty path plans no step.
    /// </summary>
    public static int LastStepIndex(int tiles, int target, int transition, int recycleTimes)
    {
        if (tiles <= 0)
        {
            return 0;
        }

        var count = 0;
        while (count <= 2 * Math.Max(0, transition))
        {
            count += tiles;
        }

        return count + target + tiles * Math.Max(0, recycleTimes);
    }

    /// <summary>
    /// The change of step time per transition step from the slowest to full speed; none when the
    /// transition has fewer than two steps.
    /// </summary>
    public static float StepTimeOffset(Vector2 spinTime, int transition) =>
        transition < 2 ? 0f : (spinTime.Y - spinTime.X) / (transition - 1);

    /// <summary>Seconds of a whole draw of <paramref name="stepCount"/> steps.</summary>
    public static float DrawSeconds(Vector2 spinTime, int transition, int stepCount)
    {
        // A speed-up step and its mirrored slow-down step always add up to x + y.
        var s = Math.Clamp(transition, 0, stepCount / 2);
        return (stepCount - 2 * s) * spinTime.X + s * (spinTime.X + spinTime.Y);
    }

    /// <inheritdoc />
    protected override void OnDisable() => StopDraw();

    private IEnumerator Draw()
    {
        var s = Math.Clamp(mSpeedTransitionCount, 0, steps.Count / 2);
        var offset = StepTimeOffset(mSpinTime, mSpeedTransitionCount);
        yield return Wait.EndOfFrame;
        for (var i = 0; i < s; i++)
        {
            steps[i].Shine();
            stepWait.Duration = mSpinTime.Y - offset * i;
            yield return stepWait;
        }

        yield return Wait.EndOfFrame;
        for (var i = s; i < steps.Count - s; i++)
        {
            steps[i].Shine();
            stepWait.Duration = mSpinTime.X;
            yield return stepWait;
        }

        yield return Wait.EndOfFrame;
        for (var i = 0; i < s; i++)
        {
            steps[steps.Count - s + i].Shine();
            stepWait.Duration = mSpinTime.X + offset * i;
            yield return stepWait;
        }

        steps[^1].SetSelect(true);
        IsSpinning = false;
        draw = null;
        OnSpinEnd?.Invoke();
    }
}
