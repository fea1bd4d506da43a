using Slots.Game.Art;

namespace Slots.App.Gallery;

/// <summary>The gallery's pages in order; adding a page is one line here.</summary>
internal static class GalleryPages
{
    /// <summary>Every page.</summary>
    public static readonly IReadOnlyList<GalleryPage> All =
    [
        new("palette", PalettePage.Build),
        new("widgets", WidgetsPage.Build),
        new("motion", MotionPage.Build),
        new("text-effects", TextEffectsPage.Build),
        .. GameArt.AtlasNames.Select(name => new GalleryPage("atlas-" + name, AtlasPage.For(name))),
    ];

    /// <summary>The page names, in order.</summary>
    public static IEnumerable<string> Names => All.Select(p => p.Name);

    /// <summary>The page of a name (any case), or null.</summary>
    public static GalleryPage? Find(string name) =>
        All.FirstOrDefault(p => string.Equals(p.Name, name, StringComparison.OrdinalIgnoreCase));
}
