using System.Numerics;
using System.Text.Json.Serialization;
using Slots.Game.Core.Save;

namespace Slots.Game.Data;

/// <summary>How one guide step looks: mask, tip bubble and its text; the all-zero row means "not found".</summary>
public struct GuideData
{
    public string? name;
    public GuideStep guideStep;

    /// <summary>Darken the screen outside the highlighted rectangle.</summary>
    public bool enableMask;

    /// <summary>Show the tip bubble.</summary>
    public bool enableTip;

    /// <summary>The bubble's position in the guide panel.</summary>
    public Vector3 tipLocalPos;

    public string? tip;

    /// <summary>True for the all-zero row a lookup returns when it finds nothing.</summary>
    [JsonIgnore]
    public readonly bool IsEmpty => string.IsNullOrEmpty(name);
}
