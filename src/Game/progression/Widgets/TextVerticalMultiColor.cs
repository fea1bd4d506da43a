using System.Numerics;
using Slots.Engine.Rendering;
using Slots.Engine.UI;

namespace Slots.Game.Progression.Widgets;

/// <summary>
/// Colours each glyph of a text from top to bottom through a gradient's keys: the glyph becomes
/// one band per pair of neighbouring keys, its top edge in the first key's colour and its bottom
/// edge in the last's, the keys between cutting it at their times. The text's own colour is
/// replaced (its fade still applies); one key gives one solid quad, no key leaves the glyphs alone.
/// </summary>
public sealed class TextVerticalMultiColor : TextMeshEffect
{
    private GradientColorKey[] gradient = [];

    /// <summary>The gradient's colour keys, in order from the top.</summary>
    public GradientColorKey[] UI_Gradient
    {
        get => gradient;
        set
        {
            gradient = value ?? [];
            Changed();
        }
    }

    /// <inheritdoc />
    public override void ModifyMesh(TextMesh mesh)
    {
        var keys = gradient;
        if (keys.Length == 0)
        {
            return;
        }

        var source = mesh.Take();
        var first = keys[0].color;
        var last = keys[^1].color;
        for (var b = 0; b + 3 < source.Length; b += 4)
        {
            var topLeft = source[b] with { Color = first };
            var topRight = source[b + 1] with { Color = first };
            var bottomRight = source[b + 2] with { Color = last };
            var bottomLeft = source[b + 3] with { Color = last };
            var left = topLeft;
            var right = topRight;
            for (var k = 1; k < keys.Length - 1; k++)
            {
                var nextLeft = Cut(topLeft, bottomLeft, keys[k]);
                var nextRight = Cut(topRight, bottomRight, keys[k]);
                mesh.AddQuad(left, right, nextRight, nextLeft);
                left = nextLeft;
                right = nextRight;
            }

            mesh.AddQuad(left, right, bottomRight, bottomLeft);
        }
    }

    /// <summary>The point of a glyph's side at a key's time: x halfway, y and v moved from the top toward the bottom.</summary>
    private static TextVertex Cut(in TextVertex top, in TextVertex bottom, GradientColorKey key)
    {
        var t = key.time;
        return new TextVertex(
            new Vector2((top.Position.X + bottom.Position.X) / 2f, top.Position.Y - (t * (top.Position.Y - bottom.Position.Y))),
            new Vector2((top.Uv.X + bottom.Uv.X) / 2f, top.Uv.Y - (t * (top.Uv.Y - bottom.Uv.Y))),
            key.color);
    }
}
