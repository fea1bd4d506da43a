using Slots.Engine.Logging;
using Slots.Engine.Storage;
using Slots.Game.Core;

namespace Slots.Game.Services.Tracking;

/// <summary>
/// The local attribution and event-tracking layer. Every event gets a unique id (so a collector
/// can drop the rare event delivered twice) and is appended to a journal
/// (<see cref="JournalFileName"/>) in the state directory; when a collector address is configured
/// it is also queued (<see cref="QueueFileName"/>) and the queue is delivered in batches. Without
/// a collector nothing is queued. Both files are written in batches: at each save point
/// (<see cref="Flush"/>), or when a batch is full.
/// After <see cref="Start"/> the attribution record from the settings arrives through the
/// attribution-changed callback once its delay of frame time has passed.
/// </summary>
internal sealed class TrackingSdk : IDisposable
{
    /// <summary>File name of the journal of every event sent.</summary>
    public const string JournalFileName = "events.jsonl";

    /// <summary>File name of the events waiting for delivery.</summary>
    public const string QueueFileName = "queue.jsonl";

    private readonly TrackingSettings settings;
    private readonly JsonLinesFile journal;
    private readonly EventQueue? queue;
    private readonly EventUploader? uploader;
    private AttributionRecord? comingAttribution;
    private Action<AttributionRecord>? attributionChanged;
    private double attributionLeft;

    /// <summary>Opens the layer on a state directory, reading back the events still queued there.</summary>
    public TrackingSdk(TrackingSettings settings, string stateDirectory)
    {
        this.settings = settings;
        try
        {
            OwnerOnly.CreateDirectory(stateDirectory);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Error($"[Tracking] state directory {stateDirectory} cannot be created: {e.Message}");
        }

        journal = new JsonLinesFile(Path.Combine(stateDirectory, JournalFileName), durable: false, rotates: true);
        if (!string.IsNullOrWhiteSpace(settings.CollectorUrl))
        {
            queue = new EventQueue(Path.Combine(stateDirectory, QueueFileName), settings.MaxQueuedEvents);
            uploader = CreateUploader(settings.CollectorUrl, queue);
        }
    }

    /// <summary>The attribution record of this install, or null until it has arrived.</summary>
    public AttributionRecord? Attribution { get; private set; }

    /// <summary>Number of events waiting for delivery.</summary>
    public int PendingCount => queue?.Count ?? 0;

    /// <summary>True while a batch of events is on its way to the collector.</summary>
    public bool IsSending => uploader?.IsSending ?? false;

    /// <summary>Starts the layer: the attribution of <paramref name="adid"/> is reported to <paramref name="onAttributionChanged"/> after its delay.</summary>
    public void Start(string adid, Action<AttributionRecord> onAttributionChanged)
    {
        attributionChanged = onAttributionChanged;
        comingAttribution = new AttributionRecord(settings.AttributionNetwork, settings.AttributionCampaign, adid);
        attributionLeft = settings.AttributionDelay;
    }

    /// <summary>Records an event and queues it for delivery; an event without a token is dropped with a log line.</summary>
    public void TrackEvent(TrackingEvent trackingEvent)
    {
        if (string.IsNullOrEmpty(trackingEvent.Token))
        {
            Log.Warn("[Tracking] an event without a token was dropped; set the event tokens in the settings");
            return;
        }

        var line = trackingEvent.ToJsonLine(Guid.NewGuid().ToString("N"), GameContext.Clock.Now);
        journal.Append(line);
        queue?.Enqueue(line);
    }

    /// <summary>Writes the events not yet on disk to the journal and the queue, flushed to the disk; false when either could not be written.</summary>
    public bool Flush()
    {
        var journaled = journal.Flush();
        return (queue?.Flush() ?? true) && journaled;
    }

    /// <summary>Advances by one frame: delivers the attribution when due and drives the uploads.</summary>
    public void Tick(float dt)
    {
        if (comingAttribution != null)
        {
            attributionLeft -= dt;
            if (attributionLeft <= 0)
            {
                Attribution = comingAttribution;
                comingAttribution = null;
                attributionChanged?.Invoke(Attribution);
            }
        }

        uploader?.Tick(dt);
    }

    /// <inheritdoc />
    public void Dispose()
    {
        Flush();
        uploader?.Dispose();
    }

    private EventUploader? CreateUploader(string address, EventQueue events)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps))
        {
            return new EventUploader(uri, settings, events);
        }

        Log.Error("[Tracking] the collector address is not an http(s) address; events stay queued on disk");
        return null;
    }
}
