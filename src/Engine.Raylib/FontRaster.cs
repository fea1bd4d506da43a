using System.Runtime.InteropServices;
using Raylib_cs;
using Slots.Engine.Logging;
using RL = Raylib_cs.Raylib;

namespace Slots.Engine.Raylib;

/// <summary>
/// The game's glyphs rasterised on the CPU, ready for one upload: every character the game
/// prints at <see cref="RasterSize"/>, packed into an atlas cut to the rows the glyphs use, white
/// coverage in two channels, premultiplied, with its whole mipmap chain in native memory. Needs no
/// window, so it can run on another thread while the window opens; <see cref="RaylibFont.Load(FontRaster)"/>
/// uploads it and frees the chain.
/// </summary>
internal sealed unsafe class FontRaster : IDisposable
{
    /// <summary>The pixel size glyphs are rasterised at.</summary>
    public const int RasterSize = 96;

    /// <summary>Transparent pixels around each glyph in the atlas, so smaller mipmaps do not bleed.</summary>
    public const int Padding = 4;

    private const int Channels = 2;

    private GlyphInfo* glyphs;
    private Rectangle* recs;
    private byte* chain;
    private readonly int count;
    private readonly int width;
    private readonly int height;

    private FontRaster(string? path, GlyphInfo* glyphs, Rectangle* recs, int count, byte* chain, int width, int height)
    {
        Path = path;
        this.glyphs = glyphs;
        this.recs = recs;
        this.count = count;
        this.chain = chain;
        this.width = width;
        this.height = height;
    }

    /// <summary>The font file, or null when none was found.</summary>
    public string? Path { get; }

    /// <summary>
    /// Rasterises the font at <paramref name="path"/>, or the bold sans found by <see cref="FontLocator"/>
    /// when null; a raster without glyphs when there is no usable font. Safe on any thread.
    /// </summary>
    public static FontRaster Rasterize(string? path)
    {
        path ??= FontLocator.FindBoldSans();
        return path != null && TryRasterize(path) is { } raster ? raster : new FontRaster(path, null, null, 0, null, 0, 0);
    }

    /// <summary>Premultiplies pixels whose last channel is alpha.</summary>
    public static void Premultiply(ReadOnlySpan<byte> source, Span<byte> target, int channels)
    {
        for (var i = 0; i < target.Length; i += channels)
        {
            var alpha = source[i + channels - 1];
            for (var k = 0; k < channels - 1; k++)
            {
                target[i + k] = (byte)(source[i + k] * alpha / 255);
            }

            target[i + channels - 1] = alpha;
        }
    }

    /// <summary>
    /// Uploads the atlas and hands over the glyphs as a raylib font (the caller unloads it);
    /// null when there are no glyphs. Needs an open window; the raster is empty afterwards.
    /// </summary>
    public Font? TakeFont()
    {
        if (chain == null)
        {
            return null;
        }

        var texture = MipChain.UploadAveraged(chain, width, height, Channels, PixelFormat.UncompressedGrayAlpha);
        var font = new Font
        {
            BaseSize = RasterSize,
            GlyphCount = count,
            GlyphPadding = Padding,
            Texture = texture,
            Recs = recs,
            Glyphs = glyphs,
        };
        glyphs = null;
        recs = null;
        Dispose();
        return font;
    }

    /// <inheritdoc />
    public void Dispose()
    {
        NativeMemory.Free(chain);
        chain = null;
        if (glyphs != null)
        {
            RL.UnloadFontData(glyphs, count);
            RL.MemFree(recs);
            glyphs = null;
            recs = null;
        }
    }

    /// <summary>Rasterises the glyphs, packs them and builds the premultiplied chain; null when the file is no usable font.</summary>
    private static FontRaster? TryRasterize(string path)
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
        var used = 1;
        for (var i = 0; i < codepoints.Length; i++)
        {
            RL.UnloadImage(glyphInfos[i].Image);
            glyphInfos[i].Image = RL.ImageFromImage(atlas, recs[i]);
            used = Math.Max(used, (int)(recs[i].Y + recs[i].Height) + Padding);
        }

        // The packer leaves the atlas's lower rows empty when the glyphs do not need them: they are
        // not kept. The height stays a multiple of 64, so the smaller levels a glyph is drawn from
        // keep the texel grid of the full atlas.
        var height = Math.Min(atlas.Height, (used + 63) / 64 * 64);
        var bytes = MipChain.Bytes(atlas.Width, height, Channels);
        var chain = (byte*)NativeMemory.Alloc((nuint)bytes);
        var level = new Span<byte>(chain, atlas.Width * height * Channels);
        Premultiply(new ReadOnlySpan<byte>(atlas.Data, level.Length), level, Channels);
        MipChain.Average(new Span<byte>(chain, bytes), atlas.Width, height, Channels);
        var raster = new FontRaster(path, glyphInfos, recs, codepoints.Length, chain, atlas.Width, height);
        RL.UnloadImage(atlas);
        return raster;
    }
}
