using System.Text;
using System.Text.Json;
using Slots.Engine.Logging;

namespace Slots.Game.Services.Tracking;

/// <summary>
/// Events waiting for delivery, oldest first, kept in memory and mirrored in a file so that they
/// survive a restart. Queued events are appended to the file in batches, at the game's save points
/// (<see cref="Flush"/>) or when a batch is full, and flushed to the disk; delivered events are
/// removed by replacing the file crash-safely. Lines that are not JSON objects (a write cut short
/// by a crash) are dropped when the file is read.
/// </summary>
internal sealed class EventQueue
{
    private readonly JsonLinesFile file;
    private readonly List<string> lines = [];
    private readonly int capacity;
    private readonly StringBuilder batch = new();
    private bool fileBehind;
    private int droppedWhileFull;

    /// <summary>Opens the queue kept in <paramref name="path"/>, holding at most <paramref name="capacity"/> events.</summary>
    public EventQueue(string path, int capacity)
    {
        file = new JsonLinesFile(path, durable: true);
        this.capacity = Math.Max(1, capacity);
        Load();
    }

    /// <summary>Number of events waiting.</summary>
    public int Count => lines.Count;

    /// <summary>Adds an event (one JSON object) at the end.</summary>
    public void Enqueue(string line)
    {
        if (lines.Count >= capacity)
        {
            var dropped = Math.Max(1, capacity / 10);
            lines.RemoveRange(0, dropped);
            fileBehind = true;
            if (droppedWhileFull == 0)
            {
                Log.Warn($"[Tracking] the event queue is full; the {dropped} oldest events were dropped, and older ones will be while it stays full");
            }

            droppedWhileFull += dropped;
        }

        lines.Add(line);
        fileBehind = fileBehind ? !file.Replace(lines) : !file.Append(line);
    }

    /// <summary>Writes the queued events the file does not hold yet and flushes it to the disk; false (logged) when it could not.</summary>
    public bool Flush()
    {
        fileBehind = fileBehind ? !file.Replace(lines) : !file.Flush();
        return !fileBehind;
    }

    /// <summary>The first <paramref name="count"/> events as one JSON array.</summary>
    public string Batch(int count)
    {
        batch.Clear().Append('[');
        for (var i = 0; i < count; i++)
        {
            if (i > 0)
            {
                batch.Append(',');
            }

            batch.Append(lines[i]);
        }

        return batch.Append(']').ToString();
    }

    /// <summary>Removes the first <paramref name="count"/> events, which have been delivered.</summary>
    public void RemoveFirst(int count)
    {
        if (droppedWhileFull > 0)
        {
            Log.Info($"[Tracking] {droppedWhileFull} events were dropped in all while the event queue was full");
            droppedWhileFull = 0;
        }

        lines.RemoveRange(0, Math.Min(count, lines.Count));
        fileBehind = !file.Replace(lines);
    }

    private void Load()
    {
        var read = new List<string>();
        var clean = file.ReadLines(read);
        if (!clean)
        {
            Log.Warn($"[Tracking] the last event in {file.Path} was cut short and is dropped");
        }

        foreach (var line in read)
        {
            if (IsObject(line))
            {
                lines.Add(line);
            }
            else
            {
                clean = false;
                Log.Warn($"[Tracking] an unreadable queued event was dropped: {line}");
            }
        }

        if (lines.Count > 0)
        {
            Log.Info($"[Tracking] {lines.Count} queued events waiting for delivery");
        }

        if (!clean)
        {
            fileBehind = !file.Replace(lines);
        }
    }

    private static bool IsObject(string line)
    {
        try
        {
            using var document = JsonDocument.Parse(line);
            return document.RootElement.ValueKind == JsonValueKind.Object;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
