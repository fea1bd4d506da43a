/*
 * Checks the PNG writer by taking its output apart with separate code instead of comparing it to a
 * stored file. The main test writes a 3 × 2 image to memory, splits the bytes with ReadChunks,
 * which verifies checksums through BitwiseCrc, and then inflates the pixel data. A second test
 * covers saving to a path that cannot be opened.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using Slots.Engine.Painting;
using Slots.Engine.Rendering;

namespace Slots.Engine.Tests.Painting;

public sealed class PngWriterTests
{
    [Fact]
    public void The_file_holds_valid_chunks_whose_data_unpacks_to_the_pixels()
    {
        // Pixels left unset are expected to come out as four zero bytes, so gaps between the
        // coloured pixels reveal any shift in position.
        var image = new PixelBuffer(3, 2);
        image[0, 0] = new Color(255, 0, 0);
        image[2, 0] = new Color(1, 2, 3, 4);
        image[1, 1] = new Color(200, 100, 50, 128);
        using var stream = new MemoryStream();

        PngWriter.Write(image, stream);

        var bytes = stream.ToArray();
        Assert.Equal(new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A }, bytes[..8]);
        var chunks = ReadChunks(bytes);
        Assert.Equal(["IHDR", "IDAT", "IEND"], chunks.Select(c => c.Type));
        var header = chunks[0].Data;
        Assert.Equal(3, BinaryPrimitives.ReadInt32BigEndian(header));
        Assert.Equal(2, BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(4)));
        // After width and height the header holds bit depth 8, colour type 6 (RGBA), then
        // compression, filter and interlace methods, all 0.
        Assert.Equal(new byte[] { 8, 6, 0, 0, 0 }, header[8..]);

        using var unpacked = new MemoryStream();
        using (var zlib = new ZLibStream(new MemoryStream(chunks[1].Data), CompressionMode.Decompress))
        {
            zlib.CopyTo(unpacked);
        }

        // A row is one filter byte, 0 for unfiltered, followed by 3 pixels of 4 bytes, so 2 rows
        // of 13 give 26 bytes. Alpha comes last and the colours are not multiplied by it: (1, 2,
        // 3, 4) is stored as it is.
        byte[] expected =
        [
            0, 255, 0, 0, 255, 0, 0, 0, 0, 1, 2, 3, 4,
            0, 0, 0, 0, 0, 200, 100, 50, 128, 0, 0, 0, 0,
        ];
        Assert.Equal(expected, unpacked.ToArray());
    }

    [Fact]
    public void Saving_to_a_folder_that_does_not_exist_reports_failure()
    {
        // The random GUID makes the parent folder certain to be missing, so Save has to return
        // false instead of throwing or creating it.
        var path = Path.Combine(Path.GetTempPath(), "slots-no-such-folder-" + Guid.NewGuid().ToString("N"), "x.png");

        Assert.False(PngWriter.Save(new PixelBuffer(1, 1), path));
    }

    /// <summary>
    /// Starts after the 8-byte signature. A chunk is a 4-byte length, a 4-byte type, the data and a
    /// 4-byte CRC, so the next begins 12 + length further on; an empty IEND still advances by 12.
    /// </summary>
    private static List<(string Type, byte[] Data)> ReadChunks(byte[] bytes)
    {
        var chunks = new List<(string, byte[])>();
        for (var at = 8; at < bytes.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(at));
            // The CRC covers type and data but not the length field, so both are sliced together.
            var typeAndData = bytes.AsSpan(at + 4, 4 + length);
            var crc = BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(at + 8 + length));
            Assert.Equal(BitwiseCrc(typeAndData), crc);
            chunks.Add((Encoding.ASCII.GetString(typeAndData[..4]), typeAndData[4..].ToArray()));
            at += 12 + length;
        }

        return chunks;
    }

    private static uint BitwiseCrc(ReadOnlySpan<byte> data)
    {
        var crc = 0xFFFFFFFFu;
        foreach (var b in data)
        {
            crc ^= b;
            for (var k = 0; k < 8; k++)
            {
                // The subtraction turns the low bit into a mask of all ones or all zeros, so the
                // polynomial is applied only when a 1 is shifted out.
                crc = (crc >> 1) ^ (0xEDB88320u & (0u - (crc & 1)));
            }
        }

        return ~crc;
    }
}
