using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Slots.Game.Tests.Services;

/// <summary>
/// An HTTP server on 127.0.0.1 at a free port, answering each request by its number (0 for the
/// first) and recording what it received. Stopped on dispose, which also ends held answers.
/// </summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener listener = new();
    private readonly Func<int, Reply> answer;
    private readonly ConcurrentQueue<ReceivedRequest> received = new();
    private readonly CancellationTokenSource stop = new();
    private readonly TaskCompletionSource release = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private int count;

    public LoopbackServer(Func<int, Reply> answer)
    {
        this.answer = answer;
        Prefix = $"http://127.0.0.1:{FreePort()}/";
        listener.Prefixes.Add(Prefix);
        listener.Start();
        _ = Task.Run(AcceptAsync);
    }

    /// <summary>The server's address, ending in a slash.</summary>
    public string Prefix { get; }

    /// <summary>Requests received so far, in arrival order.</summary>
    public ReceivedRequest[] Requests => [.. received];

    /// <summary>Lets held answers go out.</summary>
    public void Release() => release.TrySetResult();

    public void Dispose()
    {
        stop.Cancel();
        listener.Close();
        stop.Dispose();
    }

    private static int FreePort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    private async Task AcceptAsync()
    {
        while (!stop.IsCancellationRequested)
        {
            HttpListenerContext context;
            try
            {
                context = await listener.GetContextAsync();
            }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                return;
            }

            _ = Task.Run(() => AnswerAsync(context, Interlocked.Increment(ref count) - 1));
        }
    }

    private async Task AnswerAsync(HttpListenerContext context, int index)
    {
        try
        {
            using var reader = new StreamReader(context.Request.InputStream);
            var body = await reader.ReadToEndAsync();
            received.Enqueue(new ReceivedRequest(context.Request.HttpMethod, context.Request.RawUrl ?? string.Empty, context.Request.Headers, body));
            var reply = answer(index);
            if (reply.Held)
            {
                await release.Task.WaitAsync(stop.Token);
            }

            if (reply.Delay > TimeSpan.Zero)
            {
                await Task.Delay(reply.Delay, stop.Token);
            }

            context.Response.StatusCode = reply.Status;
            if (reply.Location != null)
            {
                context.Response.RedirectLocation = reply.Location;
            }
            var bytes = System.Text.Encoding.UTF8.GetBytes(reply.Body);
            await context.Response.OutputStream.WriteAsync(bytes, stop.Token);
            context.Response.Close();
        }
        catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or OperationCanceledException or IOException or InvalidOperationException)
        {
            // The client gave up or the server stopped.
        }
    }
}
