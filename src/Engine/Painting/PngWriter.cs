/*
 * Encodes a pixel image as a PNG stream held to one IDAT chunk. Saving opens the file and hands it
 * to the stream writer, which emits the signature, then IHDR, IDAT and IEND in the order the
 * format requires. Pixel rows are compressed into memory first, because a chunk's length precedes
 * its data. Each chunk ends with a checksum from a table built once and only read afterwards.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using Slots.Engine.Logging;
using Slots.Engine.Rendering;

namespace Slots.Engine.Painting;

/// <summary>Writes an image as a PNG file (8-bit RGBA, straight alpha).</summary>
public static class PngWriter
{
    private static readonly uint[] CrcTable = BuildCrcTable();

    /// <summary>Writes the image as PNG bytes to a stream.</summary>
    public static void Write(PixelBuffer image, Stream stream)
    {
        stream.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);

        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, image.Width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), image.Height);
        // 8 bits per channel, colour type 6 (RGBA); the last three bytes stay 0: deflate, standard
        // filtering, no interlacing.
        header[8] = 8;
        header[9] = 6;
        WriteChunk(stream, "IHDR", header);

        using var data = new MemoryStream();
        // Disposing this before data is read flushes the final block and checksum; leaveOpen keeps
        // data usable.
        using (var zlib = new ZLibStream(data, CompressionLevel.Optimal, leaveOpen: true))
        {
            // Byte 0 stays 0, meaning no filter, so pixel x starts at 1 + 4x.
            var row = new byte[1 + image.Width * 4];
            for (var y = 0; y < image.Height; y++)
            {
                for (var x = 0; x < image.Width; x++)
                {
                    var p = image[x, y];
                    row[1 + x * 4] = p.R;
                    row[2 + x * 4] = p.G;
                    row[3 + x * 4] = p.B;
                    row[4 + x * 4] = p.A;
                }

                zlib.Write(row);
            }
        }

        WriteChunk(stream, "IDAT", data.ToArray());
        WriteChunk(stream, "IEND", []);
    }

    /// <summary>Writes the image to a PNG file; false (and a log line) when the file cannot be written.</summary>
    public static bool Save(PixelBuffer image, string path)
    {
        try
        {
            // Closed inside the try, so a failing final flush also returns false.
            using var file = File.Create(path);
            Write(image, file);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"PNG {path} not written: {e.Message}");
            return false;
        }
    }

    private static void WriteChunk(Stream stream, string type, byte[] payload)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, payload.Length);
        stream.Write(word);
        var typeBytes = Encoding.ASCII.GetBytes(type);
        stream.Write(typeBytes);
        stream.Write(payload);
        // Covers type and payload, not the length; the inner result seeds the outer call.
        var crc = Crc(Crc(0xFFFFFFFFu, typeBytes), payload) ^ 0xFFFFFFFFu;
        BinaryPrimitives.WriteUInt32BigEndian(word, crc);
        stream.Write(word);
    }

    private static uint Crc(uint crc, ReadOnlySpan<byte> bytes)
    {
        foreach (var b in bytes)
        {
            crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        }

        return crc;
    }

    private static uint[] BuildCrcTable()
    {
        var table = new uint[256];
        for (var n = 0u; n < 256; n++)
        {
            var c = n;
            for (var k = 0; k < 8; k++)
            {
                // Reflected CRC-32 polynomial, processed lowest bit first.
                c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            }

            table[n] = c;
        }

        return table;
    }
}
