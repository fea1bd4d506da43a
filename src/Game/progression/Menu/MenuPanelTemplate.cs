/*
 * Assembles the main menu's node tree in code and fills the fields of one MenuPanel with the parts
 * it creates. Build makes the panel and the bundle widget controller first as plain objects,
 * passes them through the builder methods, and attaches them to the node only once their
 * references are set. That order matters because the panel's Awake wires click handlers to those
 * buttons and sets up the cash-out timer. The guide component comes last, since it copies
 * transforms from buttons the builders have made.
 */
using System.Numerics;
using Slots.Engine.Animation;
using Slots.Engine.Rendering;
using Slots.Engine.Scene;
using Slots.Engine.UI;
using Slots.Game.Activities.Balloon;
using Slots.Game.Art;
using Slots.Game.Art.Menu;
using Slots.Game.Progression.Guide;
using Slots.Game.Services.AB;
using Slots.Game.UI.Panels;
using Slots.Game.UI.Timers;

namespace Slots.Game.Progression.Menu;

/// <summary>
/// Builds the main menu for the portrait canvas: a top bar with the level badge and experience
/// bar, the gold, cash (bundle B) or score (bundle A), prize-paper and gift-card plates and the
/// settings button; below it the round entry buttons at the sides, leaving the middle of the
/// screen to the slot machine; and the next-level-reward bubble under the level badge.
/// </summary>
public static partial class MenuPanelTemplate
{
    /// <summary>The template's name in the panel table.</summary>
    public const string Name = "MenuPanel";

    /// <summary>
    /// Centre positions on the canvas. The bar spans 713 to 963 vertically, so 92-high plates at
    /// 885 (839 to 931) and 778 (732 to 824) both fit inside it, 15 apart. The 120-high entry
    /// buttons at 628 reach up to 688 and stay below it.
    /// </summary>
    private const float Row1 = 885f;
    private const float Row2 = 778f;
    private const float EntryRow = 628f;
    private const float LeftColumn = -372f;
    private const float MiddleColumn = -20f;
    private const float RightColumn = 350f;

    /// <summary>Registers the template with the panel manager.</summary>
    public static void Register() => UIManager.Templates.Add(Name, Build);

    /// <summary>Fills a panel node with the main menu.</summary>
    public static void Build(Node panel)
    {
        panel.Transform.Size = Canvas.ReferenceSize;
        // Background only; with pointer hits off it cannot take presses meant for other parts of
        // the screen.
        var bar = UiFactory.Image(panel, "Bar", new Vector2(0, 838), new Vector2(1080, 250), MenuArt("bar"));
        bar.RaycastTarget = false;

        var menu = new MenuPanel();
        var widgets = new ABBundleWidgetsController();
        BuildLevel(panel, menu);
        BuildBalances(panel, menu, widgets);
        BuildEntries(panel, menu, widgets);
        var bubble = BuildBubble(panel, menu);

        // The controller needs the finished bubble node. MenuPanel.SetExpAni only sets a flag on
        // the animator, so showing and hiding the bubble happens through this controller.
        panel.AddComponent<Animator>().Controller = new ExpTipController(bubble);
        panel.AddComponent(menu);
        panel.AddComponent(widgets);
        var guide = panel.AddComponent<GuideParams>();
        guide.mCashOutTrans = menu.mCashOutButton.Transform;
        guide.mCashTrans = menu.mCashButton.Transform;
        guide.mAmazonTrans = menu.mAmazonButton.Transform;
        MenuBallonTemplate.Build(panel);
    }

