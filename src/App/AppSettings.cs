using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Unicode;
using Slots.Engine.Logging;

namespace Slots.App;

/// <summary>
/// The settings: JSON objects merged in order (the file beside the executable, then the user's
/// file, then command-line options), later values winning and nested objects merged key by key.
/// Keys the app does not know are kept for the game. A file that cannot be read (not UTF-8, not
/// JSON, a key given twice, not an object) is skipped with a warning.
/// </summary>
internal sealed class AppSettings
{
    /// <summary>The settings file name.</summary>
    public const string FileName = "settings.json";

    /// <summary>Window size as "WIDTHxHEIGHT".</summary>
    public const string WindowKey = "window";

    /// <summary>Start in full screen.</summary>
    public const string FullscreenKey = "fullscreen";

    /// <summary>Folder for saves.</summary>
    public const string DataDirKey = "dataDir";

    /// <summary>Seed of the random generator.</summary>
    public const string SeedKey = "seed";

    private static readonly JsonDocumentOptions ReadOptions = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
        AllowDuplicateProperties = false,
    };

    /// <summary>The merged values.</summary>
    public JsonObject Values { get; } = [];

    /// <summary>Merges the files that exist, in order.</summary>
    public static AppSettings Load(params IEnumerable<string> files)
    {
        var settings = new AppSettings();
        foreach (var file in files)
        {
            settings.MergeFile(file);
        }

        return settings;
    }

    /// <summary>Merges one file; a missing file is skipped quietly, a broken one with a log line.</summary>
    public void MergeFile(string path)
    {
        if (!File.Exists(path))
        {
            return;
        }

        try
        {
            ReadOnlySpan<byte> bytes = File.ReadAllBytes(path);
            if (bytes.StartsWith("\uFEFF"u8))
            {
                bytes = bytes[3..];
            }

            if (!Utf8.IsValid(bytes))
            {
                Log.Warn($"Settings file {path} ignored: it is not UTF-8 text.");
            }
            else if (JsonNode.Parse(bytes, documentOptions: ReadOptions) is JsonObject obj)
            {
                Merge(Values, obj);
                Log.Info($"Settings read from {path}");
            }
            else
            {
                Log.Warn($"Settings file {path} is not a JSON object; ignored.");
            }
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warn($"Settings file {path} ignored: {e.Message}");
        }
    }

    /// <summary>Sets one value over whatever the files said.</summary>
    public void Set(string key, JsonNode? value) => Values[key] = value;

    /// <summary>A text value, or null when missing or not text.</summary>
    public string? GetString(string key) => Get(key, JsonValueKind.String, n => n.GetValue<string>());

    /// <summary>An integer value, or null when missing or not an integer.</summary>
    public int? GetInt(string key) =>
        Get<int?>(key, JsonValueKind.Number, n => n.AsValue().TryGetValue<int>(out var i) ? i : null);

    /// <summary>A true/false value, or null when missing or not a boolean.</summary>
    public bool? GetBool(string key) => Values[key]?.GetValueKind() switch
    {
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        null => null,
        _ => Wrong<bool?>(key),
    };

    private static void Merge(JsonObject into, JsonObject overlay)
    {
        foreach (var (key, value) in overlay.ToArray())
        {
            if (value is JsonObject child && into[key] is JsonObject existing)
            {
                Merge(existing, child);
            }
            else
            {
                into[key] = value?.DeepClone();
            }
        }
    }

    private static T? Wrong<T>(string key)
    {
        Log.Warn($"Setting '{key}' has the wrong type; using the default.");
        return default;
    }

    private T? Get<T>(string key, JsonValueKind kind, Func<JsonNode, T?> read)
    {
        var node = Values[key];
        if (node == null)
        {
            return default;
        }

        var value = node.GetValueKind() == kind ? read(node) : default;
        return value ?? Wrong<T>(key);
    }
}
