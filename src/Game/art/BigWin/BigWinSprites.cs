/*
 * Paints the big-win and video-offer artwork in code. Register hands the library a name, a size
 * and a painter for each picture, and the library calls the painter when it needs the pixels. A
 * painter opens a canvas through ArtKit, lays shapes on it from back to front and returns its
 * buffer. The painters share no mutable state, so they can run in any order, but inside one the
 * order of calls decides what covers what. Coordinates are fixed canvas pixels with y growing
 * downwards.
 */
using System.Numerics;
using Slots.Engine.Assets;
using Slots.Engine.Painting;
using Slots.Engine.Rendering;

namespace Slots.Game.Art.BigWin;

/// <summary>
/// The pictures of the big-win celebration and the video offers, in the atlas "bigwin": the
/// "BIG WIN" banner, the sunburst of rays behind it, the burst of coins behind the counter, the
/// counter's plate and the "+10 spins" badge.
/// </summary>
public static class BigWinSprites
{
    /// <summary>The atlas name.</summary>
    public const string Atlas = "bigwin";

    /// <summary>
    /// Rays divides the full circle by this count: 18 gives steps of 20 degrees, half ray and half
    /// gap.
    /// </summary>
    private const int RayCount = 18;

    /// <summary>Adds every picture to the library's "bigwin" atlas.</summary>
    public static void Register(AssetLibrary library)
    {
        // Each size below is written again in its painter's ArtKit.Canvas call, so change the two
        // together.
        var atlas = library.Atlas(Atlas);
        atlas.Add("banner", 900, 380, Banner).DrawnLarger = true;
        atlas.Add("rays", 512, 512, Rays).DrawnLarger = true;
        atlas.Add("coin_burst", 760, 300, CoinBurst);
        atlas.Add("counter_plate", 820, 200, CounterPlate);
        atlas.Add("spins", 300, 300, Spins).DrawnLarger = true;
    }

