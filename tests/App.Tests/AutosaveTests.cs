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
        host.RunFor(8.5f);
        Assert.Equal(goldAtStart, StoredGold());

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

        host.RunFor(25f);

        Assert.Equal(written, File.GetLastWriteTimeUtc(Path.Combine(folder, KeyValueStore.FileName)));
        Assert.Equal(backup, File.ReadAllText(Path.Combine(folder, KeyValueStore.FileName + ".bak")));
    }

    /// <summary>The game on a file store in the test's folder, saved by the timer.</summary>
    private HeadlessHost Boot()
    {
        var host = HeadlessHost.Create(4);
        GameScene.Build(host.World, new GameServices(new KeyValueStore(folder), new Engine.Platform.DesktopPlatform(folder, host.RequestQuit),
            host.Headless.Audio, folder, new ABSwitchSettings(), new TrackingSettings()));
        _ = new Autosave(host, GameManager.SaveAll);
        return host;
    }

    private int StoredGold()
    {
        using var store = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(folder, KeyValueStore.FileName)));
        using var save = JsonDocument.Parse(store.RootElement.GetProperty(SaveManager.savePath).GetString()!);
        return save.RootElement.GetProperty("itemData").GetProperty("gold").GetInt32();
    }
}
