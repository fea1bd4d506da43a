using Slots.Engine.Logging;
using Slots.Engine.Scene;
using Slots.Engine.UI;

namespace Slots.Game.UI.Timers;

/// <summary>
/// The display of <see cref="TimeThing"/>. The main text is written into a buffer on the stack
/// and handed to the text widget's own character buffer, and the digit boxes show shared
/// single-digit strings, so a running countdown allocates nothing.
/// </summary>
public sealed partial class TimeThing
{
    private const long MaxWholeSeconds = long.MaxValue / TimeSpan.TicksPerSecond;

    private bool formatWarned;

    /// <summary>
    /// Shows a number of seconds, truncated toward zero to whole seconds, when the main text is
    /// set and visible in the scene.
    /// </summary>
    public void UpdateTime(float seconds)
    {
        if (!IsShown(mTime?.Node))
        {
            return;
        }

        if (float.IsNaN(seconds))
        {
            Log.Warn($"[TimeThing] '{Node}' was asked to show a time that is not a number; it shows zero.");
            seconds = 0f;
        }

        var whole = (long)Math.Clamp(Math.Truncate((double)seconds), -MaxWholeSeconds, MaxWholeSeconds);
        UpdateTime(new TimeSpan(whole * TimeSpan.TicksPerSecond));
    }

    /// <summary>
    /// Shows a time span in <see cref="mTimeFormat"/>; for the formats with digit boxes, also
    /// fills <see cref="mTimeText"/> when it has exactly as many entries as the format lists.
    /// </summary>
    public void UpdateTime(TimeSpan ts)
    {
        var format = mTimeFormat;
        if (mTime != null)
        {
            Span<char> text = stackalloc char[TimeFormatter.MaxLength];
            var length = TimeFormatter.Write(format, ts, text);
            if (length < 0)
            {
                WarnFormat(format);
                return;
            }

            mTime.SetContent(text[..length]);
        }

        ShowDigits(format, ts);
    }

    private void ShowDigits(TimeFormat format, TimeSpan ts)
    {
        Span<int> parts = stackalloc int[4];
        var count = TimeFormatter.DigitComponents(format, ts, parts);
        if (count == 0 || mTimeText == null || mTimeText.Count != count * 2)
        {
            return;
        }

        for (var i = 0; i < count; i++)
        {
            SetDigit(mTimeText[2 * i], parts[i] / 10);
            SetDigit(mTimeText[(2 * i) + 1], parts[i] % 10);
        }
    }

    /// <summary>
    /// True when the node and all its ancestors are switched on in a world. Unlike
    /// <see cref="Node.ActiveInHierarchy"/> this already holds for the children of a node that is
    /// being shown, whose own hooks have not run yet.
    /// </summary>
    private static bool IsShown(Node? node)
    {
        if (node?.World == null)
        {
            return false;
        }

        for (var n = node; n != null; n = n.Parent)
        {
            if (!n.ActiveSelf || n.IsDestroyed)
            {
                return false;
            }
        }

        return true;
    }

    private static void SetDigit(Text? box, int digit)
    {
        if (box != null)
        {
            box.Content = TimeFormatter.Digit(digit);
        }
    }

    private void WarnFormat(TimeFormat format)
    {
        if (!formatWarned)
        {
            formatWarned = true;
            Log.Warn($"[TimeThing] '{Node}' has an unknown time format {(int)format}; the time is not shown.");
        }
    }
}
