/*
 * Boots the whole game headless and checks the loading screen, the A/B decision behind it, and
 * when the save is written. Boot builds a host and scene over a key-value store and state
 * directory that belong to the test, so a second Boot in one test acts as a restart of the same
 * installation. A LoopbackServer holds back the network answer, which lets a test choose when, or
 * whether, the decision arrives. Dispose checks the captured log before it removes the directory.
 */
using Slots.Engine.Hosting;
using Slots.Engine.Storage;
using Slots.Game.Core;
using Slots.Game.Core.Loading;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.Services.AB;
using Slots.Game.Tests.Services;
using Slots.Game.UI.Panels;

namespace Slots.Game.Tests.Core;

[Collection(RealNetworkCollection.Name)]
public sealed class StartupTests : IDisposable
{
    /// <summary>
    /// The GUID keeps the event files of one test out of another's count.
    /// </summary>
    private readonly string stateDirectory = Path.Combine(Path.GetTempPath(), "slots-startup-" + Guid.NewGuid().ToString("N"));
    private readonly LogCapture log = new();
    private readonly MemoryKeyValueStore store = new();

    public void Dispose()
    {
        log.AssertNoUnexpectedErrors();
        if (Directory.Exists(stateDirectory))
        {
            Directory.Delete(stateDirectory, recursive: true);
        }
    }

    [Fact]
    public void The_loading_bar_waits_at_thirty_percent_for_the_decision_then_fills_and_opens_the_game()
    {
        // The reply stays pending until Release, so the bar has to stop at its waiting point.
        using var server = new LoopbackServer(_ => Reply.HeldUntilRelease("1"));
        var host = Boot(TestSettings.Check(server));
        var loading = UIManager.GetPanelByPanelName(PanelName.LoadingPanel)!;
        var panel = loading.GetComponent<LoadingPanel>()!;

        host.RunFor(10f);
        Assert.True(loading.ActiveInHierarchy);
        Assert.InRange(panel.mProgressFill.FillAmount, 0.3f, 0.32f);
        Assert.Equal("Loading... 30%", panel.mProgressRatio.Content);

        server.Release();
        // The answer arrives over a real socket, so the host is pumped until the switcher has
        // finished instead of for a fixed game time.
        Assert.True(ServicesWorld.Pump(host, () => ABBundleSwitcher.IsFinished), "the network answer never arrived");
        Assert.True(ABBundleSwitcher.IsBundle_B);
        host.RunFor(1f + 0.7f);
        Assert.Equal(1f, panel.mProgressFill.FillAmount);
        Assert.Equal("Loading... 100%", panel.mProgressRatio.Content);
        Assert.True(loading.ActiveInHierarchy, "the full bar stays for 0.8 s");

        // With the 0.8 s hold still to run, 0.85 s more is just enough to pass it.
        host.RunFor(0.85f);
        Assert.False(loading.ActiveInHierarchy);
        Assert.Equal(1, Events("open01"));
        Assert.Equal(1, Events("packb1"));
        Assert.True(UIManager.GetPanelByPanelName(PanelName.GamePanel)?.ActiveInHierarchy);

        // Running on shows that neither event is sent again once the game is open.
        host.RunFor(5f);
        Assert.Equal(1, Events("open01"));
        Assert.Equal(1, Events("packb1"));
    }

    [Fact]
    public void Without_a_decision_the_thirty_second_time_out_lets_the_player_in_with_the_plain_game()
    {
        using var server = new LoopbackServer(_ => Reply.HeldUntilRelease("1"));
        var host = Boot(TestSettings.Check(server));
        var loading = UIManager.GetPanelByPanelName(PanelName.LoadingPanel)!;

        host.RunFor(29f);
        Assert.True(loading.ActiveInHierarchy);
        // After 29 s this adds 3.7 s: one second to reach the time-out, then 1 + 0.7 + 0.8 s as in
        // the answered case, and 0.2 s of slack.
        host.RunFor(1f + 1f + 0.7f + 0.8f + 0.2f);

        Assert.False(loading.ActiveInHierarchy);
        Assert.True(ABBundleSwitcher.IsBundle_A);
        Assert.Equal(1, Events("open01"));
    }

    [Fact]
    public void Start_up_writes_the_save_at_once_and_counts_each_login_in_memory_until_the_next_save()
    {
        var first = Boot(new ABSwitchSettings());
        // The stored text still holds 0 while memory holds 1, so the start-up save comes before
        // the login is counted.
        Assert.Contains("\"LoginTimes\":0", store.GetString(SaveManager.savePath), StringComparison.Ordinal);
        Assert.Equal(1, SaveManager.LoginTimes);
        first.SendQuit();

        // Quitting saved the 1, so this start loads it and counts to 2; losing focus then writes
        // the 2.
        var second = Boot(new ABSwitchSettings());
        Assert.Equal(2, SaveManager.LoginTimes);
        second.Headless.HasFocus = false;
        second.Step();
        Assert.Contains("\"LoginTimes\":2", store.GetString(SaveManager.savePath), StringComparison.Ordinal);
    }

    [Fact]
    public void Losing_focus_pausing_and_quitting_each_write_the_save_and_the_bundle_keys()
    {
        var host = Boot(new ABSwitchSettings());
        SaveManager.UpdateGold(1234);
        // With the key removed, finding it again below proves that losing focus wrote it.
        store.DeleteKey("ABType");

        host.Headless.HasFocus = false;
        host.Step();
        Assert.Contains("\"gold\":1234", store.GetString(SaveManager.savePath), StringComparison.Ordinal);
        Assert.Equal("B", store.GetString("ABType"));

        // Each trigger gets its own gold value (1234, 1235, 1236), so text left by an earlier save
        // cannot satisfy a later check.
        SaveManager.UpdateGold(1);
        // Focus is given back before the step, which leaves minimizing as the trigger under test.
        host.Headless.HasFocus = true;
        host.Headless.IsMinimized = true;
        host.Step();
        Assert.Contains("\"gold\":1235", store.GetString(SaveManager.savePath), StringComparison.Ordinal);

        SaveManager.UpdateGold(1);
        host.SendQuit();
        Assert.Contains("\"gold\":1236", store.GetString(SaveManager.savePath), StringComparison.Ordinal);
    }

    private HeadlessHost Boot(ABSwitchSettings ab)
    {
        var host = HeadlessHost.Create();
        var services = new GameServices(store, new TestPlatform(), host.Headless.Audio, stateDirectory, ab, TestSettings.Tracking());
        GameScene.Build(host.World, services);
        FirstRun.Answered();
        host.Step();
        return host;
    }

    private int Events(string token)
    {
        // Saving comes before the file is read, and a missing file counts as zero. The match
        // includes the closing quote, so a longer event name with the same beginning is not
        // counted.
        GameManager.SaveAll();
        var path = Path.Combine(stateDirectory, "events.jsonl");
        return File.Exists(path) ? File.ReadAllLines(path).Count(l => l.Contains($"\"event\":\"{token}\"", StringComparison.Ordinal)) : 0;
    }

    private string[] Lines() => log.Texts;
}
