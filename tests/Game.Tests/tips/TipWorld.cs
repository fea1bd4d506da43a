using System.Numerics;
using Slots.Engine.Logging;
using Slots.Engine.Scene;
using Slots.Engine.UI;
using Slots.Game.Data;
using Slots.Game.Services.AB;
using Slots.Game.UI.Panels;
using Slots.Game.UI.Tips;

namespace Slots.Game.Tests.Tips;

/// <summary>
/// The real game booted on a headless host (full cash game stored, network reachable), with the
/// tip and waiting panels' templates registered, and the log lines written meanwhile.
/// </summary>
internal sealed class TipWorld : TestWorld
{
    public TipWorld(bool debugRun = false)
        : base(new TestWorldOptions { Scene = true, DebugRun = debugRun, StoredBundle = ABBundleType.B })
    {
        TipPanelTemplate.Register();
        WaitingPanelTemplate.Register();
        Host.Step();
    }

    public IReadOnlyList<(LogLevel Level, string Text)> Lines => Log.Lines;

    /// <summary>The tip panel's component; fails the test when the panel was never created.</summary>
    public TipPanel Tip => Panel(PanelName.TipPanel).GetComponent<TipPanel>()!;

    /// <summary>The names of the tip's message groups that are shown.</summary>
    public string[] ShownGroups
    {
        get
        {
            var tip = Tip;
            Node[] groups = [tip.mVideoTip, tip.mGoldTip, tip.mCashTip, tip.mGiftBoxTip, tip.mCommonTip];
            return [.. groups.Where(g => g.ActiveSelf).Select(g => g.Name)];
        }
    }

    public static Node Panel(PanelName name) => UIManager.GetPanelByPanelName(name) ?? throw new InvalidOperationException($"{name} was never created.");

    public static bool IsVisible(PanelName name) => UIManager.GetPanelByPanelName(name) is { ActiveInHierarchy: true };

    public static void ShowTip(TipContentType type)
    {
        TipPanel.InitPanel(type);
        UIManager.ShowUIPanel(PanelName.TipPanel);
    }

    public static void ShowTip(string text)
    {
        TipPanel.InitPanel(text);
        UIManager.ShowUIPanel(PanelName.TipPanel);
    }

    /// <summary>The name of the graphic the pointer would hit at a canvas point.</summary>
    public string? HitAt(Vector2 point) => CanvasSystem.Of(Host.World).Raycast(point)?.Node.Name;
}
