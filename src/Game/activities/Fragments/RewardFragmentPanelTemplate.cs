using System.Numerics;
using Slots.Engine.Scene;
using Slots.Game.Art;
using Slots.Game.Progression.Rewards;
using Slots.Game.UI.Tips;

namespace Slots.Game.Activities.Fragments;

/// <summary>Builds the fragment reward pop-up: the framed window, the prize on a light burst, its caption and the GET NOW button with its play badge.</summary>
internal static class RewardFragmentPanelTemplate
{
    /// <summary>The template's name in the panel table.</summary>
    public const string Name = "RewardFragmentPanel";

    /// <summary>Fills a panel node with the fragment reward pop-up.</summary>
    public static void Build(Node panel)
    {
        var window = ActivityParts.Window(panel, new Vector2(0, 60), new Vector2(920, 960), "PRIZE");
        var icon = RewardPanelParts.Prize(window, new Vector2(0, 140), 620f, null, RewardFragmentPanel.IconBox);
        var detail = RewardPanelParts.Caption(window, "Detail", new Vector2(0, -150), 820f, 56f, Palette.Gold);
        detail.BestFit = true;
        detail.MinFontSize = 34f;
        var accept = RewardPanelParts.MainButton(window, new Vector2(0, -320), "GET NOW", out var badge);
        var close = PopupFrame.CloseButton(window);
        panel.AddComponent(new RewardFragmentPanel
        {
            mCloseButton = close,
            mAcceptButton = accept,
            mIcon = icon,
            mDetail = detail,
            mVideoBadge = badge,
        });
    }
}
