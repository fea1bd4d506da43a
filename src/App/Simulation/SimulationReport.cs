using System.Text.Json.Serialization;

namespace Slots.App.Simulation;

/// <summary>The outcome of a headless playthrough, printed as JSON.</summary>
internal sealed record SimulationReport
{
    /// <summary>Spins made.</summary>
    public int Spins { get; init; }

    /// <summary>True when the run was ended (Ctrl+C) before every spin asked for was made.</summary>
    public bool Interrupted { get; init; }

    /// <summary>True when the save reached the disk at the end.</summary>
    public bool Saved { get; init; }

    /// <summary>The seed used.</summary>
    public int Seed { get; init; }

    /// <summary>The bundle played: the one asked for, unless the save had decided B for good.</summary>
    public string Bundle { get; init; } = string.Empty;

    /// <summary>Whether fast mode was on.</summary>
    public bool Fast { get; init; }

    /// <summary>Where the save document was left; null for a temporary folder, which is removed.</summary>
    public string? DataDir { get; init; }

    /// <summary>Spins by pay line and multiplier ("line 3 x2"; line 9 is a near miss).</summary>
    public SortedDictionary<string, int> Outcomes { get; init; } = [];

    /// <summary>Line gold drawn per spin, before the balance scaling.</summary>
    public double LineGoldPerSpin { get; init; }

    /// <summary>The standard deviation of the line gold of one spin.</summary>
    public double LineGoldSpread { get; init; }

    /// <summary>Line gold per spin that the outcome table's weights promise.</summary>
    public double ExpectedLineGoldPerSpin { get; init; }

    /// <summary>Balances when play began.</summary>
    public Balances Before { get; init; } = new();

    /// <summary>Balances when play ended.</summary>
    public Balances After { get; init; } = new();

    /// <summary>Panels shown, by name.</summary>
    public SortedDictionary<string, int> Panels { get; init; } = [];

    /// <summary>What the player did in the side activities.</summary>
    public ActivityReport Activities { get; init; } = new();

    /// <summary>Tracking events sent, by event token.</summary>
    public SortedDictionary<string, int> Events { get; init; } = [];

    /// <summary>The withdrawal the player made, when a balance allowed one.</summary>
    public CashOutSummary CashOut { get; init; } = new();

    /// <summary>Seconds the run took on the machine.</summary>
    public double WallSeconds { get; init; }

    /// <summary>Seconds of game time that passed while the game ran.</summary>
    public double SimulatedSeconds { get; init; }

    /// <summary>Where the economy chart was written; absent when none was asked for or it could not be written.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public string? Chart { get; init; }

    /// <summary>Each day's figures when play went day by day; absent otherwise.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public IReadOnlyList<DayReport>? Days { get; init; }

    /// <summary>The player's balances.</summary>
    internal sealed record Balances
    {
        /// <summary>Gold coins.</summary>
        public int Gold { get; init; }

        /// <summary>Cash in hundredths.</summary>
        public int Cash { get; init; }

        /// <summary>Gift-card cash in hundredths.</summary>
        public int GiftCard { get; init; }

        /// <summary>Lottery tickets.</summary>
        public int Tickets { get; init; }

        /// <summary>Spin energy.</summary>
        public int Energy { get; init; }

        /// <summary>Spins made in total.</summary>
        public int SpinTimes { get; init; }

        /// <summary>The bundle-A score.</summary>
        public int Score { get; init; }
    }
}
