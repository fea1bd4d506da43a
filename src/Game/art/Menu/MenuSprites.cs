/*
 * Draws the main menu's pictures in code and files them by name in one atlas. Register gives the
 * atlas a name, a size, sometimes a stretch border, and a painter method for a picture, then
 * passes the same atlas to MenuButtonSprites so the round buttons land beside them. A painter
 * opens a canvas of the registered size, lays its shapes down from back to front and returns the
 * canvas's buffer. The painters hold no state and do not call one another; they share the colours
 * of Palette and the helpers of ArtKit.
 */
using System.Numerics;
using Slots.Engine.Assets;
using Slots.Engine.Painting;
using Slots.Engine.Rendering;

namespace Slots.Game.Art.Menu;

/// <summary>
/// The main menu's pictures, in the atlas "menu": the top bar, the balance plate, the level
/// badge with the experience bar, the next-level bubble, the bundle-A score cup and the round
/// entry buttons (see <see cref="MenuButtonSprites"/>).
/// </summary>
public static class MenuSprites
{
    /// <summary>The atlas name.</summary>
    public const string Atlas = "menu";

    /// <summary>Adds every picture to the library's "menu" atlas.</summary>
    public static void Register(AssetLibrary library)
    {
        var atlas = library.Atlas(Atlas);
        // The size given here repeats the canvas size inside the painter, so changing one means
        // changing the other.
        atlas.Add("bar", 540, 150, Bar).DrawnLarger = true;
        // The side borders keep the round ends out of the stretched middle: the plate starts at x
        // 4 and its corner radius is 84 / 2 = 42, so a cap ends at 46, within the 48.
        atlas.Add("plate", 240, 96, Plate, new Vector4(48, 0, 48, 0));
        atlas.Add("level_badge", 160, 160, LevelBadge);
        // The same rule as for the plate: the cap ends at 2 + 36 / 2 = 20, within the border of
        // 22.
        atlas.Add("exp_track", 200, 44, ExpTrack, new Vector4(22, 0, 22, 0));
        atlas.Add("exp_fill", 200, 44, ExpFill);
        atlas.Add("bubble", 600, 150, Bubble);
        atlas.Add("score_cup", 150, 150, ScoreCup);
        MenuButtonSprites.Register(atlas);
    }

    /// <summary>
    /// The shapes start at y -20, above the canvas, so their upper edges are cut off and the gold
    /// lines show along the sides and the bottom.
    /// </summary>
    private static PixelBuffer Bar()
    {
        var canvas = ArtKit.Canvas(540, 150);
        var body = new RectF(0, -20, 540, 158);
        var shape = VectorPath.RoundedRect(body, 0, 0, 34, 34);
        canvas.DropShadow(shape, new Vector2(0, 5), 6, Color.Black.WithAlpha(0.6f));
        canvas.Fill(shape, Paint.Vertical(body, Palette.Night, Color.FromHex("#3A1068"), Color.FromHex("#2A0B4E")));
        canvas.Fill(shape, Paint.Radial(new Vector2(270, 0), 300, Palette.Violet.WithAlpha(0.28f), Palette.Violet.WithAlpha(0f)));
        // A stroke lies half on either side of its path: 5 wide at an inset of 3 covers x 0.5 to
        // 539.5 and ends at y 137.5, just inside the body's bottom at 138.
        var trim = VectorPath.RoundedRect(new RectF(3, -20, 534, 155), 0, 0, 32, 32);
        canvas.Stroke(trim, 5f, Paint.Linear(new Vector2(0, 0), new Vector2(540, 0), Palette.GoldShadow, Palette.GoldHighlight, Palette.Gold, Palette.GoldHighlight, Palette.GoldShadow));
        canvas.Stroke(VectorPath.RoundedRect(new RectF(10, -20, 520, 148), 0, 0, 26, 26), 1.5f, Palette.GoldShadow.WithAlpha(0.7f));
        return canvas.Buffer;
    }

