using System.Numerics;
using Slots.Engine.Scene;
using Slots.Engine.UI;
using Slots.Game.Art;
using Slots.Game.CashOut.Panels;
using Slots.Game.Data;
using Slots.Game.Progression.Rewards;
using Slots.Game.Progression.Widgets;

namespace Slots.Game.CashOut.Templates;

/// <summary>Builds the three order screens: account entry, confirmation and the order's tasks.</summary>
internal static class OrderTemplates
{
    /// <summary>Fills a panel node with the account entry.</summary>
    public static void BuildInformation(Node panel)
    {
        var window = CashOutParts.Window(panel, new Vector2(960, 1200), "ACCOUNT", out var close);
        var badge = CashOutParts.Badge(window, "Method", new Vector2(0, 380), new Vector2(240, 150), 44f, banner: false);
        CashOutParts.Caption(window, "Hint", new Vector2(0, 225), 820, 36f, Palette.TextWhite, "Enter your account twice: an e-mail address or a phone number");
        var input = CashOutParts.Input(window, "Account", new Vector2(0, 90), "Account", mask: false);
        var again = CashOutParts.Input(window, "AccountAgain", new Vector2(0, -50), "Account again", mask: true);
        var redeem = CashOutParts.Green(window, "Confirm", new Vector2(0, -240), "CONFIRM");
        var component = panel.AddComponent<Order_InformationPanel>();
        component.mCloseButton = close;
        component.mWithdrawIcon = badge;
        component.mInput = input;
        component.mInputAgain = again;
        component.mRedeemButton = redeem;
        component.mCashOutMethodConfig = CashOutMethodConfig.Load();
    }

    /// <summary>Fills a panel node with the confirmation.</summary>
    public static void BuildConfirm(Node panel)
    {
        var window = CashOutParts.Window(panel, new Vector2(960, 1300), "CONFIRM", out var close);
        var banner = CashOutParts.Badge(window, "Method", new Vector2(0, 420), new Vector2(560, 175), 60f);
        var count = RewardPanelParts.Amount(window, "Count", new Vector2(0, 250), Palette.CashGreen, 96f);
        var tip = CashOutParts.Caption(window, "Tip", new Vector2(0, 110), 820, 40f, Palette.TextWhite);

        var fill = UiFactory.Child(window, "Fill", new Vector2(0, -150), new Vector2(900, 360));
        CashOutParts.Caption(fill, "NoAccount", new Vector2(0, 90), 820, 38f, Palette.GoldHighlight, "No account is bound to this method yet.");
        var fillButton = CashOutParts.Green(fill, "FillIn", new Vector2(0, -80), "FILL IN");

        var bound = UiFactory.Child(window, "Bound", new Vector2(0, -150), new Vector2(900, 360));
        var field = CashOutParts.Input(bound, "Account", new Vector2(0, 90), string.Empty, mask: false);
        var rebind = UiFactory.PillButton(bound, "Rebind", new Vector2(-215, -90), new Vector2(360, 140), "button_grey", "REBIND", Palette.TextWhite);
        var cashOut = CashOutParts.Green(bound, "CashOut", new Vector2(200, -90), "CASH OUT", 400f);

        var component = panel.AddComponent<Order_ConfirmPanel>();
        component.mWithdrawIcon = banner;
        component.mCashOutCount = count;
        component.mCashOutTip = tip;
        component.mInfoInputField = field.mInputField;
        component.mCloseButton = close;
        component.mFillInfoButton = fillButton;
        component.mCashOutButton = cashOut;
        component.mRebindButton = rebind;
        component.mFillState = fill;
        component.mCashOutState = bound;
        component.mCashOutMethodConfig = CashOutMethodConfig.Load();
        field.Enabled = false;
    }

    /// <summary>Fills a panel node with the order's task screens.</summary>
    public static void BuildActivation(Node panel)
    {
        var window = CashOutParts.Window(panel, new Vector2(960, 1580), "REQUEST", out var close);
        var banner = CashOutParts.Badge(window, "Method", new Vector2(0, 570), new Vector2(520, 162), 56f);
        var count = RewardPanelParts.Amount(window, "Count", new Vector2(0, 410), Palette.CashGreen, 96f);
        var component = panel.AddComponent<Order_ActivationPanel>();
        component.mWithdrawCount = count;
        component.mWithdrawIcon = banner;
        component.mCloseButton = close;
        component.mCashOutMethodConfig = CashOutMethodConfig.Load();

        var main1 = Screen(window, "Task1", out component.mMain1_Detail, out component.mMain1_Timer, out component.mMain1_Account, out component.mMain1_Progress, out component.mMain1_RedeemButton, "ACTIVATE");
        var main2 = Screen(window, "Task2", out component.mMain2_Detail, out component.mMain2_Timer, out component.mMain2_Tip, out component.mMain2_Progress, out component.mMain2_RequestButton, "REQUEST");
        var main3 = Screen(window, "Task3", out component.mMain3_Tip1, out component.mMain3_Tip2, out component.mMain3_Tip3, out component.mMain3_Progress, out component.mMain3_RequestButton, "REVIEW");
        var main4 = Screen(window, "Task4", out component.mMain4_Detail, out component.mMain4_Timer, out component.mMain4_ReviewText, out component.mMain4_Progress, out component.mMain4_RequestButton, "WATCH");
        var play = UiFactory.Image(component.mMain4_RequestButton.Node, "Video", new Vector2(-190, 4), new Vector2(88, 88), GameArt.Library.Sprite(Art.Rewards.RewardSprites.Atlas, "play"));
        play.RaycastTarget = false;

        var fail = UiFactory.Child(window, "Failed", new Vector2(0, -180), new Vector2(900, 900));
        CashOutParts.Caption(fail, "Detail", new Vector2(0, 200), 820, 44f, Palette.TextWhite, OrderTexts.FailedDetail);
        component.mMainFail_NewOrderButton = CashOutParts.Green(fail, "NewOrder", new Vector2(0, -120), "START AGAIN");
        component.mMain1 = main1;
        component.mMain2 = main2;
        component.mMain3 = main3;
        component.mMain4 = main4;
        component.mMainFail = fail;
    }

    /// <summary>A task screen: a detail text, a countdown, a third text, the video bar and the button.</summary>
    private static Node Screen(Node window, string name, out Text detail, out Text timer, out Text third, out Progress bar, out Button button, string label)
    {
        var screen = UiFactory.Child(window, name, new Vector2(0, -180), new Vector2(900, 900));
        detail = CashOutParts.Caption(screen, "Detail", new Vector2(0, 340), 840, 38f, Palette.TextWhite);
        timer = UiFactory.Label(screen, "Timer", new Vector2(0, 200), new Vector2(840, 80), 52f, Palette.Gold);
        third = CashOutParts.Caption(screen, "Third", new Vector2(0, 70), 840, 36f, Palette.GoldHighlight);
        bar = CashOutParts.CountBar(screen, new Vector2(0, -60), Palette.CashGreen);
        button = CashOutParts.Green(screen, "Button", new Vector2(0, -230), label);
        return screen;
    }
}
