namespace Slots.Engine.UI;

/// <summary>
/// Reshapes a text's glyph quads (recolours, splits or moves them). Called only when the text
/// rebuilds its mesh: its content, size, rectangle or colour changed, or the effect asked for it
/// with <see cref="Text.SetMeshDirty"/>.
/// </summary>
public interface ITextMeshEffect
{
    /// <summary>Changes the mesh in place; it holds one quad per drawn glyph, in reading order.</summary>
    void ModifyMesh(TextMesh mesh);
}
