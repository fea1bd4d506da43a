/*
 * Lays a finished report out as fixed-width text, filling one StringBuilder from top to bottom.
 * Lines with a fixed set of columns go through Append; the line table, whose columns depend on the
 * report's multipliers, is built cell by cell in builders of its own. Both ways format numbers
 * with the invariant culture, so they look the same whatever the machine's language.
 */
using System.Globalization;
using System.Text;
using Slots.Game.Slots.Rtp;

namespace Slots.App.Rtp;

/// <summary>The expectation report as a table for people: the main reels, the forced big wins, the gold bands, the extra reel.</summary>
internal static class RtpTable
{
    private static readonly CultureInfo Culture = CultureInfo.InvariantCulture;

    /// <summary>The report as lines of text.</summary>
    public static string Format(RtpReport report)
    {
        var text = new StringBuilder();
        var line = report.Line;
        var b = report.Balances;
        Append(text, $"Main reels: total weight {line.TotalWeight:N3}; a spin is valued at {report.NominalStake:N0} gold");
        Append(text, $"  line gold per spin  {line.ExpectedGold:N2} (standard deviation {line.StandardDeviation:N1}, variance {line.Variance:N0})");
        Append(text, $"  return to player    {line.ReturnToPlayer:P1} ({line.ReturnToPlayer * 100:F3} %)");
        Append(text, $"  hit rate            {line.HitRate:P1}");
        Append(text, $"  at {b.Gold:N0} gold (gold rewards x{report.GoldFactor:0.##}): {line.ScaledExpectedGold:N2} line gold per spin; a big win from {line.BigWinFrom:N0} line gold, chance {line.BigWinChance:P3}");
        text.AppendLine();

        // Taken once as a list so that the header and each row below walk the multipliers in the
        // same order.
        var multipliers = line.MultiplierChances.Keys.ToList();
        // The widths 5, 9, 9 and then 9 per multiplier are repeated in the rows and must change
        // together.
        var header = new StringBuilder(string.Create(Culture, $"  {"line",-5}{"gold x1",9}{"chance",9}"));
        foreach (var m in multipliers)
        {
            header.Append(string.Create(Culture, $"{"x" + m.ToString(Culture),9}"));
        }

        text.AppendLine(header.ToString());
        foreach (var (number, chance) in line.LineChances)
        {
            var cells = line.Outcomes.Where(o => o.Line == number).ToList();
            // The gold at x1 is worked back from the line's first outcome: 500 gold at x5 shows as
            // 100. A line without outcomes shows 0.
            var row = new StringBuilder(string.Create(Culture, $"  {number,-5}{(cells.Count > 0 ? cells[0].Gold / cells[0].Multiplier : 0),9:N0}{chance,9:P2}"));
            foreach (var m in multipliers)
            {
                var cell = cells.Find(o => o.Multiplier == m);
                // A dash marks a multiplier this line has no outcome for, as distinct from a
                // chance that rounds to 0.
                row.Append(cell is null ? $"{"-",9}" : string.Create(Culture, $"{cell.Chance,9:P3}"));
            }

            text.AppendLine(row.ToString());
        }

        var byMultiplier = string.Join(", ", line.MultiplierChances.Select(kv => string.Create(Culture, $"x{kv.Key} {kv.Value:P2}")));
        // The 100 % here is the constant 1, not a sum of the rows above.
        Append(text, $"  {"all",-5}{"",9}{1,9:P2}  {byMultiplier}");
        text.AppendLine();

        // The $ is needed even without values, since Append takes a FormattableString and not a
        // plain string.
        Append(text, $"Forced big wins:");
        foreach (var forced in report.ForcedBigWins)
        {
            var choices = string.Join(", ", forced.Multipliers.Select(m => "x" + m.ToString(Culture)));
            Append(text, $"  spin {forced.Spin} while at most {forced.MostBigWinsBefore} big win(s) came before: line {forced.Line} at {choices}, {forced.ExpectedGold:N0} line gold on average before scaling");
        }

        text.AppendLine();
        Append(text, $"Gold scaling by gold balance:");
        foreach (var band in report.GoldBands)
        {
            Append(text, $"  {band.FromGold,13:N0} to {band.ToGold,13:N0}  x{band.Factor:0.##}");
        }

        text.AppendLine();
        Append(text, $"Extra reel at {b.Gold:N0} gold, {b.Cash:N0} cash, {b.GiftCard:N0} gift-card cash (hundredths), {b.Tickets:N0} tickets:");
        // These widths match the row line below. They only pad, so a name longer than 18
        // characters pushes its row to the right.
        Append(text, $"  {"row",-18}{"pays",-12}{"offered",8}{"chance",9}{"average",10}");
        foreach (var row in report.ExtraReel.Rows)
        {
            Append(text, $"  {row.Name,-18}{row.Type,-12}{(row.Offered ? "yes" : "no"),8}{row.Chance,9:P2}{row.MeanAmount,10:N1}");
        }

        var extra = report.ExtraReel;
        Append(text, $"  per spin: {extra.Gold:N1} gold ({extra.ScaledGold:N1} scaled), {extra.Cash:N1} cash, {extra.GiftCard:N1} gift-card cash (hundredths), {extra.Tickets:N2} tickets");
        return text.ToString();
    }

    /// <summary>
    /// The FormattableString parameter keeps the values unformatted until Culture is applied; with
    /// a string parameter they would already be formatted in the current culture.
    /// </summary>
    private static void Append(StringBuilder text, FormattableString line) => text.AppendLine(line.ToString(Culture));
}
