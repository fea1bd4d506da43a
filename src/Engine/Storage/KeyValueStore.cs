using System.Buffers;
using Slots.Engine.Logging;

namespace Slots.Engine.Storage;

/// <summary>
/// The game's key-value store, kept in one JSON file (<c>store.json</c>) in a directory. Every
/// change is written through at once and crash-safe: a temporary file in the same directory is
/// flushed to disk, the current file is kept as the previous good copy (<c>store.json.bak</c>),
/// the temporary file is renamed over the current one and the directory is flushed. So after a
/// crash at any moment the file holds either the old or the new document, never a torn one.
/// An unreadable file (not JSON, not UTF-8, not an object of strings and integers) is logged,
/// moved aside under a numbered time-stamped name and replaced by the previous good copy (or an
/// empty store); a temporary file left by a write that never finished is removed; a write that
/// fails is logged and the value stays in memory. The folder and files are owner-only.
/// </summary>
public sealed class KeyValueStore : IKeyValueStore
{
    /// <summary>Name of the store file inside its directory.</summary>
    public const string FileName = "store.json";

    private readonly string directory;
    private readonly string filePath;
    private readonly string backupPath;
    private readonly string tempPath;
    private readonly ArrayBufferWriter<byte> buffer = new(4096);
    private readonly MemoryKeyValueStore values;
    private bool unsaved;
    private bool failing;

    /// <summary>Opens (or creates) the store in a directory, loading what it holds.</summary>
    public KeyValueStore(string directory)
    {
        this.directory = Path.GetFullPath(directory);
        filePath = Path.Combine(this.directory, FileName);
        backupPath = filePath + ".bak";
        tempPath = filePath + ".tmp";
        try
        {
            OwnerOnly.CreateDirectory(this.directory);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Store directory {this.directory} cannot be created: {e.Message}");
        }

        RemoveLeftoverTemp();
        values = Load();
    }

    /// <summary>Full path of the store file.</summary>
    public string FilePath => filePath;

    /// <summary>True while a change has not reached the disk (the last write failed).</summary>
    public bool HasUnsavedChanges => unsaved;

    /// <inheritdoc />
    public string GetString(string key, string defaultValue = "") => values.GetString(key, defaultValue);

    /// <inheritdoc />
    public void SetString(string key, string value) => Changed(values.PutText(key, value));

    /// <inheritdoc />
    public void SetUtf8(string key, ReadOnlySpan<byte> value) => Changed(values.PutText(key, value));

    /// <inheritdoc />
    public int GetInt(string key, int defaultValue = 0) => values.GetInt(key, defaultValue);

    /// <inheritdoc />
    public void SetInt(string key, int value) => Changed(values.PutNumber(key, value));

    /// <inheritdoc />
    public bool HasKey(string key) => values.HasKey(key);

    /// <inheritdoc />
    public void DeleteKey(string key) => Changed(values.Remove(key));

    /// <inheritdoc />
    public void DeleteAll() => Changed(values.RemoveAll());

    /// <summary>Writes the document again when an earlier write failed.</summary>
    public void Save()
    {
        if (unsaved)
        {
            Write();
        }
    }

    private void Changed(bool changed)
    {
        if (changed)
        {
            unsaved = true;
            Write();
        }
    }

    private void Write()
    {
        try
        {
            SyncedFile.Replace(filePath, tempPath, backupPath, values.Serialize(buffer));
            if (!DirectorySync.TryFlush(directory, out var problem))
            {
                Log.Warn($"Store directory {directory} not flushed: {problem}");
            }

            unsaved = false;
            if (failing)
            {
                failing = false;
                Log.Info($"Store {filePath} written again");
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!failing)
            {
                failing = true;
                Log.Error($"Store {filePath} not written, values kept in memory: {e.Message}");
            }
        }
    }

    private void RemoveLeftoverTemp()
    {
        if (!File.Exists(tempPath))
        {
            return;
        }

        try
        {
            File.Delete(tempPath);
            Log.Info($"Store {tempPath} left by an unfinished write removed");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"Store {tempPath} left by an unfinished write cannot be removed: {e.Message}");
        }
    }

    private MemoryKeyValueStore Load()
    {
        if (!File.Exists(filePath))
        {
            if (!File.Exists(backupPath))
            {
                return new MemoryKeyValueStore();
            }

            Log.Error($"Store {filePath} is missing; loading the previous copy {backupPath}");
            return LoadBackup();
        }

        var loaded = TryLoad(filePath, out var problem);
        if (loaded != null)
        {
            return loaded;
        }

        Log.Error($"Store {filePath} is unreadable ({problem}); {MoveAside(filePath)}; loading the previous copy {backupPath}");
        return LoadBackup();
    }

    private MemoryKeyValueStore LoadBackup()
    {
        if (!File.Exists(backupPath))
        {
            Log.Error($"No previous copy {backupPath}; starting with an empty store");
            return new MemoryKeyValueStore();
        }

        var loaded = TryLoad(backupPath, out var problem);
        if (loaded != null)
        {
            return loaded;
        }

        Log.Error($"Previous copy {backupPath} is unreadable too ({problem}); {MoveAside(backupPath)}; starting with an empty store");
        return new MemoryKeyValueStore();
    }

    private static MemoryKeyValueStore? TryLoad(string path, out string problem)
    {
        try
        {
            var store = MemoryKeyValueStore.TryRead(File.ReadAllBytes(path), out var why);
            problem = why ?? string.Empty;
            return store;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = $"cannot be read: {e.Message}";
            return null;
        }
    }

    /// <summary>Renames an unreadable file to a time-stamped name beside it; returns what happened, for the log.</summary>
    private static string MoveAside(string path)
    {
        var target = KeptCopyName.Next($"{path}.corrupt-{KeptCopyName.Stamp(DateTime.Now)}", string.Empty, File.Exists);

        try
        {
            File.Move(path, target);
            return $"kept as {target}";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"could not be moved aside ({e.Message})";
        }
    }
}
