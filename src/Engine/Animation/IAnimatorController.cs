namespace Slots.Engine.Animation;

/// <summary>
/// The clips of an <see cref="Animator"/>, written in code: each frame it reads the animator's
/// parameters, poses the node and its graphics, and raises named events when a clip ends. Each
/// animator has its own controller instance, so a controller may keep the state of its clips.
/// </summary>
public interface IAnimatorController
{
    /// <summary>Called each time the animator is shown (and when assigned to a shown animator): enter the first clip.</summary>
    void OnEnter(Animator animator);

    /// <summary>Advances the clips by <paramref name="dt"/> seconds, already scaled by <see cref="Animator.Speed"/>.</summary>
    void Update(Animator animator, float dt);
}
