using System.Text.Json.Serialization;

namespace Slots.Game.Data;

/// <summary>One real-goods prize and the fragments it takes; the all-zero row means "not found".</summary>
public struct FragmentData
{
    public string? name;
    public FragmentType fragmentType;

    /// <summary>Sprite name of the prize picture.</summary>
    public string? sprite;

    public string? detail;

    /// <summary>Fragments needed for the prize.</summary>
    public int maxCount;

    /// <summary>True for the all-zero row a lookup returns when it finds nothing.</summary>
    [JsonIgnore]
    public readonly bool IsEmpty => string.IsNullOrEmpty(name);
}
