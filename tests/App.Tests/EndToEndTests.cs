/*
 * Starts the game as a separate process through SlotsProcess and judges it from outside, by exit
 * code, printed output, log file, save file and screenshot. Tests that need a window call
 * RequireDisplay first; those for refused options, help and a missing display do not. Pictures are
 * not compared with stored images: the tests count distinct colours and pixels near a known
 * colour, or look at single pixels. Each test has its own SlotsProcess, disposed after it.
 */
using Slots.App.Gallery;

namespace Slots.App.Tests;

public sealed class EndToEndTests : IDisposable
{
    private static readonly (byte R, byte G, byte B) Gold = (0xFF, 0xC9, 0x3C);
    private readonly SlotsProcess slots = new();

    /// <summary>
    /// Taken from the gallery's own list, so a page added there is tested without a change here.
    /// </summary>
    public static TheoryData<string> Pages => [.. GalleryPages.Names];

    public void Dispose() => slots.Dispose();

    [Theory]
    [MemberData(nameof(Pages))]
    public void Every_gallery_page_draws_a_real_picture_in_the_window(string page)
    {
        SlotsProcess.RequireDisplay();
        var shot = Path.Combine(slots.Root, page + ".png");

        // No --quit-after is given: the run has to end by itself once the screenshot is taken.
        var (code, output) = slots.Run("gallery", "--page", page, "--screenshot", shot, "--screenshot-after", "1");

        Assert.True(code == 0, $"exit code {code}:\n{output}");
        var png = PngImage.Load(shot);
        // No --window is given, so this is the default size.
        Assert.Equal((540, 960), (png.Width, png.Height));
        // A blank window or a few flat areas would stay far below 200 colours.
        Assert.True(png.DistinctColours() > 200, $"only {png.DistinctColours()} colours in {page}");
        Assert.True(png.CountNear(Gold, 6) > 100, $"the palette's gold is missing from {page}");
        Assert.Contains("Screenshot written", File.ReadAllText(slots.LogFile));
    }

    [Fact]
    public void The_palette_page_shows_each_colour_as_it_is()
    {
        SlotsProcess.RequireDisplay();
        var shot = Path.Combine(slots.Root, "palette-colours.png");

        var (code, output) = slots.Run("gallery", "--page", "palette", "--screenshot", shot, "--screenshot-after", "1");

        Assert.True(code == 0, $"exit code {code}:\n{output}");
        var png = PngImage.Load(shot);
        foreach (var (name, colour) in Slots.Game.Art.Palette.Named)
        {
            // 4000 pixels is a patch of about 63 by 63, so a colour that only appears in thin
            // edges or text does not pass.
            Assert.True(png.CountNear((colour.R, colour.G, colour.B), 6) > 4000, $"{name} is not shown in its own colour");
        }
    }

    [Fact]
    public void The_game_opens_on_its_loading_screen_and_writes_the_save_at_once()
    {
        SlotsProcess.RequireDisplay();
        var shot = Path.Combine(slots.Root, "loading.png");

        var (code, output) = slots.Run("--screenshot", shot, "--screenshot-after", "0.8", "--data-dir", slots.DataDir);

        Assert.True(code == 0, $"exit code {code}:\n{output}");
        var png = PngImage.Load(shot);
        Assert.Equal((540, 960), (png.Width, png.Height));
        Assert.True(png.DistinctColours() > 200, $"only {png.DistinctColours()} colours on the loading screen");
        Assert.True(png.CountNear(Gold, 6) > 100, "the title's gold is missing from the loading screen");
        // The run lasts about a second, too short for a timed save, so the entry must have been
        // written during the start.
        Assert.Contains("SlotsData", File.ReadAllText(Path.Combine(slots.DataDir, "store.json")));
        Assert.Contains("DetectedLanguage: ", File.ReadAllText(slots.LogFile));
    }

    [Fact]
    public void A_wide_window_shows_the_canvas_between_black_bars()
    {
        SlotsProcess.RequireDisplay();
        var shot = Path.Combine(slots.Root, "wide.png");

        var (code, output) = slots.Run("--window", "800x600", "--screenshot", shot, "--screenshot-after", "0.2");

        Assert.True(code == 0, $"exit code {code}:\n{output}");
        var png = PngImage.Load(shot);
        Assert.Equal((800, 600), (png.Width, png.Height));
        // The 1080 by 1920 canvas is scaled to the window's height: 600 * 1080 / 1920 gives 337 in
        // whole numbers, which leaves (800 - 337) / 2 = 231 pixels at each side. The samples at x
        // = 115 and x = 685 thus fall inside the bars, and x = 400 falls on the canvas.
        var canvasLeft = (800 - 600 * 1080 / 1920) / 2;
        Assert.Equal((0, 0, 0, 255), png[canvasLeft / 2, 300]);
        Assert.Equal((0, 0, 0, 255), png[800 - canvasLeft / 2, 300]);
        Assert.NotEqual((0, 0, 0, 255), png[400, 300]);
    }

    [Fact]
    public void Quit_after_ends_the_run_without_a_screenshot()
    {
        SlotsProcess.RequireDisplay();

        var (code, output) = slots.Run("--quit-after", "0.3");

        Assert.True(code == 0, $"exit code {code}:\n{output}");
        Assert.Contains("Quitting.", File.ReadAllText(slots.LogFile));
        Assert.Empty(Directory.GetFiles(slots.Root, "*.png"));
    }

    [Theory]
    [InlineData("--window", "huge")]
    [InlineData("--seed", "many")]
    [InlineData("gallery", "--page", "nowhere")]
    public void The_executable_refuses_bad_options_with_a_message_and_a_failing_exit_code(params string[] args)
    {
        var (code, output) = slots.Run(args);

        Assert.NotEqual(0, code);
        // The bad value comes last in each case, so the message must repeat what the user typed.
        Assert.Contains(args[^1], output);
    }

    [Fact]
    public void Without_a_display_the_game_exits_with_a_clear_message()
    {
        // DISPLAY is taken out of the child's environment only, so this test gives the same result
        // on a machine with a screen.
        slots.Unset.Add("DISPLAY");

        var (code, output) = slots.Run("--quit-after", "0.3");

        Assert.Equal(2, code);
        Assert.Contains("DISPLAY is not set", output);
    }

    [Fact]
    public void Without_a_display_the_saved_game_is_left_as_it_was()
    {
        slots.Unset.Add("DISPLAY");

        var (code, _) = slots.Run("--data-dir", slots.DataDir, "--quit-after", "0.3");

        Assert.Equal(2, code);
        // A normal start writes the save at once, so the check for a display has to come before
        // that first write.
        Assert.False(File.Exists(Path.Combine(slots.DataDir, Slots.Engine.Storage.KeyValueStore.FileName)), "the start wrote the save although no window could open");
    }

    [Fact]
    public void The_executable_prints_help_and_exits_with_zero()
    {
        var (code, output) = slots.Run("--help");

        Assert.Equal(0, code);
        Assert.Contains("--screenshot-after", output);
    }
}
