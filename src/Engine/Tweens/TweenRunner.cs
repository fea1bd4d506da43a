using System.Numerics;
using System.Runtime.CompilerServices;
using Slots.Engine.Logging;
using Slots.Engine.Scene;
using Slots.Engine.UI;

namespace Slots.Engine.Tweens;

/// <summary>
/// Owns and advances the tweens of one world, after the routines of each frame. A tween lives
/// until it completes or is killed, whatever happens to panels around it, unless it is linked to
/// a node with <see cref="Tween.SetLink"/>. Finished tweens go back to a pool, so a steady scene
/// allocates nothing and starting a tween reuses a finished one when it can.
/// </summary>
public sealed class TweenRunner : IFrameTicker
{
    /// <summary>The ease a new tween gets until <see cref="Tween.SetEase"/> says otherwise.</summary>
    public const Ease DefaultEase = Ease.OutQuad;

    private readonly List<TweenCore> active = [];
    private readonly Stack<PropertyTween> propertyPool = new();
    private readonly Stack<SequenceCore> sequencePool = new();

    private TweenRunner()
    {
    }

    /// <summary>The number of tweens and sequences running on their own, paused ones included.</summary>
    public int ActiveCount
    {
        get
        {
            var count = 0;
            foreach (var t in active)
            {
                if (t.Alive && t.Parent == null)
                {
                    count++;
                }
            }

            return count;
        }
    }

    /// <summary>The runner of a world, created and registered for the tween phase on first use.</summary>
    public static TweenRunner Of(World world) => world.Service(static w =>
    {
        var runner = new TweenRunner();
        w.AddTicker(FramePhase.Tweens, runner);
        return runner;
    });

    /// <summary>Moves a transform's local position to a point.</summary>
    public Tween MoveTo(Transform target, Vector3 to, float duration) => Start(TweenKind.Move, target, duration, to);

    /// <summary>Moves a transform's local x to a value.</summary>
    public Tween MoveX(Transform target, float to, float duration) => Start(TweenKind.MoveX, target, duration, new Vector3(to));

    /// <summary>Moves a transform's local y to a value.</summary>
    public Tween MoveY(Transform target, float to, float duration) => Start(TweenKind.MoveY, target, duration, new Vector3(to));

    /// <summary>Scales a transform to a scale vector.</summary>
    public Tween ScaleTo(Transform target, Vector3 to, float duration) => Start(TweenKind.Scale, target, duration, to);

    /// <summary>Scales a transform uniformly to a factor.</summary>
    public Tween ScaleTo(Transform target, float to, float duration) => Start(TweenKind.Scale, target, duration, new Vector3(to));

    /// <summary>Turns a transform to a rotation in degrees, counter-clockwise.</summary>
    public Tween RotateTo(Transform target, float degrees, float duration) =>
        Start(TweenKind.Rotate, target, duration, new Vector3(degrees));

    /// <summary>Fades anything with an alpha to a value in [0, 1].</summary>
    public Tween FadeTo(IFadeable target, float alpha, float duration) =>
        Start(TweenKind.FadeAlpha, target, duration, new Vector3(alpha));

    /// <summary>Fades the alpha of a graphic's colour to a value in [0, 1].</summary>
    public Tween FadeTo(Graphic target, float alpha, float duration) =>
        Start(TweenKind.FadeColor, target, duration, new Vector3(alpha));

    /// <summary>Tweens a number from one value to another, handing each step to a setter.</summary>
    public Tween Value(float from, float to, float duration, Action<float> setter)
    {
        var t = Rent(TweenKind.Float, setter, duration);
        if (t != null)
        {
            t.From = new Vector3(from);
            t.To = new Vector3(to);
        }

        return Handle(t);
    }

    /// <summary>Counts a whole number from one value to another, handing each step to a setter.</summary>
    public Tween Value(int from, int to, float duration, Action<int> setter) => Whole(TweenKind.Int, setter, from, to, duration);