    /// <summary>
    /// The lettering goes through the canvas's rasteriser; in a world without one the banner keeps
    /// its ribbon, plaque and bulbs but has no words.
    /// </summary>
    private static PixelBuffer Banner()
    {
        var canvas = ArtKit.Canvas(900, 380);
        // The points at x 800 and x 100 cut the notches of the ribbon's tails. The plaque, painted
        // later down to y 270, hides the ribbon's upper middle, so mainly the tails and lower edge
        // show.
        var ribbon = new VectorPath()
            .MoveTo(60, 250).LineTo(150, 222).LineTo(750, 222).LineTo(840, 250)
            .LineTo(800, 300).LineTo(840, 350).LineTo(690, 330).LineTo(210, 330).LineTo(60, 350).LineTo(100, 300).Close();
        canvas.DropShadow(ribbon, new Vector2(0, 8), 8, Color.Black.WithAlpha(0.55f));
        // A vertical gradient needs only a top and a height, so the box is 1 pixel wide; 222 to
        // 350 is the ribbon's full height.
        canvas.Fill(ribbon, Paint.Vertical(new RectF(0, 222, 1, 128), Palette.Shade(Palette.TicketPink, 0.25f), Palette.Shade(Palette.TicketPink, -0.35f)));
        canvas.Stroke(ribbon, 5f, Palette.GoldShadow);
        var plaque = new RectF(110, 40, 680, 230);
        var plaqueShape = VectorPath.RoundedRect(plaque, 60);
        canvas.DropShadow(plaqueShape, new Vector2(0, 10), 10, Color.Black.WithAlpha(0.6f));
        ArtKit.GoldFrame(canvas, plaque, 60);
        // The plaque inset by 18 pixels on each side (110 + 18 = 128, 680 - 36 = 644), which
        // leaves the gold band that carries the bulbs.
        var inner = new RectF(128, 58, 644, 194);
        var innerShape = VectorPath.RoundedRect(inner, 46);
        canvas.Fill(innerShape, Paint.Vertical(inner, Color.FromHex("#7A2AD0"), Color.FromHex("#3A0E78"), Palette.Night));
        canvas.InnerGlow(innerShape, 18, Palette.Violet.WithAlpha(0.8f), new Vector2(0, 6));
        // Dividing by 13, one less than the bulb count, puts the first bulb at x 150 and the last
        // at exactly 750. Rows y 49 and y 261 are the middles of the 18 pixel gold bands, and the
        // two rows alternate colours in opposite phase.
        for (var i = 0; i < 14; i++)
        {
            var x = 150f + i * 600f / 13f;
            canvas.FillCircle(new Vector2(x, 49), 6, i % 2 == 0 ? Palette.GoldHighlight : Color.White);
            canvas.FillCircle(new Vector2(x, 261), 6, i % 2 == 0 ? Color.White : Palette.GoldHighlight);
        }

        // Runs from y 85 to 225, centred on the lettering's anchor at y 155, so the colour bands
        // fall across the letters.
        var face = Paint.Vertical(new RectF(0, 85, 1, 140), Color.White, Palette.GoldHighlight, Palette.Gold, Palette.GoldShadow);
        // The translucent copy, 2 pixels right and 8 down, must come first to lie under the
        // outlined gold letters as their shadow.
        canvas.DrawText("BIG WIN", new Vector2(452, 163), new Vector2(0.5f, 0.5f), 150, Palette.Ink.WithAlpha(0.6f));
        canvas.DrawText("BIG WIN", new Vector2(450, 155), new Vector2(0.5f, 0.5f), 150, face, Color.FromHex("#5A1A00"), 9f);
        canvas.Fill(VectorPath.Star(new Vector2(118, 60), 4, 34, 9), Color.White);
        canvas.Fill(VectorPath.Star(new Vector2(790, 236), 4, 28, 7), Color.White);
        canvas.Fill(VectorPath.Star(new Vector2(760, 46), 4, 18, 5), Palette.GoldHighlight);
        return canvas.Buffer;
    }

    private static PixelBuffer Rays()
    {
        var canvas = ArtKit.Canvas(512, 512);
        var center = new Vector2(256, 256);
        // With 18 rays this is 20 degrees; each pie below fills 10 of them and leaves 10 clear.
        const float sweep = 360f / RayCount;
        for (var i = 0; i < RayCount; i++)
        {
            var ray = VectorPath.Pie(center, 256, i * sweep, sweep * 0.5f);
            // Alpha reaches zero at radius 256, half the canvas, so the rays fade out before the
            // picture's edge would cut them.
            canvas.Fill(ray, Paint.Radial(center, 256, Palette.GoldHighlight.WithAlpha(0.75f), Palette.Gold.WithAlpha(0.35f), Palette.Gold.WithAlpha(0f)));
        }

        canvas.FillCircle(center, 200, Paint.Radial(center, 200, Color.White.WithAlpha(0.55f), Palette.GoldHighlight.WithAlpha(0.2f), Palette.Gold.WithAlpha(0f)));
        return canvas.Buffer;
    }

