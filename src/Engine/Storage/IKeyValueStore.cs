namespace Slots.Engine.Storage;

/// <summary>
/// Strings and integers kept by key. A key holds one value of one kind: reading it as the other
/// kind gives the default.
/// </summary>
public interface IKeyValueStore
{
    /// <summary>The string stored under a key, or <paramref name="defaultValue"/> when there is none.</summary>
    string GetString(string key, string defaultValue = "");

    /// <summary>Stores a string under a key, replacing whatever the key held.</summary>
    void SetString(string key, string value);

    /// <summary>
    /// Stores the text whose UTF-8 bytes are <paramref name="value"/> under a key, replacing
    /// whatever the key held. The store keeps its own copy in a buffer it reuses, so storing a
    /// text under the same key again makes no new string.
    /// </summary>
    void SetUtf8(string key, ReadOnlySpan<byte> value);

    /// <summary>The integer stored under a key, or <paramref name="defaultValue"/> when there is none.</summary>
    int GetInt(string key, int defaultValue = 0);

    /// <summary>Stores an integer under a key, replacing whatever the key held.</summary>
    void SetInt(string key, int value);

    /// <summary>True when the key holds a value of either kind.</summary>
    bool HasKey(string key);

    /// <summary>Removes a key and its value.</summary>
    void DeleteKey(string key);

    /// <summary>Removes every key.</summary>
    void DeleteAll();

    /// <summary>Makes sure every change so far is stored.</summary>
    void Save();
}
