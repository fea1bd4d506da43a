using System.Numerics;
using Slots.Engine.Scene;

namespace Slots.Engine.Tweens;

/// <summary>Tweens started from a transform, run by the tween runner of the transform's world.</summary>
public static class TransformTweenExtensions
{
    /// <summary>Moves the local position to a point.</summary>
    public static Tween MoveTo(this Transform transform, Vector3 to, float duration) =>
        TweenRunner.For(transform.Node)?.MoveTo(transform, to, duration) ?? default;

    /// <summary>Moves the local x to a value.</summary>
    public static Tween MoveX(this Transform transform, float to, float duration) =>
        TweenRunner.For(transform.Node)?.MoveX(transform, to, duration) ?? default;

    /// <summary>Moves the local y to a value.</summary>
    public static Tween MoveY(this Transform transform, float to, float duration) =>
        TweenRunner.For(transform.Node)?.MoveY(transform, to, duration) ?? default;

    /// <summary>Scales uniformly to a factor.</summary>
    public static Tween ScaleTo(this Transform transform, float to, float duration) =>
        TweenRunner.For(transform.Node)?.ScaleTo(transform, to, duration) ?? default;

    /// <summary>Scales to a scale vector.</summary>
    public static Tween ScaleTo(this Transform transform, Vector3 to, float duration) =>
        TweenRunner.For(transform.Node)?.ScaleTo(transform, to, duration) ?? default;

    /// <summary>Turns to a rotation in degrees, counter-clockwise.</summary>
    public static Tween RotateTo(this Transform transform, float degrees, float duration) =>
        TweenRunner.For(transform.Node)?.RotateTo(transform, degrees, duration) ?? default;
}
