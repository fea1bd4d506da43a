using System.Collections;
using Slots.Engine.Logging;
using Slots.Engine.Timing;
using Slots.Game.Core;

namespace Slots.Game.UI.Timers;

/// <summary>The countdown routines of <see cref="TimeThing"/>.</summary>
public sealed partial class TimeThing
{
    private readonly WaitSeconds periodDelay = new(0f);
    private readonly WaitSeconds onceDelay = new(0f);
    private readonly CountdownFrame periodFrame = new();
    private readonly CountdownFrame onceFrame = new();

    private static DateTime Now => GameContext.Clock.Now;

    private IEnumerator OnceTimeGo()
    {
        onceDelay.Duration = onceTimeStartDelay;
        yield return onceDelay;
        for (var now = Now; now < EndTime; now = Now)
        {
            var left = (EndTime - now).Duration();
            UpdateTime(left);
            onceFrame.Left = left.TotalSeconds;
            yield return onceFrame;
        }

        onceDelay.Duration = onceTimeEndDelay;
        yield return onceDelay;
        RunCallback(OnceTimeEndCallback);
    }

    private IEnumerator PeriodActivity()
    {
        periodDelay.Duration = periodStartDelay;
        yield return periodDelay;

        // Counting goes on at the end of the frame the delay ended in, so every frame takes one step.
        yield return Wait.EndOfFrame;
        while (true)
        {
            for (var i = 0; i < periodCallbacks.Count; i++)
            {
                // The time counted is summed in double and compared with a margin, so the activity
                // ends on the same frame however the frames between were cut.
                var entry = periodCallbacks[i];
                for (double counted = 0; !WaitSeconds.IsReached(counted, entry.time); )
                {
                    counted += World.Time.DeltaTime;
                    var left = (float)(entry.time - counted);
                    UpdateTime(left);
                    periodFrame.Left = left;
                    yield return periodFrame;
                }

                UpdateTime(0f);
                RunCallback(entry.callback);
            }

            yield return Wait.EndOfFrame;
            periodDelay.Duration = periodEndDelay;
            yield return periodDelay;
            yield return Wait.EndOfFrame;
        }
    }

    private void RunCallback(Action? action)
    {
        if (action == null)
        {
            return;
        }

        try
        {
            action();
        }
        catch (Exception e)
        {
            Log.Error($"[TimeThing] a countdown callback on '{Node}' failed: {e}");
        }
    }
}
