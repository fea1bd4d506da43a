using System.Numerics;
using Slots.Engine.Painting;
using Slots.Engine.Rendering;

namespace Slots.Game.Art;

/// <summary>Painting steps shared by the game's pictures: glossy pills, framed panels, coins.</summary>
public static class ArtKit
{
    /// <summary>
    /// A glossy rounded shape: a darker lip of <paramref name="lip"/> pixels at the bottom, a
    /// vertical gradient face from a light to the base colour, a soft inner highlight at the top
    /// and a thin dark rim.
    /// </summary>
    public static void GlossyRoundedRect(PixelCanvas canvas, RectF area, float radius, Color baseColor, float lip)
    {
        var lipShape = VectorPath.RoundedRect(area, radius);
        canvas.Fill(lipShape, Palette.Shade(baseColor, -0.45f));
        var face = area with { Height = area.Height - lip };
        var faceShape = VectorPath.RoundedRect(face, radius);
        canvas.Fill(faceShape, Paint.Vertical(face, Palette.Shade(baseColor, 0.45f), baseColor, Palette.Shade(baseColor, -0.12f)));
        canvas.InnerGlow(faceShape, radius * 0.45f, Color.White.WithAlpha(0.5f), new Vector2(0, radius * 0.3f));
        var shine = new RectF(face.X + radius * 0.6f, face.Y + face.Height * 0.08f, face.Width - radius * 1.2f, face.Height * 0.32f);
        canvas.Fill(VectorPath.RoundedRect(shine, shine.Height / 2f), Paint.Vertical(shine, Color.White.WithAlpha(0.55f), Color.White.WithAlpha(0.05f)));
        canvas.Stroke(lipShape, 2.5f, Palette.Ink.WithAlpha(0.55f));
    }

    /// <summary>A gold frame: a rounded rectangle with a highlight-to-shadow gradient and a bright inner edge.</summary>
    public static void GoldFrame(PixelCanvas canvas, RectF area, float radius)
    {
        var shape = VectorPath.RoundedRect(area, radius);
        canvas.Fill(shape, Paint.Vertical(area, Palette.GoldHighlight, Palette.Gold, Palette.GoldShadow, Palette.Gold));
        canvas.Stroke(shape, 2f, Palette.GoldShadow);
    }

    /// <summary>A gold coin with a raised rim and an embossed star.</summary>
    public static void Coin(PixelCanvas canvas, Vector2 center, float radius)
    {
        canvas.FillCircle(center + new Vector2(0, radius * 0.08f), radius, Palette.GoldShadow);
        canvas.FillCircle(center, radius, Paint.Radial(center - new Vector2(radius * 0.35f, radius * 0.4f), radius * 1.6f, Palette.GoldHighlight, Palette.Gold, Palette.GoldShadow));
        canvas.StrokeCircle(center, radius * 0.78f, radius * 0.07f, Palette.GoldShadow.WithAlpha(0.8f));
        var star = VectorPath.Star(center, 5, radius * 0.5f, radius * 0.22f, -90f);
        canvas.Fill(star.Transformed(Matrix3x2.CreateTranslation(0, radius * 0.05f)), Palette.GoldShadow);
        canvas.Fill(star, Paint.Vertical(new RectF(center.X, center.Y - radius * 0.5f, 1, radius), Palette.GoldHighlight, Palette.Gold));
        canvas.StrokeCircle(center, radius - 1f, 2f, Palette.GoldShadow);
    }

    /// <summary>A new canvas of a sprite's size.</summary>
    public static PixelCanvas Canvas(int width, int height) => new(width, height, ArtText.Rasterizer);
}
