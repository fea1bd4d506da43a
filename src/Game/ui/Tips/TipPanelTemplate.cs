/*
 * Assembles the tip pop-up's node tree in code and hands its parts to a TipPanel component.
 * Register stores Build under the template name, and Build fills the panel node it is given, from
 * the backdrop up to the window and its message groups. The groups lie on top of one another and
 * start inactive; TipPanel activates the one chosen by its tip type on show and deactivates them
 * all on hide. The component is added last, once every node its fields refer to exists.
 */
using System.Numerics;
using Slots.Engine.Rendering;
using Slots.Engine.Scene;
using Slots.Engine.UI;
using Slots.Game.Art;
using Slots.Game.Art.Tips;
using Slots.Game.UI.Panels;

namespace Slots.Game.UI.Tips;

/// <summary>
/// Builds the tip panel: the dimmed backdrop (a click on it closes the tip), the framed "Tips"
/// window and its five message groups, each with its picture, text and close button.
/// </summary>
public static class TipPanelTemplate
{
    /// <summary>The template's name in the panel table.</summary>
    public const string Name = "TipPanel";

    private static readonly Vector2 WindowSize = new(900, 660);
    private static readonly Vector2 IconPosition = new(0, 90);
    private static readonly Vector2 TextPosition = new(0, -110);
    /// <summary>
    /// The raised pair leaves room for the OK button. Text centred at -20 and 170 high ends at
    /// -105, above the button's top edge at -200 + 70 = -130; at TextPosition it would reach down
    /// to -195 and overlap.
    /// </summary>
    private static readonly Vector2 RaisedIconPosition = new(0, 150);
    private static readonly Vector2 RaisedTextPosition = new(0, -20);
    private static readonly Vector2 TextSize = new(820, 170);
    private static readonly Vector2 OkPosition = new(0, -200);

    /// <summary>Adds the template to the panel manager's templates.</summary>
    public static void Register() => UIManager.Templates.Add(Name, Build);

    /// <summary>Fills a panel node with the tip panel.</summary>
    public static void Build(Node panel)
    {
        PopupFrame.Shell(panel);
        var dim = PopupFrame.Dim(panel).Node.AddComponent<Button>();
        dim.PressedScale = 1f;
        var window = PopupFrame.Window(panel, new Vector2(0, 40), WindowSize, "Tips");

        var video = Group(window, "VideoTip", Tips("video"), IconPosition, new Vector2(270, 220));
        PopupFrame.TermLabel(video, "Text", TextPosition, TextSize, 54f, Palette.TextWhite, "Oops! The short video is not ready!");
        var closeVideo = PopupFrame.CloseButton(video);

        var gold = Group(window, "GoldTip", UiFactory.Ui("many_gold"), RaisedIconPosition, new Vector2(260, 208));
        // A plain message without Localize, because TipPanel writes the translated term with the
        // missing amount into it on each show.
        var needGold = PopupFrame.Message(gold, "NeedGold", RaisedTextPosition, TextSize, 54f, Palette.Gold);
        var goldOk = PopupFrame.OkButton(gold, OkPosition);

        var cash = Group(window, "CashTip", UiFactory.Ui("bill"), RaisedIconPosition, new Vector2(280, 196));
        var needCash = PopupFrame.Message(cash, "NeedCash", RaisedTextPosition, TextSize, 54f, Palette.CashGreen);
        var cashOk = PopupFrame.OkButton(cash, OkPosition);

        var giftBox = Group(window, "GiftBoxTip", Tips("gift_box"), IconPosition, new Vector2(240, 240));
        PopupFrame.TermLabel(giftBox, "Text", TextPosition, TextSize, 54f, Palette.TextWhite, "play to open gift box");
        var closeGift = PopupFrame.CloseButton(giftBox);

        // No icon here, so the text takes the middle of the window: it spans -180 to 200, below
        // the close button's lower edge at 284 - 56 = 228.
        var common = Group(window, "CommonTip");
        var commonText = PopupFrame.Message(common, "Text", new Vector2(0, 10), new Vector2(780, 380), 60f, Palette.TextWhite);
        var closeCommon = PopupFrame.CloseButton(common);

        // TipPanel.Awake attaches click handlers to these buttons, and showing or hiding touches
        // all five groups, so every field must be set.
        var tip = panel.AddComponent<TipPanel>();
        tip.mVideoTip = video;
        tip.mGoldTip = gold;
        tip.mCashTip = cash;
        tip.mGiftBoxTip = giftBox;
        tip.mCommonTip = common;
        tip.mNeedGold = needGold;
        tip.mNeedCash = needCash;
        tip.mCommonTipText = commonText;
        tip.mGoldOKButton = goldOk;
        tip.mCashOKButton = cashOk;
        tip.mHidePanelButton = dim;
        tip.mCloseVideoTipButton = closeVideo;
        tip.mCloseGiftTipButton = closeGift;
        tip.mCloseCommonTipButton = closeCommon;
    }

    private static Node Group(Node window, string name, Sprite? icon, Vector2 iconPosition, Vector2 iconSize)
    {
        var group = Group(window, name);
        UiFactory.Image(group, "Icon", iconPosition, iconSize, icon).RaycastTarget = false;
        return group;
    }

    private static Node Group(Node window, string name)
    {
        // Sized like the window so that CloseButton, which works from its parent's size, lands on
        // the window's corner: x = 450 - 46 = 404, y = 330 - 46 = 284.
        var group = UiFactory.Child(window, name, Vector2.Zero, WindowSize);
        group.SetActive(false);
        return group;
    }

    private static Sprite? Tips(string name) => GameArt.Library.Sprite(TipSprites.Atlas, name);
}
