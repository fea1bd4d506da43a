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
/// switch, "tracking" for event tracking, "ads" for the advertising service and "store" for the store page of the rate-us request. A missing section gives the defaults; a
/// section that does not fit is logged and gives the defaults.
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
            return node.Deserialize<T>(Options) ?? new T();
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException)
        {
            Log.Warn($"Settings section '{section}' ignored: {e.Message}");
            return new T();
        }
    }
}
