/*
 * Checks the PNG decoder by a round trip: a made-up picture is filtered, compressed and wrapped in
 * chunks here, then decoded and compared byte by byte. One filter type is used for all rows of a
 * picture, so each case exercises a single predictor, including its edge cases in the first row
 * and first pixel. The encoder has its own Paeth, independent of the decoder's.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Slots.App.Tests;

public class PngImageTests
{
    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 3)]
    [InlineData(2, 3)]
    [InlineData(3, 4)]
    [InlineData(4, 4)]
    [InlineData(4, 3)]
    public void Decodes_every_filter_type(byte filter, int channels)
    {
        const int w = 5, h = 4;
        var pixels = new byte[w * h * channels];
        for (var i = 0; i < pixels.Length; i++)
        {
            // An uneven pattern that wraps at 256 makes a wrong neighbour show up: byte 10 is 370
            // + 33 = 403, stored as 147.
            pixels[i] = (byte)(i * 37 + i / 3 * 11);
        }

        var png = PngImage.Decode(Encode(pixels, w, h, channels, filter));

        Assert.Equal((w, h), (png.Width, png.Height));
        for (var p = 0; p < w * h; p++)
        {
            for (var c = 0; c < channels; c++)
            {
                Assert.Equal(pixels[p * channels + c], png.Rgba[p * 4 + c]);
            }

            Assert.Equal(channels == 4 ? pixels[p * 4 + 3] : 255, png.Rgba[p * 4 + 3]);
        }
    }

    /// <summary>
    /// Subtracts the predictor that the decoder adds back. The neighbours come from the unfiltered
    /// pixels, which equal what the decoder has restored by then, and count as 0 beyond the left
    /// and top edges.
    /// </summary>
    private static byte[] Encode(byte[] pixels, int w, int h, int channels, byte filter)
    {
        var stride = w * channels;
        var raw = new byte[h * (stride + 1)];
        for (var y = 0; y < h; y++)
        {
            raw[y * (stride + 1)] = filter;
            for (var i = 0; i < stride; i++)
            {
                int x = pixels[y * stride + i];
                int a = i >= channels ? pixels[y * stride + i - channels] : 0;
                int b = y > 0 ? pixels[(y - 1) * stride + i] : 0;
                int c = i >= channels && y > 0 ? pixels[(y - 1) * stride + i - channels] : 0;
                var predictor = filter switch
                {
                    1 => a,
                    2 => b,
                    3 => (a + b) / 2,
                    4 => Paeth(a, b, c),
                    _ => 0,
                };
                raw[y * (stride + 1) + 1 + i] = (byte)(x - predictor);
            }
        }

        using var compressed = new MemoryStream();
        // The compressor must be disposed before the bytes are taken, since that writes the end of
        // the stream; leaveOpen keeps the memory stream usable afterwards.
        using (var z = new ZLibStream(compressed, CompressionLevel.Optimal, leaveOpen: true))
        {
            z.Write(raw);
        }

        var ihdr = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(ihdr, w);
        BinaryPrimitives.WriteInt32BigEndian(ihdr.AsSpan(4), h);
        ihdr[8] = 8;
        ihdr[9] = (byte)(channels == 4 ? 6 : 2);
        using var file = new MemoryStream();
        file.Write([137, 80, 78, 71, 13, 10, 26, 10]);
        Chunk(file, "IHDR", ihdr);
        Chunk(file, "IDAT", compressed.ToArray());
        Chunk(file, "IEND", []);
        return file.ToArray();
    }

    private static void Chunk(Stream s, string type, byte[] data)
    {
        var length = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(length, data.Length);
        s.Write(length);
        s.Write(System.Text.Encoding.ASCII.GetBytes(type));
        s.Write(data);
        // Four zero bytes fill the checksum's place, which the decoder steps over without
        // comparing.
        s.Write(new byte[4]);
    }

    private static int Paeth(int a, int b, int c)
    {
        var p = a + b - c;
        var (pa, pb, pc) = (Math.Abs(p - a), Math.Abs(p - b), Math.Abs(p - c));
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}
