using System.Numerics;
using Slots.Engine.Rendering;
using Slots.Engine.Scene;
using Slots.Engine.UI;
using Slots.Game.Art;
using Slots.Game.Art.Rewards;
using Slots.Game.Progression.Widgets;
using Slots.Game.Services.Localization;
using Slots.Game.UI.Tips;
using Image = Slots.Engine.UI.Image;

namespace Slots.Game.Progression.Rewards;

/// <summary>
/// The pieces the reward pop-ups are built from: the dimmed framed window with its ribbon title,
/// the reward picture on a golden light burst, the big outlined amount, the balance bar toward a
/// withdrawal, the green main button with its play badge and the grey "No thanks" button.
/// </summary>
internal static class RewardPanelParts
{
    /// <summary>The label of the button that turns a reward down.</summary>
    public const string NoThanksLabel = "No thanks";

    /// <summary>The balance bar's text: the balance in whole units, then the withdrawal goal.</summary>
    public const string BarFormat = "${0:N0} / ${1:N0}";

    private static readonly Vector2 MainButtonSize = new(580, 160);
    private static readonly Vector2 NoThanksSize = new(400, 116);
    private static readonly Vector2 BarSize = new(720, 64);

    /// <summary>The full-screen shell with its show/hide clips, the dim backdrop and the framed window with a translated title.</summary>
    public static Node Window(Node panel, Vector2 position, Vector2 size, string titleTerm)
    {
        PopupFrame.Shell(panel);
        PopupFrame.Dim(panel);
        return PopupFrame.Window(panel, position, size, titleTerm);
    }

    /// <summary>A softly pulsing light burst with the reward picture on it; gives the picture.</summary>
    public static Image Prize(Node parent, Vector2 position, float burstSize, Sprite? icon, Vector2 iconSize)
    {
        var burst = UiFactory.Image(parent, "Rays", position, new Vector2(burstSize, burstSize), GameArt.Library.Sprite(RewardSprites.Atlas, "rays"));
        burst.RaycastTarget = false;
        var pulse = burst.Node.AddComponent<LoopingMotion>();
        pulse.PulseScale = 1.08f;
        pulse.Period = 1.6f;
        var image = UiFactory.Image(parent, "Icon", position, iconSize, icon);
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>The big outlined amount in a currency colour.</summary>
    public static Text Amount(Node parent, string name, Vector2 position, Color color, float fontSize = 124f)
    {
        var text = UiFactory.Label(parent, name, position, new Vector2(860, fontSize * 1.3f), fontSize, color);
        text.OutlineWidth = 9f;
        text.ShadowColor = Palette.Ink.WithAlpha(0.8f);
        text.ShadowOffset = new Vector2(0, -8);
        return text;
    }

    /// <summary>The balance bar toward a withdrawal with its "$now / $goal" text; the fill is tinted in the currency colour.</summary>
    public static Progress Bar(Node parent, Vector2 position, Color fillTint)
    {
        var track = UiFactory.Image(parent, "Progress", position, BarSize, UiFactory.Ui("slider_track"));
        track.RaycastTarget = false;
        var fill = UiFactory.Image(track.Node, "Fill", Vector2.Zero, BarSize - new Vector2(10, 8), UiFactory.Ui("slider_fill"));
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        fill.Color = fillTint;
        fill.RaycastTarget = false;
        var slider = track.Node.AddComponent<Slider>();
        slider.Fill = fill;
        slider.Interactable = false;
        var label = UiFactory.Label(track.Node, "Divide", new Vector2(0, 3), BarSize, 40f, Palette.TextWhite);
        label.OutlineWidth = 4f;
        var progress = track.Node.AddComponent<Progress>();
        progress.mProgressSlider = slider;
        progress.mProgressDivideText = label;
        progress.mShowDivideContent = true;
        progress.mDivideFormat = BarFormat;
        return progress;
    }

    /// <summary>The green main button with a translated label and a play badge shown while a video is asked for.</summary>
    public static Button MainButton(Node parent, Vector2 position, string term, out Node videoBadge)
    {
        var button = UiFactory.PillButton(parent, "Main", position, MainButtonSize, "button_green", term, Palette.TextWhite);
        var label = button.Node.Find("Label")!;
        label.AddComponent<Localize>();
        label.GetComponent<Text>()!.OutlineWidth = 6f;
        var badge = UiFactory.Image(button.Node, "Video", new Vector2(-MainButtonSize.X / 2f + 70f, 4f), new Vector2(88, 88), GameArt.Library.Sprite(RewardSprites.Atlas, "play"));
        badge.RaycastTarget = false;
        videoBadge = badge.Node;
        return button;
    }

    /// <summary>The grey "No thanks" button.</summary>
    public static Button NoThanks(Node parent, Vector2 position) =>
        UiFactory.PillButton(parent, "NoThanks", position, NoThanksSize, "button_grey", NoThanksLabel, Palette.TextWhite);

    /// <summary>A plain outlined caption.</summary>
    public static Text Caption(Node parent, string name, Vector2 position, float width, float fontSize, Color color, string content = "") =>
        PopupFrame.Message(parent, name, position, new Vector2(width, fontSize * 1.4f), fontSize, color, content);
}
