using Slots.Engine.Logging;
using Slots.Engine.Scene;
using Slots.Game.Data;

namespace Slots.Game.UI.Panels;

/// <summary>
/// The panel manager: creates every panel from the panel table on first use, keeps it for the
/// whole run, shows and hides it on the base, menu or pop-up layer, and runs the waiting and
/// forced queues (see the queue members). Panels are never destroyed here; a hidden panel stays
/// loaded, deactivated, until its next show. Each world has its own panels and queues; all calls
/// come from the thread running that world.
/// </summary>
public static partial class UIManager
{
    /// <summary>The prefix of the manager's log lines.</summary>
    internal const string Tag = "[UIManager] ";

    /// <summary>Logged when a panel object was destroyed behind the manager's back.</summary>
    internal const string PanelGoneError = "所显示界面已不存在！！！";

    /// <summary>Logged, followed by the value, for a layer outside Base, Menu and Pop.</summary>
    internal const string NoSuchLayerError = "无此类型界面：";

    /// <summary>The panel templates by the names the panel table gives; each panel's code adds its own at boot.</summary>
    public static TemplateLibrary Templates => PanelState.Current.Templates;

    /// <summary>Parent of the panels of the <see cref="PanelType.Base"/> layer.</summary>
    public static Node? BaseRoot => PanelState.Current.BaseRoot;

    /// <summary>Parent of the panels of the <see cref="PanelType.Menu"/> layer.</summary>
    public static Node? MenuRoot => PanelState.Current.MenuRoot;

    /// <summary>Parent of the panels of the <see cref="PanelType.Pop"/> layer.</summary>
    public static Node? PopRoot => PanelState.Current.PopRoot;

    /// <summary>Every panel created so far, visible or hidden.</summary>
    public static IReadOnlyDictionary<PanelName, Node> LoadedPanelDic => LoadedPanels;

    /// <summary>The panel table entries already looked up.</summary>
    public static IReadOnlyDictionary<PanelName, PanelObj_Type> LoadedPanelConfigDic => LoadedConfigs;

    /// <summary>Stores the three layer roots; called once before the first panel is shown.</summary>
    public static void InitUIPanelRoot(Node baseRoot, Node menuRoot, Node popRoot)
    {
        var state = PanelState.Current;
        state.BaseRoot = baseRoot;
        state.MenuRoot = menuRoot;
        state.PopRoot = popRoot;
    }

    /// <summary>Raised after a panel was made visible (created or shown again), with its name.</summary>
    public static event Action<PanelName>? PanelShown
    {
        add => PanelState.Current.PanelShown += value;
        remove => PanelState.Current.PanelShown -= value;
    }

    /// <summary>
    /// Makes a panel visible on top of its layer, creating it on first use. A panel already
    /// visible only moves to the top and does not initialise again.
    /// </summary>
    public static void ShowUIPanel(PanelName name)
    {
        if (LoadedPanels.TryGetValue(name, out var panel))
        {
            if (panel.IsDestroyed)
            {
                LoadedPanels.Remove(name);
                Log.Error(Tag + PanelGoneError);
                return;
            }

            panel.SetAsLastSibling();
            panel.SetActive(true);
            PanelState.Current.PanelShown?.Invoke(name);
            return;
        }

        var cached = LoadedConfigs.TryGetValue(name, out var entry);
        entry ??= PanelNameConfig.GetPanelObj_TypeByName(name);
        if (entry == null || Create(name, entry) == null)
        {
            return;
        }

        if (!cached)
        {
            LoadedConfigs[name] = entry;
        }

        PanelState.Current.PanelShown?.Invoke(name);
    }

    /// <summary>Hides a panel object if it is one of the loaded panels, then shows the head of the waiting queue and then of the forced queue.</summary>
    public static void HideUIPanel(Node? obj)
    {
        if (obj != null)
        {
            foreach (var panel in LoadedPanels.Values)
            {
                if (panel == obj)
                {
                    panel.SetActive(false);
                    break;
                }
            }
        }

        ShowLeftPopPanel();
        ShowLeftForcePanel();
    }

    /// <summary>Hides a loaded panel by name; the queues are not advanced.</summary>
    public static void HideUIPanel(PanelName name)
    {
        if (!LoadedPanels.TryGetValue(name, out var panel))
        {
            return;
        }

        if (panel.IsDestroyed)
        {
            LoadedPanels.Remove(name);
            Log.Error(Tag + PanelGoneError);
            return;
        }

        panel.SetActive(false);
    }

    /// <summary>The panel's object, or null when it was never created or has been destroyed.</summary>
    public static Node? GetPanelByPanelName(PanelName name) =>
        LoadedPanels.TryGetValue(name, out var panel) && !panel.IsDestroyed ? panel : null;

    /// <summary>The layer root of a panel layer; logs and gives null for an unknown layer.</summary>
    public static Node? GetPanelParentByType(PanelType type)
    {
        switch (type)
        {
            case PanelType.Base:
                return BaseRoot;
            case PanelType.Menu:
                return MenuRoot;
            case PanelType.Pop:
                return PopRoot;
            default:
                Log.Error(Tag + NoSuchLayerError + type);
                return null;
        }
    }

    private static Dictionary<PanelName, Node> LoadedPanels => PanelState.Current.LoadedPanels;

    private static Dictionary<PanelName, PanelObj_Type> LoadedConfigs => PanelState.Current.LoadedConfigs;

    /// <summary>
    /// Builds a panel from its entry as the last child of its layer root (the scene root for an
    /// unknown layer) and records it; logs and gives null when there is no such template.
    /// </summary>
    private static Node? Create(PanelName name, PanelObj_Type entry)
    {
        var template = Templates.Find(entry.PanelObj);
        if (template == null)
        {
            Log.Error($"[UIManager] panel template not found: {entry.PanelObj}");
            return null;
        }

        var parent = GetPanelParentByType(entry.Type) ?? (BaseRoot ?? MenuRoot ?? PopRoot)?.World?.Root;
        if (parent == null)
        {
            Log.Error($"[UIManager] no layer roots to create {name} under; InitUIPanelRoot was not called.");
            return null;
        }

        var panel = template.Instantiate(parent);
        if (panel != null)
        {
            LoadedPanels[name] = panel;
        }

        return panel;
    }
}
