using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Slots.Engine.Hosting;
using Slots.Engine.Logging;
using Slots.Engine.Painting;
using Slots.Engine.Storage;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.Services.AB;
using Slots.Game.Services.Ads;
using Slots.Game.Slots;
using Slots.Game.Slots.Rtp;
using Slots.Game.UI.Panels;
using Slots.Game.UI.Tips;

namespace Slots.App.Simulation;

/// <summary>
/// Plays the real game on the headless host with a manual clock, as a player would: taps the
/// spin button, waits for the spin, closes every pop-up through its first choice, and lets the
/// clock run while spin energy comes back. Played day by day, each day is one session: the game
/// starts in the morning, plays until the energy and the player's patience for extra-spin offers
/// run out (or a number of spins), and closes; the clock moves on to the next morning. The game's
/// log goes to simulate.log in the state folder.
/// </summary>
internal static class Simulator
{
    /// <summary>Extra-spin offers a player who plays day by day takes in one session once the energy is out.</summary>
    public const int OffersPerSession = 3;

    /// <summary>Seeds of consecutive days lie this far apart, so each day draws afresh and day 1 plays as a single run does.</summary>
    public const int DaySeedStep = 1_000_003;

    private const float Step = Pace.Step;

    /// <summary>The morning play starts, and the hour every later day starts at.</summary>
    private static readonly DateTime FirstMorning = new(2026, 1, 5, 9, 0, 0, DateTimeKind.Local);

    /// <summary>
    /// Runs a playthrough in the data folder of <paramref name="options"/> and reports it; stops
    /// after the current spin once <paramref name="stop"/> is true, and tells
    /// <paramref name="progress"/> the spins made after each one.
    /// </summary>
    public static SimulationReport Run(SimulationOptions options, AppSettings settings, Func<bool> stop, Action<int> progress)
    {
        var wall = Stopwatch.StartNew();
        var (dataDir, stateDir) = Folders(options);
        using var log = RunLog.Open(Path.Combine(stateDir, "simulate.log"));
        var trace = options.Chart == null ? null : new List<SpinSample>();
        var session = new Session(options, settings, dataDir, stateDir, FirstMorning, options.Seed, waitsAway: true, trace);
        var before = Balances();
        session.Play(options.Spins, untilOut: false, stop, progress);
        session.Quit();
        var report = Report(options, dataDir, stateDir, [session], before, wall) with { Interrupted = session.Made < options.Spins };
        return Chart(options, report, trace, $"{report.Spins:N0} spins");
    }

    /// <summary>
    /// Plays <paramref name="days"/> consecutive days in the data folder of <paramref name="options"/>,
    /// each a session of at most <see cref="SimulationOptions.Spins"/> spins, and reports each day and
    /// all of them; stops after the current spin once <paramref name="stop"/> is true.
    /// </summary>
    public static SimulationReport RunDays(SimulationOptions options, int days, AppSettings settings, Func<bool> stop, Action<int> progress)
    {
        var wall = Stopwatch.StartNew();
        var (dataDir, stateDir) = Folders(options);
        using var log = RunLog.Open(Path.Combine(stateDir, "simulate.log"));
        var sessions = new List<Session>();
        var daily = new List<DayReport>();
        var trace = options.Chart == null ? null : new List<SpinSample>();
        SimulationReport.Balances? before = null;
        var morning = FirstMorning;
        var made = 0;
        for (var day = 0; day < days && !stop(); day++)
        {
            var session = new Session(options, settings, dataDir, stateDir, morning, unchecked(options.Seed + (day * DaySeedStep)), waitsAway: false, trace);
            before ??= Balances();
            session.Play(options.Spins, untilOut: true, stop, spins => progress(made + spins));
            session.Quit();
            made += session.Made;
            sessions.Add(session);
            daily.Add(session.Day(day + 1, morning));
            morning = NextMorning(session.Now);
        }

        var report = Report(options, dataDir, stateDir, sessions, before ?? new(), wall) with { Interrupted = daily.Count < days || stop(), Days = daily };
        return Chart(options, report, trace, $"{daily.Count} days, {report.Spins:N0} spins");
    }

