using System.Numerics;
using Slots.Engine.Animation;
using Slots.Engine.Scene;
using Slots.Engine.UI;
using Slots.Game.Art;
using Slots.Game.Art.BigWin;
using Slots.Game.Art.Tips;
using Slots.Game.Progression.BigWin;
using Slots.Game.Services.Localization;
using Slots.Game.UI.Tips;

namespace Slots.Game.Progression.GiftBox;

/// <summary>
/// The layout both video offers share: the dimmed pop-up shell whose show clip ends in an event,
/// a framed window with a title, a prize picture on a turning sunburst (larger when there is no message), an optional message, the green
/// video button and the round close button.
/// </summary>
public static class VideoOfferWindow
{
    /// <summary>Font size of the title, small enough for the longer titles to fit the ribbon on one line.</summary>
    private const float TitleSize = 54f;

    private static readonly Vector2 WindowSize = new(920, 1000);

    /// <summary>Builds the offer into a panel node (no message when <paramref name="messageTerm"/> is null); returns its video button and its close button.</summary>
    public static (Button Video, Button Close) Build(Node panel, string titleTerm, string pictureAtlas, string picture, string? messageTerm, string buttonTerm)
    {
        PopupFrame.Shell(panel);
        panel.GetComponent<Animator>()!.Controller = new ShowEndController();
        PopupFrame.Dim(panel);
        var window = PopupFrame.Window(panel, new Vector2(0, 40), WindowSize, titleTerm);
        window.Find("Ribbon/Title")!.GetComponent<Text>()!.FontSize = TitleSize;
        var picturePosition = messageTerm == null ? new Vector2(0, 100) : new Vector2(0, 150);
        var pictureSize = messageTerm == null ? new Vector2(420, 420) : new Vector2(340, 340);
        var rays = UiFactory.Image(window, "Rays", picturePosition, new Vector2(760, 760), GameArt.Library.Sprite(BigWinSprites.Atlas, "rays"));
        rays.RaycastTarget = false;
        rays.Node.AddComponent<RaySpin>();
        var prize = UiFactory.Image(window, "Picture", picturePosition, pictureSize, GameArt.Library.Sprite(pictureAtlas, picture));
        prize.RaycastTarget = false;
        var pulse = prize.Node.AddComponent<LoopingMotion>();
        pulse.PulseScale = 1.06f;
        pulse.Period = 0.7f;
        if (messageTerm != null)
        {
            PopupFrame.TermLabel(window, "Message", new Vector2(0, -120), new Vector2(820, 130), 56f, Palette.TextWhite, messageTerm);
        }

        var video = UiFactory.PillButton(window, "VideoButton", new Vector2(0, -330), new Vector2(600, 170), "button_green", buttonTerm, Palette.TextWhite);
        var label = video.Node.Find("Label")!;
        label.Transform.LocalPosition = new Vector3(50, 5, 0);
        label.AddComponent<Localize>();
        UiFactory.Image(video.Node, "Video", new Vector2(-190, 6), new Vector2(124, 100), GameArt.Library.Sprite(TipSprites.Atlas, "video")).RaycastTarget = false;
        return (video, PopupFrame.CloseButton(window));
    }
}
