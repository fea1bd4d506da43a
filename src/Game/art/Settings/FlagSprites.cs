/*
 * Paints the language flags and adds them to an atlas supplied by the caller. Register pairs a
 * name with a function that runs Flag, which prepares the canvas, clips it to the card, calls the
 * painter for one country and then adds shine and border. The painters therefore fill plain
 * rectangles up to or past the card's edge and leave the rounded corners to the clip. All of them
 * take their measures from Card.
 */
using System.Numerics;
using Slots.Engine.Assets;
using Slots.Engine.Painting;
using Slots.Engine.Rendering;

namespace Slots.Game.Art.Settings;

/// <summary>
/// The flags of the offered languages, "flag_" followed by the language's English name: the
/// United Kingdom for English, France, Spain, Germany and Brazil for Portuguese. Flat stripes and
/// simple shapes on a rounded card with a soft shine.
/// </summary>
public static class FlagSprites
{
    /// <summary>What every flag's name starts with.</summary>
    public const string Prefix = "flag_";

    private const int Width = 160;
    private const int Height = 108;
    /// <summary>
    /// The inset of 4 leaves room on the 160 by 108 canvas for the border's outer half and part of
    /// the shadow.
    /// </summary>
    private static readonly RectF Card = new(4, 4, 152, 100);

    /// <summary>Adds the five flags to an atlas.</summary>
    public static void Register(SpriteAtlas atlas)
    {
        atlas.Add(Prefix + "English", Width, Height, () => Flag(UnitedKingdom));
        atlas.Add(Prefix + "French", Width, Height, () => Flag(c => Stripes(c, false, "#0055A4", "#FFFFFF", "#EF4135")));
        atlas.Add(Prefix + "Spanish", Width, Height, () => Flag(Spain));
        atlas.Add(Prefix + "German", Width, Height, () => Flag(c => Stripes(c, true, "#000000", "#DD0000", "#FFCE00")));
        atlas.Add(Prefix + "Portuguese", Width, Height, () => Flag(Brazil));
    }

    /// <summary>
    /// The order matters: the shadow falls outside the card, so it comes before the clip, and the
    /// border comes after PopClip so that its outer half is not cut off.
    /// </summary>
    private static PixelBuffer Flag(Action<PixelCanvas> paint)
    {
        var canvas = ArtKit.Canvas(Width, Height);
        var shape = VectorPath.RoundedRect(Card, 12);
        canvas.DropShadow(shape, new Vector2(0, 3), 3, Color.Black.WithAlpha(0.45f));
        canvas.PushClip(shape);
        paint(canvas);
        // The gradient box equals the filled area, 45 high from y 4 to 49, so the white reaches
        // zero alpha exactly at the lower edge and leaves no seam.
        canvas.FillRect(new RectF(Card.X, Card.Y, Card.Width, Card.Height * 0.45f), Paint.Vertical(Card with { Height = Card.Height * 0.45f }, Color.White.WithAlpha(0.28f), Color.White.WithAlpha(0f)));
        canvas.PopClip();
        canvas.Stroke(shape, 3f, Palette.Ink.WithAlpha(0.7f));
        return canvas.Buffer;
    }

    private static void Stripes(PixelCanvas canvas, bool horizontal, params string[] colours)
    {
        for (var i = 0; i < colours.Length; i++)
        {
            // Stripes share the card equally and run 1 unit over, so rounding opens no gap; the
            // next stripe covers the excess and the clip trims the last. With three horizontal
            // colours they start at about 4, 37.3 and 70.7.
            var part = horizontal
                ? new RectF(Card.X, Card.Y + Card.Height * i / colours.Length, Card.Width, Card.Height / colours.Length + 1)
                : new RectF(Card.X + Card.Width * i / colours.Length, Card.Y, Card.Width / colours.Length + 1, Card.Height);
            canvas.FillRect(part, Color.FromHex(colours[i]));
        }
    }

    private static void Spain(PixelCanvas canvas)
    {
        canvas.FillRect(Card, Color.FromHex("#AA151B"));
        // The yellow band takes the middle half, y 29 to 79, a 1:2:1 split that the equal parts of
        // Stripes cannot give.
        canvas.FillRect(new RectF(Card.X, Card.Y + Card.Height / 4f, Card.Width, Card.Height / 2f), Color.FromHex("#F1BF00"));
    }

    private static void UnitedKingdom(PixelCanvas canvas)
    {
        var blue = Color.FromHex("#012169");
        var red = Color.FromHex("#C8102E");
        canvas.FillRect(Card, blue);
        var topLeft = new Vector2(Card.X, Card.Y);
        var bottomRight = new Vector2(Card.Right, Card.Top);
        var topRight = new Vector2(Card.Right, Card.Y);
        var bottomLeft = new Vector2(Card.X, Card.Top);
        canvas.DrawLine(topLeft, bottomRight, 20f, Color.White);
        canvas.DrawLine(topRight, bottomLeft, 20f, Color.White);
        // Red follows both white diagonals, otherwise the second white line would cut through the
        // first red one. Widths 20 and 7 leave 6.5 of white on either side.
        canvas.DrawLine(topLeft, bottomRight, 7f, red);
        canvas.DrawLine(topRight, bottomLeft, 7f, red);
        var middle = new Vector2(Card.X + Card.Width / 2f, Card.Y + Card.Height / 2f);
        canvas.FillRect(new RectF(middle.X - 16, Card.Y, 32, Card.Height), Color.White);
        canvas.FillRect(new RectF(Card.X, middle.Y - 16, Card.Width, 32), Color.White);
        canvas.FillRect(new RectF(middle.X - 9, Card.Y, 18, Card.Height), red);
        canvas.FillRect(new RectF(Card.X, middle.Y - 9, Card.Width, 18), red);
    }

    private static void Brazil(PixelCanvas canvas)
    {
        canvas.FillRect(Card, Color.FromHex("#009C3B"));
        var middle = new Vector2(Card.X + Card.Width / 2f, Card.Y + Card.Height / 2f);
        canvas.Fill(VectorPath.Polygon(new Vector2(middle.X, Card.Y + 10), new Vector2(Card.Right - 14, middle.Y), new Vector2(middle.X, Card.Top - 10), new Vector2(Card.X + 14, middle.Y)), Color.FromHex("#FFDF00"));
        canvas.FillCircle(middle, 26, Color.FromHex("#002776"));
        // The arc's centre lies 40 below the disc's, so a radius of 46 puts its crest 6 above the
        // middle. The sweep from 235 to 305 degrees ends about 26.5 from the middle, right at the
        // disc's rim of 26.
        canvas.Stroke(VectorPath.Arc(middle + new Vector2(0, 40), 46, 235, 70), 5f, Color.White);
    }
}
