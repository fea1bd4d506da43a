using Slots.Engine.Scene;
using Slots.Engine.Tweens;

namespace Slots.Game.Activities.Fragments;

/// <summary>
/// A horizontal ticker that rolls its items to the left: an item leaving past one gap to the
/// left jumps behind the last one, and every wrap holds all items still (snapped to their slots)
/// for <see cref="mRollTimeGap"/> seconds. The owner places the items one gap apart, then calls
/// <see cref="InitItems"/> and <see cref="Roll"/>.
/// </summary>
public sealed class Broadcast : Component
{
    /// <summary>The rolling items.</summary>
    public List<BroadcastItem> broadcastItems = [];

    /// <summary>Roll speed in units per second.</summary>
    public float mRollSpeed = 160f;

    /// <summary>Seconds every item holds still after a wrap.</summary>
    public float mRollTimeGap = 1f;

    /// <summary>The measured distance between neighbouring items.</summary>
    public float verticalGap;

    private Action? resume;
    private bool needStop;

    /// <summary>Runs on every wrap.</summary>
    public Action? OnReachEnd;

    /// <summary>Whether all items hold still.</summary>
    public bool NeedStop => needStop;

    /// <summary>Holds or releases all items.</summary>
    public void SetNeedStop(bool stop) => needStop = stop;

    /// <summary>Adds an item unless it is already there.</summary>
    public void AddNewItem(BroadcastItem item)
    {
        if (!broadcastItems.Contains(item))
        {
            broadcastItems.Add(item);
        }
    }

    /// <summary>Removes every item from the list (their nodes stay).</summary>
    public void CleanAllItems() => broadcastItems.Clear();

    /// <summary>The parent the items are placed under.</summary>
    public Node GetItemRoot() => Node;

    /// <summary>Measures the gap between the first two items; needs at least two.</summary>
    public void InitItems() =>
        verticalGap = broadcastItems.Count < 2 ? 0f : MathF.Abs(broadcastItems[1].Transform.X - broadcastItems[0].Transform.X);

    /// <summary>Starts (or restarts) every item's roll.</summary>
    public void Roll()
    {
        if (verticalGap <= 0f)
        {
            return;
        }

        foreach (var item in broadcastItems)
        {
            item.StartMove(verticalGap, mRollSpeed, broadcastItems.Count);
        }
    }

    /// <summary>An item wrapped: every item holds still for a moment.</summary>
    internal void ItemWrapped()
    {
        OnReachEnd?.Invoke();
        needStop = true;
        TweenRunner.Of(World).DelayedCall(mRollTimeGap, resume ??= Resume);
    }

    private void Resume() => needStop = false;
}
