using Slots.Engine.Logging;
using Slots.Engine.Scene;
using Slots.Game.Data;
using Slots.Game.UI.Panels;

namespace Slots.Game.Tests.UI;

/// <summary>
/// A fresh panel manager on a headless world: three layer roots, a small panel table whose
/// templates carry the panel's own name and record each time a panel becomes visible, and the
/// log lines written meanwhile.
/// </summary>
internal sealed class PanelWorld : TestWorld
{
    public PanelWorld()
    {
        BaseRoot = Host.World.Root.AddChild("BaseRoot");
        MenuRoot = Host.World.Root.AddChild("MenuRoot");
        PopRoot = Host.World.Root.AddChild("PopRoot");
        UIManager.InitUIPanelRoot(BaseRoot, MenuRoot, PopRoot);
        UseTable(
            (PanelName.GamePanel, PanelType.Base),
            (PanelName.MenuPanel, PanelType.Menu),
            (PanelName.TipPanel, PanelType.Pop),
            (PanelName.RewardPanel, PanelType.Pop),
            (PanelName.RewardCashPanel, PanelType.Pop),
            (PanelName.DailyBonusPanel, PanelType.Pop),
            (PanelName.Order_ActivationPanel, PanelType.Pop));
        foreach (var name in new[] { PanelName.GamePanel, PanelName.MenuPanel, PanelName.TipPanel, PanelName.RewardPanel, PanelName.RewardCashPanel, PanelName.DailyBonusPanel, PanelName.Order_ActivationPanel })
        {
            Register(name.ToString());
        }
    }

    public Node BaseRoot { get; }

    public Node MenuRoot { get; }

    public Node PopRoot { get; }

    public IReadOnlyList<(LogLevel Level, string Text)> Lines => Log.Lines;

    /// <summary>Each time a panel became visible, the name of its node, in order.</summary>
    public List<string> Shown { get; } = [];

    /// <summary>How many times each template was built.</summary>
    public Dictionary<string, int> Builds { get; } = [];

    /// <summary>Makes these rows the panel table, each naming a template called after the panel.</summary>
    public static void UseTable(params (PanelName Name, PanelType Type)[] rows)
    {
        var table = new PanelNameConfig();
        foreach (var (name, type) in rows)
        {
            table.PanelConfigList.Add(Row(name, name.ToString(), type));
        }

        DataTables.Use(PanelNameConfig.ResourcePath, table);
    }

    /// <summary>Makes these rows the panel table.</summary>
    public static void UseRows(params PanelName_Obj[] rows)
    {
        var table = new PanelNameConfig();
        table.PanelConfigList.AddRange(rows);
        DataTables.Use(PanelNameConfig.ResourcePath, table);
    }

    public static PanelName_Obj Row(PanelName name, string template, PanelType type) => new()
    {
        panel_name = name.ToString(),
        Name = name,
        Obj_Type = new PanelObj_Type { PanelObj = template, Type = type },
    };

    /// <summary>Registers a recording template; <paramref name="extra"/> adds more to each copy.</summary>
    public void Register(string template, Action<Node>? extra = null) =>
        UIManager.Templates.Add(template, node =>
        {
            Builds[template] = Builds.GetValueOrDefault(template) + 1;
            node.AddComponent(new ShowRecorder(Shown));
            extra?.Invoke(node);
        });

    /// <summary>How many times the panel's node became visible.</summary>
    public int TimesShown(PanelName name) => Shown.Count(s => s == name.ToString());

    /// <summary>The panel's node; fails the test when it was never created.</summary>
    public Node Panel(PanelName name) => UIManager.GetPanelByPanelName(name) ?? throw new InvalidOperationException($"{name} was never created.");

    /// <summary>True when the panel was created and is on screen.</summary>
    public static bool IsVisible(PanelName name) => UIManager.GetPanelByPanelName(name) is { ActiveInHierarchy: true };
}
