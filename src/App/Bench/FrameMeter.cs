using System.Diagnostics;
using System.Globalization;

namespace Slots.App.Bench;

/// <summary>
/// Counts a window program's frames for the side-by-side bench and prints what it measured on
/// standard output, one "bench ..." line each: the first drawn frame (the bench times its
/// arrival), then for each named phase the frames, the process's CPU time over them (every
/// thread, the software renderer's included), the bytes the frame loop's thread allocated over them and the wall time
/// of the phase, and at the end the peak resident memory.
/// </summary>
internal sealed class FrameMeter
{
    private TimeSpan lastCpu;
    private long lastAllocated;
    private long allocated;
    private string? phase;
    private int frames;
    private TimeSpan cpu;
    private long started;

    /// <summary>Frames counted in the running phase.</summary>
    public int Frames => frames;

    /// <summary>Prints one marker line, e.g. "first-frame".</summary>
    public static void Mark(string what) => Print("bench " + what);

    /// <summary>Starts counting a phase; CPU time is taken from now on.</summary>
    public void Begin(string name)
    {
        phase = name;
        frames = 0;
        cpu = TimeSpan.Zero;
        lastCpu = Environment.CpuUsage.TotalTime;
        allocated = 0;
        lastAllocated = GC.GetAllocatedBytesForCurrentThread();
        started = Stopwatch.GetTimestamp();
    }

    /// <summary>Closes one frame: its CPU time and allocations since the last call count when <paramref name="counts"/>.</summary>
    public void Frame(bool counts = true)
    {
        var now = Environment.CpuUsage.TotalTime;
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        if (phase != null && counts)
        {
            cpu += now - lastCpu;
            allocated += bytes - lastAllocated;
            frames++;
        }

        lastCpu = now;
        lastAllocated = bytes;
    }

    /// <summary>Prints the running phase's frames and CPU milliseconds and stops counting.</summary>
    public void End()
    {
        if (phase == null)
        {
            return;
        }

        Print(string.Create(CultureInfo.InvariantCulture, $"bench phase={phase} frames={frames} cpu-ms={cpu.TotalMilliseconds:F1} alloc-bytes={allocated} wall-ms={Stopwatch.GetElapsedTime(started).TotalMilliseconds:F0}"));
        phase = null;
    }

    /// <summary>Prints the process's peak resident memory in KiB.</summary>
    public static void PrintPeakMemory()
    {
        using var self = Process.GetCurrentProcess();
        Print(string.Create(CultureInfo.InvariantCulture, $"bench peak-kib={self.PeakWorkingSet64 / 1024}"));
    }

    private static void Print(string line)
    {
        Console.Out.WriteLine(line);
        Console.Out.Flush();
    }
}
