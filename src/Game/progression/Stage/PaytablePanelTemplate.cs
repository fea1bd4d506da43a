using System.Numerics;
using Slots.Engine.Scene;
using Slots.Engine.UI;
using Slots.Game.Art;
using Slots.Game.Core;
using Slots.Game.Data;
using Slots.Game.Progression.Rewards;
using Slots.Game.Slots;
using Slots.Game.UI.Panels;
using Slots.Game.UI.Sprites;
using Slots.Game.UI.Tips;

namespace Slots.Game.Progression.Stage;

/// <summary>
/// Builds the pay table from the outcome table as it is loaded: one row per winning line (its
/// three symbols and its gold at multiplier 1, beside a coin), then the two diamonds with what
/// they multiply. Nothing on it is typed in by hand, so it cannot drift from the game.
/// </summary>
public static class PaytablePanelTemplate
{
    /// <summary>The template's name in the panel table.</summary>
    public const string Name = "PaytablePanel";

    private const float RowStep = 118f;

    /// <summary>The width of a row, narrow enough to leave the × on the window's side clear.</summary>
    private const float RowWidth = 760f;
    private static readonly Vector2 SymbolSize = new(93, 100);

    /// <summary>Adds the template to the panel manager's templates.</summary>
    public static void Register() => UIManager.Templates.Add(Name, Build);

    /// <summary>Fills a panel node with the pay table.</summary>
    public static void Build(Node panel)
    {
        var window = RewardPanelParts.Window(panel, new Vector2(0, -103), new Vector2(960, 1560), "PAYTABLE");
        var y = 580f;
        foreach (var row in SlotRewardConfig.GetSlotRewardConfig().slotRewardExcelItems)
        {
            if (row.index < 1 || row.index > SlotLines.FixedLineCount || row.reward <= 0)
            {
                continue;
            }

            Line(window, y, row);
            y -= RowStep;
        }

        Diamond(window, y - 30f, SlotItemType.DoubleDiamond, "Match with any symbol and win 2x the output.");
        Diamond(window, y - 30f - 150f, SlotItemType.TripleDiamond, "Match with any symbol and win 3x the output.");

        var paytable = panel.AddComponent<PaytablePanel>();
        paytable.mCloseButton = PopupFrame.CloseButton(window);
    }

    private static void Line(Node window, float y, SlotRewardExcelItem row)
    {
        var plate = UiFactory.Image(window, "Line" + row.index, new Vector2(0, y), new Vector2(RowWidth, 108), UiFactory.Ui("input_box"));
        plate.RaycastTarget = false;
        var symbols = SlotLines.GetSlotBaseItemTypesByIndex(row.index);
        for (var i = 0; i < symbols.Count; i++)
        {
            Symbol(plate.Node, new Vector2(-305 + i * 100, 0), symbols[i]);
        }

        UiFactory.Image(plate.Node, "Coin", new Vector2(45, 0), new Vector2(72, 72), UiFactory.Ui("coin")).RaycastTarget = false;
        var amount = UiFactory.Label(plate.Node, "Reward", new Vector2(215, 2), new Vector2(260, 80), 56f, Palette.Gold, ExtensionManager.GetFormatGoldOutput(row.reward));
        amount.Alignment = Alignment.Left;
        amount.OutlineWidth = 5f;
    }

    private static void Diamond(Node window, float y, SlotItemType gem, string term)
    {
        var plate = UiFactory.Image(window, gem.ToString(), new Vector2(0, y), new Vector2(RowWidth, 140), UiFactory.Ui("input_box"));
        plate.RaycastTarget = false;
        Symbol(plate.Node, new Vector2(-305, 0), gem);
        var text = PopupFrame.TermLabel(plate.Node, "Text", new Vector2(55, 0), new Vector2(580, 120), 38f, Palette.TextWhite, term);
        text.Alignment = Alignment.Left;
        text.BestFit = true;
        text.MinFontSize = 24f;
    }

    private static void Symbol(Node plate, Vector2 position, SlotItemType symbol) =>
        UiFactory.Image(plate, symbol.ToString(), position, SymbolSize, SpriteManager.GetSprite(PanelName.Common, symbol.ToString())).RaycastTarget = false;
}
