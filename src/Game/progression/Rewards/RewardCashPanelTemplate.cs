using System.Numerics;
using Slots.Engine.Scene;
using Slots.Game.Art;
using Slots.Game.Data;
using Slots.Game.UI.Sprites;
using Slots.Game.UI.Tips;

namespace Slots.Game.Progression.Rewards;

/// <summary>Builds the cash reward pop-up: the framed window, the bills, the amount, the cash bar toward a withdrawal, collect, no thanks and ×.</summary>
internal static class RewardCashPanelTemplate
{
    /// <summary>The template's name in the panel table.</summary>
    public const string Name = "RewardCashPanel";

    /// <summary>Fills a panel node with the cash pop-up.</summary>
    public static void Build(Node panel)
    {
        var window = RewardPanelParts.Window(panel, new Vector2(0, -30), new Vector2(920, 1160), "WIN CASH");
        RewardPanelParts.Prize(window, new Vector2(0, 270), 600f, SpriteManager.GetSprite(PanelName.Common, "many_cash"), new Vector2(300, 225));
        var amount = RewardPanelParts.Amount(window, "RewardCount", new Vector2(0, 20), Palette.CashGreen);
        var bar = RewardPanelParts.Bar(window, new Vector2(0, -125), Palette.CashGreen);
        var collect = RewardPanelParts.MainButton(window, new Vector2(0, -285), "COLLECT", out var badge);
        var noThanks = RewardPanelParts.NoThanks(window, new Vector2(0, -460));
        var close = PopupFrame.CloseButton(window);

        var cash = panel.AddComponent<RewardCashPanel>();
        cash.mRewardCount = amount;
        cash.mProgress = bar;
        cash.mCloseButton = close;
        cash.mCollectButton = collect;
        cash.mNoThanksButton = noThanks;
        cash.mVideoBadge = badge;
    }
}
