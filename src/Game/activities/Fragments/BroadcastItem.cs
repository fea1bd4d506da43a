using System.Collections;
using Slots.Engine.Scene;
using Slots.Engine.Timing;

namespace Slots.Game.Activities.Fragments;

/// <summary>One item of a <see cref="Broadcast"/> ticker, moving itself to the left each frame.</summary>
public sealed class BroadcastItem : Component
{
    private Routine? move;

    /// <summary>The ticker the item belongs to.</summary>
    public Broadcast mBroadcast = null!;

    /// <summary>Points the item at its ticker.</summary>
    public void SetBroadcast(Broadcast bd) => mBroadcast = bd;

    /// <summary>(Re)starts the item's roll with a gap between items, a speed and the number of items.</summary>
    public void StartMove(float itemGap, float speed, int itemCount)
    {
        StopRoutine(move);
        move = StartRoutine(Move(itemGap, speed, itemCount));
    }

    /// <summary>Puts the item on the nearest slot, a whole number of gaps from 0.</summary>
    public void FixLocalPos(float gap, int itemCount)
    {
        var x = Transform.X;
        var target = 0f;
        for (var i = -itemCount; i <= itemCount; i++)
        {
            if (x > i * gap - gap / 2f && x < i * gap + gap / 2f)
            {
                target = i * gap;
                break;
            }
        }

        Transform.X = target;
        Transform.Y = 0f;
    }

    private IEnumerator Move(float gap, float speed, int count)
    {
        while (true)
        {
            yield return Wait.ShowingEndOfFrame;
            if (mBroadcast.NeedStop)
            {
                FixLocalPos(gap, count);
                continue;
            }

            Transform.X -= speed * World.Time.DeltaTime;
            if (Transform.X <= -gap)
            {
                Transform.X = gap * (count - 1);
                mBroadcast.ItemWrapped();
            }
        }
    }
}