    private static PixelBuffer Plate()
    {
        var canvas = ArtKit.Canvas(240, 96);
        var outer = new RectF(4, 6, 232, 84);
        // Half the height as corner radius turns the frame into a pill with fully round ends.
        ArtKit.GoldWell(canvas, outer, outer.Height / 2f, 6, Paint.Vertical(outer, Palette.Ink, Color.FromHex("#2A0C52"), Color.FromHex("#3C1470")), Color.Black.WithAlpha(0.75f));
        return canvas.Buffer;
    }

    private static PixelBuffer LevelBadge()
    {
        var canvas = ArtKit.Canvas(160, 160);
        var center = new Vector2(80, 80);
        // The ten tips reach 76 and the notches 62, while the face drawn later has radius 52, so a
        // gold rim at least 10 wide stays visible.
        var star = VectorPath.Star(center, 10, 76, 62, -90f);
        canvas.DropShadow(star, new Vector2(0, 5), 5, Color.Black.WithAlpha(0.55f));
        canvas.Fill(star, Paint.Radial(center - new Vector2(20, 26), 120, Palette.GoldHighlight, Palette.Gold, Palette.GoldShadow));
        canvas.Stroke(star, 2.5f, Palette.GoldShadow);
        var face = VectorPath.Circle(center, 52);
        // The gradient's rectangle is the face's bounding box, 80 - 52 = 28 and 2 * 52 = 104, so
        // the shading runs over the whole circle.
        canvas.Fill(face, Paint.Vertical(new RectF(28, 28, 104, 104), Palette.Shade(Palette.Violet, 0.25f), Palette.Violet, Color.FromHex("#4A1A8A")));
        canvas.InnerGlow(face, 12, Color.White.WithAlpha(0.4f), new Vector2(0, 6));
        canvas.StrokeCircle(center, 52, 4f, Palette.GoldShadow);
        canvas.Fill(VectorPath.Ellipse(new Vector2(80, 50), new Vector2(34, 14)), Color.White.WithAlpha(0.22f));
        return canvas.Buffer;
    }

    private static PixelBuffer ExpTrack()
    {
        var canvas = ArtKit.Canvas(200, 44);
        var track = new RectF(2, 4, 196, 36);
        var shape = VectorPath.Pill(track);
        canvas.DropShadow(shape, new Vector2(0, 3), 3, Color.Black.WithAlpha(0.5f));
        canvas.Fill(shape, Palette.Ink);
        // The dark glow comes after the fill and is shifted down, which makes the channel look
        // sunken; the gold line goes on last to keep its edge crisp.
        canvas.InnerGlow(shape, 8, Color.Black.WithAlpha(0.8f), new Vector2(0, 3));
        canvas.Stroke(shape, 3f, Palette.Gold);
        return canvas.Buffer;
    }

    /// <summary>
    /// The fill has square ends across the full width. Its rows 8 to 36 lie inside the track's 4 to
    /// 40, leaving 4 pixels of track above and below.
    /// </summary>
    private static PixelBuffer ExpFill()
    {
        var canvas = ArtKit.Canvas(200, 44);
        var bar = new RectF(0, 8, 200, 28);
        canvas.FillRect(bar, Paint.Vertical(bar, Palette.Shade(Palette.DiamondBlue, 0.55f), Palette.DiamondBlue, Palette.Shade(Palette.DiamondBlue, -0.35f)));
        canvas.FillRect(new RectF(0, 11, 200, 7), Color.White.WithAlpha(0.45f));
        // Slanted stripes stand 28 apart at x 14, 42 and so on up to 182; the last one leans to
        // 204 and is cut by the canvas edge at 200.
        for (var x = 14f; x < 200f; x += 28f)
        {
            canvas.Fill(VectorPath.Polygon(new Vector2(x, 36), new Vector2(x + 10, 36), new Vector2(x + 22, 8), new Vector2(x + 12, 8)), Color.White.WithAlpha(0.14f));
        }

        return canvas.Buffer;
    }

