using Slots.Engine.Scene;
using Slots.Engine.UI;

namespace Slots.Game.Services.Localization;

/// <summary>
/// On its first frame, gives every text on its node and below, hidden ones included, a
/// <see cref="Localize"/> when it has none, so a panel's template texts are translated by term.
/// </summary>
public sealed class LocalizeTextAdder : Component
{
    /// <inheritdoc />
    protected override void Start()
    {
        var texts = new List<Text>();
        Node.GetComponentsInChildren(texts, includeInactive: true);
        foreach (var text in texts)
        {
            if (text.Node.GetComponent<Localize>() == null)
            {
                text.Node.AddComponent<Localize>();
            }
        }
    }
}
