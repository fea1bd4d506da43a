using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Slots.Game.Core.Save;

/// <summary>
/// Writes and reads the save document's JSON: compact, enumerations as integers, null for absent
/// texts, date-times to the second. Members are read by name, in any order; unknown ones are skipped.
/// </summary>
internal static class SaveJson
{
    private static readonly SaveJsonContext Context = new(new JsonSerializerOptions
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new SaveDateTimeConverter() },
    });

    /// <summary>Writer settings that give the same text as <see cref="Write(SaveData)"/>.</summary>
    public static JsonWriterOptions WriterOptions => new() { Encoder = Context.Options.Encoder };

    /// <summary>The contract the document is read with, which also describes how the serializer would write it.</summary>
    public static JsonTypeInfo<SaveData> Contract => Context.SaveData;

    /// <summary>The JSON text of a document.</summary>
    public static string Write(SaveData data)
    {
        var bytes = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(bytes, WriterOptions))
        {
            Write(writer, data);
        }

        return Encoding.UTF8.GetString(bytes.WrittenSpan);
    }

    /// <summary>Writes a document's JSON to a writer, allocating nothing.</summary>
    public static void Write(Utf8JsonWriter writer, SaveData data) => SaveDocumentWriter.Write(writer, data);

    /// <summary>
    /// Gets the writer ready (the serializer's description of the document, which takes longer
    /// than a write) by writing an empty document to nowhere; it touches no game state.
    /// </summary>
    public static void Prepare()
    {
        using var writer = new Utf8JsonWriter(Stream.Null, WriterOptions);
        Write(writer, new SaveData
        {
            itemData = new(),
            userData = new(),
            settingData = new(),
            cashOutOrderData = new(),
            marqueeData = new(),
            prizePaperRankData = new(),
        });
    }

    /// <summary>
    /// Reads a document; false with the reason when the text is not a JSON object of this shape.
    /// Sub-records absent from the text stay null.
    /// </summary>
    public static bool TryRead(string text, [NotNullWhen(true)] out SaveData? data, out string? error)
    {
        try
        {
            data = JsonSerializer.Deserialize(text, Context.SaveData);
            error = data is null ? "the text holds no document" : null;
        }
        catch (JsonException e)
        {
            data = null;
            error = e.Message;
        }

        return data is not null;
    }
}
