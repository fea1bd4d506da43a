using Slots.Engine.UI;

namespace Slots.Game.Slots.Reels;

/// <summary>
/// What lies over a reel's strip: the streaks that fade in with speed and the drum shade, and the
/// two painted as one picture. At full speed that one picture takes the place of the two, so the
/// reel, which changes every frame then, blends one layer fewer over its symbols.
/// </summary>
public sealed class ReelOverlays(Graphic streaks, Graphic shade, Graphic shadedStreaks)
{
    /// <summary>Shows the streaks at a strength from 0 (at rest) to 1 (full speed).</summary>
    public void Show(float amount)
    {
        var full = amount >= 1f;
        streaks.Color = streaks.Color.WithAlpha(full ? 0f : amount);
        shade.Color = shade.Color.WithAlpha(full ? 0f : 1f);
        shadedStreaks.Color = shadedStreaks.Color.WithAlpha(full ? 1f : 0f);
    }
}
