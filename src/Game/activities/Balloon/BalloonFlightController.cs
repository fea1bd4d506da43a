using System.Numerics;
using Slots.Engine.Animation;

namespace Slots.Game.Activities.Balloon;

/// <summary>
/// The balloon's flights across the menu, chosen by the integer "FlyIndex" (1 to 3) while the
/// bool "Fly" is set: a slow drift along one of three paths with a gentle sway, raising
/// <see cref="FlyEndEvent"/> when the balloon has left the screen. Outside a flight the balloon
/// waits off screen.
/// </summary>
public sealed class BalloonFlightController : IAnimatorController
{
    /// <summary>The bool that starts a flight.</summary>
    public const string FlyParameter = "Fly";

    /// <summary>The integer naming the flight path, 1 to 3.</summary>
    public const string FlyIndexParameter = "FlyIndex";

    /// <summary>The event raised at the end of a flight.</summary>
    public const string FlyEndEvent = "OnFlyEnd";

    /// <summary>Seconds of one flight.</summary>
    public const float FlightSeconds = 14f;

    private static readonly Vector2 Parked = new(0, 2000);

    private static readonly (Vector2 From, Vector2 To)[] Paths =
    [
        (new Vector2(-680, 80), new Vector2(680, 380)),
        (new Vector2(680, -160), new Vector2(-680, 200)),
        (new Vector2(-330, -1150), new Vector2(300, 1150)),
    ];

    private float time;
    private int path;

    /// <summary>Seconds into the current flight; 0 while parked.</summary>
    public float Time => time;

    /// <inheritdoc />
    public void OnEnter(Animator animator)
    {
        time = 0f;
        path = 0;
        Park(animator);
    }

    /// <inheritdoc />
    public void Update(Animator animator, float dt)
    {
        var index = animator.GetInteger(FlyIndexParameter);
        if (!animator.GetBool(FlyParameter) || index < 1 || index > Paths.Length)
        {
            if (path != 0)
            {
                OnEnter(animator);
            }

            return;
        }

        if (path != index)
        {
            path = index;
            time = 0f;
        }

        time += dt;
        var (from, to) = Paths[path - 1];
        var t = Math.Clamp(time / FlightSeconds, 0f, 1f);
        var sway = MathF.Sin(time * 1.7f);
        var position = Vector2.Lerp(from, to, t) + new Vector2(0, sway * 26f);
        animator.Transform.LocalPosition = new Vector3(position, 0);
        animator.Transform.Rotation = sway * 6f;
        if (t >= 1f)
        {
            path = -1;
            animator.RaiseEvent(FlyEndEvent);
        }
    }

    private static void Park(Animator animator)
    {
        animator.Transform.LocalPosition = new Vector3(Parked, 0);
        animator.Transform.Rotation = 0f;
    }
}
