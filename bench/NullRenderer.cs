using System.Numerics;
using Slots.Engine.Rendering;

namespace Slots.Bench;

/// <summary>A renderer that only counts what it is asked to draw, to time the engine's side of drawing.</summary>
internal sealed class NullRenderer : IRenderer
{
    public ITextMetrics Metrics => ApproximateTextMetrics.Instance;

    public long Quads { get; private set; }

    public long Glyphs { get; private set; }

    public void BeginFrame(Color clear)
    {
    }

    public void EndFrame()
    {
    }

    public void DrawQuad(Sprite? sprite, in Quad quad, Color tint) => Quads++;

    public void DrawGlyph(int codepoint, Vector2 topLeft, float fontSize, Color color) => Glyphs++;

    public void DrawGlyphQuad(in Quad quad, in QuadColors colors) => Glyphs++;

    public void PushClip(RectF rect)
    {
    }

    public void PopClip()
    {
    }

    public bool SaveScreenshot(string path) => false;
}
