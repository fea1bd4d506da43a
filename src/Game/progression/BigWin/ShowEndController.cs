using Slots.Engine.Animation;

namespace Slots.Game.Progression.BigWin;

/// <summary>
/// The shared show/hide clips of a pop-up, plus an event at the end of the show clip
/// (<see cref="ShowEndEvent"/>), raised once per showing unless the hide clip started first.
/// </summary>
public sealed class ShowEndController : IAnimatorController
{
    /// <summary>The event raised when the show clip ends.</summary>
    public const string ShowEndEvent = "OnShowEnd";

    private readonly PanelShowHideController clips = new();
    private float shownFor;
    private bool ended;

    /// <inheritdoc />
    public void OnEnter(Animator animator)
    {
        clips.OnEnter(animator);
        shownFor = 0f;
        ended = false;
    }

    /// <inheritdoc />
    public void Update(Animator animator, float dt)
    {
        clips.Update(animator, dt);
        if (ended)
        {
            return;
        }

        if (animator.GetBool(PanelShowHideController.HideParameter))
        {
            ended = true;
            return;
        }

        shownFor += dt;
        if (shownFor >= PanelShowHideController.ShowDuration - 1e-5f)
        {
            ended = true;
            animator.RaiseEvent(ShowEndEvent);
        }
    }
}
