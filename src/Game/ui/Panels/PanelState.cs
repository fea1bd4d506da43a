using Slots.Engine.Scene;
using Slots.Game.Core;
using Slots.Game.Data;

namespace Slots.Game.UI.Panels;

/// <summary>A world's panels: templates, layer roots, the panels and table entries loaded so far, and the two queues.</summary>
internal sealed class PanelState
{
    /// <summary>The panel templates by the names the panel table gives.</summary>
    public TemplateLibrary Templates { get; } = new();

    /// <summary>Parent of the base-layer panels.</summary>
    public Node? BaseRoot { get; set; }

    /// <summary>Parent of the menu-layer panels.</summary>
    public Node? MenuRoot { get; set; }

    /// <summary>Parent of the pop-up panels.</summary>
    public Node? PopRoot { get; set; }

    /// <summary>Every panel created so far.</summary>
    public Dictionary<PanelName, Node> LoadedPanels { get; } = [];

    /// <summary>The panel table entries already looked up.</summary>
    public Dictionary<PanelName, PanelObj_Type> LoadedConfigs { get; } = [];

    /// <summary>The waiting queue.</summary>
    public List<PanelName> NeedShow { get; } = [];

    /// <summary>The forced queue.</summary>
    public List<PanelName> ForceShow { get; } = [];

    /// <summary>Raised after a panel was made visible.</summary>
    public Action<PanelName>? PanelShown { get; set; }

    /// <summary>The panels of the bound world.</summary>
    public static PanelState Current => Of(GameContext.World);

    /// <summary>The panels of a world, made on first use.</summary>
    public static PanelState Of(World world) => world.Service(static _ => new PanelState());
}
