using Slots.Engine.Rendering;
using Slots.Engine.Scene;
using Slots.Engine.UI;
using Slots.Game.Core;

namespace Slots.Game.Slots.Screen;

/// <summary>
/// The bulbs of the sign above the machine: while the reels spin every third bulb is lit and the
/// pattern runs along the row; at rest the odd and even bulbs take turns, slowly.
/// </summary>
public sealed class MarqueeLights : Component
{
    /// <summary>Seconds per step of the chase while the reels spin.</summary>
    public const float ChaseStep = 0.07f;

    /// <summary>Seconds per step of the resting twinkle.</summary>
    public const float RestStep = 0.6f;

    /// <summary>The bulbs in the order the chase runs along them.</summary>
    public List<Image> mBulbs = [];

    /// <summary>The picture of a lit bulb.</summary>
    public Sprite? mOn;

    /// <summary>The picture of a dark bulb.</summary>
    public Sprite? mOff;

    private float elapsed;
    private int phase;
    private bool chasing;

    /// <summary>True while the bulbs chase.</summary>
    public bool IsChasing => chasing;

    /// <inheritdoc />
    protected override void OnEnable() => Paint();

    /// <inheritdoc />
    protected override void Update(float dt)
    {
        var spinning = GameManager.Instance.IsSlotSpinning;
        elapsed += dt;
        var step = spinning ? ChaseStep : RestStep;
        if (spinning == chasing && elapsed < step)
        {
            return;
        }

        chasing = spinning;
        elapsed = 0f;
        phase++;
        Paint();
    }

    private void Paint()
    {
        for (var i = 0; i < mBulbs.Count; i++)
        {
            var lit = chasing ? (i + phase) % 3 == 0 : (i + phase) % 2 == 0;
            mBulbs[i].Sprite = lit ? mOn : mOff;
        }
    }
}
