/*
 * Compares two programs by running them as child processes and reading the "bench" lines they
 * print. Run parses the options, then in each round calls Measure once per program; Measure
 * collects timestamped output and passes each line to Read, which fills a Measurement. Once the
 * rounds are done, Median reduces each list to one Measurement and Print writes the table. A child
 * that fails or times out throws, which ends the whole comparison without a table.
 */
using System.Diagnostics;
using System.Globalization;

namespace Slots.Bench;

/// <summary>
/// Runs the game (<c>slots --bench-frames N</c>) and the empty window program one after the
/// other in the same window size, several rounds, and prints the medians and their ratios: time
/// to the first drawn frame, CPU per frame at rest and while the reels turn (both against the
/// empty loop) and peak memory. Run it under a display, e.g. through <c>bench/side-by-side.sh</c>.
/// </summary>
internal static class SideBySide
{
    /// <summary>
    /// Applies to each child process separately, not to the whole comparison.
    /// </summary>
    private static readonly TimeSpan Timeout = TimeSpan.FromMinutes(3);

    /// <summary>
    /// <c>side-by-side --game PATH --empty PATH [--frames N] [--runs K] [--window WxH]</c>;
    /// returns the exit code.
    /// </summary>
    public static int Run(string[] args)
    {
        var options = ParseOptions(args);
        if (options == null)
        {
            Console.Error.WriteLine("usage: side-by-side --game PATH --empty PATH [--frames N] [--runs K] [--window WxH]");
            return 2;
        }

        var game = new List<Measurement>();
        var empty = new List<Measurement>();
        for (var round = 1; round <= options.Runs; round++)
        {
            // A new folder per round makes each game run start without a save from the round
            // before, so rounds stay comparable; the finally block removes it even when Measure
            // throws.
            var data = Directory.CreateTempSubdirectory("slots-bench-").FullName;
            try
            {
                empty.Add(Measure(options.Empty, ["--window", options.Window, "--frames", options.Frames]));
                game.Add(Measure(options.Game, ["--window", options.Window, "--bench-frames", options.Frames, "--seed", "1", "--data-dir", data]));
            }
            finally
            {
                Directory.Delete(data, recursive: true);
            }

            // Progress goes to standard error, so standard output holds just the final table.
            Console.Error.WriteLine($"round {round}: game {game[^1]}; empty {empty[^1]}");
        }

        Print(Median(game), Median(empty), options);
        return 0;
    }

    private static Options? ParseOptions(string[] args)
    {
        string? game = null;
        string? empty = null;
        // Kept as text because it is handed on unchanged as a child argument; the parse below only
        // checks it.
        var frames = "300";
        var runs = 3;
        var window = "540x960";
        // Options are read in pairs, so a trailing name without a value is not visited here; the
        // parity check in the return refuses it.
        for (var i = 0; i + 1 < args.Length; i += 2)
        {
            var value = args[i + 1];
            switch (args[i])
            {
                case "--game":
                    game = value;
                    break;
                case "--empty":
                    empty = value;
                    break;
                case "--frames" when int.TryParse(value, CultureInfo.InvariantCulture, out var n) && n > 0:
                    frames = value;
                    break;
                case "--runs" when int.TryParse(value, CultureInfo.InvariantCulture, out var k) && k > 0:
                    runs = k;
                    break;
                case "--window":
                    window = value;
                    break;
                // Also reached when a guard above fails, so "--runs 0" is refused in the same way
                // as an unknown option.
                default:
                    return null;
            }
        }

        return game != null && empty != null && args.Length % 2 == 0 ? new Options(game, empty, frames, runs, window) : null;
    }

