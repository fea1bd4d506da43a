using System.Text;

namespace Slots.Game.Services.Tracking;

/// <summary>
/// Delivers queued events to the collector in batches, one request at a time, each an HTTP POST
/// of a JSON array. A batch leaves the queue only when the collector accepts it (any 2xx answer);
/// after a failure the next attempt waits, the pause doubling up to a limit, and a success brings
/// it back to the first length. A collector that is down is logged once per outage, by host and
/// path only. Driven by the frame loop; the requests run off the main thread.
/// </summary>
internal sealed class EventUploader : IDisposable
{
    private readonly Uri collector;
    private readonly TrackingSettings settings;
    private readonly EventQueue queue;
    private readonly OutageLog outage;
    private HttpExchange? sending;
    private int sendingCount;
    private double pauseLeft;
    private double nextPause;

    /// <summary>Creates an uploader of <paramref name="queue"/> to <paramref name="collector"/>.</summary>
    public EventUploader(Uri collector, TrackingSettings settings, EventQueue queue)
    {
        this.collector = collector;
        this.settings = settings;
        this.queue = queue;
        outage = new OutageLog($"[Tracking] collector {LogSafe.Address(collector)}", "events not delivered");
        nextPause = FirstPause;
    }

    /// <summary>True while a batch is on its way.</summary>
    public bool IsSending => sending != null;

    private double FirstPause => Math.Max(0.0, settings.RetryDelay);

    /// <summary>Advances by one frame of <paramref name="dt"/> seconds.</summary>
    public void Tick(float dt)
    {
        if (sending != null)
        {
            if (sending.IsDone)
            {
                Finish(sending);
            }

            return;
        }

        if (pauseLeft > 0)
        {
            pauseLeft -= dt;
            return;
        }

        if (queue.Count > 0)
        {
            Send();
        }
    }

    /// <inheritdoc />
    public void Dispose()
    {
        sending?.Dispose();
        sending = null;
    }

    private void Send()
    {
        sendingCount = Math.Min(queue.Count, Math.Max(1, settings.BatchSize));
        var request = new HttpRequestMessage(HttpMethod.Post, collector)
        {
            Content = new StringContent(queue.Batch(sendingCount), Encoding.UTF8, "application/json"),
        };
        request.Headers.TryAddWithoutValidation("X-App-Token", settings.APP_TOKEN);
        sending = HttpExchange.Start(request, TimeSpan.FromSeconds(Math.Max(0.001, settings.RequestTimeOut)));
    }

    private void Finish(HttpExchange exchange)
    {
        sending = null;
        if (exchange.Error.Length == 0 && exchange.StatusCode is >= 200 and < 300)
        {
            queue.RemoveFirst(sendingCount);
            nextPause = FirstPause;
            outage.Succeeded();
            return;
        }

        pauseLeft = nextPause;
        nextPause = Math.Min(nextPause * 2, Math.Max(FirstPause, settings.MaxRetryDelay));
        outage.Failed(exchange.Describe());
    }
}
