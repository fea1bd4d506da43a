/*
 * Checks log rotation by size: a file over the limit becomes copy 1, older copies move up one
 * number, and three are kept. The result tells whether a rotation took place.
 */
using Slots.Engine.Logging;

namespace Slots.Engine.Tests.Storage;

public sealed class FileRotationTests : IDisposable
{
    private readonly TempDirectory dir = new();

    public void Dispose() => dir.Dispose();

    [Fact]
    public void A_full_file_moves_up_the_numbered_copies_and_the_oldest_beyond_three_is_dropped()
    {
        var path = dir.File("events.jsonl");
        for (var generation = 1; generation <= 5; generation++)
        {
            // The text is 13 bytes, over the limit of 10, so each pass rotates. Round 4 pushes
            // generation 1 out and round 5 pushes out generation 2, leaving 5, 4 and 3.
            File.WriteAllText(path, $"generation {generation}\n");
            Assert.True(FileRotation.RotateIfFull(path, maxBytes: 10));
        }

        Assert.False(File.Exists(path));
        Assert.Equal("generation 5\n", File.ReadAllText(path + ".1"));
        Assert.Equal("generation 4\n", File.ReadAllText(path + ".2"));
        Assert.Equal("generation 3\n", File.ReadAllText(path + ".3"));
        Assert.False(File.Exists(path + ".4"));
    }

    [Fact]
    public void A_file_below_the_limit_or_missing_stays_as_it_is()
    {
        var path = dir.File("slots.log");
        // No file exists yet: the answer is false, not an exception. The 5 bytes written next are
        // also under the limit.
        Assert.False(FileRotation.RotateIfFull(path, maxBytes: 10));

        File.WriteAllText(path, "short");
        Assert.False(FileRotation.RotateIfFull(path, maxBytes: 10));
        Assert.Equal("short", File.ReadAllText(path));
        Assert.False(File.Exists(path + ".1"));
    }
}
