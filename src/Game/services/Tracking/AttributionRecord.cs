using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Slots.Game.Services.Tracking;

/// <summary>Where the install came from, as the attribution layer reports it.</summary>
/// <param name="Network">The attribution network; "Organic" for an install without a campaign.</param>
/// <param name="Campaign">The campaign within the network, or empty.</param>
/// <param name="Adid">The identifier the attribution layer knows this install by.</param>
public sealed record AttributionRecord(string Network, string Campaign, string Adid)
{
    /// <summary>The record as one compact JSON object for the log: network and campaign, never the install's identifier.</summary>
    public string ToLogJson()
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            writer.WriteStartObject();
            writer.WriteString("network", Network);
            writer.WriteString("campaign", Campaign);
            writer.WriteEndObject();
        }

        return Encoding.UTF8.GetString(buffer.ToArray());
    }
}
