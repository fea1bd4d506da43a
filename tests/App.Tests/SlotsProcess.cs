using System.Diagnostics;

namespace Slots.App.Tests;

/// <summary>
/// Runs the real <c>slots</c> executable (slots.dll beside the test assembly) with its own XDG
/// folders under a temporary directory, so runs never touch the user's files.
/// </summary>
internal sealed class SlotsProcess : IDisposable
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(90);

    public SlotsProcess() => Root = Directory.CreateTempSubdirectory("slots-e2e-").FullName;

    public string Root { get; }

    public string DataDir => Path.Combine(Root, "data");

    public string LogFile => Path.Combine(Root, "state", "slots", "slots.log");

    /// <summary>Variables taken out of the process's environment.</summary>
    public List<string> Unset { get; } = [];

    /// <summary>Variables set in the process's environment.</summary>
    public Dictionary<string, string> Set { get; } = [];

    /// <summary>Fails the test unless a display is available to open windows on.</summary>
    public static void RequireDisplay()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Assert.Fail("No DISPLAY: the end-to-end tests open a real window. Run the tests under a display, "
                + "e.g. xvfb-run -a -s \"-screen 0 1280x1024x24 -noreset\" dotnet test Slots.sln -c Release");
        }
    }

    public (int ExitCode, string Output) Run(params string[] args) => RunWithHome(null, args);

    /// <summary>Runs with HOME set to <paramref name="home"/> (null keeps the test's own).</summary>
    public (int ExitCode, string Output) RunWithHome(string? home, params string[] args)
    {
        using var process = Start(home, args);
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Limit))
        {
            process.Kill(true);
            Assert.Fail($"slots {string.Join(' ', args)} did not finish within {Limit.TotalSeconds} s");
        }

        return (process.ExitCode, stdout.Result + stderr.Result);
    }

    /// <summary>Starts the executable with its output redirected and returns at once.</summary>
    public Process Start(params string[] args) => Start(null, args);

    private Process Start(string? home, string[] args)
    {
        var dll = Path.Combine(AppContext.BaseDirectory, "slots.dll");
        Assert.True(File.Exists(dll), $"slots.dll not found beside the tests in {AppContext.BaseDirectory}");
        var info = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = Root,
        };
        info.ArgumentList.Add(dll);
        foreach (var a in args)
        {
            info.ArgumentList.Add(a);
        }

        info.Environment["XDG_DATA_HOME"] = Path.Combine(Root, "data-home");
        info.Environment["XDG_STATE_HOME"] = Path.Combine(Root, "state");
        info.Environment["XDG_CONFIG_HOME"] = Path.Combine(Root, "config");
        if (home != null)
        {
            info.Environment["HOME"] = home;
        }

        foreach (var (name, value) in Set)
        {
            info.Environment[name] = value;
        }

        foreach (var name in Unset)
        {
            info.Environment.Remove(name);
        }

        return Process.Start(info)!;
    }

    /// <summary>Waits until a condition holds, polling; false after <paramref name="seconds"/>.</summary>
    public static bool WaitUntil(Func<bool> condition, double seconds)
    {
        var end = DateTime.UtcNow.AddSeconds(seconds);
        while (!condition())
        {
            if (DateTime.UtcNow > end)
            {
                return false;
            }

            Thread.Sleep(50);
        }

        return true;
    }

    public void Dispose() => Directory.Delete(Root, true);
}