    /// <summary>Starts a program, timestamps its "bench" lines and reads its phases and peak memory.</summary>
    private static Measurement Measure(string program, string[] args)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        // Started before the process, so the first-frame and playable times include launching the
        // program and its runtime.
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start.");
        var lines = new List<(string Line, double Ms)>();
        process.OutputDataReceived += (_, e) =>
        {
            // A null marks the end of the stream and is not a line.
            if (e.Data != null)
            {
                // The handler runs on another thread than Measure. The time is taken when the line
                // arrives, so a child has to flush its marks promptly for them to be accurate.
                lock (lines)
                {
                    lines.Add((e.Data, clock.Elapsed.TotalMilliseconds));
                }
            }
        };
        // The output is dropped but must still be read: a child that fills an unread error pipe
        // would block until the timeout.
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        if (!process.WaitForExit(Timeout))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"{program} ran longer than {Timeout}.");
        }

        // The overload with a timeout can return before the output handlers have finished. This
        // one waits for the end of the redirected streams, so the list is complete and no longer
        // changes when it is read below.
        process.WaitForExit();
        var result = new Measurement();
        foreach (var (line, ms) in lines)
        {
            Read(line, ms, ref result);
        }

        // Zero means that a line never arrived. Playable and spin values are not checked here,
        // because the empty program does not report them.
        if (process.ExitCode != 0 || result.FirstFrameMs == 0 || result.RestFrames == 0)
        {
            throw new InvalidOperationException($"{program} exited with {process.ExitCode} before measuring.");
        }

        return result;
    }

    /// <summary>
    /// Takes the measurement by reference because it is a struct and one result is gathered over
    /// many lines. Lines without the "bench " prefix are ignored, so a program may print other
    /// text.
    /// </summary>
    private static void Read(string line, double ms, ref Measurement m)
    {
        if (!line.StartsWith("bench ", StringComparison.Ordinal))
        {
            return;
        }

        var fields = line[6..].Split(' ');
        switch (fields[0])
        {
            case "first-frame":
                m.FirstFrameMs = ms;
                return;
            case "playable":
                m.PlayableMs = ms;
                return;
            default:
                break;
        }

        // Fields that are not exactly key=value are dropped. For example, "bench phase=rest
        // frames=300 cpu-ms=150 alloc-bytes=6000" gives 0.5 ms and 20 bytes per frame.
        var values = fields.Select(f => f.Split('=')).Where(kv => kv.Length == 2).ToDictionary(kv => kv[0], kv => kv[1], StringComparer.Ordinal);
        if (values.TryGetValue("peak-kib", out var peak))
        {
            // The value arrives in KiB, so 204800 becomes 200 MiB.
            m.PeakMiB = double.Parse(peak, CultureInfo.InvariantCulture) / 1024;
        }
        else if (values.TryGetValue("phase", out var phase))
        {
            var frames = int.Parse(values["frames"], CultureInfo.InvariantCulture);
            var cpu = double.Parse(values["cpu-ms"], CultureInfo.InvariantCulture);
            var bytes = values.TryGetValue("alloc-bytes", out var b) ? double.Parse(b, CultureInfo.InvariantCulture) / frames : 0;
            if (phase == "rest")
            {
                (m.RestFrames, m.RestCpuMs, m.RestBytes) = (frames, cpu / frames, bytes);
            }
            else
            {
                (m.SpinCpuMs, m.SpinBytes) = (cpu / frames, bytes);
            }
        }
    }

    /// <summary>
    /// Takes the median of each figure on its own, so the result can mix values from different
    /// rounds. The list must not be empty, which holds because ParseOptions accepts only a positive
    /// number of runs.
    /// </summary>
    private static Measurement Median(List<Measurement> runs)
    {
        static double Mid(IEnumerable<double> values)
        {
            var sorted = values.Order().ToArray();
            // An odd count takes the middle value, so 5, 7, 9 gives 7; an even count averages the
            // middle two, so 4, 6, 8, 20 also gives 7.
            return sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[(sorted.Length / 2) - 1] + sorted[sorted.Length / 2]) / 2;
        }

        return new Measurement
        {
            FirstFrameMs = Mid(runs.Select(r => r.FirstFrameMs)),
            PlayableMs = Mid(runs.Select(r => r.PlayableMs)),
            RestFrames = runs[0].RestFrames,
            RestCpuMs = Mid(runs.Select(r => r.RestCpuMs)),
            SpinCpuMs = Mid(runs.Select(r => r.SpinCpuMs)),
            RestBytes = Mid(runs.Select(r => r.RestBytes)),
            SpinBytes = Mid(runs.Select(r => r.SpinBytes)),
            PeakMiB = Mid(runs.Select(r => r.PeakMiB)),
        };
    }

    /// <summary>
    /// The goals are only printed next to the ratios; missing one does not change the exit code.
    /// </summary>
    private static void Print(Measurement game, Measurement empty, Options options)
    {
        var c = CultureInfo.InvariantCulture;
        Console.WriteLine(string.Create(c, $"Side by side, window {options.Window}, {options.Frames} frames per phase, median of {options.Runs} runs"));
        Console.WriteLine(string.Create(c, $"{"",-30}{"game",10}{"empty",10}{"ratio",9}{"goal",8}"));
        Row("first drawn frame (ms)", game.FirstFrameMs, empty.FirstFrameMs, 1.3);
        Console.WriteLine(string.Create(c, $"{"playable slot screen (ms)",-30}{game.PlayableMs,10:F0}"));
        Row("CPU per frame at rest (ms)", game.RestCpuMs, empty.RestCpuMs, 1.5);
        // The empty loop has no spinning phase, so its resting cost is the base here too.
        Row("CPU per frame spinning (ms)", game.SpinCpuMs, empty.RestCpuMs, 2.0);
        Row("peak memory (MiB)", game.PeakMiB, empty.PeakMiB, 1.3);
        Console.WriteLine(string.Create(c, $"{"allocated per frame at rest (B)",-30}{game.RestBytes,10:F1}{empty.RestBytes,10:F1}{"",9}{0,7}"));
        Console.WriteLine(string.Create(c, $"{"allocated per frame spinning (B)",-30}{game.SpinBytes,10:F1}{"",10}{"",9}{64,7}"));

        // The ratio is game over empty: 1.20 ms against 0.80 ms prints 1.50x. A zero base prints
        // infinity or NaN, since dividing doubles does not throw.
        void Row(string name, double g, double e, double goal) =>
            Console.WriteLine(string.Create(c, $"{name,-30}{g,10:F2}{e,10:F2}{g / e,8:F2}x{goal,7:F1}x"));
    }

    private sealed record Options(string Game, string Empty, string Frames, int Runs, string Window);

    /// <summary>
    /// Fields start at zero, which stands for "not reported"; Measure relies on this to detect a
    /// run that ended early.
    /// </summary>
    private struct Measurement
    {
        public double FirstFrameMs;
        public double PlayableMs;
        public int RestFrames;
        public double RestCpuMs;
        public double SpinCpuMs;
        public double PeakMiB;
        public double RestBytes;
        public double SpinBytes;

        public override readonly string ToString() => string.Create(
            CultureInfo.InvariantCulture,
            $"first frame {FirstFrameMs:F0} ms, playable {PlayableMs:F0} ms, rest {RestCpuMs:F2} ms/frame, spin {SpinCpuMs:F2} ms/frame, {RestBytes:F0}/{SpinBytes:F0} B/frame, peak {PeakMiB:F0} MiB");
    }
}
