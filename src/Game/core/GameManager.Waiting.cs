using Slots.Game.Data;
using Slots.Game.UI.Panels;
using Slots.Game.UI.Tips;

namespace Slots.Game.Core;

/// <summary>The waiting panel in front of steps that pretend to talk to a server.</summary>
public sealed partial class GameManager
{
    /// <summary>The tip shown instead of the wait when the machine has no network.</summary>
    public const string NetworkErrorTip = "Network Error! Please check your network!";

    /// <summary>
    /// Shows the waiting panel for <paramref name="time"/> seconds and then runs
    /// <paramref name="action"/>; without a network shows the network-error tip and drops the action.
    /// </summary>
    public void ShowWaiting(float time, Action? action)
    {
        if (IsNetworkReachable())
        {
            WaitingPanel.InitPanel(time, action);
            UIManager.ShowUIPanel(PanelName.WaitingPanel);
            return;
        }

        TipPanel.InitPanel(NetworkErrorTip);
        UIManager.ShowUIPanel(PanelName.TipPanel);
    }
}
