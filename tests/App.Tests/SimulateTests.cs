/*
 * Plays games with the simulate command and checks the JSON report against the save, against other
 * runs and against the exit code. Simulate is the path for runs that must succeed: it requires
 * exit code 0 and returns the report. Runs expected to fail go through slots.Run, and the
 * interrupted one through slots.Start, because it needs the live process. SaveDocument reads the
 * store in slots.DataDir, so it needs an earlier run that was given that folder.
 */
using System.Globalization;
using System.Text.Json;

namespace Slots.App.Tests;

public sealed class SimulateTests : IDisposable
{
    private readonly SlotsProcess slots = new();

    public void Dispose() => slots.Dispose();

    [Fact]
    public void A_playthrough_reports_totals_that_agree_with_the_save_it_leaves()
    {
        // The folder is passed explicitly so that the save is still there for SaveDocument after
        // the run.
        var report = Simulate("--spins", "300", "--seed", "1", "--data-dir", slots.DataDir);

        Assert.Equal(300, report.GetProperty("spins").GetInt32());
        // Each spin must be counted under exactly one outcome, so the counts add up to the number
        // of spins.
        var outcomes = report.GetProperty("outcomes").EnumerateObject().Sum(o => o.Value.GetInt32());
        Assert.Equal(300, outcomes);
        var after = report.GetProperty("after");
        var save = SaveDocument();
        Assert.Equal(after.GetProperty("gold").GetInt32(), save.GetProperty("itemData").GetProperty("gold").GetInt32());
        Assert.Equal(after.GetProperty("energy").GetInt32(), save.GetProperty("itemData").GetProperty("leftSpinTimes").GetInt32());
        Assert.Equal(300, save.GetProperty("userData").GetProperty("SpinTimes").GetInt32());
        Assert.True(after.GetProperty("gold").GetInt32() > 0, "the cash game pays gold");
        Assert.Equal(1, report.GetProperty("events").GetProperty("open_game").GetInt32());
        Assert.Equal(1, report.GetProperty("panels").GetProperty("GamePanel").GetInt32());
        // The bound is 300 times 2.0, so more than 600 seconds of game time, not of real time.
        Assert.True(report.GetProperty("simulatedSeconds").GetDouble() > 300 * 2.0, "spins and energy waits take game time");
    }

    [Fact]
    public void The_same_seed_plays_the_same_game()
    {
        var first = Simulate("--spins", "60", "--seed", "7", "--fast");
        var second = Simulate("--spins", "60", "--seed", "7", "--fast");

        // Raw text also compares property order and spacing, which works here because both reports
        // have the same layout.
        Assert.Equal(first.GetProperty("outcomes").GetRawText(), second.GetProperty("outcomes").GetRawText());
        Assert.Equal(first.GetProperty("after").GetRawText(), second.GetProperty("after").GetRawText());
    }

    [Fact]
    public void The_plain_game_adds_to_the_score_and_pays_no_gold()
    {
        var report = Simulate("--spins", "40", "--bundle", "A", "--fast");

        Assert.Equal("A", report.GetProperty("bundle").GetString());
        Assert.Equal(0, report.GetProperty("after").GetProperty("gold").GetInt32());
        Assert.True(report.GetProperty("after").GetProperty("score").GetInt32() > 0);
    }

    [Theory]
    [InlineData("0")]
    [InlineData("-3")]
    public void A_spin_count_below_one_is_refused(string spins)
    {
        var (code, output) = slots.Run("simulate", "--spins", spins);

        Assert.NotEqual(0, code);
        Assert.Contains("--spins expects a number of spins above 0", output);
    }

    [Fact]
    public void A_temporary_data_folder_is_removed_and_not_reported()
    {
        // .NET takes its temporary folder from TMPDIR on Unix. Pointing it at a new, empty folder
        // before the run means anything left behind shows up in the final check.
        var temp = Path.Combine(slots.Root, "tmp");
        Directory.CreateDirectory(temp);
        slots.Set["TMPDIR"] = temp;

        var report = Simulate("--spins", "5", "--fast");

        Assert.Equal(JsonValueKind.Null, report.GetProperty("dataDir").ValueKind);
        Assert.True(report.GetProperty("saved").GetBoolean());
        Assert.Empty(Directory.GetFileSystemEntries(temp));
    }

