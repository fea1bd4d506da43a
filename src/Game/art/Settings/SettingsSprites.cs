/*
 * Paints the pictures of the settings and consent pop-ups in code and registers them under the one
 * atlas name that Sprite later reads from. Register must therefore have run on the library behind
 * GameArt.Library before a lookup can find them. Painters make their own canvas, draw from back to
 * front and return its buffer. The round row icons share Icon, which paints the gold-rimmed disc
 * and then hands the canvas to a callback for the symbol.
 */
using System.Numerics;
using Slots.Engine.Assets;
using Slots.Engine.Painting;
using Slots.Engine.Rendering;

namespace Slots.Game.Art.Settings;

/// <summary>
/// The pictures of the settings and consent pop-ups, in the atlas "settings": the gold seal of
/// the consent requests, the settings rows' icons and the avatar ring and selection check.
/// The avatars and the language flags join the same atlas (<see cref="AvatarSprites"/>,
/// <see cref="FlagSprites"/>).
/// </summary>
public static class SettingsSprites
{
    /// <summary>The atlas name.</summary>
    public const string Atlas = "SettingPanel";

    /// <summary>A sprite of the atlas, or null for an unknown name.</summary>
    public static Sprite? Sprite(string name) => GameArt.Library.Sprite(Atlas, name);

    /// <summary>Adds every picture to the library's atlas.</summary>
    public static void Register(AssetLibrary library)
    {
        var atlas = library.Atlas(Atlas);
        // The sizes given here are repeated in the painters' own ArtKit.Canvas calls, so change
        // both together.
        atlas.Add("seal", 200, 200, Seal);
        atlas.Add("avatar_ring", 200, 200, AvatarRing).DrawnLarger = true;
        atlas.Add("avatar_check", 72, 72, Check);
        // The borders of 40 go with the row's shape: on the left, its inset of 3 plus the corner
        // radius of 36 ends the curve at 39.
        atlas.Add("row", 240, 120, Row, new Vector4(40, 40, 40, 40));
        atlas.Add("icon_sound", 96, 96, SoundIcon);
        atlas.Add("icon_paytable", 96, 96, PaytableIcon);
        atlas.Add("icon_privacy", 96, 96, PrivacyIcon);
        atlas.Add("icon_terms", 96, 96, TermsIcon);
        atlas.Add("icon_language", 96, 96, LanguageIcon);
        atlas.Add("arrow_down", 64, 64, ArrowDown);
        // Avatars and flags go into this same atlas, so their names must not clash with those
        // above.
        AvatarSprites.Register(atlas);
        FlagSprites.Register(atlas);
    }

    private static PixelBuffer Seal()
    {
        var canvas = ArtKit.Canvas(200, 200);
        // The centre sits 4 above the canvas middle: the star's outer radius of 90 ends at y 186,
        // which leaves space below for the shadow shifted by 5.
        var center = new Vector2(100, 96);
        var star = VectorPath.Star(center, 16, 90, 76, -90f);
        canvas.DropShadow(star, new Vector2(0, 5), 5, Color.Black.WithAlpha(0.5f));
        canvas.Fill(star, Paint.Vertical(new RectF(10, 6, 180, 180), Palette.GoldHighlight, Palette.Gold, Palette.GoldShadow));
        canvas.Stroke(star, 2.5f, Palette.GoldShadow);
        canvas.FillCircle(center, 62, Paint.Radial(center - new Vector2(20, 22), 100, Color.FromHex("#5B2AA0"), Palette.Night));
        canvas.StrokeCircle(center, 62, 5, Palette.GoldHighlight);
        var check = VectorPath.Polyline([new Vector2(70, 98), new Vector2(92, 120), new Vector2(132, 76)]);
        // The same path is stroked twice, wide in ink and then narrower in green, which leaves an
        // ink outline of 4 on either side.
        canvas.Stroke(check, 22f, Palette.Ink);
        canvas.Stroke(check, 14f, Palette.CashGreen);
        // The gloss comes last, so it also tints whatever it overlaps; its radii of 44 and 14 keep
        // it within the disc of radius 62.
        canvas.Fill(VectorPath.Ellipse(new Vector2(100, 58), new Vector2(44, 14)), Color.White.WithAlpha(0.2f));
        return canvas.Buffer;
    }

