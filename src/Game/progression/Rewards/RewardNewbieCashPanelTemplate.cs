using System.Numerics;
using Slots.Engine.Rendering;
using Slots.Engine.Scene;
using Slots.Engine.UI;
using Slots.Game.Art;
using Slots.Game.Data;
using Slots.Game.UI.Sprites;
using Slots.Game.UI.Timers;

namespace Slots.Game.Progression.Rewards;

/// <summary>
/// Builds the new-player cash pop-up: the framed window, the gift or regular wording, the bills,
/// the amount, the wallet balance and its bar, the eight-digit countdown of the new-player period,
/// save in wallet and no thanks (it has no × button).
/// </summary>
internal static class RewardNewbieCashPanelTemplate
{
    /// <summary>The template's name in the panel table.</summary>
    public const string Name = "RewardNewbieCashPanel";

    private const float DigitWidth = 58f;
    private const float PairGap = 44f;

    /// <summary>The labels under the four digit pairs.</summary>
    private static readonly string[] Units = ["DAYS", "HRS", "MIN", "SEC"];

    /// <summary>Fills a panel node with the new-player cash pop-up.</summary>
    public static void Build(Node panel)
    {
        var window = RewardPanelParts.Window(panel, new Vector2(0, -64), new Vector2(920, 1240), "WIN CASH");
        var content1 = RewardPanelParts.Caption(window, "Content1", new Vector2(0, 490), 820f, 54f, Palette.TextWhite, "A cash gift for new players!");
        var content2 = RewardPanelParts.Caption(window, "Content2", new Vector2(0, 490), 820f, 54f, Palette.TextWhite, "Lucky spin! You won cash!");
        RewardPanelParts.Prize(window, new Vector2(0, 330), 460f, SpriteManager.GetSprite(PanelName.Common, "many_cash"), new Vector2(280, 210));
        var amount = RewardPanelParts.Amount(window, "RewardCount", new Vector2(0, 150), Palette.CashGreen);
        RewardPanelParts.Caption(window, "WalletLabel", new Vector2(-100, 40), 240f, 46f, Palette.TextWhite, "Wallet:");
        var wallet = RewardPanelParts.Caption(window, "WalletCount", new Vector2(120, 40), 260f, 50f, Palette.CashGreen);
        var bar = RewardPanelParts.Bar(window, new Vector2(0, -40), Palette.CashGreen);
        RewardPanelParts.Caption(window, "EndsIn", new Vector2(0, -115), 600f, 40f, Palette.GoldHighlight, "Gift ends in");
        var digits = Countdown(window, new Vector2(0, -185));
        var timer = window.AddChild("NewbieTimer").AddComponent<TimeThing>();
        timer.IsPeriod = false;
        var save = RewardPanelParts.MainButton(window, new Vector2(0, -390), "COLLECT", out var badge);
        var noThanks = RewardPanelParts.NoThanks(window, new Vector2(0, -540));

        var newbie = panel.AddComponent<RewardNewbieCashPanel>();
        newbie.mWalletCount = wallet;
        newbie.mRewardCount = amount;
        newbie.mProgress = bar;
        newbie.mSaveInWalletButton = save;
        newbie.mContent1 = content1.Node;
        newbie.mContent2 = content2.Node;
        newbie.mNoThanksButton = noThanks;
        newbie.mNewbieTimer = timer;
        newbie.mTimeText = digits;
        newbie.mVideoBadge = badge;
    }

    /// <summary>Four pairs of digit tiles (days, hours, minutes, seconds) separated by colons, each pair labelled with its unit.</summary>
    private static List<Text> Countdown(Node window, Vector2 centre)
    {
        var texts = new List<Text>(RewardNewbieCashPanel.TimeDigits);
        var pairWidth = DigitWidth * 2f + 6f;
        var rowWidth = pairWidth * 4f + PairGap * 3f;
        var x = centre.X - rowWidth / 2f + DigitWidth / 2f;
        for (var i = 0; i < RewardNewbieCashPanel.TimeDigits; i++)
        {
            var tile = UiFactory.Image(window, "Digit" + i, new Vector2(x, centre.Y), new Vector2(DigitWidth, 80), UiFactory.Ui("input_box"));
            tile.RaycastTarget = false;
            tile.Color = Color.FromHex("#2A0C52");
            texts.Add(UiFactory.Label(tile.Node, "Text", new Vector2(0, 2), tile.Transform.Size, 56f, Palette.Gold, "0"));
            if (i % 2 == 1)
            {
                var unit = UiFactory.Label(window, "Unit" + (i / 2), new Vector2(x - (DigitWidth + 6f) / 2f, centre.Y - 64f), new Vector2(pairWidth, 40), 28f, Palette.GoldHighlight, Units[i / 2]);
                unit.OutlineWidth = 3f;
            }

            if (i % 2 == 1 && i < RewardNewbieCashPanel.TimeDigits - 1)
            {
                UiFactory.Label(window, "Colon" + i, new Vector2(x + DigitWidth / 2f + PairGap / 2f, centre.Y + 4f), new Vector2(PairGap, 80), 56f, Palette.Gold, ":");
                x += DigitWidth + PairGap;
            }
            else
            {
                x += DigitWidth + 6f;
            }
        }

        return texts;
    }
}
