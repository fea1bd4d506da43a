using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Slots.Engine.Raylib;

/// <summary>
/// Trilinear, clamped textures with all their mipmaps, averaged here on the CPU from premultiplied
/// pixels: the levels one after another in one buffer, each half the size of the one before
/// (rounded down, never below one pixel), uploaded at once (see <see cref="TextureStorage"/>).
/// A texture may start from a smaller level of its picture (<see cref="Coarsest"/>): the chain
/// from there on is the same as the whole chain's, and a picture never drawn larger than that
/// level keeps a quarter of the memory for each level left out.
/// </summary>
internal static unsafe class MipChain
{
    private delegate void Shrink(ReadOnlySpan<byte> src, int sw, int sh, Span<byte> dst, int dw, int dh, int channels);

    /// <summary>Makes <paramref name="buffer"/> large enough for the whole chain and returns the bytes of its first level.</summary>
    public static Span<byte> FirstLevel(ref byte[] buffer, int width, int height, int channels) =>
        Sized(ref buffer, Bytes(width, height, channels)).AsSpan(0, width * height * channels);

    /// <summary>The bytes of the whole chain of an image.</summary>
    public static int Bytes(int width, int height, int channels)
    {
        var total = 0;
        for (int level = 0, w = width, h = height; level < Levels(width, height); level++, w = Math.Max(1, w / 2), h = Math.Max(1, h / 2))
        {
            total += w * h * channels;
        }

        return total;
    }

    /// <summary>
    /// Makes every smaller level from the first, each from the one before (<see cref="Resample"/>d
    /// or <see cref="Halve"/>d), and uploads the chain from level <paramref name="from"/> on.
    /// </summary>
    public static Texture2D Upload(byte[] buffer, int width, int height, int channels, PixelFormat format, int from = 0, bool resample = false)
    {
        Average(buffer, width, height, channels, resample ? Resample : Halve);
        var (offset, w, h) = Level(width, height, channels, from);
        fixed (byte* data = buffer)
        {
            return UploadAveraged(data + offset, w, h, channels, format);
        }
    }

    /// <summary>Fills every smaller level of a chain from its first.</summary>
    public static void Average(Span<byte> chain, int width, int height, int channels) =>
        Average(chain, width, height, channels, Halve);

    private static void Average(Span<byte> chain, int width, int height, int channels, Shrink shrink)
    {
        var levels = Levels(width, height);
        var offset = 0;
        for (int level = 1, w = width, h = height; level < levels; level++)
        {
            var next = offset + (w * h * channels);
            int nw = Math.Max(1, w / 2), nh = Math.Max(1, h / 2);
            shrink(chain.Slice(offset, w * h * channels), w, h, chain.Slice(next, nw * nh * channels), nw, nh, channels);
            (offset, w, h) = (next, nw, nh);
        }
    }

    /// <summary>Where a level starts in the chain and its size.</summary>
    public static (int Offset, int Width, int Height) Level(int width, int height, int channels, int level)
    {
        var offset = 0;
        for (var i = 0; i < level; i++)
        {
            offset += width * height * channels;
            (width, height) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        }

        return (offset, width, height);
    }

    /// <summary>
    /// How many levels a texture can leave out when its picture is drawn <paramref name="scale"/>
    /// times its size at most: each one left out halves the sides, down to one pixel on the longer side.
    /// </summary>
    public static int Coarsest(int width, int height, float scale)
    {
        if (!(scale > 0f) || scale >= 1f)
        {
            return 0;
        }

        return Math.Min(Levels(width, height) - 1, (int)MathF.Floor(MathF.Log2(1f / scale) + 1e-4f));
    }

    /// <summary>Uploads a chain whose levels are all filled as a trilinear, clamped texture.</summary>
    public static Texture2D UploadAveraged(byte* chain, int width, int height, int channels, PixelFormat format)
    {
        var texture = format == PixelFormat.UncompressedR8G8B8A8 && TextureStorage.IsAvailable
            ? TextureStorage.Create(chain, width, height, Levels(width, height))
            : RL.LoadTextureFromImage(new Image { Data = chain, Width = width, Height = height, Mipmaps = Levels(width, height), Format = format });
        RL.SetTextureFilter(texture, TextureFilter.Trilinear);
        RL.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    private static byte[] Sized(ref byte[] buffer, int bytes)
    {
        if (buffer.Length < bytes)
        {
            buffer = new byte[bytes];
        }

        return buffer;
    }

    /// <summary>
    /// Each pixel of the smaller level is the bilinear sample of the larger at the same point of
    /// the picture, as the GL's own mipmaps are made: the mean of two by two pixels where a side
    /// halves exactly, weighted a little to one side along a side of odd length.
    /// </summary>
    internal static void Resample(ReadOnlySpan<byte> src, int sw, int sh, Span<byte> dst, int dw, int dh, int channels)
    {
        for (var y = 0; y < dh; y++)
        {
            var fy = MathF.Max(0f, ((y + 0.5f) * sh / dh) - 0.5f);
            var y0 = Math.Min((int)fy, sh - 1);
            var y1 = Math.Min(y0 + 1, sh - 1);
            var wy = fy - (int)fy;
            for (var x = 0; x < dw; x++)
            {
                var fx = MathF.Max(0f, ((x + 0.5f) * sw / dw) - 0.5f);
                var x0 = Math.Min((int)fx, sw - 1);
                var x1 = Math.Min(x0 + 1, sw - 1);
                var wx = fx - (int)fx;
                var a = ((y0 * sw) + x0) * channels;
                var b = ((y0 * sw) + x1) * channels;
                var c = ((y1 * sw) + x0) * channels;
                var d = ((y1 * sw) + x1) * channels;
                var o = ((y * dw) + x) * channels;
                for (var k = 0; k < channels; k++)
                {
                    var top = src[a + k] + ((src[b + k] - src[a + k]) * wx);
                    var bottom = src[c + k] + ((src[d + k] - src[c + k]) * wx);
                    dst[o + k] = (byte)(top + ((bottom - top) * wy) + 0.5f);
                }
            }
        }
    }

    /// <summary>Levels down to one pixel on the longer side.</summary>
    internal static int Levels(int width, int height) => 1 + (int)Math.Log2(Math.Max(1, Math.Max(width, height)));

    /// <summary>Each pixel of the smaller level is the rounded mean of the two by two pixels it covers (the last row or column repeated at an odd edge).</summary>
    internal static void Halve(ReadOnlySpan<byte> src, int sw, int sh, Span<byte> dst, int dw, int dh, int channels)
    {
        for (var y = 0; y < dh; y++)
        {
            var row0 = Math.Min(2 * y, sh - 1) * sw;
            var row1 = Math.Min((2 * y) + 1, sh - 1) * sw;
            for (var x = 0; x < dw; x++)
            {
                var col0 = Math.Min(2 * x, sw - 1);
                var col1 = Math.Min((2 * x) + 1, sw - 1);
                var a = (row0 + col0) * channels;
                var b = (row0 + col1) * channels;
                var c = (row1 + col0) * channels;
                var d = (row1 + col1) * channels;
                var o = ((y * dw) + x) * channels;
                for (var k = 0; k < channels; k++)
                {
                    dst[o + k] = (byte)((src[a + k] + src[b + k] + src[c + k] + src[d + k] + 2) >> 2);
                }
            }
        }
    }
}
