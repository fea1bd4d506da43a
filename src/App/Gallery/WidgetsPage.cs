using System.Globalization;
using System.Numerics;
using Slots.Engine.Scene;
using Slots.Engine.UI;
using Slots.Game.Art;

namespace Slots.App.Gallery;

/// <summary>
/// Every widget of the engine, live: buttons with a click counter, a switch, a slider, a text
/// input, rich text, filled images, a scrolling list, and a dark overlay with a hole.
/// </summary>
internal static class WidgetsPage
{
    /// <summary>Fills the page.</summary>
    public static void Build(Node page)
    {
        var top = page.Transform.Height / 2f;
        Buttons(page, top - 110f);
        SwitchAndSlider(page, top - 300f);
        Input(page, top - 450f);
        RichText(page, top - 610f);
        Fills(page, top - 820f);
        List(page, top - 1240f);
        Spotlight(page, top - 1240f);
    }

    private static void Buttons(Node page, float y)
    {
        var clicks = Widgets.Label(page, "Clicks", new Vector2(0, y - 105f), new Vector2(900, 44), 30f, Palette.GoldHighlight, "Tap a button");
        var count = 0;
        void Count(string what)
        {
            count++;
            clicks.Content = string.Create(CultureInfo.InvariantCulture, $"{what} tapped · {count} taps");
        }

        Widgets.PillButton(page, "Collect", new Vector2(-330, y), new Vector2(280, 120), "button_green", "COLLECT", Palette.TextWhite).OnClick.AddListener(() => Count("COLLECT"));
        Widgets.PillButton(page, "Spin", new Vector2(-10, y), new Vector2(280, 120), "button_gold", "SPIN", Palette.Ink).OnClick.AddListener(() => Count("SPIN"));
        Widgets.PillButton(page, "NoThanks", new Vector2(300, y), new Vector2(240, 100), "button_grey", "No thanks", Palette.TextWhite).OnClick.AddListener(() => Count("No thanks"));
        var close = Widgets.Image(page, "Close", new Vector2(470, y + 10), new Vector2(90, 90), Widgets.Ui("button_close"));
        close.Node.AddComponent<Button>().OnClick.AddListener(() => Count("Close"));
    }

    private static void SwitchAndSlider(Node page, float y)
    {
        var track = Widgets.Image(page, "Sound", new Vector2(-330, y), new Vector2(200, 100), Widgets.Ui("toggle_off"));
        Widgets.Image(track.Node, "KnobOff", new Vector2(-50, 0), new Vector2(92, 92), Widgets.Ui("toggle_knob"));
        var on = Widgets.Image(track.Node, "On", Vector2.Zero, new Vector2(200, 100), Widgets.Ui("toggle_on"));
        Widgets.Image(on.Node, "KnobOn", new Vector2(50, 0), new Vector2(92, 92), Widgets.Ui("toggle_knob"));
        var label = Widgets.Label(page, "SoundLabel", new Vector2(-330, y - 80), new Vector2(300, 44), 30f, Palette.TextWhite, "Sound ON");
        var toggle = track.Node.AddComponent<Toggle>();
        toggle.Checkmark = on.Node;
        toggle.IsOn = true;
        toggle.OnValueChanged.AddListener(v => label.Content = v ? "Sound ON" : "Sound OFF");

        var bar = Widgets.Image(page, "Volume", new Vector2(180, y), new Vector2(520, 44), Widgets.Ui("slider_track"));
        var fill = Widgets.Image(bar.Node, "Fill", Vector2.Zero, new Vector2(520, 44), Widgets.Ui("slider_fill"));
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        var handle = Widgets.Image(bar.Node, "Handle", Vector2.Zero, new Vector2(76, 76), Widgets.Ui("slider_handle"));
        var value = Widgets.Label(page, "VolumeLabel", new Vector2(180, y - 80), new Vector2(400, 44), 30f, Palette.TextWhite);
        var slider = bar.Node.AddComponent<Slider>();
        slider.Fill = fill;
        slider.Handle = handle.Node;
        slider.OnValueChanged.AddListener(v => value.Content = string.Create(CultureInfo.InvariantCulture, $"Volume {v * 100f:0}%"));
        slider.Value = 0.65f;
    }

    private static void Input(Node page, float y)
    {
        var box = Widgets.Image(page, "Account", new Vector2(0, y), new Vector2(900, 110), Widgets.Ui("input_box"));
        var text = Widgets.Label(box.Node, "Text", Vector2.Zero, new Vector2(840, 90), 40f, Palette.TextWhite);
        text.Alignment = Alignment.Left;
        var placeholder = Widgets.Label(box.Node, "Placeholder", Vector2.Zero, new Vector2(840, 90), 40f, Palette.TextWhite.WithAlpha(0.45f), "Enter your e-mail address");
        placeholder.Alignment = Alignment.Left;
        placeholder.OutlineWidth = 0;
        var input = box.Node.AddComponent<TextInput>();
        input.TextComponent = text;
        input.Placeholder = placeholder;
        input.MaxLength = 40;
        input.Filter = TextFilter.Email;
        input.CaretColor = Palette.Gold;
    }

