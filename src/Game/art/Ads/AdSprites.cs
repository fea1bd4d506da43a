/*
 * Paints the pictures of the advertisement scene and registers them in an atlas of their own.
 * Register ties each name to a size and a painter that opens its own canvas and returns its
 * buffer; no picture depends on another having been painted. The strip is one tall picture put
 * together by four Paint methods, each drawing around the centre it is given. The public constants
 * size the strip and place the cabinet's windows, so code that lines the two up can use the same
 * numbers.
 */
using System.Numerics;
using Slots.Engine.Assets;
using Slots.Engine.Painting;
using Slots.Engine.Rendering;

namespace Slots.Game.Art.Ads;

/// <summary>
/// The pictures of the in-game advertisement, in the atlas "ads": the studio backdrop, a turning
/// sunburst, a small slot cabinet with three windows, the reel strip of its symbols (seven,
/// cherries, bell, gem), a coin, and the progress bar's track and fill.
/// </summary>
public static class AdSprites
{
    /// <summary>The atlas name.</summary>
    public const string Atlas = "ads";

    /// <summary>Height of one symbol cell of the reel strip, in pixels.</summary>
    public const int Cell = 220;

    /// <summary>Number of symbols on the reel strip; the seven is the first, at the top.</summary>
    public const int StripSymbols = 4;

    /// <summary>Width of the reel strip.</summary>
    public const int StripWidth = 220;

    /// <summary>Horizontal distance between the cabinet's windows, centre to centre.</summary>
    public const float WindowPitch = 250f;

    /// <summary>Size of one cabinet window.</summary>
    public static readonly Vector2 WindowSize = new(220, 290);

    private static readonly Color Seven = Color.FromHex("#FF3B4E");
    private static readonly Color Cherry = Color.FromHex("#E0123A");
    private static readonly Color Leaf = Color.FromHex("#3FBF5A");

    /// <summary>Adds every picture to the library's "ads" atlas.</summary>
    public static void Register(AssetLibrary library)
    {
        var atlas = library.Atlas(Atlas);
        atlas.Add("backdrop", 270, 480, Backdrop).DrawnLarger = true;
        atlas.Add("rays", 512, 512, Rays).DrawnLarger = true;
        atlas.Add("cabinet", 860, 460, Cabinet);
        atlas.Add("strip", StripWidth, Cell * StripSymbols, Strip);
        atlas.Add("coin", 96, 96, Coin);
        // Each margin ends where the rounded end does: the track starts at 2 with a radius of 18
        // and the fill at 6 with 14, both giving 20, and the badge starts at 2 with 28, giving 30.
        atlas.Add("bar_track", 120, 40, BarTrack, new Vector4(20, 0, 20, 0));
        atlas.Add("bar_fill", 120, 40, BarFill, new Vector4(20, 0, 20, 0));
        atlas.Add("badge", 120, 64, Badge, new Vector4(30, 0, 30, 0));
    }

    private static PixelBuffer Backdrop()
    {
        var canvas = ArtKit.Canvas(270, 480);
        var all = new RectF(0, 0, 270, 480);
        canvas.FillRect(all, Paint.Vertical(all, Color.FromHex("#0B3A5C"), Color.FromHex("#2A0E5E"), Palette.Night));
        // The glow ends in the same colour at zero alpha, so it fades out without a tint or a
        // visible edge.
        canvas.FillRect(all, Paint.Radial(new Vector2(135, 190), 220, Color.FromHex("#3FE0FF").WithAlpha(0.35f), Color.FromHex("#3FE0FF").WithAlpha(0f)));
        canvas.FillRect(new RectF(0, 380, 270, 100), Paint.Vertical(new RectF(0, 380, 270, 100), Palette.Ink.WithAlpha(0f), Palette.Ink.WithAlpha(0.8f)));
        return canvas.Buffer;
    }

    private static PixelBuffer Rays()
    {
        var canvas = ArtKit.Canvas(512, 512);
        var center = new Vector2(256, 256);
        for (var i = 0; i < 16; i++)
        {
            // Sixteen wedges 22.5 degrees apart go once around the circle. Each is 11 degrees
            // wide, so the first covers 0 to 11 and the second begins at 22.5. The colour reaches
            // zero alpha at radius 256, half the canvas, so the rays fade out by its edges.
            canvas.Fill(VectorPath.Pie(center, 256, i * 22.5f, 11f), Paint.Radial(center, 256, Palette.GoldHighlight.WithAlpha(0.9f), Palette.Gold.WithAlpha(0f)));
        }

        return canvas.Buffer;
    }

