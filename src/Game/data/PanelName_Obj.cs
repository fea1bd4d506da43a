namespace Slots.Game.Data;

/// <summary>One row of the panel table.</summary>
public sealed class PanelName_Obj
{
    /// <summary>The panel's name as text.</summary>
    public string panel_name = string.Empty;

    public PanelName Name;
    public PanelObj_Type Obj_Type = new();
}
