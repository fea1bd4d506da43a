using System.CommandLine;
using System.Text.Json;
using Slots.Engine.Hosting;
using Slots.Engine.Logging;
using Slots.Engine.Storage;
using Slots.Game.Services.AB;

namespace Slots.App.Simulation;

/// <summary>
/// <c>slots simulate --spins N [--runs K | --days D] [--seed S] [--data-dir DIR] [--bundle A|B] [--fast] [--table]</c>:
/// headless playthroughs of the real game that print a JSON report (or a readable table); K games
/// (seeds S, S+1, …) play side by side, each in a world and a folder of its own, and the report
/// gives each and all of them; D days play one after another on one folder, a session a day. Every bad option, an unusable or busy data folder and settings under which no video
/// can ever be shown are refused with one line before anything starts. A long single run reports
/// its progress on standard error; Ctrl+C (or SIGTERM) ends the games after their current spin
/// with the report so far. A temporary data folder is removed at the end; a save that could not
/// be written makes the exit code 1.
/// </summary>
internal static class SimulateCommand
{
    /// <summary>The exit code of a run ended by Ctrl+C, as shells report one.</summary>
    public const int ExitInterrupted = 130;

    /// <summary>The most days one run plays.</summary>
    public const int MaxDays = 3650;

    private static readonly TimeSpan ProgressEvery = TimeSpan.FromSeconds(2);

    /// <summary>Builds the command.</summary>
    public static Command Create()
    {
        var spins = ValueOptions.Whole("--spins", "Spins to make (with --days: the most spins a day)", "N", 1, 100_000_000, "a number of spins above 0");
        var days = ValueOptions.Whole("--days", "Play this many consecutive days on one data folder, one session a day", "D", 1, MaxDays, $"a number of days from 1 to {MaxDays}");
        var table = new Option<bool>("--table") { Description = "Print a readable table instead of JSON" };
        var chart = new Option<string?>("--chart") { Description = "Write a chart of the balances and the line gold per spin over the spins as PNG", HelpName = "FILE.png" };
        chart.Validators.Add(result =>
        {
            var text = result.Tokens.Count > 0 ? result.Tokens[0].Value : string.Empty;
            if (ChartProblem(text) is { } problem)
            {
                result.AddError($"--chart cannot write '{text}': {problem}.");
            }
        });
        var seed = ValueOptions.Whole("--seed", "Seed of the random generator [default: 1]", "S", int.MinValue, int.MaxValue);
        var dataDir = ValueOptions.Folder("--data-dir", "Folder for the save [default: a new temporary folder, removed at the end]");
        var bundle = new Option<string>("--bundle") { Description = "The game variant: A (plain) or B (cash); a stored B is final", HelpName = "A|B", DefaultValueFactory = _ => "B" };
        bundle.Validators.Add(result =>
        {
            var text = result.Tokens.Count > 0 ? result.Tokens[0].Value : "B";
            if (text is not ("A" or "B"))
            {
                result.AddError($"--bundle expects A or B (got '{text}').");
            }
        });
        var runs = ValueOptions.Whole("--runs", "Independent games to play side by side, seeds S, S+1, … [default: 1]", "K", 1, 10_000, "a number of games above 0");
        var fast = new Option<bool>("--fast") { Description = "Switch fast mode on first" };

        var command = new Command("simulate", "Play the game headless and print a JSON report");
        command.Options.Add(spins);
        command.Options.Add(runs);
        command.Options.Add(seed);
        command.Options.Add(dataDir);
        command.Options.Add(bundle);
        command.Options.Add(fast);
        command.Options.Add(days);
        command.Options.Add(table);
        command.Options.Add(chart);
        command.Validators.Add(result =>
        {
            if (result.GetResult(spins) == null && result.GetResult(days) == null)
            {
                result.AddError("simulate needs --spins N, or --days D.");
            }
            else if (result.GetResult(days) != null && result.GetResult(runs) != null)
            {
                result.AddError("--days plays one game; it cannot be combined with --runs.");
            }
            else if (result.GetResult(chart) != null && result.GetResult(runs) != null)
            {
                result.AddError("--chart draws one game; it cannot be combined with --runs.");
            }
        });
        command.SetAction(r => Run(
            new SimulationOptions(
                r.GetValue(spins) ?? int.MaxValue,
                r.GetValue(seed) ?? 1,
                r.GetValue(dataDir),
                r.GetValue(bundle) == "A" ? ABBundleType.A : ABBundleType.B,
                r.GetValue(fast),
                Chart: r.GetValue(chart) is { } file ? Path.GetFullPath(AppPaths.ExpandHome(file, AppPaths.Home)) : null),
            r.GetValue(runs) ?? 1,
            r.GetValue(days),
            r.GetValue(table),
            r.InvocationConfiguration.Output,
            r.InvocationConfiguration.Error));
        return command;
    }

