/*
 * Checks how command-line arguments become a LaunchRequest, or an error text and an exit code. The
 * Run helper calls AppCommandLine.Run with a launch callback that only records the request, so no
 * game starts, and a null request means that the callback was not reached. A second group of tests
 * covers PlainLaunch.TryRead, which must return either null or a request equal to the one the full
 * parser builds; ParsedInFull supplies that second request. The tests share no mutable state and
 * can run in any order.
 */
namespace Slots.App.Tests;

public class AppCommandLineTests
{
    /// <summary>
    /// The cases break the size in different ways: no number, a single side, a missing height, a
    /// missing width, 99999 above the limit of 16384, a negative side and a third part.
    /// </summary>
    [Theory]
    [InlineData("abc")]
    [InlineData("540")]
    [InlineData("540x")]
    [InlineData("0x960")]
    [InlineData("540x99999")]
    [InlineData("540x-960")]
    [InlineData("540x960x3")]
    public void A_bad_window_size_is_refused_with_a_clear_message(string window)
    {
        var run = Run("--window", window);

        Assert.NotEqual(0, run.ExitCode);
        Assert.Null(run.Request);
        Assert.Contains("--window expects WIDTHxHEIGHT", run.Error);
    }

    /// <summary>
    /// The two limits differ: --quit-after must be above 0, so 0 itself is a bad value, while
    /// --screenshot-after accepts 0 and is tried with -1.
    /// </summary>
    [Theory]
    [InlineData("--quit-after", "0")]
    [InlineData("--quit-after", "-2")]
    [InlineData("--screenshot-after", "-1")]
    public void Negative_or_empty_durations_are_refused(string option, string value)
    {
        var run = Run(option, value);

        Assert.NotEqual(0, run.ExitCode);
        Assert.Null(run.Request);
        Assert.Contains(option, run.Error);
    }

    /// <summary>
    /// Each row pairs the arguments with the exact message, without the "slots: " prefix and the
    /// line end that the test adds. In the row with --quit-after 0.5 and no --screenshot-after, the
    /// screenshot time takes its default of 1 second, and 0.5 is below that. The seed 99999999999
    /// is all digits but does not fit a 32-bit integer, so it gets the same message as the word
    /// "many".
    /// </summary>
    public static TheoryData<string[], string> BadValues => new()
    {
        { ["--screenshot-after", "abc"], "--screenshot-after expects a number of seconds of 0 or more (got 'abc')." },
        { ["--quit-after", "abc"], "--quit-after expects a number of seconds above 0 (got 'abc')." },
        { ["--quit-after", "NaN"], "--quit-after expects a number of seconds above 0 (got 'NaN')." },
        { ["--screenshot-after", "Infinity"], "--screenshot-after expects a number of seconds of 0 or more (got 'Infinity')." },
        { ["--seed", "many"], "--seed expects a whole number from -2147483648 to 2147483647 (got 'many')." },
        { ["--seed", "99999999999"], "--seed expects a whole number from -2147483648 to 2147483647 (got '99999999999')." },
        { ["--data-dir", ""], "--data-dir expects a folder (got an empty text)." },
        { ["--data-dir", "  "], "--data-dir expects a folder (got an empty text)." },
        { ["--window", "huge"], "--window expects WIDTHxHEIGHT with sides from 100 to 16384, e.g. 540x960 (got 'huge')." },
        { ["--screenshot", "a.png", "--screenshot-after", "2", "--quit-after", "1"], "--quit-after (1 s) is shorter than --screenshot-after (2 s): the screenshot would never be taken." },
        { ["--screenshot", "a.png", "--quit-after", "0.5"], "--quit-after (0.5 s) is shorter than --screenshot-after (1 s): the screenshot would never be taken." },
        { ["gallery", "--seed", "x"], "--seed expects a whole number from -2147483648 to 2147483647 (got 'x')." },
        { ["gallery", "--data-dir", "/tmp/d"], "'--data-dir' is not an option of 'slots gallery' (see slots gallery --help)." },
        { ["import-excel", "level", "a.xlsx", "--fullscreen"], "'--fullscreen' is not an option of 'slots import-excel' (see slots import-excel --help)." },
        { ["import-excel", "coins", "a.xlsx"], "import-excel expects the table level or slot (got 'coins')." },
        { ["import-excel", "level", "a.xlsx", "extra"], "'extra' is not an argument of 'slots import-excel'." },
        { ["simulate", "--spins", "3", "--window", "540x960"], "'--window' is not an option of 'slots simulate' (see slots simulate --help)." },
        { ["simulate", "--spins", "3", "--fullscreen"], "'--fullscreen' is not an option of 'slots simulate' (see slots simulate --help)." },
        { ["simulate", "--spins", "3", "--debug"], "'--debug' is not an option of 'slots simulate' (see slots simulate --help)." },
        { ["--bogus"], "'--bogus' is not an option of 'slots' (see slots --help)." },
        { ["simulate", "--spins", "abc"], "--spins expects a number of spins above 0 (got 'abc')." },
        { ["simulate", "--spins", "1e9"], "--spins expects a number of spins above 0 (got '1e9')." },
        { ["simulate", "--spins", "5", "--runs", "0"], "--runs expects a number of games above 0 (got '0')." },
        { ["simulate", "--spins", "5", "--seed", "x"], "--seed expects a whole number from -2147483648 to 2147483647 (got 'x')." },
        { ["simulate", "--spins", "5", "--data-dir", ""], "--data-dir expects a folder (got an empty text)." },
        { ["simulate", "--spins", "5", "--bundle", "C"], "--bundle expects A or B (got 'C')." },
    };

