using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Slots.App.Gallery;
using Slots.App.Rtp;
using Slots.App.Simulation;

namespace Slots.App;

/// <summary>
/// The command line of <c>slots</c>: the default command (the game) with the data, seed, window
/// and run-limit options, <c>slots gallery [--page NAME]</c> with the window and seed options,
/// <c>slots simulate</c> and <c>slots import-excel level|slot FILE [-o OUT.json]</c> with their
/// own. Every bad value is refused with one line before anything starts.
/// </summary>
internal static class AppCommandLine
{
    /// <summary>The exit code of a refused command line.</summary>
    public const int ExitUsage = 2;

    /// <summary>Parses and runs a command line; a refused one prints one line per error on <paramref name="error"/> and gives <see cref="ExitUsage"/>.</summary>
    public static int Run(string[] args, Func<LaunchRequest, int> launch, TextWriter output, TextWriter error) =>
        PlainLaunch.TryRead(args) is { } request ? launch(request) : RunParsed(args, launch, output, error);

    /// <summary>
    /// Parses with the full command line: every command, help and the error lines. A separate
    /// method, so a plain launch of the game never loads the command-line library.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static int RunParsed(string[] args, Func<LaunchRequest, int> launch, TextWriter output, TextWriter error)
    {
        var parsed = Create(launch).Parse(args);
        if (parsed.Errors.Count == 0)
        {
            return parsed.Invoke(new InvocationConfiguration { Output = output, Error = error });
        }

        foreach (var message in Messages(parsed))
        {
            error.WriteLine("slots: " + message);
        }

        return ExitUsage;
    }

    /// <summary>
    /// The errors of a refused command line, one per bad value: an unknown option and the value
    /// after it are one error, named with the command they were given to.
    /// </summary>
    private static IEnumerable<string> Messages(ParseResult parsed)
    {
        var unmatched = parsed.UnmatchedTokens;
        var unmatchedMessages = unmatched.Select(t => $"Unrecognized command or argument '{t}'.").ToHashSet(StringComparer.Ordinal);
        var command = "slots" + string.Concat(CommandPath(parsed.CommandResult).Select(c => " " + c));
        for (var i = 0; i < unmatched.Count; i++)
        {
            var token = unmatched[i];
            if (!token.StartsWith('-'))
            {
                yield return $"'{token}' is not an argument of '{command}'.";
                continue;
            }

            while (i + 1 < unmatched.Count && !unmatched[i + 1].StartsWith('-'))
            {
                i++;
            }

            yield return $"'{token}' is not an option of '{command}' (see {command} --help).";
        }

        foreach (var message in parsed.Errors.Select(e => e.Message).Where(m => !unmatchedMessages.Contains(m)).Distinct(StringComparer.Ordinal))
        {
            yield return message;
        }
    }

    private static IEnumerable<string> CommandPath(CommandResult result)
    {
        var names = new Stack<string>();
        for (var current = result; current.Parent is CommandResult parent; current = parent)
        {
            names.Push(current.Command.Name);
        }

        return names;
    }

