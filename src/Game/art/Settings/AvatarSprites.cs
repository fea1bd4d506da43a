/*
 * Paints the round player portraits and adds them to an atlas that the caller supplies. The
 * Portraits table pairs a disc colour with a figure method, and a row's position decides its
 * sprite name. Register wraps a row in a call to Portrait, which paints the disc, lets the figure
 * method draw inside it as a clip, and finishes the rim. The figure methods build on shared
 * helpers for heads, outlined shapes, ears, eyes, mouths and cheeks. They depend on drawing order,
 * since a later shape covers an earlier one, and they place most parts relative to the point C.
 */
using System.Globalization;
using System.Numerics;
using Slots.Engine.Assets;
using Slots.Engine.Painting;
using Slots.Engine.Rendering;

namespace Slots.Game.Art.Settings;

/// <summary>
/// The 24 avatars "avatar_01" … "avatar_24": flat round portraits on a coloured disc, each a
/// simple animal or character (fox, panda, cat, … ghost) in the order of the avatar table.
/// </summary>
public static class AvatarSprites
{
    /// <summary>The pictures' side in pixels.</summary>
    public const int Size = 160;

    /// <summary>How many avatars there are.</summary>
    public const int Count = 24;

    /// <summary>
    /// The point the faces are built around, 4 below the disc's centre at (80, 80), which leaves
    /// more room for ears, horns and hats. Y grows downwards, so C.Y - 40 is above the face's
    /// middle.
    /// </summary>
    private static readonly Vector2 C = new(80, 84);
    private static readonly Color White = Color.FromHex("#FFFFFF");
    private static readonly Color Skin = Color.FromHex("#F6C9A0");
    private static readonly Color Brown = Color.FromHex("#8B5A2B");
    private static readonly Color Orange = Color.FromHex("#F28A2E");
    /// <summary>
    /// Softer than pure black, and lighter than the Palette.Ink used for outlines, so outlined dark
    /// shapes keep a faint edge.
    /// </summary>
    private static readonly Color Black = Color.FromHex("#2B2238");

    /// <summary>
    /// Row order is part of the contract: the first row becomes avatar_01, so inserting or moving a
    /// row renames the ones after it. Count is a separate constant and has to be kept equal to the
    /// number of rows.
    /// </summary>
    private static readonly (string Background, Action<PixelCanvas> Paint)[] Portraits =
    [
        ("#FFB347", Fox), ("#8FD3FE", Panda), ("#C59BFF", Cat), ("#6FCF97", Owl),
        ("#56CCF2", Tiger), ("#F2C94C", Koala), ("#9AD0EC", Penguin), ("#FFD6E0", Frog),
        ("#BB6BD9", Lion), ("#7ED6A5", Bunny), ("#F9A875", Bear), ("#A0E7E5", Monkey),
        ("#FF8A80", Robot), ("#64B5F6", Pirate), ("#311B92", Astronaut), ("#FFCC80", Ninja),
        ("#4DB6AC", Wizard), ("#EF9A9A", Cowgirl), ("#90CAF9", Chef), ("#FFE082", Diver),
        ("#CE93D8", Dragon), ("#80DEEA", Unicorn), ("#FF80AB", Alien), ("#5C6BC0", Ghost),
    ];

    /// <summary>The sprite name of avatar number <paramref name="number"/> (1 to 24).</summary>
    public static string Name(int number) => "avatar_" + number.ToString("00", CultureInfo.InvariantCulture);

    /// <summary>Adds the avatars to an atlas.</summary>
    public static void Register(SpriteAtlas atlas)
    {
        for (var i = 0; i < Portraits.Length; i++)
        {
            // These variables are created anew on each pass, so the lambda below keeps its own
            // row. The colour text is parsed when the painter runs, not during registration.
            var (background, paint) = Portraits[i];
            atlas.Add(Name(i + 1), Size, Size, () => Portrait(Color.FromHex(background), paint));
        }
    }

    /// <summary>
    /// Frames one figure. The figure is painted between disc and rim, so the edge shading and the
    /// dark ring also lie over parts that reach the border.
    /// </summary>
    private static PixelBuffer Portrait(Color background, Action<PixelCanvas> paint)
    {
        var canvas = ArtKit.Canvas(Size, Size);
        var center = new Vector2(80, 80);
        var disc = VectorPath.Circle(center, 76);
        canvas.Fill(disc, Paint.Radial(center - new Vector2(24, 28), 130, Palette.Shade(background, 0.35f), background, Palette.Shade(background, -0.3f)));
        // Figures may draw past the disc; the clip cuts them to the circle. It has to be popped
        // before the rim, whose 3-wide line lies half outside the circle and would lose that half.
        canvas.PushClip(disc);
        paint(canvas);
        canvas.PopClip();
        canvas.InnerGlow(disc, 10, Color.Black.WithAlpha(0.25f), new Vector2(0, -3));
        canvas.StrokeCircle(center, 76, 3f, Palette.Ink.WithAlpha(0.6f));
        return canvas.Buffer;
    }

