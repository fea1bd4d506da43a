namespace Slots.Game.Data;

/// <summary>What the panel manager builds for a panel and on which layer.</summary>
public sealed class PanelObj_Type
{
    /// <summary>The name of the panel's template.</summary>
    public string PanelObj = string.Empty;

    public PanelType Type;
}
