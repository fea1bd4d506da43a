/*
 * Wires the options to an action that settles the balances, has RtpCalculator compute the report
 * and writes it to the console. Bad values are caught while the command line is parsed, by the
 * folder validator and ParseBalance, so the action does no checking of its own. RtpTable or
 * RtpJsonContext then turns the same report into text.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using System.Text.Json;
using Slots.Engine.Scene;
using Slots.Engine.Storage;
using Slots.Engine.Timing;
using Slots.Game;
using Slots.Game.Data;
using Slots.Game.Slots.Rtp;

namespace Slots.App.Rtp;

/// <summary>
/// <c>slots rtp [--data-dir DIR] [--balance GOLD,CASH[,GIFTCARD[,TICKETS]]] [--table]</c>: the
/// exact expected return of a spin from the shipped tables, as JSON or as a readable table. The
/// balances come from <c>--balance</c>, else from the save in <c>--data-dir</c>, else a new player's.
/// </summary>
internal static class RtpCommand
{
    /// <summary>Builds the command.</summary>
    public static Command Create()
    {
        var dataDir = new Option<string?>("--data-dir") { Description = "Folder of the save whose balances are used [default: a new player]", HelpName = "DIR" };
        dataDir.Validators.Add(r =>
        {
            // An option left out reads as null and passes. A missing folder is an error even when
            // --balance is given too.
            if (r.GetValueOrDefault<string?>() is { } dir && !Directory.Exists(dir))
            {
                r.AddError($"--data-dir: no folder '{dir}'.");
            }
        });
        var balance = new Option<RtpBalances?>("--balance")
        {
            Description = "Balances to work at: gold, cash in hundredths, and optionally gift-card cash in hundredths and tickets",
            HelpName = "GOLD,CASH",
            CustomParser = ParseBalance,
        };
        var table = new Option<bool>("--table") { Description = "Print a readable table instead of JSON" };

        var command = new Command("rtp", "Print the exact expected return of a spin from the shipped tables");
        command.Options.Add(dataDir);
        command.Options.Add(balance);
        command.Options.Add(table);
        command.SetAction(r =>
        {
            // Bound before the save and the tables are read, the same order as in the game's own
            // start.
            GameState.Bind(new World(new SystemClock(), new GameRandom()));
            // A given --balance wins, and the save is then not opened at all.
            var balances = r.GetValue(balance)
                ?? (r.GetValue(dataDir) is { } dir ? RtpBalances.FromSave(new KeyValueStore(dir)) : new RtpBalances());
            var report = RtpCalculator.Compute(SlotRewardConfig.GetSlotRewardConfig(), ExtraRewardConfig.GetExtraRewardConfig, balances);
            // Only the JSON gets a line end added here; the table's text already ends with one.
            Console.Write(r.GetValue(table) ? RtpTable.Format(report) : JsonSerializer.Serialize(report, RtpJsonContext.Default.RtpReport) + Environment.NewLine);
            return 0;
        });
        return command;
    }

    private static RtpBalances? ParseBalance(ArgumentResult result)
    {
        var text = result.Tokens.Count > 0 ? result.Tokens[0].Value : string.Empty;
        var parts = text.Split(',');
        var values = new int[4];
        var ok = parts.Length is >= 2 and <= 4;
        // A wrong count skips the loop, so five parts never index past the four slots. Places left
        // out stay 0: 250000,45000 gives 0 gift-card cash and 0 tickets.
        for (var i = 0; ok && i < parts.Length; i++)
        {
            // Takes digits only: a sign, a space or a number above int.MaxValue fails, which also
            // keeps negatives out.
            ok = int.TryParse(parts[i], NumberStyles.None, CultureInfo.InvariantCulture, out values[i]);
        }

        if (!ok)
        {
            result.AddError($"--balance expects GOLD,CASH (and optionally ,GIFTCARD,TICKETS) as whole numbers of 0 or more, e.g. 250000,45000 (got '{text}').");
            return null;
        }

        return new RtpBalances { Gold = values[0], Cash = values[1], GiftCard = values[2], Tickets = values[3] };
    }
}
