using System.Numerics;
using Slots.Engine.Rendering;

namespace Slots.Game.Tests.Widgets;

/// <summary>A renderer that keeps the glyph quads of the last frame, in storage it reuses, and counts plain glyphs.</summary>
internal sealed class GlyphQuadRecorder : IRenderer
{
    public ITextMetrics Metrics => ApproximateTextMetrics.Instance;

    public List<(Quad Quad, QuadColors Colors)> Quads { get; } = new(256);

    public int PlainGlyphs { get; private set; }

    public void BeginFrame(Color clear)
    {
        Quads.Clear();
        PlainGlyphs = 0;
    }

    public void EndFrame()
    {
    }

    public void DrawQuad(Sprite? sprite, in Quad quad, Color tint)
    {
    }

    public void DrawGlyph(int codepoint, Vector2 topLeft, float fontSize, Color color) => PlainGlyphs++;

    public void DrawGlyphQuad(in Quad quad, in QuadColors colors) => Quads.Add((quad, colors));

    public void PushClip(RectF rect)
    {
    }

    public void PopClip()
    {
    }

    public bool SaveScreenshot(string path) => false;
}
