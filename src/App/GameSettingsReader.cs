using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Slots.Engine.Logging;
using Slots.Game.Services.AB;
using Slots.Game.Services.Ads;
using Slots.Game.Services.Tracking;

namespace Slots.App;

/// <summary>
/// Reads the game services' settings from the merged settings: the "ab" section for the bundle
/// switch, "tracking" for event tracking and "ads" for the advertising service. A missing section
/// gives the defaults; a section that does not fit is logged and gives the defaults; a number
/// outside the range the game can work with is logged and gives that value's default.
/// </summary>
internal static class GameSettingsReader
{
    /// <summary>The section of the bundle switch.</summary>
    public const string ABSection = "ab";

    /// <summary>The section of event tracking.</summary>
    public const string TrackingSection = "tracking";

    /// <summary>The section of the advertising service.</summary>
    public const string AdsSection = "ads";

    /// <summary>The numbers of each section and the ranges they must keep.</summary>
    private static readonly Dictionary<string, (string Name, double Min, double Max)[]> Ranges = new(StringComparer.Ordinal)
    {
        [ABSection] =
        [
            ("TotalTimeOut", 0, 3600), ("RecycleABNetworkTime", 1, 86400), ("TimeOut", 1, 300), ("RecycleResultCount", 0, 1000),
        ],
        [TrackingSection] =
        [
            ("AttributionDelay", 0, 3600), ("BatchSize", 1, 1000), ("RetryDelay", 0.1, 3600), ("MaxRetryDelay", 0.1, 86400),
            ("RequestTimeOut", 1, 300), ("MaxQueuedEvents", 1, 1_000_000),
        ],
        [AdsSection] =
        [
            ("LoadSecondsMin", 0, 600), ("LoadSecondsMax", 0, 600), ("FillRate", 0, 1), ("FailFirstLoads", 0, 1_000_000),
            ("DisplayFailRate", 0, 1), ("RewardedSeconds", 1, 600), ("InterstitialSeconds", 1, 600),
        ],
    };

    private static readonly JsonSerializerOptions Options = SettingsJsonContext.Default.Options;

    /// <summary>The bundle switch's settings; an address given on the command line turns the network check on.</summary>
    public static ABSwitchSettings ReadAB(AppSettings settings, string? abUrl)
    {
        var ab = Read<ABSwitchSettings>(settings, ABSection);
        return abUrl == null ? ab : ab with { Url = abUrl, EnableABNetworkCheck = true };
    }

    /// <summary>Event tracking's settings.</summary>
    public static TrackingSettings ReadTracking(AppSettings settings) => Read<TrackingSettings>(settings, TrackingSection);

    /// <summary>The advertising service's settings.</summary>
    public static AdSettings ReadAds(AppSettings settings) => Read<AdSettings>(settings, AdsSection);

    private static T Read<T>(AppSettings settings, string section)
        where T : new()
    {
        if (settings.Values[section] is not JsonObject node)
        {
            return new T();
        }

        try
        {
            return WithinRanges(section, node).Deserialize<T>(Options) ?? new T();
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException)
        {
            Log.Warn($"Settings section '{section}' ignored: {e.Message}");
            return new T();
        }
    }

    /// <summary>A copy of a section without the numbers that are out of their range, each logged.</summary>
    private static JsonObject WithinRanges(string section, JsonObject node)
    {
        var checkedNode = node.DeepClone().AsObject();
        foreach (var (name, min, max) in Ranges[section])
        {
            var key = checkedNode.Select(p => p.Key).FirstOrDefault(k => string.Equals(k, name, StringComparison.OrdinalIgnoreCase));
            if (key == null || checkedNode[key] is not JsonValue value || value.GetValueKind() != JsonValueKind.Number)
            {
                continue;
            }

            if (value.TryGetValue<double>(out var number) && double.IsFinite(number) && number >= min && number <= max)
            {
                continue;
            }

            Log.Warn(string.Create(CultureInfo.InvariantCulture, $"Setting '{section}.{name}' = {value.ToJsonString()} is outside {min} to {max}; using the default."));
            checkedNode.Remove(key);
        }

        return checkedNode;
    }
}
