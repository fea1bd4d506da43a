/*
 * Runs the game on a headless host and reads the store file back to see when a save reaches the
 * disk. Boot builds the game on a file store in the test's own folder and attaches Autosave,
 * RunFor moves the clock, and StoredGold reads the saved amount from the file, not from memory.
 * The save state is reached through static classes, so the tests compare with the amount found at
 * the start and not with fixed totals. The RunFor calls of a test add up, and the expected save
 * times are counted from boot.
 */
using System.Text.Json;
using Slots.Engine.Hosting;
using Slots.Engine.Storage;
using Slots.Game;
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Services.AB;
using Slots.Game.Services.Tracking;

namespace Slots.App.Tests;

/// <summary>The timed save of a running game, on the headless host's manual clock.</summary>
[Collection(WindowCollection.Name)]
public sealed class AutosaveTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("slots-autosave-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_change_reaches_the_disk_within_ten_seconds_of_play_without_quitting()
    {
        var host = Boot();
        host.RunFor(1f);
        var goldAtStart = StoredGold();

        SaveManager.UpdateGold(4321);
        // Play time is now 9.5 seconds, just before the first timed save, so the file must still
        // hold the old amount.
        host.RunFor(8.5f);
        Assert.Equal(goldAtStart, StoredGold());

        // Play time is now 10.1 seconds, so the first timed save has run.
        host.RunFor(0.6f);
        Assert.Equal(goldAtStart + 4321, StoredGold());

        SaveManager.UpdateGold(10);
        host.RunFor(10f);
        Assert.Equal(goldAtStart + 4331, StoredGold());
    }

    [Fact]
    public void An_unchanged_game_is_not_written_again()
    {
        var host = Boot();
        host.RunFor(10.5f);
        var written = File.GetLastWriteTimeUtc(Path.Combine(folder, KeyValueStore.FileName));
        var backup = File.ReadAllText(Path.Combine(folder, KeyValueStore.FileName + ".bak"));

        // Play time goes from 10.5 to 35.5 seconds, which spans the saves due at 20 and 30
        // seconds; both must find nothing to write.
        host.RunFor(25f);

        Assert.Equal(written, File.GetLastWriteTimeUtc(Path.Combine(folder, KeyValueStore.FileName)));
        Assert.Equal(backup, File.ReadAllText(Path.Combine(folder, KeyValueStore.FileName + ".bak")));
    }

    [Fact]
    public void Autosaves_after_the_first_allocate_nothing_on_the_game_thread_changed_or_not_with_events_waiting_or_not()
    {
        var host = Boot(new TrackingSettings { open_TOKEN = "open" });
        SaveManager.SetAcceptTermOfUse();
        SaveManager.SetAgreeDeclaration(true);
        // Two intervals pass before measuring, so that one-time allocations of the first saves are
        // not counted.
        host.RunFor(2 * (float)Autosave.IntervalSeconds);
        var journal = Path.Combine(folder, "events.jsonl");
        var results = new List<string>();
        // All four combinations are tried; the first and the last are then repeated, so that they
        // also run after different rounds.
        foreach (var (changed, eventWaiting) in new[] { (true, true), (true, false), (false, true), (false, false), (true, true), (false, false) })
        {
            if (eventWaiting)
            {
                TrackingEventManager.Instance!.SendOpenGameEvent();
            }

            var gold = StoredGold();
            var journalLines = File.Exists(journal) ? File.ReadAllLines(journal).Length : 0;
            var written = File.GetLastWriteTimeUtc(Path.Combine(folder, KeyValueStore.FileName));
            // The file reads above and the sending of the event allocate, so the counter is read
            // after them. The gold change and the save lie inside the measured span.
            var before = GC.GetAllocatedBytesForCurrentThread();
            if (changed)
            {
                SaveManager.UpdateGold(3);
            }

            host.RunFor((float)Autosave.IntervalSeconds);
            // Read straight after the run, before the text below allocates. The counter covers the
            // current thread only, so work done on other threads does not show in it.
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

            results.Add($"changed {changed}, event waiting {eventWaiting}: {allocated} bytes");
            Assert.Equal(changed ? gold + 3 : gold, StoredGold());
            Assert.Equal(journalLines + (eventWaiting ? 1 : 0), File.ReadAllLines(journal).Length);
            if (!changed)
            {
                Assert.Equal(written, File.GetLastWriteTimeUtc(Path.Combine(folder, KeyValueStore.FileName)));
            }
        }

        // Judged after the loop, so the checks on gold and journal have passed for all rounds
        // before an allocation can fail the test.
        Assert.All(results, line => Assert.EndsWith(": 0 bytes", line, StringComparison.Ordinal));
    }

    /// <summary>The game on a file store in the test's folder, saved by the timer.</summary>
    private HeadlessHost Boot(TrackingSettings? tracking = null)
    {
        var host = HeadlessHost.Create(4);
        GameScene.Build(host.World, new GameServices(new KeyValueStore(folder), new Engine.Platform.DesktopPlatform(folder, host.RequestQuit),
            host.Headless.Audio, folder, new ABSwitchSettings(), tracking ?? new TrackingSettings()));
        _ = new Autosave(host, GameManager.SaveAll);
        return host;
    }

    private int StoredGold()
    {
        // The store is a JSON object whose save entry is a string that itself holds JSON, so it
        // has to be parsed twice.
        using var store = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(folder, KeyValueStore.FileName)));
        using var save = JsonDocument.Parse(store.RootElement.GetProperty(SaveManager.savePath).GetString()!);
        return save.RootElement.GetProperty("itemData").GetProperty("gold").GetInt32();
    }
}
