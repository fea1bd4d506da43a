namespace Slots.Engine.Raylib;

/// <summary>
/// Keeps the music streams fed from a thread of its own: every few milliseconds it refills what
/// the sound card has played, so a stall of the game loop (a long frame while the game loads)
/// never reaches the speaker. Calls on a stream take <see cref="Gate"/>, so the game loop and
/// this thread never use a stream at the same time.
/// </summary>
internal sealed class StreamFeeder : IDisposable
{
    /// <summary>
    /// Frames in each half of a stream's double buffer: 16384 frames (0.37 s at 44.1 kHz), so
    /// the thread may be held up for a third of a second (a busy machine, a long collection)
    /// before the sound card runs dry. Volume, pause and stop act on the mix at once whatever the
    /// buffer's size; only memory grows (0.74 s of samples a stream).
    /// </summary>
    public const int BufferFrames = 16384;

    private const int PeriodMilliseconds = 10;

    private readonly List<RaylibStream> streams = [];
    private readonly ManualResetEventSlim stopping = new();
    private readonly Thread thread;
    private bool disposed;

    /// <summary>Starts the feeding thread.</summary>
    public StreamFeeder()
    {
        thread = new Thread(Run) { IsBackground = true, Name = "audio streams" };
        thread.Start();
    }

    /// <summary>The lock every call on a stream holds.</summary>
    public Lock Gate { get; } = new();

    /// <summary>Adds a stream to keep fed.</summary>
    public void Add(RaylibStream stream)
    {
        lock (Gate)
        {
            streams.Add(stream);
        }
    }

    /// <summary>Stops the thread, then unloads every stream.</summary>
    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        disposed = true;
        stopping.Set();
        thread.Join();
        stopping.Dispose();
        foreach (var stream in streams)
        {
            stream.Dispose();
        }

        streams.Clear();
    }

    private void Run()
    {
        while (!stopping.Wait(PeriodMilliseconds))
        {
            lock (Gate)
            {
                for (var i = 0; i < streams.Count; i++)
                {
                    streams[i].Refill();
                }
            }
        }
    }
}
