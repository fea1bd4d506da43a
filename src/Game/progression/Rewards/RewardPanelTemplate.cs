using System.Numerics;
using Slots.Engine.Scene;
using Slots.Game.Art;
using Slots.Game.UI.Tips;

namespace Slots.Game.Progression.Rewards;

/// <summary>
/// Builds the "+" reward splash: a light dimming that lets clicks through, the pile of coins or
/// bills on a light burst, confetti thrown from behind the amount (over the dimming, so it stays
/// bright), the amount, and the coin and bill streams that fly to the balances.
/// </summary>
internal static class RewardPanelTemplate
{
    /// <summary>The template's name in the panel table.</summary>
    public const string Name = "RewardPanel";

    /// <summary>Fills a panel node with the splash.</summary>
    public static void Build(Node panel)
    {
        PopupFrame.Shell(panel);
        var dim = PopupFrame.Dim(panel);
        dim.RaycastTarget = false;
        dim.Color = dim.Color.WithAlpha(0.45f);
        var gold = EffectFactory.RewardStream(panel, "GoldParticle", "coin");
        var cash = EffectFactory.RewardStream(panel, "CashParticle", "bill");
        gold.Play();
        cash.Play();

        // The streams start behind the icon, so only the one that flies away is seen.
        var icon = RewardPanelParts.Prize(panel, new Vector2(0, 170), 620f, null, new Vector2(RewardPanel.IconWidth, RewardPanel.IconWidth));
        var confetti = EffectFactory.Confetti(panel, "Confetti", new Vector2(0, -60), Palette.CoinConfetti);
        confetti.Node.SetSiblingIndex(icon.Node.SiblingIndex);
        var count = RewardPanelParts.Amount(panel, "Count", new Vector2(0, -60), Palette.Gold, 132f);

        var splash = panel.AddComponent<RewardPanel>();
        splash.mIcon = icon;
        splash.mCount = count;
        splash.mGoldParticle = gold;
        splash.mCashParticle = cash;
        splash.mConfetti = confetti;
    }
}
