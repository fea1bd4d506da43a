/*
 * Writes window placements to a temporary folder and reads them back. Load must answer null,
 * without throwing, for a missing file or unusable content.
 */
using Slots.Engine.Raylib;

namespace Slots.App.Tests;

public sealed class WindowMemoryTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("slots-window-").FullName;

    public void Dispose() => Directory.Delete(folder, true);

    [Fact]
    public void A_placement_is_read_back_as_it_was_written()
    {
        WindowMemory.Save(folder, new WindowPlacement(720, 1280, 40, 30, true));

        Assert.Equal(new WindowPlacement(720, 1280, 40, 30, true), WindowMemory.Load(folder));
    }

    /// <summary>
    /// Among the rows are JSON cut off midway, well-formed JSON with a 5 by 5 window, a width
    /// beyond the 32-bit range, and an array where an object belongs.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"Width\":")]
    [InlineData("{\"Width\":5,\"Height\":5,\"X\":0,\"Y\":0,\"Fullscreen\":false}")]
    [InlineData("{\"Width\":99999999999,\"Height\":5}")]
    [InlineData("[]")]
    public void A_placement_that_cannot_be_used_is_ignored(string content)
    {
        File.WriteAllText(Path.Combine(folder, WindowMemory.FileName), content);

        Assert.Null(WindowMemory.Load(folder));
    }

    [Fact]
    public void No_file_means_no_placement() => Assert.Null(WindowMemory.Load(Path.Combine(folder, "none")));
}
