using System.Numerics;
using Slots.Engine.Scene;
using Slots.Game.Art;
using Slots.Game.CashOut.Panels;
using Slots.Game.Core;
using Slots.Game.Data;
using Slots.Game.UI.Panels;

namespace Slots.Game.CashOut.Templates;

/// <summary>Builds the three cash-out screens and the three withdrawal screens, and adds them to the panel templates.</summary>
public static class CashOutTemplates
{
    /// <summary>The methods the cash and gold lists offer, in list order.</summary>
    public static readonly IReadOnlyList<CashOutMethod> ListedMethods =
    [
        CashOutMethod.Paypal, CashOutMethod.PayPay, CashOutMethod.PayTm, CashOutMethod.Yandex,
        CashOutMethod.Alipay, CashOutMethod.Cash, CashOutMethod.OVO, CashOutMethod.Pay,
    ];

    /// <summary>Adds every withdrawal and order template to the panel manager's templates.</summary>
    public static void Register()
    {
        UIManager.Templates.Add(nameof(PanelName.Cash_CashOutPanel), BuildCashCashOut);
        UIManager.Templates.Add(nameof(PanelName.Cash_WithdrawPanel), BuildCashWithdraw);
        UIManager.Templates.Add(nameof(PanelName.Amazon_CashOutPanel), BuildAmazonCashOut);
        UIManager.Templates.Add(nameof(PanelName.Amazon_WithdrawPanel), BuildAmazonWithdraw);
        UIManager.Templates.Add(nameof(PanelName.Gold_WithdrawPanel), BuildGoldWithdraw);
        UIManager.Templates.Add(nameof(PanelName.Order_InformationPanel), OrderTemplates.BuildInformation);
        UIManager.Templates.Add(nameof(PanelName.Order_ConfirmPanel), OrderTemplates.BuildConfirm);
        UIManager.Templates.Add(nameof(PanelName.Order_ActivationPanel), OrderTemplates.BuildActivation);
    }

    private static void BuildCashCashOut(Node panel)
    {
        var window = CashOutParts.Window(panel, new Vector2(960, 1580), "CASH OUT", out var close);
        CashOutParts.Picture(window, "Icon", new Vector2(-300, 590), new Vector2(170, 120), "bill");
        var cash = CashOutParts.Roll(window, "Cash", new Vector2(90, 590), Palette.CashGreen, 96f, "${0:N2}");
        var tip = CashOutParts.Caption(window, "TimeTip", new Vector2(0, 470), 820, 36f, Palette.GoldHighlight, "New player offer ends in");
        var timerPlate = UiFactory.Image(window, "Timer", new Vector2(0, 395), new Vector2(440, 84), GameArt.Library.Sprite(Art.CashOut.CashOutSprites.Atlas, "timer_plate"));
        timerPlate.RaycastTarget = false;
        var timer = UiFactory.Label(timerPlate.Node, "Time", new Vector2(0, 3), new Vector2(420, 74), 52f, Palette.Gold);
        CashOutParts.Caption(window, "Choose", new Vector2(0, 290), 820, 38f, Palette.TextWhite, "Choose a payout method");
        var methods = CashOutParts.MethodList(window, new Vector2(0, 170), 880, ListedMethods);

        var bind = UiFactory.Child(window, "BindAccount", new Vector2(0, -230), new Vector2(900, 560));
        CashOutParts.Caption(bind, "Hint", new Vector2(0, 210), 820, 36f, Palette.TextWhite, "Bind your account: an e-mail address or a phone number");
        var account = CashOutParts.Input(bind, "Account", new Vector2(0, 90), "Account", mask: false);
        var again = CashOutParts.Input(bind, "AccountAgain", new Vector2(0, -40), "Account again", mask: true);
        var redeem = CashOutParts.Green(bind, "Bind", new Vector2(0, -200), "BIND");

        var cashOut = UiFactory.Child(window, "CashOut", new Vector2(0, -230), new Vector2(900, 560));
        CashOutParts.Caption(cashOut, "Balance", new Vector2(0, 160), 820, 40f, Palette.TextWhite, "Balance");
        var count = CashOutParts.Roll(cashOut, "Count", new Vector2(0, 60), Palette.CashGreen, 80f, "${0:N2}");
        CashOutParts.Caption(cashOut, "Need", new Vector2(0, -50), 820, 34f, Palette.GoldHighlight, "Withdrawal opens from $1,000.00");
        var button = CashOutParts.Green(cashOut, "CashOutButton", new Vector2(0, -190), "CASH OUT");

        var component = panel.AddComponent<Cash_CashOutPanel>();
        component.mCloseButton = close;
        component.mTimerObj = timerPlate.Node;
        component.mTimeTipObj = tip.Node;
        component.mTimer = timer;
        component.mCashRollNum = cash;
        component.mCashCountRollNum = count;
        component.mBottomBindAccount = bind;
        component.mBottomCashOut = cashOut;
        component.mCashOutTypeScroll = methods;
        component.mInputAccount1 = account;
        component.mInputAccount2 = again;
        component.mRedeemButton = redeem;
        component.mCashOutButton = button;
    }

