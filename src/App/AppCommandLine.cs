using System.CommandLine;
using System.CommandLine.Parsing;
using Slots.App.Gallery;
using Slots.App.Rtp;
using Slots.App.Simulation;

namespace Slots.App;

/// <summary>
/// The command line of <c>slots</c>: global options for every command, the default command
/// (the game), <c>slots gallery [--page NAME]</c> and
/// <c>slots import-excel level|slot FILE [-o OUT.json]</c>.
/// </summary>
internal static class AppCommandLine
{
    /// <summary>Builds the commands; each action hands its request to <paramref name="launch"/> and returns its exit code.</summary>
    public static RootCommand Create(Func<LaunchRequest, int> launch)
    {
        var dataDir = new Option<string?>("--data-dir")
        {
            Description = "Folder for saves [default: $XDG_DATA_HOME/slots or ~/.local/share/slots]",
            HelpName = "DIR",
            Recursive = true,
        };
        var seed = new Option<int?>("--seed")
        {
            Description = "Seed of the random generator, for repeatable runs",
            HelpName = "N",
            Recursive = true,
        };
        var window = new Option<WindowSize?>("--window")
        {
            Description = "Window size in pixels [default: 540x960]",
            HelpName = "WxH",
            Recursive = true,
            CustomParser = ParseWindow,
        };
        var fullscreen = new Option<bool>("--fullscreen")
        {
            Description = "Start in full screen (F11 switches)",
            Recursive = true,
        };
        var screenshot = new Option<string?>("--screenshot")
        {
            Description = "Write a PNG of the window to PATH, then quit",
            HelpName = "PATH",
            Recursive = true,
        };
        var screenshotAfter = Seconds("--screenshot-after", "Seconds of play before the screenshot [default: 1]", allowZero: true);
        var quitAfter = Seconds("--quit-after", "Quit after this many seconds of play", allowZero: false);
        var page = new Option<string?>("--page")
        {
            Description = "The page to open: " + string.Join(", ", GalleryPages.Names),
            HelpName = "NAME",
        };
        page.Validators.Add(result =>
        {
            var name = result.GetValueOrDefault<string?>();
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
            var text = result.GetValueOrDefault<string?>();
            if (text != null && (!Uri.TryCreate(text.Replace("{0}", "x", StringComparison.Ordinal).Replace("{1}", "x", StringComparison.Ordinal), UriKind.Absolute, out var uri)
                || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps)))
            {
                result.AddError($"--ab-url expects an http or https address (got '{text}').");
            }
        });

        var debug = new Option<bool>("--debug") { Description = "Make the debug overlay available (F1 opens it)" };
        var benchFrames = new Option<int?>("--bench-frames") { Description = "Play by itself for the side-by-side bench, measuring N frames at rest and N spinning", HelpName = "N", Hidden = true };

        LaunchRequest Read(ParseResult r, bool isGallery, string? galleryPage) => new()
        {
            DataDir = r.GetValue(dataDir),
            Seed = r.GetValue(seed),
            Window = r.GetValue(window),
            Fullscreen = r.GetValue(fullscreen),
            Screenshot = r.GetValue(screenshot),
            ScreenshotAfter = r.GetValue(screenshotAfter) ?? LaunchRequest.DefaultScreenshotAfter,
            QuitAfter = r.GetValue(quitAfter),
            Gallery = isGallery,
            GalleryPage = galleryPage,
            AbUrl = isGallery ? null : r.GetValue(abUrl),
            Debug = !isGallery && r.GetValue(debug),
            BenchFrames = isGallery ? null : r.GetValue(benchFrames),
        };

        var gallery = new Command("gallery", "Show every widget and painted picture, page by page (← → or the button switch pages)");
        gallery.Options.Add(page);
        gallery.SetAction(r => launch(Read(r, true, r.GetValue(page))));

        var root = new RootCommand("Slots: a portrait slot machine game.");
        foreach (var option in new Option[] { dataDir, seed, window, fullscreen, screenshot, screenshotAfter, quitAfter })
        {
            root.Options.Add(option);
        }

        root.Options.Add(abUrl);
        root.Options.Add(debug);
        root.Options.Add(benchFrames);
        root.Subcommands.Add(gallery);
        root.Subcommands.Add(ImportExcelCommand.Create());
        root.Subcommands.Add(SimulateCommand.Create());
        root.Subcommands.Add(RtpCommand.Create());
        root.SetAction(r => launch(Read(r, false, null)));
        return root;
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

    private static Option<double?> Seconds(string name, string description, bool allowZero)
    {
        var option = new Option<double?>(name) { Description = description, HelpName = "SECONDS", Recursive = true };
        option.Validators.Add(result =>
        {
            var value = result.GetValueOrDefault<double?>();
            if (value is double v && (double.IsNaN(v) || double.IsInfinity(v) || v < 0 || (!allowZero && v == 0)))
            {
                result.AddError($"{name} expects a number of seconds {(allowZero ? "of 0 or more" : "above 0")} (got {v}).");
            }
        });
        return option;
    }
}
