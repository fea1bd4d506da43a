using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Slots.Game.Services.Tracking;

/// <summary>One event for the tracking layer: its token and its callback parameters in order.</summary>
internal sealed class TrackingEvent
{
    private static readonly JsonWriterOptions WriterOptions = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
    private readonly List<KeyValuePair<string, string>> parameters = [];

    /// <summary>Creates an event for a token.</summary>
    public TrackingEvent(string token) => Token = token;

    /// <summary>The event token.</summary>
    public string Token { get; }

    /// <summary>The callback parameters in the order they were added.</summary>
    public IReadOnlyList<KeyValuePair<string, string>> CallbackParameters => parameters;

    /// <summary>Adds a callback parameter after the ones already added.</summary>
    public void AddCallbackParameter(string key, string value) => parameters.Add(new(key, value));

    /// <summary>
    /// The event as one line of JSON: "id" (unique to this event), "time" (local, to the
    /// millisecond), "event" (the token) and "params", an object of the callback parameters in
    /// their order.
    /// </summary>
    public string ToJsonLine(string id, DateTime time)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, WriterOptions))
        {
            writer.WriteStartObject();
            writer.WriteString("id", id);
            writer.WriteString("time", time.ToString("yyyy-MM-dd'T'HH:mm:ss.fff", CultureInfo.InvariantCulture));
            writer.WriteString("event", Token);
            writer.WriteStartObject("params");
            foreach (var (key, value) in parameters)
            {
                writer.WriteString(key, value);
            }

            writer.WriteEndObject();
            writer.WriteEndObject();
        }

        return Encoding.UTF8.GetString(buffer.ToArray());
    }
}
