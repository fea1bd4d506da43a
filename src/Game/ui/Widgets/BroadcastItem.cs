using System.Collections;
using System.Numerics;
using Slots.Engine.Scene;
using Slots.Engine.Timing;
using Slots.Engine.UI;
using Image = Slots.Engine.UI.Image;

namespace Slots.Game.UI.Widgets;

/// <summary>
/// One item of a <see cref="Broadcast"/> ticker: an icon and a text that move along the ticker's
/// axis once per frame, jump back to the far end when they pass the near one, and snap to the
/// nearest slot while the ticker holds still.
/// </summary>
public sealed class BroadcastItem : Component
{
    private Routine? move;

    /// <summary>The item's icon.</summary>
    public Image? mIcon;

    /// <summary>The item's text.</summary>
    public Text mContent = null!;

    /// <summary>The ticker the item belongs to.</summary>
    public Broadcast? mBroadcast;

    /// <summary>The item's place in its ticker.</summary>
    public int itemIndex;

    /// <summary>Sets the item's text.</summary>
    public void SetItem(string content) => mContent.Content = content;

    /// <summary>The item's text object.</summary>
    public Text GetContent() => mContent;

    /// <summary>Joins a ticker.</summary>
    public void SetBroadcast(Broadcast bd) => mBroadcast = bd;

    /// <summary>Starts (or restarts) the item's move: <paramref name="speed"/> units a second, wrapping over <paramref name="itemCount"/> slots <paramref name="itemGap"/> apart.</summary>
    public void StartMove(float itemGap, float speed, int itemCount, Action? onReachBottom = null)
    {
        StopRoutine(move);
        move = StartRoutine(Move(itemGap, speed, itemCount, onReachBottom));
    }

    /// <summary>Places the item on the slot (a multiple of the gap) its coordinate lies nearest to; 0 when it lies beyond every slot.</summary>
    public void FixLocalPos(float gap, int itemCount)
    {
        var vertical = mBroadcast?.mItemDirection != ItemDirection.Horizontal;
        var at = vertical ? Transform.LocalPosition.Y : Transform.LocalPosition.X;
        var target = 0f;
        for (var i = -itemCount; i <= itemCount; i++)
        {
            if (at > i * gap - gap / 2f && at < i * gap + gap / 2f)
            {
                target = i * gap;
                break;
            }
        }

        Transform.LocalPosition = vertical ? new Vector3(0, target, 0) : new Vector3(target, 0, 0);
    }

    private IEnumerator Move(float gap, float speed, int count, Action? onReachBottom)
    {
        while (true)
        {
            yield return Wait.ShowingEndOfFrame;
            if (mBroadcast is { NeedStop: true })
            {
                FixLocalPos(gap, count);
                continue;
            }

            var step = speed * World.Time.DeltaTime;
            var p = Transform.LocalPosition;
            if (mBroadcast?.mItemDirection == ItemDirection.Horizontal)
            {
                Transform.LocalPosition = p with { X = p.X - step };
                if (p.X - step <= -gap)
                {
                    Transform.LocalPosition = new Vector3(gap * (count - 1), 0, 0);
                    onReachBottom?.Invoke();
                }
            }
            else
            {
                Transform.LocalPosition = p with { Y = p.Y - step };
                if (p.Y - step <= -gap * (count - 1))
                {
                    Transform.LocalPosition = new Vector3(0, gap, 0);
                    onReachBottom?.Invoke();
                }
            }
        }
    }
}
