using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Slots.Game.Core.Save;

/// <summary>
/// Writes the save document's JSON as UTF-8 into a buffer it keeps, so a save makes no text of
/// its own: the store compares the bytes with what it holds and copies them only when they differ.
/// </summary>
[SuppressMessage("Design", "CA1001", Justification = "The JSON writer writes into a managed buffer and holds nothing to release.")]
internal sealed class SaveTextWriter
{
    private readonly ArrayBufferWriter<byte> bytes = new(8192);
    private readonly Utf8JsonWriter writer;

    public SaveTextWriter() => writer = new Utf8JsonWriter(bytes, SaveJson.WriterOptions);

    /// <summary>The document's JSON as UTF-8, valid until the next call.</summary>
    public ReadOnlySpan<byte> Write(SaveData data)
    {
        bytes.ResetWrittenCount();
        writer.Reset(bytes);
        SaveJson.Write(writer, data);
        writer.Flush();
        return bytes.WrittenSpan;
    }
}
