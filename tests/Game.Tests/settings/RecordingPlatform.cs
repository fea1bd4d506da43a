using Slots.Engine.Platform;

namespace Slots.Game.Tests.Settings;

/// <summary>A reachable English-speaking machine that records the addresses opened and the requests to quit.</summary>
internal sealed class RecordingPlatform : IPlatform
{
    public bool IsNetworkReachable => true;

    public string SystemLanguage { get; set; } = "English";

    public string DeviceId => "device-0001";

    public List<string> Opened { get; } = [];

    public int Quits { get; private set; }

    public bool OpenUrl(string url)
    {
        Opened.Add(url);
        return true;
    }

    public void Quit() => Quits++;

    public void RequestAdvertisingId(Action<string, bool, string> callback) => callback("ad-0001", true, string.Empty);
}
