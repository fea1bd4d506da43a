/*
 * Assembles the debug window from UI parts and hands the finished controls to a TestGame
 * component, which gives them their behaviour. Create checks the debug flag and instantiates the
 * template, whose Build method lays out the tree. The component sits on the root rather than on
 * the hidden overlay child, so toggling the overlay leaves the component's own node active.
 */
using System.Numerics;
using Slots.Engine.Rendering;
using Slots.Engine.Scene;
using Slots.Engine.UI;
using Slots.Game.Art;
using Slots.Game.UI.Panels;
using Slots.Game.UI.Tips;

namespace Slots.Game.Services.Debug;

/// <summary>
/// Builds the developer overlay above every drawing layer: a framed "DEBUG" window with the six
/// credit buttons and the video-ads switch, hidden until F1.
/// </summary>
public static class TestGameTemplate
{
    /// <summary>The overlay's node name.</summary>
    public const string Name = "TestGame";

    private static readonly Template Overlay = new(Name, Build);
    private static readonly Vector2 ButtonSize = new(560, 120);

    /// <summary>Adds the overlay under <paramref name="parent"/> in a debug run; gives null and adds nothing otherwise.</summary>
    public static Node? Create(Node parent) => TestGame.IsDebugBuild ? Overlay.Instantiate(parent) : null;

    /// <summary>Fills a node with the overlay.</summary>
    public static void Build(Node root)
    {
        root.Transform.Size = Canvas.ReferenceSize;
        var canvas = root.AddComponent<Canvas>();
        canvas.SortingLayer = nameof(Layer.OverScreen);

        var overlay = UiFactory.Child(root, "Overlay", Vector2.Zero, Canvas.ReferenceSize);
        overlay.SetActive(false);
        var window = PopupFrame.Window(overlay, new Vector2(0, 0), new Vector2(720, 1280), "DEBUG");

        // TestGame.Awake attaches its handlers to these controls, so every field has to be
        // assigned before it runs.
        var game = root.AddComponent<TestGame>();
        game.mOverlay = overlay;
        game.mGold_5000000_Button = Grant(window, 0, "+5,000,000 GOLD", "button_gold", Palette.Ink);
        // The captions are written by hand and must follow the TestGame constants. Cash is counted
        // in hundredths, so a CashGrant of 100000 reads as $1,000.
        game.mCash_100000_Button = Grant(window, 1, "+$1,000 CASH", "button_green", Palette.TextWhite);
        game.mAmazon_100000_Button = Grant(window, 2, "+$1,000 GIFT CARD", "button_green", Palette.TextWhite);
        game.mPrizePaper_10000_Button = Grant(window, 3, "+10,000 TICKETS", "button_gold", Palette.Ink);
        game.mVideo_10_Button = Grant(window, 4, "+10 VIDEOS", "button_gold", Palette.Ink);
        game.mActiveDay_7_Button = Grant(window, 5, "+7 ACTIVE DAYS", "button_gold", Palette.Ink);
        game.mAdsToggle = AdsToggle(window);
        UiFactory.Label(window, "Hint", new Vector2(0, -560), new Vector2(640, 50), 34f, Palette.GoldHighlight, "F1 opens and closes this panel");
    }

    private static Button Grant(Node window, int row, string label, string sprite, Color labelColor)
    {
        // Rows are 150 apart going down from 420, so row 5 lies at 420 - 750 = -330. With buttons
        // 120 high, 30 is left between neighbours.
        var button = UiFactory.PillButton(window, "Grant" + row, new Vector2(0, 420 - row * 150), ButtonSize, sprite, label, labelColor);
        // Relies on PillButton naming its text child "Label"; under another name this line would
        // throw.
        var text = button.Node.Find("Label")!.GetComponent<Text>()!;
        text.FontSize = 46f;
        return button;
    }

    private static Toggle AdsToggle(Node window)
    {
        UiFactory.Label(window, "AdsLabel", new Vector2(-110, -460), new Vector2(340, 80), 48f, Palette.TextWhite, "VIDEO ADS");
        // The track shows the off state, with its knob at the left, and receives the clicks for
        // the Toggle added to it below.
        var track = UiFactory.Image(window, "AdsToggle", new Vector2(170, -460), new Vector2(200, 100), UiFactory.Ui("toggle_off"));
        UiFactory.Image(track.Node, "Knob", new Vector2(-50, 0), new Vector2(96, 96), UiFactory.Ui("toggle_knob")).RaycastTarget = false;
        // The on state is an image of the same size laid over the track, with its own knob at the
        // right. As the Toggle's checkmark it appears only while the switch is on, and it ignores
        // raycasts so that clicks still land on the track.
        var on = UiFactory.Image(track.Node, "On", Vector2.Zero, new Vector2(200, 100), UiFactory.Ui("toggle_on"));
        on.RaycastTarget = false;
        UiFactory.Image(on.Node, "Knob", new Vector2(50, 0), new Vector2(96, 96), UiFactory.Ui("toggle_knob")).RaycastTarget = false;
        var toggle = track.Node.AddComponent<Toggle>();
        toggle.Checkmark = on.Node;
        return toggle;
    }
}
