using Slots.Engine.Animation;

namespace Slots.Game.Slots.Screen;

/// <summary>
/// The gift box's clips: at rest it sits still; while "ProgressFull" is set it bounces and
/// rocks to be opened.
/// </summary>
public sealed class GiftBoxController : IAnimatorController
{
    private float time;

    /// <inheritdoc />
    public void OnEnter(Animator animator) => time = 0f;

    /// <inheritdoc />
    public void Update(Animator animator, float dt)
    {
        var t = animator.Transform;
        if (!animator.GetBool(GamePanel.ProgressFullParameter))
        {
            time = 0f;
            t.LocalScale = System.Numerics.Vector3.One;
            t.Rotation = 0f;
            return;
        }

        time += dt;
        var beat = MathF.Abs(MathF.Sin(time * MathF.PI * 1.6f));
        var scale = 1f + 0.1f * beat;
        t.LocalScale = new System.Numerics.Vector3(scale, scale, 1f);
        t.Rotation = 8f * MathF.Sin(time * MathF.PI * 3.2f);
    }
}
