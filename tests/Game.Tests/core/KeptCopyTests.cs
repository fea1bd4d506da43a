/*
 * Checks that damaged saves kept within one second do not overwrite each other, in a store backed
 * by a file and in one held in memory. The test clock stands still, so the copies share the stamp
 * 20250307-140509 and differ only by a number that starts at -2 for the second.
 */
using Slots.Engine.Storage;
using Slots.Game.Core.Save;

namespace Slots.Game.Tests.Core;

public sealed class KeptCopyTests : IDisposable
{
    private readonly CoreWorld scope = new();

    public void Dispose() => scope.Dispose();

    [Fact]
    public void Damaged_saves_kept_in_the_same_second_are_numbered_not_overwritten()
    {
        scope.Load("{first");
        scope.Load("{second");
        scope.Load("{third");

        var folder = scope.Directory;
        Assert.Equal("{first", File.ReadAllText(Path.Combine(folder, "SlotsData.corrupt-20250307-140509.txt")));
        Assert.Equal("{second", File.ReadAllText(Path.Combine(folder, "SlotsData.corrupt-20250307-140509-2.txt")));
        Assert.Equal("{third", File.ReadAllText(Path.Combine(folder, "SlotsData.corrupt-20250307-140509-3.txt")));
        // File.GetUnixFileMode is not supported on Windows. The numbered copy is the one checked,
        // as it takes its own name.
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(OwnerOnly.FilePermissions, File.GetUnixFileMode(Path.Combine(folder, "SlotsData.corrupt-20250307-140509-2.txt")));
        }
    }

    [Fact]
    public void Damaged_saves_of_a_store_without_a_file_get_numbered_keys()
    {
        var store = new MemoryKeyValueStore();
        store.SetString(SaveManager.savePath, "{first");
        SaveManager.InitSavaManager(store);
        // The first load replaced the damaged text with a new game, so damage has to be stored
        // again.
        store.SetString(SaveManager.savePath, "{second");
        SaveManager.InitSavaManager(store);

        Assert.Equal("{first", store.GetString("SlotsData.corrupt-20250307-140509"));
        Assert.Equal("{second", store.GetString("SlotsData.corrupt-20250307-140509-2"));
    }
}
