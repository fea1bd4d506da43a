namespace Slots.Game.UI.Panels;

/// <summary>
/// A panel that offers the player a main choice (collect, accept, watch): the headless player
/// takes it the way a tap on the panel's main button would.
/// </summary>
public interface IPrimaryChoice
{
    /// <summary>Acts as a tap on the panel's main button.</summary>
    void TakePrimaryChoice();
}
