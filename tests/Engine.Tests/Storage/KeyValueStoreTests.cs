/*
 * Checks the key-value store, above all what its JSON file looks like after writes, damage and
 * failures. The usual path is to write through one store, alter the files behind its back, open a
 * second store on the same folder and compare what it loads. The live file, its backup, the
 * temporary file and the copies set aside share one folder, which is new for each test case
 * because xUnit creates the class afresh. Log lines are filtered by that folder's path, so tests
 * running in parallel do not disturb each other.
 */
using System.Text.Json;
using Slots.Engine.Logging;
using Slots.Engine.Storage;

namespace Slots.Engine.Tests.Storage;

public sealed class KeyValueStoreTests : IDisposable
{
    private readonly TempDirectory dir = new();

    /// <summary>
    /// Names the two store types for tests that must hold for both; Open turns a name into a store.
    /// </summary>
    public static TheoryData<string> Kinds => ["memory", "file"];

    /// <summary>
    /// Each row holds a label for the failure message, the bytes to put in the live file and a
    /// fragment the logged reason must contain. 4294967296 is whole but above int.MaxValue, so it
    /// is refused for the same reason as a fraction. Rows with broken UTF-8 splice raw bytes
    /// between literals, as a string could not carry them.
    /// </summary>
    public static TheoryData<string, byte[], string> Corruptions => new()
    {
        { "empty file", [], "the file is empty" },
        { "truncated", "{\"coins\":120,\"name\":\"An"u8.ToArray(), "not valid JSON" },
        { "not JSON", "coins=120"u8.ToArray(), "not valid JSON" },
        { "array", "[1,2,3]"u8.ToArray(), "not an object" },
        { "boolean value", "{\"coins\":true}"u8.ToArray(), "neither a string nor an integer" },
        { "fraction", "{\"coins\":1.5}"u8.ToArray(), "neither a string nor an integer" },
        { "integer too large", "{\"coins\":4294967296}"u8.ToArray(), "neither a string nor an integer" },
        { "nested object", "{\"coins\":{\"a\":1}}"u8.ToArray(), "neither a string nor an integer" },
        { "invalid UTF-8 in a value", [.. "{\"name\":\"A"u8, 0xFF, .. "\"}"u8], "not valid UTF-8 text" },
        { "invalid UTF-8 in a key", [.. "{\"na"u8, 0xC3, .. "me\":1}"u8], "not valid UTF-8 text" },
        { "a truncated UTF-8 sequence", [.. "{\"name\":\""u8, 0xE2, 0x82, .. "\"}"u8], "not valid UTF-8 text" },
        { "an encoded surrogate", [.. "{\"name\":\""u8, 0xED, 0xA0, 0x80, .. "\"}"u8], "not valid UTF-8 text" },
    };

    public void Dispose() => dir.Dispose();

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Values_keep_their_kind_and_missing_ones_give_the_default(string kind)
    {
        var store = Open(kind);
        store.SetString("name", "Ann");
        store.SetInt("coins", 42);

        Assert.Equal("Ann", store.GetString("name"));
        Assert.Equal(42, store.GetInt("coins"));
        // Reading a value as the other kind gives the default; nothing is converted. Writing the
        // other kind, as done to coins below, replaces the value and its kind.
        Assert.Equal(5, store.GetInt("name", 5));
        Assert.Equal("none", store.GetString("coins", "none"));
        Assert.Equal(-1, store.GetInt("missing", -1));
        Assert.Equal("d", store.GetString("missing", "d"));
        Assert.True(store.HasKey("name"));
        Assert.False(store.HasKey("missing"));

        store.SetString("coins", "many");
        Assert.Equal(-1, store.GetInt("coins", -1));
        Assert.Equal("many", store.GetString("coins"));

        store.DeleteKey("name");
        Assert.False(store.HasKey("name"));
        Assert.Equal("gone", store.GetString("name", "gone"));

        store.DeleteAll();
        Assert.False(store.HasKey("coins"));
    }

