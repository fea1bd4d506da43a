/*
 * Boots real game scenes on headless hosts and looks for state shared between them. GameState.Bind
 * chooses the world that static entry points such as SaveManager and GameManager speak for, and
 * Boot leaves its new world bound. The main test takes a StaticFields snapshot, plays and alters a
 * first world, boots a second, checks it with AssertFresh and compares a second snapshot.
 * PlayAndTouchEverything and AssertFresh belong together: a value changed in the one needs its
 * fresh value checked in the other, or a leak goes unseen.
 */
using Slots.Engine.Hosting;
using Slots.Engine.Painting;
using Slots.Engine.Rendering;
using Slots.Engine.Storage;
using Slots.Game.Art;
using Slots.Game.Audio;
using Slots.Game.CashOut;
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.Progression.BigWin;
using Slots.Game.Progression.Rewards;
using Slots.Game.Services.AB;
using Slots.Game.Services.Ads;
using Slots.Game.Services.Debug;
using Slots.Game.Services.Localization;
using Slots.Game.Slots;
using Slots.Game.Tests.Services;
using Slots.Game.UI.Panels;
using Slots.Game.UI.Tips;

namespace Slots.Game.Tests.State;

/// <summary>
/// Two game worlds in one process: nothing the first one does reaches the second through a
/// static field, and both keep their own state while they run side by side.
/// </summary>
public sealed class TwoWorldsTests : IDisposable
{
    /// <summary>
    /// Unique to each test instance. Boot names a subfolder after the seed, so worlds within one
    /// test need different seeds to stay apart.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "slots-worlds-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // Deleting a missing folder throws, and the reflection test boots no world that could
        // create one.
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void Every_static_field_of_the_game_is_read_only_but_the_compilers_delegate_caches()
    {
        // Read-only protects just the reference; a read-only list can still be filled. The
        // snapshots in the next test cover such contents.
        var writable = StaticFields.All().Where(f => !f.IsInitOnly && !StaticFields.IsDelegateCache(f)).Select(StaticFields.Name).ToList();

        Assert.True(writable.Count == 0, "static fields that can be written:\n" + string.Join("\n", writable));
    }

    [Fact]
    public async Task A_second_world_starts_fresh_after_a_first_one_played_and_no_static_field_changed()
    {
        // The synthesised sounds are made once per process for every world; another test may ask
        // for them at any moment, so they are made before the fields are read.
        await GameSounds.SynthesiseInBackground();
        var before = StaticFields.Snapshot();
        var first = Boot(seed: 3);
        var firstController = GameManager.Instance;
        PlayAndTouchEverything(first);
        // Copied out as plain values while the first world is bound, to be compared once it is
        // bound again.
        var played = (SaveManager.SpinTimes, SaveManager.Gold, SaveManager.WatchADSCount);
        Assert.True(played.SpinTimes > 0, "the first world made no spin");

        var second = Boot(seed: 4);

        Assert.NotSame(firstController, GameManager.Instance);
        AssertFresh();
        var after = StaticFields.Snapshot();
        // The union of keys also catches a field found in one snapshot alone, since its missing
        // value reads as null and differs from the printed text.
        var changed = before.Keys.Union(after.Keys).Where(k => before.GetValueOrDefault(k) != after.GetValueOrDefault(k)).ToList();
        Assert.True(changed.Count == 0, "static fields changed while the worlds ran:\n" + string.Join("\n", changed));
        // An empty snapshot would make the comparison above pass without checking anything.
        Assert.NotEmpty(before);

        // Binding the first world again must bring back its own controller, counts and language,
        // so the second boot has not overwritten them.
        GameState.Bind(first.World);
        Assert.Same(firstController, GameManager.Instance);
        Assert.Equal(played, (SaveManager.SpinTimes, SaveManager.Gold, SaveManager.WatchADSCount));
        Assert.Equal("French", LocalizationManager.CurrentLanguage);
        GameState.Bind(second.World);
        Assert.Equal(LocalizationManager.DefaultLanguage, LocalizationManager.CurrentLanguage);
    }

    [Fact]
    public async Task Two_worlds_running_at_once_on_two_threads_each_count_only_their_own()
    {
        var worlds = new[] { Boot(seed: 5), Boot(seed: 6) };
        // Each task binds its own world inside Run, so the two bindings exist at the same time on
        // separate flows of control.
        var counts = await Task.WhenAll(worlds.Select(world => Task.Run(() => Run(world))));

        // A shared counter would mix in the other thread's additions or lose some, so the
        // differences would stray from 1000.
        Assert.Equal([1000, 1000], counts);

        static int Run(HeadlessHost world)
        {
            GameState.Bind(world.World);
            var start = SaveManager.WatchADSCount;
            for (var i = 0; i < 1000; i++)
            {
                SaveManager.UpdateWatchADSCount(1);
                world.Step();
            }

            return SaveManager.WatchADSCount - start;
        }
    }

