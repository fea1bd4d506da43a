using System.Globalization;
using System.Numerics;
using Slots.Engine.Painting;
using Slots.Engine.Rendering;

namespace Slots.App.Simulation;

/// <summary>The balances after one spin and the line gold drawn up to it.</summary>
/// <param name="Gold">Gold coins.</param>
/// <param name="Cash">Cash in hundredths.</param>
/// <param name="GiftCard">Gift-card cash in hundredths.</param>
/// <param name="Tickets">Lottery tickets.</param>
/// <param name="LineGoldTotal">Line gold drawn by this spin and every one before it.</param>
internal readonly record struct SpinSample(int Gold, int Cash, int GiftCard, int Tickets, long LineGoldTotal);

/// <summary>
/// The economy chart of a playthrough, painted by the game's own painter: a panel a currency with
/// its balance over the spins, and below them the running line gold per spin against the exact
/// expectation of the outcome table, with the band of three standard errors around it.
/// </summary>
internal static class EconomyChart
{
    /// <summary>Width of the picture in pixels.</summary>
    public const int Width = 1600;

    /// <summary>Height of the picture in pixels.</summary>
    public const int Height = 1200;

    private const float Margin = 40f;
    private const float TitleSize = 40f;
    private const float LabelSize = 20f;
    private const float HeadingSize = 30f;

    private static readonly CultureInfo Culture = CultureInfo.InvariantCulture;
    private static readonly Color Background = Color.FromHex("#FBFAFE");
    private static readonly Color Ink = Color.FromHex("#2A1740");
    private static readonly Color Faint = Color.FromHex("#8C7FA0");
    private static readonly Color Grid = Color.FromHex("#E4DEEE");
    private static readonly Color Frame = Color.FromHex("#B9AECB");
    private static readonly Color Band = Color.FromHex("#DCD3F0");
    private static readonly Color Expected = Color.FromHex("#E0457B");

    /// <summary>The colour of the gold balance's line.</summary>
    public static readonly Color GoldColour = Color.FromHex("#C98A00");

    /// <summary>The colour of the cash balance's line.</summary>
    public static readonly Color CashColour = Color.FromHex("#23914A");

    /// <summary>The colour of the gift-card balance's line.</summary>
    public static readonly Color GiftCardColour = Color.FromHex("#D1495B");

    /// <summary>The colour of the ticket count's line.</summary>
    public static readonly Color TicketColour = Color.FromHex("#2F6FD0");

    /// <summary>The colour of the running line gold per spin.</summary>
    public static readonly Color RunningColour = Color.FromHex("#6A2BC2");

    /// <summary>Paints the chart of <paramref name="samples"/>: <paramref name="expected"/> line gold per spin with a spin's standard deviation <paramref name="spread"/>.</summary>
    public static PixelBuffer Paint(IReadOnlyList<SpinSample> samples, double expected, double spread, string title)
    {
        var canvas = new PixelCanvas(Width, Height, new ChartLettering());
        canvas.Clear(Background);
        canvas.DrawText(title, new Vector2(Margin, Margin - 8f), Vector2.Zero, TitleSize, Ink);

        var top = Margin + 64f;
        var columnWidth = (Width - (3 * Margin)) / 2f;
        const float PanelHeight = 300f;
        var currencies = new (string Name, string Unit, Color Colour, Func<SpinSample, double> Value)[]
        {
            ("Gold", "coins", GoldColour, static s => s.Gold),
            ("Cash", "hundredths", CashColour, static s => s.Cash),
            ("Gift card", "hundredths", GiftCardColour, static s => s.GiftCard),
            ("Tickets", "tickets", TicketColour, static s => s.Tickets),
        };
        for (var i = 0; i < currencies.Length; i++)
        {
            var (name, unit, colour, value) = currencies[i];
            var area = new RectF(Margin + ((i % 2) * (columnWidth + Margin)), top + ((i / 2) * (PanelHeight + Margin)), columnWidth, PanelHeight);
            var last = samples.Count == 0 ? 0 : value(samples[^1]);
            var plot = Panel(canvas, area, name, $"{Whole(last)} {unit} at the end", samples.Count, 0, Math.Max(1, Max(samples, value)));
            Series(canvas, plot.Area, samples.Count, i => value(samples[i]), plot.Low, plot.High, colour);
        }

        var meanArea = new RectF(Margin, top + (2 * (PanelHeight + Margin)), Width - (2 * Margin), Height - top - (2 * (PanelHeight + Margin)) - Margin);
        PaintMean(canvas, meanArea, samples, expected, spread);
        return canvas.Buffer;
    }

