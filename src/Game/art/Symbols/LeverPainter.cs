using System.Numerics;
using Slots.Engine.Painting;
using Slots.Engine.Rendering;

namespace Slots.Game.Art.Symbols;

/// <summary>The machine's lever: a chrome shaft with a red ball, up or pulled down.</summary>
internal static class LeverPainter
{
    /// <summary>The lever standing up (ball at the top) or pulled down (ball at the bottom).</summary>
    public static PixelBuffer Lever(bool up)
    {
        var canvas = ArtKit.Canvas(64, 240);
        var ball = new Vector2(32, up ? 32 : 208);
        var pivot = new Vector2(32, up ? 226 : 14);
        var chrome = Paint.Linear(new Vector2(26, 0), new Vector2(38, 0), Color.FromHex("#6A6A7A"), Color.White, Color.FromHex("#9A9AAA"));
        canvas.DrawLine(pivot, ball, 16, Palette.Ink);
        canvas.DrawLine(pivot, ball, 11, chrome);
        var ballShape = VectorPath.Circle(ball, 27);
        canvas.DropShadow(ballShape, new Vector2(0, 4), 4, Color.Black.WithAlpha(0.5f));
        canvas.Fill(ballShape, Paint.Radial(ball - new Vector2(9, 10), 40, Color.FromHex("#FF9A9A"), Color.FromHex("#E3172B"), Color.FromHex("#6E0410")));
        canvas.Stroke(ballShape, 3f, Palette.Ink);
        canvas.FillCircle(ball - new Vector2(9, 10), 7, Color.White.WithAlpha(0.8f));
        return canvas.Buffer;
    }
}
