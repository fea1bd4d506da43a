using System.ComponentModel;
using System.Diagnostics;

namespace Slots.App.Tests;

/// <summary>
/// A PulseAudio sound server of the test's own: one null sink at 44.1 kHz, a socket and runtime
/// folder under the test's folder, stopped (and its folder removed) on dispose. Programs reach it
/// through <see cref="Address"/> in PULSE_SERVER; <see cref="Record"/> captures what the sink plays.
/// </summary>
internal sealed class PulseServer : IDisposable
{
    /// <summary>The null sink's name.</summary>
    public const string Sink = "slots_test";

    private static readonly TimeSpan StartLimit = TimeSpan.FromSeconds(15);

    private readonly string folder;
    private readonly Process daemon;
    private readonly List<string> said = [];

    private PulseServer(string folder, Process daemon)
    {
        this.folder = folder;
        this.daemon = daemon;
    }

    /// <summary>The server's address, for PULSE_SERVER.</summary>
    public string Address => "unix:" + Path.Combine(folder, "native");

    /// <summary>Starts a server in a new folder under <paramref name="root"/>; fails the test when PulseAudio is not installed or does not come up.</summary>
    public static PulseServer Start(string root)
    {
        var folder = Directory.CreateDirectory(Path.Combine(root, "pulse")).FullName;
        var info = Tool("pulseaudio", folder, "");
        foreach (var argument in (string[])[
            "--daemonize=no", "--system=false", "-n", "--exit-idle-time=-1", "--disallow-exit",
            "--use-pid-file=false", "--disable-shm=true", "--log-target=stderr",
            $"--load=module-null-sink sink_name={Sink} rate=44100 channels=2",
            $"--load=module-native-protocol-unix socket={Path.Combine(folder, "native")} auth-anonymous=1",
        ])
        {
            info.ArgumentList.Add(argument);
        }

        var server = new PulseServer(folder, Launch(info));
        server.daemon.ErrorDataReceived += server.Hear;
        server.daemon.BeginErrorReadLine();
        server.daemon.BeginOutputReadLine();
        server.WaitUntilReady();
        return server;
    }

    /// <summary>Starts recording the sink's monitor as 16-bit mono samples; disposing the recorder stops it.</summary>
    public Recorder Record()
    {
        var info = Tool("parec", folder, Address);
        foreach (var argument in (string[])[$"--device={Sink}.monitor", "--format=s16le", "--rate=44100", "--channels=1", "--raw", "--latency-msec=20"])
        {
            info.ArgumentList.Add(argument);
        }

        return new Recorder(Launch(info));
    }

    /// <summary>Stops the server and removes its folder.</summary>
    public void Dispose()
    {
        if (!daemon.HasExited)
        {
            daemon.Kill();
            daemon.WaitForExit();
        }

        daemon.Dispose();
        Directory.Delete(folder, true);
    }

    private string Said
    {
        get
        {
            lock (said)
            {
                return string.Join('\n', said);
            }
        }
    }

    private void Hear(object sender, DataReceivedEventArgs e)
    {
        if (e.Data != null)
        {
            lock (said)
            {
                said.Add(e.Data);
            }
        }
    }

    private static ProcessStartInfo Tool(string name, string folder, string address)
    {
        var info = new ProcessStartInfo(name)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = folder,
        };
        info.Environment["HOME"] = folder;
        info.Environment["XDG_RUNTIME_DIR"] = folder;
        info.Environment["PULSE_RUNTIME_PATH"] = folder;
        info.Environment["PULSE_STATE_PATH"] = folder;
        if (address.Length > 0)
        {
            info.Environment["PULSE_SERVER"] = address;
        }

        return info;
    }

    private static Process Launch(ProcessStartInfo info)
    {
        try
        {
            return Process.Start(info)!;
        }
        catch (Win32Exception e)
        {
            Assert.Fail($"{info.FileName} could not be started ({e.Message}): the sound test needs PulseAudio, "
                + "e.g. apt-get install pulseaudio pulseaudio-utils (.ci/run installs them)");
            throw;
        }
    }

    private void WaitUntilReady()
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < StartLimit)
        {
            if (daemon.HasExited)
            {
                Assert.Fail($"pulseaudio stopped at start with exit code {daemon.ExitCode}:\n{Said}");
            }

            var info = Tool("pactl", folder, Address);
            info.ArgumentList.Add("info");
            using var probe = Launch(info);
            if (probe.WaitForExit(5000) && probe.ExitCode == 0)
            {
                return;
            }

            Thread.Sleep(100);
        }

        Assert.Fail($"pulseaudio did not answer within {StartLimit.TotalSeconds} s:\n{Said}");
    }

    /// <summary>A running capture of the sink's monitor.</summary>
    internal sealed class Recorder : IDisposable
    {
        private readonly Process process;
        private readonly MemoryStream samples = new();
        private readonly Task copying;

        public Recorder(Process process)
        {
            this.process = process;
            process.BeginErrorReadLine();
            copying = process.StandardOutput.BaseStream.CopyToAsync(samples);
        }

        /// <summary>Stops the capture and returns what it heard.</summary>
        public short[] Stop()
        {
            if (!process.HasExited)
            {
                process.Kill();
            }

            process.WaitForExit();
            copying.Wait();
            var bytes = samples.ToArray();
            var result = new short[bytes.Length / 2];
            Buffer.BlockCopy(bytes, 0, result, 0, result.Length * 2);
            return result;
        }

        public void Dispose()
        {
            Stop();
            process.Dispose();
            samples.Dispose();
        }
    }
}