    /// <summary>
    /// Makes the whole level area one button that opens the reward bubble, with the experience
    /// track, its caption and the badge as children.
    /// </summary>
    private static void BuildLevel(Node panel, MenuPanel menu)
    {
        var level = UiFactory.Child(panel, "Level", new Vector2(LeftColumn, Row1), new Vector2(310, 130));
        menu.mExpButton = level.AddComponent<Button>();
        var track = UiFactory.Image(level, "ExpTrack", new Vector2(45, -10), new Vector2(240, 44), MenuArt("exp_track"));
        var fill = UiFactory.Image(track.Node, "Fill", new Vector2(2, 0), new Vector2(226, 40), MenuArt("exp_fill"));
        // MenuPanel moves the bar by writing FillAmount between 0 and 1, which takes effect only
        // on a filled image; the horizontal method makes it grow sideways.
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.RaycastTarget = false;
        menu.mProgressFill = fill;
        var caption = UiFactory.Label(level, "Caption", new Vector2(45, 36), new Vector2(200, 40), 30f, Palette.GoldHighlight, "LEVEL");
        caption.OutlineWidth = 3f;

        // The badge spans -155 to -25 and the track starts at -75, so the badge covers the track's
        // first 50 units. It is created after the track for that overlap.
        UiFactory.Image(level, "Badge", new Vector2(-90, 0), new Vector2(130, 130), MenuArt("level_badge"));
        menu.mLevel = Number(level, "LevelNumber", new Vector2(-90, 2), new Vector2(110, 80), 56f, Palette.TextWhite);
    }

    /// <summary>
    /// Builds the reward bubble and returns its node for the animator controller. The label starts
    /// without text; SetExpAni writes the reward each time before it changes the flag.
    /// </summary>
    private static Node BuildBubble(Node panel, MenuPanel menu)
    {
        var bubble = UiFactory.Image(panel, "ExpTipBubble", new Vector2(LeftColumn - 45, 843), new Vector2(560, 140), MenuArt("bubble"));
        // Puts the pivot on the top edge, 0.16 × 560 ≈ 90 from the left, near the level badge
        // above. The label's x offset of 190 follows from it: 280 - 90 brings the text back to the
        // bubble's middle, so change both together.
        bubble.Transform.Pivot = new Vector2(0.16f, 1f);
        menu.mExpTipBubble = bubble.Node;
        menu.mExpTipButton = bubble.Node.AddComponent<Button>();
        // Bound here because MenuPanel.WireButtons leaves this button out.
        menu.mExpTipButton.OnClick.AddListener(menu.OnExpTipButton);
        var text = UiFactory.Label(bubble.Node, "NextLevelReward", new Vector2(190, -80), new Vector2(520, 80), 38f, Palette.TextWhite);
        text.BestFit = true;
        text.MinFontSize = 24f;
        text.RichText = true;
        menu.mNextLevelReward = text;
        // Starts hidden, so the bubble is not seen until the flag is first set.
        bubble.Node.SetActive(false);
        return bubble.Node;
    }

    private static void BuildEntries(Node panel, MenuPanel menu, ABBundleWidgetsController widgets)
    {
        menu.mPrizePaperButton = RoundButton(panel, "PrizePaperButton", new Vector2(-468, EntryRow), "button_prize_paper", "LOTTERY");
        menu.mCashOutButton = RoundButton(panel, "CashOutButton", new Vector2(-284, EntryRow), "button_cash_out", "CASH OUT");
        // The countdown pill is a child of this button, so it disappears with it in bundle A,
        // where Awake sets no end time either.
        widgets.A_DisableObjs.Add(menu.mCashOutButton.Node);
        menu.mMarqueeButton = RoundButton(panel, "MarqueeButton", new Vector2(468, EntryRow), "button_marquee", "PRIZES");
        // Sits in the bar's lower row instead of the entry row, hence the smaller size of 96 and
        // no caption.
        menu.mSettingButton = RoundButton(panel, "SettingButton", new Vector2(-468, Row2), "button_settings", string.Empty, 96f);

        var timerPill = UiFactory.Image(menu.mCashOutButton.Node, "Timer", new Vector2(0, 62), new Vector2(176, 48), MenuArt("plate"));
        timerPill.RaycastTarget = false;
        // The end time and the end callback are set in MenuPanel.Awake; when the countdown ends,
        // the callback deactivates the whole cash-out button, this pill included.
        var timer = timerPill.Node.AddComponent<TimeThing>();
        timer.IsPeriod = false;
        timer.mTimeFormat = TimeFormat.hh_mm_ss;
        timer.mTime = UiFactory.Label(timerPill.Node, "Time", new Vector2(0, 1), new Vector2(164, 44), 34f, Palette.GoldHighlight);
        menu.mCashOutTimer = timer;
    }

    private static Sprite? MenuArt(string name) => GameArt.Library.Sprite(MenuSprites.Atlas, name);
}
