using System.Numerics;
using Slots.Engine.UI;

namespace Slots.Game.Progression.Widgets;

/// <summary>
/// Bends a text along an arc of <see cref="radius"/>: each glyph is carried round the circle by
/// its distance from the text's centre times <see cref="spaceCoff"/> and turned to follow the
/// arc; the glyph at the centre stays where it is. A radius of 0 leaves the text straight.
/// </summary>
public sealed class CircleText : TextMeshEffect
{
    private int circleRadius;
    private float space = 1f;

    /// <summary>The arc's radius in the text's units; positive bends the ends down, negative up.</summary>
    public int radius
    {
        get => circleRadius;
        set
        {
            circleRadius = value;
            Changed();
        }
    }

    /// <summary>How much arc one unit of horizontal distance takes.</summary>
    public float spaceCoff
    {
        get => space;
        set
        {
            space = value;
            Changed();
        }
    }

    /// <inheritdoc />
    public override void ModifyMesh(TextMesh mesh)
    {
        if (circleRadius == 0)
        {
            return;
        }

        float r = circleRadius;
        var v = mesh.Vertices;
        for (var b = 0; b + 3 < v.Length; b += 4)
        {
            var q = (v[b].Position + v[b + 2].Position) / 2f;
            var theta = (MathF.PI / 2f) - (q.X * space / r);
            var p = new Vector2(MathF.Cos(theta), MathF.Sin(theta)) * r;
            var m = Matrix3x2.CreateTranslation(-q) * Matrix3x2.CreateRotation(theta - (MathF.PI / 2f)) * Matrix3x2.CreateTranslation(p);
            for (var k = b; k < b + 4; k++)
            {
                var moved = Vector2.Transform(v[k].Position, m);
                v[k].Position = new Vector2(moved.X, q.Y + (moved.Y - r));
            }
        }
    }
}
