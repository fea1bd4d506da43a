using Slots.Engine.Hosting;
using Slots.Game.Core.Save;
using Slots.Game.Services.Ads;
using Slots.Game.Slots.Screen;

namespace Slots.App.Simulation;

/// <summary>
/// How the headless player lets game time pass: frames of <see cref="Step"/> seconds, and for
/// waits that nothing watches frame by frame (a video playing, spin energy coming back) long
/// frames that stop one frame short of the next moment the game acts on its own: a routine's
/// timed wait or a delayed call falling due, the video ending, the next spin of energy. A long
/// frame covers a whole number of ordinary ones, so every later frame lands on the same moment
/// and the game plays out the same with long frames or without.
/// </summary>
internal sealed class Pace(HeadlessHost host, bool longFrames)
{
    /// <summary>The length of an ordinary frame.</summary>
    public const float Step = 1f / 30f;

    /// <summary>The game's ad network, whose video bounds a long frame; null until the scene is built.</summary>
    public LocalAdNetwork? Ads { get; set; }

    /// <summary>Runs ordinary frames until <paramref name="seconds"/> have passed.</summary>
    public void RunFor(float seconds) => host.RunFor(seconds, Step);

    /// <summary>Runs ordinary frames until a condition holds or <paramref name="maxSeconds"/> pass; true when it held.</summary>
    public bool RunUntil(Func<bool> condition, float maxSeconds) => host.RunUntil(condition, maxSeconds, Step);

    /// <summary>
    /// Runs the game until a condition that only the game's own timers can bring about holds, or
    /// <paramref name="maxSeconds"/> pass, in long frames where nothing falls due; true when it held.
    /// </summary>
    public bool WaitUntil(Func<bool> condition, float maxSeconds)
    {
        var frames = (int)MathF.Ceiling((maxSeconds / Step) - 1e-4f);
        for (var i = 0; !condition(); )
        {
            if (i >= frames)
            {
                return false;
            }

            var quiet = longFrames ? Math.Min((int)Math.Floor(QuietSeconds() / Step) - 1, frames - i - 1) : 0;
            if (quiet > 1)
            {
                host.StepFrames(quiet, Step);
                i += quiet;
            }
            else
            {
                host.Step(Step);
                i++;
            }
        }

        return true;
    }

    /// <summary>Seconds before anything the game does on its own falls due.</summary>
    private double QuietSeconds()
    {
        var quiet = host.World.Routines.SecondsToNextDue;
        if (Ads?.Screen is { } screen && screen.Node.ActiveInHierarchy)
        {
            quiet = Math.Min(quiet, screen.Remaining);
        }

        if (SaveManager.LeftSpinTimes < GamePanel.MAX_SPIN_TIMES)
        {
            quiet = Math.Min(quiet, (SaveManager.NextPlusSpinTimes - host.Clock.Now).TotalSeconds);
        }

        // The gift box shows and empties, and the new-player offer ends, as the clock passes their moments.
        quiet = Math.Min(quiet, Until(SaveManager.ShowGiftBoxTime));
        quiet = Math.Min(quiet, Until(SaveManager.HideGiftBoxTime));
        return Math.Min(quiet, Until(SaveManager.NewbieActivityEndTime));
    }

    /// <summary>Seconds until a moment of the clock; infinity once it has passed.</summary>
    private double Until(DateTime moment)
    {
        var left = (moment - host.Clock.Now).TotalSeconds;
        return left > 0 ? left : double.PositiveInfinity;
    }
}
