/*
 * Builds the lottery screen's node tree and connects it to two objects: the PrizePaperPanel
 * component, which fills and runs the widgets, and the LotteryPagesController, which slides the
 * pages. Build creates the header, tabs, pages and bottom buttons, storing each widget the panel
 * needs in its fields. RankingPage makes an empty scrolling list, and RankRow is handed over as a
 * delegate so the panel can create the rows itself. PrizesPage is fixed text and pictures that
 * nothing updates later. The panel node must already carry an Animator, and the component is
 * attached last because its Awake uses the fields set here.
 */
using System.Globalization;
using System.Numerics;
using Slots.Engine.Animation;
using Slots.Engine.Rendering;
using Slots.Engine.Scene;
using Slots.Engine.UI;
using Slots.Game.Art;
using Slots.Game.Art.Activities;
using Slots.Game.Core;
using Slots.Game.UI.Timers;
using Slots.Game.UI.Tips;

namespace Slots.Game.Activities.Lottery;

/// <summary>
/// Builds the lottery screen: the framed window titled LOTTERY with help and close buttons, the
/// ticket count and the countdown to the next draw, the RANKING and PRIZES tabs over two sliding
/// pages (the scrolling ranking of 50 rows; the prizes by place) and the two buttons back to the game.
/// </summary>
internal static class PrizePaperPanelTemplate
{
    /// <summary>The template's name in the panel table.</summary>
    public const string Name = "PrizePaperPanel";

    /// <summary>The width of one page.</summary>
    public const float PageWidth = 940f;

    /// <summary>The height of the pages between the tabs and the buttons back to the game.</summary>
    private const float PageHeight = 955f;

    /// <summary>
    /// One row takes 118 + 8 = 126 units of the list; RankingPage derives the content height from
    /// these two values, so a row resized here keeps the scroll range in step.
    /// </summary>
    private const float RowHeight = 118f;
    private const float RowSpacing = 8f;

    /// <summary>Fills a panel node with the lottery screen.</summary>
    public static void Build(Node panel)
    {
        var window = ActivityParts.ScreenWindow(panel, "LOTTERY");
        // Created early so the fields can be filled as the widgets appear, but attached only at
        // the end of Build.
        var lottery = new PrizePaperPanel
        {
            mCloseButton = PopupFrame.CloseButton(window),
            mHelpButton = ActivityParts.HelpButton(window),
        };

        var tickets = ActivityParts.Plate(window, "Tickets", new Vector2(-185, 640), new Vector2(380, 120));
        UiFactory.Image(tickets.Node, "Icon", new Vector2(-115, 0), new Vector2(110, 77), UiFactory.Ui("ticket")).RaycastTarget = false;
        lottery.mPrizePaperCount = ActivityParts.Caption(tickets.Node, "Count", new Vector2(60, 0), new Vector2(220, 80), 60f, Palette.Gold);
        lottery.mPrizePaperCount.OutlineWidth = 5f;

        // Only the display is built here; the panel's Awake sets the end time and the Draw
        // callback and starts the count.
        lottery.mCountDown = ActivityParts.Countdown(window, "NextDraw", new Vector2(190, 640), 350f, "NEXT DRAW IN", TimeFormat.xxHxxMxxS);

        // The figure comes from the constant the draw itself deducts, so text and rule stay
        // together; N0 with the invariant culture turns 1000 into 1,000 on every system.
        var entry = string.Create(CultureInfo.InvariantCulture, $"Every hour {PrizePaperPanel.TicketsPerEntry:N0} tickets enter you in the draw for a game-cash prize!");
        PopupFrame.Message(window, "Entry", new Vector2(0, 510), new Vector2(900, 100), 36f, Palette.TextWhite, entry);

        // The starting colours match the ranking page being open. ShowTabs later swaps the sprite
        // and recolours the child named Label, so both tabs need that structure.
        lottery.mToLeftButton = UiFactory.PillButton(window, "RankingTab", new Vector2(-195, 400), new Vector2(370, 100), "button_gold", "RANKING", Palette.Ink);
        lottery.mToRightButton = UiFactory.PillButton(window, "PrizesTab", new Vector2(195, 400), new Vector2(370, 100), "button_grey", "PRIZES", Palette.TextWhite);

        // With its centre at -137 and a height of 955, the viewport spans 340.5 down to -614.5,
        // between the tabs' lower edge at 350 and the bottom buttons' upper edge at -630. The mask
        // hides whichever page lies outside it.
        var viewport = UiFactory.Child(window, "Pages", new Vector2(0, -137), new Vector2(PageWidth, PageHeight));
        viewport.AddComponent<RectMask>();
        // The pages are placed from this node's centre, ranking at 0 and prizes at 940, so moving
        // this one node to -940 brings the prizes into the viewport.
        var pages = UiFactory.Child(viewport, "Slide", Vector2.Zero, new Vector2(PageWidth * 2, PageHeight));
        lottery.mPrizePaperRankItemRoot = RankingPage(pages);
        // InitRankItems calls this with the root above until RankingSize rows exist, then reuses
        // those rows for later rankings.
        lottery.mPrizePaperRankItemTemplate = RankRow;
        PrizesPage(pages);

        lottery.mGetTicketsButton = UiFactory.PillButton(window, "GetTickets", new Vector2(-230, -690), new Vector2(420, 120), "button_green", "GET TICKETS", Palette.TextWhite);
        lottery.mBackToGameButton = UiFactory.PillButton(window, "BackToGame", new Vector2(230, -690), new Vector2(420, 120), "button_grey", "BACK TO GAME", Palette.TextWhite);

        // The controller gets the same width that separates the pages, so its slide stops exactly
        // on the prizes. A panel node without an Animator throws here.
        panel.GetComponent<Animator>()!.Controller = new LotteryPagesController(pages, PageWidth);
        panel.AddComponent(lottery);
    }

