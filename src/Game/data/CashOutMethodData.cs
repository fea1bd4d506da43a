using System.Text.Json.Serialization;
using Slots.Game.CashOut;

namespace Slots.Game.Data;

/// <summary>One payout method with its three pictures; the all-zero row means "not found".</summary>
public struct CashOutMethodData
{
    public string? name;
    public CashOutMethod cashOutMethod;

    /// <summary>Sprite name of the small icon shown beside ranking rows.</summary>
    public string? cashOutMethodTinyIcon;

    /// <summary>Sprite name of the large icon of the method lists.</summary>
    public string? cashOutMethodIcon;

    /// <summary>Sprite name of the method's background banner.</summary>
    public string? cashOutMethodBg;

    /// <summary>True for the all-zero row a lookup returns when it finds nothing.</summary>
    [JsonIgnore]
    public readonly bool IsEmpty => string.IsNullOrEmpty(name);
}
