using System.Text.Json.Serialization;

namespace Slots.Game.Data;

/// <summary>One prize of the hourly prize-paper draw; the all-zero row means "not found".</summary>
public struct PrizePaperData
{
    public string? name;

    /// <summary>The ranks this prize belongs to in the ranking, for the table's author.</summary>
    public IntPair rankClamp;

    /// <summary>The prize in cash hundredths; one of the ranking amounts.</summary>
    public int count;

    public float weight;

    /// <summary>True for the all-zero row a lookup returns when it finds nothing.</summary>
    [JsonIgnore]
    public readonly bool IsEmpty => string.IsNullOrEmpty(name);
}
