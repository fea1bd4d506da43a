using Slots.Engine.Scene;

namespace Slots.App.Gallery;

/// <summary>
/// One page of the gallery: a name (also its <c>--page</c> value) and a function that fills the
/// page's content node, a 1080-wide rectangle below the title bar, origin at its centre.
/// </summary>
/// <param name="Name">The page's name.</param>
/// <param name="Build">Fills the content node.</param>
internal sealed record GalleryPage(string Name, Action<Node> Build);
