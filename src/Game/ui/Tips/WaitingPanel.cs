using Slots.Engine.Logging;
using Slots.Engine.Scene;
using Slots.Engine.Tweens;
using Slots.Game.UI.Panels;

namespace Slots.Game.UI.Tips;

/// <summary>
/// Blocks the screen for a short while as if the game waited for a server, then hides itself and
/// runs the action it was given. Callers set both with <see cref="InitPanel"/> and then show the
/// panel. It has no buttons.
/// </summary>
public sealed class WaitingPanel : Panel
{
    /// <summary>The wait when nobody set one, in seconds.</summary>
    public const float DefaultTime = 0.5f;

    /// <summary>Seconds the spinner takes for one turn.</summary>
    public const float SpinnerTurnSeconds = 1.2f;

    private static readonly Action<float> Ignore = static _ => { };

    private Tween waiting;
    private Tween spinning;
    private Action? loaded;

    /// <summary>Seconds the panel stays on screen.</summary>
    public static float time
    {
        get => TipState.Current.WaitingTime;
        private set => TipState.Current.WaitingTime = value;
    }

    /// <summary>Runs after the panel has hidden itself; kept for later shows until set again.</summary>
    public static Action? action
    {
        get => TipState.Current.WaitingAction;
        private set => TipState.Current.WaitingAction = value;
    }

    /// <summary>The turning spinner.</summary>
    public Node mSpinner = null!;

    /// <summary>Sets how long the next wait lasts and what runs after it.</summary>
    public static void InitPanel(float seconds, Action? then = null)
    {
        if (!(seconds >= 0f) || float.IsInfinity(seconds))
        {
            Log.Warn($"[WaitingPanel] cannot wait {seconds} seconds; it closes at once instead");
            seconds = 0f;
        }

        time = seconds;
        action = then;
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        loaded = OnLoaded;
    }

    /// <inheritdoc />
    protected override void OnEnable() => ShowLoading();

    /// <inheritdoc />
    protected override void OnDisable()
    {
        waiting.Kill();
        spinning.Kill();
    }

    private void ShowLoading()
    {
        var tweens = TweenRunner.Of(World);
        waiting = tweens.Value(0.1f, 0f, time, Ignore).OnComplete(loaded!);
        mSpinner.Transform.Rotation = 0f;
        spinning = tweens.RotateTo(mSpinner.Transform, -360f, SpinnerTurnSeconds).SetEase(Ease.Linear).SetLoops(-1);
    }

    private void OnLoaded()
    {
        UIManager.HideUIPanel(Node);
        action?.Invoke();
    }
}
