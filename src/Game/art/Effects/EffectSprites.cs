using System.Numerics;
using Slots.Engine.Assets;
using Slots.Engine.Painting;
using Slots.Engine.Rendering;

namespace Slots.Game.Art.Effects;

/// <summary>
/// The particles' pictures, in the atlas "effects": a four-pointed spark, a soft round glow, a
/// five-pointed star and a curled confetti ribbon, painted white with their own shading so each
/// effect tints them in its colours.
/// </summary>
public static class EffectSprites
{
    /// <summary>The atlas name.</summary>
    public const string Atlas = "effects";

    /// <summary>A four-pointed spark with a bright core.</summary>
    public const string Spark = "spark";

    /// <summary>A soft round glow.</summary>
    public const string Glow = "glow";

    /// <summary>A five-pointed star.</summary>
    public const string Star = "star";

    /// <summary>A curled ribbon of confetti.</summary>
    public const string Confetti = "confetti";

    /// <summary>Adds every picture to the library's "effects" atlas.</summary>
    public static void Register(AssetLibrary library)
    {
        var atlas = library.Atlas(Atlas);
        atlas.Add(Spark, 64, 64, PaintSpark);
        atlas.Add(Glow, 64, 64, PaintGlow);
        atlas.Add(Star, 64, 64, PaintStar);
        atlas.Add(Confetti, 32, 64, PaintConfetti);
    }

    /// <summary>A picture of this atlas.</summary>
    public static Sprite? Get(string name) => GameArt.Library.Sprite(Atlas, name);

    private static PixelBuffer PaintSpark()
    {
        var canvas = ArtKit.Canvas(64, 64);
        var c = new Vector2(32, 32);
        canvas.FillCircle(c, 22, Paint.Radial(c, 22, Color.White.WithAlpha(0.6f), Color.White.WithAlpha(0f)));
        canvas.Fill(VectorPath.Star(c, 4, 31, 4.5f, -90f), Paint.Radial(c, 31, Color.White, Color.White.WithAlpha(0.7f), Color.White.WithAlpha(0.1f)));
        canvas.FillCircle(c, 5, Color.White);
        return canvas.Buffer;
    }

    private static PixelBuffer PaintGlow()
    {
        var canvas = ArtKit.Canvas(64, 64);
        var c = new Vector2(32, 32);
        canvas.FillCircle(c, 32, Paint.Radial(c, 32,
            new GradientStop(0f, Color.White),
            new GradientStop(0.35f, Color.White.WithAlpha(0.55f)),
            new GradientStop(1f, Color.White.WithAlpha(0f))));
        return canvas.Buffer;
    }

    private static PixelBuffer PaintStar()
    {
        var canvas = ArtKit.Canvas(64, 64);
        var c = new Vector2(32, 33);
        var star = VectorPath.Star(c, 5, 29, 12, -90f);
        canvas.Fill(star, Paint.Vertical(new RectF(0, 4, 64, 58), Color.White, Color.FromHex("#E8E8E8"), Color.FromHex("#B8B8B8")));
        canvas.InnerGlow(star, 4, Color.White.WithAlpha(0.9f), new Vector2(0, 2));
        canvas.Stroke(star, 1.5f, Color.FromHex("#9A9A9A"));
        return canvas.Buffer;
    }

    private static PixelBuffer PaintConfetti()
    {
        var canvas = ArtKit.Canvas(32, 64);
        var ribbon = new VectorPath()
            .MoveTo(2, 4).CubicTo(new Vector2(30, 14), new Vector2(-4, 42), new Vector2(18, 62))
            .LineTo(31, 58).CubicTo(new Vector2(14, 40), new Vector2(44, 12), new Vector2(14, 1))
            .Close();
        canvas.Fill(ribbon, Paint.Linear(new Vector2(0, 0), new Vector2(32, 0), Color.FromHex("#F0F0F0"), Color.White, Color.FromHex("#E2E2E2")));
        return canvas.Buffer;
    }
}
