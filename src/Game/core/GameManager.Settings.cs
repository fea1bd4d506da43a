namespace Slots.Game.Core;

/// <summary>The controller's settings members: what the terms pop-up shows next.</summary>
public sealed partial class GameManager
{
    /// <summary>Whether the terms pop-up is titled as the terms of use (true) or the privacy policy.</summary>
    public bool TermsOfUseTitle { get; set; } = true;
}
