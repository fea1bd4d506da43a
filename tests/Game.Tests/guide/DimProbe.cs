/*
 * Gathers matching quads while a frame is drawn and publishes them when it ends, so a test reading
 * DarkQuads between frames sees one complete frame. The other drawing calls do nothing.
 */
using System.Numerics;
using Slots.Engine.Rendering;

namespace Slots.Game.Tests.Guide;

/// <summary>A renderer that keeps the untextured dark quads of the last frame (the guide mask's bands), in canvas space.</summary>
internal sealed class DimProbe : IRenderer
{
    private readonly List<RectF> frame = [];

    public ITextMetrics Metrics { get; } = ApproximateTextMetrics.Instance;

    public List<RectF> DarkQuads { get; } = [];

    public void BeginFrame(Color clear) => frame.Clear();

    public void EndFrame()
    {
        DarkQuads.Clear();
        DarkQuads.AddRange(frame);
    }

    public void DrawQuad(Sprite? sprite, in Quad quad, Color tint)
    {
        // Counts as dark when there is no sprite, alpha is above 100 and each colour channel is
        // below 10.
        if (sprite == null && tint.A > 100 && tint.R < 10 && tint.G < 10 && tint.B < 10)
        {
            // The smallest and largest corner coordinates give the bounding rectangle, whatever
            // order the corners come in.
            var min = Vector2.Min(Vector2.Min(quad.P0, quad.P1), Vector2.Min(quad.P2, quad.P3));
            var max = Vector2.Max(Vector2.Max(quad.P0, quad.P1), Vector2.Max(quad.P2, quad.P3));
            frame.Add(new RectF(min.X, min.Y, max.X - min.X, max.Y - min.Y));
        }
    }

    public void DrawGlyph(int codepoint, Vector2 topLeft, float fontSize, Color color)
    {
    }

    public void DrawGlyphQuad(in Quad quad, in QuadColors colors)
    {
    }

    public void PushClip(RectF rect)
    {
    }

    public void PopClip()
    {
    }

    public bool SaveScreenshot(string path) => false;
}
