using Slots.Engine.Logging;
using Slots.Game.Services.Tracking;

namespace Slots.Game.Tests.Services;

/// <summary>The event journal keeps to a few megabytes: the batch after the one that filled it starts a new file.</summary>
public sealed class JournalRotationTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("slots-journal-").FullName;

    private string JournalPath => Path.Combine(folder, TrackingSdk.JournalFileName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData(0, false)]
    [InlineData(4, false)]
    [InlineData(4, true)]
    public void A_journal_that_reached_the_limit_is_rotated_before_the_next_batch_and_no_line_is_lost(int missingBytes, bool reopened)
    {
        var old = new string('x', (int)FileRotation.DefaultMaxBytes - missingBytes - 1) + "\n";
        File.WriteAllText(JournalPath, old);
        var journal = new JsonLinesFile(JournalPath, durable: false, rotates: true);

        journal.Append("""{"n":1}""");
        Assert.True(journal.Flush());
        if (reopened)
        {
            journal = new JsonLinesFile(JournalPath, durable: false, rotates: true);
        }

        journal.Append("""{"n":2}""");
        Assert.True(journal.Flush());
        journal.Append("""{"n":3}""");
        Assert.True(journal.Flush());

        var older = File.ReadAllText(FileRotation.CopyName(JournalPath, 1));
        var current = File.ReadAllLines(JournalPath);
        if (missingBytes == 0)
        {
            Assert.Equal(old, older);
            Assert.Equal(["""{"n":1}""", """{"n":2}""", """{"n":3}"""], current);
        }
        else
        {
            Assert.Equal(old + "{\"n\":1}\n", older);
            Assert.Equal(["""{"n":2}""", """{"n":3}"""], current);
        }
    }
}
