using System.Numerics;
using Slots.Engine.Logging;
using Slots.Engine.Rendering;

namespace Slots.Engine.UI;

/// <summary>
/// A sprite (or, without one, a solid colour) drawn over the node's rectangle: stretched, nine-sliced
/// by the sprite's border, or partly filled horizontally, vertically or radially.
/// </summary>
public sealed class Image : Graphic
{
    private static readonly RectF FullUv = new(0, 0, 1, 1);
    private float fillAmount = 1f;

    /// <summary>The picture; null draws a solid rectangle of <see cref="Graphic.Color"/>.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>How the sprite covers the rectangle.</summary>
    public ImageType Type { get; set; }

    /// <summary>The direction a filled image grows in.</summary>
    public FillMethod FillMethod { get; set; }

    /// <summary>The edge a filled image starts from.</summary>
    public FillOrigin FillOrigin { get; set; }

    /// <summary>Whether a radial fill sweeps clockwise.</summary>
    public bool FillClockwise { get; set; } = true;

    /// <summary>The filled part in [0, 1].</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Whether a sliced image draws its centre.</summary>
    public bool FillCenter { get; set; } = true;

    /// <summary>Keeps the sprite's aspect ratio, fitting it inside the rectangle and centring it.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>The local rectangle the sprite is drawn in, after <see cref="PreserveAspect"/>.</summary>
    public RectF DrawRect
    {
        get
        {
            var rect = Transform.LocalRect;
            if (!PreserveAspect || Sprite == null || Sprite.Width <= 0 || Sprite.Height <= 0
                || rect.Width <= 0 || rect.Height <= 0)
            {
                return rect;
            }

            var aspect = (float)Sprite.Width / Sprite.Height;
            if (rect.Width / rect.Height > aspect)
            {
                var w = rect.Height * aspect;
                return new RectF(rect.X + (rect.Width - w) / 2f, rect.Y, w, rect.Height);
            }

            var h = rect.Width / aspect;
            return new RectF(rect.X, rect.Y + (rect.Height - h) / 2f, rect.Width, h);
        }
    }

    /// <summary>Sets the node's size to the sprite's native size.</summary>
    public void SetNativeSize()
    {
        if (Sprite == null)
        {
            Log.Warn($"Image on '{Node}': no sprite to take the native size from.");
            return;
        }

        Transform.Size = Sprite.NativeSize;
    }

    /// <inheritdoc />
    protected internal override void Draw(IRenderer renderer, in Matrix3x2 toCanvas, float alpha)
    {
        var tint = Shade(Color, alpha);
        var rect = DrawRect;
        if (tint.A == 0 || rect.Width <= 0 || rect.Height <= 0)
        {
            return;
        }

        switch (Type)
        {
            case ImageType.Sliced when Sprite != null && Sprite.Border != Vector4.Zero:
                DrawSliced(renderer, toCanvas, rect, tint);
                break;
            case ImageType.Filled when fillAmount < 1f:
                DrawFilled(renderer, toCanvas, rect, tint);
                break;
            default:
                renderer.DrawQuad(Sprite, Quad.FromRect(toCanvas, rect, FullUv), tint);
                break;
        }
    }

    private static float Fraction(float value, float from, float length) => length > 0 ? (value - from) / length : 0f;

    private void DrawFilled(IRenderer renderer, in Matrix3x2 toCanvas, RectF rect, Color tint)
    {
        if (fillAmount <= 0f)
        {
            return;
        }

        switch (FillMethod)
        {
            case FillMethod.Horizontal:
            {
                var w = rect.Width * fillAmount;
                var x = FillOrigin == FillOrigin.Right ? rect.Right - w : rect.X;
                var u = Fraction(x, rect.X, rect.Width);
                renderer.DrawQuad(Sprite, Quad.FromRect(toCanvas, rect with { X = x, Width = w }, new RectF(u, 0, fillAmount, 1)), tint);
                break;
            }

            case FillMethod.Vertical:
            {
                var h = rect.Height * fillAmount;
                var y = FillOrigin == FillOrigin.Top ? rect.Top - h : rect.Y;
                var vTop = 1f - Fraction(y + h, rect.Y, rect.Height);
                renderer.DrawQuad(Sprite, Quad.FromRect(toCanvas, rect with { Y = y, Height = h }, new RectF(0, vTop, 1, fillAmount)), tint);
                break;
            }

            default:
                RadialFill.Draw(renderer, Sprite, toCanvas, rect, fillAmount, FillOrigin, FillClockwise, tint);
                break;
        }
    }

    private void DrawSliced(IRenderer renderer, in Matrix3x2 toCanvas, RectF rect, Color tint)
    {
        var sprite = Sprite!;
        var border = sprite.Border;

        // Borders wider than the rectangle shrink together so the corners still meet.
        var sx = border.X + border.Z > rect.Width ? rect.Width / (border.X + border.Z) : 1f;
        var sy = border.Y + border.W > rect.Height ? rect.Height / (border.Y + border.W) : 1f;
        var s = Math.Min(sx, sy);
        Span<float> xs = [rect.X, rect.X + border.X * s, rect.Right - border.Z * s, rect.Right];
        Span<float> ys = [rect.Y, rect.Y + border.Y * s, rect.Top - border.W * s, rect.Top];
        Span<float> us = [0f, border.X / sprite.Width, 1f - border.Z / sprite.Width, 1f];

        // v runs from the top of the picture, ys from the bottom of the rectangle.
        Span<float> vs = [1f, 1f - border.Y / sprite.Height, border.W / sprite.Height, 0f];
        for (var row = 0; row < 3; row++)
        {
            for (var col = 0; col < 3; col++)
            {
                if ((row == 1 && col == 1 && !FillCenter) || xs[col + 1] <= xs[col] || ys[row + 1] <= ys[row])
                {
                    continue;
                }

                var local = new RectF(xs[col], ys[row], xs[col + 1] - xs[col], ys[row + 1] - ys[row]);
                var uv = new RectF(us[col], vs[row + 1], us[col + 1] - us[col], vs[row] - vs[row + 1]);
                renderer.DrawQuad(sprite, Quad.FromRect(toCanvas, local, uv), tint);
            }
        }
    }
}
