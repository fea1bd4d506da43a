/*
 * Builds the marquee screen's node tree in code and wires it to the components that run it. Build
 * creates the window and a detached MarqueePanel, then the helpers add their nodes and hand back
 * or store the buttons, timer, counter and rows the panel drives. The board node carries the
 * Marquee, whose tile list is filled in path order, and each tile node carries both a MarqueeItem
 * and a MarqueeSpinItem over the same picture and texts. Pictures and amounts that depend on saved
 * state are left empty here and filled once the panel runs.
 */
using System.Numerics;
using Slots.Engine.Scene;
using Slots.Engine.UI;
using Slots.Game.Activities.Fragments;
using Slots.Game.Art;
using Slots.Game.Art.Activities;
using Slots.Game.Art.Rewards;
using Slots.Game.Core.Save;
using Slots.Game.Progression.Widgets;
using Slots.Game.UI.Timers;
using Slots.Game.UI.Tips;
using Slots.Game.UI.Widgets;

namespace Slots.Game.Activities.Marquee;

/// <summary>
/// Builds the marquee screen: the framed window titled PRIZES with help and close buttons, the
/// period countdown and the energy counter, the board of eight tiles around the gold SPIN button,
/// the refresh button, the ticker of prize pictures and the scrolling fragment collection.
/// </summary>
internal static class MarqueePanelTemplate
{
    /// <summary>The template's name in the panel table.</summary>
    public const string Name = "MarqueePanel";

    /// <summary>The distance between neighbouring tiles.</summary>
    public const float TileStep = 250f;

    /// <summary>
    /// The board is 3 × 250 = 750 high, so around this centre it spans −180 to 570 in the window;
    /// the refresh button's top edge, −245 + 55 = −190, lies just below it.
    /// </summary>
    private const float BoardY = 195f;

    /// <summary>The height of the collection's scrolling window: two rows and the top of a third.</summary>
    private const float CollectionHeight = 280f;

    /// <summary>Tile positions around the board, clockwise from the top left, relative to the board's centre.</summary>
    private static readonly Vector2[] TileSlots =
    [
        new(-1, 1), new(0, 1), new(1, 1), new(1, 0), new(1, -1), new(0, -1), new(-1, -1), new(-1, 0),
    ];

    /// <summary>Fills a panel node with the marquee screen.</summary>
    public static void Build(Node panel)
    {
        var window = ActivityParts.ScreenWindow(panel, "PRIZES");
        var marquee = new MarqueePanel
        {
            mBackButton = PopupFrame.CloseButton(window),
            mHelpButton = ActivityParts.HelpButton(window),
        };

        BuildInfo(window, marquee);
        var board = UiFactory.Child(window, "Board", new Vector2(0, BoardY), new Vector2(3 * TileStep, 3 * TileStep));
        var draw = board.AddComponent<Marquee>();
        for (var i = 0; i < TileSlots.Length; i++)
        {
            // The loop index becomes both the list position and the tile index, which gives
            // Marquee its ascending order and ties saved tile states to places: index 3 is (1, 0)
            // × 250 = (250, 0), the middle of the right side. Reordering the slots would move
            // saved rewards on the board and change the highlight's route.
            draw.mMarqueeItems.Add(Tile(board, i, TileSlots[i] * TileStep));
        }

        marquee.mMarquee = draw;
        marquee.mSpinButton = SpinButton(board);
        marquee.mRefreshButton = RefreshButton(window);
        Ticker(window);
        BuildCollection(window, marquee);
        // Attached last, because the panel's Awake uses the buttons, tiles and timer, and its
        // OnEnable the energy counter; all of them must be set by then.
        panel.AddComponent(marquee);
    }