    [Theory]
    [MemberData(nameof(BadValues))]
    public void Every_bad_value_is_refused_with_one_plain_line_and_exit_code_2(string[] args, string message)
    {
        var run = Run(args);

        Assert.Equal(2, run.ExitCode);
        Assert.Null(run.Request);
        // The whole error text is compared, so a second error or a usage text after the message
        // would fail here. The check on Output does the same for help printed to the other stream.
        Assert.Equal("slots: " + message + Environment.NewLine, run.Error);
        Assert.Empty(run.Output);
    }

    [Fact]
    public void A_quit_after_the_screenshot_and_a_quit_without_one_are_accepted()
    {
        // A refused run leaves Request null, so the null-conditional read gives null and the
        // assertion fails instead of throwing.
        Assert.Equal(3, Run("--screenshot", "a.png", "--screenshot-after", "2", "--quit-after", "3").Request?.QuitAfter);
        // 0.5 lies below the default screenshot time of 1 second but is accepted, because the two
        // times are only weighed against each other when a screenshot is asked for.
        Assert.Equal(0.5, Run("--quit-after", "0.5").Request?.QuitAfter);
        // Equal times pass: the screenshot is due at the default 1 second and the quit at 1
        // second, and only a shorter quit time is refused.
        Assert.Equal(1, Run("--screenshot", "a.png", "--quit-after", "1").Request?.QuitAfter);
    }

    [Theory]
    [InlineData("simulate")]
    [InlineData("import-excel")]
    public void Commands_without_a_window_list_only_their_own_options_once(string command)
    {
        var run = Run(command, "--help");

        Assert.Equal(0, run.ExitCode);
        foreach (var windowOption in new[] { "--window", "--fullscreen", "--screenshot", "--quit-after", "--debug", "--ab-url" })
        {
            Assert.DoesNotContain(windowOption, run.Output, StringComparison.Ordinal);
        }

        // Trimming drops the indentation and any carriage return, so the rows left are those that
        // begin with an option name. A row printed twice makes the distinct count smaller than the
        // full count.
        var lines = run.Output.Split('\n').Select(l => l.Trim()).Where(l => l.StartsWith("--", StringComparison.Ordinal)).ToList();
        Assert.Equal(lines.Count, lines.Distinct().Count());
    }

