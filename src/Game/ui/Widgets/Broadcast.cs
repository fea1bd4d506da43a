using System.Collections;
using Slots.Engine.Logging;
using Slots.Engine.Scene;
using Slots.Engine.Tweens;
using Slots.Engine.UI;

namespace Slots.Game.UI.Widgets;

/// <summary>
/// A stepping ticker that rolls a row or column of items: every item moves along the axis, an
/// item passing the near end jumps to the far one, and each such wrap holds every item still —
/// snapped to its slot — for <see cref="mRollTimeGap"/> seconds. The owner may refill the item
/// that has just wrapped (<see cref="OnReachEnd_String"/>). It needs two items a distance apart;
/// anything less is logged once and the ticker stays still.
/// </summary>
public sealed class Broadcast : Component
{
    private readonly List<Action> wraps = [];
    private Action? resume;
    private Tween pause;
    private bool needStop;

    /// <summary>The rolling items.</summary>
    public List<BroadcastItem> broadcastItems = [];

    /// <summary>Roll speed, units a second.</summary>
    public float mRollSpeed = 60f;

    /// <summary>Seconds every item holds still after a wrap.</summary>
    public float mRollTimeGap = 2f;

    /// <summary>True when the owner starts the roll itself.</summary>
    public bool IsManual;

    /// <summary>Arranges the items in a row before rolling, when horizontal.</summary>
    public HorizontalLayoutGroup? mHorizontalLayoutGroup;

    /// <summary>Arranges the items in a column before rolling, when vertical.</summary>
    public VerticalLayoutGroup? mVerticalLayoutGroup;

    /// <summary>The roll axis.</summary>
    public ItemDirection mItemDirection;

    /// <summary>Runs on every wrap.</summary>
    public Action? OnReachEnd;

    /// <summary>Runs on every wrap with the wrapped item's text.</summary>
    public Action<string>? OnReachEnd_String;

    /// <summary>The distance between neighbouring items along the axis, measured by <see cref="InitItems"/>.</summary>
    public float verticalGap;

    /// <summary>True while every item holds still.</summary>
    public bool NeedStop => needStop;

    /// <summary>Holds every item still, or lets them roll.</summary>
    public void SetNeedStop(bool stop) => needStop = stop;

    /// <summary>Adds an item unless it is already there.</summary>
    public void AddNewItem(BroadcastItem item)
    {
        if (!broadcastItems.Contains(item))
        {
            broadcastItems.Add(item);
            item.SetBroadcast(this);
        }
    }

    /// <summary>Takes an item out.</summary>
    public void RemoveItem(BroadcastItem item) => broadcastItems.Remove(item);

    /// <summary>Takes every item out.</summary>
    public void CleanAllItems() => broadcastItems.Clear();

    /// <summary>Turns both layout groups on or off.</summary>
    public void SetLayoutGroupEnable(bool enable)
    {
        if (mHorizontalLayoutGroup != null)
        {
            mHorizontalLayoutGroup.Enabled = enable;
        }

        if (mVerticalLayoutGroup != null)
        {
            mVerticalLayoutGroup.Enabled = enable;
        }
    }

    /// <summary>The parent of the items: the horizontal layout group's node when horizontal, else the vertical one's.</summary>
    public Node? GetItemRoot() => mItemDirection == ItemDirection.Horizontal ? mHorizontalLayoutGroup?.Node : mVerticalLayoutGroup?.Node;

    /// <summary>Measures the gap between the first two items along the axis; 0 when there are fewer than two.</summary>
    public void InitItems()
    {
        if (broadcastItems.Count < 2)
        {
            verticalGap = 0f;
            return;
        }

        var first = broadcastItems[0].Transform.LocalPosition;
        var second = broadcastItems[1].Transform.LocalPosition;
        verticalGap = MathF.Abs(mItemDirection == ItemDirection.Horizontal ? first.X - second.X : first.Y - second.Y);
    }

    /// <summary>Starts every item's move; with fewer than two items or no gap between them, logs and leaves the items still.</summary>
    public void Roll()
    {
        if (broadcastItems.Count < 2 || verticalGap <= 0f)
        {
            Log.Warn($"[Broadcast] '{Node.Name}' needs two items a distance apart to roll (has {broadcastItems.Count}, gap {verticalGap}); it stays still.");
            return;
        }

        for (var i = 0; i < broadcastItems.Count; i++)
        {
            var item = broadcastItems[i];
            item.SetBroadcast(this);
            item.StartMove(verticalGap, mRollSpeed, broadcastItems.Count, WrapOf(i));
        }
    }

    /// <inheritdoc />
    protected override void Awake() => resume = () => needStop = false;

    /// <inheritdoc />
    protected override void OnEnable()
    {
        if (!IsManual)
        {
            StartRoutine(RollWhenShown());
        }
    }

    /// <summary>Hiding ends a hold under way, so the ticker rolls again when it is shown.</summary>
    protected override void OnDisable()
    {
        pause.Kill();
        needStop = false;
    }

    /// <summary>Measures and rolls on the frame after showing, when the items below have woken and shown too.</summary>
    private IEnumerator RollWhenShown()
    {
        yield return null;
        InitItems();
        Roll();
    }

    private Action WrapOf(int index)
    {
        while (wraps.Count <= index)
        {
            var i = wraps.Count;
            wraps.Add(() => Wrapped(i));
        }

        return wraps[index];
    }

    private void Wrapped(int index)
    {
        if (index < broadcastItems.Count)
        {
            OnReachEnd_String?.Invoke(broadcastItems[index].GetContent().Content);
        }

        OnReachEnd?.Invoke();
        needStop = true;
        pause.Kill();
        pause = TweenRunner.Of(World).DelayedCall(mRollTimeGap, resume!);
    }
}
