/*
 * Lays the entries of Palette.Named out in a three-column grid around the page's centre, each a
 * framed square tinted with the colour, with its name and hex value beneath.
 */
using System.Numerics;
using Slots.Engine.Scene;
using Slots.Game.Art;

namespace Slots.App.Gallery;

/// <summary>The colours of the game's look, as named swatches of the true colour.</summary>
internal static class PalettePage
{
    private const int Columns = 3;
    private const float Tile = 280f;
    private const float GapX = 60f;
    private const float RowHeight = 400f;

    /// <summary>Fills the page.</summary>
    public static void Build(Node page)
    {
        var swatches = Palette.Named;
        var rows = (swatches.Count + Columns - 1) / Columns;
        var top = (rows - 1) * RowHeight / 2f;
        for (var i = 0; i < swatches.Count; i++)
        {
            var (name, color) = swatches[i];
            // Columns sit at -340, 0 and 340. The index is divided as a whole number, so swatches
            // 3 to 5 share the second row. The extra 30 lifts the tiles to offset the labels
            // hanging below them.
            var position = new Vector2((i % Columns - (Columns - 1) / 2f) * (Tile + GapX), top - i / Columns * RowHeight + 30f);
            var frame = UiFactory.Image(page, name, position, new Vector2(Tile, Tile), UiFactory.Ui("panel"));
            UiFactory.Image(frame.Node, "Colour", new Vector2(0, 4), new Vector2(Tile - 90, Tile - 90), UiFactory.Ui("swatch")).Color = color;
            UiFactory.Label(frame.Node, "Name", new Vector2(0, -Tile / 2f - 40f), new Vector2(Tile + GapX, 50), 36f, Palette.TextWhite, name);
            UiFactory.Label(frame.Node, "Hex", new Vector2(0, -Tile / 2f - 84f), new Vector2(Tile + GapX, 40), 28f, Palette.GoldHighlight, Hex(color));
        }
    }

    /// <summary>
    /// Alpha is left out, so colours differing in alpha alone show the same text.
    /// </summary>
    private static string Hex(Engine.Rendering.Color c) => $"#{c.R:X2}{c.G:X2}{c.B:X2}";
}
