namespace Slots.Game.Core.Save;

/// <summary>The marquee draw's slots for the current period.</summary>
public sealed class MarqueeData
{
    public List<MarqueeItemState> marqueeItemStates = [];
}
