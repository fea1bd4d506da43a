/*
 * Paints the daily bonus artwork in code and looks it up again by name. Register stores a painter
 * under each name, and Sprite later asks the game's shared library for one of those names, so the
 * strings here are what callers depend on. The painters mostly arrange ArtKit's bills, coins and
 * gift card on a fresh canvas, while the chest and the tile are drawn from basic shapes and the
 * glow comes from GlowPainter. They share no state; within a picture, later shapes cover earlier
 * ones.
 */
using System.Numerics;
using Slots.Engine.Assets;
using Slots.Engine.Painting;
using Slots.Engine.Rendering;

namespace Slots.Game.Art.Daily;

/// <summary>
/// The pictures of the daily bonus, in the atlas "daily": the day pictures (a fan of bills, a
/// gift card with a bow, a treasure chest spilling coins), the day tile and the tile's soft glow.
/// </summary>
public static class DailySprites
{
    /// <summary>The atlas name.</summary>
    public const string Atlas = "daily";

    /// <summary>A sprite of the atlas, or null for an unknown name.</summary>
    public static Sprite? Sprite(string name) => GameArt.Library.Sprite(Atlas, name);

    /// <summary>Adds every picture to the library's atlas.</summary>
    public static void Register(AssetLibrary library)
    {
        var atlas = library.Atlas(Atlas);
        atlas.Add("daily_cash", 240, 150, Cash);
        atlas.Add("daily_gift_card", 240, 150, GiftCard);
        atlas.Add("daily_chest", 300, 190, Chest);
        // The 48s clear the tile's rounded corners, which end 34 pixels in (4 of margin plus
        // radius 30).
        atlas.Add("tile", 160, 200, Tile, new Vector4(48, 48, 48, 48));
        // The last colour has zero alpha, so the glow ends fully transparent. The 256 passed to
        // the painter repeats the registered size.
        atlas.Add("glow", 256, 256, () => GlowPainter.Glow(256, Palette.GoldHighlight.WithAlpha(0.7f), Palette.Gold.WithAlpha(0.3f), 0.5f, Palette.Gold.WithAlpha(0f))).DrawnLarger = true;
    }

    private static PixelBuffer Cash()
    {
        var canvas = ArtKit.Canvas(240, 150);
        for (var i = 0; i < 3; i++)
        {
            // The bills turn by -0.35, -0.05 and 0.25 radians, about -20, -3 and 14 degrees. The
            // pivot lies below their centre at (120, 74), so they spread at the top like a held
            // fan.
            var turn = Matrix3x2.CreateRotation(-0.35f + i * 0.3f, new Vector2(120, 120));
            // The shade rises with each bill (-0.2, -0.08, 0.04), so the ones behind are darker
            // and the front one stands out.
            ArtKit.Bill(canvas, new RectF(50, 34, 140, 80), turn, Palette.Shade(Palette.CashGreen, -0.2f + i * 0.12f));
        }

        ArtKit.Coin(canvas, new Vector2(186, 112), 26);
        return canvas.Buffer;
    }

    private static PixelBuffer GiftCard()
    {
        var canvas = ArtKit.Canvas(240, 150);
        // Turns the card about its own centre, (30 + 90, 30 + 56), so it tilts slightly without
        // shifting on the canvas.
        ArtKit.GiftCard(canvas, new RectF(30, 30, 180, 112), Matrix3x2.CreateRotation(-0.08f, new Vector2(120, 86)));
        return canvas.Buffer;
    }

    private static PixelBuffer Chest()
    {
        var canvas = ArtKit.Canvas(300, 190);
        var wood = Color.FromHex("#9C5A2E");
        var body = new RectF(50, 86, 200, 92);
        // The curve's control points lie at y 20, but the lid itself peaks at about y 31.5. Its
        // lower edge at y 92 runs 6 pixels into the body, which is painted later and hides the
        // seam.
        var lid = new VectorPath().MoveTo(50, 92).LineTo(50, 66).CubicTo(new Vector2(50, 20), new Vector2(250, 20), new Vector2(250, 66)).LineTo(250, 92).Close();
        canvas.DropShadow(VectorPath.RoundedRect(body, 12), new Vector2(0, 6), 6, Color.Black.WithAlpha(0.5f));
        canvas.Fill(lid, Paint.Vertical(new RectF(50, 30, 200, 62), Palette.Shade(wood, 0.3f), wood));
        canvas.Stroke(lid, 4f, Palette.Ink);
        canvas.FillRoundedRect(body, 12, Paint.Vertical(body, wood, Palette.Shade(wood, -0.35f)));
        canvas.StrokeRoundedRect(body, 12, 4f, Palette.Ink);
        // Painted after both lid and body so that each gold strap runs unbroken over the two, from
        // y 40 to the body's bottom at 178.
        foreach (var x in new[] { 78f, 222f })
        {
            canvas.FillRect(new RectF(x - 10, 40, 20, 138), Paint.Vertical(new RectF(0, 40, 1, 138), Palette.GoldHighlight, Palette.Gold, Palette.GoldShadow));
        }

        canvas.FillRoundedRect(new RectF(130, 100, 40, 46), 8, Paint.Vertical(new RectF(130, 100, 40, 46), Palette.GoldHighlight, Palette.GoldShadow));
        canvas.StrokeRoundedRect(new RectF(130, 100, 40, 46), 8, 3f, Palette.Ink);
        canvas.FillCircle(new Vector2(150, 118), 6, Palette.Ink);
        // Painted after the lid, so the coins lie over its top edge. The middle one, at y 22 with
        // radius 22, just touches the top of the canvas, so there is no room to raise it.
        foreach (var at in new[] { new Vector2(92, 34), new Vector2(208, 36), new Vector2(150, 22), new Vector2(122, 40), new Vector2(180, 42) })
        {
            ArtKit.Coin(canvas, at, 22);
        }
        // Two sparkles flank the chest and the third lands on the middle coin, so they have to
        // follow the coins.
        foreach (var at in new[] { new Vector2(40, 40), new Vector2(268, 50), new Vector2(150, 18) })
        {
            canvas.Fill(VectorPath.Star(at, 4, 16, 4, 0f), Palette.GoldHighlight);
        }

        return canvas.Buffer;
    }

    private static PixelBuffer Tile()
    {
        var canvas = ArtKit.Canvas(160, 200);
        var box = new RectF(4, 4, 152, 192);
        var shape = VectorPath.RoundedRect(box, 30);
        canvas.DropShadow(shape, new Vector2(0, 4), 4, Color.Black.WithAlpha(0.45f));
        canvas.Fill(shape, Paint.Vertical(box, Color.FromHex("#5A22A6"), Color.FromHex("#3A1470"), Palette.Night));
        canvas.InnerGlow(shape, 12, Color.White.WithAlpha(0.2f), new Vector2(0, 5));
        // The gold border goes last to cover the outer edge of the fill and the inner glow.
        canvas.Stroke(shape, 5f, Paint.Vertical(box, Palette.GoldHighlight, Palette.Gold, Palette.GoldShadow));
        return canvas.Buffer;
    }

}
