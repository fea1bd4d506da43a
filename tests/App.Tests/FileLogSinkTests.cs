/*
 * Runs the file log sink against real files in a temporary folder that each test instance creates
 * and deletes. The tests attach a sink to a path, write through the static Log and read the files
 * back; only the line format test calls the formatter directly. Because Log is shared by the whole
 * process, lines from other tests can land in the same file, so lines are filtered by their own
 * text before they are counted or compared.
 */
using System.Globalization;
using Slots.Engine.Logging;

namespace Slots.App.Tests;

public sealed class FileLogSinkTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("slots-log-").FullName;

    public void Dispose() => Directory.Delete(folder, true);

    [Fact]
    public void Lines_are_timestamped_flushed_at_once_and_appended_across_runs()
    {
        var path = Path.Combine(folder, "state", "slots", "slots.log");
        using (FileLogSink.Attach(path))
        {
            Log.Info("first run");
            // The sink is still attached, so the text is found only if the line reached the file
            // as it was logged, not on dispose.
            Assert.Contains("first run", ReadShared(path));
        }

        using (FileLogSink.Attach(path))
        {
            Log.Warn("second run");
        }

        var lines = File.ReadAllLines(path).Where(l => l.Contains(" run", StringComparison.Ordinal)).ToArray();
        Assert.Equal(2, lines.Length);
        Assert.EndsWith("[Info] first run", lines[0], StringComparison.Ordinal);
        Assert.EndsWith("[Warning] second run", lines[1], StringComparison.Ordinal);
        // The timestamp fills the first 23 characters: 10 for the date, a space and 12 for the
        // time with milliseconds.
        Assert.True(DateTime.TryParseExact(lines[0][..23], "yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture, DateTimeStyles.None, out _));
    }

    [Fact]
    public void The_log_is_owner_only_and_rotates_at_its_limit_keeping_three_older_files()
    {
        var path = Path.Combine(folder, "rotating", "slots.log");
        using (FileLogSink.Attach(path, echoWarnings: false, maxBytes: 2000))
        {
            // Each line takes about 90 bytes, so 200 of them make some 18000 bytes. At about 2070
            // bytes a file that is more than eight files' worth, enough to push the oldest ones
            // out.
            for (var i = 0; i < 200; i++)
            {
                Log.Info($"rotation line {i:D3} " + new string('x', 40));
            }
        }

        var files = new[] { path, path + ".1", path + ".2", path + ".3" };
        Assert.All(files, f => Assert.True(File.Exists(f), f + " is missing"));
        Assert.False(File.Exists(path + ".4"));
        // Each older file was closed by the line that took it past the limit (other tests may log
        // lines of any length meanwhile, so the rule is checked rather than a size range).
        Assert.All(files[1..], f =>
        {
            var size = new FileInfo(f).Length;
            var last = System.Text.Encoding.UTF8.GetByteCount(File.ReadAllLines(f)[^1]) + Environment.NewLine.Length;
            // Before its last line the file was below 2000 bytes, so it can be at most 1999 plus
            // that line, newline included.
            Assert.InRange(size, 2000, 2000 + last - 1);
        });
        var newest = File.ReadAllLines(path).Last(l => l.Contains("rotation line", StringComparison.Ordinal));
        Assert.Contains("rotation line 199", newest);
        var lines = files.Reverse().SelectMany(File.ReadAllLines).Where(l => l.Contains("rotation line", StringComparison.Ordinal)).ToList();
        // With the files read oldest first, the surviving lines must be the unbroken end of the
        // run: if 80 are left, they are 120 to 199.
        Assert.Equal(Enumerable.Range(200 - lines.Count, lines.Count).Select(i => $"rotation line {i:D3} "), lines.Select(l => l[(l.IndexOf("rotation", StringComparison.Ordinal))..][..18]));
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));
        }
    }

    [Fact]
    public void An_unwritable_log_file_never_stops_the_game()
    {
        var blocked = Path.Combine(folder, "a-folder");
        Directory.CreateDirectory(blocked);

        // The path names an existing folder, so it cannot be opened as a log file; neither
        // attaching nor logging may throw.
        using var sink = FileLogSink.Attach(blocked);
        Log.Error("still running");

        Assert.True(Directory.Exists(blocked));
    }

    [Fact]
    public void A_line_shows_time_level_and_message()
    {
        var line = FileLogSink.Format(new DateTime(2026, 3, 4, 5, 6, 7, 89), LogLevel.Error, "boom");

        Assert.Equal("2026-03-04 05:06:07.089 [Error] boom", line);
    }

    private static string ReadShared(string path)
    {
        // Sharing write access lets this open succeed while the sink still holds the file for
        // writing.
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(stream).ReadToEnd();
    }
}
