/*
 * Turns a PNG file into plain RGBA bytes, so that tests can read single pixels and count colours.
 * Load reads the file and passes it to Decode, which checks the signature, walks the chunks, joins
 * and inflates the picture data and hands it to Unfilter. Unfilter undoes the row filters and
 * widens RGB to RGBA, so the indexer and the counting methods can rely on four bytes a pixel.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Slots.App.Tests;

/// <summary>A decoded 8-bit RGB or RGBA PNG (not interlaced), as RGBA pixels row by row from the top.</summary>
internal sealed class PngImage
{
    private static readonly byte[] Signature = [137, 80, 78, 71, 13, 10, 26, 10];

    private PngImage(int width, int height, byte[] rgba)
    {
        Width = width;
        Height = height;
        Rgba = rgba;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Four bytes per pixel.</summary>
    public byte[] Rgba { get; }

    public static PngImage Load(string path) => Decode(File.ReadAllBytes(path));

    public static PngImage Decode(byte[] file)
    {
        if (!file.AsSpan(0, 8).SequenceEqual(Signature))
        {
            throw new InvalidDataException("Not a PNG file.");
        }

        int width = 0, height = 0, channels = 0;
        using var idat = new MemoryStream();
        for (var pos = 8; pos + 8 <= file.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(pos));
            var type = System.Text.Encoding.ASCII.GetString(file, pos + 4, 4);
            var data = file.AsSpan(pos + 8, length);
            switch (type)
            {
                case "IHDR":
                    width = BinaryPrimitives.ReadInt32BigEndian(data);
                    height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                    if (data[8] != 8 || data[12] != 0)
                    {
                        throw new InvalidDataException("Only 8-bit, non-interlaced PNGs are read.");
                    }

                    channels = data[9] switch
                    {
                        2 => 3,
                        6 => 4,
                        _ => throw new InvalidDataException($"Colour type {data[9]} is not read."),
                    };
                    break;
                case "IDAT":
                    // The picture data may be split over several IDAT chunks that form one zlib
                    // stream, so they are joined here and inflated after the loop.
                    idat.Write(data);
                    break;
            }

            // Length, type and checksum take four bytes each beside the data: a 13-byte IHDR moves
            // the position on by 25, from 8 to 33.
            pos += 12 + length;
        }

        // Writing left the position at the end, where the inflater would find nothing to read.
        idat.Position = 0;
        using var inflated = new MemoryStream();
        using (var z = new ZLibStream(idat, CompressionMode.Decompress))
        {
            z.CopyTo(inflated);
        }

        return new PngImage(width, height, Unfilter(inflated.ToArray(), width, height, channels));
    }

    public (byte R, byte G, byte B, byte A) this[int x, int y]
    {
        get
        {
            var i = (y * Width + x) * 4;
            return (Rgba[i], Rgba[i + 1], Rgba[i + 2], Rgba[i + 3]);
        }
    }

    /// <summary>
    /// A raw row is a filter byte followed by stride filtered bytes, so rows start stride + 1
    /// apart: five RGB pixels give a stride of 15, and row 1 starts at 16. Rows go top to bottom
    /// and bytes left to right, because the predictors read bytes already restored in rows.
    /// </summary>
    private static byte[] Unfilter(byte[] raw, int width, int height, int channels)
    {
        var stride = width * channels;
        var rows = new byte[height * stride];
        for (var y = 0; y < height; y++)
        {
            var filter = raw[y * (stride + 1)];
            var src = raw.AsSpan(y * (stride + 1) + 1, stride);
            var row = rows.AsSpan(y * stride, stride);
            var up = y > 0 ? rows.AsSpan((y - 1) * stride, stride) : new byte[stride];
            for (var i = 0; i < stride; i++)
            {
                int a = i >= channels ? row[i - channels] : 0;
                int b = up[i];
                int c = i >= channels ? up[i - channels] : 0;
                // The sum wraps modulo 256, as the filters require: 200 + 100 is 300 and is stored
                // as 44.
                row[i] = (byte)(src[i] + filter switch
                {
                    0 => 0,
                    1 => a,
                    2 => b,
                    3 => (a + b) / 2,
                    4 => Paeth(a, b, c),
                    _ => throw new InvalidDataException($"Unknown filter {filter}."),
                });
            }
        }

        if (channels == 4)
        {
            return rows;
        }

        var rgba = new byte[width * height * 4];
        for (var p = 0; p < width * height; p++)
        {
            rgba[p * 4] = rows[p * 3];
            rgba[p * 4 + 1] = rows[p * 3 + 1];
            rgba[p * 4 + 2] = rows[p * 3 + 2];
            rgba[p * 4 + 3] = 255;
        }

        return rgba;
    }

    /// <summary>
    /// Picks the neighbour closest to a + b - c, preferring a, then b, on a tie. With a = 50, b =
    /// 60 and c = 40 the estimate is 70, the distances are 20, 10 and 30, and b is taken.
    /// </summary>
    private static int Paeth(int a, int b, int c)
    {
        var p = a + b - c;
        var pa = Math.Abs(p - a);
        var pb = Math.Abs(p - b);
        var pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }

    /// <summary>How many different RGB colours the picture holds.</summary>
    public int DistinctColours()
    {
        var seen = new HashSet<int>();
        for (var i = 0; i < Rgba.Length; i += 4)
        {
            seen.Add(Rgba[i] << 16 | Rgba[i + 1] << 8 | Rgba[i + 2]);
        }

        return seen.Count;
    }

    /// <summary>How many pixels lie within a tolerance of a colour on every channel.</summary>
    public int CountNear((byte R, byte G, byte B) colour, int tolerance)
    {
        var count = 0;
        for (var i = 0; i < Rgba.Length; i += 4)
        {
            // Bytes widen to int before the subtraction, so a negative difference does not wrap. A
            // difference equal to the tolerance still counts, and alpha is not compared.
            if (Math.Abs(Rgba[i] - colour.R) <= tolerance
                && Math.Abs(Rgba[i + 1] - colour.G) <= tolerance
                && Math.Abs(Rgba[i + 2] - colour.B) <= tolerance)
            {
                count++;
            }
        }

        return count;
    }
}
