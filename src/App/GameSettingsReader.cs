using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Slots.Engine.Logging;
using Slots.Game.Progression.Stage;
using Slots.Game.Services.AB;
using Slots.Game.Services.Ads;
using Slots.Game.Services.Tracking;

namespace Slots.App;

/// <summary>
/// Reads the game services' settings from the merged settings: the "ab" section for the bundle
/// switch, "tracking" for event tracking, "ads" for the advertising service and "store" for the
/// store page of the rate-us request. A missing section gives the defaults, and so does every
/// value a section leaves out; a section that does not fit is logged and gives the defaults; a
/// number outside the range the game can work with is logged and gives that value's default.
/// </summary>
internal static class GameSettingsReader
{
    /// <summary>The section of the bundle switch.</summary>
    public const string ABSection = "ab";

    /// <summary>The section of event tracking.</summary>
    public const string TrackingSection = "tracking";

    /// <summary>The section of the advertising service.</summary>
    public const string AdsSection = "ads";

    /// <summary>The section of the store page the rate-us request opens.</summary>
    public const string StoreSection = "store";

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
        [StoreSection] = [],
    };

    private static readonly JsonSerializerOptions Options = SettingsJsonContext.Default.Options;

    /// <summary>
    /// Makes the sections' readers ready (the JSON serializer's description of each section),
    /// which takes longer than reading them; it needs no settings, so it can run while they are read.
    /// </summary>
    public static void Prepare()
    {
        foreach (var type in (Type[])[typeof(ABSwitchSettings), typeof(TrackingSettings), typeof(AdSettings), typeof(StoreSettings)])
        {
            _ = Options.GetTypeInfo(type);
        }
    }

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

    /// <summary>The store page the rate-us request opens.</summary>
    public static StoreSettings ReadStore(AppSettings settings) => Read<StoreSettings>(settings, StoreSection);

    private static T Read<T>(AppSettings settings, string section)
        where T : new()
    {
        if (settings.Values[section] is not JsonObject node)
        {
            return new T();
        }

        try
        {
            return WithDefaults(section, node, new T()).Deserialize<T>(Options) ?? new T();
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException)
        {
            Log.Warn($"Settings section '{section}' ignored: {e.Message}");
            return new T();
        }
    }

    /// <summary>
    /// The section laid over the defaults of its settings, so a value the section leaves out keeps
    /// its default (the generated reader would make it zero); a number out of its range is logged
    /// and left at its default too.
    /// </summary>
    private static JsonObject WithDefaults<T>(string section, JsonObject node, T defaults)
    {
        var merged = JsonSerializer.SerializeToNode(defaults, Options)!.AsObject();
        var names = merged.Select(p => p.Key).ToList();
        foreach (var (key, value) in node)
        {
            var name = names.FirstOrDefault(n => string.Equals(n, key, StringComparison.OrdinalIgnoreCase)) ?? key;
            if (!OutOfRange(section, name, value))
            {
                merged[name] = value?.DeepClone();
            }
        }

        return merged;
    }

    private static bool OutOfRange(string section, string name, JsonNode? value)
    {
        if (value is not JsonValue number || number.GetValueKind() != JsonValueKind.Number)
        {
            return false;
        }

        foreach (var (rangeName, min, max) in Ranges[section])
        {
            if (rangeName == name && !(number.TryGetValue<double>(out var n) && double.IsFinite(n) && n >= min && n <= max))
            {
                Log.Warn(string.Create(CultureInfo.InvariantCulture, $"Setting '{section}.{name}' = {number.ToJsonString()} is outside {min} to {max}; using the default."));
                return true;
            }
        }

        return false;
    }
}