    [Fact]
    public void A_stored_b_is_final_and_the_report_names_the_bundle_played()
    {
        // The first run leaves bundle B in the folder's save; the second asks for A on the same
        // folder and must still play B.
        Simulate("--spins", "3", "--bundle", "B", "--fast", "--data-dir", slots.DataDir);

        var again = Simulate("--spins", "3", "--bundle", "A", "--fast", "--data-dir", slots.DataDir);

        Assert.Equal("B", again.GetProperty("bundle").GetString());
        Assert.True(again.GetProperty("after").GetProperty("gold").GetInt32() > 0, "the cash game pays gold");
    }

    [Fact]
    public void A_save_that_cannot_be_written_makes_the_run_fail_after_its_report()
    {
        // A directory holding the name store.json.tmp prevents a file of that name from being
        // written, which makes the save fail while the game itself can still be played.
        Directory.CreateDirectory(Path.Combine(slots.DataDir, "store.json.tmp"));

        var (code, output) = slots.Run("simulate", "--spins", "3", "--fast", "--data-dir", slots.DataDir);

        // A failed save gives 1 with the report still printed, whereas the refusals in the next
        // test give 2. Simulate would stop at its exit code check, hence the direct call.
        Assert.Equal(1, code);
        Assert.Contains("\"saved\": false", output);
        Assert.Contains($"slots: the save in {slots.DataDir} could not be written", output);
    }

    [Fact]
    public void An_unusable_data_folder_or_ad_settings_without_videos_are_refused_in_one_line()
    {
        var file = Path.Combine(slots.Root, "a-file");
        File.WriteAllText(file, "x");
        var (code, output) = slots.Run("simulate", "--spins", "3", "--data-dir", file);
        Assert.Equal(2, code);
        // Comparing the whole trimmed output, not a fragment, proves that nothing else is printed,
        // neither a report nor a stack trace.
        Assert.Equal($"slots: the data folder {file} is a file.", output.Trim());

        // The settings go under the config folder of this test's own root, and must be written
        // before the second run starts.
        var config = Path.Combine(slots.Root, "config", "slots");
        Directory.CreateDirectory(config);
        File.WriteAllText(Path.Combine(config, "settings.json"), """{ "ads": { "FillRate": 0 } }""");
        (code, output) = slots.Run("simulate", "--spins", "3");
        Assert.Equal(2, code);
        Assert.Equal("slots: no video can ever be shown with these ad settings (ads.FillRate 0 or ads.DisplayFailRate 1), and the playthrough needs videos.", output.Trim());
    }

    [Fact]
    public async Task A_long_run_shows_its_progress_and_a_quit_signal_prints_the_report_so_far()
    {
        // A million spins keep the run busy long enough for the signal to arrive before it ends by
        // itself.
        using var run = slots.Start("simulate", "--spins", "1000000", "--fast", "--data-dir", slots.DataDir);
        // Reading starts before the wait for exit, because a child that fills an unread pipe
        // blocks and would never finish.
        var stdout = run.StandardOutput.ReadToEndAsync();
        // The first progress line shows that the playthrough is under way, so the signal isn't
        // sent while the process is still starting.
        var progress = await run.StandardError.ReadLineAsync();
        Assert.Matches(@"^simulate: \d+ of 1000000 spins$", progress);

        // Process.Kill sends SIGKILL on Unix, which a program can't handle; the kill tool sends
        // TERM, which lets the run finish its report.
        using (var kill = System.Diagnostics.Process.Start("kill", ["-TERM", run.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]))
        {
            await kill.WaitForExitAsync();
        }

        Assert.True(run.WaitForExit(TimeSpan.FromSeconds(60)), "the run did not stop");
        Assert.Equal(130, run.ExitCode);
        var text = await stdout;
        using var report = JsonDocument.Parse(text);
        var spins = report.RootElement.GetProperty("spins").GetInt32();
        Assert.True(report.RootElement.GetProperty("interrupted").GetBoolean());
        // The range shows that the run stopped early yet played at least one spin; the checks
        // below then hold report and save to that same number.
        Assert.InRange(spins, 1, 999_999);
        Assert.Equal(spins, report.RootElement.GetProperty("outcomes").EnumerateObject().Sum(o => o.Value.GetInt32()));
        Assert.Equal(spins, SaveDocument().GetProperty("userData").GetProperty("SpinTimes").GetInt32());
    }

