using System.Globalization;
using Slots.Engine.Hosting;
using Slots.Engine.Platform;
using Slots.Engine.Storage;
using Slots.Game;
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Services.Ads;
using Slots.Game.Slots;
using Slots.Game.UI.Panels;

namespace Slots.App.Simulation;

/// <summary>
/// One start of the game on a data folder, from the slot screen appearing to the quit: the spins
/// the headless player makes in it and what they paid.
/// </summary>
internal sealed class Session
{
    private const float Step = Pace.Step;

    /// <summary>Days in one round of the daily bonus.</summary>
    private const int DailyBonusDays = 7;

    /// <summary>Seconds of game time one spin, with its pop-ups, may take before the playthrough gives up.</summary>
    private const double MaxSpinSeconds = 600;

    /// <summary>The most tries at one spin before the playthrough gives up.</summary>
    private const int MaxTriesPerSpin = 100;

    private readonly HeadlessHost host;
    private readonly Pace pace;
    private readonly KeyValueStore store;
    private readonly LocalAdNetwork? ads;
    private readonly CashOutRun cashOut;
    private readonly ActivityVisits activities;
    private readonly DateTime started;
    private readonly SimulationReport.Balances before;
    private readonly List<SpinSample>? trace;
    private int offers;

    /// <summary>
    /// Starts the game on <paramref name="dataDir"/> with the clock at <paramref name="start"/> and
    /// waits for the slot screen; each spin adds its sample to <paramref name="trace"/> when given.
    /// </summary>
    public Session(SimulationOptions options, AppSettings settings, string dataDir, string stateDir, DateTime start, int seed, bool waitsAway, List<SpinSample>? trace)
    {
        this.trace = trace;
        started = start;
        host = HeadlessHost.Create(seed, start);
        host.World.Unwatched = true;
        pace = new Pace(host, !options.FrameByFrame);
        var ab = GameSettingsReader.ReadAB(settings, null) with { EnableABNetworkCheck = false, AB_DisableNetworkCheck = options.Bundle };
        store = new KeyValueStore(dataDir);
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
        UIManager.PanelShown += name => Panels[name.ToString()] = Panels.GetValueOrDefault(name.ToString()) + 1;

        if (!host.RunUntil(() => GameManager.Instance.GamePanel?.Node.ActiveInHierarchy == true, 60f, Step))
        {
            throw new InvalidOperationException("The slot screen never appeared.");
        }

        ads = host.World.Root.GetComponentInChildren<LocalAdNetwork>(includeInactive: true);
        pace.Ads = ads;
        if (options.Fast)
        {
            host.Click(GameManager.Instance.GamePanel!.mFastButton.Node);
        }

        cashOut = new CashOutRun(host, WatchVideo, waitsAway);
        activities = new ActivityVisits(host, WatchVideo, keep => Simulator.ClosePopUps(host, pace, ads, keep));
        before = Simulator.Balances();
    }

    /// <summary>Spins made.</summary>
    public int Made { get; private set; }

    /// <summary>Line gold drawn, summed over the spins.</summary>
    public long LineGold { get; private set; }

    /// <summary>The squares of each spin's line gold, summed.</summary>
    public double LineGoldSquares { get; private set; }

    /// <summary>Spins by pay line and multiplier.</summary>
    public SortedDictionary<string, int> Outcomes { get; } = new(StringComparer.Ordinal);

    /// <summary>Panels shown, by name.</summary>
    public SortedDictionary<string, int> Panels { get; } = new(StringComparer.Ordinal);

    /// <summary>What the side activities saw.</summary>
    public ActivityReport Activities => activities.Report;

    /// <summary>What the withdrawal reached.</summary>
    public CashOutSummary CashOut { get; private set; } = new();

    /// <summary>True when the save reached the disk at the quit.</summary>
    public bool Saved => !store.HasUnsavedChanges;

    /// <summary>Seconds of game time the session lasted.</summary>
    public double PlayedSeconds => host.World.Time.Time;

    /// <summary>The game's clock.</summary>
    public DateTime Now => host.Clock.Now;

