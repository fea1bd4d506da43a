using System.Diagnostics.CodeAnalysis;
using Slots.Engine.Logging;
using Slots.Engine.Platform;
using Slots.Engine.Scene;
using Slots.Game.Services.AB;

namespace Slots.Game.Services.Tracking;

/// <summary>
/// The tracking service: starts the tracking layer, turns gameplay moments into named events with
/// text parameters, and forwards the install's attribution to the A/B switch. Callers never see
/// event tokens; they come from the settings.
/// </summary>
[SuppressMessage("Design", "CA1001:Types that own disposable fields should be disposable", Justification = "A component ends what it owns in OnDestroy.")]
public sealed partial class TrackingEventManager : Component
{
    private static readonly KeyValuePair<string, string>[] NoParameters = [];

    private readonly TrackingSettings settings;
    private readonly string stateDirectory;
    private readonly IPlatform platform;
    private TrackingSdk? sdk;

    /// <summary>Creates the service; events are kept in <paramref name="stateDirectory"/>.</summary>
    public TrackingEventManager(TrackingSettings settings, string stateDirectory, IPlatform platform)
    {
        this.settings = settings;
        this.stateDirectory = stateDirectory;
        this.platform = platform;
    }

    /// <summary>The service of the bound world's scene.</summary>
    public static TrackingEventManager? Instance
    {
        get => TrackingState.Current.Instance;
        private set => TrackingState.Current.Instance = value;
    }

    /// <summary>The advertising identifier, once it has arrived with tracking enabled.</summary>
    public static string ifa
    {
        get => TrackingState.Current.Ifa;
        private set => TrackingState.Current.Ifa = value;
    }

    /// <summary>The install's attribution record, or null until the tracking layer has reported it.</summary>
    public AttributionRecord? Attribution => sdk?.Attribution;

    /// <summary>The tracking layer, for tests of delivery.</summary>
    internal TrackingSdk? Sdk => sdk;

    /// <summary>Sends one event: <paramref name="token"/> with the pairs of <paramref name="list"/> as callback parameters in order.</summary>
    public void SendTrackingEvent(string token, IReadOnlyList<KeyValuePair<string, string>>? list)
    {
        if (sdk == null)
        {
            Log.Warn("[Tracking] an event was sent before the tracking service started; dropped");
            return;
        }

        var trackingEvent = new TrackingEvent(token);
        if (list != null)
        {
            foreach (var (key, value) in list)
            {
                trackingEvent.AddCallbackParameter(key, value);
            }
        }

        sdk.TrackEvent(trackingEvent);
    }

    /// <summary>The save point of the events: writes those sent since the last one to the disk.</summary>
    public void Flush() => sdk?.Flush();

    /// <summary>Requests the advertising identifier; it is kept in <see cref="ifa"/> when tracking is enabled.</summary>
    public void GetAdID() => platform.RequestAdvertisingId(OnAdvertisingId);

    /// <summary>The tracking layer's attribution-changed callback: passes the record on to the A/B switch.</summary>
    public void AttributionChangedDelegate(AttributionRecord attribution) =>
        ABBundleSwitcher.Attributionchangeddelegate(attribution);

    /// <inheritdoc />
    protected override void Awake()
    {
        Instance = this;
        sdk = new TrackingSdk(settings, stateDirectory);
        sdk.Start(platform.DeviceId, AttributionChangedDelegate);
    }

    /// <inheritdoc />
    protected override void Start() => GetAdID();

    /// <inheritdoc />
    protected override void Update(float dt) => sdk?.Tick(dt);

    /// <inheritdoc />
    protected override void OnDestroy() => sdk?.Dispose();

    private static KeyValuePair<string, string> Pair(string key, string value) => new(key, value);

    private static void OnAdvertisingId(string id, bool trackingEnabled, string error)
    {
        if (trackingEnabled && string.IsNullOrEmpty(error))
        {
            ifa = id;
        }
    }
}
