using System.Numerics;
using Slots.Engine.Animation;
using Slots.Engine.Rendering;
using Slots.Engine.Scene;
using Slots.Engine.UI;
using Slots.Game.Art;
using Slots.Game.Art.Screen;
using Slots.Game.Services.Localization;
using Slots.Game.UI.Panels;
using Slots.Game.Slots.Reels;

namespace Slots.Game.Slots.Screen;

/// <summary>
/// Builds the slot screen for the 1080 × 1920 canvas: a soft light behind the machine, which
/// fills the width below the main menu under its sign of chasing bulbs, the win plates drawn up
/// against its foot, the gift box at the lower left beside the first-play tip, and the control
/// deck at the bottom with the large gold spin button between the fast button and the spin energy.
/// </summary>
public static class GamePanelTemplate
{
    /// <summary>The template's name in the panel table.</summary>
    public const string Name = "GamePanel";

    /// <summary>How much larger than its own layout the machine is drawn, so that it fills the canvas's width.</summary>
    private const float MachineScale = 1.06f;

    /// <summary>The machine is laid out for a screen 1080 high; the panel scales it by the screen's height over 1080.</summary>
    private const float MachineLayoutScale = 1080f / 1920f * MachineScale;

    /// <summary>Bulbs along each long edge of the sign.</summary>
    private const int BulbsPerRow = 16;

    private static readonly Vector2 SignSize = new(960, 130);

    /// <summary>Adds the template to the panel manager's templates.</summary>
    public static void Register() => UIManager.Templates.Add(Name, Build);

    /// <summary>Fills a panel node with the slot screen.</summary>
    public static void Build(Node panel)
    {
        panel.Transform.Size = Canvas.ReferenceSize;
        UiFactory.Image(panel, "Background", Vector2.Zero, Canvas.ReferenceSize, UiFactory.Ui("background")).RaycastTarget = false;
        UiFactory.Image(panel, "MachineGlow", new Vector2(0, 80), new Vector2(1500, 1300), ScreenArt.Sprite(ScreenSprites.MachineGlow)).RaycastTarget = false;
        var game = panel.AddComponent<GamePanel>();
        BuildWinCounters(panel, game);
        BuildMachine(panel, game);
        BuildGiftBox(panel, game);
        BuildControls(panel, game);
    }

    private static void BuildWinCounters(Node panel, GamePanel game)
    {
        var plates = UiFactory.Child(panel, "WinCounters", new Vector2(0, -385), new Vector2(1060, 150));
        game.mWinGoldCoinCount = Counter(plates, "WinGold", -265f, "WIN", Palette.Gold, out _);
        game.mWinCashCount = Counter(plates, "WinCash", 265f, "WIN CASH", Palette.CashGreen, out var cashLabel);
        game.mWinCashText = cashLabel;
    }

    /// <summary>A win plate with its title along its top and its count below in one size, shrunk only when a count does not fit.</summary>
    private static Text Counter(Node parent, string name, float x, string title, Color color, out Text label)
    {
        var plate = UiFactory.Image(parent, name, new Vector2(x, 0), new Vector2(500, 150), ScreenArt.Sprite("win_panel"));
        plate.RaycastTarget = false;
        label = UiFactory.Label(plate.Node, "Title", new Vector2(0, 44), new Vector2(440, 44), 34f, Palette.GoldHighlight, title);
        var count = UiFactory.Label(plate.Node, "Count", new Vector2(0, -16), new Vector2(440, 92), 76f, color, "0");
        count.BestFit = true;
        count.MinFontSize = 40f;
        return count;
    }

    private static void BuildMachine(Node panel, GamePanel game)
    {
        var machineBase = UiFactory.Child(panel, "Base", new Vector2(0, 40), new Vector2(1080, 1080));
        game.mBase = machineBase;
        var layout = UiFactory.Child(machineBase, "Layout", Vector2.Zero, new Vector2(1080, 1080));
        layout.Transform.LocalScale = new Vector3(MachineLayoutScale, MachineLayoutScale, 1f);
        BuildSign(layout, new Vector2(0, SlotMachineFactory.BodyHeight / 2f + SignSize.Y / 2f - 5f));
        var machine = SlotMachineFactory.Build(layout, Vector2.Zero);
        game.mSlots.AddRange(machine.Slots);
        game.mSlotHandleOn = machine.HandleOn;
        game.mSlotHandleOff = machine.HandleOff;
        game.mExtraLight = machine.ExtraLight;
        game.mExtraLight.Sprite = ScreenArt.Sprite(ScreenSprites.ExtraLightPrefix + "1");
    }

    /// <summary>The sign above the machine: the game's name on a lacquered plate ringed by two rows of bulbs that chase while the reels spin.</summary>
    private static void BuildSign(Node layout, Vector2 position)
    {
        var sign = UiFactory.Image(layout, "Marquee", position, SignSize, ScreenArt.Sprite(ScreenSprites.MarqueePlate));
        sign.RaycastTarget = false;
        var title = UiFactory.Label(sign.Node, "Title", new Vector2(0, 4), new Vector2(700, 90), 70f, Palette.Gold, "LUCKY SLOTS");
        title.OutlineWidth = 6f;
        title.ShadowColor = Palette.Ink.WithAlpha(0.8f);
        title.ShadowOffset = new Vector2(0, -5);
        var lights = sign.Node.AddComponent<MarqueeLights>();
        lights.mOn = ScreenArt.Sprite(ScreenSprites.BulbOn);
        lights.mOff = ScreenArt.Sprite(ScreenSprites.BulbOff);
        var span = SignSize.X - 90f;
        for (var row = 0; row < 2; row++)
        {
            for (var k = 0; k < BulbsPerRow; k++)
            {
                var t = row == 0 ? k : BulbsPerRow - 1 - k;
                var x = -span / 2f + span * t / (BulbsPerRow - 1);
                var y = row == 0 ? SignSize.Y / 2f - 11f : -SignSize.Y / 2f + 11f;
                var bulb = UiFactory.Image(sign.Node, "Bulb" + lights.mBulbs.Count, new Vector2(x, y), new Vector2(40, 40), lights.mOff);
                bulb.RaycastTarget = false;
                lights.mBulbs.Add(bulb);
            }
        }
    }

