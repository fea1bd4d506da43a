using System.Numerics;
using Slots.Engine.Animation;
using Slots.Engine.Rendering;
using Slots.Engine.Scene;
using Slots.Engine.UI;
using Slots.Game.Art;
using Slots.Game.Services.Localization;

namespace Slots.Game.UI.Tips;

/// <summary>
/// The parts every small pop-up is built from: the full-screen shell with its show/hide clips,
/// the dimmed backdrop that stops clicks, the framed window with its title ribbon, translated
/// labels and the round close button.
/// </summary>
public static class PopupFrame
{
    /// <summary>Opacity of the black backdrop.</summary>
    public const float DimAlpha = 0.6f;

    /// <summary>The highest centre of a corner button on the canvas: under the menu's entry buttons (lottery, cash out, prizes).</summary>
    private const float UnderMenuButtons = 508f;

    /// <summary>
    /// The backdrop is larger than the screen by the panel's smallest scale, so it still covers
    /// the screen while the show clip grows the panel.
    /// </summary>
    private static readonly Vector2 DimSize = Canvas.ReferenceSize / PanelShowHideController.HiddenScale;

    /// <summary>Makes a panel node full-screen and gives it the shared show/hide clips with a fade.</summary>
    public static void Shell(Node panel)
    {
        panel.Transform.Size = Canvas.ReferenceSize;
        panel.AddComponent<CanvasGroup>();
        panel.AddComponent<PopupFade>();
        panel.AddComponent<Animator>().Controller = new PanelShowHideController();
    }

    /// <summary>The black backdrop over the whole screen; it takes every click aimed behind the pop-up.</summary>
    public static Image Dim(Node panel)
    {
        var dim = UiFactory.Image(panel, "Dim", Vector2.Zero, DimSize, null);
        dim.Color = Color.Black.WithAlpha(DimAlpha);
        return dim;
    }

    /// <summary>The gold-framed window with a ribbon across its top edge carrying a translated title in capitals on one line, shrunk only when it does not fit.</summary>
    public static Node Window(Node panel, Vector2 position, Vector2 size, string titleTerm)
    {
        var window = UiFactory.Image(panel, "Window", position, size, UiFactory.Ui("panel")).Node;
        var ribbon = UiFactory.Image(window, "Ribbon", new Vector2(0, size.Y / 2f - 10f), new Vector2(620, 146), UiFactory.Ui("ribbon"));
        ribbon.RaycastTarget = false;
        var title = TermLabel(ribbon.Node, "Title", new Vector2(0, 14), new Vector2(440, 90), 68f, Palette.TextWhite, titleTerm);
        var localize = title.Node.GetComponent<Localize>()!;
        localize.Term = titleTerm;
        localize.Capitals = true;
        title.Content = titleTerm.ToUpperInvariant();
        title.OutlineWidth = 6f;
        title.Wrap = false;
        title.BestFit = true;
        title.MinFontSize = 36f;
        return window;
    }

    /// <summary>An outlined label showing a term in the current language, following language changes.</summary>
    public static Text TermLabel(Node parent, string name, Vector2 position, Vector2 size, float fontSize, Color color, string term)
    {
        var text = Message(parent, name, position, size, fontSize, color, term);
        text.Node.AddComponent<Localize>();
        return text;
    }

    /// <summary>An outlined, wrapping message text.</summary>
    public static Text Message(Node parent, string name, Vector2 position, Vector2 size, float fontSize, Color color, string content = "")
    {
        var text = UiFactory.Label(parent, name, position, size, fontSize, color, content);
        text.Wrap = true;
        return text;
    }

    /// <summary>The round grey × button at the window's top-right corner, kept clear of the menu's buttons.</summary>
    public static Button CloseButton(Node window)
    {
        var size = window.Transform.Size;
        var image = UiFactory.Image(window, "Close", new Vector2(size.X / 2f - 46f, CornerY(window)), new Vector2(112, 112), UiFactory.Ui("button_close"));
        return image.Node.AddComponent<Button>();
    }

    /// <summary>
    /// The local height of a button on a window's top corners: on the corner, or lower on the
    /// window's side when the corner would reach up among the menu's buttons.
    /// </summary>
    public static float CornerY(Node window)
    {
        return MathF.Min(window.Transform.Size.Y / 2f - 46f, UnderMenuButtons - window.Transform.LocalPosition.Y);
    }

    /// <summary>A green pill button with a translated label.</summary>
    public static Button OkButton(Node parent, Vector2 position)
    {
        var button = UiFactory.PillButton(parent, "OK", position, new Vector2(360, 140), "button_green", "OK", Palette.TextWhite);
        button.Node.Find("Label")?.AddComponent<Localize>();
        return button;
    }
}