    /// <summary>Counts a large whole number from one value to another, handing each step to a setter.</summary>
    public Tween Value(long from, long to, float duration, Action<long> setter) => Whole(TweenKind.Long, setter, from, to, duration);

    /// <summary>Calls an action after some seconds of frame time; kill the returned tween to cancel it.</summary>
    public Tween DelayedCall(float seconds, Action action)
    {
        var t = Rent(TweenKind.Call, action, seconds);
        if (t != null)
        {
            t.Completed = action;
        }

        return Handle(t);
    }

    /// <summary>Starts an empty sequence to fill with <see cref="Sequence.Append"/> and friends.</summary>
    public Sequence Sequence()
    {
        var s = sequencePool.Count > 0 ? sequencePool.Pop() : new SequenceCore(this);
        s.Begin(0f, Ease.Linear);
        active.Add(s);
        return new Sequence(s);
    }

    /// <summary>A sequence callback: a zero-length tween that fires its action when reached.</summary>
    internal PropertyTween Callback(Action action)
    {
        var t = RentFromPool(TweenKind.Call, action, 0f);
        t.Completed = action;
        return t;
    }

    /// <summary>The runner of a node's world, or null (with a log line) when the node is not in one.</summary>
    internal static TweenRunner? For(Node? node)
    {
        if (node?.World is { } world)
        {
            return Of(world);
        }

        Log.Warn($"Cannot tween '{node?.ToString() ?? "a detached component"}': it is not in a world.");
        return null;
    }

    /// <inheritdoc />
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void IFrameTicker.Tick(float dt)
    {
        var n = active.Count;
        for (var i = 0; i < n; i++)
        {
            var t = active[i];
            if (!t.Alive || t.Parent != null)
            {
                continue;
            }

            try
            {
                t.Tick(dt);
            }
            catch (Exception e)
            {
                Log.Error($"Tween failed and was stopped: {e}");
                t.Alive = false;
            }
        }

        var kept = 0;
        for (var i = 0; i < active.Count; i++)
        {
            var t = active[i];
            if (t.Parent != null)
            {
                continue;
            }

            if (t.Alive)
            {
                active[kept++] = t;
            }
            else
            {
                Recycle(t);
            }
        }

        active.RemoveRange(kept, active.Count - kept);
    }

    private Tween Start(TweenKind kind, object? target, float duration, Vector3 to)
    {
        var t = Rent(kind, target, duration);
        if (t != null)
        {
            t.To = to;
        }

        return Handle(t);
    }

    private Tween Whole(TweenKind kind, object? setter, long from, long to, float duration)
    {
        var t = Rent(kind, setter, duration);
        if (t != null)
        {
            t.FromWhole = from;
            t.ToWhole = to;
        }

        return Handle(t);
    }

    private static Tween Handle(TweenCore? core) => core == null ? default : new Tween(core);

    private PropertyTween? Rent(TweenKind kind, object? target, float duration)
    {
        if (target == null)
        {
            Log.Warn($"A {kind} tween was asked for without a target; nothing will move.");
            return null;
        }

        return RentFromPool(kind, target, duration);
    }

    private PropertyTween RentFromPool(TweenKind kind, object target, float duration)
    {
        var t = propertyPool.Count > 0 ? propertyPool.Pop() : new PropertyTween();
        t.Begin(duration > 0f ? duration : 0f, kind == TweenKind.Call ? Ease.Linear : DefaultEase);
        t.Kind = kind;
        t.Target = target;
        active.Add(t);
        return t;
    }

    private void Recycle(TweenCore t)
    {
        t.Release();
        if (t is SequenceCore s)
        {
            foreach (var child in s.Children)
            {
                Recycle(child);
            }

            s.ClearChildren();
            sequencePool.Push(s);
        }
        else
        {
            propertyPool.Push((PropertyTween)t);
        }
    }
}
