namespace Slots.Engine.Platform;

/// <summary>What the game asks of the machine it runs on.</summary>
public interface IPlatform
{
    /// <summary>True when some network is reachable.</summary>
    bool IsNetworkReachable { get; }

    /// <summary>The system language as an English name ("English", "French", …).</summary>
    string SystemLanguage { get; }

    /// <summary>A stable identifier of this install.</summary>
    string DeviceId { get; }

    /// <summary>Opens an https address in the user's browser; anything else is refused (false).</summary>
    bool OpenUrl(string url);

    /// <summary>Asks the host to close the game after this frame.</summary>
    void Quit();

    /// <summary>
    /// Requests the advertising identifier; the callback gets (identifier, tracking enabled, error)
    /// on the main thread.
    /// </summary>
    void RequestAdvertisingId(Action<string, bool, string> callback);
}
