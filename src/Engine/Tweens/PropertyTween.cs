/*
 * Drives one value from a start to an end, with Kind choosing both how Target is cast and which
 * fields hold the ends. The base class calls CaptureStart once, when the delay is over, then Apply
 * each time it is moved to a new time. Apply eases the loop's local time into a fraction, and Set
 * blends the ends by it and writes the result. Target's runtime type must match Kind, or the casts
 * throw.
 */
using System.Numerics;
using Slots.Engine.Scene;
using Slots.Engine.UI;

namespace Slots.Engine.Tweens;

/// <summary>A tween of one property of a target, or of a value handed to a setter.</summary>
internal sealed class PropertyTween : TweenCore
{
    internal TweenKind Kind;

    /// <summary>The transform, fade target, graphic or setter, depending on <see cref="Kind"/>.</summary>
    internal object? Target;

    /// <summary>
    /// Single-number kinds use only X; Move and Scale use the whole vector.
    /// </summary>
    internal Vector3 From;
    internal Vector3 To;
    /// <summary>
    /// Int and Long keep their ends here, since a float is exact for whole numbers only up to 2^24.
    /// </summary>
    internal long FromWhole;
    internal long ToWhole;

    /// <summary>True for kinds that read their start value from the target when they begin.</summary>
    internal bool ReadsTarget => Kind is not (TweenKind.Call or TweenKind.Float or TweenKind.Int or TweenKind.Long);

    /// <summary>Swaps the ends: the tween plays from its end value to the value it starts with, shown at once.</summary>
    internal void Reverse()
    {
        if (ReadsTarget)
        {
            CaptureStart();
        }

        (From, To) = (To, From);
        (FromWhole, ToWhole) = (ToWhole, FromWhole);
        // Stops Goto capturing again after a delay, which would replace From with whatever the
        // target holds by then.
        Started = true;
        Set(0f);
    }

    /// <inheritdoc />
    internal override void Release()
    {
        base.Release();
        Target = null;
    }

    /// <inheritdoc />
    protected override void CaptureStart()
    {
        switch (Kind)
        {
            case TweenKind.Move:
                From = ((Transform)Target!).LocalPosition;
                break;
            case TweenKind.MoveX:
                From.X = ((Transform)Target!).X;
                break;
            case TweenKind.MoveY:
                // The y value goes into From.X, where Set looks for it.
                From.X = ((Transform)Target!).Y;
                break;
            case TweenKind.Scale:
                From = ((Transform)Target!).LocalScale;
                break;
            case TweenKind.Rotate:
                From.X = ((Transform)Target!).Rotation;
                break;
            case TweenKind.FadeAlpha:
                From.X = ((IFadeable)Target!).Alpha;
                break;
            case TweenKind.FadeColor:
                // Brings the colour's alpha to the 0 to 1 scale of To, so 51 becomes 0.2.
                From.X = ((Graphic)Target!).Color.A / 255f;
                break;
        }
    }

    /// <inheritdoc />
    protected override void Apply(long loop, float local) =>
        Set(Duration <= Epsilon ? 1f : Easing.Evaluate(Ease, local / Duration));

    /// <inheritdoc />
    protected override void ShowStart() => Set(0f);

    /// <summary>
    /// Does not clamp t, so easings that overshoot work: from 0 to 100 at t = 1.1 gives 110.
    /// </summary>
    private static float Lerp(float a, float b, float t) => a * (1f - t) + b * t;

    private void Set(float t)
    {
        switch (Kind)
        {
            case TweenKind.Move:
                ((Transform)Target!).LocalPosition = From * (1f - t) + To * t;
                break;
            case TweenKind.MoveX:
                ((Transform)Target!).X = Lerp(From.X, To.X, t);
                break;
            case TweenKind.MoveY:
                ((Transform)Target!).Y = Lerp(From.X, To.X, t);
                break;
            case TweenKind.Scale:
                ((Transform)Target!).LocalScale = From * (1f - t) + To * t;
                break;
            case TweenKind.Rotate:
                ((Transform)Target!).Rotation = Lerp(From.X, To.X, t);
                break;
            case TweenKind.FadeAlpha:
                ((IFadeable)Target!).Alpha = Math.Clamp(Lerp(From.X, To.X, t), 0f, 1f);
                break;
            case TweenKind.FadeColor:
                var graphic = (Graphic)Target!;
                // Starts from the current colour, so changes made elsewhere to its other channels
                // survive the fade.
                graphic.Color = graphic.Color.WithAlpha(Lerp(From.X, To.X, t));
                break;
            case TweenKind.Float:
                ((Action<float>)Target!)(Lerp(From.X, To.X, t));
                break;
            case TweenKind.Int:
                ((Action<int>)Target!)((int)LerpWhole(t));
                break;
            case TweenKind.Long:
                ((Action<long>)Target!)(LerpWhole(t));
                break;
        }
    }

    /// <summary>
    /// Halves round to even: from 10 to 15 at t = 0.5, 2.5 becomes 2 and the result is 12.
    /// </summary>
    private long LerpWhole(float t) => FromWhole + (long)Math.Round((double)(ToWhole - FromWhole) * t);
}
