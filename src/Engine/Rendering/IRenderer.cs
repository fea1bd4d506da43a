using System.Numerics;

namespace Slots.Engine.Rendering;

/// <summary>
/// Draws onto the 1080 × 1920 canvas. All coordinates are canvas space: origin at the centre,
/// y up. A backend converts to its own surface in one place.
/// </summary>
public interface IRenderer
{
    /// <summary>Measurements of the font the renderer draws text with.</summary>
    ITextMetrics Metrics { get; }

    /// <summary>Starts a frame, clearing the canvas to a colour.</summary>
    void BeginFrame(Color clear);

    /// <summary>Ends the frame and shows it.</summary>
    void EndFrame();

    /// <summary>Draws a textured quad; a null sprite draws a solid colour.</summary>
    void DrawQuad(Sprite? sprite, in Quad quad, Color tint);

    /// <summary>Draws a quad whose light adds to what is under it; a renderer that cannot blend so draws it as a plain quad.</summary>
    void DrawQuadAdditive(Sprite? sprite, in Quad quad, Color tint) => DrawQuad(sprite, quad, tint);

    /// <summary>Draws one glyph with the top left of its line cell at a canvas point.</summary>
    void DrawGlyph(int codepoint, Vector2 topLeft, float fontSize, Color color);

    /// <summary>
    /// Draws a quad textured with the font's atlas (texture coordinates from
    /// <see cref="ITextMetrics.TryGetGlyphBox"/>), each corner with its own colour blended across it.
    /// </summary>
    void DrawGlyphQuad(in Quad quad, in QuadColors colors);

    /// <summary>Restricts drawing to a canvas rectangle, intersected with the current restriction.</summary>
    void PushClip(RectF rect);

    /// <summary>Lifts the last restriction.</summary>
    void PopClip();

    /// <summary>Writes the last finished frame as a PNG of the window's size; false on failure.</summary>
    bool SaveScreenshot(string path);

    /// <summary>
    /// Gets a sprite ready ahead of its first draw (painted and on the GPU), so that draw costs
    /// no more than any other; a renderer that keeps no textures does nothing.
    /// </summary>
    void Prepare(Sprite sprite)
    {
    }

    /// <summary>
    /// Tells the renderer a run of <see cref="Prepare"/> calls is over, so it can let go of the
    /// memory it made the textures in; a renderer that keeps none does nothing.
    /// </summary>
    void DonePreparing()
    {
    }
}