    [Fact]
    public void Every_change_is_on_disk_at_once_and_survives_reopening()
    {
        var store = new KeyValueStore(dir.Path);
        store.SetString("greeting", "¡Olá, señor! ×2 \"quoted\" \n line");
        store.SetInt("max", int.MaxValue);
        store.SetInt("min", int.MinValue);
        store.SetInt("doomed", 1);
        store.DeleteKey("doomed");

        Assert.Equal(dir.File(KeyValueStore.FileName), store.FilePath);
        // The file is read without any call to Save, so the setters and the delete must have
        // written it themselves. The line break inside the greeting is escaped, which keeps the
        // document on one line.
        var text = File.ReadAllText(store.FilePath);
        Assert.StartsWith("{\"greeting\":\"", text, StringComparison.Ordinal);
        Assert.DoesNotContain("\n", text, StringComparison.Ordinal);
        using (var json = JsonDocument.Parse(text))
        {
            Assert.Equal(int.MaxValue, json.RootElement.GetProperty("max").GetInt32());
            Assert.False(json.RootElement.TryGetProperty("doomed", out _));
        }

        var reopened = new KeyValueStore(dir.Path);
        Assert.Equal("¡Olá, señor! ×2 \"quoted\" \n line", reopened.GetString("greeting"));
        Assert.Equal(int.MaxValue, reopened.GetInt("max"));
        Assert.Equal(int.MinValue, reopened.GetInt("min"));
        Assert.False(reopened.HasKey("doomed"));
        Assert.False(File.Exists(dir.File(KeyValueStore.FileName + ".tmp")));
    }

    [Fact]
    public void A_text_given_as_UTF8_is_the_same_text_as_a_string_and_storing_it_again_leaves_the_file_alone()
    {
        const string text = "¡Olá! \"quoted\" \U0001F3B0 </tag>";
        var store = new KeyValueStore(dir.Path);
        store.SetUtf8("save", System.Text.Encoding.UTF8.GetBytes(text));
        var first = File.ReadAllBytes(store.FilePath);
        store.SetString("plain", text);
        var withPlain = File.ReadAllBytes(store.FilePath);

        // Three writes of values already held, crossing the two setters so that each meets text
        // stored by the other.
        store.SetUtf8("save", System.Text.Encoding.UTF8.GetBytes(text));
        store.SetString("save", text);
        store.SetUtf8("plain", System.Text.Encoding.UTF8.GetBytes(text));

        Assert.Equal(withPlain, File.ReadAllBytes(store.FilePath));
        // The backup is the sharper check: a rewrite would have left the live file's bytes equal
        // but moved the version with both keys into the backup. It still holds the version with
        // one key, so no write took place.
        Assert.Equal(first, File.ReadAllBytes(store.FilePath + ".bak"));
        Assert.Equal(text, store.GetString("save"));
        // Repeated reads return the same string object, so the UTF-8 text is not decoded again
        // each time.
        Assert.Same(store.GetString("save"), store.GetString("save"));
        using (var json = JsonDocument.Parse(withPlain))
        {
            // Comparing raw text, escapes included, shows that both setters encode in the same
            // way, not just to equal values.
            Assert.Equal(json.RootElement.GetProperty("plain").GetRawText(), json.RootElement.GetProperty("save").GetRawText());
        }

        store.SetUtf8("save", "short"u8);
        store.SetInt("plain", 3);
        var reopened = new KeyValueStore(dir.Path);
        Assert.Equal("short", reopened.GetString("save"));
        Assert.Equal(3, reopened.GetInt("plain"));
        Assert.Equal(string.Empty, reopened.GetString("plain"));
    }

    [Fact]
    public void The_previous_document_is_kept_as_the_backup()
    {
        var store = new KeyValueStore(dir.Path);
        store.SetInt("coins", 1);
        store.SetInt("coins", 2);

        // A write turns the document before it into the backup, so after 1 and then 2 the backup
        // is one change behind.
        Assert.Equal(2, StoredCoins(KeyValueStore.FileName));
        Assert.Equal(1, StoredCoins(KeyValueStore.FileName + ".bak"));
    }