    private static PixelBuffer Cabinet()
    {
        var canvas = ArtKit.Canvas(860, 460);
        var body = new RectF(14, 10, 832, 430);
        canvas.DropShadow(VectorPath.RoundedRect(body, 60), new Vector2(0, 10), 12, Color.Black.WithAlpha(0.6f));
        ArtKit.GoldFrame(canvas, body, 60);
        var inner = new RectF(34, 30, 792, 390);
        canvas.Fill(VectorPath.RoundedRect(inner, 44), Paint.Vertical(inner, Color.FromHex("#D4203C"), Color.FromHex("#8E0F2A")));
        canvas.InnerGlow(VectorPath.RoundedRect(inner, 44), 18, Color.White.WithAlpha(0.35f), new Vector2(0, 6));
        for (var i = -1; i <= 1; i++)
        {
            // The centres lie at 430 + i * 250, so 180, 430 and 680. The gold surround is 8 pixels
            // larger than the window on each side: the first spans x 62 to 298 and the next starts
            // at 312. A pitch below 236 would make the surrounds overlap.
            var window = new RectF(430 + i * WindowPitch - WindowSize.X / 2f - 8, 230 - WindowSize.Y / 2f - 8, WindowSize.X + 16, WindowSize.Y + 16);
            canvas.Fill(VectorPath.RoundedRect(window, 22), Paint.Vertical(window, Palette.GoldShadow, Palette.GoldHighlight));
            var glass = new RectF(window.X + 8, window.Y + 8, WindowSize.X, WindowSize.Y);
            canvas.Fill(VectorPath.RoundedRect(glass, 16), Paint.Vertical(glass, Color.FromHex("#C9C3D9"), Color.White, Color.FromHex("#C9C3D9")));
        }

        for (var i = 0; i < 9; i++)
        {
            // Nine bulbs run from x 70 to 790, centred on 430; the lower row swaps the colours.
            canvas.FillCircle(new Vector2(70 + i * 90, 22), 7, i % 2 == 0 ? Palette.GoldHighlight : Color.White);
            canvas.FillCircle(new Vector2(70 + i * 90, 438), 7, i % 2 == 0 ? Color.White : Palette.GoldHighlight);
        }

        return canvas.Buffer;
    }

    private static PixelBuffer Strip()
    {
        var canvas = ArtKit.Canvas(StripWidth, Cell * StripSymbols);
        // The symbols are centred at half a cell plus whole cells, y 110, 330, 550 and 770.
        // Raising StripSymbols only makes the canvas taller; a new symbol needs its own call here.
        // A drawing that reaches more than 110 pixels above or below its centre would run into the
        // next cell.
        PaintSeven(canvas, new Vector2(StripWidth / 2f, Cell * 0.5f));
        PaintCherries(canvas, new Vector2(StripWidth / 2f, Cell * 1.5f));
        PaintBell(canvas, new Vector2(StripWidth / 2f, Cell * 2.5f));
        PaintGem(canvas, new Vector2(StripWidth / 2f, Cell * 3.5f));
        return canvas.Buffer;
    }

    private static void PaintSeven(PixelCanvas canvas, Vector2 c)
    {
        // The outline runs clockwise from the top left: along the bar, down the leg to the foot
        // and back up to the inner corner at (18, -42). Its bounds, -62 to 66 and -78 to 82, give
        // the 128 by 160 of the gradient's box.
        var seven = VectorPath.Polygon(
            c + new Vector2(-62, -78), c + new Vector2(66, -78), c + new Vector2(66, -46),
            c + new Vector2(0, 82), c + new Vector2(-42, 82), c + new Vector2(18, -42), c + new Vector2(-62, -42));
        canvas.DropShadow(seven, new Vector2(4, 6), 4, Palette.Ink.WithAlpha(0.6f));
        canvas.Fill(seven, Paint.Vertical(new RectF(c.X - 62, c.Y - 78, 128, 160), Color.FromHex("#FF8A95"), Seven, Palette.Shade(Seven, -0.4f)));
        canvas.Stroke(seven, 6f, Palette.Ink);
    }

