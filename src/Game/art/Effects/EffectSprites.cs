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

    private const int ConfettiWidth = 48;
    private const int ConfettiHeight = 96;

    /// <summary>Adds every picture to the library's "effects" atlas.</summary>
    public static void Register(AssetLibrary library)
    {
        var atlas = library.Atlas(Atlas);
        atlas.Add(Spark, 64, 64, PaintSpark);
        atlas.Add(Glow, 64, 64, () => GlowPainter.Glow(64, Color.White, Color.White.WithAlpha(0.55f), 0.35f, Color.White.WithAlpha(0f)));
        atlas.Add(Star, 64, 64, PaintStar);
        atlas.Add(Confetti, ConfettiWidth, ConfettiHeight, PaintConfetti);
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

    /// <summary>
    /// A ribbon strip curling down the picture and twisting a little over a turn: where it faces
    /// the light it is wide and bright, where it turns its back it narrows and greys, and one edge
    /// catches the light, so a tinted strip reads as a ribbon and not as a line.
    /// </summary>
    private static PixelBuffer PaintConfetti()
    {
        const int Segments = 40;
        var canvas = ArtKit.Canvas(ConfettiWidth, ConfettiHeight);
        var back = Color.FromHex("#C4C4C4");
        var previous = RibbonAt(0f);
        for (var i = 1; i <= Segments; i++)
        {
            var next = RibbonAt(i / (float)Segments);
            var twist = (previous.Twist + next.Twist) / 2f;
            var shade = Palette.Shade(twist >= 0f ? Color.White : back, (MathF.Abs(twist) - 1f) * 0.2f);

            // Each piece reaches a little past the next so the strip shows no seams.
            var along = Vector2.Normalize(next.Centre - previous.Centre) * 0.6f;
            var edge = previous.Centre + previous.Side;
            var nextEdge = next.Centre + next.Side + along;
            canvas.Fill(VectorPath.Polygon(edge, nextEdge, next.Centre - next.Side + along, previous.Centre - previous.Side), shade);
            canvas.DrawLine(edge, nextEdge, 1.6f, Palette.Shade(shade, 0.25f));
            previous = next;
        }

        return canvas.Buffer;
    }

    /// <summary>
    /// The strip at a point along it: its centre, half its visible width across it, and how much
    /// of its face shows (1 facing the light, negative showing its back).
    /// </summary>
    private static (Vector2 Centre, Vector2 Side, float Twist) RibbonAt(float t)
    {
        const float Sway = 7f;
        const float HalfWidth = 15f;
        const float Narrowest = 0.7f;
        var length = ConfettiHeight - 12f;
        var centre = new Vector2(ConfettiWidth / 2f + Sway * MathF.Sin(t * MathF.Tau), 6f + t * length);
        var slope = new Vector2(Sway * MathF.Tau * MathF.Cos(t * MathF.Tau), length);
        var across = Vector2.Normalize(new Vector2(slope.Y, -slope.X));
        var twist = MathF.Cos(t * MathF.PI * 2.2f + 0.5f);
        return (centre, across * (HalfWidth * MathF.Max(MathF.Abs(twist), Narrowest)), twist);
    }
}
