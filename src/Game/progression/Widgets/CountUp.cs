using System.Collections;
using System.Globalization;
using Slots.Engine.Logging;
using Slots.Engine.UI;
using Slots.Game.Core;

namespace Slots.Game.Progression.Widgets;

/// <summary>
/// Counts a number text up from one whole value to another over a time: each frame it adds the
/// frame's share rounded up, so the last value shown is the end value. The digits are written
/// into one buffer the text reuses, so counting allocates nothing per frame.
/// </summary>
public static class CountUp
{
    /// <summary>Shows the count as plain decimal digits.</summary>
    public const int PlainMode = 0;

    /// <summary>Shows the count in the gold format.</summary>
    public const int GoldMode = 1;

    /// <summary>Shows the count in the cash format (hundredths).</summary>
    public const int CashMode = 2;

    /// <summary>
    /// A routine counting <paramref name="text"/> from <paramref name="current"/> to
    /// <paramref name="end"/> in <paramref name="totalTime"/> seconds, shown by
    /// <paramref name="mode"/> (<see cref="PlainMode"/>, <see cref="GoldMode"/> or
    /// <see cref="CashMode"/>). It ends at once, leaving the text alone, when the end is not
    /// above the start; otherwise it ends on the frame after the end value is shown.
    /// </summary>
    public static IEnumerator Run(Text? text, int current, int end, int mode, float totalTime)
    {
        long offset = (long)end - current;
        if (offset <= 0)
        {
            yield break;
        }

        if (text?.Node?.World is not { } world)
        {
            Log.Warn("[CountUp] the text to count up is not in the scene.");
            yield break;
        }

        if (mode is not (PlainMode or GoldMode or CashMode))
        {
            Log.Warn($"[CountUp] unknown count mode {mode}; plain digits are shown.");
        }

        var speed = offset / totalTime;
        long count = current;
        var shown = new char[ExtensionManager.FormattedLength];
        while (offset > 0)
        {
            var step = totalTime > 0f ? MathF.Ceiling(world.Time.DeltaTime * speed) : offset;
            var whole = step >= offset ? offset : (long)step;
            count += whole;
            count = count < 0 ? 0 : count > end ? end : count;
            offset -= whole;
            text.SetContent(shown.AsSpan(0, Write((int)count, mode, shown)));
            yield return null;
        }
    }

    private static int Write(int count, int mode, Span<char> into)
    {
        switch (mode)
        {
            case CashMode:
                return ExtensionManager.WriteFormatCash(count, into);
            case GoldMode:
                return ExtensionManager.WriteFormatGold(count, into);
            default:
                count.TryFormat(into, out var written, provider: CultureInfo.InvariantCulture);
                return written;
        }
    }
}
