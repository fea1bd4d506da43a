using System.Numerics;
using Slots.Engine.Logging;
using Slots.Engine.Rendering;

namespace Slots.Engine.Painting;

/// <summary>Text, rendered by the <see cref="ITextRasterizer"/>.</summary>
public sealed partial class PixelCanvas
{
    /// <summary>Widest text outline in pixels; wider ones are painted as this.</summary>
    public const float MaxOutline = 64f;

    private static int missingRasterizerLogged;

    /// <summary>Draws one line of text with the top left of its line cell at a point; returns the area drawn (empty when nothing was).</summary>
    public RectF DrawText(string text, float x, float y, float size, Color color) =>
        DrawText(text, new Vector2(x, y), Vector2.Zero, size, color);

    /// <summary>
    /// Draws one line of text filled with a paint, placed so that the point <paramref name="alignment"/>
    /// of its box (0, 0 = top left, 0.5, 0.5 = centre, 1, 1 = bottom right) sits at <paramref name="anchor"/>,
    /// optionally surrounded by an outline of a width. Returns the area of the text (without the outline).
    /// </summary>
    public RectF DrawText(string text, Vector2 anchor, Vector2 alignment, float size, Paint paint, Color outline = default, float outlineWidth = 0f)
    {
        if (TextRasterizer == null)
        {
            if (Interlocked.Exchange(ref missingRasterizerLogged, 1) == 0)
            {
                Log.Warn("PixelCanvas has no text rasteriser; painted text is left out");
            }

            return default;
        }

        if (string.IsNullOrEmpty(text) || !(size > 0f))
        {
            return default;
        }

        var glyphs = TextRasterizer.Rasterize(text, size);
        if (glyphs == null)
        {
            return default;
        }

        var mask = PaintScratch.Current.Mask;
        var effect = PaintScratch.Current.Effect;
        var left = (int)MathF.Round(anchor.X - alignment.X * glyphs.Width);
        var top = (int)MathF.Round(anchor.Y - alignment.Y * glyphs.Height);
        effect.SetFromAlpha(glyphs, left, top);
        if (outlineWidth > 0f && outline.A > 0)
        {
            mask.SetDilated(effect, MathF.Min(outlineWidth, MaxOutline));
            Composite(mask, outline);
        }

        Composite(effect, paint);
        return new RectF(left, top, glyphs.Width, glyphs.Height);
    }

    /// <summary>Lets the next text drawn without a rasteriser log again.</summary>
    internal static void ResetTextWarning() => Interlocked.Exchange(ref missingRasterizerLogged, 0);
}
