/*
 * Paints small interface pictures in code and adds them under fixed names to the atlas that
 * ActivitySprites.Register passes in. Register ties each name to a size and a painter; a painter
 * opens its own canvas, layers shapes from back to front and returns the canvas's buffer. The
 * painters share no state, so none depends on another having run. Coordinates are pixels with y
 * growing downwards, and within a painter the order of calls decides what covers what.
 */
using System.Numerics;
using Slots.Engine.Assets;
using Slots.Engine.Painting;
using Slots.Engine.Rendering;

namespace Slots.Game.Art.Activities;

/// <summary>The marquee board's tile, highlight, energy bolt and help mark, and the floating balloon.</summary>
internal static class BoardSprites
{
    /// <summary>Adds the pictures to the atlas.</summary>
    public static void Register(SpriteAtlas atlas)
    {
        // Width and height repeat what the painter gives ArtKit.Canvas, so a new size belongs in
        // both places. The margins reach past the rounded corners: the tile's frame starts at 8
        // with a radius of 36, so its curve ends at 44, inside the 48.
        atlas.Add("tile", 240, 240, Tile, new Vector4(48, 48, 48, 48));
        atlas.Add("tile_glow", 280, 280, TileGlow, new Vector4(70, 70, 70, 70));
        atlas.Add("energy", 96, 120, Energy);
        atlas.Add("help", 112, 112, Help);
        atlas.Add("refresh", 96, 96, Refresh);
        atlas.Add("balloon", 220, 320, Balloon);
        atlas.Add("ticker", 240, 160, Ticker, new Vector4(60, 0, 60, 0));
        atlas.Add("row", 240, 120, Row, new Vector4(40, 40, 40, 40));
    }

    private static PixelBuffer Tile()
    {
        var canvas = ArtKit.Canvas(240, 240);
        var frame = new RectF(8, 6, 224, 224);
        var shape = VectorPath.RoundedRect(frame, 36);
        canvas.DropShadow(shape, new Vector2(0, 6), 6, Color.Black.WithAlpha(0.5f));
        ArtKit.GoldFrame(canvas, frame, 36);
        var inner = new RectF(16, 14, 208, 208);
        var innerShape = VectorPath.RoundedRect(inner, 30);
        canvas.Fill(innerShape, Paint.Vertical(inner, Color.FromHex("#5B2AA0"), Color.FromHex("#35106A")));
        canvas.Fill(VectorPath.RoundedRect(new RectF(28, 24, 184, 70), 24), Paint.Vertical(new RectF(28, 24, 184, 70), Color.White.WithAlpha(0.18f), Color.White.WithAlpha(0f)));
        canvas.InnerGlow(innerShape, 12, Palette.Ink.WithAlpha(0.6f), new Vector2(0, 4));
        return canvas.Buffer;
    }

    private static PixelBuffer TileGlow()
    {
        var canvas = ArtKit.Canvas(280, 280);
        var frame = new RectF(20, 20, 240, 240);
        var shape = VectorPath.RoundedRect(frame, 44);
        canvas.Stroke(shape, 26f, Palette.GoldHighlight.WithAlpha(0.5f));
        // The blur softens what is on the canvas so far, the wide stroke; the narrower stroke and
        // the faint fill come after it and stay crisp.
        canvas.Blur(10f);
        canvas.Stroke(shape, 10f, Paint.Vertical(frame, Color.White, Palette.GoldHighlight, Palette.Gold));
        canvas.Fill(VectorPath.RoundedRect(new RectF(28, 28, 224, 224), 38), Palette.GoldHighlight.WithAlpha(0.16f));
        return canvas.Buffer;
    }

    private static PixelBuffer Energy()
    {
        var canvas = ArtKit.Canvas(96, 120);
        var bolt = VectorPath.Polygon(new Vector2(58, 6), new Vector2(16, 68), new Vector2(44, 68), new Vector2(34, 114), new Vector2(80, 46), new Vector2(52, 46));
        // The rectangle is the bolt's bounding box, x 16 to 80 and y 6 to 114, so moving an outer
        // point means changing it too.
        ArtKit.GlossyShape(canvas, bolt, new RectF(16, 6, 64, 108), Palette.Gold);
        return canvas.Buffer;
    }

