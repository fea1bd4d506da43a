/*
 * Checks that killing a writing process never leaves the store torn or moves it back in time. Each
 * round starts the probe program on the same folder, kills it after a short delay, then opens the
 * store in this process and checks counter, payload and backup. As the folder is kept between
 * rounds, the counter carries on from the last one and can be compared with it.
 */
using System.Diagnostics;
using System.Text.Json;
using Slots.Engine.Logging;
using Slots.Engine.Storage;
using Slots.StoreProbe;

namespace Slots.Engine.Tests.Storage;

public sealed class StoreKillTests : IDisposable
{
    private const int Rounds = 30;
    private readonly TempDirectory dir = new();

    public void Dispose() => dir.Dispose();

    [Fact]
    public void A_writer_killed_at_random_moments_always_leaves_a_whole_value_that_never_goes_back()
    {
        // The fixed seed repeats the delays, 5 to 150 ms, but where a kill lands within a write
        // still varies.
        var random = new Random(20261230);
        var previous = 0;
        var advanced = 0;
        using var log = new LogCapture();

        for (var round = 0; round < Rounds; round++)
        {
            RunProbeAndKill(TimeSpan.FromMilliseconds(random.Next(5, 151)));

            var store = new KeyValueStore(dir.Path);
            var counter = store.GetInt(ProbePayload.CounterKey, 0);
            if (!store.HasKey(ProbePayload.PayloadKey))
            {
                // The payload is expected to reach the disk before its counter, so a counter
                // without a payload would mean a lost or reordered write.
                Assert.True(counter == 0, $"round {round}: counter {counter} stored without its payload");
            }
            else
            {
                var payloadCounter = ProbePayload.CounterOf(store.GetString(ProbePayload.PayloadKey));
                Assert.True(payloadCounter != null, $"round {round}: the payload is torn");
                // A kill between the two writes leaves the payload one ahead, for example payload
                // 8 with counter 7. A counter ahead of its payload fails.
                Assert.True(payloadCounter - counter is 0 or 1, $"round {round}: counter {counter} does not match payload {payloadCounter}");
            }

            Assert.True(counter >= previous, $"round {round}: counter went back from {previous} to {counter}");
            AssertBackupIsWhole(round);
            advanced += counter > previous ? 1 : 0;
            previous = counter;
        }

        Assert.Empty(log.Lines(LogLevel.Error, dir.Path));
        // Guards against an empty pass: unless at least 16 of the 30 rounds moved the counter, the
        // kills hit too little writing to prove anything.
        Assert.True(advanced > Rounds / 2, $"the probe wrote in only {advanced} of {Rounds} rounds");
    }

    private void RunProbeAndKill(TimeSpan runFor)
    {
        var info = new ProcessStartInfo(DotnetHost())
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        info.ArgumentList.Add(typeof(ProbePayload).Assembly.Location);
        info.ArgumentList.Add(dir.Path);
        using var probe = Process.Start(info)!;
        try
        {
            // The delay starts at the probe's ready line, so the runtime's start-up time does not
            // use it up.
            var ready = probe.StandardOutput.ReadLineAsync();
            Assert.True(ready.Wait(TimeSpan.FromSeconds(20)) && ready.Result == "ready", "the probe did not start");
            Thread.Sleep(runFor);
        }
        finally
        {
            // Also runs when the assertion above fails, so no probe is left behind. Waiting for
            // the exit keeps it from writing while the store is opened.
            probe.Kill();
            probe.WaitForExit();
        }
    }

    private void AssertBackupIsWhole(int round)
    {
        var backup = dir.File(KeyValueStore.FileName + ".bak");
        // No backup exists until a second write has completed, which an early kill may prevent.
        if (!File.Exists(backup))
        {
            return;
        }

        // Read directly, as the store turns to the backup only when the live file fails. Broken
        // JSON throws here and fails the test; a missing payload is accepted.
        using var json = JsonDocument.Parse(File.ReadAllBytes(backup));
        var payload = json.RootElement.TryGetProperty(ProbePayload.PayloadKey, out var p) ? p.GetString() : null;
        Assert.True(payload == null || ProbePayload.CounterOf(payload) != null, $"round {round}: the backup's payload is torn");
    }

    private static string DotnetHost()
    {
        // Prefers the host already running the tests, then the path in the environment variable,
        // and last the plain name, found through the search path. The first does not apply when
        // the tests run as their own executable.
        var current = Environment.ProcessPath;
        if (current != null && Path.GetFileNameWithoutExtension(current) == "dotnet")
        {
            return current;
        }

        return Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet";
    }
}
