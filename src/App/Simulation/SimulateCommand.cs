using System.CommandLine;
using System.Text.Json;
using Slots.Game.Services.AB;

namespace Slots.App.Simulation;

/// <summary>
/// <c>slots simulate --spins N [--runs K] [--seed S] [--data-dir DIR] [--bundle A|B] [--fast]</c>: headless
/// playthroughs of the real game that print a JSON report; K games (seeds S, S+1, …) play side by
/// side, each in a world and a folder of its own, and the report gives each and all of them.
/// </summary>
internal static class SimulateCommand
{
    private static readonly JsonSerializerOptions ReportFormat = new()
    {
        WriteIndented = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
    };

    /// <summary>Builds the command.</summary>
    public static Command Create()
    {
        var spins = new Option<int>("--spins") { Description = "Spins to make", HelpName = "N", Required = true };
        spins.Validators.Add(r =>
        {
            if (r.GetValueOrDefault<int>() < 1)
            {
                r.AddError("--spins expects a number of spins above 0.");
            }
        });
        var runs = new Option<int>("--runs") { Description = "Independent games to play side by side, seeds S, S+1, … [default: 1]", HelpName = "K", DefaultValueFactory = _ => 1 };
        runs.Validators.Add(r =>
        {
            if (r.GetValueOrDefault<int>() < 1)
            {
                r.AddError("--runs expects a number of games above 0.");
            }
        });
        var seed = new Option<int>("--seed") { Description = "Seed of the random generator [default: 1]", HelpName = "S", DefaultValueFactory = _ => 1 };
        var dataDir = new Option<string?>("--data-dir") { Description = "Folder for the save [default: a new temporary folder]", HelpName = "DIR" };
        var bundle = new Option<string>("--bundle") { Description = "The game variant: A (plain) or B (cash)", HelpName = "A|B", DefaultValueFactory = _ => "B" };
        bundle.AcceptOnlyFromAmong("A", "B");
        var fast = new Option<bool>("--fast") { Description = "Switch fast mode on first" };

        var command = new Command("simulate", "Play the game headless and print a JSON report");
        command.Options.Add(spins);
        command.Options.Add(runs);
        command.Options.Add(seed);
        command.Options.Add(dataDir);
        command.Options.Add(bundle);
        command.Options.Add(fast);
        command.SetAction(r =>
        {
            var options = new SimulationOptions(
                r.GetValue(spins),
                r.GetValue(seed),
                r.GetValue(dataDir),
                r.GetValue(bundle) == "A" ? ABBundleType.A : ABBundleType.B,
                r.GetValue(fast));
            var settings = AppSettings.Load(AppPaths.BundledSettingsFile, AppPaths.FromEnvironment().UserSettingsFile);
            try
            {
                var count = r.GetValue(runs);
                var json = count == 1
                    ? JsonSerializer.Serialize(Simulator.Run(options, settings), ReportFormat)
                    : JsonSerializer.Serialize(SimulationBatch.Run(options, count, settings), ReportFormat);
                Console.WriteLine(json);
                return 0;
            }
            catch (InvalidOperationException e)
            {
                Console.Error.WriteLine("Simulation failed: " + e.Message);
                return 1;
            }
        });
        return command;
    }
}
