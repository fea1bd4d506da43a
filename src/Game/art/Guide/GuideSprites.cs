/*
 * Registers three painters under fixed names in one atlas and looks the finished pictures up again
 * by name. Registering only stores the painters: each runs when its picture is first drawn. Every
 * painter lays its shapes on a canvas of its own from back to front and returns the buffer, so
 * they share no state.
 */
using System.Numerics;
using Slots.Engine.Assets;
using Slots.Engine.Painting;
using Slots.Engine.Rendering;

namespace Slots.Game.Art.Guide;

/// <summary>
/// The pictures of the new-player guide, in the atlas "guide": the pointing hand, the gold ring
/// around the highlighted button and the tip bubble.
/// </summary>
public static class GuideSprites
{
    /// <summary>The atlas name.</summary>
    public const string Atlas = "guide";

    /// <summary>A sprite of the atlas, or null for an unknown name.</summary>
    public static Sprite? Sprite(string name) => GameArt.Library.Sprite(Atlas, name);

    /// <summary>Adds every picture to the library's atlas.</summary>
    public static void Register(AssetLibrary library)
    {
        var atlas = library.Atlas(Atlas);
        atlas.Add("hand", 160, 200, Hand);
        atlas.Add("ring", 200, 200, Ring).DrawnLarger = true;
        // The bubble's corners end 50 pixels in (inset 6 plus radius 44), within the 60 given here
        // for each side; keep that true when changing the radius.
        atlas.Add("bubble", 240, 160, Bubble, new Vector4(60, 60, 60, 60));
    }

    private static PixelBuffer Hand()
    {
        var canvas = ArtKit.Canvas(160, 200);
        var skin = Color.FromHex("#FFD9B8");
        var finger = VectorPath.RoundedRect(new RectF(42, 10, 34, 96), 17);
        var palm = new VectorPath().MoveTo(36, 86).LineTo(36, 150).QuadTo(new Vector2(40, 188), new Vector2(84, 190))
            .QuadTo(new Vector2(132, 188), new Vector2(134, 146)).LineTo(134, 100).QuadTo(new Vector2(134, 84), new Vector2(118, 84)).LineTo(36, 84).Close();
        // Parts are laid out upright and turned by this one matrix, which keeps them aligned. The
        // y axis points down, so -0.35 radians (about 20 degrees) leans the hand left: the
        // fingertip at (59, 10) lands near (26, 23).
        var turn = Matrix3x2.CreateRotation(-0.35f, new Vector2(80, 110));
        // Both shadows go down before either shape, otherwise the finger's shadow would darken the
        // palm.
        foreach (var shape in new[] { palm, finger })
        {
            var turned = shape.Transformed(turn);
            canvas.DropShadow(turned, new Vector2(0, 6), 6, Color.Black.WithAlpha(0.45f));
        }

        foreach (var shape in new[] { palm, finger })
        {
            var turned = shape.Transformed(turn);
            // The fill covers the inner half of this line, leaving about 4 pixels of outline
            // outside the shape.
            canvas.Stroke(turned, 8f, Palette.Ink);
            canvas.Fill(turned, Paint.Vertical(new RectF(30, 10, 110, 180), Color.White, skin, Palette.Shade(skin, -0.15f)));
        }

        for (var i = 0; i < 3; i++)
        {
            canvas.Stroke(VectorPath.Line(new Vector2(80 + i * 18, 104), new Vector2(80 + i * 18, 124)).Transformed(turn), 4f, Palette.Shade(skin, -0.35f));
        }

        canvas.Fill(VectorPath.Ellipse(new Vector2(59, 30), new Vector2(9, 12)).Transformed(turn), Color.FromHex("#FFF3EA"));
        return canvas.Buffer;
    }

    private static PixelBuffer Ring()
    {
        var canvas = ArtKit.Canvas(200, 200);
        var center = new Vector2(100, 100);
        // The light peaks at 0.85 of 98, about 83 pixels out, so it is brightest under the ring
        // stroked at 84.
        canvas.FillCircle(center, 98, Paint.Radial(center, 98, new GradientStop(0.7f, Palette.Gold.WithAlpha(0f)), new GradientStop(0.85f, Palette.GoldHighlight.WithAlpha(0.6f)), new GradientStop(1f, Palette.Gold.WithAlpha(0f))));
        canvas.StrokeCircle(center, 84, 7, Palette.GoldHighlight);
        return canvas.Buffer;
    }

    private static PixelBuffer Bubble()
    {
        var canvas = ArtKit.Canvas(240, 160);
        var box = new RectF(6, 6, 228, 148);
        var shape = VectorPath.RoundedRect(box, 44);
        canvas.DropShadow(shape, new Vector2(0, 6), 6, Color.Black.WithAlpha(0.5f));
        canvas.Fill(shape, Paint.Vertical(box, Color.White, Color.FromHex("#F1E6FF")));
        canvas.Stroke(shape, 5f, Palette.Gold);
        return canvas.Buffer;
    }
}
