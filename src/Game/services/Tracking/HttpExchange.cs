using System.Globalization;

namespace Slots.Game.Services.Tracking;

/// <summary>
/// One HTTP request sent on a worker thread. The frame loop polls <see cref="IsDone"/> and reads
/// the outcome once it is set, so the game only ever sees the answer on its own thread. A failure
/// of any kind becomes <see cref="Error"/>; nothing is thrown. Redirections are never followed:
/// a 3xx is the answer, so a request and its headers never go to an address nobody configured.
/// Disposing cancels a request still on its way.
/// </summary>
internal sealed class HttpExchange : IDisposable
{
    private const int MaxAnswerBytes = 1 << 20;

    private static readonly HttpClient Client = new(new SocketsHttpHandler { PooledConnectionLifetime = TimeSpan.FromMinutes(2), AllowAutoRedirect = false })
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = MaxAnswerBytes,
    };

    private readonly CancellationTokenSource cancel = new();
    private readonly TimeSpan timeOut;
    private volatile bool done;
    private volatile bool abandoned;

    private HttpExchange(TimeSpan timeOut) => this.timeOut = timeOut;

    /// <summary>True once the request has an outcome; only then may the other members be read.</summary>
    public bool IsDone => done;

    /// <summary>The answer's status code, or 0 when no answer came.</summary>
    public int StatusCode { get; private set; }

    /// <summary>The answer's body text, or empty.</summary>
    public string Body { get; private set; } = string.Empty;

    /// <summary>Why no answer came, or empty when one did.</summary>
    public string Error { get; private set; } = string.Empty;

    /// <summary>True when an answer came with the given status code.</summary>
    public bool Answered(int statusCode) => Error.Length == 0 && StatusCode == statusCode;

    /// <summary>The outcome in a few words, for the log.</summary>
    public string Describe() => Error.Length > 0 ? LogSafe.Text(Error) : "HTTP " + StatusCode.ToString(CultureInfo.InvariantCulture);

    /// <summary>Sends a request, giving up after <paramref name="timeOut"/>; the exchange owns the request.</summary>
    public static HttpExchange Start(HttpRequestMessage request, TimeSpan timeOut)
    {
        var exchange = new HttpExchange(timeOut);
        exchange.cancel.CancelAfter(timeOut);
        _ = Task.Run(() => exchange.RunAsync(request));
        return exchange;
    }

    /// <inheritdoc />
    public void Dispose()
    {
        if (done)
        {
            return;
        }

        abandoned = true;
        try
        {
            cancel.Cancel();
        }
        catch (ObjectDisposedException)
        {
            // The request finished meanwhile.
        }
    }

    private async Task RunAsync(HttpRequestMessage request)
    {
        try
        {
            using var answer = await Client.SendAsync(request, cancel.Token).ConfigureAwait(false);
            StatusCode = (int)answer.StatusCode;
            Body = await answer.Content.ReadAsStringAsync(cancel.Token).ConfigureAwait(false);
        }
        catch (OperationCanceledException)
        {
            Error = abandoned
                ? "request abandoned"
                : $"no answer within {timeOut.TotalSeconds.ToString("0.###", CultureInfo.InvariantCulture)} s";
        }
        catch (Exception e)
        {
            Error = e.InnerException is { } inner ? $"{e.Message} ({inner.Message})" : e.Message;
        }
        finally
        {
            request.Dispose();
            cancel.Dispose();
            done = true;
        }
    }
}
