using Slots.Game.Data;

namespace Slots.Game.UI.Panels;

/// <summary>The waiting and forced queues and the pop-up layer tests.</summary>
public static partial class UIManager
{
    private static List<PanelName> NeedShow => PanelState.Current.NeedShow;

    private static List<PanelName> ForceShow => PanelState.Current.ForceShow;

    /// <summary>The waiting queue, first in first out, without repeats.</summary>
    public static IReadOnlyList<PanelName> needShowPanels => NeedShow;

    /// <summary>The forced queue, first in first out, repeats allowed.</summary>
    public static IReadOnlyList<PanelName> forceShowPanels => ForceShow;

    /// <summary>
    /// Queues a panel behind the pop-up on screen (once: a queued name is not added again), then
    /// shows the head of the queue when no pop-up is open. With <paramref name="isSinglePanel"/>,
    /// a panel reported by <see cref="IsShowingPopPanel(PanelName)"/> is not queued at all.
    /// </summary>
    public static void AddNeedShowPanel(PanelName name, bool isSinglePanel = false)
    {
        if (!NeedShow.Contains(name))
        {
            if (isSinglePanel && IsShowingPopPanel(name))
            {
                return;
            }

            NeedShow.Add(name);
        }

        if (!IsShowingPopPanel())
        {
            ShowLeftPopPanel();
        }
    }

    /// <summary>Shows the head of the waiting queue and takes it off the queue.</summary>
    public static void ShowLeftPopPanel() => ShowHead(NeedShow);

    /// <summary>Shows a panel now, or once more after the next hide when it is already on screen.</summary>
    public static void AddForceShowPanel(PanelName name)
    {
        if (GetPanelByPanelName(name) is { ActiveInHierarchy: true })
        {
            ForceShow.Add(name);
        }
        else
        {
            ShowUIPanel(name);
        }
    }

    /// <summary>Shows the head of the forced queue and takes it off the queue.</summary>
    public static void ShowLeftForcePanel() => ShowHead(ForceShow);

    /// <summary>True when any panel of the pop-up layer is on screen.</summary>
    public static bool IsShowingPopPanel()
    {
        if (PopRoot == null)
        {
            return false;
        }

        // Indexed: a foreach over the read-only list would box its enumerator on every call.
        var children = PopRoot.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].ActiveInHierarchy)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Whether the first child of the pop-up layer (in sibling order) whose own active flag is
    /// set is named after <paramref name="name"/>; false when no child is active.
    /// </summary>
    public static bool IsShowingPopPanel(PanelName name)
    {
        if (PopRoot == null)
        {
            return false;
        }

        var children = PopRoot.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].ActiveSelf)
            {
                return children[i].Name == name.ToString();
            }
        }

        return false;
    }

    /// <summary>True when the panel is in the waiting queue.</summary>
    public static bool IsPanelWaitingToShow(PanelName name) => NeedShow.Contains(name);

    /// <summary>Takes every occurrence of the panel out of the waiting queue.</summary>
    public static void RemoveWaitingPanel(PanelName name)
    {
        for (var i = NeedShow.Count - 1; i >= 0; i--)
        {
            if (NeedShow[i] == name)
            {
                NeedShow.RemoveAt(i);
            }
        }
    }

    private static void ShowHead(List<PanelName> queue)
    {
        if (queue.Count == 0)
        {
            return;
        }

        ShowUIPanel(queue[0]);

        // The shown panel may have moved a queue itself while it initialised.
        if (queue.Count > 0)
        {
            queue.RemoveAt(0);
        }
    }
}
