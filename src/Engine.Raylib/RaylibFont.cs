using Raylib_cs;
using Slots.Engine.Logging;
using Slots.Engine.Rendering;
using RL = Raylib_cs.Raylib;

namespace Slots.Engine.Raylib;

/// <summary>
/// The game's font on the GPU: a TrueType font rasterised once at a large size with every
/// character the game prints (or raylib's built-in font when the machine has none), its atlas
/// premultiplied and mipmapped for smooth scaling. Measures text from the font's own advances.
/// </summary>
public sealed unsafe class RaylibFont : ITextMetrics, IDisposable
{
    /// <summary>The pixel size glyphs are rasterised at.</summary>
    public const int RasterSize = 96;

    private const float LineSpacing = 1.2f;

    /// <summary>Space the built-in font, whose glyphs have no advance, keeps between glyphs (at its base size).</summary>
    private const float BuiltInSpacing = 1f;

    private readonly Dictionary<int, float> advances = [];
    private readonly float fallbackAdvance;
    private readonly bool builtIn;
    private bool disposed;

    private RaylibFont(Font font, bool builtIn)
    {
        this.builtIn = builtIn;
        font.Texture = PremultipliedCopy(font.Texture);
        Font = font;
        for (var i = 0; i < font.GlyphCount; i++)
        {
            var glyph = font.Glyphs[i];
            advances[glyph.Value] = glyph.AdvanceX != 0 ? glyph.AdvanceX : font.Recs[i].Width + BuiltInSpacing;
        }

        fallbackAdvance = advances.TryGetValue('?', out var q) ? q : font.BaseSize * 0.6f;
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
        if (path != null)
        {
            var codepoints = FontCodepoints.All();
            var font = RL.LoadFontEx(path, RasterSize, codepoints, codepoints.Length);
            if (RL.IsFontValid(font) && font.GlyphCount > 0)
            {
                Log.Info($"Font: {path}");
                return new RaylibFont(font, false);
            }

            RL.UnloadFont(font);
        }

        Log.Warn(path == null
            ? "No TrueType font found; using the built-in font."
            : $"Font '{path}' could not be loaded; using the built-in font.");
        return new RaylibFont(RL.GetFontDefault(), true);
    }

    /// <inheritdoc />
    public float Advance(int codepoint, float fontSize) =>
        (advances.TryGetValue(codepoint, out var a) ? a : fallbackAdvance) * fontSize / Font.BaseSize;

    /// <inheritdoc />
    public float LineHeight(float fontSize) => LineSpacing * fontSize;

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

    private Texture2D PremultipliedCopy(Texture2D atlas)
    {
        var image = RL.LoadImageFromTexture(atlas);
        RL.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        RL.ImageAlphaPremultiply(ref image);
        var texture = RL.LoadTextureFromImage(image);
        RL.UnloadImage(image);
        RL.GenTextureMipmaps(ref texture);
        RL.SetTextureFilter(texture, TextureFilter.Trilinear);
        if (!builtIn)
        {
            RL.UnloadTexture(atlas);
        }

        return texture;
    }
}