    private static void PaintMean(PixelCanvas canvas, RectF area, IReadOnlyList<SpinSample> samples, double expected, double spread)
    {
        double Mean(int i) => (double)samples[i].LineGoldTotal / (i + 1);

        // The first spins swing widely: the scale follows the mean from the first fiftieth of the
        // spins on (at least 20) and the band there; the line before runs off the top.
        var from = Math.Min(samples.Count - 1, Math.Max(19, samples.Count / 50));
        var high = expected + (3 * spread / Math.Sqrt(Math.Max(1, from + 1)));
        var low = Math.Max(0, expected - (3 * spread / Math.Sqrt(Math.Max(1, from + 1))));
        for (var i = Math.Max(0, from); i < samples.Count; i++)
        {
            high = Math.Max(high, Mean(i));
            low = Math.Min(low, Mean(i));
        }

        var last = samples.Count == 0 ? 0 : Mean(samples.Count - 1);
        var plot = Panel(canvas, area, "Line gold per spin", $"running mean {last:N1}, expectation {expected:N1}", samples.Count, low, high);
        var inner = plot.Area;

        // The band of three standard errors narrows as spins add up.
        var upper = new List<Vector2>();
        var lower = new List<Vector2>();
        for (var x = 0; x <= (int)inner.Width; x += 4)
        {
            var n = Math.Max(1.0, 1 + ((samples.Count - 1) * (x / inner.Width)));
            var error = 3 * spread / Math.Sqrt(n);
            upper.Add(new Vector2(inner.X + x, Y(inner, expected + error, plot.Low, plot.High)));
            lower.Add(new Vector2(inner.X + x, Y(inner, expected - error, plot.Low, plot.High)));
        }

        lower.Reverse();
        canvas.PushClip(VectorPath.Rect(inner));
        canvas.Fill(VectorPath.Polygon([.. upper, .. lower]), Band);
        var expectedY = Y(inner, expected, plot.Low, plot.High);
        for (var x = inner.X; x < inner.Right; x += 24f)
        {
            canvas.DrawLine(new Vector2(x, expectedY), new Vector2(MathF.Min(x + 14f, inner.Right), expectedY), 3f, Expected);
        }

        canvas.PopClip();
        Series(canvas, inner, samples.Count, Mean, plot.Low, plot.High, RunningColour);

        // The legend, in the panel's top right corner.
        string[] names = ["running mean of the line gold per spin", "expectation of the outcome table (slots rtp)", "expectation ± 3 standard errors"];
        var widest = names.Max(n => ChartLettering.Measure(n, LabelSize));
        var box = new RectF(inner.Right - widest - 76f, inner.Y + 10f, widest + 66f, 104f);
        canvas.FillRoundedRect(box, 6f, new Color(255, 255, 255, 235));
        canvas.StrokeRoundedRect(box, 6f, 1.5f, Frame);
        for (var i = 0; i < names.Length; i++)
        {
            var y = box.Y + 22f + (i * 30f);
            var swatch = new Vector2(box.X + 12f, y);
            switch (i)
            {
                case 0:
                    canvas.DrawLine(swatch, swatch + new Vector2(34f, 0f), 3f, RunningColour);
                    break;
                case 1:
                    canvas.DrawLine(swatch, swatch + new Vector2(14f, 0f), 3f, Expected);
                    canvas.DrawLine(swatch + new Vector2(20f, 0f), swatch + new Vector2(34f, 0f), 3f, Expected);
                    break;
                default:
                    canvas.FillRect(new RectF(swatch.X, y - 8f, 34f, 16f), Band);
                    break;
            }

            canvas.DrawText(names[i], new Vector2(box.X + 56f, y), new Vector2(0f, 0.5f), LabelSize, Ink);
        }
    }