    private static void RichText(Node page, float y)
    {
        var panel = Widgets.Image(page, "Panel", new Vector2(0, y), new Vector2(960, 200), Widgets.Ui("panel"));
        var text = Widgets.Label(panel.Node, "Rich", Vector2.Zero, new Vector2(860, 150), 38f, Palette.TextWhite,
            "You won <color=#FFC93C>12,345</color> gold, <color=#35D07F>$123.45</color> cash and <color=#FF4FA3>3 tickets</color> — watch a video to <color=#FFC93C>double</color> it all!");
        text.Wrap = true;
    }

    private static void Fills(Node page, float y)
    {
        var amounts = new[] { 0.25f, 0.6f, 1f };
        for (var i = 0; i < amounts.Length; i++)
        {
            var x = -380f + i * 190f;
            var coin = Widgets.Image(page, "Radial", new Vector2(x, y + 20), new Vector2(150, 150), Widgets.Ui("coin"));
            coin.Type = ImageType.Filled;
            coin.FillMethod = FillMethod.Radial360;
            coin.FillOrigin = FillOrigin.Top;
            coin.FillAmount = amounts[i];
            Widgets.Label(page, "RadialLabel", new Vector2(x, y - 85), new Vector2(180, 40), 28f, Palette.GoldHighlight, string.Create(CultureInfo.InvariantCulture, $"{amounts[i] * 100:0}%"));
        }

        var icons = new[] { "many_gold", "bill", "gift_card", "ticket" };
        for (var i = 0; i < icons.Length; i++)
        {
            var row = i / 2;
            var col = i % 2;
            var icon = Widgets.Image(page, icons[i], new Vector2(250 + col * 170f, y + 60 - row * 120f), new Vector2(150, 105), Widgets.Ui(icons[i]));
            icon.PreserveAspect = true;
        }
    }

    private static void List(Node page, float y)
    {
        var frame = Widgets.Image(page, "ListFrame", new Vector2(-250, y), new Vector2(520, 600), Widgets.Ui("panel"));
        var viewport = Widgets.Child(frame.Node, "Viewport", Vector2.Zero, new Vector2(460, 540));
        var content = Widgets.Child(viewport, "Content", Vector2.Zero, new Vector2(460, 20 * 100f));
        content.Transform.Pivot = new Vector2(0.5f, 1f);
        content.Transform.Y = 270;
        var layout = content.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = 8;
        layout.ChildAlignment = Alignment.Top;
        string[] names = ["Lucky Lena", "Jackpot Jay", "Mia Spins", "Ravi Gold", "Sofía Win", "Tom Seven", "Yuki Star", "Omar Cash"];
        for (var i = 0; i < 20; i++)
        {
            var row = Widgets.Image(content, "Row", Vector2.Zero, new Vector2(440, 92), Widgets.Ui("input_box"));
            Widgets.Image(row.Node, "Coin", new Vector2(-170, 0), new Vector2(64, 64), Widgets.Ui("coin"));
            var name = Widgets.Label(row.Node, "Name", new Vector2(20, 0), new Vector2(300, 60), 32f, Palette.TextWhite,
                string.Create(CultureInfo.InvariantCulture, $"{i + 1}. {names[i % names.Length]}"));
            name.Alignment = Alignment.Left;
        }

        var scroll = viewport.AddComponent<ScrollView>();
        scroll.Content = content;
    }

    private static void Spotlight(Node page, float y)
    {
        var stage = Widgets.Child(page, "Spotlight", new Vector2(270, y), new Vector2(420, 600));
        Widgets.Image(stage, "Backdrop", Vector2.Zero, stage.Transform.Size, Widgets.Ui("panel"));
        var target = Widgets.PillButton(stage, "Target", new Vector2(0, -120), new Vector2(280, 120), "button_green", "CASH OUT", Palette.TextWhite);
        var faded = Widgets.PillButton(stage, "Faded", new Vector2(0, 130), new Vector2(280, 120), "button_gold", "50%", Palette.Ink);
        faded.Node.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var overlay = Widgets.Child(stage, "Overlay", Vector2.Zero, stage.Transform.Size).AddComponent<HoleOverlay>();
        overlay.HoleTarget = target.Node;
        overlay.HolePadding = 12;
        var hint = Widgets.Label(stage, "Hint", new Vector2(0, -230), new Vector2(400, 50), 30f, Palette.GoldHighlight, "Tap here!");
        hint.Color = Palette.Gold;
    }
}