    [Theory]
    [MemberData(nameof(Corruptions))]
    public void An_unreadable_file_falls_back_to_the_backup_and_is_kept_aside(string corruption, byte[] content, string reason)
    {
        var store = new KeyValueStore(dir.Path);
        store.SetInt("coins", 100);
        // The second write is needed to produce a backup: it holds 100, while the live file with
        // 120 is about to be overwritten. Recovery therefore loses the latest change and gives
        // 100.
        store.SetInt("coins", 120);
        File.WriteAllBytes(dir.File(KeyValueStore.FileName), content);

        // Loading happens in the constructor, so the capture has to be in place before the store
        // is reopened.
        using var log = new LogCapture();
        var reopened = new KeyValueStore(dir.Path);

        Assert.True(reopened.GetInt("coins") == 100, $"{corruption}: the backup's value was not loaded");
        var line = Assert.Single(log.Lines(LogLevel.Error, dir.File(KeyValueStore.FileName) + " is unreadable"));
        Assert.Contains(reason, line);
        var aside = Assert.Single(Directory.GetFiles(dir.Path, KeyValueStore.FileName + ".corrupt-*"));
        // The name ends in date and time to the second. The damaged bytes must survive unchanged
        // under it, so that they can still be examined.
        Assert.Matches(@"store\.json\.corrupt-\d{8}-\d{6}$", aside);
        Assert.Equal(content, File.ReadAllBytes(aside));
    }

    [Fact]
    public void A_leading_byte_order_mark_is_skipped_not_taken_as_damage()
    {
        File.WriteAllBytes(dir.File(KeyValueStore.FileName), [0xEF, 0xBB, 0xBF, .. "{\"coins\":42,\"name\":\"Zoë\"}"u8]);

        using var log = new LogCapture();
        var store = new KeyValueStore(dir.Path);

        Assert.Equal(42, store.GetInt("coins"));
        Assert.Equal("Zoë", store.GetString("name"));
        Assert.Empty(log.Lines(LogLevel.Error, dir.Path));
        // Nothing set aside and no error logged: the three leading bytes are tolerated, not
        // repaired through the backup path.
        Assert.Empty(Directory.GetFiles(dir.Path, "*.corrupt-*"));
    }

    [Fact]
    public void A_temporary_file_left_by_an_unfinished_write_is_removed_at_start()
    {
        var store = new KeyValueStore(dir.Path);
        store.SetInt("coins", 9);
        // Imitates a process that died before its temporary file replaced the live one. The live
        // file is still whole, so the remnant is deleted with an Info line and never read.
        File.WriteAllText(dir.File(KeyValueStore.FileName + ".tmp"), "{\"coins\":");

        using var log = new LogCapture();
        var reopened = new KeyValueStore(dir.Path);

        Assert.Equal(9, reopened.GetInt("coins"));
        Assert.False(File.Exists(dir.File(KeyValueStore.FileName + ".tmp")));
        Assert.Single(log.Lines(LogLevel.Info, dir.File(KeyValueStore.FileName + ".tmp") + " left by an unfinished write removed"));
    }

    [Fact]
    public void The_store_folder_and_files_are_owner_only()
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        // A folder that does not exist yet, so the store itself has to create it with the right
        // mode. The second write brings the backup into being.
        var folder = Path.Combine(dir.Path, "fresh");
        var store = new KeyValueStore(folder);
        store.SetInt("coins", 1);
        store.SetInt("coins", 2);

