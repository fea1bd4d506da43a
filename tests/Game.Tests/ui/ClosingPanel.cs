using Slots.Game.UI.Panels;

namespace Slots.Game.Tests.UI;

/// <summary>A panel on the shared contract, with nothing of its own.</summary>
internal sealed class ClosingPanel : Panel;