    /// <summary>
    /// Makes up to <paramref name="spins"/> spins, stopping after the current one once
    /// <paramref name="stop"/> is true. Out of energy the player takes the extra-spin offer; when
    /// <paramref name="untilOut"/>, the session then ends once <see cref="Simulator.OffersPerSession"/>
    /// offers were taken or an offer gave nothing, else the player waits for the energy to come back.
    /// </summary>
    public void Play(int spins, bool untilOut, Func<bool> stop, Action<int> progress)
    {
        var panel = GameManager.Instance.GamePanel!;
        var tries = 0;
        for (var spin = 0; spin < spins && !stop(); spin++)
        {
            if (++tries > MaxTriesPerSpin)
            {
                throw new InvalidOperationException($"spin {spin + 1} could not be made in {MaxTriesPerSpin} tries.");
            }

            Simulator.ClosePopUps(host, pace, ads);
            cashOut.Play();
            activities.Visit();
            if (SaveManager.GiftBoxProgressCount >= SaveManager.GiftBoxSegments && panel.mGiftButton.Node.ActiveInHierarchy)
            {
                // A full gift box: open it before it closes again.
                host.Click(panel.mGiftButton.Node);
                Simulator.ClosePopUps(host, pace, ads);
            }

            if (SaveManager.LeftSpinTimes <= 0)
            {
                if (untilOut && offers >= Simulator.OffersPerSession)
                {
                    return;
                }

                // Out of energy: the spin button offers extra spins for a video; else wait for them.
                host.Click(panel.mSpinButton.Node);
                Simulator.ClosePopUps(host, pace, ads);
                if (SaveManager.LeftSpinTimes > 0)
                {
                    offers++;
                }
                else if (untilOut)
                {
                    return;
                }
                else if (!pace.WaitUntil(() => SaveManager.LeftSpinTimes > 0, 600f))
                {
                    throw new InvalidOperationException("Spin energy never came back.");
                }
            }

            if (!Spin(panel, spin))
            {
                spin--;
                continue;
            }

            tries = 0;
            progress(Made);
        }
    }

    /// <summary>Takes what is left on screen, quits the game (which saves) and keeps what the withdrawal reached.</summary>
    public void Quit()
    {
        Simulator.ClosePopUps(host, pace, ads);
        CashOut = cashOut.Report();
        host.SendQuit();
    }

    /// <summary>The figures of the session as day <paramref name="day"/>, which began at <paramref name="morning"/>.</summary>
    public DayReport Day(int day, DateTime morning) => new()
    {
        Day = day,
        Date = morning.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture),
        Spins = Made,
        LineGoldPerSpin = Made == 0 ? 0 : Math.Round((double)LineGold / Made, 2),
        ExtraSpinOffers = offers,
        Before = before,
        After = Simulator.Balances(),
        LoginTimes = SaveManager.LoginTimes,
        DailyBonusClaimed = SaveManager.IsDailyBonusClaimed,
        DailyBonusDay = !SaveManager.IsDailyBonusClaimed ? 0 : SaveManager.LastClaimedDailyBonusDayIndex == 0 ? DailyBonusDays : SaveManager.LastClaimedDailyBonusDayIndex,
        LotteryRounds = Activities.LotteryRounds,
        LotteryEntries = Activities.LotteryEntries,
        MarqueeDraws = Activities.MarqueeDraws,
        OrderState = CashOut.OrderState,
        OrderHoursLeft = cashOut.HoursLeft,
        PlayedMinutes = Math.Round((Now - started).TotalMinutes, 1),
    };

    /// <summary>Makes one spin and counts what it drew; false when the tap made no spin.</summary>
    private bool Spin(Game.Slots.Screen.GamePanel panel, int spin)
    {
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

            Simulator.ClosePopUps(host, pace, ads);
            host.Step(Step);
        }

        if (SaveManager.SpinTimes == spinsBefore)
        {
            return false;
        }

        var (line, multiplier) = SlotOutcome.LastDraw;
        var key = string.Create(CultureInfo.InvariantCulture, $"line {line} x{multiplier}");
        Outcomes[key] = Outcomes.GetValueOrDefault(key) + 1;
        var gold = panel.slotResult?.rewardCount ?? 0;
        LineGold += gold;
        LineGoldSquares += (double)gold * gold;
        Made++;
        if (trace != null)
        {
            var total = (trace.Count == 0 ? 0 : trace[^1].LineGoldTotal) + gold;
            trace.Add(new SpinSample(SaveManager.Gold, SaveManager.Cash, SaveManager.AmazonCash, SaveManager.PrizePaper, total));
        }

        return true;
    }

    private void WatchVideo() => Simulator.WatchVideo(host, pace, ads);
}
