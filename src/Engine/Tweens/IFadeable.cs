namespace Slots.Engine.Tweens;

/// <summary>Something with an opacity that fade tweens and the panel show/hide clips can drive.</summary>
public interface IFadeable
{
    /// <summary>Opacity from 0 (invisible) to 1 (opaque).</summary>
    float Alpha { get; set; }
}
