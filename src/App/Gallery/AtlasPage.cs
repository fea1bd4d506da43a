using System.Numerics;
using Slots.Engine.Assets;
using Slots.Engine.Scene;
using Slots.Engine.UI;
using Slots.Game.Art;

namespace Slots.App.Gallery;

/// <summary>
/// Every picture of one atlas on a card with its name and native size, shrunk to fit the card
/// and never enlarged, so each painter's work can be seen at a glance.
/// </summary>
internal static class AtlasPage
{
    private const int Columns = 4;
    private const float Card = 240f;
    private const float Gap = 16f;
    private const float LabelHeight = 64f;

    /// <summary>A page builder for the atlas of a name in the game's picture library of the page's world.</summary>
    public static Action<Node> For(string atlasName) => page => Build(page, GameArt.Library.Atlas(atlasName));

    private static void Build(Node page, SpriteAtlas atlas)
    {
        var sprites = atlas.Sprites;
        var cell = new Vector2(Card + Gap, Card + LabelHeight + Gap);
        var rows = (sprites.Count + Columns - 1) / Columns;
        var top = page.Transform.Height / 2f - cell.Y / 2f - 20f;
        var scale = MathF.Min(1f, (page.Transform.Height - 40f) / (rows * cell.Y));
        var grid = UiFactory.Child(page, "Grid", Vector2.Zero, page.Transform.Size);
        grid.Transform.LocalScale = new Vector3(scale, scale, 1);
        top /= scale;
        for (var i = 0; i < sprites.Count; i++)
        {
            var sprite = sprites[i];
            var position = new Vector2((i % Columns - (Columns - 1) / 2f) * cell.X, top - i / Columns * cell.Y);
            var card = UiFactory.Image(grid, sprite.Name, position, new Vector2(Card, Card + LabelHeight), UiFactory.Ui("input_box"));
            card.Color = Palette.TextWhite.WithAlpha(0.9f);
            var fit = MathF.Min(1f, MathF.Min((Card - 30f) / sprite.Width, (Card - 30f) / sprite.Height));
            var picture = UiFactory.Image(card.Node, "Picture", new Vector2(0, LabelHeight / 2f), sprite.NativeSize * fit, sprite);
            picture.Type = ImageType.Simple;
            UiFactory.Label(card.Node, "Name", new Vector2(0, -Card / 2f + 4f), new Vector2(Card, 40), 26f, Palette.TextWhite, sprite.Name);
            UiFactory.Label(card.Node, "Size", new Vector2(0, -Card / 2f - 26f), new Vector2(Card, 30), 20f, Palette.GoldHighlight, $"{sprite.Width}×{sprite.Height}");
        }
    }
}