    private static void BuildInfo(Node window, MarqueePanel marquee)
    {
        marquee.mPeriodTimer = ActivityParts.Countdown(window, "Period", new Vector2(-160, 640), 440f, "PERIOD ENDS IN", TimeFormat.xxDxxHxxMxxS);
        var energy = ActivityParts.Plate(window, "Energy", new Vector2(230, 640), new Vector2(280, 120));
        UiFactory.Image(energy.Node, "Bolt", new Vector2(-90, 0), new Vector2(72, 90), ActivitySprites.Sprite("energy")).RaycastTarget = false;
        var count = ActivityParts.Caption(energy.Node, "Count", new Vector2(35, 0), new Vector2(170, 80), 60f, Palette.Gold);
        count.OutlineWidth = 5f;
        // The counter writes into the caption made without text above; the panel sets the saved
        // energy each time it is enabled.
        var roll = energy.Node.AddComponent<RollNum>();
        roll.mNum = count;
        roll.mRollStepPerFrame = 1f;
        marquee.mEnergyRollNum = roll;
    }

    private static MarqueeItem Tile(Node board, int index, Vector2 position)
    {
        var tile = UiFactory.Image(board, "Tile" + index, position, new Vector2(240, 240), ActivitySprites.Sprite("tile"));
        tile.RaycastTarget = false;
        var detail = ActivityParts.Caption(tile.Node, "Detail", new Vector2(0, 78), new Vector2(190, 64), 26f, Palette.GoldHighlight);
        detail.Wrap = true;
        var icon = UiFactory.Image(tile.Node, "Icon", new Vector2(0, 10), MarqueeSpinItem.IconBox, null);
        icon.RaycastTarget = false;
        var count = ActivityParts.Caption(tile.Node, "Count", new Vector2(0, -76), new Vector2(200, 52), 44f, Palette.Gold);
        count.OutlineWidth = 4f;

        // At 290 wide the glow reaches 145 from the tile's centre, while a neighbour's edge is at
        // 250 − 120 = 130 and the SPIN button's at 250 − 118 = 132. It overlaps both, so it must
        // not take their clicks.
        var select = UiFactory.Image(tile.Node, "Select", Vector2.Zero, new Vector2(290, 290), ActivitySprites.Sprite("tile_glow"));
        select.RaycastTarget = false;
        select.Node.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        // MarqueeItem looks this component up on the highlight node and uses it without a null
        // check, so SetSelect and Shine would fail without it.
        select.Node.AddComponent<PopupFade>();
        var claimed = UiFactory.Image(tile.Node, "Claimed", new Vector2(0, 6), new Vector2(140, 140), UiFactory.Ui("claimed"));
        claimed.RaycastTarget = false;

        var item = tile.Node.AddComponent(new MarqueeItem
        {
            mIcon = icon,
            mCount = count,
            mDetail = detail,
            mSelect = select.Node,
            mClaimed = claimed.Node,
            mItemIndex = index,
        });
        // Must sit on the same node as the MarqueeItem: the panel finds a tile's contents by
        // looking up this component on that node.
        tile.Node.AddComponent(new MarqueeSpinItem { mIcon = icon, mCount = count, mDetail = detail, mMarqueeItem = item });
        select.Node.SetActive(false);
        claimed.Node.SetActive(false);
        return item;
    }

    private static Button SpinButton(Node board)
    {
        var button = UiFactory.PillButton(board, "Spin", Vector2.Zero, new Vector2(236, 236), "button_gold", "SPIN", Palette.Ink);
        var label = button.Node.Find("Label")!;
        // Raised to leave the lower part of the button to the video picture, the bolt and the
        // cost.
        label.Transform.LocalPosition = new Vector3(0, 30, 0);
        label.GetComponent<Text>()!.FontSize = 64f;
        UiFactory.Image(button.Node, "Video", new Vector2(-42, -50), new Vector2(72, 72), GameArt.Library.Sprite(RewardSprites.Atlas, "play")).RaycastTarget = false;
        UiFactory.Image(button.Node, "Bolt", new Vector2(22, -50), new Vector2(40, 50), ActivitySprites.Sprite("energy")).RaycastTarget = false;
        // The cost comes from the constant the draw spends, so the button and the charge can't
        // drift apart.
        var cost = ActivityParts.Caption(button.Node, "Cost", new Vector2(62, -50), new Vector2(50, 50), 42f, Palette.TextWhite, MarqueePanel.DrawEnergy.ToString(System.Globalization.CultureInfo.InvariantCulture));
        cost.OutlineWidth = 4f;
        return button;
    }

