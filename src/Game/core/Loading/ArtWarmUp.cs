using System.Numerics;
using System.Runtime;
using Slots.Engine.Painting;
using Slots.Engine.Rendering;
using Slots.Engine.UI;
using Slots.Game.Art;

namespace Slots.Game.Core.Loading;

/// <summary>
/// Draws nothing: while the loading screen shows, it hands the renderer a few of the game's
/// pictures each frame after the first to paint and upload, so the slot screen and the first
/// spins only draw pictures that are ready. Each picture is handed over once; after the last the
/// memory the painting used is given back.
/// </summary>
public sealed class ArtWarmUp : Graphic
{
    /// <summary>How many pictures a frame gets ready.</summary>
    public const int PerFrame = 4;

    private readonly List<Sprite> pending = [];
    private bool listed;

    /// <summary>Creates the warm-up; it lets the pointer through.</summary>
    public ArtWarmUp() => RaycastTarget = false;

    /// <summary>True when every picture has been handed to a renderer.</summary>
    public bool IsDone => listed && pending.Count == 0;

    /// <summary>
    /// The last picture is on the GPU: the painters' working memory, the renderer's (told by
    /// <see cref="IRenderer.DonePreparing"/>) and the pixels of some two hundred pictures go back
    /// to the system before play starts, not held for painting that no longer comes (one
    /// collection, compacting the large pictures' heap too).
    /// </summary>
    private static void GiveBackPaintingMemory()
    {
        PixelCanvas.ReleaseScratch();
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    /// <inheritdoc />
    protected override void Draw(IRenderer renderer, in Matrix3x2 toCanvas, float alpha)
    {
        if (!listed)
        {
            listed = true;
            foreach (var atlas in GameArt.Library.Atlases)
            {
                pending.AddRange(atlas.Sprites);
            }

            // Taken from the end of the list, so the pictures go in the library's order.
            pending.Reverse();

            // The first frame shows the loading screen as soon as it can; the work starts on the next.
            return;
        }

        for (var i = 0; i < PerFrame && pending.Count > 0; i++)
        {
            renderer.Prepare(pending[^1]);
            pending.RemoveAt(pending.Count - 1);
            if (pending.Count == 0)
            {
                renderer.DonePreparing();
                GiveBackPaintingMemory();
            }
        }
    }
}
