using System.CommandLine;

namespace Slots.App.Tests;

public class AppCommandLineTests
{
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

    [Fact]
    public void Help_lists_the_options_and_exits_with_zero_without_launching()
    {
        var run = Run("--help");

        Assert.Equal(0, run.ExitCode);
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
            "--screenshot", "shot.png", "--screenshot-after", "0.5", "--quit-after", "3", "--data-dir", "/tmp/slots-data");

        Assert.Equal(0, run.ExitCode);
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
                DataDir = "/tmp/slots-data",
            },
            run.Request);
    }

    [Fact]
    public void Global_options_work_before_the_subcommand_and_the_default_command_takes_them_too()
    {
        var before = Run("--seed", "3", "gallery");
        var plain = Run("--window", "300x400");

        Assert.Equal(3, before.Request?.Seed);
        Assert.True(before.Request?.Gallery);
        Assert.Equal(new WindowSize(300, 400), plain.Request?.Window);
        Assert.False(plain.Request?.Gallery);
        Assert.Null(plain.Request?.GalleryPage);
        Assert.Equal(1.0, plain.Request?.ScreenshotAfter);
    }

    [Fact]
    public void An_ab_address_reaches_the_game_and_a_malformed_one_is_refused()
    {
        var good = Run("--ab-url", "https://ab.example.test/check?ifa={0}&app={1}");
        var bad = Run("--ab-url", "ftp://ab.example.test/{0}");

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
        Assert.Contains("palette", run.Error);
    }

    [Fact]
    public void The_launch_exit_code_is_the_process_exit_code()
    {
        var root = AppCommandLine.Create(_ => 2);

        Assert.Equal(2, root.Parse(["gallery"]).Invoke(new InvocationConfiguration { Output = TextWriter.Null, Error = TextWriter.Null }));
    }

    private static (int ExitCode, LaunchRequest? Request, string Output, string Error) Run(params string[] args)
    {
        LaunchRequest? request = null;
        var output = new StringWriter();
        var error = new StringWriter();
        var root = AppCommandLine.Create(r =>
        {
            request = r;
            return 0;
        });
        var code = root.Parse(args).Invoke(new InvocationConfiguration { Output = output, Error = error });
        return (code, request, output.ToString(), error.ToString());
    }
}