    /// <summary>
    /// Returns the scrolled content node rather than the page, since the rows must be added under
    /// the layout group.
    /// </summary>
    private static Node RankingPage(Node pages)
    {
        var page = UiFactory.Child(pages, "Ranking", Vector2.Zero, new Vector2(PageWidth, PageHeight));
        // 50 rows of 126 units make the content 6300 high, against 955 visible. The size is fixed
        // in advance and does not depend on how many rows have been created.
        var content = UiFactory.Child(page, "Content", Vector2.Zero, new Vector2(PageWidth, PrizePaperPanel.RankingSize * (RowHeight + RowSpacing)));
        // With the pivot on the top edge, Y = 477.5 lines the content's top up with the page's
        // top, so the list opens at rank 1 and not in its middle.
        content.Transform.Pivot = new Vector2(0.5f, 1f);
        content.Transform.Y = PageHeight / 2f;
        var layout = content.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = RowSpacing;
        layout.ChildAlignment = Alignment.Top;
        page.AddComponent<ScrollView>().Content = content;
        return content;
    }

    /// <summary>
    /// Makes one empty row; the panel supplies its data through UpdateUI. The position is left at
    /// zero because the content's vertical layout group stacks the rows.
    /// </summary>
    private static PrizePaperRankItem RankRow(Node content)
    {
        var bg = UiFactory.Image(content, "Row", Vector2.Zero, new Vector2(PageWidth - 20, RowHeight), ActivitySprites.Sprite("row"));
        bg.RaycastTarget = false;
        var row = bg.Node;
        var rank = ActivityParts.Caption(row, "Rank", new Vector2(-400, 0), new Vector2(90, 70), 48f, Palette.Gold);
        var avatar = UiFactory.Image(row, "Avatar", new Vector2(-290, 0), new Vector2(PrizePaperRankItem.AvatarWidth, PrizePaperRankItem.AvatarWidth), null);
        avatar.RaycastTarget = false;
        var name = ActivityParts.Caption(row, "Name", new Vector2(-60, 0), new Vector2(320, 60), 38f, Palette.TextWhite, alignment: Alignment.Left);
        var method = UiFactory.Image(row, "Method", new Vector2(190, 0), new Vector2(140, 56), null);
        method.RaycastTarget = false;
        var count = ActivityParts.Caption(row, "Count", new Vector2(360, 0), new Vector2(170, 64), 44f, Palette.CashGreen);
        return row.AddComponent(new PrizePaperRankItem { mRank = rank, mName = name, mCount = count, mAvatar = avatar, mMethod = method, mItemBg = bg });
    }

    /// <summary>
    /// The places and amounts are written out by hand and must agree with
    /// PrizePaperPanel.RankingAmounts: 4th to 16th is 13 places at 2,000 and 17th to 50th is 34 at
    /// 1,000. Amounts are in hundredths, as in the ranking.
    /// </summary>
    private static void PrizesPage(Node pages)
    {
        var page = UiFactory.Child(pages, "Prizes", new Vector2(PageWidth, 0), new Vector2(PageWidth, PageHeight));
        var medal = new Vector2(110, 110);
        var ticket = new Vector2(110, 77);
        (string Places, int Amount, Sprite? Picture, Vector2 Size)[] prizes =
        [
            ("1st place", 20000, ActivitySprites.Sprite("medal_1"), medal),
            ("2nd - 3rd", 10000, ActivitySprites.Sprite("medal_2"), medal),
            ("4th - 16th", 2000, UiFactory.Ui("ticket"), ticket),
            ("17th - 50th", 1000, UiFactory.Ui("ticket"), ticket),
        ];
        // A step of 185 puts the four 160-high rows at 370, 185, 0 and -185. The last one ends at
        // -265, just above the note, whose box starts at -290; a fifth row would overlap it.
        var y = 370f;
        foreach (var (places, amount, picture, size) in prizes)
        {
            var bg = UiFactory.Image(page, "Prize", new Vector2(0, y), new Vector2(880, 160), ActivitySprites.Sprite("row"));
            bg.RaycastTarget = false;
            UiFactory.Image(bg.Node, "Medal", new Vector2(-360, 0), size, picture).RaycastTarget = false;
            ActivityParts.Caption(bg.Node, "Places", new Vector2(-80, 0), new Vector2(400, 70), 46f, Palette.TextWhite, places, Alignment.Left);
            // The same formatter shows the prize on the result panel, so one amount reads alike in
            // both places.
            ActivityParts.Caption(bg.Node, "Amount", new Vector2(300, 0), new Vector2(240, 80), 60f, Palette.CashGreen, ExtensionManager.GetFormatCashOutput(amount));
            y -= 185f;
        }

        PopupFrame.Message(page, "Note", new Vector2(0, -370), new Vector2(820, 160), 34f, Palette.GoldHighlight,
            "Prizes are game cash added to your balance in this game.");
    }
}
