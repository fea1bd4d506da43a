using System.Numerics;
using Slots.Engine.Rendering;
using Slots.Engine.Scene;
using Slots.Engine.UI;
using Slots.Game.Art;
using Slots.Game.Progression.Rewards;
using Slots.Game.Progression.Widgets;
using Slots.Game.Services.Localization;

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

    /// <summary>A button made of one picture.</summary>
    public static Button PictureButton(Node parent, string name, Vector2 position, Vector2 size, Sprite? sprite) =>
        UiFactory.Image(parent, name, position, size, sprite).Node.AddComponent<Button>();
}
