using System.Numerics;
using Slots.Engine.Scene;
using Slots.Game.Art;
using Slots.Game.Data;
using Slots.Game.UI.Sprites;
using Slots.Game.UI.Tips;

namespace Slots.Game.Progression.Rewards;

/// <summary>Builds the item reward pop-up: the framed window, the gold or prize-paper picture, the amount, collect, no thanks and ×.</summary>
internal static class RewardNormalItemPanelTemplate
{
    /// <summary>The template's name in the panel table.</summary>
    public const string Name = "RewardNormalItemPanel";

    /// <summary>Fills a panel node with the item pop-up.</summary>
    public static void Build(Node panel)
    {
        var window = RewardPanelParts.Window(panel, Vector2.Zero, new Vector2(920, 1100), "Congratulations");
        var icon = RewardPanelParts.Prize(window, new Vector2(0, 230), 600f, null, new Vector2(RewardNormalItemPanel.IconWidth, 240));
        var count = RewardPanelParts.Amount(window, "Count", new Vector2(0, -50), Palette.Gold);
        var collect = RewardPanelParts.MainButton(window, new Vector2(0, -250), "COLLECT", out var badge);
        var noThanks = RewardPanelParts.NoThanks(window, new Vector2(0, -425));
        var close = PopupFrame.CloseButton(window);

        var item = panel.AddComponent<RewardNormalItemPanel>();
        item.mCloseButton = close;
        item.mCollectButton = collect;
        item.mNoThanksButton = noThanks;
        item.mIcon = icon;
        item.mCount = count;
        item.mGoldSprite = SpriteManager.GetSprite(PanelName.Common, "many_gold");
        item.mPrizePaperSprite = SpriteManager.GetSprite(PanelName.Common, "many_ticket");
        item.mVideoBadge = badge;
    }
}
