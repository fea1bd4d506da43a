using Slots.Engine.Hosting;
using Slots.Game.Core;
using Slots.Game.Services.Ads;
using Slots.Game.UI.Panels;

namespace Slots.App.Bench;

/// <summary>
/// Plays the windowed game for the side-by-side bench (<c>--bench-frames N</c>): marks the first
/// drawn frame and the playable slot screen, takes the main choice of every pop-up, watches
/// every video it starts to the end and closes a pop-up still showing after that, then
/// measures N frames at rest on the slot screen and N frames with the reels turning (frames
/// showing a pop-up or a video are left out), spinning again whenever a spin ends, and quits.
/// </summary>
internal sealed class BenchAutopilot
{
    /// <summary>Seconds without any pop-up before the rest phase starts.</summary>
    private const float SettleSeconds = 2f;

    /// <summary>Seconds between two taps on a pop-up's main choice.</summary>
    private const float TapSeconds = 0.5f;

    private readonly GameHost host;
    private readonly int frames;
    private readonly FrameMeter meter = new();
    private Stage stage = Stage.Loading;
    private double quietSince;
    private double lastTap = double.NegativeInfinity;
    private LocalAdNetwork? ads;
    private Engine.Scene.Node? tapped;

    private BenchAutopilot(GameHost host, int frames)
    {
        this.host = host;
        this.frames = frames;
        host.FrameDrawn += OnFrameDrawn;
    }

    private enum Stage
    {
        Loading,
        Settling,
        Resting,
        Spinning,
        Done,
    }

    /// <summary>Drives the host when <paramref name="frames"/> is given.</summary>
    public static void AttachIfAsked(GameHost host, int? frames)
    {
        if (frames is int n and > 0)
        {
            _ = new BenchAutopilot(host, n);
        }
    }

    private void OnFrameDrawn(long frame)
    {
        var now = host.World.Time.Time;
        if (frame == 1)
        {
            FrameMeter.Mark("first-frame");
        }

        var panel = GameManager.Instance?.GamePanel;
        var popUp = UIManager.IsShowingPopPanel() || WatchingVideo();
        if (!popUp)
        {
            tapped = null;
        }

        switch (stage)
        {
            case Stage.Loading when panel?.Node.ActiveInHierarchy == true:
                FrameMeter.Mark("playable");
                stage = Stage.Settling;
                quietSince = now;
                break;
            case Stage.Settling:
                if (popUp || GameManager.Instance!.IsSlotSpinning)
                {
                    quietSince = now;
                    TapPopUp(now);
                }
                else if (now - quietSince >= SettleSeconds)
                {
                    stage = Stage.Resting;
                    meter.Begin("rest");
                }

                break;
            case Stage.Resting:
                meter.Frame();
                if (meter.Frames >= frames)
                {
                    meter.End();
                    stage = Stage.Spinning;
                    meter.Begin("spin");
                }

                break;
            case Stage.Spinning:
                var turning = GameManager.Instance!.IsSlotSpinning && !popUp;
                meter.Frame(turning);
                if (popUp)
                {
                    TapPopUp(now);
                }
                else if (!GameManager.Instance.IsSlotSpinning)
                {
                    panel?.OnSpinButton();
                }

                if (meter.Frames >= frames)
                {
                    meter.End();
                    FrameMeter.PrintPeakMemory();
                    stage = Stage.Done;
                    host.RequestQuit();
                }

                break;
        }
    }

    /// <summary>True while an ad video covers the game; closes it once it has played to the end.</summary>
    private bool WatchingVideo()
    {
        ads ??= host.World.Root.GetComponentInChildren<LocalAdNetwork>(includeInactive: true);
        var screen = ads?.Screen;
        if (screen == null || !screen.Node.ActiveInHierarchy)
        {
            return false;
        }

        if (screen.Remaining <= 0f)
        {
            screen.CloseButton.OnClick.Invoke();
        }

        return true;
    }

    private void TapPopUp(double now)
    {
        if (now - lastTap < TapSeconds || UIManager.PopRoot is not { } root)
        {
            return;
        }

        lastTap = now;
        for (var i = root.Children.Count - 1; i >= 0; i--)
        {
            var top = root.Children[i];
            if (!top.ActiveSelf)
            {
                continue;
            }

            if (top == tapped)
            {
                // Still there after its main choice (and any video it played): close it.
                UIManager.HideUIPanel(top);
            }
            else
            {
                tapped = top;
                top.GetComponentInChildren<IPrimaryChoice>()?.TakePrimaryChoice();
            }

            return;
        }
    }
}