    private static int Run(SimulationOptions options, int runs, int? days, bool table, TextWriter output, TextWriter error)
    {
        var settings = LoadSettings(error);
        var ads = GameSettingsReader.ReadAds(settings);
        if (ads.FillRate <= 0 || ads.DisplayFailRate >= 1)
        {
            return Refuse(error, "no video can ever be shown with these ad settings (ads.FillRate 0 or ads.DisplayFailRate 1), and the playthrough needs videos.", AppCommandLine.ExitUsage);
        }

        var temporary = options.DataDir == null;
        var folder = temporary
            ? Path.Combine(Path.GetTempPath(), "slots-simulate-" + Guid.NewGuid().ToString("N"))
            : AppPaths.ExpandHome(options.DataDir!, AppPaths.Home);
        if (!DataFolderLock.TryAcquire(folder, out var folderLock, out var refusal, out var problem))
        {
            return Refuse(error, problem + ".", refusal == DataFolderLock.Refusal.InUse ? AppLauncher.ExitFolderInUse : AppCommandLine.ExitUsage);
        }

        var interrupted = false;
        string text;
        var written = false;
        bool saved;
        bool stopped;
        try
        {
            using (folderLock)
            using (QuitSignals.Register(() => interrupted = true))
            {
                Func<bool> stop = () => Volatile.Read(ref interrupted);
                var games = options with { DataDir = folderLock.Folder };
                if (runs == 1)
                {
                    var report = days is int d
                        ? Simulator.RunDays(games, d, settings, stop, Progress(null, error))
                        : Simulator.Run(games, settings, stop, Progress(options.Spins, error));
                    (saved, stopped, written) = (report.Saved, report.Interrupted, report.Chart != null);
                    report = temporary ? report with { DataDir = null } : report;
                    text = table ? SimulationTable.Format(report) : JsonSerializer.Serialize(report, ReportJsonContext.Default.SimulationReport) + Environment.NewLine;
                }
                else
                {
                    var summary = SimulationBatch.Run(games, runs, settings, stop);
                    (saved, stopped) = (summary.PerRun.All(r => r.Saved), summary.PerRun.Any(r => r.Interrupted));
                    summary = temporary ? summary with { PerRun = [.. summary.PerRun.Select(r => r with { DataDir = null })] } : summary;
                    text = table ? SimulationTable.Format(summary) : JsonSerializer.Serialize(summary, ReportJsonContext.Default.SimulationSummary) + Environment.NewLine;
                }
            }
        }
        catch (InvalidOperationException e)
        {
            return Refuse(error, "the simulation failed: " + e.Message, 1);
        }
        finally
        {
            if (temporary)
            {
                RemoveFolder(folder, error);
            }
        }

        output.Write(text);
        if (options.Chart != null && !written)
        {
            return Refuse(error, $"the chart {options.Chart} could not be written.", 1);
        }

        if (!saved)
        {
            return Refuse(error, $"the save in {folder} could not be written; see simulate.log in its state folder.", 1);
        }

        return stopped ? ExitInterrupted : 0;
    }

    /// <summary>Writes the spins made (of <paramref name="spins"/>, when known) to standard error every few seconds.</summary>
    private static Action<int> Progress(int? spins, TextWriter error)
    {
        var last = DateTime.UtcNow;
        return done =>
        {
            if (DateTime.UtcNow - last >= ProgressEvery)
            {
                last = DateTime.UtcNow;
                error.WriteLine(spins is int all ? $"simulate: {done} of {all} spins" : $"simulate: {done} spins");
            }
        };
    }

    /// <summary>The settings; their warnings reach standard error, the lines about files read do not (the run's log has not started yet).</summary>
    private static AppSettings LoadSettings(TextWriter error)
    {
        void Warnings(LogLevel level, string message)
        {
            if (level != LogLevel.Info)
            {
                error.WriteLine($"[{level}] {message}");
            }
        }

        Log.AddSink(Warnings);
        try
        {
            return AppSettings.Load(AppPaths.BundledSettingsFile, AppPaths.FromEnvironment().UserSettingsFile);
        }
        finally
        {
            Log.RemoveSink(Warnings);
        }
    }

    /// <summary>Why a chart cannot be written at <paramref name="text"/>, or null when it can: the file is opened for writing (and removed again when it was not there).</summary>
    private static string? ChartProblem(string text)
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            return "no file name";
        }

        try
        {
            var path = Path.GetFullPath(AppPaths.ExpandHome(text, AppPaths.Home));
            if (Directory.Exists(path))
            {
                return "it is a folder";
            }

            if (!Directory.Exists(Path.GetDirectoryName(path)))
            {
                return "its folder does not exist";
            }

            var existed = File.Exists(path);
            using (new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write))
            {
            }

            if (!existed)
            {
                File.Delete(path);
            }

            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return e.Message.TrimEnd('.');
        }
    }

    private static void RemoveFolder(string folder, TextWriter error)
    {
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error.WriteLine($"simulate: the temporary folder {folder} could not be removed: {e.Message}");
        }
    }

    private static int Refuse(TextWriter error, string message, int exitCode)
    {
        error.WriteLine("slots: " + message);
        return exitCode;
    }
}
