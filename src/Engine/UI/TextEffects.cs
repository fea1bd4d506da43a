using System.Numerics;
using Slots.Engine.Rendering;

namespace Slots.Engine.UI;

/// <summary>
/// The mesh effects of one text and the mesh they made, rebuilt only when the text's layout,
/// colour or an effect's settings change, into storage that is reused.
/// </summary>
internal sealed class TextEffects
{
    private readonly List<ITextMeshEffect> effects = [];
    private readonly TextMesh mesh = new();
    private int builtArrangement = -1;
    private Color builtColor;
    private bool dirty = true;

    /// <summary>True while at least one effect is attached.</summary>
    public bool Any => effects.Count > 0;

    /// <summary>Attaches an effect once; it runs after those attached before it.</summary>
    public void Add(ITextMeshEffect effect)
    {
        if (!effects.Contains(effect))
        {
            effects.Add(effect);
            dirty = true;
        }
    }

    /// <summary>Detaches an effect.</summary>
    public void Remove(ITextMeshEffect effect) => dirty |= effects.Remove(effect);

    /// <summary>Asks for a rebuild before the next draw.</summary>
    public void SetDirty() => dirty = true;

    /// <summary>The mesh for a layout, rebuilt when anything that shapes it changed since the last call.</summary>
    public TextMesh Ensure(TextLayout layout, ITextMetrics metrics, float size, int arrangement, Color color)
    {
        // A fade changes only the alpha, which is applied when drawing.
        var plain = color with { A = 255 };
        if (!dirty && builtArrangement == arrangement && builtColor == plain)
        {
            return mesh;
        }

        dirty = false;
        builtArrangement = arrangement;
        builtColor = plain;
        mesh.Clear();
        var glyphs = layout.Glyphs;
        for (var i = 0; i < glyphs.Count; i++)
        {
            var g = glyphs[i];
            if (!metrics.TryGetGlyphBox(g.Codepoint, size, out var box, out var uv))
            {
                continue;
            }

            var c = g.Tagged ? g.Color : plain;
            float left = g.X + box.X, right = g.X + box.Right, top = g.Top + box.Top, bottom = g.Top + box.Y;
            mesh.AddQuad(
                new TextVertex(new Vector2(left, top), new Vector2(uv.X, uv.Y), c),
                new TextVertex(new Vector2(right, top), new Vector2(uv.Right, uv.Y), c),
                new TextVertex(new Vector2(right, bottom), new Vector2(uv.Right, uv.Top), c),
                new TextVertex(new Vector2(left, bottom), new Vector2(uv.X, uv.Top), c));
        }

        foreach (var effect in effects)
        {
            effect.ModifyMesh(mesh);
        }

        return mesh;
    }

    /// <summary>Draws the mesh once, offset in local space, in one fixed colour or in its own colours shaded by the text at an opacity.</summary>
    public void Draw(IRenderer renderer, in Matrix3x2 toCanvas, Vector2 offset, Color? fixedColor, Text text, float opacity)
    {
        var v = mesh.Vertices;
        for (var i = 0; i + 3 < v.Length; i += 4)
        {
            var quad = new Quad
            {
                P0 = Vector2.Transform(v[i + 3].Position + offset, toCanvas),
                P1 = Vector2.Transform(v[i + 2].Position + offset, toCanvas),
                P2 = Vector2.Transform(v[i + 1].Position + offset, toCanvas),
                P3 = Vector2.Transform(v[i].Position + offset, toCanvas),
                Uv0 = v[i + 3].Uv,
                Uv1 = v[i + 2].Uv,
                Uv2 = v[i + 1].Uv,
                Uv3 = v[i].Uv,
            };
            var colors = fixedColor is { } f
                ? new QuadColors(f)
                : new QuadColors(
                    text.Shade(v[i + 3].Color, opacity), text.Shade(v[i + 2].Color, opacity), text.Shade(v[i + 1].Color, opacity), text.Shade(v[i].Color, opacity));
            renderer.DrawGlyphQuad(quad, colors);
        }
    }
}
