using System.Numerics;
using Slots.Engine.Rendering;
using Slots.Engine.UI;

namespace Slots.Engine.Tests.Tweens;

/// <summary>A graphic that draws nothing, for tweening a graphic's colour.</summary>
internal sealed class Swatch : Graphic
{
    protected internal override void Draw(IRenderer renderer, in Matrix3x2 toCanvas, float alpha)
    {
    }
}
