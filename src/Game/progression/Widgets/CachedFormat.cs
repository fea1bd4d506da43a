using System.Globalization;
using System.Text;
using Slots.Engine.Logging;

namespace Slots.Game.Progression.Widgets;

/// <summary>
/// A composite format text parsed once and reused while the text stays the same, formatting
/// numbers in the invariant culture without boxing them. A text that cannot format its
/// arguments is logged once and replaced by the plain values.
/// </summary>
internal sealed class CachedFormat(string owner)
{
    private static readonly CompositeFormat PlainOne = CompositeFormat.Parse("{0}");
    private static readonly CompositeFormat PlainTwo = CompositeFormat.Parse("{0}/{1}");

    private string? source;
    private CompositeFormat? parsed;
    private bool warned;

    /// <summary>Formats one argument with <paramref name="format"/>.</summary>
    public string Format<T>(string? format, T arg)
    {
        var composite = Parse(format);
        if (composite != null)
        {
            try
            {
                return string.Format(CultureInfo.InvariantCulture, composite, arg);
            }
            catch (FormatException)
            {
                Warn(format);
            }
        }

        return string.Format(CultureInfo.InvariantCulture, PlainOne, arg);
    }

    /// <summary>Formats two arguments with <paramref name="format"/>.</summary>
    public string Format<T0, T1>(string? format, T0 arg0, T1 arg1)
    {
        var composite = Parse(format);
        if (composite != null)
        {
            try
            {
                return string.Format(CultureInfo.InvariantCulture, composite, arg0, arg1);
            }
            catch (FormatException)
            {
                Warn(format);
            }
        }

        return string.Format(CultureInfo.InvariantCulture, PlainTwo, arg0, arg1);
    }

    private CompositeFormat? Parse(string? format)
    {
        if (ReferenceEquals(format, source))
        {
            return parsed;
        }

        source = format;
        warned = false;
        try
        {
            parsed = CompositeFormat.Parse(format ?? string.Empty);
        }
        catch (FormatException)
        {
            parsed = null;
            Warn(format);
        }

        return parsed;
    }

    private void Warn(string? format)
    {
        if (!warned)
        {
            warned = true;
            Log.Warn($"[{owner}] the format text \"{format}\" cannot show its numbers; plain numbers are shown.");
        }
    }
}
