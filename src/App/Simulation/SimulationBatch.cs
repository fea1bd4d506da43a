/*
 * Plays a batch of simulations on worker threads and folds their reports into one summary. The
 * workers share a counter, from which they draw the next game index, and two arrays, in which a
 * game writes only its own slot, so no lock is needed. Run joins the workers before it reads
 * either array, and a failed game ends the batch without a summary. Combine works from each
 * report's mean and spread, as the reports carry no single spins.
 */
using System.Diagnostics;
using System.Globalization;

namespace Slots.App.Simulation;

/// <summary>
/// Plays several independent games at once: game i gets seed S + i and a folder of its own, and
/// runs in a world of its own on a thread of its own, as many at a time as the machine has cores.
/// </summary>
internal static class SimulationBatch
{
    /// <summary>Plays <paramref name="runs"/> games in folders under the data folder of <paramref name="options"/> and sums them up; each stops after its current spin once <paramref name="stop"/> is true.</summary>
    public static SimulationSummary Run(SimulationOptions options, int runs, AppSettings settings, Func<bool> stop)
    {
        var wall = Stopwatch.StartNew();
        var root = Path.GetFullPath(options.DataDir ?? throw new ArgumentException("A simulation needs its data folder.", nameof(options)));
        var reports = new SimulationReport[runs];
        var parallel = Math.Min(runs, Environment.ProcessorCount);
        var failures = new Exception?[runs];
        var threads = new Thread[parallel];
        // Interlocked.Increment returns the new value, so starting at -1 makes 0 the first index
        // drawn.
        var next = -1;
        for (var t = 0; t < parallel; t++)
        {
            threads[t] = new Thread(() =>
            {
                // After a stop the remaining indexes are still drawn: each game gets the stop
                // check itself and returns its own report, which leaves no slot null.
                for (var i = Interlocked.Increment(ref next); i < runs; i = Interlocked.Increment(ref next))
                {
                    var seed = options.Seed + i;
                    // Named after the seed, not the index: seed 5 with 3 runs uses run-5 to run-7,
                    // and a later batch on the same root with seed 6 comes back to run-6.
                    var folder = Path.Combine(root, "run-" + seed.ToString(CultureInfo.InvariantCulture));
                    try
                    {
                        reports[i] = Simulator.Run(options with { Seed = seed, DataDir = folder }, settings, stop, static _ => { });
                    }
                    catch (InvalidOperationException e)
                    {
                        // An exception leaving a thread's method would end the process, so it is
                        // kept here and the other games play on.
                        failures[i] = e;
                    }
                }
            })
            {
                Name = "simulation " + t.ToString(CultureInfo.InvariantCulture),
                IsBackground = true,
            };
            threads[t].Start();
        }

        foreach (var thread in threads)
        {
            thread.Join();
        }

        for (var i = 0; i < runs; i++)
        {
            if (failures[i] is { } failure)
            {
                // The lowest failed index wins, whichever game failed first in time. The type
                // stays InvalidOperationException because SimulateCommand turns that one into its
                // error line.
                throw new InvalidOperationException($"Run with seed {options.Seed + i}: {failure.Message}", failure);
            }
        }

        return new SimulationSummary
        {
            Runs = runs,
            Parallel = parallel,
            WallSeconds = Math.Round(wall.Elapsed.TotalSeconds, 2),
            Combined = Combine(reports),
            PerRun = reports,
        };
    }

    /// <summary>The figures of all games together: spin-weighted means, pooled spreads and summed counts.</summary>
    internal static SimulationTotals Combine(IReadOnlyList<SimulationReport> reports)
    {
        long spins = 0;
        double gold = 0;
        double squares = 0;
        double runMeans = 0;
        double runMeanSquares = 0;
        foreach (var r in reports)
        {
            spins += r.Spins;
            gold += r.LineGoldPerSpin * r.Spins;
            // Variance is the mean of the squares less the squared mean, so this restores the sum
            // of squares: 2 spins with mean 3 and spread 1 give (1 + 9) * 2 = 20, as 2 and 4 do.
            squares += ((r.LineGoldSpread * r.LineGoldSpread) + (r.LineGoldPerSpin * r.LineGoldPerSpin)) * r.Spins;
            // Unweighted, unlike gold: here each game counts once, however many spins it made.
            runMeans += r.LineGoldPerSpin;
            runMeanSquares += r.LineGoldPerSpin * r.LineGoldPerSpin;
        }

        // Without spins the mean is set to 0, since 0 / 0 would give NaN, which the JSON writer
        // rejects by default.
        return new SimulationTotals
        {
            Spins = spins,
            LineGoldPerSpin = spins == 0 ? 0 : Math.Round(gold / spins, 2),
            LineGoldSpread = Simulator.Spread(gold, squares, spins),
            LineGoldPerSpinSpreadAcrossRuns = Simulator.Spread(runMeans, runMeanSquares, reports.Count),
            ExpectedLineGoldPerSpin = reports.Count == 0 ? 0 : reports[0].ExpectedLineGoldPerSpin,
            AverageAfter = Average(reports.Select(r => r.After).ToList()),
            Outcomes = Simulator.Sum(reports.Select(r => r.Outcomes)),
            Panels = Simulator.Sum(reports.Select(r => r.Panels)),
            Events = Simulator.Sum(reports.Select(r => r.Events)),
            SimulatedSeconds = Math.Round(reports.Sum(r => r.SimulatedSeconds), 2),
        };
    }

    private static SimulationReport.Balances Average(IReadOnlyList<SimulationReport.Balances> all)
    {
        // Average throws on an empty list, hence the check. Math.Round takes halves to the even
        // number, so 2 and 3 average to 2.
        int Mean(Func<SimulationReport.Balances, int> of) => all.Count == 0 ? 0 : (int)Math.Round(all.Average(of));
        return new SimulationReport.Balances
        {
            Gold = Mean(b => b.Gold),
            Cash = Mean(b => b.Cash),
            GiftCard = Mean(b => b.GiftCard),
            Tickets = Mean(b => b.Tickets),
            Energy = Mean(b => b.Energy),
            SpinTimes = Mean(b => b.SpinTimes),
            Score = Mean(b => b.Score),
        };
    }
}
