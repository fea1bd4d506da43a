using Slots.Engine.Platform;

namespace Slots.Game.Tests.Services;

/// <summary>A machine whose reachability and advertising identifier the test chooses.</summary>
internal sealed class TestPlatform : IPlatform
{
    public bool IsNetworkReachable { get; set; } = true;

    public string SystemLanguage => "English";

    public string DeviceId { get; set; } = "device-0001";

    /// <summary>The identifier the advertising request answers.</summary>
    public string AdvertisingId { get; set; } = "ad-0001";

    /// <summary>Whether the player allows tracking.</summary>
    public bool TrackingEnabled { get; set; } = true;

    /// <summary>A non-empty text makes the advertising request fail with it.</summary>
    public string AdvertisingError { get; set; } = string.Empty;

    public bool OpenUrl(string url) => false;

    public void Quit()
    {
    }

    public void RequestAdvertisingId(Action<string, bool, string> callback) =>
        callback(AdvertisingError.Length > 0 ? string.Empty : AdvertisingId, TrackingEnabled, AdvertisingError);
}
