using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Slots.Game.Core.Save;

/// <summary>
/// Date-times of the save document: local wall-clock text "MM/dd/yyyy HH:mm:ss" in the invariant
/// culture, to the second. Reading also accepts any other invariant date-time text.
/// </summary>
internal sealed class SaveDateTimeConverter : JsonConverter<DateTime>
{
    /// <summary>The stored form of a date-time.</summary>
    public const string Format = "MM/dd/yyyy HH:mm:ss";

    public override DateTime Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.String)
        {
            throw new JsonException($"A date-time must be a text, found {reader.TokenType}.");
        }

        var text = reader.GetString();
        if (DateTime.TryParseExact(text, Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var exact))
        {
            return exact;
        }

        if (DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out var general))
        {
            return general;
        }

        throw new JsonException($"Not a date-time: \"{text}\".");
    }

    public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) => WriteValue(writer, value);

    /// <summary>Writes a date-time in the stored form, formatted on the stack so a save allocates nothing.</summary>
    public static void WriteValue(Utf8JsonWriter writer, DateTime value)
    {
        Span<char> text = stackalloc char[Format.Length];
        if (!value.TryFormat(text, out var written, Format, CultureInfo.InvariantCulture))
        {
            writer.WriteStringValue(value.ToString(Format, CultureInfo.InvariantCulture));
            return;
        }

        writer.WriteStringValue(text[..written]);
    }
}