        Assert.Equal(OwnerOnly.FolderPermissions, File.GetUnixFileMode(folder));
        Assert.Equal(OwnerOnly.FilePermissions, File.GetUnixFileMode(store.FilePath));
        Assert.Equal(OwnerOnly.FilePermissions, File.GetUnixFileMode(store.FilePath + ".bak"));
    }

    [Fact]
    public void When_both_copies_are_unreadable_the_store_starts_empty_and_keeps_both()
    {
        File.WriteAllText(dir.File(KeyValueStore.FileName), "{\"coins\":");
        File.WriteAllText(dir.File(KeyValueStore.FileName + ".bak"), "garbage");

        using var log = new LogCapture();
        var store = new KeyValueStore(dir.Path);

        Assert.False(store.HasKey("coins"));
        Assert.Single(log.Lines(LogLevel.Error, dir.File(KeyValueStore.FileName) + " is unreadable"));
        Assert.Single(log.Lines(LogLevel.Error, dir.File(KeyValueStore.FileName + ".bak") + " is unreadable"));
        // The two search patterns do not overlap, since the backup's copy has .bak before
        // .corrupt. Each must match exactly one file.
        Assert.Equal("{\"coins\":", File.ReadAllText(Assert.Single(Directory.GetFiles(dir.Path, KeyValueStore.FileName + ".corrupt-*"))));
        Assert.Equal("garbage", File.ReadAllText(Assert.Single(Directory.GetFiles(dir.Path, KeyValueStore.FileName + ".bak.corrupt-*"))));

        // Starting empty must not leave the store stuck: it still accepts and saves values.
        store.SetInt("coins", 7);
        Assert.Equal(7, new KeyValueStore(dir.Path).GetInt("coins"));
    }

    [Fact]
    public void A_second_corruption_in_the_same_second_does_not_overwrite_the_first_copy()
    {
        File.WriteAllText(dir.File(KeyValueStore.FileName), "first");
        _ = new KeyValueStore(dir.Path);
        File.WriteAllText(dir.File(KeyValueStore.FileName), "second");
        _ = new KeyValueStore(dir.Path);

        // Both copies may get the same timestamp, and the second must then take another name.
        // Contents are sorted because the order of the listing is not fixed. If the clock ticks
        // over in between, the names differ anyway and the test still holds.
        var kept = Directory.GetFiles(dir.Path, KeyValueStore.FileName + ".corrupt-*").Select(File.ReadAllText).Order().ToArray();
        Assert.Equal(["first", "second"], kept);
    }

    [Fact]
    public void A_missing_file_with_a_backup_loads_the_backup()
    {
        var store = new KeyValueStore(dir.Path);
        store.SetInt("coins", 5);
        store.SetInt("coins", 6);
        // With a backup present a missing live file counts as a loss and is logged as an error,
        // unlike a first start, where neither file exists and the log stays quiet.
        File.Delete(dir.File(KeyValueStore.FileName));

        using var log = new LogCapture();
        Assert.Equal(5, new KeyValueStore(dir.Path).GetInt("coins"));
        Assert.Single(log.Lines(LogLevel.Error, dir.File(KeyValueStore.FileName) + " is missing"));
    }

    [Fact]
    public void A_first_start_with_no_files_is_empty_and_quiet()
    {
        using var log = new LogCapture();
        var store = new KeyValueStore(Path.Combine(dir.Path, "new", "nested"));

        Assert.False(store.HasKey("coins"));
        Assert.Empty(log.Lines(LogLevel.Error, dir.Path));
        Assert.Empty(log.Lines(LogLevel.Warning, dir.Path));
    }

    [Fact]
    public void A_failing_write_is_logged_once_keeps_values_in_memory_and_is_retried()
    {
        var store = new KeyValueStore(dir.Path);
        store.SetInt("coins", 1);
        var blocker = dir.File(KeyValueStore.FileName + ".tmp");
        // A folder occupying the temporary file's name makes writes fail on any platform, without
        // touching permissions. It is created after the first write, so the live file holds 1.
        Directory.CreateDirectory(blocker);

        using var log = new LogCapture();
        store.SetInt("coins", 2);
        store.SetString("name", "Ann");

        Assert.Equal(2, store.GetInt("coins"));
        Assert.Equal("Ann", store.GetString("name"));
        Assert.True(store.HasUnsavedChanges);
        // Two writes fail but only one line appears, so a lasting fault does not flood the log.
        Assert.Single(log.Lines(LogLevel.Error, dir.File(KeyValueStore.FileName) + " not written"));
        Assert.Equal(1, StoredCoins(KeyValueStore.FileName));

        Directory.Delete(blocker);
        // Removing the obstacle alone writes nothing. This one call must save both changes that
        // piled up in memory.
        store.Save();

        Assert.False(store.HasUnsavedChanges);
        var reopened = new KeyValueStore(dir.Path);
        Assert.Equal(2, reopened.GetInt("coins"));
        Assert.Equal("Ann", reopened.GetString("name"));
    }

    private IKeyValueStore Open(string kind) => kind == "file" ? new KeyValueStore(dir.Path) : new MemoryKeyValueStore();

    /// <summary>
    /// Parses the file directly, since going through a store could hide damage behind its fallback
    /// to the backup.
    /// </summary>
    private int StoredCoins(string file)
    {
        using var json = JsonDocument.Parse(File.ReadAllBytes(dir.File(file)));
        return json.RootElement.GetProperty("coins").GetInt32();
    }
}