    [Fact]
    public void Help_lists_the_options_and_exits_with_zero_without_launching()
    {
        var run = Run("--help");

        Assert.Equal(0, run.ExitCode);
        // Help also exits with 0, so only the null request shows that the launch callback was not
        // run.
        Assert.Null(run.Request);
        foreach (var word in new[] { "--data-dir", "--seed", "--window", "--fullscreen", "--screenshot", "--screenshot-after", "--quit-after", "--ab-url", "--debug", "gallery", "import-excel" })
        {
            Assert.Contains(word, run.Output);
        }
    }

    [Fact]
    public void Gallery_options_reach_the_launch_request()
    {
        var run = Run("gallery", "--page", "palette", "--window", "600x800", "--seed", "7", "--fullscreen",
            "--screenshot", "shot.png", "--screenshot-after", "0.5", "--quit-after", "3");

        Assert.Equal(0, run.ExitCode);
        // The request is compared as a whole by value, so a property that is missing from this
        // initializer must still have its default in the parsed request.
        Assert.Equal(
            new LaunchRequest
            {
                Gallery = true,
                GalleryPage = "palette",
                Window = new WindowSize(600, 800),
                Seed = 7,
                Fullscreen = true,
                Screenshot = "shot.png",
                ScreenshotAfter = 0.5,
                QuitAfter = 3,
            },
            run.Request);
    }

    [Fact]
    public void Global_options_work_before_the_subcommand_and_the_default_command_takes_them_too()
    {
        // The seed stands before the subcommand here and after it in the gallery test above; both
        // places must fill the same property.
        var before = Run("--seed", "3", "gallery");
        var plain = Run("--window", "300x400");

        Assert.Equal(3, before.Request?.Seed);
        Assert.True(before.Request?.Gallery);
        Assert.Equal(new WindowSize(300, 400), plain.Request?.Window);
        Assert.False(plain.Request?.Gallery);
        Assert.Null(plain.Request?.GalleryPage);
        // This default of 1 second is the one that the --quit-after rows in BadValues and
        // PlainLaunches rely on.
        Assert.Equal(1.0, plain.Request?.ScreenshotAfter);
    }

    [Fact]
    public void An_ab_address_reaches_the_game_and_a_malformed_one_is_refused()
    {
        var good = Run("--ab-url", "https://ab.example.test/check?ifa={0}&app={1}");
        var bad = Run("--ab-url", "ftp://ab.example.test/{0}");

        // The {0} and {1} placeholders must arrive untouched, neither filled in nor escaped by the
        // address check.
        Assert.Equal("https://ab.example.test/check?ifa={0}&app={1}", good.Request?.AbUrl);
        Assert.NotEqual(0, bad.ExitCode);
        Assert.Null(bad.Request);
        Assert.Contains("--ab-url expects an http or https address", bad.Error);
    }

    [Fact]
    public void An_unknown_gallery_page_is_refused_naming_the_pages()
    {
        var run = Run("gallery", "--page", "nowhere");

        Assert.NotEqual(0, run.ExitCode);
        Assert.Contains("Unknown gallery page 'nowhere'", run.Error);
        // The palette page was not asked for, so its name can only come from the list of known
        // pages in the message.
        Assert.Contains("palette", run.Error);
    }

    [Fact]
    public void The_launch_exit_code_is_the_process_exit_code()
    {
        // 3 is neither the 0 of success nor the 2 of a bad value, so it can only have come from
        // the callback.
        Assert.Equal(3, AppCommandLine.Run(["gallery"], _ => 3, TextWriter.Null, TextWriter.Null));
    }

