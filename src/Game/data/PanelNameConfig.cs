using System.Text.Json.Serialization;
using Slots.Engine.Logging;

namespace Slots.Game.Data;

/// <summary>The panel table: for every panel, its template and its layer.</summary>
public sealed class PanelNameConfig : IJsonOnDeserialized
{
    /// <summary>Where the table is loaded from.</summary>
    public const string ResourcePath = "Datas/panelConfig";

    public List<PanelName_Obj> PanelConfigList = [];

    /// <summary>The first row of the panel, loading the table on first use; logs and returns null when there is none.</summary>
    public static PanelName_Obj? GetPanelConfigByName(PanelName panelName)
    {
        foreach (var row in DataTables.Get(ResourcePath, DataJsonContext.Default.PanelNameConfig).PanelConfigList)
        {
            if (row.Name == panelName)
            {
                return row;
            }
        }

        Log.Error("[PanelNameConfig] 该页面没有在 Resources/Datas/panelConfig 进行配置！！！");
        return null;
    }

    /// <summary>The template and layer of the panel, or null when it has no row.</summary>
    public static PanelObj_Type? GetPanelObj_TypeByName(PanelName panelName) => GetPanelConfigByName(panelName)?.Obj_Type;

    /// <summary>The panel's name as text, or null when it has no row.</summary>
    public static string? GetPanelStringByName(PanelName panelName) => GetPanelConfigByName(panelName)?.panel_name;

    /// <summary>Rejects a table file whose lists hold a null row.</summary>
    void IJsonOnDeserialized.OnDeserialized()
    {
        TableRows.RequireRows(PanelConfigList, nameof(PanelConfigList));
    }
}
