using Slots.Engine.Scene;
using Slots.Engine.UI;

namespace Slots.Game.Progression.Widgets;

/// <summary>
/// A component that reshapes the glyphs of the text on its node while it is active, and has
/// the text rebuilt whenever one of its settings changes.
/// </summary>
public abstract class TextMeshEffect : Component, ITextMeshEffect
{
    private Text? text;

    /// <inheritdoc />
    public abstract void ModifyMesh(TextMesh mesh);

    /// <summary>Rebuilds the text with the new settings.</summary>
    protected void Changed() => text?.SetMeshDirty();

    /// <inheritdoc />
    protected override void OnEnable()
    {
        text = Node.GetComponent<Text>();
        text?.AddMeshEffect(this);
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        text?.RemoveMeshEffect(this);
        text = null;
    }
}
