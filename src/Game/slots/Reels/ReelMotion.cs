namespace Slots.Game.Slots.Reels;

/// <summary>
/// The shape of one spin of a strip as the distance travelled over the clip: a linear speed-up
/// over the first <see cref="AccelerateEnd"/> of the clip, full speed, a linear slow-down that
/// runs <see cref="Overshoot"/> past the stop, and an eased settle back onto it. Distances are
/// in pixels, progress in [0, 1] of the clip.
/// </summary>
internal static class ReelMotion
{
    /// <summary>Pixels the strip runs past its stop before settling back.</summary>
    public const float Overshoot = 56f;

    /// <summary>Clip progress where full speed is reached.</summary>
    public const float AccelerateEnd = 0.15f;

    /// <summary>Clip progress where the slow-down starts.</summary>
    public const float DecelerateStart = 0.8f;

    /// <summary>Clip progress where the strip turns back from the overshoot.</summary>
    public const float SettleStart = 0.9f;

    // Area under the speed profile for a top speed of 1: the ramp up, full speed, the ramp down.
    private const float SpeedArea = AccelerateEnd / 2f + (DecelerateStart - AccelerateEnd) + (SettleStart - DecelerateStart) / 2f;

    /// <summary>Distance travelled at <paramref name="progress"/> of a spin that stops after <paramref name="total"/> pixels.</summary>
    public static float Distance(float total, float progress)
    {
        var x = Math.Clamp(progress, 0f, 1f);
        var v = TopSpeed(total);
        if (x <= AccelerateEnd)
        {
            return v * x * x / (2f * AccelerateEnd);
        }

        var cruise = v * AccelerateEnd / 2f;
        if (x <= DecelerateStart)
        {
            return cruise + v * (x - AccelerateEnd);
        }

        if (x <= SettleStart)
        {
            var s = x - DecelerateStart;
            return cruise + v * (DecelerateStart - AccelerateEnd) + v * s - v * s * s / (2f * (SettleStart - DecelerateStart));
        }

        var t = (x - SettleStart) / (1f - SettleStart);
        return total + Overshoot - Overshoot * t * t * (3f - 2f * t);
    }

    /// <summary>Speed in pixels per whole clip at <paramref name="progress"/>; negative while settling back.</summary>
    public static float Speed(float total, float progress)
    {
        var x = Math.Clamp(progress, 0f, 1f);
        var v = TopSpeed(total);
        if (x <= AccelerateEnd)
        {
            return v * x / AccelerateEnd;
        }

        if (x <= DecelerateStart)
        {
            return v;
        }

        if (x <= SettleStart)
        {
            return v * (1f - (x - DecelerateStart) / (SettleStart - DecelerateStart));
        }

        var t = (x - SettleStart) / (1f - SettleStart);
        return -Overshoot * 6f * t * (1f - t) / (1f - SettleStart);
    }

    private static float TopSpeed(float total) => (total + Overshoot) / SpeedArea;
}
