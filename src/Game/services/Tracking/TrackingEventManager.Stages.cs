using System.Globalization;
using Slots.Game.Core;

namespace Slots.Game.Services.Tracking;

/// <summary>
/// Play stages by number of spins: stage 1 runs from the slot screen's appearance to the first
/// spin, and each spin count in <see cref="stageLevels"/> ends the current stage and starts the
/// next. The counters start again at every launch.
/// </summary>
public sealed partial class TrackingEventManager
{
    private static readonly int[] stageLevels =
        [1, 3, 6, 10, 15, 20, 25, 30, 40, 50, 60, 70, 80, 90, 100, 110, 120, 130, 140, 150, 160, 170, 180, 190, 200, 210, 220, 230, 240, 250];

    private int stage = 1;
    private int slotTimes;
    private bool isGameStart;
    private DateTime stageStartTime;

    /// <summary>Starts the current stage; the slot screen calls it when it has finished showing.</summary>
    public void SendStageStartEvent() => SendStageStartEvent(stage);

    /// <summary>Starts a stage unless one is already running.</summary>
    public void SendStageStartEvent(int stage)
    {
        if (isGameStart)
        {
            return;
        }

        stageStartTime = GameContext.Clock.Now;
        isGameStart = true;
        SendTrackingEvent(settings.stage_start_TOKEN, [Pair("id", Number(stage))]);
    }

    /// <summary>Ends the running stage, reporting how many whole seconds it lasted; nothing when none runs.</summary>
    public void SendStageEndEvent(int stage)
    {
        if (!isGameStart)
        {
            return;
        }

        var seconds = (long)Math.Abs((GameContext.Clock.Now - stageStartTime).TotalSeconds);
        isGameStart = false;
        SendTrackingEvent(settings.stage_end_TOKEN,
        [
            Pair("id", Number(stage)),
            Pair("next_stage_id", Number(stage + 1)),
            Pair("time", seconds.ToString(CultureInfo.InvariantCulture)),
            Pair("result", "3"),
        ]);
    }

    /// <summary>Counts one spin; at a stage boundary ends the stage and starts the next.</summary>
    public void SendStageEvent()
    {
        slotTimes++;
        if (Array.IndexOf(stageLevels, slotTimes) < 0)
        {
            return;
        }

        stage++;
        SendStageEndEvent(stage - 1);
        SendStageStartEvent(stage);
    }
}
