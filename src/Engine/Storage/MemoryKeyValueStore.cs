using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Unicode;

namespace Slots.Engine.Storage;

/// <summary>
/// A key-value store held only in memory, for tests of game code; also the in-memory state of
/// the file store, which reads and writes it as one compact JSON object of key → string or number.
/// </summary>
public sealed class MemoryKeyValueStore : IKeyValueStore
{
    private static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    private readonly Dictionary<string, StoreEntry> entries = new(StringComparer.Ordinal);
    private Utf8JsonWriter? jsonWriter;

    /// <inheritdoc />
    public string GetString(string key, string defaultValue = "") =>
        entries.TryGetValue(key, out var entry) && entry.Text is { } text ? text : defaultValue;

    /// <inheritdoc />
    public void SetString(string key, string value) => PutText(key, value);

    /// <inheritdoc />
    public void SetUtf8(string key, ReadOnlySpan<byte> value) => PutText(key, value);

    /// <inheritdoc />
    public int GetInt(string key, int defaultValue = 0) =>
        entries.TryGetValue(key, out var entry) && entry.IsNumber ? entry.Number : defaultValue;

    /// <inheritdoc />
    public void SetInt(string key, int value) => PutNumber(key, value);

    /// <inheritdoc />
    public bool HasKey(string key) => entries.ContainsKey(key);

    /// <inheritdoc />
    public void DeleteKey(string key) => Remove(key);

    /// <inheritdoc />
    public void DeleteAll() => RemoveAll();

    /// <inheritdoc />
    public void Save()
    {
    }

    /// <summary>Stores a text; true when the store changed.</summary>
    internal bool PutText(string key, string value)
    {
        var entry = Entry(key, out var added);
        return entry.SetText(value ?? string.Empty) || added;
    }

    /// <summary>Stores a text given as UTF-8; true when the store changed.</summary>
    internal bool PutText(string key, ReadOnlySpan<byte> value)
    {
        var entry = Entry(key, out var added);
        return entry.SetText(value) || added;
    }

    /// <summary>Stores an integer; true when the store changed.</summary>
    internal bool PutNumber(string key, int value)
    {
        var entry = Entry(key, out var added);
        return entry.SetNumber(value) || added;
    }

    /// <summary>The entry of a key, made empty when the key is new.</summary>
    private StoreEntry Entry(string key, out bool added)
    {
        added = !entries.TryGetValue(key, out var entry);
        if (added)
        {
            entry = new StoreEntry();
            entries[key] = entry;
        }

        return entry!;
    }

    /// <summary>Removes a key; true when it was there.</summary>
    internal bool Remove(string key) => entries.Remove(key);

    /// <summary>Removes every key; true when there was any.</summary>
    internal bool RemoveAll()
    {
        var had = entries.Count > 0;
        entries.Clear();
        return had;
    }

    /// <summary>Serialises every entry as one compact JSON object into a reusable buffer and returns the bytes.</summary>
    internal ReadOnlySpan<byte> Serialize(ArrayBufferWriter<byte> buffer)
    {
        buffer.ResetWrittenCount();
        var writer = jsonWriter ??= new Utf8JsonWriter(buffer);
        writer.Reset(buffer);
        writer.WriteStartObject();
        foreach (var (key, entry) in entries)
        {
            if (entry.IsNumber)
            {
                writer.WriteNumber(key, entry.Number);
            }
            else
            {
                writer.WriteString(key, entry.Utf8);
            }
        }

        writer.WriteEndObject();
        writer.Flush();
        return buffer.WrittenSpan;
    }

    /// <summary>
    /// Reads a document written by <see cref="Serialize"/>: a JSON object whose values are strings
    /// or 32-bit integers, in UTF-8 with or without a leading byte-order mark. Null with the reason
    /// in <paramref name="problem"/> when it is anything else.
    /// </summary>
    internal static MemoryKeyValueStore? TryRead(ReadOnlyMemory<byte> json, [NotNullWhen(false)] out string? problem)
    {
        if (json.Span.StartsWith(ByteOrderMark))
        {
            json = json[ByteOrderMark.Length..];
        }

        if (json.IsEmpty)
        {
            problem = "the file is empty";
            return null;
        }

        if (!Utf8.IsValid(json.Span))
        {
            problem = "the file is not valid UTF-8 text";
            return null;
        }

        try
        {
            using var document = JsonDocument.Parse(json);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                problem = $"the document is a JSON {document.RootElement.ValueKind}, not an object";
                return null;
            }

            var store = new MemoryKeyValueStore();
            foreach (var property in document.RootElement.EnumerateObject())
            {
                var value = property.Value;
                if (value.ValueKind == JsonValueKind.String)
                {
                    store.PutText(property.Name, value.GetString()!);
                }
                else if (value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number))
                {
                    store.PutNumber(property.Name, number);
                }
                else
                {
                    problem = $"the value of \"{property.Name}\" is neither a string nor an integer";
                    return null;
                }
            }

            problem = null;
            return store;
        }
        catch (JsonException e)
        {
            problem = $"not valid JSON: {e.Message}";
            return null;
        }
    }
}
