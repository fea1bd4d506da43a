using Slots.Engine.Scene;
using Slots.Engine.Tweens;

namespace Slots.Engine.Tests.Tweens;

/// <summary>A component with an alpha, standing in for a canvas group.</summary>
internal sealed class FadeProbe : Component, IFadeable
{
    public float Alpha { get; set; } = 1f;
}
