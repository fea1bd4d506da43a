/*
 * Opens the gallery in a headless host and checks its pages by index, title and child nodes. Input
 * goes through the host, as key taps and clicks on the real buttons, so the tests cover the same
 * path a user takes.
 */
using Slots.App.Gallery;
using Slots.Engine.Hosting;
using Slots.Engine.Input;
using Slots.Engine.UI;

namespace Slots.App.Tests;

public class GalleryTests
{
    public static TheoryData<string> Pages => [.. GalleryPages.Names];

    [Theory]
    [MemberData(nameof(Pages))]
    public void Every_page_opens_by_name_with_its_title_and_content(string name)
    {
        var host = HeadlessHost.Create();
        // The name is passed in capitals to show that the lookup ignores case.
        var gallery = GalleryHost.Open(host.World, name.ToUpperInvariant());
        host.Step();

        Assert.Equal(name, gallery.Page.Name);
        Assert.Equal(name, gallery.Node.Find("TitleBar/Title")!.GetComponent<Text>()!.Content);
        Assert.NotEmpty(gallery.PageNode!.Children);
    }

    [Fact]
    public void An_unknown_page_name_opens_the_first_page()
    {
        var host = HeadlessHost.Create();

        var gallery = GalleryHost.Open(host.World, "nowhere");

        Assert.Equal(0, gallery.PageIndex);
    }

    [Fact]
    public void Arrow_keys_and_the_buttons_switch_pages_wrapping_around()
    {
        var count = GalleryPages.All.Count;
        var host = HeadlessHost.Create();
        var gallery = GalleryHost.Open(host.World, null);
        host.Step();
        var first = gallery.PageNode!;

        host.TapKey(Key.Right);
        // The remainder keeps the expectation right even with a single page, where moving right
        // wraps to 0.
        Assert.Equal(1 % count, gallery.PageIndex);
        Assert.True(first.IsDestroyed);

        // From page 1 the first tap reaches 0 and the second wraps to the last page.
        host.TapKey(Key.Left);
        host.TapKey(Key.Left);
        Assert.Equal(count - 1, gallery.PageIndex);

        host.Click(gallery.NextButton.Node);
        Assert.Equal(0, gallery.PageIndex);

        host.Click(gallery.PreviousButton.Node);
        Assert.Equal(count - 1, gallery.PageIndex);
        // Destroyed pages are left out of the count, so exactly one live page may remain after the
        // switches.
        Assert.Single(gallery.Node.Children, c => c.Name.StartsWith("Page ", StringComparison.Ordinal) && !c.IsDestroyed);
    }
}
