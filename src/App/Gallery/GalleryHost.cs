using System.Globalization;
using System.Numerics;
using Slots.Engine.Input;
using Slots.Engine.Logging;
using Slots.Engine.Rendering;
using Slots.Engine.Scene;
using Slots.Engine.UI;
using Slots.Game;
using Slots.Game.Art;

namespace Slots.App.Gallery;

/// <summary>
/// The gallery's frame on its own canvas: the night background, a title bar with the page name,
/// the page number and previous / next buttons, and the current page below it. ← and → switch
/// pages too, wrapping around.
/// </summary>
internal sealed class GalleryHost : Component
{
    /// <summary>Height of the title bar in canvas pixels.</summary>
    public const float TitleBarHeight = 180f;

    private Node? page;
    private Text title = null!;
    private Text counter = null!;

    /// <summary>The index of the page shown.</summary>
    public int PageIndex { get; private set; }

    /// <summary>The page shown.</summary>
    public GalleryPage Page => GalleryPages.All[PageIndex];

    /// <summary>The node the page was built into.</summary>
    public Node? PageNode => page;

    /// <summary>The button that shows the next page.</summary>
    public Button NextButton { get; private set; } = null!;

    /// <summary>The button that shows the previous page.</summary>
    public Button PreviousButton { get; private set; } = null!;

    /// <summary>Builds the gallery in a world and shows the named page (the first when null or unknown).</summary>
    public static GalleryHost Open(World world, string? pageName)
    {
        GameState.Bind(world);
        var root = world.Root.AddChild("Gallery");
        root.AddComponent<Canvas>();
        var host = root.AddComponent<GalleryHost>();
        host.BuildFrame();
        var index = 0;
        if (pageName != null)
        {
            var found = GalleryPages.Find(pageName);
            if (found == null)
            {
                Log.Warn($"Gallery page '{pageName}' does not exist; showing '{GalleryPages.All[0].Name}'.");
            }
            else
            {
                index = IndexOf(found);
            }
        }

        host.Show(index);
        return host;
    }

    /// <summary>Shows a page by index, wrapping around at both ends.</summary>
    public void Show(int index)
    {
        var count = GalleryPages.All.Count;
        PageIndex = ((index % count) + count) % count;
        page?.Destroy();
        page = new Node("Page " + Page.Name);
        page.SetParent(Node, 1);
        page.Transform.Size = new Vector2(Canvas.ReferenceSize.X, Canvas.ReferenceSize.Y - TitleBarHeight);
        page.Transform.Y = -TitleBarHeight / 2f;
        try
        {
            Page.Build(page);
        }
        catch (Exception e)
        {
            Log.Error($"Gallery page '{Page.Name}' failed to build: {e}");
        }

        title.Content = Page.Name;
        counter.Content = string.Create(CultureInfo.InvariantCulture, $"{PageIndex + 1} / {count}");
    }

    /// <inheritdoc />
    protected override void Update(float dt)
    {
        var keys = World.Input.KeysPressed;
        for (var i = 0; i < keys.Count; i++)
        {
            if (keys[i] == Key.Right)
            {
                Show(PageIndex + 1);
            }
            else if (keys[i] == Key.Left)
            {
                Show(PageIndex - 1);
            }
        }
    }

    private static int IndexOf(GalleryPage wanted)
    {
        for (var i = 0; i < GalleryPages.All.Count; i++)
        {
            if (GalleryPages.All[i] == wanted)
            {
                return i;
            }
        }

        return 0;
    }

    private void BuildFrame()
    {
        var background = UiFactory.Image(Node, "Background", Vector2.Zero, Canvas.ReferenceSize, UiFactory.Ui("background"));
        background.RaycastTarget = false;

        var barY = Canvas.ReferenceSize.Y / 2f - TitleBarHeight / 2f;
        var bar = UiFactory.Image(Node, "TitleBar", new Vector2(0, barY), new Vector2(Canvas.ReferenceSize.X, TitleBarHeight), null);
        bar.Color = Palette.Ink.WithAlpha(0.85f);
        UiFactory.Image(bar.Node, "Rule", new Vector2(0, -TitleBarHeight / 2f + 4f), new Vector2(Canvas.ReferenceSize.X, 8f), null).Color = Palette.Gold;

        title = UiFactory.Label(bar.Node, "Title", new Vector2(0, 18), new Vector2(640, 110), 68f, Color.White);
        counter = UiFactory.Label(bar.Node, "Counter", new Vector2(0, -52), new Vector2(400, 44), 32f, Palette.GoldHighlight);

        PreviousButton = UiFactory.PillButton(bar.Node, "Previous", new Vector2(-400, 0), new Vector2(200, 110), "button_gold", "◀", Palette.Ink);
        PreviousButton.OnClick.AddListener(() => Show(PageIndex - 1));
        NextButton = UiFactory.PillButton(bar.Node, "Next", new Vector2(400, 0), new Vector2(200, 110), "button_gold", "▶", Palette.Ink);
        NextButton.OnClick.AddListener(() => Show(PageIndex + 1));
    }
}