    private static PixelBuffer Help()
    {
        var canvas = ArtKit.Canvas(112, 112);
        var disc = VectorPath.Circle(new Vector2(56, 54), 48);
        ArtKit.GlossyShape(canvas, disc, new RectF(8, 6, 96, 96), Palette.DiamondBlue);
        // The arc starts at 160 degrees and sweeps 250 clockwise, from the left over the top to
        // 410, that is 50 degrees, at the lower right. Ink at 16 under white at 10 leaves a
        // 3-pixel rim.
        var hook = VectorPath.Arc(new Vector2(56, 44), 16, 160f, 250f);
        canvas.Stroke(hook, 16f, Palette.Ink);
        canvas.Stroke(hook, 10f, Color.White);
        canvas.DrawLine(new Vector2(58, 60), new Vector2(56, 70), 10, Color.White);
        canvas.FillCircle(new Vector2(56, 84), 7, Color.White);
        return canvas.Buffer;
    }

    private static PixelBuffer Refresh()
    {
        var canvas = ArtKit.Canvas(96, 96);
        var center = new Vector2(48, 48);
        canvas.Stroke(VectorPath.Arc(center, 28, 200f, 280f), 16f, Palette.Ink);
        canvas.Stroke(VectorPath.Arc(center, 28, 200f, 280f), 10f, Color.White);
        // The head sits over the arc's start, which at 200 degrees and radius 28 is about (22,
        // 38). Its tip at (26, 58) points down, so the arrow turns anticlockwise.
        var head = VectorPath.Polygon(new Vector2(8, 38), new Vector2(36, 30), new Vector2(26, 58));
        canvas.Fill(head, Color.White);
        canvas.Stroke(head, 3f, Palette.Ink);
        return canvas.Buffer;
    }

    private static PixelBuffer Balloon()
    {
        var canvas = ArtKit.Canvas(220, 320);
        var string_ = VectorPath.Polyline(new Vector2(110, 214), new Vector2(100, 240), new Vector2(118, 268), new Vector2(104, 300));
        canvas.Stroke(string_, 4f, Color.White.WithAlpha(0.85f));
        var body = new VectorPath().MoveTo(110, 214)
            .CubicTo(new Vector2(20, 170), new Vector2(10, 20), new Vector2(110, 14))
            .CubicTo(new Vector2(210, 20), new Vector2(200, 170), new Vector2(110, 214))
            .Close();
        canvas.DropShadow(body, new Vector2(0, 8), 8, Color.Black.WithAlpha(0.4f));
        canvas.Fill(body, Paint.Radial(new Vector2(80, 70), 190, Color.FromHex("#FFC0DD"), Palette.TicketPink, Color.FromHex("#A3195B")));
        canvas.Stroke(body, 4f, Palette.Ink.WithAlpha(0.8f));
        canvas.FillEllipse(new Vector2(76, 62), new Vector2(18, 32), Color.White.WithAlpha(0.45f));
        // The knot is painted after the body so that its tip, at y 210, overlaps the body's lowest
        // point at 214 and hides the joint with the string.
        canvas.Fill(VectorPath.Polygon(new Vector2(98, 226), new Vector2(122, 226), new Vector2(110, 210)), Palette.Shade(Palette.TicketPink, -0.3f));
        // Starting at -90 degrees puts one point straight up; the gradient's 80-pixel box encloses
        // the star's outer radius of 40.
        var star = VectorPath.Star(new Vector2(110, 112), 5, 40, 17, -90f);
        canvas.Fill(star, Paint.Vertical(new RectF(70, 72, 80, 80), Palette.GoldHighlight, Palette.Gold));
        canvas.Stroke(star, 3f, Palette.GoldShadow);
        return canvas.Buffer;
    }

    private static PixelBuffer Ticker()
    {
        var canvas = ArtKit.Canvas(240, 160);
        var band = new RectF(4, 10, 232, 140);
        var shape = VectorPath.RoundedRect(band, 40);
        canvas.Fill(shape, Paint.Vertical(band, Palette.Ink.WithAlpha(0.85f), Color.FromHex("#2A0C52").WithAlpha(0.85f)));
        canvas.InnerGlow(shape, 10, Color.Black.WithAlpha(0.6f), new Vector2(0, 4));
        canvas.Stroke(shape, 4f, Palette.Gold);
        return canvas.Buffer;
    }

    private static PixelBuffer Row()
    {
        var canvas = ArtKit.Canvas(240, 120);
        var band = new RectF(4, 4, 232, 112);
        // The corner ends at 4 + 30 = 34, within the margin of 40 set in Register.
        var shape = VectorPath.RoundedRect(band, 30);
        canvas.Fill(shape, Paint.Vertical(band, Color.White.WithAlpha(0.16f), Color.White.WithAlpha(0.06f)));
        canvas.Stroke(shape, 2.5f, Palette.Gold.WithAlpha(0.7f));
        return canvas.Buffer;
    }
}
