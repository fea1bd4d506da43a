using Slots.Engine.Particles;
using Slots.Engine.Scene;
using Slots.Game.Data;
using Slots.Game.UI.Panels;

namespace Slots.Game.Art;

/// <summary>
/// The layer of the slot screen's own effects, under the pop-ups: when a pop-up that asks for
/// the player's attention opens, every effect of the layer stops and its particles vanish, so
/// nothing of the screen flies over the pop-up or hangs beside it. The reward splash, which asks
/// nothing of the player, leaves them playing.
/// </summary>
public sealed class ScreenEffects : Component
{
    private readonly List<ParticleEmitter> emitters = [];
    private Action<PanelName>? onShown;

    /// <summary>Stops every effect of the layer and removes its particles.</summary>
    public void ClearAll()
    {
        emitters.Clear();
        Node.GetComponentsInChildren(emitters, includeInactive: true);
        foreach (var emitter in emitters)
        {
            emitter.Stop();
            emitter.Clear();
        }
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        onShown ??= OnPanelShown;
        UIManager.PanelShown += onShown;
    }

    /// <inheritdoc />
    protected override void OnDisable() => UIManager.PanelShown -= onShown;

    private void OnPanelShown(PanelName name)
    {
        if (name != PanelName.RewardPanel && PanelNameConfig.GetPanelObj_TypeByName(name) is { Type: PanelType.Pop })
        {
            ClearAll();
        }
    }
}
