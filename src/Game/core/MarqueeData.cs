namespace Slots.Game.Core;

/// <summary>The marquee draw's slots for the current period.</summary>
public sealed class MarqueeData
{
    public List<MarqueeItemState> marqueeItemStates = [];
}
