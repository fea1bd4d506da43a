/*
 * Shows the engine's widgets in working order on one gallery page. Build passes each section a
 * height measured from the page's top edge, and the section places its own nodes around that
 * height. The sections share no state and can be moved separately, as long as their heights leave
 * room for each other. Live values are kept in closures and widget listeners, so building the page
 * again starts them afresh.
 */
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
        // The list and the spotlight share a height and stand side by side: the list frame spans x
        // -510 to 10, the spotlight stage 60 to 480.
        List(page, top - 1240f);
        Spotlight(page, top - 1240f);
    }

    /// <summary>
    /// The four buttons share one counter, a local variable captured by Count. It lives as long as
    /// the listeners do and starts at zero each time the page is built.
    /// </summary>
    private static void Buttons(Node page, float y)
    {
        var clicks = UiFactory.Label(page, "Clicks", new Vector2(0, y - 105f), new Vector2(900, 44), 30f, Palette.GoldHighlight, "Tap a button");
        var count = 0;
        void Count(string what)
        {
            count++;
            clicks.Content = string.Create(CultureInfo.InvariantCulture, $"{what} tapped · {count} taps");
        }

        UiFactory.PillButton(page, "Collect", new Vector2(-330, y), new Vector2(280, 120), "button_green", "COLLECT", Palette.TextWhite).OnClick.AddListener(() => Count("COLLECT"));
        UiFactory.PillButton(page, "Spin", new Vector2(-10, y), new Vector2(280, 120), "button_gold", "SPIN", Palette.Ink).OnClick.AddListener(() => Count("SPIN"));
        UiFactory.PillButton(page, "NoThanks", new Vector2(300, y), new Vector2(240, 100), "button_grey", "No thanks", Palette.TextWhite).OnClick.AddListener(() => Count("No thanks"));
        var close = UiFactory.Image(page, "Close", new Vector2(470, y + 10), new Vector2(90, 90), UiFactory.Ui("button_close"));
        // An image becomes clickable by adding a Button to its node; PillButton is not used here
        // because this picture has no caption.
        close.Node.AddComponent<Button>().OnClick.AddListener(() => Count("Close"));
    }

    private static void SwitchAndSlider(Node page, float y)
    {
        var track = UiFactory.Image(page, "Sound", new Vector2(-330, y), new Vector2(200, 100), UiFactory.Ui("toggle_off"));
        UiFactory.Image(track.Node, "KnobOff", new Vector2(-50, 0), new Vector2(92, 92), UiFactory.Ui("toggle_knob"));
        // The on picture has the same size as the off track and lies over it as a child, with its
        // knob at 50 instead of -50. The toggle gets this node as its Checkmark, so the off look
        // needs no handling of its own.
        var on = UiFactory.Image(track.Node, "On", Vector2.Zero, new Vector2(200, 100), UiFactory.Ui("toggle_on"));
        UiFactory.Image(on.Node, "KnobOn", new Vector2(50, 0), new Vector2(92, 92), UiFactory.Ui("toggle_knob"));
        var label = UiFactory.Label(page, "SoundLabel", new Vector2(-330, y - 80), new Vector2(300, 44), 30f, Palette.TextWhite, "Sound ON");
        var toggle = track.Node.AddComponent<Toggle>();
        toggle.Checkmark = on.Node;
        // Set before the listener is added, so this first value does not pass through it; the
        // label is therefore created with the matching text "Sound ON". Change both together.
        toggle.IsOn = true;
        toggle.OnValueChanged.AddListener(v => label.Content = v ? "Sound ON" : "Sound OFF");

        var bar = UiFactory.Image(page, "Volume", new Vector2(180, y), new Vector2(520, 44), UiFactory.Ui("slider_track"));
        var fill = UiFactory.Image(bar.Node, "Fill", Vector2.Zero, new Vector2(520, 44), UiFactory.Ui("slider_fill"));
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        var handle = UiFactory.Image(bar.Node, "Handle", Vector2.Zero, new Vector2(76, 76), UiFactory.Ui("slider_handle"));
        var value = UiFactory.Label(page, "VolumeLabel", new Vector2(180, y - 80), new Vector2(400, 44), 30f, Palette.TextWhite);
        var slider = bar.Node.AddComponent<Slider>();
        slider.Fill = fill;
        slider.Handle = handle.Node;
        // The volume label is created without text and this listener is what writes it, so it must
        // be attached before Value is set below. A value of 0.65 reads "Volume 65%".
        slider.OnValueChanged.AddListener(v => value.Content = string.Create(CultureInfo.InvariantCulture, $"Volume {v * 100f:0}%"));
        slider.Value = 0.65f;
    }

    private static void Input(Node page, float y)
    {
        var box = UiFactory.Image(page, "Account", new Vector2(0, y), new Vector2(900, 110), UiFactory.Ui("input_box"));
        var text = UiFactory.Label(box.Node, "Text", Vector2.Zero, new Vector2(840, 90), 40f, Palette.TextWhite);
        text.Alignment = Alignment.Left;
        // Uses the same rectangle and left alignment as the typed text, so the hint stands exactly
        // where typing will appear.
        var placeholder = UiFactory.Label(box.Node, "Placeholder", Vector2.Zero, new Vector2(840, 90), 40f, Palette.TextWhite.WithAlpha(0.45f), "Enter your e-mail address");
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
        var panel = UiFactory.Image(page, "Panel", new Vector2(0, y), new Vector2(960, 200), UiFactory.Ui("panel"));
        // The colour tags are part of the content; text outside them keeps the label's own colour.
        var text = UiFactory.Label(panel.Node, "Rich", Vector2.Zero, new Vector2(860, 150), 38f, Palette.TextWhite,
            "You won <color=#FFC93C>12,345</color> gold, <color=#35D07F>$123.45</color> cash and <color=#FF4FA3>3 tickets</color> — watch a video to <color=#FFC93C>double</color> it all!");
        text.Wrap = true;
    }

    private static void Fills(Node page, float y)
    {
        // Quarter, partial and full circles, placed at x -380, -190 and 0 and labelled 25%, 60%
        // and 100%.
        var amounts = new[] { 0.25f, 0.6f, 1f };
        for (var i = 0; i < amounts.Length; i++)
        {
            var x = -380f + i * 190f;
            var coin = UiFactory.Image(page, "Radial", new Vector2(x, y + 20), new Vector2(150, 150), UiFactory.Ui("coin"));
            coin.Type = ImageType.Filled;
            coin.FillMethod = FillMethod.Radial360;
            coin.FillOrigin = FillOrigin.Top;
            coin.FillAmount = amounts[i];
            UiFactory.Label(page, "RadialLabel", new Vector2(x, y - 85), new Vector2(180, 40), 28f, Palette.GoldHighlight, string.Create(CultureInfo.InvariantCulture, $"{amounts[i] * 100:0}%"));
        }

        var icons = new[] { "many_gold", "bill", "gift_card", "ticket" };
        for (var i = 0; i < icons.Length; i++)
        {
            // Two icons per row: index 3, the ticket, gives row 1 and column 1, which is x 420 and
            // y - 60.
            var row = i / 2;
            var col = i % 2;
            var icon = UiFactory.Image(page, icons[i], new Vector2(250 + col * 170f, y + 60 - row * 120f), new Vector2(150, 105), UiFactory.Ui(icons[i]));
            // The icons share one 150 by 105 box, so pictures of other proportions would be
            // stretched without this.
            icon.PreserveAspect = true;
        }
    }

    private static void List(Node page, float y)
    {
        var frame = UiFactory.Image(page, "ListFrame", new Vector2(-250, y), new Vector2(520, 600), UiFactory.Ui("panel"));
        var viewport = UiFactory.Child(frame.Node, "Viewport", Vector2.Zero, new Vector2(460, 540));
        // Each row takes 100: 92 for its picture and 8 for the layout's spacing. The height is
        // fixed here rather than measured, so the 20 must match the row count of the loop below.
        var content = UiFactory.Child(viewport, "Content", Vector2.Zero, new Vector2(460, 20 * 100f));
        content.Transform.Pivot = new Vector2(0.5f, 1f);
        // With the pivot on the content's top edge, 270 is half the viewport's height of 540, so
        // the list starts with its first row at the top of the view.
        content.Transform.Y = 270;
        var layout = content.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = 8;
        layout.ChildAlignment = Alignment.Top;
        string[] names = ["Lucky Lena", "Jackpot Jay", "Mia Spins", "Ravi Gold", "Sofía Win", "Tom Seven", "Yuki Star", "Omar Cash"];
        for (var i = 0; i < 20; i++)
        {
            // The position is left at zero because the layout group on the content arranges the
            // rows.
            var row = UiFactory.Image(content, "Row", Vector2.Zero, new Vector2(440, 92), UiFactory.Ui("input_box"));
            UiFactory.Image(row.Node, "Coin", new Vector2(-170, 0), new Vector2(64, 64), UiFactory.Ui("coin"));
            // Eight names serve 20 rows by wrapping around, so row 9 reads "9. Lucky Lena" again.
            var name = UiFactory.Label(row.Node, "Name", new Vector2(20, 0), new Vector2(300, 60), 32f, Palette.TextWhite,
                string.Create(CultureInfo.InvariantCulture, $"{i + 1}. {names[i % names.Length]}"));
            name.Alignment = Alignment.Left;
        }

        var scroll = viewport.AddComponent<ScrollView>();
        scroll.Content = content;
    }

    private static void Spotlight(Node page, float y)
    {
        var stage = UiFactory.Child(page, "Spotlight", new Vector2(270, y), new Vector2(420, 600));
        UiFactory.Image(stage, "Backdrop", Vector2.Zero, stage.Transform.Size, UiFactory.Ui("panel"));
        var target = UiFactory.PillButton(stage, "Target", new Vector2(0, -120), new Vector2(280, 120), "button_green", "CASH OUT", Palette.TextWhite);
        var faded = UiFactory.PillButton(stage, "Faded", new Vector2(0, 130), new Vector2(280, 120), "button_gold", "50%", Palette.Ink);
        // The group sits on the button's node, so the caption fades together with the picture.
        faded.Node.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var overlay = UiFactory.Child(stage, "Overlay", Vector2.Zero, stage.Transform.Size).AddComponent<HoleOverlay>();
        overlay.HoleTarget = target.Node;
        overlay.HolePadding = 12;
        // Added after the overlay, which makes it a later sibling than the dark layer and keeps it
        // readable on top.
        var hint = UiFactory.Label(stage, "Hint", new Vector2(0, -230), new Vector2(400, 50), 30f, Palette.GoldHighlight, "Tap here!");
        hint.Color = Palette.Gold;
    }
}