    private static void BuildGiftBox(Node panel, GamePanel game)
    {
        var gift = UiFactory.Child(panel, "Gift", new Vector2(-400, -555), new Vector2(240, 220));
        game.mGift = gift;
        game.mGiftBoxCanvas = gift.AddComponent<Canvas>();
        var glow = EffectFactory.GiftGlow(gift, new Vector2(0, 20));
        game.mGiftBoxBgParticle = glow;

        var box = UiFactory.Image(gift, "GiftButton", new Vector2(0, 18), new Vector2(150, 150), ScreenArt.Sprite("gift_box"));
        game.mGiftButton = box.Node.AddComponent<Button>();
        var wobble = box.Node.AddComponent<Animator>();
        wobble.Controller = new GiftBoxController();
        game.mGiftBoxAni = wobble;

        var track = UiFactory.Image(gift, "Progress", new Vector2(0, -84), new Vector2(252, 40), ScreenArt.Sprite("gift_track"));
        track.RaycastTarget = false;
        for (var i = 0; i < GamePanel.GiftBoxSegments; i++)
        {
            var segment = UiFactory.Image(track.Node, "Segment" + (i + 1), new Vector2(-100 + i * 40, 0), new Vector2(36, 26), ScreenArt.Sprite("gift_segment"));
            segment.RaycastTarget = false;
            game.mProgressFill.Add(segment.Node);
        }

        var timer = UiFactory.Image(gift, "GiftTime", new Vector2(100, 80), new Vector2(110, 56), ScreenArt.Sprite("gift_timer_plate"));
        timer.RaycastTarget = false;
        game.mGiftTimeBg = timer.Node;
        game.mBoxCountDownTime = UiFactory.Label(timer.Node, "Seconds", new Vector2(0, 2), new Vector2(100, 50), 38f, Palette.GoldHighlight, "00");
        timer.Node.SetActive(false);
    }

    private static void BuildControls(Node panel, GamePanel game)
    {
        var deck = UiFactory.Image(panel, "Bottom", new Vector2(0, -815), new Vector2(1060, 290), ScreenArt.Sprite("control_deck"));
        deck.RaycastTarget = false;
        game.mBottomCanvas = deck.Node.AddComponent<Canvas>();
        var controls = deck.Node;

        var spin = UiFactory.Image(controls, "SpinButton", new Vector2(0, 10), new Vector2(420, 210), ScreenArt.Sprite("spin_button_en"));
        game.mSpinButton = spin.Node.AddComponent<Button>();
        game.mSpinText = UiFactory.Label(spin.Node, "Label", new Vector2(0, 12), new Vector2(380, 150), 104f, Palette.TextWhite, "SPIN");
        game.mSpinText.ShadowColor = Palette.GoldShadow;
        game.mSpinText.ShadowOffset = new Vector2(0, -6);

        var fast = UiFactory.Image(controls, "FastButton", new Vector2(-370, 10), new Vector2(220, 120), ScreenArt.Sprite("fast_button_en"));
        game.mFastButton = fast.Node.AddComponent<Button>();
        UiFactory.Label(fast.Node, "Label", new Vector2(28, 4), new Vector2(140, 80), 46f, Palette.TextWhite, "FAST");
        var dot = UiFactory.Image(fast.Node, "Dot", new Vector2(88, 44), new Vector2(44, 44), ScreenArt.Sprite("fast_dot"));
        dot.RaycastTarget = false;
        game.mFastDot = dot.Node;
        dot.Node.SetActive(false);

        var energy = UiFactory.Image(controls, "LeftTimes", new Vector2(370, 34), new Vector2(240, 120), ScreenArt.Sprite("energy_plate"));
        game.mLeftTimesButton = energy.Node.AddComponent<Button>();
        game.mLeftTimesText = UiFactory.Label(energy.Node, "Count", new Vector2(40, 2), new Vector2(130, 90), 62f, Palette.TextWhite, "10");
        var down = UiFactory.Image(controls, "Down", new Vector2(370, -64), new Vector2(180, 60), ScreenArt.Sprite("countdown_plate"));
        down.RaycastTarget = false;
        game.mDown = down.Node;
        game.mLeftTimesCountDownText = UiFactory.Label(down.Node, "Time", new Vector2(0, 2), new Vector2(170, 54), 40f, Palette.GoldHighlight, "02:00");

        var tip = UiFactory.Image(panel, "GameTip", new Vector2(40, -565), new Vector2(480, 150), ScreenArt.Sprite("tip_bubble"));
        tip.RaycastTarget = false;
        var tipText = UiFactory.Label(tip.Node, "Text", new Vector2(0, 16), new Vector2(440, 90), 40f, Palette.Violet, "HOLD FOR AUTO SPIN");
        tipText.OutlineWidth = 0f;
        tipText.Node.AddComponent<Localize>().Term = "HOLD FOR AUTO SPIN";
        game.mGameTipGroup = tip.Node.AddComponent<CanvasGroup>();
        var tipAnimator = tip.Node.AddComponent<Animator>();
        tipAnimator.Controller = new PanelShowHideController();
        game.mGameTip = tipAnimator;
        tip.Node.SetActive(false);
    }
}
