namespace Slots.Engine.Rendering;

/// <summary>Glyph measurements of the game's font at a given pixel size.</summary>
public interface ITextMetrics
{
    /// <summary>Horizontal advance of one code point.</summary>
    float Advance(int codepoint, float fontSize);

    /// <summary>Distance between the tops of two lines.</summary>
    float LineHeight(float fontSize);
}