    /// <summary>The real game in a new world, up to its slot screen, with its own store and folder.</summary>
    private HeadlessHost Boot(int seed)
    {
        var host = HeadlessHost.Create(seed);
        var services = new GameServices(new MemoryKeyValueStore(), new TestPlatform(), host.Headless.Audio, Path.Combine(folder, seed.ToString(System.Globalization.CultureInfo.InvariantCulture)), new ABSwitchSettings(), TestSettings.Tracking());
        GameScene.Build(host.World, services);
        // GamePanel may still be null while the game loads; comparing with true treats that as not
        // yet open.
        Assert.True(host.RunUntil(() => GameManager.Instance.GamePanel?.Node.ActiveInHierarchy == true, 60f), "the slot screen never opened");
        return host;
    }

    /// <summary>Spins, then changes every piece of state a static entry point reaches.</summary>
    private static void PlayAndTouchEverything(HeadlessHost host)
    {
        SaveManager.SetNewbieCashAvailable(false);
        var panel = GameManager.Instance.GamePanel!;
        for (var spin = 0; spin < 3; spin++)
        {
            host.Click(panel.mSpinButton.Node);
            host.RunFor(5f);
            // Closes pop-ups from the last active child backwards, one frame each, so none is left
            // over the spin button for the next click. The loop also ends when no active child
            // remains.
            while (UIManager.IsShowingPopPanel() && UIManager.PopRoot!.Children.LastOrDefault(c => c.ActiveSelf) is { } top)
            {
                UIManager.HideUIPanel(top);
                host.Step();
            }
        }

        // The values from here on differ from those AssertFresh expects, and the panels get
        // separate numbers from 11 to 16, so a leaked count tells which panel it came from.
        SaveManager.UpdateGold(12345);
        SaveManager.UpdateWatchADSCount(7);
        LocalizationManager.CurrentLanguage = "French";
        TestGame.IsDebugBuild = true;
        AdManager.IsAdsAvailable = false;
        ArtText.Rasterizer = new NoLettering();
        TipPanel.InitPanel("a tip of the first world");
        WaitingPanel.InitPanel(3f, static () => { });
        RewardPanel.InitPanel(true, 11);
        RewardNormalItemPanel.InitPanel(RewardType.PrizePaper, 12, "first");
        RewardCashPanel.InitPanel(13, "first");
        RewardNewbieCashPanel.InitPanel(14, "first");
        RewardAmazonCashPanel.InitPanel(15, "first");
        BigWinPanel.InitPanel(16);
        GameManager.SetCashOutType(CashOutType.Cash);
        GameManager.SetCashOutMethod(CashOutMethod.Paypal);
        GameManager.SetOrderItemIndex(2);
        ABBundleSwitcher.UpdateScore(5);
        UIManager.AddNeedShowPanel(PanelName.RateUsPanel);
        // An empty table, so that the second world finding any rows proves it loaded its own.
        DataTables.Use(SlotRewardConfig.ResourcePath, new SlotRewardConfig());
        host.RunFor(0.5f);
    }

    /// <summary>What a new world shows through every static entry point.</summary>
    private static void AssertFresh()
    {
        Assert.Equal(0, SaveManager.SpinTimes);
        // Taken from the default save rather than written as a number, so a changed starting
        // balance does not break the test.
        Assert.Equal(SaveData.CreateDefault().itemData.gold, SaveManager.Gold);
        Assert.Equal(0, SaveManager.WatchADSCount);
        Assert.Equal(LocalizationManager.DefaultLanguage, LocalizationManager.CurrentLanguage);
        Assert.False(TestGame.IsDebugBuild);
        Assert.True(AdManager.IsAdsAvailable);
        Assert.Null(ArtText.Rasterizer);
        Assert.Equal(string.Empty, TipPanel.commonTipContent);
        Assert.Equal(WaitingPanel.DefaultTime, WaitingPanel.time);
        Assert.Null(WaitingPanel.action);
        Assert.Equal((false, 0), (RewardPanel.isGold, RewardPanel.count));
        Assert.Equal((RewardType.Gold, 0, string.Empty), (RewardNormalItemPanel.rewardType, RewardNormalItemPanel.rewardCount, RewardNormalItemPanel.adDes));
        Assert.Equal((0, string.Empty), (RewardCashPanel.RewardCount, RewardCashPanel.adDes));
        Assert.Equal((0, string.Empty), (RewardNewbieCashPanel.RewardCount, RewardNewbieCashPanel.adDes));
        Assert.Equal((0, string.Empty), (RewardAmazonCashPanel.RewardCount, RewardAmazonCashPanel.adDes));
        Assert.Equal(0, BigWinPanel.rewardCount);
        Assert.Equal(default, GameManager.SelectCashOutData);
        // The first world's spins have drawn by now, so a shared last draw would show here.
        Assert.Equal((0, 0), SlotOutcome.LastDraw);
        Assert.Equal(0, ABBundleSwitcher.Score);
        Assert.Empty(UIManager.needShowPanels);
        Assert.NotEmpty(SlotRewardConfig.GetSlotRewardConfig().slotRewardExcelItems);
    }

    /// <summary>
    /// Only has to be a non-null rasterizer that a fresh world must not see; it returns no picture
    /// for any text.
    /// </summary>
    private sealed class NoLettering : ITextRasterizer
    {
        public PixelBuffer? Rasterize(string text, float size) => null;
    }
}
