/*
 * Feeds the painter broken or extreme arguments, such as NaN, infinity, empty paths and far-off
 * shapes, and requires that it neither throws nor paints. Each row is a name and a call, run on
 * its own blank 16 by 16 canvas, so a total alpha of zero means that no pixel was touched.
 */
using System.Numerics;
using Slots.Engine.Painting;
using Slots.Engine.Rendering;

namespace Slots.Engine.Tests.Painting;

public sealed class BadInputTests
{
    /// <summary>
    /// In the blur and glow rows the shapes lie left of the canvas, at x -36 or less, so the shape
    /// itself has nothing to show there and any paint would come from mishandling the extreme blur
    /// or offset. The curve's given points are left of the canvas as well, at x -30 to -20.
    /// </summary>
    public static TheoryData<string, Action<PixelCanvas>> Calls => new()
    {
        { "NaN point", c => c.Fill(VectorPath.Polygon(new(1, 1), new(float.NaN, 5), new(9, 9)), Color.White) },
        { "infinite radius", c => c.FillCircle(new Vector2(8, 8), float.PositiveInfinity, Color.White) },
        { "negative radius", c => c.FillCircle(new Vector2(8, 8), -5, Color.White) },
        { "empty path", c => c.Fill(new VectorPath(), Color.White) },
        { "empty path stroke", c => c.Stroke(new VectorPath(), 3, Color.White) },
        { "far away shape", c => c.FillRect(new RectF(1e9f, -1e9f, 50, 50), Color.White) },
        { "zero width stroke", c => c.DrawLine(new Vector2(1, 1), new Vector2(9, 9), 0, Color.White) },
        { "NaN stroke width", c => c.DrawLine(new Vector2(1, 1), new Vector2(9, 9), float.NaN, Color.White) },
        { "NaN blur", c => c.DropShadow(VectorPath.Circle(new Vector2(-40, 8), 4), new Vector2(float.NaN, 0), float.NaN, Color.Black) },
        { "pop without push", c => c.PopClip() },
        { "blit far outside", c => c.Blit(new PixelBuffer(4, 4), -100, 1000) },
        { "negative blur", c => c.Blur(-3) },
        { "huge blur", c => c.DropShadow(VectorPath.Circle(new Vector2(-4000, 8), 4), Vector2.Zero, 1e9f, Color.Black) },
        { "huge glow offset", c => c.InnerGlow(VectorPath.Circle(new Vector2(-40, 8), 4), 2, Color.White, new Vector2(1e9f, 0)) },
        { "curve with no start", c => c.Fill(new VectorPath().CubicTo(new(-30, 0), new(-30, 40), new(-20, 20)).Close(), Color.White) },
    };

    [Theory]
    [MemberData(nameof(Calls))]
    public void Bad_input_paints_nothing_and_does_not_throw(string name, Action<PixelCanvas> call)
    {
        var canvas = new PixelCanvas(16, 16);

        // The exception is caught so that the assertion below can report it with the row's name.
        var error = Record.Exception(() => call(canvas));

        Assert.True(error == null, $"{name}: {error}");
        Assert.Equal(0, Painted.TotalAlpha(canvas.Buffer));
    }
}
