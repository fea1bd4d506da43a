using System.Numerics;
using Slots.Engine.Rendering;

namespace Slots.Engine.Painting;

/// <summary>Soft effects: shadows, glows and blur.</summary>
public sealed partial class PixelCanvas
{
    /// <summary>Largest blur radius in pixels; larger ones are painted as this.</summary>
    public const float MaxBlur = 512f;

    /// <summary>
    /// Paints the soft shadow of a shape, moved by an offset. <paramref name="blur"/> is how far
    /// the soft edge spreads on each side, in pixels (a gaussian of half that standard deviation);
    /// paint the shape itself afterwards.
    /// </summary>
    public void DropShadow(VectorPath shape, Vector2 offset, float blur, Color color)
    {
        var sigma = Sigma(blur);
        var mask = PaintScratch.Current.Mask;
        if (FrameFill(mask, shape, offset, Reach(sigma)))
        {
            BlurMask(mask, sigma);
            Composite(mask, color);
        }
    }

    /// <summary>
    /// Paints a glow inside a shape along its edge, fading inwards over <paramref name="blur"/>
    /// pixels. With an offset the glow gathers on the side facing away from it, so a small
    /// downward offset in a light colour makes a highlight along the top edge, and an upward one in
    /// a dark colour an inner shadow at the bottom.
    /// </summary>
    public void InnerGlow(VectorPath shape, float blur, Color color, Vector2 offset = default)
    {
        var sigma = Sigma(blur);
        var margin = Reach(sigma);
        var mask = PaintScratch.Current.Mask;
        var effect = PaintScratch.Current.Effect;
        if (!Frame(mask, shape.Bounds, Vector2.Zero, margin, margin))
        {
            return;
        }

        mask.AddFill(shape, Vector2.Zero);
        mask.Resolve();
        effect.Reset(mask.X, mask.Y, mask.Width, mask.Height);
        effect.AddFill(shape, offset);
        effect.Resolve();
        BlurMask(effect, sigma);
        mask.MultiplyInverse(effect);
        Composite(mask, color);
    }

    /// <summary>Blurs the whole image (colour weighted by alpha, so edges do not darken); <paramref name="radius"/> as in <see cref="DropShadow"/>.</summary>
    public void Blur(float radius)
    {
        var sigma = Sigma(radius);
        var pixels = Buffer.Pixels;
        var planes = new float[4][];
        for (var c = 0; c < 4; c++)
        {
            planes[c] = new float[pixels.Length];
        }

        for (var i = 0; i < pixels.Length; i++)
        {
            var p = Paint.Premultiply(pixels[i]);
            planes[0][i] = p.X;
            planes[1][i] = p.Y;
            planes[2][i] = p.Z;
            planes[3][i] = p.W;
        }

        foreach (var plane in planes)
        {
            GaussianBlur.Apply(plane, Width, Height, Width, sigma, ref PaintScratch.Current.Blur);
        }

        for (var i = 0; i < pixels.Length; i++)
        {
            pixels[i] = Blend(Color.Transparent, new Vector4(planes[0][i], planes[1][i], planes[2][i], Math.Clamp(planes[3][i], 0f, 1f)), Dither[(((i / Width) & 3) << 2) | ((i % Width) & 3)]);
        }
    }

    /// <summary>The standard deviation for a blur radius, which is kept within <see cref="MaxBlur"/>.</summary>
    private static float Sigma(float blur) => float.IsFinite(blur) ? Math.Clamp(blur, 0f, MaxBlur) / 2f : 0f;

    /// <summary>How far a gaussian of a standard deviation reaches before it is negligible.</summary>
    private static int Reach(float sigma) => (int)MathF.Ceiling(sigma * 3f) + 1;

    private static void BlurMask(CoverageMask target, float sigma) =>
        GaussianBlur.Apply(target.Values, target.Width, target.Height, target.Stride, sigma, ref PaintScratch.Current.Blur);
}
