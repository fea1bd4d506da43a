using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Slots.Engine.Hosting;
using Slots.Engine.Logging;
using Slots.Engine.Platform;
using Slots.Engine.Storage;
using Slots.Game;
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.Services.AB;
using Slots.Game.Services.Ads;
using Slots.Game.Slots;
using Slots.Game.UI.Panels;
using Slots.Game.UI.Tips;

namespace Slots.App.Simulation;

/// <summary>
/// Plays the real game on the headless host with a manual clock, as a player would: taps the
/// spin button, waits for the spin, closes every pop-up through its first choice, and lets the
/// clock run while spin energy comes back. The game's log goes to simulate.log in the state folder.
/// </summary>
internal static class Simulator
{
    private const float Step = Pace.Step;

    /// <summary>Seconds of game time one spin, with its pop-ups, may take before the playthrough gives up.</summary>
    private const double MaxSpinSeconds = 600;

    /// <summary>The most tries at one spin before the playthrough gives up.</summary>
    private const int MaxTriesPerSpin = 100;

    /// <summary>
    /// Runs a playthrough in the data folder of <paramref name="options"/> and reports it; stops
    /// after the current spin once <paramref name="stop"/> is true, and tells
    /// <paramref name="progress"/> the spins made after each one.
    /// </summary>
    public static SimulationReport Run(SimulationOptions options, AppSettings settings, Func<bool> stop, Action<int> progress)
    {
        var wall = Stopwatch.StartNew();
        var dataDir = Path.GetFullPath(options.DataDir ?? throw new ArgumentException("A simulation needs its data folder.", nameof(options)));
        var stateDir = Path.Combine(dataDir, "state");
        OwnerOnly.CreateDirectory(stateDir);
        using var log = RunLog.Open(Path.Combine(stateDir, "simulate.log"));

        var host = HeadlessHost.Create(options.Seed, new DateTime(2026, 1, 5, 9, 0, 0, DateTimeKind.Local));
        var pace = new Pace(host, !options.FrameByFrame);
        var panels = new SortedDictionary<string, int>(StringComparer.Ordinal);
        var ab = GameSettingsReader.ReadAB(settings, null) with { EnableABNetworkCheck = false, AB_DisableNetworkCheck = options.Bundle };
        var store = new KeyValueStore(dataDir);
        var services = new GameServices(
            store,
            new DesktopPlatform(dataDir, host.RequestQuit),
            host.Headless.Audio,
            stateDir,
            ab,
            GameSettingsReader.ReadTracking(settings),
            GameSettingsReader.ReadAds(settings),
            GameSettingsReader.ReadStore(settings));
        GameScene.Build(host.World, services);
        UIManager.PanelShown += name => panels[name.ToString()] = panels.GetValueOrDefault(name.ToString()) + 1;

        if (!host.RunUntil(() => GameManager.Instance.GamePanel?.Node.ActiveInHierarchy == true, 60f, Step))
        {
            throw new InvalidOperationException("The slot screen never appeared.");
        }

        var panel = GameManager.Instance.GamePanel!;
        var ads = host.World.Root.GetComponentInChildren<LocalAdNetwork>(includeInactive: true);
        pace.Ads = ads;
        if (options.Fast)
        {
            host.Click(panel.mFastButton.Node);
        }

        var cashOut = new CashOutRun(host, () => WatchVideo(host, pace, ads));
        var before = Balances();
        var activities = new ActivityVisits(host, () => WatchVideo(host, pace, ads), keep => ClosePopUps(host, pace, ads, keep));
        var outcomes = new SortedDictionary<string, int>(StringComparer.Ordinal);
        long lineGold = 0;
        double lineGoldSquares = 0;
        var made = 0;
        var tries = 0;
        for (var spin = 0; spin < options.Spins && !stop(); spin++)
        {
            if (++tries > MaxTriesPerSpin)
            {
                throw new InvalidOperationException($"spin {spin + 1} could not be made in {MaxTriesPerSpin} tries.");
            }

            ClosePopUps(host, pace, ads);
            cashOut.Play();
            activities.Visit();
            if (SaveManager.GiftBoxProgressCount >= SaveManager.GiftBoxSegments && panel.mGiftButton.Node.ActiveInHierarchy)
            {
                // A full gift box: open it before it closes again.
                host.Click(panel.mGiftButton.Node);
                ClosePopUps(host, pace, ads);
            }

            if (SaveManager.LeftSpinTimes <= 0)
            {
                // Out of energy: the spin button offers extra spins for a video; else wait for them.
                host.Click(panel.mSpinButton.Node);
                ClosePopUps(host, pace, ads);
                if (SaveManager.LeftSpinTimes <= 0 && !pace.WaitUntil(() => SaveManager.LeftSpinTimes > 0, 600f))
                {
                    throw new InvalidOperationException("Spin energy never came back.");
                }
            }

            var spinsBefore = SaveManager.SpinTimes;
            host.Click(panel.mSpinButton.Node);
            if (!host.RunUntil(() => !GameManager.Instance.IsSlotSpinning || UIManager.IsShowingPopPanel(), 60f, Step))
            {
                throw new InvalidOperationException($"Spin {spin + 1} never ended.");
            }

            var spinEnd = host.World.Time.Time + MaxSpinSeconds;
            while (GameManager.Instance.IsSlotSpinning)
            {
                if (host.World.Time.Time > spinEnd)
                {
                    throw new InvalidOperationException($"spin {spin + 1} never ended.");
                }

                ClosePopUps(host, pace, ads);
                host.Step(Step);
            }

            if (SaveManager.SpinTimes == spinsBefore)
            {
                spin--;
                continue;
            }

            var (line, multiplier) = SlotOutcome.LastDraw;
            var key = string.Create(CultureInfo.InvariantCulture, $"line {line} x{multiplier}");
            outcomes[key] = outcomes.GetValueOrDefault(key) + 1;
            var gold = panel.slotResult?.rewardCount ?? 0;
            lineGold += gold;
            lineGoldSquares += (double)gold * gold;
            made++;
            tries = 0;
            progress(made);
        }

        ClosePopUps(host, pace, ads);
        host.SendQuit();
        return new SimulationReport
        {
            Spins = made,
            Interrupted = made < options.Spins,
            Saved = !store.HasUnsavedChanges,
            Seed = options.Seed,
            Bundle = ABBundleSwitcher.IsBundle_B ? nameof(ABBundleType.B) : nameof(ABBundleType.A),
            Fast = options.Fast,
            DataDir = dataDir,
            Outcomes = outcomes,
            LineGoldPerSpin = made == 0 ? 0 : (double)lineGold / made,
            LineGoldSpread = Spread(lineGold, lineGoldSquares, made),
            ExpectedLineGoldPerSpin = ExpectedLineGold(),
            Before = before,
            After = Balances(),
            Panels = panels,
            Activities = activities.Report,
            Events = Events(Path.Combine(stateDir, "events.jsonl")),
            CashOut = cashOut.Report(),
            WallSeconds = Math.Round(wall.Elapsed.TotalSeconds, 2),
            SimulatedSeconds = Math.Round(host.World.Time.Time, 2),
        };
    }

    /// <summary>
    /// Takes the main choice of whatever pop-up is on top, watching any video it starts to the
    /// end; a pop-up that stays after that (or offers no choice) is closed. Repeats until none is
    /// left, or until <paramref name="keep"/> is on top again.
    /// </summary>
    private static void ClosePopUps(HeadlessHost host, Pace pace, LocalAdNetwork? ads, Engine.Scene.Node? keep = null)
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
    private static void WatchVideo(HeadlessHost host, Pace pace, LocalAdNetwork? ads)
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

    private static SimulationReport.Balances Balances() => new()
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