    /// <summary>Writes the economy chart of the spins traced when one was asked for; the report names it once written.</summary>
    private static SimulationReport Chart(SimulationOptions options, SimulationReport report, List<SpinSample>? trace, string played)
    {
        if (options.Chart is not { } path || trace == null)
        {
            return report;
        }

        var rtp = RtpCalculator.Compute(SlotRewardConfig.GetSlotRewardConfig(), ExtraRewardConfig.GetExtraRewardConfig, new RtpBalances());
        var title = string.Create(CultureInfo.InvariantCulture, $"Economy of {played}: seed {report.Seed}, bundle {report.Bundle}{(report.Fast ? ", fast" : string.Empty)}");
        var image = EconomyChart.Paint(trace, rtp.Line.ExpectedGold, rtp.Line.StandardDeviation, title);
        return PngWriter.Save(image, path) ? report with { Chart = path } : report;
    }

    /// <summary>The first morning, at the hour play starts, after <paramref name="now"/>.</summary>
    internal static DateTime NextMorning(DateTime now)
    {
        var morning = now.Date + FirstMorning.TimeOfDay;
        return morning > now ? morning : morning.AddDays(1);
    }

    private static (string DataDir, string StateDir) Folders(SimulationOptions options)
    {
        var dataDir = Path.GetFullPath(options.DataDir ?? throw new ArgumentException("A simulation needs its data folder.", nameof(options)));
        var stateDir = Path.Combine(dataDir, "state");
        OwnerOnly.CreateDirectory(stateDir);
        return (dataDir, stateDir);
    }

    private static SimulationReport Report(SimulationOptions options, string dataDir, string stateDir, IReadOnlyList<Session> sessions, SimulationReport.Balances before, Stopwatch wall)
    {
        var made = sessions.Sum(s => s.Made);
        var lineGold = sessions.Sum(s => s.LineGold);
        var squares = sessions.Sum(s => s.LineGoldSquares);
        return new SimulationReport
        {
            Spins = made,
            Saved = sessions.All(s => s.Saved),
            Seed = options.Seed,
            Bundle = ABBundleSwitcher.IsBundle_B ? nameof(ABBundleType.B) : nameof(ABBundleType.A),
            Fast = options.Fast,
            DataDir = dataDir,
            Outcomes = Sum(sessions.Select(s => s.Outcomes)),
            LineGoldPerSpin = made == 0 ? 0 : (double)lineGold / made,
            LineGoldSpread = Spread(lineGold, squares, made),
            ExpectedLineGoldPerSpin = ExpectedLineGold(),
            Before = before,
            After = Balances(),
            Panels = Sum(sessions.Select(s => s.Panels)),
            Activities = ActivityReport.Sum(sessions.Select(s => s.Activities)),
            Events = Events(Path.Combine(stateDir, "events.jsonl")),
            CashOut = CashOutSummary.Sum([.. sessions.Select(s => s.CashOut)]),
            WallSeconds = Math.Round(wall.Elapsed.TotalSeconds, 2),
            SimulatedSeconds = Math.Round(sessions.Sum(s => s.PlayedSeconds), 2),
        };
    }

    /// <summary>Counts by name added up.</summary>
    internal static SortedDictionary<string, int> Sum(IEnumerable<SortedDictionary<string, int>> counts)
    {
        var total = new SortedDictionary<string, int>(StringComparer.Ordinal);
        foreach (var count in counts)
        {
            foreach (var (key, value) in count)
            {
                total[key] = total.GetValueOrDefault(key) + value;
            }
        }

        return total;
    }

