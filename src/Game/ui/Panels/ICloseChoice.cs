using Slots.Engine.UI;

namespace Slots.Game.UI.Panels;

/// <summary>A pop-up with a × or back button, which Esc presses while it is shown and can be pressed.</summary>
public interface ICloseChoice
{
    /// <summary>The × or back button.</summary>
    Button CloseButton { get; }
}
