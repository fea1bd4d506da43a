using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Slots.Engine.Raylib;

/// <summary>
/// Textures uploaded once with all their mipmaps, the smaller levels averaged here on the CPU from
/// premultiplied pixels (software GL takes far longer to make them). The levels follow one another
/// in one buffer, each half the size of the one before (rounded down, never below one pixel), as
/// raylib uploads them.
/// </summary>
internal static unsafe class MipChain
{
    /// <summary>Makes <paramref name="buffer"/> large enough for the whole chain and returns the bytes of its first level.</summary>
    public static Span<byte> FirstLevel(ref byte[] buffer, int width, int height, int channels)
    {
        var total = 0;
        for (int level = 0, w = width, h = height; level < Levels(width, height); level++, w = Math.Max(1, w / 2), h = Math.Max(1, h / 2))
        {
            total += w * h * channels;
        }

        if (buffer.Length < total)
        {
            buffer = new byte[total];
        }

        return buffer.AsSpan(0, width * height * channels);
    }

    /// <summary>Averages every smaller level from the first and uploads the chain as a trilinear, clamped texture.</summary>
    public static Texture2D Upload(byte[] buffer, int width, int height, int channels, PixelFormat format)
    {
        var levels = Levels(width, height);
        var offset = 0;
        for (int level = 1, w = width, h = height; level < levels; level++)
        {
            var next = offset + (w * h * channels);
            int nw = Math.Max(1, w / 2), nh = Math.Max(1, h / 2);
            Halve(buffer.AsSpan(offset, w * h * channels), w, h, buffer.AsSpan(next, nw * nh * channels), nw, nh, channels);
            (offset, w, h) = (next, nw, nh);
        }

        Texture2D texture;
        fixed (byte* data = buffer)
        {
            texture = RL.LoadTextureFromImage(new Image { Data = data, Width = width, Height = height, Mipmaps = levels, Format = format });
        }

        RL.SetTextureFilter(texture, TextureFilter.Trilinear);
        RL.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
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