    [Fact]
    public void Several_runs_play_the_games_of_their_seeds_side_by_side_and_add_them_up()
    {
        var batch = Simulate("--runs", "3", "--spins", "30", "--seed", "5", "--fast", "--data-dir", slots.DataDir);

        Assert.Equal(3, batch.GetProperty("runs").GetInt32());
        var runs = batch.GetProperty("perRun").EnumerateArray().ToList();
        // Run i plays seed 5 + i, which is what lets the loop below repeat each game alone.
        Assert.Equal([5, 6, 7], runs.Select(r => r.GetProperty("seed").GetInt32()));
        Assert.Equal(3, runs.Select(r => r.GetProperty("dataDir").GetString()).Distinct().Count());
        for (var i = 0; i < runs.Count; i++)
        {
            // A game played alone must match its twin in the batch; a difference would mean that
            // runs played side by side influence each other.
            var alone = Simulate("--spins", "30", "--seed", (5 + i).ToString(CultureInfo.InvariantCulture), "--fast");
            Assert.Equal(Compact(alone.GetProperty("outcomes")), Compact(runs[i].GetProperty("outcomes")));
            Assert.Equal(Compact(alone.GetProperty("after")), Compact(runs[i].GetProperty("after")));
            var log = File.ReadAllText(Path.Combine(runs[i].GetProperty("dataDir").GetString()!, "state", "simulate.log"));
            // Exactly one detection line per log shows that each game started once and that a
            // neighbour's line didn't land in it.
            Assert.Equal(1, CountOf(log, "[LocalizationManager] DetectedLanguage: "));
        }

        var combined = batch.GetProperty("combined");
        // Three runs of 30 spins make 90.
        Assert.Equal(90, combined.GetProperty("spins").GetInt64());
        Assert.Equal(90, combined.GetProperty("outcomes").EnumerateObject().Sum(o => o.Value.GetInt32()));
        Assert.Equal(3, combined.GetProperty("events").GetProperty("open_game").GetInt32());
        // The plain mean of the runs equals the mean over all spins only because every run has the
        // same number of spins; 0.01 is the tolerance allowed.
        var mean = runs.Average(r => r.GetProperty("lineGoldPerSpin").GetDouble());
        Assert.Equal(mean, combined.GetProperty("lineGoldPerSpin").GetDouble(), 0.01);
        Assert.True(combined.GetProperty("lineGoldSpread").GetDouble() > 0, "spins pay different amounts");
    }

    [Theory]
    [InlineData("0")]
    [InlineData("-2")]
    public void A_run_count_below_one_is_refused(string runs)
    {
        var (code, output) = slots.Run("simulate", "--spins", "5", "--runs", runs);

        Assert.NotEqual(0, code);
        Assert.Contains("--runs expects a number of games above 0", output);
    }

    /// <summary>
    /// Writes the element without indentation, so equal values compare equal even when they sit at
    /// different depths in their reports, as in a batch and a single run.
    /// </summary>
    private static string Compact(JsonElement element) => JsonSerializer.Serialize(element);

    /// <summary>
    /// Counts matches that don't overlap, since the search resumes after the whole fragment: "aa"
    /// is found twice in "aaaa". The fragment must not be empty, or the position would never
    /// advance.
    /// </summary>
    private static int CountOf(string text, string fragment)
    {
        var count = 0;
        for (var at = text.IndexOf(fragment, StringComparison.Ordinal); at >= 0; at = text.IndexOf(fragment, at + fragment.Length, StringComparison.Ordinal))
        {
            count++;
        }

        return count;
    }

    private JsonElement Simulate(params string[] args)
    {
        var (code, output) = slots.Run(["simulate", .. args]);
        Assert.True(code == 0, output);
        // Keeps the text from the first brace to the last, dropping any lines printed around the
        // report.
        var json = output[output.IndexOf('{', StringComparison.Ordinal)..(output.LastIndexOf('}') + 1)];
        return JsonDocument.Parse(json).RootElement.Clone();
    }

    /// <summary>
    /// Parses twice, because the SlotsData entry is itself a string of JSON. The clone stays usable
    /// without the document it was read from.
    /// </summary>
    private JsonElement SaveDocument()
    {
        using var store = JsonDocument.Parse(File.ReadAllText(Path.Combine(slots.DataDir, "store.json")));
        return JsonDocument.Parse(store.RootElement.GetProperty("SlotsData").GetString()!).RootElement.Clone();
    }
}
