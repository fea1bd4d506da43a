using System.Text.Json;
using Slots.Game.Services.Tracking;

namespace Slots.Game.Tests.Services;

/// <summary>What the offline event queue keeps when the game dies without quitting: a crash is the queue left behind unflushed.</summary>
public sealed class EventQueueCrashTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("slots-queue-").FullName;

    private string QueuePath => Path.Combine(folder, TrackingSdk.QueueFileName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData(5, 3)]
    [InlineData(1, 0)]
    [InlineData(40, JsonLinesFile.MaxWaitingLines - 1)]
    public void Events_queued_before_a_save_point_survive_a_crash_after_it_and_later_ones_are_lost_whole(int beforeSave, int afterSave)
    {
        var queue = new EventQueue(QueuePath, capacity: 10_000);
        for (var i = 0; i < beforeSave; i++)
        {
            queue.Enqueue(Event(i));
        }

        Assert.True(queue.Flush());
        for (var i = 0; i < afterSave; i++)
        {
            queue.Enqueue(Event(beforeSave + i));
        }

        var reopened = new EventQueue(QueuePath, capacity: 10_000);

        Assert.Equal(beforeSave, reopened.Count);
        Assert.Equal(Enumerable.Range(0, beforeSave), Numbers(reopened.Batch(reopened.Count)));
        AssertWholeLines();
    }

    [Fact]
    public void A_long_stretch_without_a_save_point_loses_at_most_the_last_batch_and_never_tears_a_line()
    {
        var queue = new EventQueue(QueuePath, capacity: 10_000);
        var sent = (3 * JsonLinesFile.MaxWaitingLines) + 17;
        for (var i = 0; i < sent; i++)
        {
            queue.Enqueue(Event(i));
        }

        var reopened = new EventQueue(QueuePath, capacity: 10_000);

        Assert.Equal(3 * JsonLinesFile.MaxWaitingLines, reopened.Count);
        Assert.Equal(Enumerable.Range(0, reopened.Count), Numbers(reopened.Batch(reopened.Count)));
        AssertWholeLines();
    }

    [Fact]
    public void Delivered_events_leave_the_file_at_once_and_the_rest_follow_at_the_save_point()
    {
        var queue = new EventQueue(QueuePath, capacity: 10_000);
        for (var i = 0; i < 6; i++)
        {
            queue.Enqueue(Event(i));
        }

        queue.RemoveFirst(2);
        queue.Enqueue(Event(6));
        Assert.Equal([2, 3, 4, 5], Numbers(new EventQueue(QueuePath, capacity: 10_000).Batch(4)));

        queue.Flush();

        var reopened = new EventQueue(QueuePath, capacity: 10_000);
        Assert.Equal([2, 3, 4, 5, 6], Numbers(reopened.Batch(reopened.Count)));
    }

    private static string Event(int number) => $$"""{"event":"spin","n":{{number}}}""";

    private static int[] Numbers(string batch)
    {
        using var document = JsonDocument.Parse(batch);
        return [.. document.RootElement.EnumerateArray().Select(e => e.GetProperty("n").GetInt32())];
    }

    private void AssertWholeLines()
    {
        var text = File.ReadAllText(QueuePath);
        Assert.True(text.Length == 0 || text.EndsWith('\n'), "the file ends after a whole line");
        Assert.All(text.Split('\n', StringSplitOptions.RemoveEmptyEntries), line => JsonDocument.Parse(line).Dispose());
    }
}
