/*
 * Checks how settings are layered: AppSettings.Load merges files in the order given, with later
 * ones winning, and LaunchRequest.ApplyTo then lays the command line on top. A file that cannot be
 * used is logged and skipped without losing the values of the others. xUnit makes a new instance
 * for each test, so each has its own temporary folder, which Dispose deletes.
 */
using Slots.Engine.Logging;

namespace Slots.App.Tests;

public sealed class AppSettingsTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("slots-settings-").FullName;

    public void Dispose() => Directory.Delete(folder, true);

    [Fact]
    public void Later_files_win_nested_objects_merge_and_unknown_keys_stay()
    {
        var bundled = Write("bundled.json", """{ "window": "540x960", "ads": { "fillRate": 0.5, "latency": 2 }, "collector": "https://a" }""");
        var user = Write("user.json", """{ "window": "720x1280", "ads": { "fillRate": 0.9 }, "theme": "night" }""");

        var settings = AppSettings.Load(bundled, user);

        Assert.Equal("720x1280", settings.GetString("window"));
        Assert.Equal(0.9, settings.Values["ads"]!["fillRate"]!.GetValue<double>());
        // The latency is only in the bundled file; it would be lost if the user's "ads" object
        // replaced the bundled one instead of merging into it.
        Assert.Equal(2, settings.Values["ads"]!["latency"]!.GetValue<int>());
        Assert.Equal("https://a", settings.GetString("collector"));
        Assert.Equal("night", settings.GetString("theme"));
    }

    /// <summary>
    /// The cases are a cut-off object, an array at the root, plain text, and a key repeated at the
    /// top level and in a nested object. For repeated keys the whole file is dropped; neither value
    /// is picked.
    /// </summary>
    [Theory]
    [InlineData("{ \"window\": ")]
    [InlineData("[1, 2, 3]")]
    [InlineData("not json at all")]
    [InlineData("{ \"seed\": 1, \"seed\": 2 }")]
    [InlineData("{ \"ads\": { \"FillRate\": 0.5, \"FillRate\": 0.7 } }")]
    public void A_broken_file_is_logged_and_ignored(string content) => A_file_that_cannot_be_read_is_logged_and_ignored(System.Text.Encoding.UTF8.GetBytes(content));

    [Fact]
    public void A_file_that_is_not_utf8_is_logged_and_ignored() =>
        A_file_that_cannot_be_read_is_logged_and_ignored([.. "{ \"window\": \"5"u8, 0xFF, .. "x9\" }"u8]);

    [Fact]
    public void A_leading_byte_order_mark_is_read_past()
    {
        var path = Path.Combine(folder, "bom.json");
        File.WriteAllBytes(path, [0xEF, 0xBB, 0xBF, .. "{ \"seed\": 8 }"u8]);

        Assert.Equal(8, AppSettings.Load(path).GetInt("seed"));
    }

    /// <summary>
    /// Shared body of the broken-file tests. The broken file is loaded after a good one, whose seed
    /// must survive, and before a missing one, which is a normal case and must not be logged.
    /// </summary>
    private void A_file_that_cannot_be_read_is_logged_and_ignored(byte[] content)
    {
        var good = Write("good.json", """{ "seed": 5 }""");
        var broken = Path.Combine(folder, "broken.json");
        File.WriteAllBytes(broken, content);
        var lines = new List<string>();
        void Sink(LogLevel level, string message)
        {
            // The log is static, so code on another thread could write to this sink while it is
            // attached; the list is therefore locked here and where it is read.
            lock (lines)
            {
                lines.Add(message);
            }
        }

        Log.AddSink(Sink);
        AppSettings settings;
        try
        {
            settings = AppSettings.Load(good, broken, Path.Combine(folder, "missing.json"));
        }
        finally
        {
            // Removed even when Load throws, or the static log would keep calling this sink during
            // later tests.
            Log.RemoveSink(Sink);
        }

        Assert.Equal(5, settings.GetInt("seed"));
        lock (lines)
        {
            Assert.Contains(lines, l => l.Contains(broken, StringComparison.Ordinal) && l.Contains("ignored", StringComparison.Ordinal));
            Assert.DoesNotContain(lines, l => l.Contains("missing.json", StringComparison.Ordinal));
        }
    }

    [Fact]
    public void Command_line_options_override_the_files_and_absent_ones_leave_them()
    {
        var file = Write("s.json", """{ "window": "540x960", "seed": 1, "fullscreen": true, "dataDir": "/saves" }""");
        var settings = AppSettings.Load(file);

        // Fullscreen and the data folder are not set in this request, so ApplyTo must leave the
        // file's values alone and not overwrite true with a default.
        new LaunchRequest { Window = new WindowSize(800, 600), Seed = 9 }.ApplyTo(settings);

        Assert.Equal("800x600", settings.GetString(AppSettings.WindowKey));
        Assert.Equal(9, settings.GetInt(AppSettings.SeedKey));
        Assert.True(settings.GetBool(AppSettings.FullscreenKey));
        Assert.Equal("/saves", settings.GetString(AppSettings.DataDirKey));
    }

    [Fact]
    public void A_value_of_the_wrong_type_reads_as_missing()
    {
        // Values are not converted: the number 1 does not count as true, and the number 540 does
        // not become text.
        var settings = AppSettings.Load(Write("s.json", """{ "seed": "many", "fullscreen": 1, "window": 540 }"""));

        Assert.Null(settings.GetInt("seed"));
        Assert.Null(settings.GetBool("fullscreen"));
        Assert.Null(settings.GetString("window"));
    }

    private string Write(string name, string content)
    {
        var path = Path.Combine(folder, name);
        File.WriteAllText(path, content);
        return path;
    }
}
