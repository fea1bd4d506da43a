/*
 * Registers two pictures under one atlas name, pairing each with the method that paints it.
 * Register fills the atlas of the library it is given, while Sprite looks in GameArt.Library under
 * the same name, so a lookup depends on the pictures having been registered there. Stars and
 * Trophy each paint a fresh canvas in its own pixel coordinates, with y growing downward, and both
 * draw through GoldStar. Shapes are laid back to front, so the order of the calls decides what
 * stays visible.
 */
using System.Numerics;
using Slots.Engine.Assets;
using Slots.Engine.Painting;
using Slots.Engine.Rendering;

namespace Slots.Game.Art.Stage;

/// <summary>
/// The pictures of the small notices, in the atlas "stage": the arc of five gold stars of the
/// rate-us request and the trophy on a stepped podium of the new-stage notice.
/// </summary>
public static class StageSprites
{
    /// <summary>The atlas name.</summary>
    public const string Atlas = "stage";

    /// <summary>A sprite of the atlas, or null for an unknown name.</summary>
    public static Sprite? Sprite(string name) => GameArt.Library.Sprite(Atlas, name);

    /// <summary>Adds every picture to the library's atlas.</summary>
    public static void Register(AssetLibrary library)
    {
        var atlas = library.Atlas(Atlas);
        // The sizes repeat those of the canvases in Stars and Trophy, so change both places
        // together.
        atlas.Add("stars", 560, 200, Stars).DrawnLarger = true;
        atlas.Add("trophy", 320, 320, Trophy);
    }

    private static void GoldStar(PixelCanvas canvas, Vector2 center, float radius)
    {
        var star = VectorPath.Star(center, 5, radius, radius * 0.45f, -90f);
        canvas.DropShadow(star, new Vector2(0, 5), 5, Color.Black.WithAlpha(0.5f));
        // The fill follows the stroke and hides the part of the outline that falls inside the
        // star.
        canvas.Stroke(star, 7f, Palette.Ink);
        canvas.Fill(star, Paint.Vertical(new RectF(center.X - radius, center.Y - radius, radius * 2, radius * 2), Palette.GoldHighlight, Palette.Gold, Palette.GoldShadow));
        canvas.Fill(VectorPath.Ellipse(center - new Vector2(radius * 0.2f, radius * 0.35f), new Vector2(radius * 0.3f, radius * 0.14f)), Color.White.WithAlpha(0.45f));
    }

    private static PixelBuffer Stars()
    {
        var canvas = ArtKit.Canvas(560, 200);
        for (var i = 0; i < 5; i++)
        {
            var x = 70 + i * 105;
            // Gives 56, 28, 0, 28, 56 for the five stars; added to y it sets the outer ones lower,
            // which bends the row into an arc.
            var lift = MathF.Abs(i - 2) * 28;
            GoldStar(canvas, new Vector2(x, 96 + lift), i == 2 ? 74 : 58);
        }

        return canvas.Buffer;
    }

    private static PixelBuffer Trophy()
    {
        var canvas = ArtKit.Canvas(320, 320);
        var gold = Paint.Vertical(new RectF(60, 20, 200, 280), Palette.GoldHighlight, Palette.Gold, Palette.GoldShadow);
        var cup = new VectorPath().MoveTo(90, 40).LineTo(230, 40).CubicTo(new Vector2(230, 150), new Vector2(200, 180), new Vector2(160, 186))
            .CubicTo(new Vector2(120, 180), new Vector2(90, 150), new Vector2(90, 40)).Close();
        // The handles, centred at x 82 and 238, reach behind the cup, whose later fill hides their
        // inner parts.
        foreach (var side in new[] { -1f, 1f })
        {
            var handle = VectorPath.Ellipse(new Vector2(160 + side * 78, 88), new Vector2(34, 40));
            canvas.Stroke(handle, 16f, Palette.Ink);
            canvas.Stroke(handle, 9f, Palette.Gold);
        }

        canvas.DropShadow(cup, new Vector2(0, 6), 6, Color.Black.WithAlpha(0.5f));
        canvas.Stroke(cup, 6f, Palette.Ink);
        canvas.Fill(cup, gold);
        canvas.FillRect(new RectF(146, 184, 28, 44), gold);
        canvas.StrokeRoundedRect(new RectF(146, 184, 28, 44), 3, 4f, Palette.Ink);
        // Each step is 34 high and the second starts 32 below the first, so they overlap by 2 and
        // leave no gap.
        foreach (var (y, width, colour) in new[] { (226f, 140f, Palette.Violet), (258f, 190f, Palette.NightLight) })
        {
            var step = new RectF(160 - width / 2f, y, width, 34);
            canvas.FillRoundedRect(step, 8, Paint.Vertical(step, Palette.Shade(colour, 0.3f), colour));
            canvas.StrokeRoundedRect(step, 8, 4f, Palette.Ink);
        }

        GoldStar(canvas, new Vector2(160, 104), 34);
        canvas.Fill(VectorPath.Ellipse(new Vector2(124, 66), new Vector2(12, 22)), Color.White.WithAlpha(0.4f));
        return canvas.Buffer;
    }
}
