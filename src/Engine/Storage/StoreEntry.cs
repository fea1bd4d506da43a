namespace Slots.Engine.Storage;

/// <summary>One stored value: a string or an integer.</summary>
internal readonly record struct StoreEntry(string? Text, int Number)
{
    /// <summary>True when the value is an integer.</summary>
    public bool IsNumber => Text == null;

    /// <summary>A string value.</summary>
    public static StoreEntry OfText(string text) => new(text, 0);

    /// <summary>An integer value.</summary>
    public static StoreEntry OfNumber(int number) => new(null, number);
}
