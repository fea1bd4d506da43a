/*
 * Starts the executable as a child process through SlotsProcess and checks exit codes, terminal
 * text and the files left behind. Some runs stay open and are polled through the saved store until
 * the game is up; the others end by themselves. Tests that need a window call RequireDisplay
 * first, while those that expect an early refusal take DISPLAY away from the child.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Slots.App.Tests;

/// <summary>The real executable's life: one game per data folder, quitting on signals with a save, refusing unusable folders.</summary>
public sealed class LifecycleTests : IDisposable
{
    private readonly SlotsProcess slots = new();

    public void Dispose() => slots.Dispose();

    // SIGINT takes the same path; it is left out here because a test run started in the
    // background passes SIGINT to its children as ignored, so the game would never see it.
    [Theory]
    [InlineData("SIGTERM")]
    [InlineData("SIGHUP")]
    public async Task A_quit_signal_saves_the_game_and_exits_cleanly(string signal)
    {
        SlotsProcess.RequireDisplay();
        using var game = slots.Start("--data-dir", slots.DataDir);
        // Both pipes are read while the game runs, because a child that fills an unread pipe
        // blocks and could not quit.
        var stdout = game.StandardOutput.ReadToEndAsync();
        var stderr = game.StandardError.ReadToEndAsync();
        Assert.True(SlotsProcess.WaitUntil(() => StoredLoginTimes() == 0, 60), "the game did not write its first save");

        Send(signal, game.Id);

        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(30)), $"the game did not quit on {signal}");
        Assert.True(game.ExitCode == 0, $"exit code {game.ExitCode}:\n{await stdout}{await stderr}");
        // The count was 0 in the first save, so a 1 here proves that quitting wrote a new one.
        Assert.Equal(1, StoredLoginTimes());
        var log = File.ReadAllText(slots.LogFile);
        Assert.Contains($"{signal} received: saving and quitting.", log);
        Assert.Contains("Quitting.", log);
    }

    [Fact]
    public void A_second_copy_on_the_same_data_folder_is_refused_naming_the_folder()
    {
        SlotsProcess.RequireDisplay();
        // The time limit ends this copy even if the test run dies before it can kill it.
        using var first = slots.Start("--data-dir", slots.DataDir, "--quit-after", "60");
        try
        {
            Assert.True(SlotsProcess.WaitUntil(() => StoredLoginTimes() == 0, 60), "the first game did not start");

            var (code, output) = slots.Run("--data-dir", slots.DataDir, "--quit-after", "1");

            Assert.Equal(3, code);
            Assert.Equal($"slots: the data folder {slots.DataDir} is in use by another running copy of the game.", output.Trim());
            Assert.False(first.HasExited);
        }
        finally
        {
            // Ends the whole process tree and waits for it, so the next run does not meet a game
            // that is still closing.
            first.Kill(true);
            first.WaitForExit();
        }

        // The first game was killed without a clean exit, so this shows that the lock does not
        // outlive the process that held it.
        var (again, againOutput) = slots.Run("--data-dir", slots.DataDir, "--quit-after", "0.3");
        Assert.True(again == 0, $"the folder stayed locked after the first game ended: {againOutput}");
    }

    [Fact]
    public void A_data_folder_that_is_a_file_is_refused_before_anything_starts()
    {
        var file = Path.Combine(slots.Root, "not-a-folder");
        File.WriteAllText(file, "x");
        // Without a display a window cannot open, so getting exactly this message shows that the
        // folder is checked first.
        slots.Unset.Add("DISPLAY");

        var (code, output) = slots.Run("--data-dir", file);

        Assert.Equal(2, code);
        Assert.Equal($"slots: the data folder {file} is a file.", output.Trim());
    }

    [Fact]
    public void A_data_folder_setting_with_a_tilde_is_the_home_folder()
    {
        slots.Unset.Add("DISPLAY");
        var home = Path.Combine(slots.Root, "home");
        Directory.CreateDirectory(home);
        File.WriteAllText(Path.Combine(home, "blocker"), "x");

        // No shell is involved, so the game receives the tilde as it stands and has to expand it
        // itself. Pointing it at a file makes the refusal print the expanded path without starting
        // a game.
        var (code, output) = slots.RunWithHome(home, "--data-dir", "~/blocker");

        Assert.Equal(2, code);
        Assert.Equal($"slots: the data folder {Path.Combine(home, "blocker")} is a file.", output.Trim());
    }

    [Fact]
    public void The_window_opens_as_large_and_where_it_was_last_time_unless_the_command_line_says_otherwise()
    {
        SlotsProcess.RequireDisplay();
        var (first, firstOutput) = slots.Run("--window", "600x700", "--quit-after", "0.3");
        Assert.True(first == 0, firstOutput);
        var memory = Path.Combine(slots.Root, "state", "slots", WindowMemory.FileName);
        var placement = WindowMemory.Load(Path.GetDirectoryName(memory)!);
        Assert.Equal((600, 700, false), (placement?.Width, placement?.Height, placement?.Fullscreen));

        var shot = Path.Combine(slots.Root, "again.png");
        // No size is given, so 600 x 700 can only come from what the first run stored; the third
        // run then shows that --window wins over it.
        var (second, secondOutput) = slots.Run("--screenshot", shot, "--screenshot-after", "0.2");
        Assert.True(second == 0, secondOutput);
        var png = PngImage.Load(shot);
        Assert.Equal((600, 700), (png.Width, png.Height));

        var (third, thirdOutput) = slots.Run("--window", "500x900", "--screenshot", shot, "--screenshot-after", "0.2");
        Assert.True(third == 0, thirdOutput);
        Assert.Equal((500, 900), (PngImage.Load(shot).Width, PngImage.Load(shot).Height));
    }

    [Fact]
    public void The_alsa_library_prints_nothing_of_its_own_on_the_terminal()
    {
        SlotsProcess.RequireDisplay();

        var (code, output) = slots.Run("--quit-after", "0.3");

        Assert.True(code == 0, output);
        Assert.DoesNotContain("ALSA lib", output);
        // The log must mention audio, so the quiet terminal is not simply the result of sound
        // never being touched.
        Assert.Contains("audio", File.ReadAllText(slots.LogFile), StringComparison.OrdinalIgnoreCase);
    }

    private static void Send(string signal, int pid)
    {
        // The kill command takes the name without its prefix: SIGTERM becomes -TERM.
        using var kill = Process.Start("kill", ["-" + signal["SIG".Length..], pid.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
        kill.WaitForExit();
        Assert.Equal(0, kill.ExitCode);
    }

    /// <summary>
    /// Reads the login count from the store, where the save is a JSON text inside a JSON value and
    /// so is parsed twice. It gives null while the file is missing, locked, half written or lacks a
    /// key, which the polling callers take as not ready yet.
    /// </summary>
    private int? StoredLoginTimes()
    {
        var path = Path.Combine(slots.DataDir, "store.json");
        try
        {
            using var store = JsonDocument.Parse(File.ReadAllBytes(path));
            using var save = JsonDocument.Parse(store.RootElement.GetProperty("SlotsData").GetString()!);
            return save.RootElement.GetProperty("userData").GetProperty("LoginTimes").GetInt32();
        }
        catch (Exception e) when (e is IOException or JsonException or KeyNotFoundException)
        {
            return null;
        }
    }
}
