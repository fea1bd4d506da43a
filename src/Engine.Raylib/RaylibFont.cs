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
    public const int RasterSize = 96;

    /// <summary>Transparent pixels around each glyph in the atlas, so smaller mipmaps do not bleed.</summary>
    private const int Padding = 4;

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
    public static RaylibFont Load(string? path = null)
    {
        path ??= FontLocator.FindBoldSans();
        if (path != null && LoadTrueType(path) is Font font)
        {
            Log.Info($"Font: {path}");
            return new RaylibFont(font, false);
        }

        Log.Warn(path == null
            ? "No TrueType font found; using the built-in font."
            : $"Font '{path}' could not be loaded; using the built-in font.");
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

    /// <summary>Rasterises the glyphs, packs them, premultiplies the atlas in memory and uploads it once; null when the file is no usable font.</summary>
    private static Font? LoadTrueType(string path)
    {
        byte[] file;
        try
        {
            file = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"Font '{path}' could not be read: {e.Message}");
            return null;
        }

        var codepoints = FontCodepoints.All();
        GlyphInfo* glyphInfos;
        fixed (byte* data = file)
        fixed (int* points = codepoints)
        {
            glyphInfos = RL.LoadFontData(data, file.Length, RasterSize, points, codepoints.Length, FontType.Default);
        }

        if (glyphInfos == null)
        {
            return null;
        }

        Rectangle* recs = null;
        var atlas = RL.GenImageFontAtlas(glyphInfos, &recs, codepoints.Length, RasterSize, Padding, 0);
        if (atlas.Data == null || recs == null)
        {
            RL.UnloadFontData(glyphInfos, codepoints.Length);
            return null;
        }

        RL.ImageFormat(ref atlas, PixelFormat.UncompressedGrayAlpha);

        // Text painted on the CPU draws each glyph's own picture: take it from the atlas, with coverage as alpha.
        for (var i = 0; i < codepoints.Length; i++)
        {
            RL.UnloadImage(glyphInfos[i].Image);
            glyphInfos[i].Image = RL.ImageFromImage(atlas, recs[i]);
        }

        var texture = PremultipliedUpload(atlas, 2, PixelFormat.UncompressedGrayAlpha);
        return new Font
        {
            BaseSize = RasterSize,
            GlyphCount = codepoints.Length,
            GlyphPadding = Padding,
            Texture = texture,
            Recs = recs,
            Glyphs = glyphInfos,
        };
    }

    /// <summary>The built-in font's atlas lives only on the GPU: read it back once and premultiply it.</summary>
    private static Texture2D PremultipliedCopy(Texture2D atlas)
    {
        var image = RL.LoadImageFromTexture(atlas);
        RL.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        return PremultipliedUpload(image, 4, PixelFormat.UncompressedR8G8B8A8);
    }

    /// <summary>Premultiplies an atlas whose last channel is alpha into a mipmap chain, uploads it once and frees the image.</summary>
    private static Texture2D PremultipliedUpload(Image atlas, int channels, PixelFormat format)
    {
        byte[] buffer = [];
        var level = MipChain.FirstLevel(ref buffer, atlas.Width, atlas.Height, channels);
        var pixels = new ReadOnlySpan<byte>(atlas.Data, level.Length);
        for (var i = 0; i < level.Length; i += channels)
        {
            var alpha = pixels[i + channels - 1];
            for (var k = 0; k < channels - 1; k++)
            {
                level[i + k] = (byte)(pixels[i + k] * alpha / 255);
            }

            level[i + channels - 1] = alpha;
        }

        RL.UnloadImage(atlas);
        return MipChain.Upload(buffer, atlas.Width, atlas.Height, channels, format);
    }
}