    /// <summary>Draws a panel's heading, frame, grid and axis labels and returns the plotting area with its value range.</summary>
    private static (RectF Area, double Low, double High) Panel(PixelCanvas canvas, RectF area, string heading, string note, int spins, double low, double high)
    {
        var drawn = canvas.DrawText(heading, new Vector2(area.X, area.Y), Vector2.Zero, HeadingSize, Ink);
        canvas.DrawText(note, new Vector2(drawn.Right + 16f, drawn.Y + drawn.Height - 4f), new Vector2(0f, 1f), LabelSize, Faint);
        var step = NiceStep((high - low) / 4);
        low = Math.Floor(low / step) * step;
        high = Math.Max(low + step, Math.Ceiling(high / step) * step);
        var labels = new List<string>();
        for (var v = low; v <= high + (step / 2); v += step)
        {
            labels.Add(Short(v, step));
        }

        var labelWidth = labels.Max(l => ChartLettering.Measure(l, LabelSize));
        var inner = new RectF(area.X + labelWidth + 12f, area.Y + HeadingSize + 14f, area.Width - labelWidth - 20f, area.Height - HeadingSize - 14f - 56f);
        canvas.FillRect(inner, Color.FromHex("#FFFFFF"));
        for (var i = 0; i < labels.Count; i++)
        {
            var y = Y(inner, low + (i * step), low, high);
            canvas.DrawLine(new Vector2(inner.X, y), new Vector2(inner.Right, y), 1f, Grid);
            canvas.DrawText(labels[i], new Vector2(inner.X - 8f, y), new Vector2(1f, 0.5f), LabelSize, Faint);
        }

        var spinStep = NiceStep(Math.Max(1, spins) / 5.0);
        for (var s = 0.0; s <= spins; s += spinStep)
        {
            var x = inner.X + (float)(inner.Width * (spins <= 1 ? 0 : s / spins));
            canvas.DrawLine(new Vector2(x, inner.Y), new Vector2(x, inner.Top), 1f, Grid);
            canvas.DrawText(s.ToString("N0", Culture), new Vector2(x, inner.Top + 6f), new Vector2(0.5f, 0f), LabelSize, Faint);
        }

        canvas.DrawText("spins", new Vector2(inner.Center.X, inner.Top + 30f), new Vector2(0.5f, 0f), LabelSize, Faint);
        canvas.StrokeRoundedRect(inner, 0f, 1.5f, Frame);
        return (inner, low, high);
    }

    /// <summary>Draws a series as a line, one point a pixel column (the value of the spin there).</summary>
    private static void Series(PixelCanvas canvas, RectF area, int count, Func<int, double> value, double low, double high, Color colour)
    {
        if (count == 0)
        {
            return;
        }

        var columns = Math.Max(2, (int)area.Width);
        var points = new Vector2[Math.Min(columns, Math.Max(2, count))];
        for (var i = 0; i < points.Length; i++)
        {
            var t = (double)i / (points.Length - 1);
            var spin = (int)Math.Round(t * (count - 1));
            points[i] = new Vector2(area.X + (float)(t * area.Width), Y(area, value(spin), low, high));
        }

        canvas.PushClip(VectorPath.Rect(area));
        canvas.DrawPolyline(points, 2.5f, colour);
        canvas.PopClip();
    }

    private static float Y(RectF area, double value, double low, double high) =>
        area.Top - (float)(area.Height * ((value - low) / (high - low)));

    private static double Max(IReadOnlyList<SpinSample> samples, Func<SpinSample, double> value)
    {
        var max = 0.0;
        foreach (var s in samples)
        {
            max = Math.Max(max, value(s));
        }

        return max;
    }

    /// <summary>1, 2 or 5 times a power of ten, the nearest at or above <paramref name="rough"/>.</summary>
    private static double NiceStep(double rough)
    {
        if (!(rough > 0))
        {
            return 1;
        }

        var power = Math.Pow(10, Math.Floor(Math.Log10(rough)));
        var scaled = rough / power;
        return power * (scaled <= 1 ? 1 : scaled <= 2 ? 2 : scaled <= 5 ? 5 : 10);
    }

    /// <summary>An axis value: thousands as k and millions as M, with as many decimals as the step needs.</summary>
    private static string Short(double value, double step)
    {
        if (value == 0)
        {
            return "0";
        }

        var (scale, suffix) = Math.Abs(value) >= 1_000_000 || step >= 1_000_000 ? (1_000_000.0, "M") : Math.Abs(value) >= 10_000 || step >= 1_000 ? (1_000.0, "k") : (1.0, string.Empty);
        var decimals = Math.Max(0, (int)Math.Ceiling(-Math.Log10(step / scale) - 1e-9));
        return (value / scale).ToString("N" + decimals.ToString(Culture), Culture) + suffix;
    }

    private static string Whole(double value) => value.ToString("N0", Culture);
}
