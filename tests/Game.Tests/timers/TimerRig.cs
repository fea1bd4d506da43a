using Slots.Game.Tests.Widgets;
using Slots.Game.UI.Timers;

namespace Slots.Game.Tests.Timers;

/// <summary>Countdowns put in a scope's scene, in seconds unless told: a main text and digit boxes that start out as "?".</summary>
internal static class TimerRig
{
    public static TimeThing Add(WidgetWorld scope, Action<TimeThing> configure, int digitBoxes = 0) =>
        scope.Add<TimeThing>((timer, node) =>
        {
            timer.mTime = WidgetWorld.NewText(node, "Time");
            timer.mTimeFormat = TimeFormat.xxS;
            for (var i = 0; i < digitBoxes; i++)
            {
                timer.mTimeText.Add(WidgetWorld.NewText(node, "Digit" + i, "?"));
            }

            configure(timer);
        });

    public static string Shown(TimeThing timer) => timer.mTime!.Content;

    public static string Digits(TimeThing timer) => string.Join(",", timer.mTimeText.Select(d => d!.Content));

    /// <summary>Seconds of frame time since the scope's world started.</summary>
    public static double Elapsed(WidgetWorld scope) => scope.Host.World.Time.Time;
}