    /// <summary>Builds the commands; each action hands its request to <paramref name="launch"/> and returns its exit code.</summary>
    public static RootCommand Create(Func<LaunchRequest, int> launch)
    {
        var dataDir = ValueOptions.Folder("--data-dir", "Folder for saves [default: $XDG_DATA_HOME/slots or ~/.local/share/slots]");
        var seed = ValueOptions.Whole("--seed", "Seed of the random generator, for repeatable runs", "N", int.MinValue, int.MaxValue);
        var window = new Option<WindowSize?>("--window")
        {
            Description = "Window size in pixels [default: the last size, else 540x960]",
            HelpName = "WxH",
            CustomParser = ParseWindow,
        };
        var fullscreen = new Option<bool>("--fullscreen") { Description = "Start in full screen (F11 switches)" };
        var screenshot = new Option<string?>("--screenshot")
        {
            Description = "Write a PNG of the window to PATH, then quit",
            HelpName = "PATH",
        };
        var screenshotAfter = ValueOptions.Seconds("--screenshot-after", "Seconds of play before the screenshot [default: 1]", allowZero: true);
        var quitAfter = ValueOptions.Seconds("--quit-after", "Quit after this many seconds of play", allowZero: false);
        var page = new Option<string?>("--page")
        {
            Description = "The page to open: " + string.Join(", ", GalleryPages.Names),
            HelpName = "NAME",
        };
        page.Validators.Add(result =>
        {
            var name = result.Tokens.Count > 0 ? result.Tokens[0].Value : null;
            if (name != null && GalleryPages.Find(name) == null)
            {
                result.AddError($"Unknown gallery page '{name}'. Pages: {string.Join(", ", GalleryPages.Names)}.");
            }
        });

        var abUrl = new Option<string?>("--ab-url")
        {
            Description = "Address of the bundle check ({0} = advertising id, {1} = app name); turns the check on",
            HelpName = "URL",
        };
        abUrl.Validators.Add(result =>
        {
            var text = result.Tokens.Count > 0 ? result.Tokens[0].Value : null;
            if (text != null && !OptionValues.IsAbUrl(text))
            {
                result.AddError($"--ab-url expects an http or https address (got '{text}').");
            }
        });

        var debug = new Option<bool>("--debug") { Description = "Make the debug overlay available (F1 opens it)" };
        var benchFrames = new Option<int?>("--bench-frames") { Description = "Play by itself for the side-by-side bench, measuring N frames at rest and N spinning", HelpName = "N", Hidden = true };

        LaunchRequest Read(ParseResult r, bool isGallery) => new()
        {
            DataDir = isGallery ? null : r.GetValue(dataDir),
            Seed = r.GetValue(seed),
            Window = r.GetValue(window),
            Fullscreen = r.GetValue(fullscreen),
            Screenshot = r.GetValue(screenshot),
            ScreenshotAfter = r.GetValue(screenshotAfter) ?? LaunchRequest.DefaultScreenshotAfter,
            QuitAfter = r.GetValue(quitAfter),
            Gallery = isGallery,
            GalleryPage = isGallery ? r.GetValue(page) : null,
            AbUrl = isGallery ? null : r.GetValue(abUrl),
            Debug = !isGallery && r.GetValue(debug),
            BenchFrames = isGallery ? null : r.GetValue(benchFrames),
        };

        Option[] windowOptions = [seed, window, fullscreen, screenshot, screenshotAfter, quitAfter];
        var gallery = new Command("gallery", "Show every widget and painted picture, page by page (← → or the button switch pages)");
        gallery.Options.Add(page);
        AddWindowOptions(gallery, windowOptions, screenshot, screenshotAfter, quitAfter);
        gallery.SetAction(r => launch(Read(r, true)));

        var root = new RootCommand("Slots: a portrait slot machine game.");
        root.Options.Add(dataDir);
        AddWindowOptions(root, windowOptions, screenshot, screenshotAfter, quitAfter);
        root.Options.Add(abUrl);
        root.Options.Add(debug);
        root.Options.Add(benchFrames);
        root.Subcommands.Add(gallery);
        root.Subcommands.Add(ImportExcelCommand.Create());
        root.Subcommands.Add(SimulateCommand.Create());
        root.Subcommands.Add(RtpCommand.Create());
        root.Subcommands.Add(DesktopInstall.Create());
        root.SetAction(r => launch(Read(r, false)));
        return root;
    }

    /// <summary>Gives a command that opens a window its options, refusing a quit before the screenshot it asks for.</summary>
    private static void AddWindowOptions(Command command, Option[] options, Option<string?> screenshot, Option<double?> screenshotAfter, Option<double?> quitAfter)
    {
        foreach (var option in options)
        {
            command.Options.Add(option);
        }

        command.Validators.Add(result =>
        {
            var after = result.GetResult(screenshotAfter);
            var quit = result.GetResult(quitAfter);
            if (quit == null || quit.Errors.Any() || after?.Errors.Any() == true || (after == null && result.GetResult(screenshot) == null))
            {
                return;
            }

            var quitSeconds = result.GetValue(quitAfter) ?? double.PositiveInfinity;
            var shotSeconds = result.GetValue(screenshotAfter) ?? LaunchRequest.DefaultScreenshotAfter;
            if (OptionValues.QuitsBeforeScreenshot(quitSeconds, shotSeconds))
            {
                result.AddError(string.Create(CultureInfo.InvariantCulture, $"--quit-after ({quitSeconds} s) is shorter than --screenshot-after ({shotSeconds} s): the screenshot would never be taken."));
            }
        });
    }

    private static WindowSize? ParseWindow(ArgumentResult result)
    {
        var text = result.Tokens.Count > 0 ? result.Tokens[0].Value : string.Empty;
        if (WindowSize.TryParse(text, out var size))
        {
            return size;
        }

        result.AddError($"--window expects WIDTHxHEIGHT with sides from {WindowSize.Min} to {WindowSize.Max}, e.g. 540x960 (got '{text}').");
        return null;
    }
}