    private static void PaintCherries(PixelCanvas canvas, Vector2 c)
    {
        // Both stems meet at (14, -70), where the leaf covers the joint, and their lower ends fall
        // inside the cherries, which are painted later and hide them.
        canvas.DrawPolyline([c + new Vector2(-36, 34), c + new Vector2(-6, -40), c + new Vector2(14, -70)], 8f, Color.FromHex("#2E7D32"));
        canvas.DrawPolyline([c + new Vector2(40, 30), c + new Vector2(20, -30), c + new Vector2(14, -70)], 8f, Color.FromHex("#2E7D32"));
        canvas.Fill(VectorPath.Ellipse(c + new Vector2(38, -68), new Vector2(30, 14)), Leaf);
        // The cast is needed because a bare collection expression has no type of its own for
        // foreach to walk.
        foreach (var offset in (ReadOnlySpan<Vector2>)[new Vector2(-38, 42), new Vector2(40, 38)])
        {
            var p = c + offset;
            // The light's centre sits about 18 pixels up and to the left, so the far rim is 38 +
            // 18 = 56 away, the radius at which the dark end is reached.
            canvas.FillCircle(p, 38, Paint.Radial(p - new Vector2(12, 14), 56, Color.FromHex("#FF7A8E"), Cherry, Palette.Shade(Cherry, -0.45f)));
            canvas.StrokeCircle(p, 38, 5f, Palette.Ink);
            canvas.FillCircle(p - new Vector2(13, 14), 8, Color.White.WithAlpha(0.75f));
        }
    }

    private static void PaintBell(PixelCanvas canvas, Vector2 c)
    {
        var bell = new VectorPath()
            .MoveTo(c + new Vector2(-74, 52))
            .CubicTo(c + new Vector2(-50, 30), c + new Vector2(-60, -72), c + new Vector2(0, -74))
            .CubicTo(c + new Vector2(60, -72), c + new Vector2(50, 30), c + new Vector2(74, 52))
            .Close();
        // The clapper comes first; the bar across the bell's foot, y 44 to 64, later covers its
        // upper part and leaves y 64 to 80 in view.
        canvas.FillCircle(c + new Vector2(0, 62), 18, Palette.GoldShadow);
        canvas.Fill(bell, Paint.Radial(c + new Vector2(-24, -30), 130, Palette.GoldHighlight, Palette.Gold, Palette.GoldShadow));
        canvas.Stroke(bell, 6f, Palette.Ink);
        canvas.FillRoundedRect(new RectF(c.X - 80, c.Y + 44, 160, 20), 10, Palette.Gold);
        canvas.StrokeRoundedRect(new RectF(c.X - 80, c.Y + 44, 160, 20), 10, 5f, Palette.Ink);
    }

    private static void PaintGem(PixelCanvas canvas, Vector2 c)
    {
        var gem = VectorPath.Polygon(c + new Vector2(-70, -26), c + new Vector2(-38, -66), c + new Vector2(38, -66), c + new Vector2(70, -26), c + new Vector2(0, 76));
        // A vertical gradient needs only the height, so the box is 1 pixel wide; 142 is the gem's
        // height from -66 to 76.
        canvas.Fill(gem, Paint.Vertical(new RectF(c.X, c.Y - 66, 1, 142), Color.FromHex("#B8E4FF"), Palette.DiamondBlue, Palette.Shade(Palette.DiamondBlue, -0.45f)));
        canvas.Fill(VectorPath.Polygon(c + new Vector2(-38, -66), c + new Vector2(38, -66), c + new Vector2(20, -26), c + new Vector2(-20, -26)), Color.White.WithAlpha(0.45f));
        canvas.DrawLine(c + new Vector2(-70, -26), c + new Vector2(70, -26), 4f, Palette.Ink.WithAlpha(0.5f));
        canvas.Stroke(gem, 6f, Palette.Ink);
    }

    private static PixelBuffer Coin()
    {
        var canvas = ArtKit.Canvas(96, 96);
        ArtKit.Coin(canvas, new Vector2(48, 46), 42);
        return canvas.Buffer;
    }

    private static PixelBuffer BarTrack()
    {
        var canvas = ArtKit.Canvas(120, 40);
        var area = new RectF(2, 2, 116, 36);
        canvas.Fill(VectorPath.Pill(area), Palette.Ink.WithAlpha(0.85f));
        canvas.Stroke(VectorPath.Pill(area), 3f, Palette.GoldShadow);
        return canvas.Buffer;
    }

    private static PixelBuffer BarFill()
    {
        var canvas = ArtKit.Canvas(120, 40);
        // The fill lies 4 pixels further in than the track on every side, so the track's rim stays
        // visible around a fill laid over it at the same size.
        var area = new RectF(6, 6, 108, 28);
        canvas.Fill(VectorPath.Pill(area), Paint.Vertical(area, Palette.GoldHighlight, Palette.Gold, Palette.GoldShadow));
        return canvas.Buffer;
    }

    private static PixelBuffer Badge()
    {
        var canvas = ArtKit.Canvas(120, 64);
        ArtKit.GlossyRoundedRect(canvas, new RectF(2, 2, 116, 60), 28, Palette.Gold, 6);
        return canvas.Buffer;
    }
}
