using Slots.Engine.Scene;
using Slots.Game.Art.BigWin;
using Slots.Game.UI.Panels;

namespace Slots.Game.Progression.GiftBox;

/// <summary>Builds the extra-spin offer: "EXTRA SPIN", the spin badge, the message and the video button.</summary>
public static class ExtraSpinPanelTemplate
{
    /// <summary>The template's name in the panel table.</summary>
    public const string Name = "ExtraSpinPanel";

    /// <summary>Adds the template to the panel manager's templates.</summary>
    public static void Register() => UIManager.Templates.Add(Name, Build);

    /// <summary>Fills a panel node with the extra-spin offer.</summary>
    public static void Build(Node panel)
    {
        var (video, close) = VideoOfferWindow.Build(panel, "EXTRA SPIN", BigWinSprites.Atlas, "spins", "Add 10 spins to continue play.", "GET NOW");
        var offer = panel.AddComponent<ExtraSpinPanel>();
        offer.mVideoButton = video;
        offer.mCloseButton = close;
    }
}