    /// <summary>
    /// Takes the main choice of whatever pop-up is on top, watching any video it starts to the
    /// end; a pop-up that stays after that (or offers no choice) is closed. Repeats until none is
    /// left, or until <paramref name="keep"/> is on top again.
    /// </summary>
    internal static void ClosePopUps(HeadlessHost host, Pace pace, LocalAdNetwork? ads, Engine.Scene.Node? keep = null)
    {
        for (var guard = 0; guard < 50 && UIManager.IsShowingPopPanel(); guard++)
        {
            var top = TopPopUp();
            if (top == null || top == keep)
            {
                return;
            }

            if (top.GetComponent<WaitingPanel>() != null)
            {
                // A wait is not closed: it runs out and its step goes on.
                host.RunUntil(() => !top.ActiveSelf, 5f, Step);
                continue;
            }

            top.GetComponentInChildren<IPrimaryChoice>()?.TakePrimaryChoice();
            WatchVideo(host, pace, ads);
            host.RunFor(0.5f, Step);
            if (top.ActiveSelf && TopPopUp() == top)
            {
                UIManager.HideUIPanel(top);
                host.RunFor(0.3f, Step);
            }
        }
    }

    /// <summary>Lets a video that is playing run to its end, then closes it as a player would.</summary>
    internal static void WatchVideo(HeadlessHost host, Pace pace, LocalAdNetwork? ads)
    {
        var screen = ads?.Screen;
        if (screen == null || !screen.Node.ActiveInHierarchy)
        {
            return;
        }

        pace.WaitUntil(() => screen.Remaining <= 0f, 60f);
        host.Click(screen.CloseButton.Node);
        host.RunFor(0.2f, Step);
    }

    private static Engine.Scene.Node? TopPopUp()
    {
        var root = UIManager.PopRoot;
        if (root == null)
        {
            return null;
        }

        for (var i = root.Children.Count - 1; i >= 0; i--)
        {
            if (root.Children[i].ActiveSelf)
            {
                return root.Children[i];
            }
        }

        return null;
    }

    internal static SimulationReport.Balances Balances() => new()
    {
        Gold = SaveManager.Gold,
        Cash = SaveManager.Cash,
        GiftCard = SaveManager.AmazonCash,
        Tickets = SaveManager.PrizePaper,
        Energy = SaveManager.LeftSpinTimes,
        SpinTimes = SaveManager.SpinTimes,
        Score = ABBundleSwitcher.Score,
    };

    /// <summary>The standard deviation of values from their count, sum and sum of squares, to two decimals.</summary>
    internal static double Spread(double sum, double squares, long count)
    {
        if (count == 0)
        {
            return 0;
        }

        var mean = sum / count;
        return Math.Round(Math.Sqrt(Math.Max(0, (squares / count) - (mean * mean))), 2);
    }

    /// <summary>Σ weight × line gold × multiplier over Σ weight, from the shipped outcome table.</summary>
    private static double ExpectedLineGold()
    {
        double weighted = 0;
        double total = 0;
        foreach (var row in SlotRewardConfig.GetSlotRewardConfig().slotRewardExcelItems)
        {
            for (var i = 0; i < SlotRewardExcelItem.WeightCount; i++)
            {
                weighted += row.Weight(i) * row.reward * SlotMultipliers.GetMutipleTimesByIndex(i);
                total += row.Weight(i);
            }
        }

        return total == 0 ? 0 : Math.Round(weighted / total, 2);
    }

    /// <summary>Counts the events of the journal by name, the rotated older copies included.</summary>
    private static SortedDictionary<string, int> Events(string path)
    {
        var counts = new SortedDictionary<string, int>(StringComparer.Ordinal);
        string[] files = [.. Enumerable.Range(1, FileRotation.DefaultKeep).Select(n => FileRotation.CopyName(path, n)), path];
        foreach (var line in files.Where(File.Exists).SelectMany(File.ReadLines))
        {
            try
            {
                using var doc = JsonDocument.Parse(line);
                if (doc.RootElement.TryGetProperty("event", out var name) && name.GetString() is { } token)
                {
                    counts[token] = counts.GetValueOrDefault(token) + 1;
                }
            }
            catch (JsonException e)
            {
                Log.Warn($"Unreadable event line skipped: {e.Message}");
            }
        }

        return counts;
    }
}