    private static PixelBuffer CoinBurst()
    {
        var canvas = ArtKit.Canvas(760, 300);
        // The gradient's radius equals the ellipse's half-width, so the halo fades to nothing at
        // its left and right tips.
        canvas.FillEllipse(new Vector2(380, 170), new Vector2(360, 120), Paint.Radial(new Vector2(380, 170), 360, Palette.GoldHighlight.WithAlpha(0.45f), Palette.Gold.WithAlpha(0f)));
        (float X, float Y, float R)[] coins =
        [
            (60, 200, 34), (700, 196, 34), (130, 120, 42), (630, 116, 42), (210, 60, 30), (550, 56, 30),
            (110, 250, 30), (650, 252, 30), (290, 32, 22), (470, 30, 22), (190, 190, 46), (570, 188, 46),
        ];
        // Later entries cover earlier ones where they overlap. The coins stand in near-mirrored
        // pairs about x 380, and none reaches between x 312 and x 448.
        foreach (var (x, y, r) in coins)
        {
            // ArtKit.Coin draws no blurred shadow of its own, so it is laid down here just before
            // each coin.
            canvas.DropShadow(VectorPath.Circle(new Vector2(x, y), r), new Vector2(0, 5), 5, Color.Black.WithAlpha(0.45f));
            ArtKit.Coin(canvas, new Vector2(x, y), r);
        }

        canvas.Fill(VectorPath.Star(new Vector2(250, 130), 4, 22, 5), Color.White);
        canvas.Fill(VectorPath.Star(new Vector2(520, 240), 4, 18, 4), Color.White);
        canvas.Fill(VectorPath.Star(new Vector2(380, 20), 4, 16, 4), Palette.GoldHighlight);
        return canvas.Buffer;
    }

    private static PixelBuffer CounterPlate()
    {
        var canvas = ArtKit.Canvas(820, 200);
        var outer = new RectF(10, 10, 800, 172);
        // Half the height gives radius 86, a pill. GoldWell takes the 16 pixel border off both
        // height and radius, so the well is 140 high with radius 70 and stays a pill.
        ArtKit.GoldWell(canvas, outer, outer.Height / 2f, 16, Paint.Vertical(outer, Palette.Ink, Color.FromHex("#2A0C52"), Color.FromHex("#3A1270")), Color.Black.WithAlpha(0.7f));
        // Centred on the plate's left round end (10 + 86 = 96 both ways); radius 50 inside the
        // well's 70 leaves a 20 pixel margin.
        ArtKit.Coin(canvas, new Vector2(96, 96), 50);
        return canvas.Buffer;
    }

    /// <summary>
    /// Paints only the disc and the bolt; no lettering is drawn into this picture.
    /// </summary>
    private static PixelBuffer Spins()
    {
        var canvas = ArtKit.Canvas(300, 300);
        var center = new Vector2(150, 150);
        canvas.FillCircle(center, 148, Paint.Radial(center, 148, Palette.GoldHighlight.WithAlpha(0.6f), Palette.Gold.WithAlpha(0f)));
        canvas.DropShadow(VectorPath.Circle(center, 110), new Vector2(0, 8), 8, Color.Black.WithAlpha(0.55f));
        canvas.FillCircle(center, 110, Paint.Vertical(new RectF(40, 40, 220, 220), Palette.GoldHighlight, Palette.Gold, Palette.GoldShadow));
        // Radius 92 over the 110 gold disc leaves an 18 pixel rim. Each gradient box is its
        // circle's bounding square, for example 150 - 92 = 58 and 2 * 92 = 184.
        canvas.FillCircle(center, 92, Paint.Vertical(new RectF(58, 58, 184, 184), Color.FromHex("#7A2AD0"), Palette.Night));
        canvas.StrokeCircle(center, 92, 3f, Palette.GoldShadow);
        var bolt = VectorPath.Polygon(
            new Vector2(166, 70), new Vector2(104, 162), new Vector2(146, 162), new Vector2(128, 232),
            new Vector2(198, 132), new Vector2(154, 132), new Vector2(178, 70));
        // The same bolt moved 5 pixels down serves as its shadow, so it has to be filled before
        // the bright one.
        canvas.Fill(bolt.Transformed(Matrix3x2.CreateTranslation(0, 5)), Palette.Ink.WithAlpha(0.6f));
        canvas.Fill(bolt, Paint.Vertical(new RectF(0, 70, 1, 162), Color.White, Palette.GoldHighlight, Palette.Gold));
        canvas.Stroke(bolt, 3f, Palette.GoldShadow);
        canvas.Fill(VectorPath.Star(new Vector2(236, 72), 4, 22, 5), Color.White);
        return canvas.Buffer;
    }
}
