using System.Numerics;
using Slots.Engine.Scene;
using Slots.Engine.UI;
using Slots.Game.Art;
using Slots.Game.Progression.Rewards;

namespace Slots.Game.Activities.Fragments;

/// <summary>Builds the fragment notice: a small framed card with the prize picture on a light burst and a line naming it; a tap anywhere closes it.</summary>
internal static class RewardFragmentNoticePanelTemplate
{
    /// <summary>The template's name in the panel table.</summary>
    public const string Name = "RewardFragmentNoticePanel";

    /// <summary>Fills a panel node with the fragment notice.</summary>
    public static void Build(Node panel)
    {
        var window = ActivityParts.Window(panel, new Vector2(0, 60), new Vector2(860, 700), "COLLECTED");
        var tap = panel.Find("Dim")!.AddComponent<Button>();
        tap.PressedScale = 1f;
        var icon = RewardPanelParts.Prize(window, new Vector2(0, 60), 520f, null, new Vector2(200, 200));
        var name = RewardPanelParts.Caption(window, "Name", new Vector2(0, -220), 780f, 52f, Palette.Gold);
        name.BestFit = true;
        name.MinFontSize = 32f;
        panel.AddComponent(new RewardFragmentNoticePanel { mIcon = icon, mName = name, mTapButton = tap });
    }
}
