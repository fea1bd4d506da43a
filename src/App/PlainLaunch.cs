using System.Globalization;

namespace Slots.App;

/// <summary>
/// Reads the command line of a plain launch of the game (no command, each option of the game's
/// own at most once as "--name value" or a lone flag, every value good) without the command-line
/// library, which takes longer to start than the window does. Anything else (a command, help, a
/// bad or doubtful value, another spelling) is left to the full command line, which gives the
/// same request or the error lines.
/// </summary>
internal static class PlainLaunch
{
    /// <summary>The request of a plain launch, or null to let the full command line read it.</summary>
    public static LaunchRequest? TryRead(string[] args)
    {
        var request = new LaunchRequest();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        var quitAfterGiven = false;
        var screenshotAfterGiven = false;
        for (var i = 0; i < args.Length; i++)
        {
            var name = args[i];
            if (!seen.Add(name))
            {
                return null;
            }

            if (name is "--fullscreen" or "--debug")
            {
                // A flag may take "true" or "false" after it: only a lone flag is read here.
                if (i + 1 < args.Length && !args[i + 1].StartsWith("--", StringComparison.Ordinal))
                {
                    return null;
                }

                request = name == "--fullscreen" ? request with { Fullscreen = true } : request with { Debug = true };
                continue;
            }

            if (i + 1 >= args.Length || !IsPlainValue(args[i + 1]))
            {
                return null;
            }

            var value = args[++i];
            switch (name)
            {
                case "--data-dir" when OptionValues.IsFolder(value):
                    request = request with { DataDir = value };
                    break;
                case "--seed" when OptionValues.TryParseWhole(value, int.MinValue, int.MaxValue, out var seed):
                    request = request with { Seed = seed };
                    break;
                case "--window" when WindowSize.TryParse(value, out var window):
                    request = request with { Window = window };
                    break;
                case "--screenshot":
                    request = request with { Screenshot = value };
                    break;
                case "--screenshot-after" when OptionValues.TryParseSeconds(value, allowZero: true, out var after):
                    request = request with { ScreenshotAfter = after };
                    screenshotAfterGiven = true;
                    break;
                case "--quit-after" when OptionValues.TryParseSeconds(value, allowZero: false, out var quit):
                    request = request with { QuitAfter = quit };
                    quitAfterGiven = true;
                    break;
                case "--ab-url" when OptionValues.IsAbUrl(value):
                    request = request with { AbUrl = value };
                    break;
                case "--bench-frames" when value.Length <= 9 && value.All(char.IsAsciiDigit):
                    request = request with { BenchFrames = int.Parse(value, CultureInfo.InvariantCulture) };
                    break;
                default:
                    return null;
            }
        }

        var screenshotTaken = screenshotAfterGiven || request.Screenshot != null;
        return quitAfterGiven && screenshotTaken && OptionValues.QuitsBeforeScreenshot(request.QuitAfter!.Value, request.ScreenshotAfter) ? null : request;
    }

    /// <summary>A value the full command line could only read as the option's value: not empty, no option, response file or directive.</summary>
    private static bool IsPlainValue(string value) => value.Length > 0 && value[0] is not ('-' or '@' or '[');
}
