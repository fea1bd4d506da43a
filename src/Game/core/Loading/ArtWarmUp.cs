using System.Numerics;
using Slots.Engine.Rendering;
using Slots.Engine.UI;
using Slots.Game.Art;

namespace Slots.Game.Core.Loading;

/// <summary>
/// Draws nothing: while the loading screen shows, it hands the renderer a few of the game's
/// pictures each frame after the first to paint and upload, so the slot screen and the first
/// spins only draw pictures that are ready. Each picture is handed over once. Frames that come
/// slowly (a busy machine) get more each, so that every picture is ready <see cref="ReadyBy"/>
/// seconds after the first frame, well inside the loading screen's shortest showing.
/// </summary>
public sealed class ArtWarmUp : Graphic
{
    /// <summary>How many pictures a frame gets ready at least.</summary>
    public const int PerFrame = 4;

    /// <summary>Seconds after the first frame by which every picture is ready (the loading screen shows for over three).</summary>
    public const float ReadyBy = 2.4f;

    private readonly List<Sprite> pending = [];
    private bool listed;
    private double listedAt;

    /// <summary>Creates the warm-up; it lets the pointer through.</summary>
    public ArtWarmUp() => RaycastTarget = false;

    /// <summary>True when every picture has been handed to a renderer.</summary>
    public bool IsDone => listed && pending.Count == 0;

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
            listedAt = World.Time.Time;
            return;
        }

        for (var i = Share(); i > 0 && pending.Count > 0; i--)
        {
            renderer.Prepare(pending[^1]);
            pending.RemoveAt(pending.Count - 1);
        }
    }

    /// <summary>This frame's pictures: <see cref="PerFrame"/>, or more when frames of this length would not get every picture ready in time.</summary>
    private int Share()
    {
        var time = World.Time;
        var left = ReadyBy - (float)(time.Time - listedAt);
        return left <= time.DeltaTime ? pending.Count : Math.Max(PerFrame, (int)MathF.Ceiling(pending.Count * time.DeltaTime / left));
    }
}
