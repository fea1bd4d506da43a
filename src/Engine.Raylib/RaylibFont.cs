using System.Numerics;
using Raylib_cs;
using Slots.Engine.Logging;
using Slots.Engine.Rendering;
using RL = Raylib_cs.Raylib;

namespace Slots.Engine.Raylib;

/// <summary>
/// The game's font on the GPU: a TrueType font rasterised once at a large size with every
/// character the game prints (or raylib's built-in font when the machine has none). The atlas is
/// white coverage in two channels, premultiplied and mipmapped on the CPU and uploaded once, for
/// smooth scaling. Measures text from the font's own advances and places glyph quads.
/// </summary>
public sealed unsafe class RaylibFont : ITextMetrics, IDisposable
{
    /// <summary>The pixel size glyphs are rasterised at.</summary>
    public const int RasterSize = FontRaster.RasterSize;

    private const float LineSpacing = 1.2f;

    /// <summary>Space the built-in font, whose glyphs have no advance, keeps between glyphs (at its base size).</summary>
    private const float BuiltInSpacing = 1f;

    private readonly Dictionary<int, float> advances = [];
    private readonly Dictionary<int, FontGlyph> glyphs = [];
    private readonly float fallbackAdvance;
    private readonly FontGlyph fallbackGlyph;
    private readonly bool hasFallbackGlyph;
    private readonly bool builtIn;
    private bool disposed;

    private RaylibFont(Font font, bool builtIn)
    {
        this.builtIn = builtIn;
        Font = font;
        var texel = new Vector2(1f / font.Texture.Width, 1f / font.Texture.Height);
        var pad = font.GlyphPadding;
        for (var i = 0; i < font.GlyphCount; i++)
        {
            var glyph = font.Glyphs[i];
            var rec = font.Recs[i];
            advances[glyph.Value] = glyph.AdvanceX != 0 ? glyph.AdvanceX : rec.Width + BuiltInSpacing;
            var size = new Vector2(rec.Width + (2 * pad), rec.Height + (2 * pad));
            glyphs[glyph.Value] = new FontGlyph(
                new Vector2(glyph.OffsetX - pad, glyph.OffsetY - pad),
                size,
                new RectF((rec.X - pad) * texel.X, (rec.Y - pad) * texel.Y, size.X * texel.X, size.Y * texel.Y));
        }

        fallbackAdvance = advances.TryGetValue('?', out var q) ? q : font.BaseSize * 0.6f;
        hasFallbackGlyph = glyphs.TryGetValue('?', out fallbackGlyph);
    }

    /// <summary>True when no TrueType font was found and raylib's built-in font is used.</summary>
    public bool IsBuiltIn => builtIn;

    /// <summary>The raylib font with its premultiplied atlas.</summary>
    internal Font Font { get; }

    /// <summary>
    /// Loads the font at <paramref name="path"/>, or the bold sans found by <see cref="FontLocator"/>
    /// when null; falls back to the built-in font with one log line. Needs an open window.
    /// </summary>
    public static RaylibFont Load(string? path = null) => Load(FontRaster.Rasterize(path));

    /// <summary>
    /// Uploads glyphs rasterised ahead (see <see cref="FontRaster.Rasterize"/>) and takes them
    /// over; falls back to the built-in font with one log line when there are none. Needs an open window.
    /// </summary>
    internal static RaylibFont Load(FontRaster raster)
    {
        if (raster.TakeFont() is Font font)
        {
            Log.Info($"Font: {raster.Path}");
            return new RaylibFont(font, false);
        }

        Log.Warn(raster.Path == null
            ? "No TrueType font found; using the built-in font."
            : $"Font '{raster.Path}' could not be loaded; using the built-in font.");
        var builtInFont = RL.GetFontDefault();
        builtInFont.Texture = PremultipliedCopy(builtInFont.Texture);
        return new RaylibFont(builtInFont, true);
    }

    /// <inheritdoc />
    public float Advance(int codepoint, float fontSize) =>
        (advances.TryGetValue(codepoint, out var a) ? a : fallbackAdvance) * fontSize / Font.BaseSize;

    /// <inheritdoc />
    public float LineHeight(float fontSize) => LineSpacing * fontSize;

    /// <inheritdoc />
    public bool TryGetGlyphBox(int codepoint, float fontSize, out RectF box, out RectF uv)
    {
        if (codepoint is ' ' or '\t' or '\n' || !TryGetGlyph(codepoint, out var glyph))
        {
            box = default;
            uv = default;
            return false;
        }

        var scale = fontSize / Font.BaseSize;
        var size = glyph.Size * scale;
        box = new RectF(glyph.Offset.X * scale, -(glyph.Offset.Y * scale) - size.Y, size.X, size.Y);
        uv = glyph.Uv;
        return true;
    }

    /// <summary>The glyph drawn for a character: its own, else the question mark's; false when neither exists.</summary>
    internal bool TryGetGlyph(int codepoint, out FontGlyph glyph)
    {
        if (glyphs.TryGetValue(codepoint, out glyph))
        {
            return true;
        }

        glyph = fallbackGlyph;
        return hasFallbackGlyph;
    }

    /// <inheritdoc />
    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        disposed = true;
        if (builtIn)
        {
            RL.UnloadTexture(Font.Texture);
        }
        else
        {
            RL.UnloadFont(Font);
        }
    }

    /// <summary>The built-in font's atlas lives only on the GPU: read it back once, premultiply it and upload it again.</summary>
    private static Texture2D PremultipliedCopy(Texture2D atlas)
    {
        var image = RL.LoadImageFromTexture(atlas);
        RL.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        byte[] buffer = [];
        var level = MipChain.FirstLevel(ref buffer, image.Width, image.Height, 4);
        FontRaster.Premultiply(new ReadOnlySpan<byte>(image.Data, level.Length), level, 4);
        RL.UnloadImage(image);
        return MipChain.Upload(buffer, image.Width, image.Height, 4, PixelFormat.UncompressedR8G8B8A8);
    }
}
