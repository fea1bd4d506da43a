using Slots.Engine.Animation;
using Slots.Engine.Logging;
using Slots.Engine.Scene;
using Slots.Engine.UI;

namespace Slots.Game.Slots.Reels;

/// <summary>
/// The strip motion of a reel. While idle the strip rests on the cell of the integer
/// <see cref="InitIndex"/>. When the bool <see cref="SpinParameter"/> turns true it plays one spin
/// clip toward the stop target <see cref="SpinIndex"/> (1 … 8, position target − 1 of the eight
/// symbols): it speeds up, runs blurred at full speed, slows down past the stop and settles back,
/// leaving the strip's local y at <see cref="Slot.CellHeight"/> × the landing cell (cells 1 … 8,
/// the copy of the target inside the seamless band) and raising <see cref="SpinEndEvent"/> once.
/// The clip lasts <see cref="SpinSeconds"/> of clip time, or <see cref="FastSpinSeconds"/> when
/// the bool <see cref="FastMode"/> is set as the spin starts; the animator's playback speed scales
/// clip time, so a speed of 1.4 finishes the rest of a clip 1.4 times sooner. The strip runs
/// downward and wraps every eight cells, where the second copy of the symbols continues the first.
/// </summary>
public sealed class ReelController : IAnimatorController
{
    /// <summary>Clip seconds of one normal spin at playback speed 1.</summary>
    public const float SpinSeconds = 1.4f;

    /// <summary>Clip seconds of one fast-mode spin at playback speed 1 (a fifth of a normal spin).</summary>
    public const float FastSpinSeconds = SpinSeconds / 5f;

    /// <summary>The integer parameter naming the resting target while idle.</summary>
    public const string InitIndex = "InitIndex";

    /// <summary>The bool parameter that starts a spin.</summary>
    public const string SpinParameter = "Spin";

    /// <summary>The integer parameter naming the stop target of a spin.</summary>
    public const string SpinIndex = "SpinIndex";

    /// <summary>The bool parameter choosing the short clip.</summary>
    public const string FastMode = "FastMode";

    /// <summary>The event raised when a spin has landed.</summary>
    public const string SpinEndEvent = "OnSpinEnd";

    private const int SymbolCount = 8;
    private const float Span = SymbolCount * Slot.CellHeight;
    private const float BandStart = Slot.CellHeight;
    private const float BlurFrom = 1200f;
    private const float BlurRange = 2400f;
    private const float BlurStretch = 0.35f;
    private const float BlurFade = 0.45f;

    private readonly Transform items;
    private readonly ReelOverlays? overlays;
    private readonly List<CanvasGroup?> cellGroups = [];
    private State state;
    private int? posedInit;
    private float time;
    private float length;
    private float startY;
    private float targetY;
    private float total;

    /// <summary>Creates the clips for a strip container and the optional pictures laid over it.</summary>
    public ReelController(Transform items, ReelOverlays? overlays = null)
    {
        this.items = items;
        this.overlays = overlays;
    }

    private enum State
    {
        Idle,
        Spinning,
        Landed,
    }

    /// <summary>The strip's local y that shows a stop target's cell in the window: 250 × (8 for target 1, else target − 1).</summary>
    public static float LandingY(int target)
    {
        if (target is < 0 or > SymbolCount)
        {
            Log.Warn($"[Slot] reel target {target} is outside 1..8; it wraps onto the strip.");
        }

        var position = ((target - 1) % SymbolCount + SymbolCount) % SymbolCount;
        return (position == 0 ? SymbolCount : position) * Slot.CellHeight;
    }

    /// <inheritdoc />
    public void OnEnter(Animator animator)
    {
        if (state == State.Spinning)
        {
            Land(animator);
        }
        else if (state == State.Idle)
        {
            PoseInit(animator);
        }
    }

    /// <inheritdoc />
    public void Update(Animator animator, float dt)
    {
        if (state == State.Landed && !animator.GetBool(SpinParameter))
        {
            state = State.Idle;
        }

        if (state == State.Idle)
        {
            if (!animator.GetBool(SpinParameter))
            {
                PoseInit(animator);
                return;
            }

            Begin(animator);
        }

        if (state != State.Spinning)
        {
            return;
        }

        time += dt;
        if (time >= length - 1e-5f)
        {
            Land(animator);
            return;
        }

        var progress = time / length;
        items.Y = Wrap(startY - ReelMotion.Distance(total, progress));
        var pixelsPerSecond = MathF.Abs(ReelMotion.Speed(total, progress)) / length * animator.Speed;
        SetBlur(Math.Clamp((pixelsPerSecond - BlurFrom) / BlurRange, 0f, 1f));
    }

    private static float Wrap(float y)
    {
        var offset = (y - BandStart) % Span;
        return BandStart + (offset < 0f ? offset + Span : offset);
    }

    private void PoseInit(Animator animator)
    {
        var init = animator.GetInteger(InitIndex);
        if (posedInit == init)
        {
            return;
        }

        posedInit = init;
        items.Y = LandingY(init);
    }

    private void Begin(Animator animator)
    {
        var fast = animator.GetBool(FastMode);
        length = fast ? FastSpinSeconds : SpinSeconds;
        time = 0f;
        startY = Wrap(items.Y);
        targetY = LandingY(animator.GetInteger(SpinIndex));
        var offset = Wrap(startY - targetY + BandStart) - BandStart;
        total = offset + (fast ? (offset < Span / 2f ? Span : 0f) : 2f * Span);
        CollectCells();
        state = State.Spinning;
    }

    private void Land(Animator animator)
    {
        items.Y = targetY;
        posedInit = animator.GetInteger(InitIndex);
        SetBlur(0f);
        state = State.Landed;
        animator.RaiseEvent(SpinEndEvent);
    }

    private void CollectCells()
    {
        var children = items.Node.Children;
        if (cellGroups.Count == children.Count)
        {
            return;
        }

        cellGroups.Clear();
        for (var i = 0; i < children.Count; i++)
        {
            cellGroups.Add(children[i].GetComponent<CanvasGroup>());
        }
    }

    private void SetBlur(float amount)
    {
        var children = items.Node.Children;
        for (var i = 0; i < children.Count && i < cellGroups.Count; i++)
        {
            var cell = children[i].Transform;
            cell.LocalScale = cell.LocalScale with { Y = 1f + BlurStretch * amount };
            if (cellGroups[i] is { } group)
            {
                group.Alpha = 1f - BlurFade * amount;
            }
        }

        overlays?.Show(amount);
    }
}