    private static PixelBuffer Bubble()
    {
        var canvas = ArtKit.Canvas(600, 150);
        var body = new RectF(6, 30, 588, 110);
        // The pointer's foot at y 34 reaches 4 pixels into the box, which begins at 30, so no gap
        // opens between them. As one path, both share a single shadow.
        var shape = VectorPath.RoundedRect(body, 34).Add(VectorPath.Polygon(new Vector2(70, 34), new Vector2(96, 2), new Vector2(126, 34)));
        canvas.DropShadow(shape, new Vector2(0, 6), 6, Color.Black.WithAlpha(0.55f));
        canvas.Fill(shape, Palette.Gold);
        // The violet inside is inset by 7 from the gold shape, which leaves the gold as a border;
        // its pointer overlaps its box by 3 pixels in the same way.
        var inner = new RectF(13, 37, 574, 96);
        var innerShape = VectorPath.RoundedRect(inner, 28).Add(VectorPath.Polygon(new Vector2(78, 40), new Vector2(96, 13), new Vector2(116, 40)));
        canvas.Fill(innerShape, Paint.Vertical(inner, Color.FromHex("#5A1F9E"), Color.FromHex("#3A1068"), Palette.Night));
        canvas.InnerGlow(VectorPath.RoundedRect(inner, 28), 12, Color.White.WithAlpha(0.25f), new Vector2(0, 5));
        return canvas.Buffer;
    }

    private static PixelBuffer ScoreCup()
    {
        var canvas = ArtKit.Canvas(150, 150);
        var center = new Vector2(75, 70);
        canvas.FillCircle(center, 70, Paint.Radial(center, 70, Palette.GoldHighlight.WithAlpha(0.55f), Palette.Gold.WithAlpha(0f)));
        for (var i = 0; i < 12; i++)
        {
            // The twelve rays stand 30 degrees apart. For i = 3 the angle is 90 degrees, the tip
            // is (75, 142) and the side offset is (-7, 0), giving a foot 14 wide at the centre.
            var angle = i * MathF.PI / 6f;
            var tip = center + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 72f;
            var side = new Vector2(-MathF.Sin(angle), MathF.Cos(angle)) * 7f;
            canvas.Fill(VectorPath.Polygon(center + side, tip, center - side), Palette.GoldHighlight.WithAlpha(0.25f));
        }

        // The gradient is fixed to canvas x 34 to 116, so bowl, stem and foot take their sheen
        // from the same band and read as one piece of metal.
        var gold = Paint.Linear(new Vector2(34, 0), new Vector2(116, 0), Palette.GoldShadow, Palette.GoldHighlight, Palette.Gold, Palette.GoldShadow);
        // The handles are whole rings; the bowl is painted after them and hides their inner parts.
        canvas.StrokeCircle(new Vector2(40, 52), 16, 8, Palette.Gold);
        canvas.StrokeCircle(new Vector2(110, 52), 16, 8, Palette.Gold);
        var bowl = new VectorPath().MoveTo(38, 26).LineTo(112, 26).CubicTo(new Vector2(112, 76), new Vector2(95, 92), new Vector2(75, 94))
            .CubicTo(new Vector2(55, 92), new Vector2(38, 76), new Vector2(38, 26)).Close();
        canvas.DropShadow(bowl, new Vector2(0, 4), 4, Color.Black.WithAlpha(0.45f));
        canvas.Fill(bowl, gold);
        canvas.Stroke(bowl, 2.5f, Palette.GoldShadow);
        // The stem overlaps the bowl's bottom at 94 and the foot's top at 108 by 2 pixels each, so
        // no seam shows.
        canvas.FillRect(new RectF(67, 92, 16, 18), gold);
        canvas.FillRoundedRect(new RectF(47, 108, 56, 12), 4, gold);
        var plinth = new RectF(40, 120, 70, 20);
        canvas.FillRoundedRect(plinth, 5, Paint.Vertical(plinth, Color.FromHex("#5A2A9A"), Palette.Night));
        canvas.StrokeRoundedRect(plinth, 5, 2f, Palette.GoldShadow);
        canvas.Fill(VectorPath.Star(new Vector2(75, 55), 5, 18, 8, -90f), Palette.GoldHighlight);
        canvas.Stroke(VectorPath.Star(new Vector2(75, 55), 5, 18, 8, -90f), 1.5f, Palette.GoldShadow);
        return canvas.Buffer;
    }
}
