namespace Slots.Game.Services.AB;

/// <summary>
/// Configuration of the A/B switch. The defaults are the shipped ones: no network check, and a
/// new player gets bundle B at once. Times are seconds; the waits run on frame time, the request
/// time-out on the real clock.
/// </summary>
public sealed record ABSwitchSettings
{
    /// <summary>Run the network check and wait for the attribution; false decides <see cref="AB_DisableNetworkCheck"/> at once.</summary>
    public bool EnableABNetworkCheck { get; init; }

    /// <summary>The bundle used when the check is disabled.</summary>
    public ABBundleType AB_DisableNetworkCheck { get; init; } = ABBundleType.B;

    /// <summary>The check's address as a format pattern: {0} receives the advertising identifier and {1} the application name, both escaped.</summary>
    public string Url { get; init; } = string.Empty;

    /// <summary>The application name put into the address.</summary>
    public string BI_Name { get; init; } = string.Empty;

    /// <summary>Send <see cref="TestIfa"/> instead of the device's advertising identifier.</summary>
    public bool IsTestMode { get; init; }

    /// <summary>The identifier sent in test mode.</summary>
    public string TestIfa { get; init; } = string.Empty;

    /// <summary>Headers of the request; "Content-Type" is sent as "text/html" unless given here.</summary>
    public IReadOnlyDictionary<string, string> RequestHeader { get; init; } = new Dictionary<string, string>();

    /// <summary>Length of the decision wait.</summary>
    public float TotalTimeOut { get; init; } = 30f;

    /// <summary>Pause between network retries after the decision wait.</summary>
    public float RecycleABNetworkTime { get; init; } = 30f;

    /// <summary>Request time-out, and the length of each retry window after the decision wait.</summary>
    public float TimeOut { get; init; } = 10f;

    /// <summary>Retry budget of the retries after the decision wait.</summary>
    public int RecycleResultCount { get; init; } = 3;

    /// <summary>Store key of the decided bundle.</summary>
    public string ABTypeKey { get; init; } = "ABType";

    /// <summary>Store key of the network check's answer.</summary>
    public string ABNetworkKey { get; init; } = "ABNetwork";

    /// <summary>Store key of the attribution's answer.</summary>
    public string ABAttributionKey { get; init; } = "ABAttribution";
}
