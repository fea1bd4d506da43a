/*
 * Pins down the text WindowSize.TryParse accepts, including both ends of its range, and that
 * ToString gives text it reads back.
 */
namespace Slots.App.Tests;

public class WindowSizeTests
{
    /// <summary>
    /// 100 and 16384 are still accepted, as are a capital X and outer spaces.
    /// </summary>
    [Theory]
    [InlineData("540x960", 540, 960)]
    [InlineData("1080X1920", 1080, 1920)]
    [InlineData(" 720x1280 ", 720, 1280)]
    [InlineData("100x16384", 100, 16384)]
    public void Reads_width_by_height(string text, int width, int height)
    {
        Assert.True(WindowSize.TryParse(text, out var size));
        Assert.Equal(new WindowSize(width, height), size);
        Assert.True(WindowSize.TryParse(size.ToString(), out var again));
        Assert.Equal(size, again);
    }

    /// <summary>
    /// 99 and 16385 fall just outside the range; signs, inner spaces and fractions are refused too.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("99x960")]
    [InlineData("540x16385")]
    [InlineData("+540x960")]
    [InlineData("540 x 960")]
    [InlineData("5.4x9.6")]
    public void Refuses_anything_else(string? text) => Assert.False(WindowSize.TryParse(text, out _));
}
