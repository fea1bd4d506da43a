using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Json;

namespace Slots.Game.Core.Save;

/// <summary>
/// Writes the save document into buffers it keeps, so writing a document that has not changed
/// since the stored text allocates nothing: the text is made only when it differs.
/// </summary>
[SuppressMessage("Design", "CA1001", Justification = "The JSON writer writes into a managed buffer and holds nothing to release.")]
internal sealed class SaveTextWriter
{
    private readonly ArrayBufferWriter<byte> bytes = new(8192);
    private readonly Utf8JsonWriter writer;
    private char[] chars = [];

    public SaveTextWriter() => writer = new Utf8JsonWriter(bytes, SaveJson.WriterOptions);

    /// <summary>The document's JSON text, or null when it is the same as <paramref name="stored"/>.</summary>
    public string? TextIfChanged(SaveData data, string stored)
    {
        bytes.ResetWrittenCount();
        writer.Reset(bytes);
        SaveJson.Write(writer, data);
        writer.Flush();
        var written = bytes.WrittenSpan;
        var length = Encoding.UTF8.GetCharCount(written);
        if (chars.Length < length)
        {
            chars = new char[Math.Max(length, chars.Length * 2)];
        }

        var text = chars.AsSpan(0, Encoding.UTF8.GetChars(written, chars));
        return text.SequenceEqual(stored) ? null : new string(text);
    }
}
