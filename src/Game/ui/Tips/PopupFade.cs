using Slots.Engine.Scene;
using Slots.Engine.Tweens;
using Slots.Engine.UI;

namespace Slots.Game.UI.Tips;

/// <summary>
/// Lets the show/hide clips fade a pop-up as a whole: the alpha goes to the
/// <see cref="CanvasGroup"/> on the same node, which multiplies it into everything below.
/// </summary>
public sealed class PopupFade : Component, IFadeable
{
    private CanvasGroup? group;

    /// <inheritdoc />
    public float Alpha
    {
        get => Group.Alpha;
        set => Group.Alpha = value;
    }

    private CanvasGroup Group => group ??= Node.GetComponent<CanvasGroup>() ?? Node.AddComponent<CanvasGroup>();
}
