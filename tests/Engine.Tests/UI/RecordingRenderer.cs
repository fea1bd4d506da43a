/*
 * Turns each draw and clip call into a Call record instead of pixels, so tests can inspect what a
 * frame would have shown. BeginFrame empties the list, the draw and clip methods append to it in
 * order, and the filtered views read it afterwards. Results have to be read, or copied out, before
 * the next frame begins, because that frame clears the same list.
 */
using System.Numerics;
using Slots.Engine.Rendering;

namespace Slots.Engine.Tests.UI;

/// <summary>A renderer that writes down every call of a frame, in order, into storage it reuses.</summary>
internal sealed class RecordingRenderer(ITextMetrics? metrics = null) : IRenderer
{
    public enum Kind
    {
        Quad,
        Glyph,
        GlyphQuad,
        PushClip,
        PopClip,
    }

    public ITextMetrics Metrics { get; } = metrics ?? ApproximateTextMetrics.Instance;

    /// <summary>
    /// Clear keeps the capacity, so frames of up to 8192 calls are appended without growing the
    /// list.
    /// </summary>
    public List<Call> Calls { get; } = new(8192);

    /// <summary>
    /// Runs lazily over Calls, so enumerating it again after another frame gives that frame's
    /// quads.
    /// </summary>
    public IEnumerable<Call> Quads => Calls.Where(c => c.What == Kind.Quad);

    public IEnumerable<Call> Glyphs => Calls.Where(c => c.What == Kind.Glyph);

    public IEnumerable<Call> GlyphQuads => Calls.Where(c => c.What == Kind.GlyphQuad);

    /// <summary>The tints of the quads drawn, in order.</summary>
    public List<Color> QuadColors => [.. Quads.Select(c => c.Color)];

    /// <summary>The drawn characters of the frame as a string.</summary>
    public string GlyphText => string.Concat(Glyphs.Select(g => char.ConvertFromUtf32(g.Codepoint)));

    public void BeginFrame(Color clear) => Calls.Clear();

    public void EndFrame()
    {
    }

    public void DrawQuad(Sprite? sprite, in Quad quad, Color tint) =>
        Calls.Add(new Call(Kind.Quad, sprite, quad, tint, 0, default, 0, default));

    public void DrawGlyph(int codepoint, Vector2 topLeft, float fontSize, Color color) =>
        Calls.Add(new Call(Kind.Glyph, null, default, color, codepoint, topLeft, fontSize, default));

    /// <summary>
    /// Color holds only the C3 corner's colour here; Corners keeps the whole set.
    /// </summary>
    public void DrawGlyphQuad(in Quad quad, in QuadColors colors) =>
        Calls.Add(new Call(Kind.GlyphQuad, null, quad, colors.C3, 0, default, 0, default) { Corners = colors });

    public void PushClip(RectF rect) => Calls.Add(new Call(Kind.PushClip, null, default, default, 0, default, 0, rect));

    public void PopClip() => Calls.Add(new Call(Kind.PopClip, null, default, default, 0, default, 0, default));

    public bool SaveScreenshot(string path) => false;

    public readonly record struct Call(Kind What, Sprite? Sprite, Quad Quad, Color Color, int Codepoint, Vector2 Position, float Size, RectF Clip)
    {
        /// <summary>The corner colours of a glyph quad.</summary>
        public QuadColors Corners { get; init; }

        /// <summary>The canvas-space bounding box of a quad.</summary>
        public RectF Bounds
        {
            get
            {
                // Taking the extremes over the corners also covers rotated quads: (10, 0), (0,
                // 10), (-10, 0), (0, -10) give x -10, y -10 and a size of 20 × 20.
                var min = Vector2.Min(Vector2.Min(Quad.P0, Quad.P1), Vector2.Min(Quad.P2, Quad.P3));
                var max = Vector2.Max(Vector2.Max(Quad.P0, Quad.P1), Vector2.Max(Quad.P2, Quad.P3));
                return new RectF(min.X, min.Y, max.X - min.X, max.Y - min.Y);
            }
        }
    }
}
