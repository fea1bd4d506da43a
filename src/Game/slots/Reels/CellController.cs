using Slots.Engine.Animation;
using Slots.Engine.Rendering;
using Slots.Engine.Scene;
using Slots.Engine.UI;
using Slots.Game.Art;

namespace Slots.Game.Slots.Reels;

/// <summary>
/// The win clip of a symbol cell. While the bool <see cref="ShowAni"/> is set the cell's content
/// pulses (scale 1 → <see cref="PulseScale"/> → 1 every <see cref="PulseSeconds"/>) over a glow
/// whose tint follows the integer <see cref="AniIndex"/> (1 plain symbol: gold, 2 ×2 diamond: blue,
/// 3 ×3 diamond: violet); clearing it returns the cell to rest at once.
/// </summary>
public sealed class CellController : IAnimatorController
{
    /// <summary>The integer parameter naming the win look (0 idle, 1 symbol, 2 ×2 diamond, 3 ×3 diamond).</summary>
    public const string AniIndex = "AniIndex";

    /// <summary>The bool parameter that plays the win clip.</summary>
    public const string ShowAni = "ShowAni";

    /// <summary>Seconds of one pulse.</summary>
    public const float PulseSeconds = 0.8f;

    /// <summary>The largest scale of a pulse.</summary>
    public const float PulseScale = 1.12f;

    private readonly Transform content;
    private readonly Graphic glow;
    private float time;

    /// <summary>Creates the clip for a cell's content and its glow.</summary>
    public CellController(Transform content, Graphic glow)
    {
        this.content = content;
        this.glow = glow;
    }

    /// <inheritdoc />
    public void OnEnter(Animator animator) => Rest();

    /// <inheritdoc />
    public void Update(Animator animator, float dt)
    {
        if (!animator.GetBool(ShowAni))
        {
            if (time > 0f)
            {
                Rest();
            }

            return;
        }

        time += dt;
        var wave = 0.5f - 0.5f * MathF.Cos(time / PulseSeconds * MathF.Tau);
        var scale = 1f + (PulseScale - 1f) * wave;
        content.LocalScale = content.LocalScale with { X = scale, Y = scale };
        glow.Color = GlowTint(animator.GetInteger(AniIndex)).WithAlpha(0.45f + 0.55f * wave);
    }

    private static Color GlowTint(int aniIndex) => aniIndex switch
    {
        2 => Palette.DiamondBlue,
        3 => Palette.Violet,
        _ => Palette.Gold,
    };

    private void Rest()
    {
        time = 0f;
        content.LocalScale = content.LocalScale with { X = 1f, Y = 1f };
        glow.Color = glow.Color.WithAlpha(0f);
    }
}
