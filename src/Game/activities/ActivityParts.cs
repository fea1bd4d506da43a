using System.Numerics;
using Slots.Engine.Rendering;
using Slots.Engine.Scene;
using Slots.Engine.UI;
using Image = Slots.Engine.UI.Image;
using Slots.Game.Art;
using Slots.Game.Art.Activities;
using Slots.Game.Progression.Rewards;
using Slots.Game.Progression.Widgets;
using Slots.Game.Services.Localization;
using Slots.Game.UI.Timers;
using Slots.Game.UI.Tips;

namespace Slots.Game.Activities;

/// <summary>
/// The pieces the activity screens share beyond the reward pop-ups' parts: a framed window whose
/// title shows as written, left-aligned captions, a slim fragment bar with a "held/needed" text
/// and round picture buttons.
/// </summary>
internal static class ActivityParts
{
    /// <summary>The full-screen shell, dim backdrop and framed window; the title is shown as written, in capitals.</summary>
    public static Node Window(Node panel, Vector2 position, Vector2 size, string title)
    {
        var window = RewardPanelParts.Window(panel, position, size, title);
        if (window.Find("Ribbon/Title") is { } node && node.GetComponent<Localize>() is { } localize)
        {
            // Activity titles are not terms of the translation table; they stay as written.
            localize.Enabled = false;
        }

        return window;
    }

    /// <summary>The size of an activity screen's window: as tall as the screen leaves under the menu's top bar, its ribbon included.</summary>
    public static readonly Vector2 ScreenSize = new(1010, 1610);

    /// <summary>Where an activity screen's window sits: its ribbon clear of the top bar's balances, its foot near the screen's.</summary>
    private static readonly Vector2 ScreenPosition = new(0, -138);

    /// <summary>The window of a full activity screen (the marquee, the lottery), kept under the menu's top bar.</summary>
    public static Node ScreenWindow(Node panel, string title) => Window(panel, ScreenPosition, ScreenSize, title);

    /// <summary>An outlined caption on one line, shrinking to fit, aligned as asked.</summary>
    public static Text Caption(Node parent, string name, Vector2 position, Vector2 size, float fontSize, Color color, string content = "", Alignment alignment = Alignment.Center)
    {
        var text = UiFactory.Label(parent, name, position, size, fontSize, color, content);
        text.Alignment = alignment;
        text.BestFit = true;
        text.MinFontSize = fontSize * 0.6f;
        return text;
    }

    /// <summary>A slim bar with a "held/needed" text, sized to a width.</summary>
    public static Progress Bar(Node parent, Vector2 position, float width, Color fillTint)
    {
        var progress = RewardPanelParts.Bar(parent, position, fillTint);
        var size = new Vector2(width, 48);
        progress.Transform.Size = size;
        progress.Node.Find("Fill")!.Transform.Size = size - new Vector2(10, 8);
        var label = progress.mProgressDivideText!;
        label.Transform.Size = size;
        label.FontSize = 32f;
        progress.mDivideFormat = "{0:0}/{1:0}";
        progress.mSpeed = 2f;
        return progress;
    }

    /// <summary>The round help button at the window's top-left corner.</summary>
    public static Button HelpButton(Node window)
    {
        var size = window.Transform.Size;
        return PictureButton(window, "Help", new Vector2(-size.X / 2f + 46f, PopupFrame.CornerY(window)), new Vector2(112, 112), ActivitySprites.Sprite("help"));
    }

    /// <summary>A dark framed plate for a counter; it lets clicks through.</summary>
    public static Image Plate(Node parent, string name, Vector2 position, Vector2 size)
    {
        var plate = UiFactory.Image(parent, name, position, size, UiFactory.Ui("input_box"));
        plate.RaycastTarget = false;
        return plate;
    }

    /// <summary>A plate with a small caption over a once-time countdown in a format.</summary>
    public static TimeThing Countdown(Node parent, string name, Vector2 position, float width, string caption, TimeFormat format)
    {
        var plate = Plate(parent, name, position, new Vector2(width, 120));
        Caption(plate.Node, "Caption", new Vector2(0, 30), new Vector2(width - 40, 40), 30f, Palette.GoldHighlight, caption);
        var timer = plate.Node.AddComponent<TimeThing>();
        timer.IsPeriod = false;
        timer.mTimeFormat = format;
        timer.mTime = Caption(plate.Node, "Time", new Vector2(0, -20), new Vector2(width - 40, 56), 46f, Palette.TextWhite);
        return timer;
    }

    /// <summary>A button made of one picture.</summary>
    public static Button PictureButton(Node parent, string name, Vector2 position, Vector2 size, Sprite? sprite) =>
        UiFactory.Image(parent, name, position, size, sprite).Node.AddComponent<Button>();
}