    private static Button RefreshButton(Node window)
    {
        var button = UiFactory.PillButton(window, "Refresh", new Vector2(0, -245), new Vector2(440, 110), "button_green", "REFRESH", Palette.TextWhite);
        button.Node.Find("Label")!.Transform.LocalPosition = new Vector3(30, 5, 0);
        UiFactory.Image(button.Node, "Video", new Vector2(-150, 3), new Vector2(76, 76), GameArt.Library.Sprite(RewardSprites.Atlas, "play")).RaycastTarget = false;
        return button;
    }

    private static void Ticker(Node window)
    {
        var frame = UiFactory.Image(window, "Ticker", new Vector2(0, -370), new Vector2(930, 130), ActivitySprites.Sprite("ticker"));
        frame.RaycastTarget = false;
        var viewport = UiFactory.Child(frame.Node, "Viewport", Vector2.Zero, new Vector2(880, 130));
        viewport.AddComponent<RectMask>();
        var roll = UiFactory.Child(viewport, "Items", new Vector2(-350, 0), new Vector2(FragmentBroadcast.EntryGap, 120));
        var broadcast = roll.AddComponent(new Broadcast { mItemDirection = ItemDirection.Horizontal, mRollSpeed = 160f, mRollTimeGap = 1f });
        // The ticker receives the method itself, not a finished node; each call builds a new entry
        // under the parent it is given.
        frame.Node.AddComponent(new FragmentBroadcast { mBroadcast = broadcast, mItemTemplate = TickerEntry });
    }

    private static FragmentBroadcastItem TickerEntry(Node parent)
    {
        var icon = UiFactory.Image(parent, "Entry", Vector2.Zero, FragmentBroadcastItem.IconBox, null);
        icon.RaycastTarget = false;
        icon.Node.AddComponent<BroadcastItem>();
        return icon.Node.AddComponent(new FragmentBroadcastItem { mIcon = icon });
    }

    private static void BuildCollection(Node window, MarqueePanel marquee)
    {
        ActivityParts.Caption(window, "CollectionTitle", new Vector2(0, -470), new Vector2(800, 50), 40f, Palette.GoldHighlight, "MY COLLECTION");
        var viewport = UiFactory.Child(window, "Collection", new Vector2(0, -645), new Vector2(940, CollectionHeight));
        var rows = FragmentItemTemplate.RowHeight + FragmentItemTemplate.RowSpacing;
        // The height is fixed for ten rows, while the loop below adds one per reward type in its
        // range, so changing that range means changing this number too.
        var content = UiFactory.Child(viewport, "Content", Vector2.Zero, new Vector2(940, 10 * rows));
        content.Transform.Pivot = new Vector2(0.5f, 1f);
        // With the pivot at the top centre, 280 / 2 = 140 puts the content's top edge on the
        // window's top edge, so the list opens at its first row.
        content.Transform.Y = CollectionHeight / 2f;
        var layout = content.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = FragmentItemTemplate.RowSpacing;
        layout.ChildAlignment = Alignment.Top;
        var row = 0;
        // Steps through the enum's numeric values, both ends included, so the declaration order of
        // the reward types decides which rows appear and in what order.
        for (var type = RewardType.SonyTV; type <= RewardType.ChanelLipstick; type++)
        {
            marquee.mFragmentItems.Add(FragmentItemTemplate.Build(content, type, row++));
        }

        viewport.AddComponent<ScrollView>().Content = content;
    }
}
