/*
 * Checks that the device identifier is created once, stored as a GUID in a file and read back by a
 * second platform object on the same folder. No temporary file may remain.
 */
using Slots.Engine.Platform;
using Slots.Engine.Storage;

namespace Slots.Engine.Tests.Storage;

public sealed class DesktopPlatformTests : IDisposable
{
    private readonly TempDirectory dir = new();

    public void Dispose() => dir.Dispose();

    [Fact]
    public void The_device_identifier_is_kept_owner_only_and_read_back_by_the_next_start()
    {
        var folder = Path.Combine(dir.Path, "data");
        var id = new DesktopPlatform(folder, () => { }).DeviceId;

        var file = Path.Combine(folder, "device-id");
        Assert.True(Guid.TryParse(File.ReadAllText(file), out _));
        Assert.Equal(id, new DesktopPlatform(folder, () => { }).DeviceId);
        Assert.Empty(Directory.GetFiles(folder, "*.tmp"));
        // Unix modes do not exist on Windows, so the owner-only check applies elsewhere.
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(OwnerOnly.FilePermissions, File.GetUnixFileMode(file));
            Assert.Equal(OwnerOnly.FolderPermissions, File.GetUnixFileMode(folder));
        }
    }
}
