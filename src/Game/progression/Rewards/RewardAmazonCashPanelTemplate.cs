using System.Numerics;
using Slots.Engine.Scene;
using Slots.Game.Art;
using Slots.Game.Data;
using Slots.Game.UI.Sprites;
using Slots.Game.UI.Tips;

namespace Slots.Game.Progression.Rewards;

/// <summary>
/// Builds the gift-card cash pop-up: the framed window, the new-player or regular wording, the
/// gift card, the amount, the gift-card bar toward a withdrawal, save in wallet, no thanks and ×.
/// </summary>
internal static class RewardAmazonCashPanelTemplate
{
    /// <summary>The template's name in the panel table.</summary>
    public const string Name = "RewardAmazonCashPanel";

    /// <summary>Fills a panel node with the gift-card pop-up.</summary>
    public static void Build(Node panel)
    {
        var window = RewardPanelParts.Window(panel, new Vector2(0, -40), new Vector2(920, 1180), "Congratulations");
        var content1 = RewardPanelParts.Caption(window, "Content1", new Vector2(0, 445), 820f, 54f, Palette.TextWhite, "A gift card for new players!");
        var content2 = RewardPanelParts.Caption(window, "Content2", new Vector2(0, 445), 820f, 54f, Palette.TextWhite, "You won gift-card cash!");
        RewardPanelParts.Prize(window, new Vector2(0, 250), 520f, SpriteManager.GetSprite(PanelName.Common, "gift_card"), new Vector2(300, 210));
        var amount = RewardPanelParts.Amount(window, "RewardCash", new Vector2(0, 30), Palette.GiftCard);
        var bar = RewardPanelParts.Bar(window, new Vector2(0, -120), Palette.GiftCard);
        var save = RewardPanelParts.MainButton(window, new Vector2(0, -290), "COLLECT", out var badge);
        var noThanks = RewardPanelParts.NoThanks(window, new Vector2(0, -465));
        var close = PopupFrame.CloseButton(window);

        var amazon = panel.AddComponent<RewardAmazonCashPanel>();
        amazon.mRewardCash = amount;
        amazon.mProgress = bar;
        amazon.mCloseButton = close;
        amazon.mSaveInWalletButton = save;
        amazon.mContent1 = content1.Node;
        amazon.mContent2 = content2.Node;
        amazon.mNoThanksButton = noThanks;
        amazon.mVideoBadge = badge;
    }
}
