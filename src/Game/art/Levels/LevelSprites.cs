/*
 * Registers two painters in one atlas, to be run when their pictures are first drawn, and looks
 * the results up by name. The plaque is built strictly from back to front: wings, star, disc,
 * band, then small sparkles, each layer hiding the rough edges of the one before. Neither painter
 * draws any text, so the disc, band and plate are left blank.
 */
using System.Numerics;
using Slots.Engine.Assets;
using Slots.Engine.Painting;
using Slots.Engine.Rendering;

namespace Slots.Game.Art.Levels;

/// <summary>
/// The pictures of the level-up pop-up, in the atlas "levels": the gold star plaque that carries
/// the new level, with wings and a "LEVEL" band, and the reward plate under it.
/// </summary>
public static class LevelSprites
{
    /// <summary>The atlas name.</summary>
    public const string Atlas = "levels";

    /// <summary>A sprite of the atlas, or null for an unknown name.</summary>
    public static Sprite? Sprite(string name) => GameArt.Library.Sprite(Atlas, name);

    /// <summary>Adds every picture to the library's atlas.</summary>
    public static void Register(AssetLibrary library)
    {
        var atlas = library.Atlas(Atlas);
        atlas.Add("level_plaque", 640, 520, Plaque).DrawnLarger = true;
        atlas.Add("reward_plate", 320, 120, RewardPlate, new Vector4(60, 50, 60, 50));
    }

    private static PixelBuffer Plaque()
    {
        var canvas = ArtKit.Canvas(640, 520);
        var center = new Vector2(320, 240);
        // The side is a sign that mirrors the wing's x offsets. Wings come first because their
        // roots, 120 pixels from the centre, must disappear under the star, whose inner radius is
        // 176.
        foreach (var side in new[] { -1f, 1f })
        {
            Wing(canvas, center, side);
        }

        var star = VectorPath.Star(center, 12, 210, 176, -90f);
        canvas.DropShadow(star, new Vector2(0, 10), 10, Color.Black.WithAlpha(0.55f));
        canvas.Fill(star, Paint.Vertical(new RectF(110, 30, 420, 420), Palette.GoldHighlight, Palette.Gold, Palette.GoldShadow));
        canvas.Stroke(star, 4f, Palette.GoldShadow);
        var disc = VectorPath.Circle(center, 150);
        // The light sits up and left of the centre. The disc's farthest point from it is about 228
        // pixels away (150 plus an offset of 78), so a radius of 260 spans the whole disc.
        canvas.Fill(disc, Paint.Radial(center - new Vector2(50, 60), 260, Color.FromHex("#7A3AD0"), Palette.NightLight, Palette.Night));
        canvas.InnerGlow(disc, 24, Color.Black.WithAlpha(0.5f), new Vector2(0, -6));
        canvas.StrokeCircle(center, 150, 10, Paint.Vertical(new RectF(170, 90, 300, 300), Palette.GoldHighlight, Palette.GoldShadow));
        canvas.Fill(VectorPath.Ellipse(center - new Vector2(0, 92), new Vector2(104, 34)), Color.White.WithAlpha(0.16f));

        // Centred on the plaque (150 + 340 / 2 = 320) and drawn after the star, whose lowest tip
        // reaches y 450, so the band lies across it.
        var band = new RectF(150, 390, 340, 92);
        var bandShape = VectorPath.RoundedRect(band, 26);
        canvas.DropShadow(bandShape, new Vector2(0, 6), 6, Color.Black.WithAlpha(0.5f));
        canvas.Fill(bandShape, Paint.Vertical(band, Color.FromHex("#FF6B8E"), Palette.TicketPink, Color.FromHex("#B0206A")));
        canvas.Stroke(bandShape, 5f, Palette.GoldHighlight);
        foreach (var at in new[] { new Vector2(120, 80), new Vector2(540, 110), new Vector2(90, 330), new Vector2(560, 350) })
        {
            canvas.Fill(VectorPath.Star(at, 4, 22, 6, 0f), Palette.GoldHighlight);
        }

        return canvas.Buffer;
    }

    private static void Wing(PixelCanvas canvas, Vector2 center, float side)
    {
        for (var i = 0; i < 3; i++)
        {
            var y = center.Y - 70 + i * 62;
            // Lower feathers are shorter: the reach runs 300, 260, 220. With the centre at 320 the
            // longest tip ends at x 620, or 20 on the other side, so a reach above 320 would leave
            // the 640 wide canvas.
            var reach = 300f - i * 40f;
            var feather = new VectorPath().MoveTo(center.X + side * 120, y)
                .QuadTo(new Vector2(center.X + side * (reach - 10), y - 40), new Vector2(center.X + side * reach, y + 6))
                .QuadTo(new Vector2(center.X + side * (reach - 60), y + 52), new Vector2(center.X + side * 120, y + 58)).Close();
            canvas.DropShadow(feather, new Vector2(0, 5), 5, Color.Black.WithAlpha(0.4f));
            // The box follows y, so each feather runs through the full gold gradient instead of
            // taking a slice of one shared by the wing.
            canvas.Fill(feather, Paint.Vertical(new RectF(0, y - 40, 640, 100), Palette.GoldHighlight, Palette.Gold, Palette.GoldShadow));
            canvas.Stroke(feather, 3f, Palette.GoldShadow);
        }
    }

    private static PixelBuffer RewardPlate()
    {
        var canvas = ArtKit.Canvas(320, 120);
        var box = new RectF(4, 4, 312, 108);
        // Radius 50 on a height of 108 leaves just 8 straight pixels on each short side, which
        // makes the plate almost a pill.
        var shape = VectorPath.RoundedRect(box, 50);
        canvas.DropShadow(shape, new Vector2(0, 4), 4, Color.Black.WithAlpha(0.5f));
        canvas.Fill(shape, Paint.Vertical(box, Color.FromHex("#3A1470"), Palette.Night));
        canvas.InnerGlow(shape, 12, Color.White.WithAlpha(0.15f), new Vector2(0, 4));
        canvas.Stroke(shape, 5f, Palette.Gold);
        return canvas.Buffer;
    }
}
