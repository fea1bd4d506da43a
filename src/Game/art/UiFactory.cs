using System.Numerics;
using Slots.Engine.Rendering;
using Slots.Engine.Scene;
using Slots.Engine.UI;
using Image = Slots.Engine.UI.Image;

namespace Slots.Game.Art;

/// <summary>Builders for the nodes screens are made of: placed children, images, outlined labels and pill buttons.</summary>
public static class UiFactory
{
    /// <summary>A sprite of the game's "ui" atlas.</summary>
    public static Sprite? Ui(string name) => GameArt.Library.Sprite(UiSprites.Atlas, name);

    /// <summary>A child node placed at a position with a size.</summary>
    public static Node Child(Node parent, string name, Vector2 position, Vector2 size)
    {
        var node = parent.AddChild(name);
        node.Transform.LocalPosition = new Vector3(position, 0);
        node.Transform.Size = size;
        return node;
    }

    /// <summary>An image of a sprite (sliced when it has a border), or a solid rectangle when the sprite is null.</summary>
    public static Image Image(Node parent, string name, Vector2 position, Vector2 size, Sprite? sprite)
    {
        var image = Child(parent, name, position, size).AddComponent<Image>();
        image.Sprite = sprite;
        image.Type = sprite != null && sprite.Border != Vector4.Zero ? ImageType.Sliced : ImageType.Simple;
        return image;
    }

    /// <summary>A centred bold label with a dark outline.</summary>
    public static Text Label(Node parent, string name, Vector2 position, Vector2 size, float fontSize, Color color, string content = "")
    {
        var text = Child(parent, name, position, size).AddComponent<Text>();
        text.Content = content;
        text.FontSize = fontSize;
        text.Color = color;
        text.Alignment = Alignment.Center;
        text.OutlineColor = Palette.Ink;
        text.OutlineWidth = MathF.Max(2f, fontSize / 18f);
        return text;
    }

    /// <summary>A pill button of one of the "button_…" sprites with a label.</summary>
    public static Button PillButton(Node parent, string name, Vector2 position, Vector2 size, string sprite, string label, Color labelColor)
    {
        var image = Image(parent, name, position, size, Ui(sprite));
        var text = Label(image.Node, "Label", new Vector2(0, 5), size, size.Y * 0.45f, labelColor, label);
        if (labelColor == Palette.Ink)
        {
            text.OutlineWidth = 0f;
        }

        return image.Node.AddComponent<Button>();
    }
}
