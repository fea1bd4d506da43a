/*
 * Builds the plates that show the player's balances and hands their buttons, icons and number
 * labels to the MenuPanel, which later writes the amounts into them. BuildBalances runs from Build
 * and lays out each plate through Plate, then adds a button or a withdraw badge where one is
 * wanted. It also sorts nodes into the widget controller's two lists, which decide what bundle A
 * hides or shows. RoundButton and Number serve the level and entry builders too, so a change to
 * either reaches beyond the balances.
 */
using System.Numerics;
using Slots.Engine.Rendering;
using Slots.Engine.Scene;
using Slots.Engine.UI;
using Slots.Game.Art;
using Slots.Game.Services.AB;
using Image = Slots.Engine.UI.Image;

namespace Slots.Game.Progression.Menu;

/// <summary>The menu's balance plates, round entry buttons and number labels.</summary>
public static partial class MenuPanelTemplate
{
    private static void BuildBalances(Node panel, MenuPanel menu, ABBundleWidgetsController widgets)
    {
        var gold = Plate(panel, "GoldButton", new Vector2(MiddleColumn, Row1), 330f, UiFactory.Ui("coin"), new Vector2(96, 96));
        menu.mGoldButton = PlateButton(gold.Plate);
        menu.mGoldImage = gold.Icon;
        menu.mGoldCount = gold.Count;
        widgets.A_DisableObjs.Add(WithdrawBadge(gold.Plate.Node));

        // The whole cash plate goes on the bundle-A hide list, so its badge needs no entry of its
        // own. The gold plate stays in both bundles, which is why only its badge is listed.
        var cash = Plate(panel, "CashButton", new Vector2(RightColumn, Row1), 330f, UiFactory.Ui("bill"), new Vector2(110, 77));
        menu.mCashButton = PlateButton(cash.Plate);
        menu.mCashImage = cash.Icon;
        menu.mCashCount = cash.Count;
        WithdrawBadge(cash.Plate.Node);
        widgets.A_DisableObjs.Add(cash.Plate.Node);

        // Shares the cash plate's position exactly. The two lists must keep swapping them, or both
        // would appear on the same spot.
        var score = Plate(panel, "Score", new Vector2(RightColumn, Row1), 330f, MenuArt("score_cup"), new Vector2(104, 104));
        score.Plate.RaycastTarget = false;
        menu.mScoreCount = score.Count;
        widgets.A_EnableObjs.Add(score.Plate.Node);

        // Display only: the lottery is opened by the round button in the entry row, so this plate
        // takes no pointer hits.
        var tickets = Plate(panel, "PrizePaper", new Vector2(MiddleColumn, Row2), 330f, UiFactory.Ui("ticket"), new Vector2(96, 67));
        tickets.Plate.RaycastTarget = false;
        menu.mPrizePaperCount = tickets.Count;

        var amazon = Plate(panel, "AmazonButton", new Vector2(RightColumn, Row2), 330f, UiFactory.Ui("gift_card"), new Vector2(100, 70));
        menu.mAmazonButton = PlateButton(amazon.Plate);
        menu.mAmazonCashCount = amazon.Count;
        widgets.A_DisableObjs.Add(amazon.Plate.Node);
    }

    /// <summary>A pill plate with an icon at its left end and a large gold number.</summary>
    private static (Image Plate, Image Icon, Text Count) Plate(Node parent, string name, Vector2 position, float width, Sprite? icon, Vector2 iconSize)
    {
        var plate = UiFactory.Image(parent, name, position, new Vector2(width, 92), MenuArt("plate"));
        // Offsets count from the plate's centre: at width 330 the icon sits at -165 + 44 = -121.
        // It ignores pointer hits so that a press on it counts for the plate.
        var image = UiFactory.Image(plate.Node, "Icon", new Vector2(-width / 2f + 44f, 2), iconSize, icon);
        image.RaycastTarget = false;
        // At width 330 the number box is 180 wide and spans -78 to 102, which leaves the right end
        // free for the badge.
        var count = Number(plate.Node, "Count", new Vector2(12, 2), new Vector2(width - 150f, 80), 50f, Palette.Gold);
        return (plate, image, count);
    }

    /// <summary>Makes a plate a button that gives a little when pressed.</summary>
    private static Button PlateButton(Image plate)
    {
        var button = plate.Node.AddComponent<Button>();
        button.PressedScale = 0.94f;
        return button;
    }

    /// <summary>The small withdraw badge at a plate's right end; returned so the bundle can hide it.</summary>
    private static Node WithdrawBadge(Node plate)
    {
        // Reads the plate's width, so the plate must already be sized. At 330 the badge centres on
        // 159 and spans 123 to 195, overhanging the edge by 30.
        var badge = UiFactory.Image(plate, "Withdraw", new Vector2(plate.Transform.Width / 2f - 6f, 0), new Vector2(72, 72), MenuArt("button_withdraw"));
        badge.RaycastTarget = false;
        return badge.Node;
    }

    /// <summary>A round entry button with its caption under it.</summary>
    private static Button RoundButton(Node parent, string name, Vector2 position, string sprite, string caption, float size = 120f)
    {
        var image = UiFactory.Image(parent, name, position, new Vector2(size, size), MenuArt(sprite));
        // An empty caption creates no label; the settings button uses this.
        if (caption.Length > 0)
        {
            var label = UiFactory.Label(image.Node, "Caption", new Vector2(0, -size / 2f + 4f), new Vector2(190, 40), 30f, Palette.TextWhite, caption);
            label.OutlineWidth = 4f;
        }

        return image.Node.AddComponent<Button>();
    }

    /// <summary>A large outlined number with a drop shadow that shrinks to fit its box.</summary>
    private static Text Number(Node parent, string name, Vector2 position, Vector2 size, float fontSize, Color color)
    {
        var text = UiFactory.Label(parent, name, position, size, fontSize, color);
        text.OutlineWidth = 4f;
        text.ShadowColor = Palette.Ink.WithAlpha(0.8f);
        text.ShadowOffset = new Vector2(0, -4);
        text.BestFit = true;
        text.MinFontSize = 26f;
        return text;
    }
}
