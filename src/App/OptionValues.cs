using System.Globalization;

namespace Slots.App;

/// <summary>
/// The rules for the values of the command line's options, shared by the full command line and
/// the quick reading of a plain game launch so that both accept exactly the same values.
/// </summary>
internal static class OptionValues
{
    /// <summary>A finite number of seconds: 0 or more, or above 0 when <paramref name="allowZero"/> is false.</summary>
    public static bool TryParseSeconds(string text, bool allowZero, out double value) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value)
        && double.IsFinite(value) && (allowZero ? value >= 0 : value > 0);

    /// <summary>A whole number from <paramref name="min"/> to <paramref name="max"/>.</summary>
    public static bool TryParseWhole(string text, int min, int max, out int value) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value) && value >= min && value <= max;

    /// <summary>A folder name: anything but an empty or blank text.</summary>
    public static bool IsFolder(string text) => !string.IsNullOrWhiteSpace(text);

    /// <summary>An http or https address of the bundle check, its {0} and {1} placeholders allowed.</summary>
    public static bool IsAbUrl(string text) =>
        Uri.TryCreate(text.Replace("{0}", "x", StringComparison.Ordinal).Replace("{1}", "x", StringComparison.Ordinal), UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);

    /// <summary>Whether a quit after <paramref name="quitAfter"/> seconds comes before the screenshot it would cut off.</summary>
    public static bool QuitsBeforeScreenshot(double quitAfter, double screenshotAfter) => quitAfter < screenshotAfter;
}
