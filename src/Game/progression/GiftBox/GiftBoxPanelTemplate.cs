using Slots.Engine.Scene;
using Slots.Game.Art.Tips;
using Slots.Game.UI.Panels;

namespace Slots.Game.Progression.GiftBox;

/// <summary>Builds the gift box offer: the wrapped box on its sunburst and the video button that opens it.</summary>
public static class GiftBoxPanelTemplate
{
    /// <summary>The template's name in the panel table.</summary>
    public const string Name = "GiftBoxPanel";

    /// <summary>Adds the template to the panel manager's templates.</summary>
    public static void Register() => UIManager.Templates.Add(Name, Build);

    /// <summary>Fills a panel node with the gift box offer.</summary>
    public static void Build(Node panel)
    {
        var (video, back) = VideoOfferWindow.Build(panel, "Congratulations", TipSprites.Atlas, "gift_box", null, "GET NOW");
        var box = panel.AddComponent<GiftBoxPanel>();
        box.mOpenButton = video;
        box.mBackButton = back;
    }
}
