/*
 * Checks two hand-overs between the start of the game and the opening of its window. QuitRelay
 * must pass on a quit whether it is requested before or after the host is attached, and
 * LateTextRasterizer must hold a request until Open supplies a rasterizer or GiveUp ends the wait.
 * FixedRasterizer stands in for the window's own and records what it was asked.
 */
using Slots.Engine.Hosting;
using Slots.Engine.Painting;
using Slots.Engine.Rendering;

namespace Slots.App.Tests;

/// <summary>The pieces that let the game be built while its window opens.</summary>
public sealed class StartUpTests
{
    [Fact]
    public void A_quit_asked_for_before_the_loop_exists_stops_the_loop_once_it_is_attached()
    {
        var relay = new QuitRelay();
        var host = HeadlessHost.Create();

        relay.Request();
        Assert.False(host.QuitRequested);
        relay.Attach(host);

        Assert.True(host.QuitRequested);
    }

    [Fact]
    public void A_quit_asked_for_after_the_loop_is_attached_reaches_it_and_none_is_made_up()
    {
        var relay = new QuitRelay();
        var host = HeadlessHost.Create();

        relay.Attach(host);
        Assert.False(host.QuitRequested);
        relay.Request();

        Assert.True(host.QuitRequested);
    }

    [Fact]
    public async Task Lettering_asked_for_before_the_window_is_open_waits_for_the_window_s_font()
    {
        var letters = new LateTextRasterizer();
        var window = new FixedRasterizer();

        // Rasterize blocks its caller until Open or GiveUp, so it runs on another thread; called
        // here directly, it would never reach Open.
        var early = Task.Run(() => letters.Rasterize("WIN", 20f));
        // Gives the call 50 ms to return too early; WhenAny also ends the wait at once if it does.
        await Task.WhenAny(early, Task.Delay(50));
        Assert.False(early.IsCompleted);
        letters.Open(window);

        Assert.Same(window.Picture, await early);
        Assert.Equal(("WIN", 20f), window.Asked);
    }

    [Fact]
    public void Without_a_window_pictures_go_without_lettering_instead_of_waiting_for_ever()
    {
        var letters = new LateTextRasterizer();

        letters.GiveUp();

        Assert.Null(letters.Rasterize("WIN", 20f));
    }

    private sealed class FixedRasterizer : ITextRasterizer
    {
        public PixelBuffer Picture { get; } = new(3, 2);

        /// <summary>
        /// Null until Rasterize is called, so the test also proves that the waiting request was
        /// forwarded with its text and size.
        /// </summary>
        public (string Text, float Size)? Asked { get; private set; }

        public PixelBuffer? Rasterize(string text, float size)
        {
            Asked = (text, size);
            return Picture;
        }
    }
}