    private static PixelBuffer AvatarRing()
    {
        var canvas = ArtKit.Canvas(200, 200);
        var center = new Vector2(100, 100);
        canvas.DropShadow(VectorPath.Circle(center, 94), new Vector2(0, 4), 4, Color.Black.WithAlpha(0.5f));
        // A stroke 14 wide on radius 90 covers 83 to 97, and the two thin dark lines below trace
        // exactly those edges. Change the radius or width and they must move too.
        canvas.StrokeCircle(center, 90, 14, Paint.Vertical(new RectF(0, 0, 200, 200), Palette.GoldHighlight, Palette.Gold, Palette.GoldShadow));
        canvas.StrokeCircle(center, 97, 2, Palette.GoldShadow);
        canvas.StrokeCircle(center, 83, 2, Palette.GoldShadow);
        return canvas.Buffer;
    }

    private static PixelBuffer Check()
    {
        var canvas = ArtKit.Canvas(72, 72);
        var center = new Vector2(36, 36);
        canvas.FillCircle(center, 33, Palette.Ink);
        // The green disc is 4 smaller than the ink one beneath it, which shows as a dark rim. The
        // gradient box is the disc's own bounds, 36 minus 29 giving 7, and 58 across.
        canvas.FillCircle(center, 29, Paint.Vertical(new RectF(7, 7, 58, 58), Palette.Shade(Palette.CashGreen, 0.4f), Palette.CashGreen, Palette.Shade(Palette.CashGreen, -0.3f)));
        canvas.Stroke(VectorPath.Polyline([new Vector2(21, 37), new Vector2(31, 47), new Vector2(51, 26)]), 8f, Color.White);
        return canvas.Buffer;
    }

    private static PixelBuffer Row()
    {
        var canvas = ArtKit.Canvas(240, 120);
        // The inset of 3 holds the outer half of the 3 wide border, which would otherwise be cut
        // off at the canvas edge.
        var box = new RectF(3, 3, 234, 112);
        var shape = VectorPath.RoundedRect(box, 36);
        canvas.Fill(shape, Paint.Vertical(box, Color.FromHex("#3A1470"), Color.FromHex("#24094A")));
        canvas.InnerGlow(shape, 10, Color.White.WithAlpha(0.18f), new Vector2(0, 4));
        canvas.Stroke(shape, 3f, Palette.Gold.WithAlpha(0.8f));
        return canvas.Buffer;
    }

    /// <summary>
    /// Builds the disc from the outside in: gold to radius 44, then the face to 37, leaving a rim
    /// of 7. The face colour is lightened at one end of its gradient and darkened at the other, so
    /// callers pass only the middle tone.
    /// </summary>
    private static PixelBuffer Icon(Color face, Action<PixelCanvas> draw)
    {
        var canvas = ArtKit.Canvas(96, 96);
        var center = new Vector2(48, 47);
        canvas.DropShadow(VectorPath.Circle(center, 42), new Vector2(0, 3), 3, Color.Black.WithAlpha(0.5f));
        canvas.FillCircle(center, 44, Paint.Vertical(new RectF(4, 3, 88, 88), Palette.GoldHighlight, Palette.Gold, Palette.GoldShadow));
        var disc = VectorPath.Circle(center, 37);
        canvas.Fill(disc, Paint.Vertical(new RectF(11, 10, 74, 74), Palette.Shade(face, 0.4f), face, Palette.Shade(face, -0.3f)));
        canvas.InnerGlow(disc, 8, Color.White.WithAlpha(0.4f), new Vector2(0, 4));
        // No clip is set here, so the symbol itself has to stay within 37 of the point (48, 47) or
        // it will paint over the gold rim.
        draw(canvas);
        return canvas.Buffer;
    }

    private static PixelBuffer SoundIcon() => Icon(Palette.DiamondBlue, canvas =>
    {
        var speaker = VectorPath.Polygon(new Vector2(26, 40), new Vector2(38, 40), new Vector2(52, 28), new Vector2(52, 68), new Vector2(38, 56), new Vector2(26, 56));
        // Stroking before filling lets the white cover the inner half of the line, so 2.5 of ink
        // remains around the speaker.
        canvas.Stroke(speaker, 5f, Palette.Ink);
        canvas.Fill(speaker, Color.White);
        // Both sound waves are centred on the speaker's front edge at x 52 and sweep 90 degrees
        // from -45, which opens them symmetrically to the right.
        canvas.Stroke(VectorPath.Arc(new Vector2(52, 48), 12, -45, 90), 5f, Color.White);
        canvas.Stroke(VectorPath.Arc(new Vector2(52, 48), 22, -45, 90), 5f, Color.White);
    });

