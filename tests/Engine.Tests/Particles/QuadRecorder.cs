/*
 * Collects the quads from both draw paths in one list so that a test can inspect them, while
 * glyph, clip and screenshot calls leave no record. BeginFrame empties the list and the additive
 * count, so results must be read before the next frame begins. The static helpers measure a
 * recorded quad from its corners.
 */
using System.Numerics;
using Slots.Engine.Rendering;

namespace Slots.Engine.Tests.Particles;

/// <summary>A renderer that keeps the quads it is asked to draw, reusing its storage.</summary>
internal sealed class QuadRecorder : IRenderer
{
    public ITextMetrics Metrics => ApproximateTextMetrics.Instance;

    public List<(Sprite? Sprite, Quad Quad, Color Tint)> Quads { get; } = new(512);

    public void BeginFrame(Color clear)
    {
        Quads.Clear();
        AdditiveQuads = 0;
    }

    public void EndFrame()
    {
    }

    /// <summary>How many of the quads were drawn as additive light.</summary>
    public int AdditiveQuads { get; private set; }

    public void DrawQuad(Sprite? sprite, in Quad quad, Color tint) => Quads.Add((sprite, quad, tint));

    public void DrawQuadAdditive(Sprite? sprite, in Quad quad, Color tint)
    {
        // Additive quads also go into Quads, so the ordinary ones number Quads.Count minus
        // AdditiveQuads.
        AdditiveQuads++;
        Quads.Add((sprite, quad, tint));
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

    public static Vector2 Centre(in Quad q) => (q.P0 + q.P1 + q.P2 + q.P3) / 4f;

    /// <summary>
    /// Measures along the edge, so a rotated quad keeps its width.
    /// </summary>
    public static float Width(in Quad q) => Vector2.Distance(q.P0, q.P1);

    public static float Height(in Quad q) => Vector2.Distance(q.P1, q.P2);
}