    /// <summary>
    /// Draws a shaded ellipse with a dark outline. The stroke goes first and the fill covers its
    /// inner half, so 3 of its 6 pixels remain, outside the shape: a radius of 48 reaches 51.
    /// </summary>
    private static void Head(PixelCanvas c, Vector2 at, Vector2 radii, Color color)
    {
        var shape = VectorPath.Ellipse(at, radii);
        c.Stroke(shape, 6f, Palette.Ink);
        c.Fill(shape, Paint.Vertical(new RectF(at.X - radii.X, at.Y - radii.Y, radii.X * 2, radii.Y * 2), Palette.Shade(color, 0.25f), color, Palette.Shade(color, -0.15f)));
    }

    /// <summary>
    /// The same outline order as Head, for any shape but with a flat colour. The outline again adds
    /// 3 pixels outside the path.
    /// </summary>
    private static void Blob(PixelCanvas c, VectorPath shape, Color color)
    {
        c.Stroke(shape, 6f, Palette.Ink);
        c.Fill(shape, color);
    }

    /// <summary>
    /// Draws two eyes mirrored around C.X, at x 63 and 97 by default. The white glints are not
    /// mirrored: both sit up and left, as if from one light. With size 7 a glint has radius 2.45.
    /// </summary>
    private static void Eyes(PixelCanvas c, float y, float spread = 17f, float size = 7f)
    {
        foreach (var x in new[] { C.X - spread, C.X + spread })
        {
            c.FillCircle(new Vector2(x, y), size, Palette.Ink);
            c.FillCircle(new Vector2(x - size * 0.3f, y - size * 0.35f), size * 0.35f, White);
        }
    }

    /// <summary>
    /// The arc's angles run from 30 to 150 degrees, its lower part because y grows downwards.
    /// Despite its name, width is the arc's radius: 14 gives ends about 12 either side of the
    /// middle, and the curve runs from y - 1.4 down to y + 5.6.
    /// </summary>
    private static void Smile(PixelCanvas c, float y, float width = 14f) =>
        c.Stroke(VectorPath.Arc(new Vector2(C.X, y - width * 0.6f), width, 30, 120), 4.5f, Palette.Ink);

    /// <summary>
    /// The pink is partly transparent, so the face colour beneath shows through; call it after the
    /// face is painted.
    /// </summary>
    private static void Cheeks(PixelCanvas c, float y, float spread = 28f)
    {
        c.FillCircle(new Vector2(C.X - spread, y), 7, Palette.TicketPink.WithAlpha(0.45f));
        c.FillCircle(new Vector2(C.X + spread, y), 7, Palette.TicketPink.WithAlpha(0.45f));
    }

