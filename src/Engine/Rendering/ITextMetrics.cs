namespace Slots.Engine.Rendering;

/// <summary>Glyph measurements of the game's font at a given pixel size.</summary>
public interface ITextMetrics
{
    /// <summary>Horizontal advance of one code point.</summary>
    float Advance(int codepoint, float fontSize);

    /// <summary>Distance between the tops of two lines.</summary>
    float LineHeight(float fontSize);

    /// <summary>
    /// Where a glyph's picture sits against the top left of its line cell (y up, so the box lies
    /// below that point) and its texture coordinates on the font's atlas (v = 0 at the top); false
    /// when nothing is drawn for it. Measurements without pictures give the whole cell and the
    /// whole atlas.
    /// </summary>
    bool TryGetGlyphBox(int codepoint, float fontSize, out RectF box, out RectF uv)
    {
        var height = LineHeight(fontSize);
        box = new RectF(0f, -height, Advance(codepoint, fontSize), height);
        uv = new RectF(0f, 0f, 1f, 1f);
        return codepoint is not (' ' or '\t' or '\n');
    }
}
