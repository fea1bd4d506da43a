using System.Numerics;
using Slots.Engine.Scene;
using Slots.Game.Art;
using Slots.Game.Art.Tips;
using Slots.Game.UI.Panels;

namespace Slots.Game.UI.Tips;

/// <summary>Builds the waiting panel: the dimmed backdrop that stops every click and a small window with a turning spinner.</summary>
public static class WaitingPanelTemplate
{
    /// <summary>The template's name in the panel table.</summary>
    public const string Name = "WaitingPanel";

    /// <summary>Adds the template to the panel manager's templates.</summary>
    public static void Register() => UIManager.Templates.Add(Name, Build);

    /// <summary>Fills a panel node with the waiting panel.</summary>
    public static void Build(Node panel)
    {
        PopupFrame.Shell(panel);
        PopupFrame.Dim(panel);
        var window = UiFactory.Image(panel, "Window", Vector2.Zero, new Vector2(520, 460), UiFactory.Ui("panel")).Node;
        var spinner = UiFactory.Image(window, "Spinner", new Vector2(0, 45), new Vector2(250, 250), GameArt.Library.Sprite(TipSprites.Atlas, "spinner"));
        spinner.RaycastTarget = false;
        PopupFrame.TermLabel(window, "Text", new Vector2(0, -140), new Vector2(440, 80), 52f, Palette.TextWhite, "Loading...");
        panel.AddComponent<WaitingPanel>().mSpinner = spinner.Node;
    }
}