    /// <summary>
    /// Draws two triangular ears with a smaller inner triangle. Call it before the head, which then
    /// covers their feet. The side factor of -1 or 1 mirrors the x offsets, putting the tips at
    /// (40, 18) and (120, 18).
    /// </summary>
    private static void PointyEars(PixelCanvas c, Color color, Color inner)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            var ear = VectorPath.Polygon(new Vector2(C.X + side * 44, C.Y - 8), new Vector2(C.X + side * 40, C.Y - 66), new Vector2(C.X + side * 10, C.Y - 38));
            Blob(c, ear, color);
            c.Fill(VectorPath.Polygon(new Vector2(C.X + side * 38, C.Y - 18), new Vector2(C.X + side * 37, C.Y - 54), new Vector2(C.X + side * 18, C.Y - 36)), inner);
        }
    }

    /// <summary>
    /// Round ears to be drawn before the head, which hides their lower inner parts. Spread and lift
    /// are the distances of their centres from C, sideways and upwards, and the inner disc has 55
    /// percent of the radius.
    /// </summary>
    private static void RoundEars(PixelCanvas c, Color color, Color inner, float radius = 17f, float spread = 38f, float lift = 38f)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            var at = new Vector2(C.X + side * spread, C.Y - lift);
            Blob(c, VectorPath.Circle(at, radius), color);
            c.FillCircle(at, radius * 0.55f, inner);
        }
    }

    private static void Fox(PixelCanvas c)
    {
        PointyEars(c, Orange, White);
        // A curved shape replaces the usual ellipse, wide at the cheeks and narrow at the chin. A
        // quadratic curve passes halfway to its control point, so the brow, with ends at -16 and
        // control at -44, peaks at C.Y - 30.
        var head = new VectorPath().MoveTo(C.X - 48, C.Y - 16).QuadTo(new Vector2(C.X, C.Y - 44), new Vector2(C.X + 48, C.Y - 16))
            .QuadTo(new Vector2(C.X + 44, C.Y + 30), new Vector2(C.X, C.Y + 44)).QuadTo(new Vector2(C.X - 44, C.Y + 30), new Vector2(C.X - 48, C.Y - 16)).Close();
        Blob(c, head, Orange);
        // The white muzzle ends at C.Y + 43, one pixel above the chin, so it stays inside the
        // orange and clear of the outline.
        c.Fill(new VectorPath().MoveTo(C.X - 30, C.Y + 6).QuadTo(new Vector2(C.X, C.Y - 4), new Vector2(C.X + 30, C.Y + 6)).QuadTo(new Vector2(C.X + 16, C.Y + 36), new Vector2(C.X, C.Y + 43))
            .QuadTo(new Vector2(C.X - 16, C.Y + 36), new Vector2(C.X - 30, C.Y + 6)).Close(), White);
        Eyes(c, C.Y - 4);
        c.FillCircle(new Vector2(C.X, C.Y + 26), 7, Palette.Ink);
    }

    private static void Panda(PixelCanvas c)
    {
        RoundEars(c, Black, Black);
        Head(c, C, new Vector2(48, 44), White);
        // The dark patches take the place of Eyes, whose ink pupils would hardly show on them;
        // white dots serve as eyes instead.
        c.FillEllipse(new Vector2(C.X - 19, C.Y - 2), new Vector2(13, 16), Black);
        c.FillEllipse(new Vector2(C.X + 19, C.Y - 2), new Vector2(13, 16), Black);
        c.FillCircle(new Vector2(C.X - 17, C.Y - 4), 5, White);
        c.FillCircle(new Vector2(C.X + 17, C.Y - 4), 5, White);
        c.FillEllipse(new Vector2(C.X, C.Y + 17), new Vector2(8, 5), Black);
        Smile(c, C.Y + 30, 9);
    }

    private static void Cat(PixelCanvas c)
    {
        var fur = Color.FromHex("#9E9E9E");
        PointyEars(c, fur, Palette.TicketPink);
        Head(c, C, new Vector2(48, 42), fur);
        Eyes(c, C.Y - 4);
        c.Fill(VectorPath.Polygon(new Vector2(C.X - 6, C.Y + 12), new Vector2(C.X + 6, C.Y + 12), new Vector2(C.X, C.Y + 19)), Palette.TicketPink);
        // The whiskers start close together beside the nose, at 18 and 22 below C, and spread to
        // 12 and 26 at their outer ends.
        foreach (var side in new[] { -1f, 1f })
        {
            c.DrawLine(new Vector2(C.X + side * 14, C.Y + 18), new Vector2(C.X + side * 46, C.Y + 12), 2.5f, Palette.Ink);
            c.DrawLine(new Vector2(C.X + side * 14, C.Y + 22), new Vector2(C.X + side * 46, C.Y + 26), 2.5f, Palette.Ink);
        }

        Smile(c, C.Y + 30, 8);
    }

    private static void Owl(PixelCanvas c)
    {
        PointyEars(c, Brown, Brown);
        Head(c, C + new Vector2(0, 6), new Vector2(50, 50), Brown);
        foreach (var side in new[] { -1f, 1f })
        {
            // The eye discs leave a gap of 40 - 36 = 4 between them. The gold rings reach 2
            // further out on each side, so they just meet in the middle.
            var at = new Vector2(C.X + side * 20, C.Y - 2);
            c.FillCircle(at, 18, White);
            c.StrokeCircle(at, 18, 4, Palette.Gold);
            c.FillCircle(at, 8, Palette.Ink);
            c.FillCircle(at - new Vector2(3, 3), 3, White);
        }

        // The beak comes after the eye rings so that it stays in front of them.
        Blob(c, VectorPath.Polygon(new Vector2(C.X - 8, C.Y + 16), new Vector2(C.X + 8, C.Y + 16), new Vector2(C.X, C.Y + 30)), Palette.Gold);
    }

    private static void Tiger(PixelCanvas c)
    {
        RoundEars(c, Orange, White, 15f);
        Head(c, C, new Vector2(48, 44), Orange);
        // The stripes run inwards from the edge of the face and are drawn before the muzzle and
        // eyes, which stay on top.
        foreach (var side in new[] { -1f, 1f })
        {
            c.DrawLine(new Vector2(C.X + side * 48, C.Y - 6), new Vector2(C.X + side * 30, C.Y - 2), 5f, Palette.Ink);
            c.DrawLine(new Vector2(C.X + side * 47, C.Y + 10), new Vector2(C.X + side * 32, C.Y + 10), 5f, Palette.Ink);
        }

        c.DrawLine(new Vector2(C.X, C.Y - 42), new Vector2(C.X, C.Y - 26), 5f, Palette.Ink);
        c.FillEllipse(new Vector2(C.X, C.Y + 20), new Vector2(20, 14), White);
        Eyes(c, C.Y - 6);
        c.FillEllipse(new Vector2(C.X, C.Y + 13), new Vector2(7, 5), Palette.Ink);
        Smile(c, C.Y + 30, 8);
    }

    private static void Koala(PixelCanvas c)
    {
        var fur = Color.FromHex("#A8A8B8");
        // Larger ears set further out and lower than the defaults give the broad outline: radius
        // 24, spread 44, lift 24.
        RoundEars(c, fur, White, 24f, 44f, 24f);
        Head(c, C, new Vector2(44, 42), fur);
        Eyes(c, C.Y - 8, 20, 6);
        c.FillEllipse(new Vector2(C.X, C.Y + 12), new Vector2(12, 17), Black);
        Cheeks(c, C.Y + 16, 30);
    }

    private static void Penguin(PixelCanvas c)
    {
        Head(c, C, new Vector2(48, 48), Black);
        // Two white ellipses overlap by 12 pixels in the middle and leave a dark notch between
        // their tops, which forms the face mask.
        c.FillEllipse(new Vector2(C.X - 14, C.Y + 8), new Vector2(20, 28), White);
        c.FillEllipse(new Vector2(C.X + 14, C.Y + 8), new Vector2(20, 28), White);
        Eyes(c, C.Y - 2, 15, 6);
        Blob(c, VectorPath.Polygon(new Vector2(C.X - 11, C.Y + 12), new Vector2(C.X + 11, C.Y + 12), new Vector2(C.X, C.Y + 26)), Orange);
        Cheeks(c, C.Y + 20, 26);
    }

    private static void Frog(PixelCanvas c)
    {
        var green = Color.FromHex("#5BBF4A");
        // The eyes take two passes around the head. The bumps come first, so the head, whose top
        // is at C.Y - 30, covers their lower halves; the white discs come after it, or the head
        // would cover them too.
        foreach (var side in new[] { -1f, 1f })
        {
            Blob(c, VectorPath.Circle(new Vector2(C.X + side * 24, C.Y - 30), 18), green);
        }

        Head(c, C + new Vector2(0, 8), new Vector2(56, 38), green);
        foreach (var side in new[] { -1f, 1f })
        {
            c.FillCircle(new Vector2(C.X + side * 24, C.Y - 30), 12, White);
            c.FillCircle(new Vector2(C.X + side * 24, C.Y - 29), 6, Palette.Ink);
        }

        // A wide mouth with radius 32, drawn directly because Smile would use a thinner line; its
        // lowest point is C.Y + 30.
        c.Stroke(VectorPath.Arc(new Vector2(C.X, C.Y - 2), 32, 30, 120), 5f, Palette.Ink);
        Cheeks(c, C.Y + 14, 38);
    }

    private static void Lion(PixelCanvas c)
    {
        // The mane's notches lie at radius 50 and the head's radii are 42 and 40, so a ring of
        // mane shows all round.
        var mane = VectorPath.Star(C, 14, 66, 50, 0f);
        Blob(c, mane, Color.FromHex("#B5651D"));
        Head(c, C, new Vector2(42, 40), Palette.Gold);
        Eyes(c, C.Y - 6, 15, 6);
        c.FillEllipse(new Vector2(C.X, C.Y + 18), new Vector2(18, 12), Palette.GoldHighlight);
        c.FillEllipse(new Vector2(C.X, C.Y + 11), new Vector2(7, 5), Palette.Ink);
        Smile(c, C.Y + 28, 8);
    }

    private static void Bunny(PixelCanvas c)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            // The ears rise to C.Y - 88, which is above the canvas, so the disc's clip trims their
            // tips. Their lower ends vanish behind the head drawn next.
            var at = new Vector2(C.X + side * 20, C.Y - 54);
            Blob(c, VectorPath.Ellipse(at, new Vector2(13, 34)), White);
            c.FillEllipse(at, new Vector2(6, 24), Palette.TicketPink.WithAlpha(0.7f));
        }

        Head(c, C + new Vector2(0, 10), new Vector2(46, 40), White);
        Eyes(c, C.Y + 2, 16, 6);
        c.FillEllipse(new Vector2(C.X, C.Y + 18), new Vector2(6, 4), Palette.TicketPink);
        // The teeth are one white rectangle with an outline from the same rectangle; the fill has
        // to come first or it would cover the line's inner half.
        c.FillRect(new RectF(C.X - 7, C.Y + 26, 14, 10), White);
        c.StrokeRoundedRect(new RectF(C.X - 7, C.Y + 26, 14, 10), 2, 2.5f, Palette.Ink);
        Cheeks(c, C.Y + 20, 26);
    }

    private static void Bear(PixelCanvas c)
    {
        RoundEars(c, Brown, Color.FromHex("#D2A679"));
        Head(c, C, new Vector2(48, 44), Brown);
        // The muzzle has the colour of the inner ears and comes before the nose and mouth that lie
        // on it.
        c.FillEllipse(new Vector2(C.X, C.Y + 16), new Vector2(20, 15), Color.FromHex("#D2A679"));
        Eyes(c, C.Y - 6, 18, 6);
        c.FillEllipse(new Vector2(C.X, C.Y + 10), new Vector2(8, 6), Palette.Ink);
        Smile(c, C.Y + 27, 8);
    }

    private static void Monkey(PixelCanvas c)
    {
        var tan = Color.FromHex("#F1C27D");
        foreach (var side in new[] { -1f, 1f })
        {
            // The ears sit beside the head rather than on top. They reach in to 34 from C.X, and
            // the head's radius of 44 hides that inner part.
            Blob(c, VectorPath.Circle(new Vector2(C.X + side * 50, C.Y + 2), 16), Brown);
            c.FillCircle(new Vector2(C.X + side * 50, C.Y + 2), 9, tan);
        }

        Head(c, C, new Vector2(44, 44), Brown);
        // Three overlapping ellipses, two around the eyes and a wide one for the mouth, merge into
        // one light face because they share a flat colour without outlines.
        c.FillEllipse(new Vector2(C.X - 14, C.Y - 4), new Vector2(18, 20), tan);
        c.FillEllipse(new Vector2(C.X + 14, C.Y - 4), new Vector2(18, 20), tan);
        c.FillEllipse(new Vector2(C.X, C.Y + 20), new Vector2(28, 18), tan);
        Eyes(c, C.Y - 4, 13, 6);
        Smile(c, C.Y + 28, 12);
    }

    private static void Robot(PixelCanvas c)
    {
        var steel = Color.FromHex("#B0BEC5");
        // The rod is drawn first, so the ball covers its upper end and the head's outline its
        // lower one.
        c.DrawLine(new Vector2(C.X, C.Y - 44), new Vector2(C.X, C.Y - 62), 5f, Palette.Ink);
        Blob(c, VectorPath.Circle(new Vector2(C.X, C.Y - 64), 8), Palette.TicketPink);
        var head = VectorPath.RoundedRect(new RectF(C.X - 44, C.Y - 44, 88, 84), 18);
        Blob(c, head, steel);
        c.FillRoundedRect(new RectF(C.X - 34, C.Y - 26, 68, 30), 10, Palette.Ink);
        c.FillRoundedRect(new RectF(C.X - 26, C.Y - 19, 18, 16), 4, Palette.DiamondBlue);
        c.FillRoundedRect(new RectF(C.X + 8, C.Y - 19, 18, 16), 4, Palette.DiamondBlue);
        // Four teeth, 8 wide and 12 apart, start at -22 and end at 22, so the row is centred on
        // C.X.
        for (var i = 0; i < 4; i++)
        {
            c.FillRect(new RectF(C.X - 22 + i * 12, C.Y + 16, 8, 10), Palette.Ink);
        }
    }

    private static void Pirate(PixelCanvas c)
    {
        Head(c, C + new Vector2(0, 8), new Vector2(42, 42), Skin);
        var scarf = new VectorPath().MoveTo(C.X - 46, C.Y - 4).QuadTo(new Vector2(C.X, C.Y - 64), new Vector2(C.X + 46, C.Y - 4)).LineTo(C.X - 46, C.Y - 4).Close();
        Blob(c, scarf, Color.FromHex("#E53935"));
        c.FillCircle(new Vector2(C.X - 8, C.Y - 24), 4, White);
        c.FillCircle(new Vector2(C.X + 14, C.Y - 30), 4, White);
        // Both eyes are drawn, then the strap, and last the patch, whose radii of 12 and 10 cover
        // the right eye of radius 6.
        Eyes(c, C.Y + 10, 16, 6);
        c.DrawLine(new Vector2(C.X - 40, C.Y - 4), new Vector2(C.X + 30, C.Y + 22), 4f, Palette.Ink);
        c.FillEllipse(new Vector2(C.X + 16, C.Y + 10), new Vector2(12, 10), Palette.Ink);
        Smile(c, C.Y + 36, 10);
    }

    private static void Astronaut(PixelCanvas c)
    {
        // The head here is the helmet; the visor takes the place of a face.
        Head(c, C + new Vector2(0, 4), new Vector2(54, 54), White);
        var visor = VectorPath.RoundedRect(new RectF(C.X - 38, C.Y - 26, 76, 52), 24);
        c.Fill(visor, Paint.Vertical(new RectF(C.X - 38, C.Y - 26, 76, 52), Palette.DiamondBlue, Color.FromHex("#1A237E")));
        c.Stroke(visor, 4f, Palette.Ink);
        c.Fill(VectorPath.Ellipse(new Vector2(C.X - 14, C.Y - 12), new Vector2(12, 6)), White.WithAlpha(0.6f));
        c.FillCircle(new Vector2(C.X + 30, C.Y + 42), 6, Palette.TicketPink);
        // These two stars use canvas coordinates instead of C, so they would stay put if C moved.
        // They lie outside the helmet and inside the disc.
        c.FillCircle(new Vector2(126, 30), 3, White);
        c.FillCircle(new Vector2(30, 44), 2, White);
    }

    private static void Ninja(PixelCanvas c)
    {
        Head(c, C, new Vector2(48, 48), Black);
        // The skin strip is the opening in the hood, from C.Y - 14 to C.Y + 10, and it holds the
        // eyes; the red band sits 7 pixels above it.
        c.FillRoundedRect(new RectF(C.X - 40, C.Y - 14, 80, 24), 10, Skin);
        Eyes(c, C.Y - 2, 16, 6);
        c.FillRect(new RectF(C.X - 48, C.Y - 30, 96, 9), Color.FromHex("#E53935"));
        c.Fill(VectorPath.Polygon(new Vector2(C.X + 40, C.Y - 30), new Vector2(C.X + 66, C.Y - 44), new Vector2(C.X + 60, C.Y - 22)), Color.FromHex("#E53935"));
    }

    private static void Wizard(PixelCanvas c)
    {
        Head(c, C + new Vector2(0, 12), new Vector2(38, 38), Skin);
        // The beard's curve has its control at C.Y + 100 but reaches halfway there, to C.Y + 59.
        var beard = new VectorPath().MoveTo(C.X - 34, C.Y + 18).QuadTo(new Vector2(C.X, C.Y + 100), new Vector2(C.X + 34, C.Y + 18)).Close();
        Blob(c, beard, White);
        Eyes(c, C.Y + 8, 14, 5);
        // The hat comes last and hides the top of the head. Its brim at C.Y - 4 stays above the
        // eyes, which begin at C.Y + 3.
        var hat = VectorPath.Polygon(new Vector2(C.X - 50, C.Y - 4), new Vector2(C.X + 50, C.Y - 4), new Vector2(C.X + 10, C.Y - 76));
        Blob(c, hat, Palette.Violet);
        c.Fill(VectorPath.Star(new Vector2(C.X + 4, C.Y - 30), 5, 12, 5, -90f), Palette.Gold);
    }

    private static void Cowgirl(PixelCanvas c)
    {
        var hair = Color.FromHex("#C8742C");
        // The hair is a larger ellipse behind the head, so it shows as a fringe at the sides and
        // below.
        Blob(c, VectorPath.Ellipse(C + new Vector2(0, 20), new Vector2(50, 44)), hair);
        Head(c, C + new Vector2(0, 10), new Vector2(38, 40), Skin);
        Eyes(c, C.Y + 8, 15, 6);
        Smile(c, C.Y + 32, 10);
        Cheeks(c, C.Y + 22, 24);
        // The hat is built brim, crown, band. The crown's foot reaches into the brim, and the band
        // has to come last to lie across both.
        Blob(c, VectorPath.Ellipse(new Vector2(C.X, C.Y - 22), new Vector2(66, 12)), Brown);
        Blob(c, VectorPath.RoundedRect(new RectF(C.X - 32, C.Y - 62, 64, 42), 14), Brown);
        c.FillRect(new RectF(C.X - 32, C.Y - 32, 64, 7), Palette.Gold);
    }

    private static void Chef(PixelCanvas c)
    {
        Head(c, C + new Vector2(0, 16), new Vector2(40, 38), Skin);
        Eyes(c, C.Y + 10, 15, 5);
        // The moustache is the space between two curves with the same ends: their middles lie at
        // 22 and 26 below C, so it is 4 thick there and pointed at the tips.
        c.Fill(new VectorPath().MoveTo(C.X - 22, C.Y + 28).QuadTo(new Vector2(C.X, C.Y + 16), new Vector2(C.X + 22, C.Y + 28)).QuadTo(new Vector2(C.X, C.Y + 24), new Vector2(C.X - 22, C.Y + 28)).Close(), Brown);
        Smile(c, C.Y + 40, 8);
        // The three puffs overlap, standing 24 apart with radius 20. The band drawn afterwards
        // hides their lower parts.
        foreach (var x in new[] { -24f, 0f, 24f })
        {
            Blob(c, VectorPath.Circle(new Vector2(C.X + x, C.Y - 46), 20), White);
        }

        Blob(c, VectorPath.RoundedRect(new RectF(C.X - 38, C.Y - 36, 76, 22), 6), White);
    }

    private static void Diver(PixelCanvas c)
    {
        Head(c, C + new Vector2(0, 6), new Vector2(44, 44), Skin);
        var mask = VectorPath.RoundedRect(new RectF(C.X - 40, C.Y - 20, 80, 38), 16);
        // The glass is filled over the face before the eyes are drawn, so the eyes appear on the
        // glass instead of being hidden by it.
        c.Fill(mask, Paint.Vertical(new RectF(C.X - 40, C.Y - 20, 80, 38), Color.FromHex("#B3E5FC"), Palette.DiamondBlue));
        c.Stroke(mask, 6f, Palette.GiftCard);
        Eyes(c, C.Y, 16, 6);
        // The snorkel is an open path, stroked and not filled: it runs down past the right side of
        // the mask and bends in towards the mouth.
        c.Stroke(new VectorPath().MoveTo(C.X + 44, C.Y - 44).LineTo(C.X + 44, C.Y + 22).QuadTo(new Vector2(C.X + 44, C.Y + 36), new Vector2(C.X + 24, C.Y + 34)), 8f, Palette.TicketPink);
        Smile(c, C.Y + 36, 8);
        c.StrokeCircle(new Vector2(34, 40), 6, 2.5f, White);
        c.StrokeCircle(new Vector2(24, 58), 4, 2f, White);
    }

    private static void Dragon(PixelCanvas c)
    {
        var green = Color.FromHex("#2E9E5B");
        foreach (var side in new[] { -1f, 1f })
        {
            // The horns come before the head, which covers their feet.
            Blob(c, VectorPath.Polygon(new Vector2(C.X + side * 18, C.Y - 34), new Vector2(C.X + side * 36, C.Y - 74), new Vector2(C.X + side * 34, C.Y - 30)), Palette.GoldHighlight);
        }

        Head(c, C, new Vector2(48, 44), green);
        c.FillEllipse(new Vector2(C.X, C.Y + 20), new Vector2(30, 18), Color.FromHex("#8EE4AF"));
        c.FillCircle(new Vector2(C.X - 9, C.Y + 16), 3.5f, Palette.Ink);
        c.FillCircle(new Vector2(C.X + 9, C.Y + 16), 3.5f, Palette.Ink);
        Eyes(c, C.Y - 10, 19, 7);
        // A single tooth hangs below the muzzle's nostrils; this face has no Smile.
        c.Fill(VectorPath.Polygon(new Vector2(C.X - 6, C.Y + 32), new Vector2(C.X + 6, C.Y + 32), new Vector2(C.X, C.Y + 40)), White);
    }

    private static void Unicorn(PixelCanvas c)
    {
        // The mane bulges to about C.X - 55, while the head, shifted 4 to the right, has its left
        // edge at C.X - 40, so the mane shows on that side.
        var mane = new VectorPath().MoveTo(C.X - 40, C.Y - 30).QuadTo(new Vector2(C.X - 70, C.Y + 10), new Vector2(C.X - 40, C.Y + 50)).LineTo(C.X - 20, C.Y).Close();
        Blob(c, mane, Palette.TicketPink);
        PointyEars(c, White, Palette.TicketPink);
        Head(c, C + new Vector2(4, 4), new Vector2(44, 44), White);
        // The horn and the violet curl go on after the head, because both stand in front of the
        // forehead.
        Blob(c, VectorPath.Polygon(new Vector2(C.X - 8, C.Y - 36), new Vector2(C.X + 10, C.Y - 36), new Vector2(C.X + 2, C.Y - 78)), Palette.Gold);
        Blob(c, VectorPath.Circle(new Vector2(C.X - 20, C.Y - 34), 12), Palette.Violet);
        Eyes(c, C.Y, 16, 6);
        Cheeks(c, C.Y + 16, 28);
        Smile(c, C.Y + 28, 9);
    }

    private static void Alien(PixelCanvas c)
    {
        var green = Color.FromHex("#9CE66A");
        foreach (var side in new[] { -1f, 1f })
        {
            c.DrawLine(new Vector2(C.X + side * 14, C.Y - 40), new Vector2(C.X + side * 26, C.Y - 66), 4f, Palette.Ink);
            Blob(c, VectorPath.Circle(new Vector2(C.X + side * 26, C.Y - 66), 7), Palette.Gold);
        }

        var head = new VectorPath().MoveTo(C.X - 46, C.Y - 10).QuadTo(new Vector2(C.X, C.Y - 66), new Vector2(C.X + 46, C.Y - 10))
            .QuadTo(new Vector2(C.X + 30, C.Y + 44), new Vector2(C.X, C.Y + 46)).QuadTo(new Vector2(C.X - 30, C.Y + 44), new Vector2(C.X - 46, C.Y - 10)).Close();
        Blob(c, head, green);
        foreach (var side in new[] { -1f, 1f })
        {
            // Each eye turns about its own centre by 0.45 radians, mirrored by side, so the upper
            // ends lean outwards. The glints below share one offset of -4 and are not mirrored.
            c.Fill(VectorPath.Ellipse(new Vector2(C.X + side * 18, C.Y + 2), new Vector2(13, 18)).Transformed(
                Matrix3x2.CreateRotation(side * 0.45f, new Vector2(C.X + side * 18, C.Y + 2))), Palette.Ink);
            c.FillCircle(new Vector2(C.X + side * 18 - 4, C.Y - 6), 4, White);
        }

        Smile(c, C.Y + 34, 7);
    }

    private static void Ghost(PixelCanvas c)
    {
        // The dome's control points at C.Y - 70 give a top at C.Y - 54. The hem is four curves
        // between points 22 apart, each rising 7 pixels at its middle, from 56 to 49 below C.
        var body = new VectorPath().MoveTo(C.X - 44, C.Y + 56).LineTo(C.X - 44, C.Y - 6).CubicTo(new Vector2(C.X - 44, C.Y - 70), new Vector2(C.X + 44, C.Y - 70), new Vector2(C.X + 44, C.Y - 6))
            .LineTo(C.X + 44, C.Y + 56).QuadTo(new Vector2(C.X + 30, C.Y + 42), new Vector2(C.X + 22, C.Y + 56)).QuadTo(new Vector2(C.X + 11, C.Y + 42), new Vector2(C.X, C.Y + 56))
            .QuadTo(new Vector2(C.X - 11, C.Y + 42), new Vector2(C.X - 22, C.Y + 56)).QuadTo(new Vector2(C.X - 30, C.Y + 42), new Vector2(C.X - 44, C.Y + 56)).Close();
        Blob(c, body, White);
        // Plain ink ellipses stand in for Eyes, so this face has no glints.
        c.FillEllipse(new Vector2(C.X - 16, C.Y - 8), new Vector2(8, 11), Palette.Ink);
        c.FillEllipse(new Vector2(C.X + 16, C.Y - 8), new Vector2(8, 11), Palette.Ink);
        c.FillEllipse(new Vector2(C.X, C.Y + 18), new Vector2(8, 10), Palette.Ink);
        Cheeks(c, C.Y + 8, 28);
    }
}