    private static PixelBuffer PaytableIcon() => Icon(Palette.Violet, canvas =>
    {
        canvas.FillRoundedRect(new RectF(26, 24, 44, 48), 6, Palette.Ink);
        canvas.FillRoundedRect(new RectF(29, 27, 38, 42), 4, Color.White);
        for (var i = 0; i < 3; i++)
        {
            // Rows are 11 apart, with dots at y 36, 47 and 58. The bar starts 2 higher than the
            // dot's centre and is 4 high, so the two line up.
            canvas.FillCircle(new Vector2(38, 36 + i * 11), 4, i == 0 ? Palette.Gold : i == 1 ? Palette.CashGreen : Palette.TicketPink);
            canvas.FillRect(new RectF(46, 34 + i * 11, 16, 4), Palette.Ink);
        }
    });

    private static PixelBuffer PrivacyIcon() => Icon(Palette.CashGreen, canvas =>
    {
        // The shield mirrors around x 48, for example 70 against 26 and 68 against 28, so a change
        // to one side needs its counterpart on the other.
        var shield = new VectorPath().MoveTo(48, 22).LineTo(70, 30).LineTo(68, 52).CubicTo(new Vector2(66, 64), new Vector2(56, 70), new Vector2(48, 74))
            .CubicTo(new Vector2(40, 70), new Vector2(30, 64), new Vector2(28, 52)).LineTo(26, 30).Close();
        canvas.Stroke(shield, 5f, Palette.Ink);
        canvas.Fill(shield, Color.White);
        canvas.FillRoundedRect(new RectF(39, 44, 18, 16), 3, Palette.Ink);
        // The ring is centred on the top edge of the lock's body, so its lower half merges into
        // the same ink and only the upper half reads as a shackle.
        canvas.StrokeCircle(new Vector2(48, 44), 6, 3.5f, Palette.Ink);
    });

    private static PixelBuffer TermsIcon() => Icon(Palette.GiftCard, canvas =>
    {
        canvas.FillRoundedRect(new RectF(28, 22, 40, 52), 6, Palette.Ink);
        canvas.FillRoundedRect(new RectF(31, 25, 34, 46), 4, Color.White);
        for (var i = 0; i < 4; i++)
        {
            // Lines start at y 32, 41, 50 and 59; the last is 14 wide instead of 24, like the end
            // of a paragraph.
            canvas.FillRect(new RectF(36, 32 + i * 9, i == 3 ? 14 : 24, 4), Palette.Ink.WithAlpha(0.8f));
        }
    });

    private static PixelBuffer LanguageIcon() => Icon(Palette.TicketPink, canvas =>
    {
        var center = new Vector2(48, 47);
        canvas.FillCircle(center, 24, Color.White);
        canvas.StrokeCircle(center, 24, 3.5f, Palette.Ink);
        // The ellipse is as tall as the globe, radius 24, so the meridian meets the rim at both
        // poles.
        canvas.Stroke(VectorPath.Ellipse(center, new Vector2(10, 24)), 3f, Palette.Ink);
        canvas.DrawLine(new Vector2(24, 47), new Vector2(72, 47), 3f, Palette.Ink);
        // At 11 from the centre the globe is about 21.3 wide to either side, so these lines reach
        // 20 and stop just inside the rim.
        canvas.DrawLine(new Vector2(28, 36), new Vector2(68, 36), 2.5f, Palette.Ink);
        canvas.DrawLine(new Vector2(28, 58), new Vector2(68, 58), 2.5f, Palette.Ink);
    });

    private static PixelBuffer ArrowDown()
    {
        var canvas = ArtKit.Canvas(64, 64);
        var arrow = VectorPath.Polygon(new Vector2(12, 22), new Vector2(52, 22), new Vector2(32, 46));
        // The outline goes first and the gold covers its inner half, leaving 3 of ink around the
        // triangle.
        canvas.Stroke(arrow, 6f, Palette.Ink);
        canvas.Fill(arrow, Palette.Gold);
        return canvas.Buffer;
    }
}
