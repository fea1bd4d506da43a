/*
 * Turns finished simulation results into aligned plain text; nothing is computed here beyond a
 * speed, a few column sums and placeholders for missing values. Both Format overloads fill a
 * StringBuilder line by line through Append, which applies one fixed culture to each line, so
 * output does not vary with the machine's locale. Columns line up only because header and row
 * strings repeat the same widths, so a width has to change in both.
 */
using System.Globalization;
using System.Text;

namespace Slots.App.Simulation;

/// <summary>The playthrough report as a table for people: the totals, and a row a day when play went day by day.</summary>
internal static class SimulationTable
{
    private static readonly CultureInfo Culture = CultureInfo.InvariantCulture;

    /// <summary>One playthrough as lines of text.</summary>
    public static string Format(SimulationReport report)
    {
        var text = new StringBuilder();
        Append(text, $"Seed {report.Seed}, bundle {report.Bundle}{(report.Fast ? ", fast" : string.Empty)}: {report.Spins:N0} spins in {report.WallSeconds:N2} s ({SpinsPerSecond(report.Spins, report.WallSeconds):N0} a second), {report.SimulatedSeconds / 3600:N1} hours of play{(report.Interrupted ? ", interrupted" : string.Empty)}");
        Append(text, $"  line gold per spin  {report.LineGoldPerSpin:N2} (standard deviation {report.LineGoldSpread:N1}; the outcome table promises {report.ExpectedLineGoldPerSpin:N2})");
        Append(text, $"  {"",-8}{"gold",14}{"cash",10}{"gift card",11}{"tickets",9}{"energy",8}");
        AppendBalances(text, "before", report.Before);
        AppendBalances(text, "after", report.After);
        var a = report.Activities;
        Append(text, $"  marquee: {a.MarqueeVisits} visits, {a.MarqueeDraws} draws; lottery: {a.LotteryRounds} rounds, {a.LotteryEntries} entries; withdrawal: {report.CashOut.Orders} orders, {report.CashOut.Restarts} restarts, now {Or(report.CashOut.OrderState, "none")}");
        // Matches only a non-null, non-empty list, so a single run skips the table and days[^1]
        // below has an element to read.
        if (report.Days is { Count: > 0 } days)
        {
            text.AppendLine();
            Append(text, $"{"day",4} {"date",-11}{"spins",6}{"gold/spin",10}{"offers",7}{"gold",14}{"cash",9}{"gift card",10}{"tickets",8}{"logins",7}{"bonus",7}{"lottery",8}{"marquee",8}  {"order",-14}{"hours left",10}{"minutes",8}");
            foreach (var d in days)
            {
                // This text is built outside Append, so it needs the culture itself. A
                // DailyBonusDay of 3 shows as "day 3", 0 as "-".
                var bonus = d.DailyBonusDay > 0 ? "day " + d.DailyBonusDay.ToString(Culture) : "-";
                Append(text, $"{d.Day,4} {d.Date,-11}{d.Spins,6}{d.LineGoldPerSpin,10:N1}{d.ExtraSpinOffers,7}{d.After.Gold,14:N0}{d.After.Cash,9:N0}{d.After.GiftCard,10:N0}{d.After.Tickets,8:N0}{d.LoginTimes,7}{bonus,7}{d.LotteryRounds,8}{d.MarqueeDraws,8}  {Or(d.OrderState, "-"),-14}{d.OrderHoursLeft,10:N1}{d.PlayedMinutes,8:N0}");
            }

            // Columns are combined differently: offers, lottery, marquee and minutes are summed
            // over the days, balances come from the report's end state, and logins, order and
            // hours left from the last day. The bonus column counts days with a claimed bonus, not
            // a day number as in the rows above.
            Append(text, $"{"all",4} {"",-11}{report.Spins,6}{report.LineGoldPerSpin,10:N1}{days.Sum(d => d.ExtraSpinOffers),7}{report.After.Gold,14:N0}{report.After.Cash,9:N0}{report.After.GiftCard,10:N0}{report.After.Tickets,8:N0}{days[^1].LoginTimes,7}{days.Count(d => d.DailyBonusClaimed),7}{days.Sum(d => d.LotteryRounds),8}{days.Sum(d => d.MarqueeDraws),8}  {Or(days[^1].OrderState, "-"),-14}{days[^1].OrderHoursLeft,10:N1}{days.Sum(d => d.PlayedMinutes),8:N0}");
        }

        return text.ToString();
    }

    /// <summary>Several games side by side as lines of text: the totals, then a line a game.</summary>
    public static string Format(SimulationSummary summary)
    {
        var text = new StringBuilder();
        var all = summary.Combined;
        Append(text, $"{summary.Runs} games, {summary.Parallel} at a time: {all.Spins:N0} spins in {summary.WallSeconds:N2} s ({SpinsPerSecond(all.Spins, summary.WallSeconds):N0} a second)");
        Append(text, $"  line gold per spin  {all.LineGoldPerSpin:N2} (standard deviation {all.LineGoldSpread:N1}, across games {all.LineGoldPerSpinSpreadAcrossRuns:N1}; the outcome table promises {all.ExpectedLineGoldPerSpin:N2})");
        Append(text, $"  {"seed",-8}{"spins",8}{"gold/spin",10}{"gold",14}{"cash",10}{"gift card",11}{"tickets",9}");
        foreach (var r in summary.PerRun)
        {
            Append(text, $"  {r.Seed,-8}{r.Spins,8:N0}{r.LineGoldPerSpin,10:N1}{r.After.Gold,14:N0}{r.After.Cash,10:N0}{r.After.GiftCard,11:N0}{r.After.Tickets,9:N0}");
        }

        return text.ToString();
    }

    private static void AppendBalances(StringBuilder text, string name, SimulationReport.Balances b) =>
        Append(text, $"  {name,-8}{b.Gold,14:N0}{b.Cash,10:N0}{b.GiftCard,11:N0}{b.Tickets,9:N0}{b.Energy,8}");

    /// <summary>
    /// Zero seconds gives 0 instead of infinity or NaN; the simulator rounds wall time to two
    /// decimals, so a 0.004 s run arrives as 0. Otherwise 1,000 spins in 0.5 s give 2,000.
    /// </summary>
    private static double SpinsPerSecond(long spins, double seconds) => seconds > 0 ? spins / seconds : 0;

    /// <summary>
    /// Replaces only an empty text; null would throw here.
    /// </summary>
    private static string Or(string text, string otherwise) => text.Length == 0 ? otherwise : text;

    /// <summary>
    /// Taking a FormattableString defers formatting, so numbers inside the interpolated line use
    /// Culture; a plain string parameter would format them in the current culture first.
    /// </summary>
    private static void Append(StringBuilder text, FormattableString line) => text.AppendLine(line.ToString(Culture));
}
