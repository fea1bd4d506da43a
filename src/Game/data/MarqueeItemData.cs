using System.Text.Json.Serialization;

namespace Slots.Game.Data;

/// <summary>One marquee item row; the all-zero row means "not found".</summary>
public struct MarqueeItemData
{
    public string? name;
    public MarqueeItemType itemType;

    /// <summary>Sprite name of the item's picture.</summary>
    public string? sprite;

    public int count;

    /// <summary>How the count is written, with {0} standing for it.</summary>
    public string? countFormat;

    public string? detail;
    public float weight;
    public float max;

    /// <summary>True for the all-zero row a lookup returns when it finds nothing.</summary>
    [JsonIgnore]
    public readonly bool IsEmpty => string.IsNullOrEmpty(name);
}
