using System.Numerics;
using Slots.Engine.Logging;
using Slots.Engine.Scene;
using Slots.Engine.Tweens;
using Slots.Engine.UI;
using Slots.Game.Core;

namespace Slots.Game.Progression.Widgets;

/// <summary>
/// A "+" cash amount that pops up at a point, gathers at the centre of the screen and flies to a
/// target, then hides itself 2.3 s after it started, which gives it back to its pool.
/// </summary>
public sealed class FlyReward : Component
{
    /// <summary>The length of one flight, from showing to hiding.</summary>
    public const float FlightSeconds = 2.3f;

    /// <summary>The amount's text.</summary>
    public Text? mCount;

    private Sequence flight;
    private Sequence scaling;
    private Action? hide;

    /// <summary>
    /// Shows the widget at <paramref name="startPos"/> with "+" and the cash amount
    /// <paramref name="count"/> (in hundredths) and flies it through the centre to
    /// <paramref name="endPos"/>; both points are canvas positions. A flight under way is dropped.
    /// </summary>
    public void InitFlyReward(Vector2 startPos, Vector2 endPos, int count)
    {
        flight.Kill();
        scaling.Kill();
        Node.SetActive(true);
        if (Node.World is not { } world)
        {
            Log.Warn($"[FlyReward] '{Node}' is not in the scene; the flight was dropped.");
            return;
        }

        Transform.WorldPosition = startPos;
        if (mCount != null)
        {
            mCount.Content = "+" + ExtensionManager.GetFormatCashOutput(count);
        }

        var tweens = TweenRunner.Of(world);
        flight = tweens.Sequence()
            .Append(tweens.ScaleTo(Transform, 1f, 0.3f))
            .Append(tweens.MoveTo(Transform, ToLocal(Vector2.Zero), 0.5f).SetEase(Ease.Linear))
            .AppendInterval(0.5f)
            .Append(tweens.MoveTo(Transform, ToLocal(endPos), 0.5f))
            .SetLink(Node);
        scaling = tweens.Sequence()
            .AppendInterval(0.3f)
            .Append(tweens.ScaleTo(Transform, 2f, 0.5f))
            .AppendInterval(0.5f)
            .Append(tweens.ScaleTo(Transform, 0f, 0.5f))
            .AppendInterval(0.5f)
            .AppendCallback(hide ??= Hide)
            .SetLink(Node);
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        if (mCount == null)
        {
            Log.Warn($"[FlyReward] '{Node}' has no text for its amount.");
        }
    }

    private Vector3 ToLocal(Vector2 canvasPoint)
    {
        var local = canvasPoint;
        if (Node.Parent != null && Matrix3x2.Invert(Node.Parent.Transform.LocalToWorld, out var inverse))
        {
            local = Vector2.Transform(canvasPoint, inverse);
        }

        return new Vector3(local, Transform.LocalPosition.Z);
    }

    private void Hide() => Node.SetActive(false);
}