    /// <summary>
    /// Argument lists the quick reader must handle itself. They include edge cases: no arguments at
    /// all, a capital X in the window size, a seed of 0, a quit time equal to the default
    /// screenshot time, and "gallery" as the value of --data-dir, where it must not be taken for
    /// the subcommand.
    /// </summary>
    public static TheoryData<string[]> PlainLaunches => new()
    {
        Array.Empty<string>(),
        new[] { "--window", "540x960", "--bench-frames", "300", "--seed", "1", "--data-dir", "/tmp/d" },
        new[] { "--fullscreen", "--debug", "--window", "300X400" },
        new[] { "--screenshot", "shot.png", "--screenshot-after", "2.5", "--quit-after", "3", "--seed", "0" },
        new[] { "--screenshot", "a.png", "--quit-after", "1" },
        new[] { "--quit-after", "0.5" },
        new[] { "--ab-url", "https://ab.example.test/check?ifa={0}&app={1}", "--debug" },
        new[] { "--data-dir", "gallery" },
    };

    [Theory]
    [MemberData(nameof(PlainLaunches))]
    public void A_plain_launch_read_without_the_command_line_library_asks_for_what_the_full_command_line_asks_for(string[] args)
    {
        var quick = PlainLaunch.TryRead(args);

        Assert.NotNull(quick);
        // The expected request comes from the full parser and not from literals, so a changed
        // default or rule in one reader but not in the other fails here.
        Assert.Equal(ParsedInFull(args), quick);
    }

    /// <summary>
    /// Null means "not decided here", not "refused". Some rows, such as gallery, --help and --seed
    /// -5, are good input that the full parser handles; others, such as --window huge, are errors
    /// that it has to word. A leading @ and a name in square brackets have a special meaning in
    /// System.CommandLine, so they must reach it. A quit time below the screenshot time is handed
    /// over even without --screenshot.
    /// </summary>
    public static TheoryData<string[]> NotPlainLaunches => new()
    {
        new[] { "gallery" },
        new[] { "--help" },
        new[] { "--seed", "-5" },
        new[] { "--seed=5" },
        new[] { "--seed", "1", "--seed", "2" },
        new[] { "--fullscreen", "true" },
        new[] { "--debug", "false", "--seed", "1" },
        new[] { "--window" },
        new[] { "--window", "huge" },
        new[] { "--data-dir", "" },
        new[] { "--data-dir", "  " },
        new[] { "--screenshot", "@list.txt" },
        new[] { "--screenshot", "a.png", "--quit-after", "0.5" },
        new[] { "--screenshot-after", "2", "--quit-after", "1" },
        new[] { "--ab-url", "ftp://ab.example.test/{0}" },
        new[] { "--bench-frames", "1e3" },
        new[] { "--bogus" },
        new[] { "[diagram]", "--seed", "1" },
    };

    [Theory]
    [MemberData(nameof(NotPlainLaunches))]
    public void Anything_but_a_plain_launch_with_good_values_is_left_to_the_full_command_line(string[] args)
    {
        Assert.Null(PlainLaunch.TryRead(args));
    }

    /// <summary>
    /// Gets the full parser's request by letting its launch callback store it. Parsing alone does
    /// not call the callback, so the request exists only after Invoke.
    /// </summary>
    private static LaunchRequest? ParsedInFull(string[] args)
    {
        LaunchRequest? request = null;
        var parsed = AppCommandLine.Create(r =>
        {
            request = r;
            return 0;
        }).Parse(args);
        // Checked before invoking, so a row that the full parser refuses fails with its parse
        // errors and not as a comparison with null.
        Assert.Empty(parsed.Errors);
        Assert.Equal(0, parsed.Invoke(new System.CommandLine.InvocationConfiguration { Output = TextWriter.Null, Error = TextWriter.Null }));
        return request;
    }

    /// <summary>
    /// Runs the full command line with both streams captured. The callback returns 0, so a non-zero
    /// exit code comes from the command line itself and not from a launch.
    /// </summary>
    private static (int ExitCode, LaunchRequest? Request, string Output, string Error) Run(params string[] args)
    {
        LaunchRequest? request = null;
        var output = new StringWriter();
        var error = new StringWriter();
        var code = AppCommandLine.Run(
            args,
            r =>
            {
                request = r;
                return 0;
            },
            output,
            error);
        return (code, request, output.ToString(), error.ToString());
    }
}