    private static void BuildCashWithdraw(Node panel)
    {
        var window = CashOutParts.Window(panel, new Vector2(960, 1580), "WITHDRAW", out var close);
        var banner = CashOutParts.Badge(window, "MethodBg", new Vector2(0, 560), new Vector2(600, 188), 64f);
        var methods = CashOutParts.MethodList(window, new Vector2(0, 340), 880, ListedMethods);
        CashOutParts.Caption(window, "AmountTip", new Vector2(0, 200), 820, 36f, Palette.TextWhite, "Choose an amount");
        var count = Progression.Rewards.RewardPanelParts.Amount(window, "Count", new Vector2(0, 120), Palette.CashGreen, 80f);
        var component = panel.AddComponent<Cash_WithdrawPanel>();
        component.mWithdrawDataConfig = GameManager.Instance.mWithdraw_CashDataConfig;
        CashOutParts.Items(window, -60, component, component.mWithdrawDataConfig, Palette.CashGreen);
        component.mCloseButton = close;
        component.mEasyScroll = methods;
        component.mWithdrawCount = count;
        component.mMethodBg = banner;
        component.mCashOutMethodConfig = CashOutMethodConfig.Load();
    }

    private static void BuildAmazonCashOut(Node panel)
    {
        var window = CashOutParts.Window(panel, new Vector2(960, 1400), "GIFT CARD", out var close);
        CashOutParts.Picture(window, "Icon", new Vector2(0, 470), new Vector2(240, 168), "gift_card");
        var current = Progression.Rewards.RewardPanelParts.Amount(window, "Current", new Vector2(0, 300), Palette.GiftCard, 96f);
        CashOutParts.Caption(window, "VideoTip", new Vector2(0, 170), 820, 38f, Palette.TextWhite, "Videos watched");
        var videos = CashOutParts.CountBar(window, new Vector2(0, 95), Palette.GiftCard);
        CashOutParts.Caption(window, "DayTip", new Vector2(0, -30), 820, 38f, Palette.TextWhite, "Active days");
        var days = CashOutParts.CountBar(window, new Vector2(0, -105), Palette.GiftCard);
        var button = CashOutParts.Green(window, "CashOutButton", new Vector2(0, -320), "CASH OUT");
        var component = panel.AddComponent<Amazon_CashOutPanel>();
        component.mCloseButton = close;
        component.mCashOutButton = button;
        component.mCurrentCount = current;
        component.mVideoProgress = videos;
        component.mActiveProgress = days;
    }

    private static void BuildAmazonWithdraw(Node panel)
    {
        var window = CashOutParts.Window(panel, new Vector2(960, 1320), "GIFT CARD", out var close);
        CashOutParts.Picture(window, "Icon", new Vector2(0, 440), new Vector2(240, 168), "gift_card");
        CashOutParts.Caption(window, "AmountTip", new Vector2(0, 310), 820, 36f, Palette.TextWhite, "Choose an amount");
        var count = Progression.Rewards.RewardPanelParts.Amount(window, "Count", new Vector2(0, 230), Palette.GiftCard, 80f);
        var component = panel.AddComponent<Amazon_WithdrawPanel>();
        component.mWithdrawDataConfig = GameManager.Instance.mWithdraw_AmazonDataConfig;
        CashOutParts.Items(window, 40, component, component.mWithdrawDataConfig, Palette.GiftCard);
        component.mCloseButton = close;
        component.mWithdrawCount = count;
    }

    private static void BuildGoldWithdraw(Node panel)
    {
        var window = CashOutParts.Window(panel, new Vector2(960, 1520), "WITHDRAW", out var close);
        CashOutParts.Picture(window, "Icon", new Vector2(0, 580), new Vector2(200, 160), "many_gold");
        var gold = CashOutParts.Roll(window, "Gold", new Vector2(0, 440), Palette.Gold, 88f, "{0:N0}");
        CashOutParts.Caption(window, "Rate", new Vector2(0, 330), 820, 36f, Palette.TextWhite, "5,000,000 gold can be withdrawn as");
        var cash = Progression.Rewards.RewardPanelParts.Amount(window, "CashOutCount", new Vector2(0, 250), Palette.CashGreen, 80f);
        var banner = CashOutParts.Badge(window, "MethodBg", new Vector2(0, 70), new Vector2(600, 188), 64f);
        var methods = CashOutParts.MethodList(window, new Vector2(0, -150), 880, ListedMethods);
        var button = CashOutParts.Green(window, "Withdraw", new Vector2(0, -380), "WITHDRAW");
        var component = panel.AddComponent<Gold_WithdrawPanel>();
        component.mCloseButton = close;
        component.mEasyScroll = methods;
        component.mCashOutCount = cash;
        component.mGoldRollNum = gold;
        component.mWithdrawButton = button;
        component.mMethodBg = banner;
        component.Withdraw_GoldDataConfig = GameManager.Instance.mWithdraw_GoldDataConfig;
        component.mCashOutMethodConfig = CashOutMethodConfig.Load();
    }
}
