using System.Numerics;

namespace Slots.Engine.Rendering;

/// <summary>One corner of a glyph quad of a text's mesh: position in the text's local space (y up), texture coordinate on the font's atlas (v = 0 at the top) and colour.</summary>
public struct TextVertex(Vector2 position, Vector2 uv, Color color)
{
    /// <summary>Position in the text's local space.</summary>
    public Vector2 Position = position;

    /// <summary>Texture coordinate on the font's atlas.</summary>
    public Vector2 Uv = uv;

    /// <summary>The corner's colour, before the text's fade.</summary>
    public Color Color = color;
}
