using System.Numerics;
using Slots.Engine.Animation;
using Slots.Engine.Particles;
using Slots.Engine.Scene;
using Slots.Engine.UI;

namespace Slots.Game.Slots.Reels;

/// <summary>
/// The shine of a diamond wild. While the bool <see cref="Flow"/> is set a halo behind the gem
/// breathes, a sparkle sweeps across the gem from upper left to lower right every
/// <see cref="SweepSeconds"/>, and the coin effect plays; clearing it puts the halo and sparkle
/// away and lets the coins fall out.
/// </summary>
public sealed class FlowController : IAnimatorController
{
    /// <summary>The bool parameter that plays the shine.</summary>
    public const string Flow = "Flow";

    /// <summary>Seconds of one sparkle sweep.</summary>
    public const float SweepSeconds = 1.2f;

    private static readonly Vector2 SweepFrom = new(-70f, 60f);
    private static readonly Vector2 SweepTo = new(70f, -40f);

    private readonly Graphic halo;
    private readonly Transform sparkle;
    private readonly ParticleEmitter? coins;
    private bool flowing;
    private float time;

    /// <summary>Creates the shine for a gem's halo, its sparkle and its coin effect.</summary>
    public FlowController(Graphic halo, Transform sparkle, ParticleEmitter? coins)
    {
        this.halo = halo;
        this.sparkle = sparkle;
        this.coins = coins;
    }

    /// <summary>True while the shine plays.</summary>
    public bool IsFlowing => flowing;

    /// <inheritdoc />
    public void OnEnter(Animator animator)
    {
        flowing = false;
        Rest();
    }

    /// <inheritdoc />
    public void Update(Animator animator, float dt)
    {
        var flow = animator.GetBool(Flow);
        if (flow != flowing)
        {
            flowing = flow;
            if (flow)
            {
                time = 0f;
                coins?.Play();
            }
            else
            {
                Rest();
            }
        }

        if (!flowing)
        {
            return;
        }

        time += dt;
        var sweep = time % SweepSeconds / SweepSeconds;
        var position = Vector2.Lerp(SweepFrom, SweepTo, sweep);
        var size = MathF.Sin(sweep * MathF.PI);
        sparkle.LocalPosition = new Vector3(position, 0f);
        sparkle.LocalScale = new Vector3(size, size, 1f);
        sparkle.Rotation = sweep * 180f;
        halo.Color = halo.Color.WithAlpha(0.55f + 0.45f * MathF.Sin(time * MathF.Tau / SweepSeconds));
    }

    private void Rest()
    {
        coins?.Stop();
        sparkle.LocalScale = new Vector3(0f, 0f, 1f);
        halo.Color = halo.Color.WithAlpha(0f);
    }
}
