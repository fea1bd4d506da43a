using System.Text.Json.Serialization;

namespace Slots.Game.Data;

/// <summary>One avatar the player can choose; the all-zero row means "not found".</summary>
public struct AvatarData
{
    public string? name;

    /// <summary>The avatar picture's sprite name.</summary>
    public string? sprite;

    /// <summary>The value stored as the player's avatar index.</summary>
    public int index;

    /// <summary>True for the all-zero row a lookup returns when it finds nothing.</summary>
    [JsonIgnore]
    public readonly bool IsEmpty => string.IsNullOrEmpty(name);
}
