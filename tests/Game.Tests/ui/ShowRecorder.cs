using Slots.Engine.Scene;

namespace Slots.Game.Tests.UI;

/// <summary>Writes its node's name into a journal each time the node becomes visible.</summary>
internal sealed class ShowRecorder(List<string> journal) : Component
{
    protected override void OnEnable() => journal.Add(Node.Name);
}
