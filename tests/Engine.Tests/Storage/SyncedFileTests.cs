/*
 * Runs the same checks on the native and the managed way of replacing a file and appending to it,
 * so that both must give the same content, backup, permissions and kind of error. A theory gets
 * the way's name from Ways and hands it to Replace or Append, which encode the text as UTF-8 and
 * call the matching SyncedFile method. xUnit builds a new instance for each case, so a case has
 * its own temporary directory, which Dispose removes.
 */
using System.Text;
using Slots.Engine.Storage;

namespace Slots.Engine.Tests.Storage;

/// <summary>Both ways the player's files are written, the C library's and .NET's, do the same.</summary>
public sealed class SyncedFileTests : IDisposable
{
    private readonly TempDirectory dir = new();

    /// <summary>
    /// The native way is run on Linux only; on other systems a theory has just the managed case.
    /// </summary>
    public static TheoryData<string> Ways => OperatingSystem.IsLinux() ? ["native", "managed"] : ["managed"];

    public void Dispose() => dir.Dispose();

    [Theory]
    [MemberData(nameof(Ways))]
    public void A_replacement_puts_the_new_content_in_place_keeps_the_old_as_backup_and_leaves_no_temporary_file(string way)
    {
        var (path, temp, backup) = (dir.File("f.json"), dir.File("f.json.tmp"), dir.File("f.json.bak"));

        Replace(way, path, temp, backup, "first");
        Assert.Equal("first", File.ReadAllText(path));
        Assert.False(File.Exists(backup));

        // Two replacements follow the planted backup: the first must overwrite "stale" with
        // "first", the second must overwrite that with the long text. "third" is shorter than what
        // it replaces, so bytes left over from the longer content would show.
        File.WriteAllText(backup, "stale");
        Replace(way, path, temp, backup, "second, longer than the first");
        Replace(way, path, temp, backup, "third");

        Assert.Equal("third", File.ReadAllText(path));
        Assert.Equal("second, longer than the first", File.ReadAllText(backup));
        Assert.False(File.Exists(temp));
        // File.GetUnixFileMode throws on Windows, hence the guard.
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(OwnerOnly.FilePermissions, File.GetUnixFileMode(path));
        }
    }

    [Theory]
    [MemberData(nameof(Ways))]
    public void A_replacement_without_a_backup_name_keeps_no_copy(string way)
    {
        var (path, temp) = (dir.File("q.jsonl"), dir.File("q.jsonl.tmp"));

        Replace(way, path, temp, null, "a\n");
        // Empty content must still replace the file, not be skipped as nothing to write.
        Replace(way, path, temp, null, string.Empty);

        Assert.Equal(string.Empty, File.ReadAllText(path));
        // Comparing the whole directory listing catches a leftover temporary file as well as a
        // backup under any name.
        Assert.Equal(["q.jsonl"], Directory.GetFiles(dir.Path).Select(Path.GetFileName));
    }

    [Theory]
    [MemberData(nameof(Ways))]
    public void Appends_add_at_the_end_and_create_the_file(string way)
    {
        var path = dir.File("events.jsonl");

        Append(way, path, "one\n", flushToDisk: false);
        Append(way, path, string.Empty, flushToDisk: true);
        // The ö takes two bytes in UTF-8, so this line is four characters but five bytes; a length
        // counted in characters would cut it short.
        Append(way, path, "twö\n", flushToDisk: true);

        Assert.Equal("one\ntwö\n", File.ReadAllText(path));
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(OwnerOnly.FilePermissions, File.GetUnixFileMode(path));
        }
    }

    [Theory]
    [MemberData(nameof(Ways))]
    public void A_write_into_a_missing_folder_fails_with_an_error_that_names_the_file(string way)
    {
        var path = Path.Combine(dir.Path, "missing", "f.json");

        // ThrowsAny also accepts types derived from IOException, so the two ways may throw
        // different ones.
        var replace = Assert.ThrowsAny<IOException>(() => Replace(way, path, path + ".tmp", path + ".bak", "x"));
        var append = Assert.ThrowsAny<IOException>(() => Append(way, path, "x", flushToDisk: true));

        Assert.Contains("f.json", replace.Message);
        Assert.Contains("f.json", append.Message);
        Assert.False(Directory.Exists(Path.GetDirectoryName(path)));
    }

    private static void Replace(string way, string path, string temp, string? backup, string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        if (way == "native")
        {
            SyncedFile.NativeReplace(path, temp, backup, bytes);
        }
        else
        {
            SyncedFile.ManagedReplace(path, temp, backup, bytes);
        }
    }

    private static void Append(string way, string path, string text, bool flushToDisk)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        if (way == "native")
        {
            SyncedFile.NativeAppend(path, bytes, flushToDisk);
        }
        else
        {
            SyncedFile.ManagedAppend(path, bytes, flushToDisk);
        }
    }
}
